/*
 * Plans local reminders on the device's scheduler when the game is paused. OnStart looks up the
 * scheduler and runs StartUp, which registers the channels, clears old notifications and only then
 * sets canPush. From then on OnAppPause runs the four Schedule methods, each working from the same
 * local time. They pass through Send, which makes the text keys, to SendNotification, which drops
 * what is due too soon and hands over the rest. Without a scheduler the manager field stays null
 * and nothing is planned.
 */
using System.Globalization;

namespace Quillmoor.Game.Services;

/// <summary>
/// The reminders planned while the game is in the background: the daily mission, a come-back series over five days, the
/// offline income and the rest of today. Coming back cancels whatever is still pending.
/// </summary>
public sealed class PushNotificationController : SingleInstance<PushNotificationController>
{
    public const string ChannelId = "game_channel0";
    public const string ReminderChannelId = "reminder_channel1";
    public const string NewsChannelId = "news_channel2";

    private const string SmallIcon = "icon_small";
    private const string LargeIcon = "icon_big";
    /// <summary>
    /// The shortest lead a reminder may have, 30 minutes; SendNotification drops anything nearer,
    /// or already past.
    /// </summary>
    private const int NearestSeconds = 1800;
    private const int TwoHoursSeconds = 7200;

    private static readonly NotificationChannel[] Channels =
    [
        new(ChannelId, "Default Game Channel", "Generic notifications"),
        new(NewsChannelId, "News Channel", "News feed notifications"),
        new(ReminderChannelId, "Reminder Channel", "Reminder notifications"),
    ];

    /// <summary>The come-back series: days ahead, local hour, key, id, badge. All at five to the hour.</summary>
    private static readonly (int Days, int Hour, string Key, int Id, int Badge)[] ComeBack =
    [
        (1, 7, "day_1_8", 3, 1),
        (1, 12, "day_1_13", 2, 1),
        (1, 19, "day_1_20", 2, 1),
        (3, 7, "day_3_8", 8, 5),
        (5, 7, "day_5_8", 9, 1),
    ];

    /// <summary>
    /// Holds one time per building id, as adjusted by SetTimeFullBuilding; a later call for the
    /// same id replaces the earlier time.
    /// </summary>
    public readonly Dictionary<string, DateTime> maxStorageTime = [];

    /// <summary>False until the start-up has cleared what an earlier run left.</summary>
    public bool canPush;

    private INotificationScheduler? manager;

    public PushNotificationController() => KeepAlive = true;

    private static bool IsSwitchedOn => PlayerPrefController.Notification;

    protected override void OnStart()
    {
        manager = App.Current.Find<INotificationScheduler>();
        if (manager is not null)
            StartRoutine(StartUp(manager));
    }

    protected override void OnDestroy()
    {
        if (manager is null)
            return;
        // Removing a handler that was never added does nothing, so this also holds when StartUp
        // has not yet subscribed.
        manager.Delivered -= OnDelivered;
        manager.Expired -= OnExpired;
    }

    protected override void OnAppPause(bool paused)
    {
        if (manager is null)
            return;
        if (!paused)
        {
            if (IsSwitchedOn && manager.IsInitialized)
                manager.CancelAll();
            return;
        }

        // Until canPush is set, StartUp still has its CancelAll ahead, which would wipe whatever
        // was planned here. HasInit is required as well because the daily mission check reads
        // quest and game data.
        if (!IsSwitchedOn || ManagerContainer.Existing is not { HasInit: true } || !canPush)
            return;
        var now = Time.LocalNow;
        ScheduleDailyMission(now);
        ScheduleComeBack(now);
        ScheduleOfflineIncome(now);
        ScheduleSameDay(now);
    }

    public void SendNotification(
        string title,
        string body,
        DateTime deliveryTime,
        string data,
        int? badgeNumber,
        bool reschedule,
        int id,
        string channelId = ChannelId,
        string smallIcon = SmallIcon,
        string largeIcon = LargeIcon
    )
    {
        if (manager?.CreateNotification() is not { } notification)
            return;
        // Exactly 30 minutes ahead still passes. A daily mission planned at 11:40 for 11:55 is
        // only 15 minutes away and is dropped, and a time already past gives a negative lead and
        // is dropped too.
        if ((deliveryTime - Time.LocalNow).TotalSeconds < NearestSeconds)
            return;

        notification.Title = title;
        notification.Body = body;
        notification.ChannelId = string.IsNullOrEmpty(channelId) ? ChannelId : channelId;
        notification.DeliveryTime = deliveryTime;
        notification.Data = data;
        notification.SmallIcon = smallIcon;
        notification.LargeIcon = largeIcon;
        // With null, the badge number that the blank notification came with is left alone.
        if (badgeNumber is { } badge)
            notification.BadgeNumber = badge;
        notification.Id = id;
        manager.Schedule(notification);
        notification.Reschedule = reschedule;
        Log.Info($"Notification scheduled: {title}");
    }

    /// <summary>Keeps the time out of the night, to six in the morning at the earliest.</summary>
    public void SetTimeFullBuilding(string buildingId, DateTime time)
    {
        // Only whole hours are added, so the minutes survive: 03:20 gains three hours and becomes
        // 06:20, while 23:40 gains seven and becomes 06:40 on the next day. Hours 5 to 22 pass
        // unchanged.
        if (time.Hour < 5)
            time = time.AddHours(6 - time.Hour);
        else if (time.Hour > 22)
            time = time.AddHours(7);
        maxStorageTime[buildingId] = time;
    }

