namespace Quillmoor.Game.MiniGame;

/// <summary>
/// A booster bought by a video. Undo waits for something to undo, and the others wait while the screwdriver looks for
/// its bolt. Each state has a look of its own; the buttons' own code leaves them in <see cref="ButtonState.Ads"/> or
/// <see cref="ButtonState.Disable"/>.
/// </summary>
public sealed class BoosterButton : BehaviourCore
{
    public enum ButtonState
    {
        Lock = 0,
        Disable = 1,
        Spend = 2,
        Ads = 3,
    }

    public bool canUseForItemFly = true;
    public bool canDisplayTutorial = true;
    public int spendAds;
    public Node? effectAndAnim;
    public required KitButton button;
    public required CollectibleType type;
    public Node? highlight;

    /// <summary>One look per state, in the order of <see cref="ButtonState"/>.</summary>
    public Node[] stateObjects = [];
    public ButtonState state = ButtonState.Ads;
    public Label? txtValue;
    public Node? tfBGLock;
    public Label? txtUnlock;
    public int levelUnlock;

    /// <summary>The count shown while boosters fly in.</summary>
    public float beforeAmount;

    /// <summary>Boosters are on their way: the count rises as each lands, rather than at once.</summary>
    private bool receiving;

    public string Placement => $"minigame_screw_booster_{type}_ads";

    /// <summary>The stock in the puzzle's save; a missing entry is made with -1.</summary>
    public int Amount
    {
        get => dataManager?.Amount(type) ?? 0;
        set => dataManager?.data.Collectibles.GetCollectibleById((int)type, Collectibles.Missing).amount = value;
    }

    public int Level => dataManager?.Level ?? 1;

    public CollectibleType Type => type;

    protected override void OnEnable()
    {
        uiController?.OnRegisterUpdateTextBooster(OnSetUpUpdate);
        ObjectStateInLevel.OnEnableUndoEvent.Add(EnableUndoCallback);
        BoosterController.OnScrewdriverEvent.Add(ScrewdriverCallback);
        GameController.OnStartTimerEvent.Add(OnSetUpUpdate);
        levelUnlock = type is >= CollectibleType.Hammer and <= CollectibleType.Undo ? 1 : 0;
    }

    protected override void OnDisable()
    {
        ObjectStateInLevel.OnEnableUndoEvent.Remove(EnableUndoCallback);
        BoosterController.OnScrewdriverEvent.Remove(ScrewdriverCallback);
        GameController.OnStartTimerEvent.Remove(OnSetUpUpdate);
        receiving = false;
    }

    /// <summary>A level starts, is won or lost: the button is published for flying boosters and shows its offer.</summary>
    public void OnSetUp()
    {
        receiving = false;
        if (canUseForItemFly)
            UpdateEffectAndAnimUI();
        OnSetUpUpdate();
    }

    public void OnSetUpUpdate() => SetButtonState(Natural(CanUndo));

    public void UpdateEffectAndAnimUI() => UIController.eBooster[type] = effectAndAnim;

    public void SetButtonState(ButtonState newState)
    {
        state = newState;
        ShowButtonStateUI();
    }

    public ButtonState GetButtonState() => ButtonState.Ads;

    public void ShowButtonStateUI()
    {
        if (type == CollectibleType.Screwdriver && gameController is { } controller)
            highlight?.SetActive(controller.BoosterController.isScrewdriver);
        // A booster that waits keeps showing how many the player owns.
        var showsCount = state == ButtonState.Spend || (state == ButtonState.Disable && ShownAmount > 0);
        foreach (var (index, look) in stateObjects.Index())
            look.SetActive(index == (int)state || (showsCount && index == (int)ButtonState.Spend));
        button.Interactable = state != ButtonState.Disable;
        if (showsCount)
            txtValue?.Text = ShownAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (state == ButtonState.Lock)
            txtUnlock?.Text = GameUtils.LevelTag(levelUnlock);
    }

    public void SetLock() => SetButtonState(ButtonState.Lock);

    public void SetSpend() => SetButtonState(ButtonState.Spend);

