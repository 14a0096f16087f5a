/*
 * Links the puzzle's game code to what is on the screen. Counters register callbacks in lists
 * here, and the Update methods pass new values to them. Popups keep a history whose last entry is
 * on top, and the methods that open, cover and close popups work on that end. Rewards go to the
 * save first and then fly to an anchor node, with the button told at the start, at each landing
 * and at the end. The anchors belong to the app and not to this object, so their readers check
 * whether a node is gone. Several methods also set Time.Scale, so waits that must end while the
 * game stands still count real seconds.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>
/// The puzzle's screen: the lists that keep counters in step with the save, the history of open popups, the openers of
/// the popups, the loading cover and the anchors that flying icons aim at.
/// </summary>
public sealed class UIController : SingleInstance<UIController>
{
    /// <summary>
    /// Real seconds that IDelayDisableLoading keeps the loading cover up.
    /// </summary>
    private const float CoverSeconds = 1.2f;

    public required MainCanvas mainCanvas;
    public required Node parentCanvas;

    /// <summary>
    /// Each list has a register and an unregister method below. A screen that joins one must leave
    /// it with the same callback, or it goes on being called.
    /// </summary>
    public List<Action<int>> updateTextCoin = [];
    public List<Action<int>> updateTextLife = [];
    public List<Action<int>> updateTextTimeEarnLife = [];
    public List<Action<int>> updateTextResourceStory = [];
    public List<Action> updateTextBooster = [];

    /// <summary>The tick, raised every real second by the <see cref="DataManager"/>.</summary>
    public List<Action> update = [];
    public List<Action<string>> updateTextTimeSpecialBundle = [];

    public Template<SettingHomePopup>? settingHomePopupTemplate;
    public SettingHomePopup? settingHomePopup;
    public QuestionAreYouSurePopup? questionAreYouSurePopup;
    public BoosterPopup? boosterPopup;
    public MessagePopup? messagePopup;
    /// <summary>
    /// May be missing; ShowRevertPopup then stops and resumes time itself.
    /// </summary>
    public PopupBase? revertPopup;
    public PausePopup? pausePopup;
    /// <summary>
    /// Spawned into boosterEmergencyPackPopup at the first request, unless that field is already
    /// filled.
    /// </summary>
    public Template<BoosterEmergencyPackPopup>? boosterEmergencyPackPopupTemplate;
    public BoosterEmergencyPackPopup? boosterEmergencyPackPopup;
    public HardLevelPopup? hardLevelPopup;
    public ExtraSlotPopup? extraSlotPopup;
    public PopupBase? setBoltPopup;
    public SettingGamePlayPopup? settingGamePlayPopup;
    public FlyParticleSystem? flyParticleSystem;

    public Node? panelLoading;
    public Node? notClickObject;

    /// <summary>The count-up of a coin receipt; nothing earns coins, so no screen holds one.</summary>
    public ReceiveCoin? receiveCoin;

    /// <summary>
    /// Raised both when a level has started and when only its text needs a refresh, so listeners
    /// cannot tell the two apart.
    /// </summary>
    public Signal UpdateUILevelGameplay { get; } = new();
    public Signal UpdateUIValueBooster { get; } = new();

    /// <summary>The popup history; the last is on top.</summary>
    public List<PopupBase> popupsOnOpen = [];

    /// <summary>
    /// One set of anchors per app. A new scene finds the nodes of the last one here until its own
    /// screens write over them.
    /// </summary>
    private static Anchors Shared => App.Local<Anchors>();

    public static Node? tfCoin
    {
        get => Shared.Coin;
        set => Shared.Coin = value;
    }

    public static Node? tfBoosterHammer
    {
        get => Shared.Booster[CollectibleType.Hammer];
        set => Shared.Booster[CollectibleType.Hammer] = value;
    }

    public static Node? tfBoosterReplay
    {
        get => Shared.Booster[CollectibleType.Replay];
        set => Shared.Booster[CollectibleType.Replay] = value;
    }

    public static Node? tfBoosterScrewdriver
    {
        get => Shared.Booster[CollectibleType.Screwdriver];
        set => Shared.Booster[CollectibleType.Screwdriver] = value;
    }

    public static Node? tfBoosterUndo
    {
        get => Shared.Booster[CollectibleType.Undo];
        set => Shared.Booster[CollectibleType.Undo] = value;
    }

    public static Node? tfHardLevelIcon
    {
        get => Shared.HardLevelIcon;
        set => Shared.HardLevelIcon = value;
    }

    public static Node? tfTimerView
    {
        get => Shared.TimerView;
        set => Shared.TimerView = value;
    }

    /// <summary>The effect that plays on a booster button when boosters arrive, by booster.</summary>
    public static Dictionary<CollectibleType, Node?> eBooster => Shared.BoosterEffect;

    public static Node? eCoin
    {
        get => Shared.CoinEffect;
        set => Shared.CoinEffect = value;
    }

    public static Node? eLife
    {
        get => Shared.LifeEffect;
        set => Shared.LifeEffect = value;
    }

    /// <summary>Joined and left, never raised.</summary>
    public static Signal OnShowEffectEvent => Shared.ShowEffect;

    /// <summary>
    /// Gives null for a booster whose button was never set. The named properties above index the
    /// dictionary instead, so reading them needs an earlier write.
    /// </summary>
    public static Node? BoosterAnchor(CollectibleType type) => Shared.Booster.GetValueOrDefault(type);

    public static void SetBoosterAnchor(CollectibleType type, Node? button) => Shared.Booster[type] = button;

    public void OnRegisterUpdateTextCoin(Action<int> callback) => Constant.AddAction(updateTextCoin, callback);

    public void OnUnRegisterUpdateTextCoin(Action<int> callback) => Constant.RemoveAction(updateTextCoin, callback);

    public void OnRegisterUpdateTextLife(Action<int> callback) => Constant.AddAction(updateTextLife, callback);

    public void OnUnRegisterUpdateTextLife(Action<int> callback) => Constant.RemoveAction(updateTextLife, callback);

    public void OnRegisterUpdateTextTimeEarnALifes(Action<int> callback) =>
        Constant.AddAction(updateTextTimeEarnLife, callback);

    public void OnUnRegisterUpdateTextTimeEarnLifes(Action<int> callback) =>
        Constant.RemoveAction(updateTextTimeEarnLife, callback);

    public void OnRegisterUpdateTextResourceStory(Action<int> callback) =>
        Constant.AddAction(updateTextResourceStory, callback);

    public void OnUnRegisterUpdateTextRescourceStory(Action<int> callback) =>
        Constant.RemoveAction(updateTextResourceStory, callback);

    public void OnRegisterUpdateTextBooster(Action callback) => Constant.AddAction(updateTextBooster, callback);

    public void OnUnRegisterUpdateTextBooster(Action callback) => Constant.RemoveAction(updateTextBooster, callback);

    public void OnRegisterUpdate(Action callback) => Constant.AddAction(update, callback);

    public void OnUnRegisterUpdate(Action callback) => Constant.RemoveAction(update, callback);

    public void OnRegisterUpdateTimeSpecialBundle(Action<string> callback) =>
        Constant.AddAction(updateTextTimeSpecialBundle, callback);

    public void OnUnRegisterTimeSpecialBundle(Action<string> callback) =>
        Constant.RemoveAction(updateTextTimeSpecialBundle, callback);

    public void UpdateTextCoin(int coin) => Constant.UpdateText(updateTextCoin, coin);

    public void UpdateTextLife(int life, bool canPlayEffect) => Constant.UpdateText(updateTextLife, life);

    public void UpdateTextTimeEarnLife(int seconds) => Constant.UpdateText(updateTextTimeEarnLife, seconds);

    public void UpdateTextResourceRepairStory(int value) => Constant.UpdateText(updateTextResourceStory, value);

    public void UpdateTextSpecialBundle(string text) => Constant.UpdateText(updateTextTimeSpecialBundle, text);

    public void OnUpdateTextBooster() => Constant.UpdateText(updateTextBooster);

    /// <summary>Raises the tick list.</summary>
    public void OnUpdateTick() => Constant.UpdateText(update);

    /// <summary>
    /// Only the top is compared, so opening the top popup again adds nothing. With A and B open,
    /// adding B leaves A, B, while adding A gives A, B, A.
    /// </summary>
    public void OnAddPopupInHistory(PopupBase popup)
    {
        if (popupsOnOpen.LastOrDefault() != popup)
            popupsOnOpen.Add(popup);
    }

    /// <summary>
    /// Takes a popup out only when it is on top. With A below B, removing A changes nothing, and
    /// removing B leaves A as the new top.
    /// </summary>
    public void OnRemovePopupInHistory(PopupBase popup)
    {
        if (popupsOnOpen.Count > 0 && popupsOnOpen[^1] == popup)
            popupsOnOpen.RemoveAt(popupsOnOpen.Count - 1);
    }

    /// <summary>The popup on top makes way for another, but stays in the history to come back.</summary>
    public void OnCloseBeforePopup(PopupBase popup)
    {
        // Skips a popup that is asking for itself, one already destroyed and one already hidden.
        // The history is not touched here, which is what lets OnDisplayNextPopup bring the popup
        // back.
        if (popupsOnOpen.LastOrDefault() is { } top && top != popup && top.Exists() && top.Node.IsActive)
            top.OnCloseOnlyAnim();
    }

    /// <summary>
    /// Opens whatever is on top now, so the popup that is closing must have left the history first,
    /// or it would be the one to open again.
    /// </summary>
    public void OnDisplayNextPopup()
    {
        if (popupsOnOpen.LastOrDefault() is { } top && top.Exists())
            top.OnOpen();
    }

    public void OnCloseAndRemoveAllPopup()
    {
        // Runs from the top down and checks the index again, because a close can shorten the list.
        // If closing the third of three popups removed two entries, index 1 would be past the end
        // and is skipped, and index 0 is still closed.
        for (var i = popupsOnOpen.Count - 1; i >= 0; i--)
            if (i < popupsOnOpen.Count)
                popupsOnOpen[i].OnCloseRemove();
    }

    public void ShowPausePopup() => pausePopup?.OnOpen();

    public void ShowSettingGamePlayPopup() => settingGamePlayPopup?.OnOpen();

    public void ShowBoosterPopup(CollectibleType type) => boosterPopup?.OnOpen(type);

    /// <summary>While an undo plays back, the board stands still.</summary>
    public void ShowRevertPopup(bool show)
    {
        // With no popup to do it, time is stopped here: scale 0 while shown, then ResumedScale,
        // which stays 0 if a task window is up.
        if (revertPopup is null)
            Time.Scale = show ? 0 : ResumedScale;
        else if (show)
            revertPopup.OnOpen();
        else
            revertPopup.OnClose();
    }

    public void ShowBoosterEmergencyPackPopup()
    {
        // The spawned popup is kept, so later calls open the same one. With neither a popup nor a
        // template, nothing opens.
        if (boosterEmergencyPackPopup is null && boosterEmergencyPackPopupTemplate is { } template)
            boosterEmergencyPackPopup = template.Spawn(parentCanvas);
        boosterEmergencyPackPopup?.OnOpen();
    }

    public void ShowExtraSlotPopup(BoardHole boardHole) => extraSlotPopup?.OnOpen(boardHole);

    public void ShowSetBoltPopup() => setBoltPopup?.OnOpen();

    /// <summary>
    /// True from the request for the hard level popup until it opens. It covers the stretch in
    /// which the popup is due but its node is not active yet.
    /// </summary>
    private bool announcing;

    /// <summary>
    /// Whether the loading screen, a popup or an announcement still to come holds the screen: a lesson waits until
    /// none does, so that nothing covers what it lights. The announcement counts until it has faded out.
    /// </summary>
    public bool HoldsScreen =>
        announcing
        || hardLevelPopup is { Node.IsActive: true }
        || popupsOnOpen.Count > 0
        || SceneTree.Named(Constants.SceneName.LOADING_MINIGAME) is not null;

    /// <summary>After <paramref name="delay"/> real seconds, once no loading screen covers the puzzle.</summary>
    public void ShowHardLevelPopup(float delay)
    {
        if (hardLevelPopup is not { } popup)
            return;
        // Set before the routine starts, so HoldsScreen is true during the whole delay. Without a
        // popup the method has already returned, and nothing waits for an announcement that cannot
        // come.
        announcing = true;
        StartRoutine(AnnounceWhenSeen(popup, delay));
    }

    /// <summary>After <paramref name="delay"/> real seconds, also while the game stands still.</summary>
    public void ShowMessagePopup(MessagePopup.MessageType type, Action? onClose, float delay)
    {
        // The callback still runs when there is no popup, at once and without the delay, so
        // whatever the caller has waiting on it goes ahead.
        if (messagePopup is null)
            onClose?.Invoke();
        else
            messagePopup.Show(type, onClose, delay);
    }

    /// <summary>The give-up question: quitting runs <paramref name="quit"/>, trying again starts the level anew.</summary>
    public void OnQuestionAreYouSure(Action? quit, bool openFromLosePopup) =>
        questionAreYouSurePopup?.OnOpen(
            () => quit?.Invoke(),
            () => GameController.Existing?.StartLevel(),
            openFromLosePopup
        );

    public void ShowNotClickObject(bool show) => notClickObject?.SetActive(show);

    /// <summary>
    /// For Home and WinWave the canvas changes nothing, so the screen before them stays up.
    /// </summary>
    public void DisplayState(StateGame state) => mainCanvas.DisplayPopup(state);

    public void DisplayLoading(bool show) => panelLoading?.SetActive(show);

    /// <summary>Covers the board while a wave is built again; the cover goes by itself.</summary>
    public void OnReloadWave(bool canLoseLife, bool onStartLevel)
    {
        // Refuses only when all three hold: no unlimited life time left, the reload may cost a
        // life, and no lives remain. Life 0 with 30 of unlimited time passes, and so does any call
        // with canLoseLife false. Without a save both numbers read 0, so a reload that may cost a
        // life is refused.
        if (TimeImmortalLife <= 0 && canLoseLife && Life <= 0)
            return;
        DisplayLoading(true);
        // Ends any standstill at once, so the game runs beneath the cover.
        Time.Scale = 1;
        StartRoutine(IDelayDisableLoading());
    }

    public void OnTryAgainGamePlay(bool canLoseLife)
    {
        Wave = 1;
        OnReloadWave(canLoseLife, false);
    }

    public IEnumerator<Wait> IDelayDisableLoading()
    {
        // Counted in real seconds, so the cover still goes if something sets the time scale to 0
        // meanwhile.
        yield return Wait.RealSeconds(CoverSeconds);
        // Set a second time because the scale may have changed during the wait.
        Time.Scale = 1;
        DisplayLoading(false);
        // Play is declared only after the cover is off, and only if the game controller still
        // exists by then.
        if (GameController.Existing is { } controller)
            controller.StateGame = StateGame.Gameplay;
    }

    /// <summary>How long until the next local midnight.</summary>
    public static string GetTextRestToNewDay() =>
        Constant.FormatTimeTotalHour(Time.LocalNow.Date.AddDays(1) - Time.LocalNow);

    /// <summary>Adds boosters to the save, and flies them from <paramref name="start"/> into their button.</summary>
    public void OnRecieveBooster(CollectibleType type, Node? start, int amount, Action? complete, bool update)
    {
        // An amount of zero ends here: the save stays as it is and complete is not called.
        if (amount == 0)
            return;
        // Must be read before SetBooster changes the save, since the button is to be told the
        // count from before the gift.
        var before = DataManager.Existing?.Amount(type) ?? 0;
        // The win and lose screens publish the buttons; before either has shown, the play screen's own are the target.
        var anchor = eBooster.GetValueOrDefault(type) is { IsGone: false } published ? published : BoosterAnchor(type);
        // An anchor can outlive its scene, so a node that is gone counts the same as none.
        var button = anchor is { IsGone: false } ? anchor.Find<BoosterButton>() : null;
        // Done only when icons will really fly, under the same test as in OnSpawnEffectFly, and
        // before SetBooster, which may refresh the counters. A stock below zero is passed as 0.
        if (start is not null && flyParticleSystem is not null)
            button?.ExpectReceive(Math.Max(before, 0));
        DataManager.Existing?.SetBooster(type, amount, canSaveData: true, canUpdateUI: update);
        // The boosters are already in the save by now, so without a button only the show is left
        // out.
        if (anchor is null || button is null)
        {
            complete?.Invoke();
            return;
        }
        OnSpawnEffectFly(
            EffectOf(type),
            amount,
            start,
            anchor,
            () => button.OnCompleteStartReceive(amount),
            share =>
            {
                // The share is the part of the amount that this landing brings; the button also
                // pulses at each one.
                button.OnCompleteReceiveAItem(share);
                Pulse(anchor);
            },
            () => button.OnCompleteReceiveLastItem(complete)
        );
    }

    /// <summary>Flies boosters or tickets in by kind of effect, and leaves the save alone.</summary>
    public void OnRecieveBooster(TypeEffect type, Node? start, int amount, Action? complete)
    {
        // Kinds other than the four boosters aim at the coin anchor. Unlike the overload above,
        // this one does not look in eBooster first.
        var anchor = type switch
        {
            TypeEffect.Undo => tfBoosterUndo,
            TypeEffect.Replay => tfBoosterReplay,
            TypeEffect.Screwdriver => tfBoosterScrewdriver,
            TypeEffect.Hammer => tfBoosterHammer,
            _ => tfCoin,
        };
        // The target must also hold a BoosterButton, since all three callbacks go to it. Otherwise
        // complete runs at once and nothing flies.
        if (anchor is not { IsGone: false } || anchor.Find<BoosterButton>() is not { } button)
        {
            complete?.Invoke();
            return;
        }
        OnSpawnEffectFly(
            type,
            amount,
            start,
            anchor,
            () => button.OnCompleteStartReceive(amount),
            button.OnCompleteReceiveAItem,
            () => button.OnCompleteReceiveLastItem(complete)
        );
    }

    /// <summary>Sends a fly effect; with nothing to fly from or no spawner, everything lands at once.</summary>
    public void OnSpawnEffectFly(
        TypeEffect type,
        int amount,
        Node? start,
        Node target,
        Action? completeStart,
        Action<float>? completeAItem,
        Action? completeEnd
    )
    {
        if (start is not null && flyParticleSystem is { } spawner)
        {
            spawner.OnSpawnEffect(type, amount, start, target, completeStart, completeAItem, completeEnd);
            return;
        }
        // Calls the steps in the order start, item, end, so callers need no case of their own. An
        // amount of 5 lands as one share of 5.
        completeStart?.Invoke();
        completeAItem?.Invoke(amount);
        completeEnd?.Invoke();
    }

    /// <summary>
    /// Undo is also the answer for any type that is not named here.
    /// </summary>
    public static TypeEffect EffectOf(CollectibleType type) =>
        type switch
        {
            CollectibleType.Hammer => TypeEffect.Hammer,
            CollectibleType.Replay => TypeEffect.Replay,
            CollectibleType.Screwdriver => TypeEffect.Screwdriver,
            _ => TypeEffect.Undo,
        };

    /// <summary>
    /// Prefers the anchor's own effect and falls back to its animator; an anchor with neither stays
    /// still.
    /// </summary>
    private static void Pulse(Node anchor)
    {
        if (anchor.Find<EffectAndAnim>() is { } effect)
            effect.OnOpen();
        else
            anchor.Find<Animator>()?.Play(KitMotion.Appear);
    }

    public void OnUpdateTextLevelGameplay() => UpdateUILevelGameplay.Invoke();

    public void OnCompleteStartLevel() => UpdateUILevelGameplay.Invoke();

    public void OnUpdateTextValueBooster() => UpdateUIValueBooster.Invoke();

    /// <summary>
    /// Write only; without a save the value is dropped.
    /// </summary>
    public int Wave
    {
        set => DataManager.Existing?.Wave = value;
    }

    /// <summary>
    /// Without a save this reads 0, the same as having no lives left.
    /// </summary>
    public int Life => DataManager.Existing?.Life ?? 0;

    public int TimeImmortalLife => DataManager.Existing?.TimeImmortalLife ?? 0;

    public int TimeImmortalTemp => DataManager.Existing?.timeImmortalTemp ?? 0;

    public void OnSettingHome() { }

    public void OnCoin() { }

    public void OnCheckDisplayLifePopup() { }

    public void ShowBoosterPackPopup() { }

    public void OnEffectGlowTrailUI() { }

    public void OnEffectReceiveCoin() { }

    public void OnDisableEffectReceiveCoin() => receiveCoin?.Node.SetActive(false);

    /// <summary>
    /// Keeps the game stopped when an undo ends while a task window is still shown.
    /// </summary>
    private static float ResumedScale => TaskBase.IsAnyShown ? 0 : 1;

    private IEnumerator<Wait> AnnounceWhenSeen(HardLevelPopup popup, float delay)
    {
        // The delay runs first and the check for the loading scene after it, so a long load puts
        // the popup off further, and a short one does not cut the delay.
        yield return Wait.RealSeconds(delay);
        yield return Wait.Until(() => SceneTree.Named(Constants.SceneName.LOADING_MINIGAME) is null);
        // No yield stands between this and OnOpen, so both happen in one step of the routine. From
        // here HoldsScreen goes by the popup's own node.
        announcing = false;
        popup.OnOpen();
    }

    /// <summary>The anchors outlive the scene, and keep the last values written.</summary>
    private sealed class Anchors
    {
        public Node? Coin { get; set; }
        public Node? HardLevelIcon { get; set; }
        public Node? TimerView { get; set; }
        public Node? CoinEffect { get; set; }
        public Node? LifeEffect { get; set; }
        /// <summary>
        /// The play screen's buttons by booster, used when BoosterEffect has no living node for the
        /// type.
        /// </summary>
        public Dictionary<CollectibleType, Node?> Booster { get; } = [];
        /// <summary>
        /// Looked up first when a booster is received, and empty until a screen writes to it.
        /// </summary>
        public Dictionary<CollectibleType, Node?> BoosterEffect { get; } = [];
        public Signal ShowEffect { get; } = new();
    }
}
