using HotelSave = Quillmoor.Game.Data.DataManager;

namespace Quillmoor.Game.MiniGame;

/// <summary>
/// The hotel's door to the puzzle: opens levels as quests complete, takes the player into the puzzle's scene over the
/// paused hotel and back, and pays the won level's reward.
/// </summary>
public sealed class MiniGameManager : SingleInstance<MiniGameManager>, Framework.IMessageHandle
{
    public enum MiniGameKey
    {
        TWISTPIN = 0,
    }

    public const string CONFIG_PATH = "MiniGame/TwistPins/";
    public const string SceneName = "TwistPins";
    public const string RewardSource = nameof(DrelmController.SOURCE_RESOURCE.MINIGAME);
    public const string RewardDetail = "Win";

    private const float PollSeconds = 0.06f;
    private const float CoverSeconds = 0.4f;
    private const float SettleSeconds = 1;
    private const float UncoverSeconds = 0.5f;
    private const float ReopenSeconds = 0.33f;
    private const float PaySeconds = 1;

    /// <summary>The hotel's camera; hidden while the puzzle runs.</summary>
    public required Node mainCamera;

    /// <summary>The hotel's interface, hidden while the puzzle runs.</summary>
    public List<Node> UINeedHide = [];
    public Node? Tutorial;
    public Node? rigidBodyPlayer;

    public Scene? miniGameScene;
    public bool IsPlayingMiniGame;
    public bool isSkipLevel;

    private LevelUnlockTwistPinsConfig config = new();
    private Routine? entering;

    /// <summary>A reward on its way back from the puzzle, paid once, at the latest on quitting.</summary>
    private CountObject? pendingReward;
    private Routine? leaving;

    public static string KeyName(MiniGameKey key) => key.ToString();

    public LevelUnlockTwistPinsConfig Config => config;

    /// <summary>True while entering or leaving is under way.</summary>
    public bool IsTravelling => entering is { IsDone: false } || leaving is { IsDone: false };

    protected override void OnEnable()
    {
        Bus.Subscribe(this, Framework.KeshMessageType.OnCompleteQuest);
        CheckUnlockMiniGame();
    }

    protected override void OnStart() => GetConfig();

    protected override void OnDestroy() => Bus.Unsubscribe(this, Framework.KeshMessageType.OnCompleteQuest);

    public void Handle(Framework.Message message)
    {
        // The first quest makes the record with its first levels, whichever listener hears it first.
        var questId = message.Text();
        if (questId != UnlockMiniGamePopup.questUnlock && IsQuestUnlockMiniGame(questId))
            UpdateLevelUnlockMiniGame();
    }

    public void GetConfig()
    {
        try
        {
            var fetched = FirebaseServiceController.GetConfigData<LevelUnlockTwistPinsConfig>(
                CONFIG_PATH + "UnlockLevelConfig"
            );
            if (fetched?.listRewards is null)
                throw new InvalidDataException("The record is missing or has no reward list.");
            config = new LevelUnlockTwistPinsConfig
            {
                levelStart = fetched.levelStart,
                step = fetched.step,
                questUnlock = fetched.questUnlock,
                listRewards = fetched.listRewards,
            };
        }
        catch (Exception error)
        {
            Log.Error($"Get config level unlock minigame failed : {error.Message} \nStackTrace: {error.StackTrace}");
            config = new LevelUnlockTwistPinsConfig();
        }
    }

    private static List<MiniGameData> Entries => HotelSave.Instance.gameData.miniGame;

    private static MiniGameData? Entry(string key) => Entries.Find(entry => entry.key == key);

    /// <summary>The puzzle's record in the hotel save, if the puzzle has been unlocked.</summary>
    public static MiniGameData? TwistPinData => Entry(KeyName(MiniGameKey.TWISTPIN));

    private bool UnlocksNothing =>
        DataWrapperMap.CurrentMap.starmap != 0 || Entries.Exists(entry => entry.levelUnlocked >= config.maxLevel);

    public static bool IsQuestUnlockMiniGame(string questId) =>
        Existing is { } hub && !hub.UnlocksNothing && hub.config.questUnlock.Contains(questId);

    public static bool IsBuildingMiniGame(string buildingId) =>
        Existing is { } hub && !hub.UnlocksNothing && hub.config.questUnlock.Exists(id => id.Contains(buildingId));

    public static void UnlockNewMiniGame(string key)
    {
        if (Entry(key) is not null)
            return;
        Entries.Add(new MiniGameData { Key = key, LevelUnlocked = Existing?.config.levelStart ?? 2 });
    }

    public static void CheckUnlockMiniGame()
    {
        if (DataWrapperQuest.IsQuestCompleted(UnlockMiniGamePopup.questUnlock))
            UnlockNewMiniGame(KeyName(MiniGameKey.TWISTPIN));
    }

    public void UpdateLevelUnlockMiniGame()
    {
        foreach (var entry in Entries)
            if (entry.levelUnlocked < config.maxLevel)
                entry.levelUnlocked += config.step;
    }