    public void OnClick()
    {
        if (state == ButtonState.Ads)
            OfferVideo();
        else if (state == ButtonState.Spend)
            ShowBoosterPopup();
        SetButtonState(Natural(CanUndo));
    }

    /// <summary>Uses an owned booster, or offers the booster popup when none is owned.</summary>
    public void ShowBoosterPopup()
    {
        if (Amount <= 0)
            uiController?.ShowBoosterPopup(type);
        else
            Use(type);
    }

    public void EnableUndoCallback(bool possible)
    {
        if (type == CollectibleType.Undo)
            SetButtonState(Natural(possible));
    }

    public void ScrewdriverCallback(bool active)
    {
        if (type == CollectibleType.Screwdriver)
            highlight?.SetActive(active);
        SetButtonState(Natural(CanUndo));
    }

    /// <summary>
    /// Boosters set off towards the button, already counted in the save: until they land it goes on showing the
    /// <paramref name="before"/> count, so that a free use and the gift that follows it can both be seen.
    /// </summary>
    public void ExpectReceive(int before)
    {
        (receiving, beforeAmount) = (true, before);
        ShowButtonStateUI();
    }

    public void OnCompleteStartReceive(int amount)
    {
        if (tfBGLock is { IsActive: true })
            txtValue?.Text = "0";
        beforeAmount = Amount - amount;
        receiving = true;
        if (tfBGLock is not { IsActive: true })
            SetButtonState(Natural(CanUndo));
    }

    public void OnCompleteReceiveAItem(float share)
    {
        beforeAmount += share;
        SetButtonState(Natural(CanUndo));
    }

    public void OnCompleteReceiveLastItem(Action? complete)
    {
        receiving = false;
        SetButtonState(Natural(CanUndo));
        complete?.Invoke();
    }

    public void OnCompleteUnlock() { }

    private bool CanUndo => gameController?.levelManager.EnableUndo ?? false;

    /// <summary>The count on the badge: the one that has landed while boosters fly in, else the stock.</summary>
    private int ShownAmount => receiving ? Math.Min((int)MathF.Round(beforeAmount), Math.Max(Amount, 0)) : Amount;

    /// <summary>Replay builds the last board again, so it has nothing to do before the level's second board.</summary>
    private bool CanReplay => gameController is not { } controller || controller.Wave == LevelManager.SecondWave;

    /// <summary>
    /// The state that the board allows: all but the screwdriver wait while it is out, undo for a move and replay for the
    /// second board, where alone it does something, rather than take a video for nothing. A booster that
    /// the player owns, as the lessons give, shows its count and is used by a tap; one more costs a video.
    /// </summary>
    private ButtonState Natural(bool canUndo) =>
        gameController is { BoosterController.isScrewdriver: true }
            ? (type == CollectibleType.Screwdriver ? Offer : ButtonState.Disable)
        : type == CollectibleType.Undo && !canUndo ? ButtonState.Disable
        : type == CollectibleType.Replay && !CanReplay ? ButtonState.Disable
        : Offer;

    private ButtonState Offer => Amount > 0 ? ButtonState.Spend : ButtonState.Ads;

    private void OfferVideo()
    {
        var ads = AdsController.Instance;
        if (!ads.IsRewardVideoAdsReady(Placement))
        {
            NotifyTextController.Existing?.ShowNotify(Localization.Get("text_description_ads_not_ready"));
            return;
        }
        ads.ShowVideoReward(OnVideoPaid, () => { });
    }

    private void OnVideoPaid()
    {
        DrelmController.Existing?.LogAdViewed(Placement, "");
        Use(type);
    }

    /// <summary>The board uses the booster; the screwdriver is paid for only when it takes a bolt.</summary>
    internal static void Use(CollectibleType type)
    {
        settingController?.OnPlayUseBooster();
        gameController?.BoosterController.UseBooster(type);
        if (type == CollectibleType.Screwdriver)
            return;
        dataManager?.SetBooster(type, -1, canSaveData: true, canUpdateUI: true);
        uiController?.OnUpdateTextBooster();
    }
}
