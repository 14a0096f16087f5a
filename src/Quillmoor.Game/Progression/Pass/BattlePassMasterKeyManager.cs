namespace Quillmoor.Game.Progression;

/// <summary>
/// Runs the master-key pass: opens it at a level of the first hotel, starts a new one after each pass and its gap, gives
/// keys for room quests and completes a level when they cover it.
/// </summary>
public sealed class BattlePassMasterKeyManager : SingleInstance<BattlePassMasterKeyManager>, IMessageHandle
{
    public const string ItemId = "e_1";
    public const string KEY_QUEST = "_rm_";
    public const string TUTORIAL_KEY = "master_key_tutorial";
    public const string FREE_KEY_CLAIM_REWARD = "master_free_";
    public const string PREMIUM_KEY_CLAIM_REWARD = "master_premium_";

    public readonly Signal OnUnlockFeature = new();
    public readonly Signal<int> OnAddExp = new();
    public readonly Signal OnCompleteLevel = new();

    /// <summary>The key box of a room's quest bar.</summary>
    public required Template<BoxMasterKeyOnQuest> uiQuest;
    public MasterKeyTutorial? tutorial;

    public int levelUnlockFeature = int.MaxValue;
    public int pointPerQuest;

    private static MasterKeyConfig? Config => ConfigWrapperMasterKey.Config;

    public bool IsUnlockFeature =>
        Config is not null && DataWrapperInfo.GetLevelHotel(Constants.ID.FIRST_MAP) >= levelUnlockFeature;

    public bool IsInLiveTimePass =>
        IsUnlockFeature && Elapsed is var elapsed && elapsed >= 0 && elapsed < Config!.liveTime;

    /// <summary>Seconds since the pass began, by the device's clock.</summary>
    private static int Elapsed => TimeManager.TimeLocalDevice - DataWrapperMasterKey.MasterKeyData.LastTimeInitNewPass;

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnCloseLevelupUI);

    // Early, so that the HUD finds the pass as it is when the hotel starts.
    protected override void OnWake()
    {
        if (Config is { } config)
            (levelUnlockFeature, pointPerQuest) = (config.levelUnlock, config.pointKeyPerQuest);
        CheckHasInitNewMasterKeyPass();
    }

    protected override void OnStart() => Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, KeshMessageType.OnCloseLevelupUI, KeshMessageType.OnCompleteQuest);

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case KeshMessageType.OnCloseLevelupUI:
                UnlockFeature();
                break;
            case KeshMessageType.OnCompleteQuest
                when IsInLiveTimePass && message.Text().Contains(KEY_QUEST, StringComparison.Ordinal):
                AddExp(pointPerQuest);
                break;
        }
    }

    public int GetTimeLeft() => IsInLiveTimePass ? Config!.liveTime - Elapsed : 0;

    /// <summary>Whether a completed level has a reward left to claim.</summary>
    public bool CheckHasReward()
    {
        for (var level = 1; level < DataWrapperMasterKey.CurrentLevel; level++)
        {
            if (
                !DataWrapperMasterKey.IsClaimedReward(FREE_KEY_CLAIM_REWARD + level)
                || !DataWrapperMasterKey.IsClaimedReward(PREMIUM_KEY_CLAIM_REWARD + level)
            )
                return true;
        }
        return false;
    }

    public void ShowPopup() => MasterKeyPassPopup.Instance.Show();

    /// <summary>Whether the rooms' boards carry the key box now.</summary>
    public static bool ShowsKeyBoxes => Config is { enable: true } && Existing is { IsInLiveTimePass: true };

    public BoxMasterKeyOnQuest ShowQuest(Node parent)
    {
        var box = uiQuest.Spawn(parent);
        box.Refresh();
        return box;
    }

    public void UnlockFeature()
    {
        if (Config is null || DataWrapperInfo.GetLevelHotel(Constants.ID.FIRST_MAP) != levelUnlockFeature)
            return;
        DataWrapperMasterKey.InitNewMasterKeyGameData();
        OnUnlockFeature.Invoke();
        foreach (var room in SceneTree.FindAll<BedRoom>(includeInactive: true))
            room.EnableMasterKeyQuest();
    }

    public void AddExp(int keys)
    {
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, ItemId, keys);
        OnAddExp.Invoke(keys);
        CheckCompleteLevel();
    }

    /// <summary>Completes at most one level, with the keys that it takes.</summary>
    public void CheckCompleteLevel()
    {
        var level = DataWrapperMasterKey.CurrentLevel;
        var need = ConfigWrapperMasterKey.GetLevelMasterKey(level).exp;
        if (
            level >= ConfigWrapperMasterKey.GetMaxLevelMasterKey()
            || DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, ItemId) < need
        )
            return;
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, ItemId, need);
        LevelUp();
    }

    public void LevelUp()
    {
        DataWrapperMasterKey.LevelUp();
        OnCompleteLevel.Invoke();
        if (DataWrapperInfo.IsDoneTutorial(TUTORIAL_KEY))
            return;
        DataWrapperInfo.AddTutorial(TUTORIAL_KEY);
        tutorial?.Begin();
    }

    /// <summary>Starts a new pass once the old one and its gap are over, or when there has never been one.</summary>
    public void CheckHasInitNewMasterKeyPass()
    {
        if (!IsUnlockFeature)
            return;
        var start = DataWrapperMasterKey.MasterKeyData.LastTimeInitNewPass;
        if (start > 0 && Elapsed <= Config!.liveTime + Config.intervalTime)
            return;
        DataWrapperMasterKey.InitNewMasterKeyGameData();
    }
}
