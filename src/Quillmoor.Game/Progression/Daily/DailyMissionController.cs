namespace Quillmoor.Game.Progression;

/// <summary>Starts each day's missions, counts what the hotel reports toward them, and keeps the HUD button's dot.</summary>
public sealed class DailyMissionController : Component, IMessageHandle
{
    public const string UNLOCK_QUEST = "q_cl_0_1_2";
    public const string RESPAWN_KEY = "respawn_daily_mission";
    public const string LOGIN_MISSION = "login_mission";

    private const float SecondsBeforeDay = 0.5f;
    private const string SpeedVideoSource = "speed_ads";

    /// <summary>The mission that each message counts.</summary>
    private static readonly Dictionary<KeshMessageType, string> Counted = new()
    {
        [KeshMessageType.OnUnlockRoom] = "build_room",
        [KeshMessageType.OnUpgradeRoom] = "upgrade_room",
        [KeshMessageType.OnUnlockCleaner] = "unlock_cleaner",
        [KeshMessageType.OnUpgradeCleaner] = "upgrade_cleaner",
        [KeshMessageType.OnReceiveCutomerVip] = "service_vip_customer",
        [KeshMessageType.OnGiveBoosterSpeed] = "user_transport",
        [KeshMessageType.OnTakeBuff] = "user_transport",
        [KeshMessageType.OnPlayerCleanRoom] = "clean_room",
        [KeshMessageType.OnPlayerRestock] = "restock",
        [KeshMessageType.OnPlayerDeliverFood] = "restaurant_order",
        [KeshMessageType.OnWatchAdsReward] = "view_ads",
        [KeshMessageType.OnRoomFireSuccess] = "room_fire",
        [KeshMessageType.OnPurchaseInShop] = "purchase_in_shop",
        [KeshMessageType.OnCustomerOrderDone] = "order",
    };

    /// <summary>The milestones, in the order in which their states follow the day's missions.</summary>
    public static readonly int[] Milestones = [3, 6, 9, 0];

    public required UiNode icon;
    public required Node noti;

    public List<DailyMissionConfig> dailyMission = [];

    private static GameData Saved => DataManager.Instance.gameData;

    protected override void OnEnable()
    {
        Bus.Subscribe(this, [KeshMessageType.OnCompleteQuest, .. Counted.Keys]);
        CheckNotifycation();
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, [KeshMessageType.OnCompleteQuest, .. Counted.Keys]);

    protected override void OnStart() => StartRoutine(BeginDay());

    public void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnCompleteQuest)
        {
            if (message.Text() == UNLOCK_QUEST)
                icon.SetActive(true);
            return;
        }
        if (message.type == KeshMessageType.OnTakeBuff && message.Text(1) != SpeedVideoSource)
            return;
        if (!Counted.TryGetValue(message.type, out var missionId))
            return;

        foreach (var state in Saved.daiMissionState.Where(state => state.ID == missionId))
            state.Progress++;
        CheckNotifycation();
    }

    /// <summary>Whether a mission or a milestone waits to be claimed.</summary>
    public static bool HasClaimable() =>
        Saved.daiMissionState.Any(state =>
            !state.IsReceive && RowOf(state.ID) is { } row && state.Progress >= row.requirement
        );

    public void CheckNotifycation() => noti.SetActive(HasClaimable());

    public void OnClickIcon() => Hud.WhenCameraRests(() => DailyMissionUI.Instance.Show());

    /// <summary>Starts the day's missions over, as a new day does, but keeps what was claimed.</summary>
    public void ResetDailyMissionState() => Saved.daiMissionState.ForEach(state => state.Progress = 0);

    /// <summary>The table's row of a mission or a milestone; a mission that the table has dropped has none.</summary>
    public static DailyMissionConfig? RowOf(string id) => ConfigWrapperQuest.GetDailyMissionById(id);

    /// <summary>Starts a new list when the device's UTC date has moved on since the last one.</summary>
    public void GetDailyMission()
    {
        if (DailyCalendar.IsToday(DataWrapperTimestamp.GetTimestamp(RESPAWN_KEY)))
        {
            dailyMission = Saved.dailyMission;
            return;
        }

        dailyMission = ConfigWrapperQuest.PickRandomKDailyMission(int.MaxValue) ?? [];
        DataWrapperTimestamp.SetTimestamp(RESPAWN_KEY, TimeManager.TimeLocalDevice);
        Saved.dailyMission = dailyMission;
        Saved.daiMissionState = [.. dailyMission.Select(NewState)];
        foreach (var milestone in Milestones)
        {
            if (ConfigWrapperQuest.GetDailyMissionAllQuest(milestone) is { } row)
                Saved.daiMissionState.Add(new DailyMissionState(row.id));
        }
        DataManager.RequestSave();
        CheckNotifycation();
    }

    private static DailyMissionState NewState(DailyMissionConfig row)
    {
        var state = new DailyMissionState(row.id);
        if (row.id == LOGIN_MISSION)
            state.Progress = 1;
        return state;
    }

    private IEnumerator<Wait> BeginDay()
    {
        yield return Wait.Seconds(SecondsBeforeDay);
        while (!TimeManager.HasInit)
            yield return Wait.NextFrame;
        GetDailyMission();
        if (!DataWrapperQuest.IsQuestCompleted(UNLOCK_QUEST))
            icon.SetActive(false);
    }
}