    public static void UpdateLevelMiniGame(string key, int newCurrentLevel)
    {
        if (Entry(key) is { } entry)
            entry.currentLevel = newCurrentLevel;
    }

    public static int GetMaxLevelUnlock(MiniGameKey key) => Entry(KeyName(key))?.levelUnlocked ?? 0;

    /// <summary>
    /// The hotel quest that opens a level not yet open: each quest of the list not yet done opens the next
    /// <see cref="LevelUnlockTwistPinsConfig.step"/> levels. Null when the level is open or no quest is left to open it.
    /// </summary>
    public static string? QuestOpeningLevel(int level)
    {
        if (
            Existing is not { } hub
            || TwistPinData is not { } entry
            || level <= entry.levelUnlocked
            || hub.UnlocksNothing
        )
            return null;
        var step = Math.Max(hub.config.step, 1);
        var ahead = (level - entry.levelUnlocked + step - 1) / step;
        return hub
            .config.questUnlock.Where(id => !DataWrapperQuest.IsQuestCompleted(id))
            .Skip(ahead - 1)
            .FirstOrDefault();
    }

    /// <summary>What a player must do to open a level that the hotel holds back: the quest's own words, and its hotel when it lies in another.</summary>
    public static string LockedLevelWords(int level)
    {
        if (QuestOpeningLevel(level) is not { } quest)
            return NoQuestOpens();
        var task = GameUtils.GetTranslateText($"name_{quest}");
        var hotel = ConfigWrapperMap
            .GetAllMapConfig()
            .FirstOrDefault(map => ConfigWrapperQuest.GetAllMainQuestsByMap(map.mapId).Any(row => row.id == quest));
        if (hotel is not null && hotel.mapId != DataWrapperMap.CurrentMap.id)
            task = $"{task} ({hotel.ShownName})";
        return string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            GameUtils.GetTranslateText("text_minigame_opens_with", "To open level {0}: {1}"),
            level,
            task
        );
    }

    /// <summary>
    /// Why no quest opens a level: a rebuilt hotel opens none, and once every quest of the list is done no more
    /// levels open at all, which is praise only once every open level is played; before the puzzle has its record,
    /// building the hotel is what opens it.
    /// </summary>
    private static string NoQuestOpens()
    {
        if (Existing is not { } || TwistPinData is not { } entry)
            return GameUtils.GetTranslateText(
                "text_unlock_room_to_unlock_minigame",
                "Build more of the hotel to open this level!"
            );
        if (DataWrapperMap.CurrentMap.starmap != 0)
            return GameUtils.GetTranslateText(
                "text_minigame_opens_in_new_hotel",
                "A rebuilt hotel opens no more levels. Build up a new hotel to open them!"
            );
        return entry.currentLevel <= entry.levelUnlocked
            ? GameUtils.GetTranslateText(
                "text_minigame_play_open_levels",
                "No more levels open for now. Play the open ones!"
            )
            : GameUtils.GetTranslateText("text_minigame_no_more_levels", "No more levels open for now. Well done!");
    }

    /// <summary>The configured records themselves, so that a conversion for display sticks.</summary>
    public CountObject[] GetRewardAtLevelTwistPins(int level)
    {
        if (config.listRewards is { } list && level >= 1 && level <= list.Count && list[level - 1].rewards.Length > 0)
            return list[level - 1].rewards;
        Log.Error($"Get Reward in level {level} failed");
        return [new CountObject(Constants.ID.GEM_ID, 1)];
    }

    /// <summary>
    /// The first reward of a level as it is shown and paid: "gem_cash" becomes the hotel's cash at today's rate, once
    /// and for good.
    /// </summary>
    public CountObject GetShownReward(int level)
    {
        var reward = GetRewardAtLevelTwistPins(level)[0];
        if (reward.id == Constants.ID.GEM_CASH)
        {
            reward.id = DataWrapperInfo.HotelCurrency;
            reward.Count *= DataWrapperItem.ExchangeRateGemToCoin;
        }
        return reward;
    }

    /// <summary>Enters the puzzle; a second call while one is under way is ignored.</summary>
    public void LoadAndPause(string sceneName)
    {
        if (IsTravelling || IsPlayingMiniGame)
            return;
        IsPlayingMiniGame = true;
        UINeedHide.ForEach(node => node.SetActive(false));
        Tutorial?.SetActive(false);
        rigidBodyPlayer?.SetActive(false);
        if (MapManager.Existing is { } map)
            map.PauseGame = true;
        AudioManager.Instance.MusicSource.Pause();
        entering = StartRoutine(Enter(sceneName));
    }

    /// <summary>Leaves the puzzle; a second call while one is under way is ignored.</summary>
    public void LoadMainGame(bool reShowMiniGamePopup, CountObject? reward)
    {
        if (IsTravelling || !IsPlayingMiniGame)
            return;
        pendingReward = reShowMiniGamePopup ? reward : null;
        leaving = StartRoutine(Leave(reShowMiniGamePopup, reward));
    }

    private static IEnumerator<Wait> Poll(SceneOperation operation)
    {
        while (!operation.IsDone)
            yield return Wait.RealSeconds(PollSeconds);
    }

    private static IEnumerator<Wait> FillBar(LoadSceneController? screen)
    {
        // In real time: a popup of the level below may stop the game meanwhile.
        for (var t = 0f; t < 1; t += Time.RealDelta)
        {
            screen?.UpdateLoadingBar(t);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Enter(string sceneName)
    {
        var cover = SceneTree.Load(Constants.SceneName.LOADING_MINIGAME);
        yield return Wait.For(Poll(cover));
        var screen = cover.Scene?.Root.FindInChildren<LoadSceneController>();
        var hotelCamera = mainCamera.FindInChildren<Camera>();
        if (
            cover.Scene?.Root.FindInChildren<LoadingSceneMiniGameController>() is { } loading
            && hotelCamera is not null
        )
            loading.SetCamera(hotelCamera.Node.Position.X, hotelCamera.Node.Position.Y, hotelCamera.Size);
        screen?.DisableCamera();
        yield return Wait.RealSeconds(CoverSeconds);

        mainCamera.SetActive(false);
        yield return Wait.For(FillBar(screen));

        var load = SceneTree.Load(sceneName);
        while (!load.IsDone)
        {
            Log.Info($"asyncTask.PercentComplete = {load.Progress}");
            yield return Wait.RealSeconds(PollSeconds);
        }
        yield return Wait.RealSeconds(SettleSeconds);
        screen?.UpdateLoadingBar(1);
        screen?.OnLoadDone();
        yield return Wait.RealSeconds(UncoverSeconds);

        yield return Wait.For(SceneTree.Unload(cover.Scene));
        miniGameScene = SceneTree.Named(sceneName);
    }

    private IEnumerator<Wait> Leave(bool reShowMiniGamePopup, CountObject? reward)
    {
        IsPlayingMiniGame = false;
        var cover = SceneTree.Load(Constants.SceneName.LOADING_MINIGAME);
        yield return Wait.For(Poll(cover));
        var screen = cover.Scene?.Root.FindInChildren<LoadSceneController>();
        screen?.DisableCamera();
        yield return Wait.For(FillBar(screen));

        UINeedHide.ForEach(node => node.SetActive(true));
        Tutorial?.SetActive(true);
        if (MapManager.Existing is { } map)
            map.PauseGame = false;
        rigidBodyPlayer?.SetActive(true);
        AudioManager.Instance.MusicSource.Resume();
        yield return Wait.For(Poll(SceneTree.Unload(miniGameScene ?? SceneTree.Named(SceneName))));
        miniGameScene = null;

        // A time-out or lesson in the last moments of the level may have stopped the game.
        Time.Scale = 1;
        if (reShowMiniGamePopup)
            StartRoutine(ReopenAndPay(reward));
        mainCamera.SetActive(true);
        yield return Wait.RealSeconds(UncoverSeconds);

        screen?.OnLoadDone();
        yield return Wait.RealSeconds(UncoverSeconds);
        yield return Wait.For(SceneTree.Unload(cover.Scene));
    }

    /// <summary>
    /// Rebuilds the chooser and pays on the hub, so that a chooser closed early costs the player only the flying icons.
    /// </summary>
    private IEnumerator<Wait> ReopenAndPay(CountObject? reward)
    {
        yield return Wait.Seconds(ReopenSeconds);
        var hub = MiniGamePopup.Instance;
        hub.ClickChooseLevel(MiniGameKey.TWISTPIN);
        yield return Wait.Seconds(PaySeconds);
        if (reward is null || !PayPending())
            yield break;

        if (hub.currentPopupChooseLevel.OrNull() is { } chooser)
        {
            chooser.LiftCounters();
            ItemProp.Spawn(reward.id, reward.Count, chooser.RewardSpawnPoint, isOverlay: true);
        }
        var bar = TopRegionController.Existing;
        if (reward.id == Constants.ID.GEM_ID)
            bar?.UpdateGem(0.5f, 0.5f);
        else if (reward.id == Constants.ID.ABILITY_RESOURCE)
            bar?.UpdateAbilityResource(0.5f, 0.5f);
        else
            bar?.UpdateCoin(1, 0.5f);
    }

    private bool PayPending()
    {
        if (pendingReward is not { } reward)
            return false;
        pendingReward = null;
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, reward.id, reward.Count, RewardSource, RewardDetail);
        return true;
    }

    protected override void OnAppQuit()
    {
        if (PayPending())
            HotelSave.Instance.CheckSaveDataImmediate();
    }

    /// <summary>Leaves the puzzle for its level chooser; false when it is not being played.</summary>
    public static bool LeaveAfterLongAbsence()
    {
        if (Existing is not { IsPlayingMiniGame: true })
            return false;
        GameController.OnLoadScreenMain(true, WinPopup.TakeUnpaid());
        return true;
    }
}