    public void CancelNotification(int id) => manager?.Cancel(id);

    /// <summary>Whether a delivery at this local time lies within two hours of the last one noted, without being it.</summary>
    public bool HasNotiIn2Hours(DateTime deliveryTime)
    {
        // The kind is cleared first because ConvertTimeToUtc throws when a time's kind does not
        // fit the zone given; an unspecified time is read as wall-clock time in that zone.
        var utc = TimeZoneInfo.ConvertTimeToUtc(
            DateTime.SpecifyKind(deliveryTime, DateTimeKind.Unspecified),
            Time.Zone
        );
        // Compared in the precision in which the preference keeps it.
        var delivery = (float)new DateTimeOffset(utc).ToUnixTimeSeconds();
        // A float holds present-day Unix seconds only in steps of 128, so the gap moves in such
        // steps too: 7168 counts as within two hours, 7296 does not. Times that round to the same
        // step give 0 and count as the same delivery.
        var gap = Math.Abs((double)delivery - PlayerPrefController.PushNotiTimestamp);
        return gap < TwoHoursSeconds && gap != 0;
    }

    private IEnumerator<Wait> StartUp(INotificationScheduler scheduler)
    {
        if (!scheduler.HasPermission)
            scheduler.RequestPermission();
        scheduler.Initialize(Channels);
        scheduler.Delivered += OnDelivered;
        scheduler.Expired += OnExpired;
        canPush = false;
        yield return Wait.RealSeconds(1);
        scheduler.CancelAll();
        scheduler.DismissAll();
        canPush = true;
    }

    private void ScheduleDailyMission(DateTime now)
    {
        if (!DataWrapperQuest.IsQuestCompleted(DailyMissionController.UNLOCK_QUEST))
            return;
        // Looks for any mission short of its requirement, such as 3 of 5; which one is found does
        // not change the text. Missions without a configuration are skipped, and when none is left
        // the default tuple has a null config, which the check below catches.
        var unfinished = DataManager
            .Instance.gameData.daiMissionState.Select(state =>
                (state, config: ConfigWrapperQuest.GetDailyMissionById(state.ID))
            )
            .FirstOrDefault(mission => mission.config is { } config && mission.state.Progress < config.requirement);
        var utc = Time.UtcNow;
        if (unfinished.config is null || utc >= utc.Date.AddHours(11).AddMinutes(55))
            return;
        Send("daily_mission_12", now.Date.AddHours(11).AddMinutes(55), "full_building", 1, 1);
    }

    private void ScheduleComeBack(DateTime now)
    {
        // Days count from today's midnight, not from now: leaving on a Monday at 15:00 gives
        // Tuesday 07:55, 12:55 and 19:55, then Thursday and Saturday 07:55. Even just before
        // midnight the first is almost eight hours off, well clear of the 30-minute limit.
        foreach (var (days, hour, key, id, badge) in ComeBack)
            Send(key, now.Date.AddDays(days).AddHours(hour).AddMinutes(55), key, id, badge);
    }

    private void ScheduleOfflineIncome(DateTime now)
    {
        var t = now.AddHours(2);
        // Keeps the reminder out of the night. Leaving at 14:10 gives 16:10; at 21:30 it would be
        // 23:30, so it moves to 07:00 the next day; at 23:15 it would be 01:15, already the next
        // date, so 07:00 of that same date is used.
        var delivery = t.Hour switch
        {
            >= 8 and <= 22 => t,
            <= 6 => t.Date.AddHours(7),
            _ => t.Date.AddDays(1).AddHours(7),
        };
        Log.Info($"Offline income reminder at hour {delivery.Hour.ToString(CultureInfo.InvariantCulture)}");
        Send("offline_income_max", delivery, "offline_income", 3, 1);
    }

    private void ScheduleSameDay(DateTime now)
    {
        // The hour limits leave at least two hours before delivery: 06:59 is the last minute for
        // the 09:00 reminder and 16:59 for the 19:00 one. Leaving before 07:00 plans both; they
        // can share id 3 because the scheduler allows several pending under one id.
        if (now.Hour <= 6)
            Send("day_9h", now.Date.AddHours(9), "day_9h", 3, 1);
        if (now.Hour <= 16)
            Send("day_19h", now.Date.AddHours(19), "day_19h", 3, 1);
    }

    /// <summary>
    /// One key yields both texts: "day_9h" looks up "noti_day_9h" for the title and
    /// "noti_des_day_9h" for the body, so a new reminder needs both entries. No channel is passed,
    /// so it goes out on ChannelId.
    /// </summary>
    private void Send(string key, DateTime delivery, string data, int id, int badge) =>
        SendNotification(
            GameUtils.GetTranslateText("noti_" + key, "noti_" + key),
            GameUtils.GetTranslateText("noti_des_" + key, "noti_des_" + key),
            delivery,
            data,
            badge,
            reschedule: false,
            id
        );

    private static void OnDelivered(GameNotification notification) { }

    private static void OnExpired(GameNotification notification) { }
}
