/*
 * Checks which reminders are planned when the game goes to the background and which are cleared
 * when it returns. Most tests set the clock, spawn the controller, wait 1.2 seconds for its
 * start-up and pause the app, then read the pending list of the local scheduler. Without that wait
 * a pause plans nothing. The last two tests call the controller directly, to compare delivery
 * times and to let a reminder come due.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests.Services;

public sealed class NotificationTests
{
    /// <summary>
    /// The first number in a name is the days ahead of March 4 and the second the hour, with
    /// delivery five minutes before it: day_3_8 comes on March 7 at 07:55.
    /// </summary>
    private const string ComeBack =
        "day_1_8@03-05 07:55 day_1_13@03-05 12:55 day_1_20@03-05 19:55 day_3_8@03-07 07:55 day_5_8@03-09 07:55";

    private static LocalNotifications Scheduler => App.Current.Get<LocalNotifications>();

    private static string Pending =>
        string.Join(' ', Scheduler.Pending.Select(n => $"{n.Data}@{n.DeliveryTime:MM-dd HH:mm}"));

    /// <summary>
    /// The offline reminder comes two hours after a pause at 13:00 or 18:00, but a pause at 21:30
    /// moves it to 07:00 the next morning. The reminders for 9 and 19 are dropped once their hour
    /// is past, and the one for 19 also at 18:00, when it is still an hour ahead.
    /// </summary>
    [Theory]
    [InlineData(21, 30, ComeBack + " offline_income@03-05 07:00")]
    [InlineData(5, 0, ComeBack + " offline_income@03-05 07:00 day_9h@03-04 09:00 day_19h@03-04 19:00")]
    [InlineData(13, 0, ComeBack + " offline_income@03-04 15:00 day_19h@03-04 19:00")]
    [InlineData(18, 0, ComeBack + " offline_income@03-04 20:00")]
    public void Going_to_the_background_plans_the_reminders_of_the_hour(int hour, int minute, string expected)
    {
        using var game = TestGame.ManagersOnly();
        game.Clock.UtcNow = new DateTime(2030, 3, 4, hour, minute, 0, DateTimeKind.Utc);
        game.Spawn(new PushNotificationController());
        game.Wait(1.2);

        game.App.Pause();

        Assert.Equal(expected, Pending);
        Assert.All(Scheduler.Pending, n => Assert.Equal(("game_channel0", "icon_small"), (n.ChannelId, n.SmallIcon)));
        Assert.Equal("Good morning, manager!", Scheduler.Pending[0].Title);
        Assert.Equal(["game_channel0", "news_channel2", "reminder_channel1"], Scheduler.Channels.Select(c => c.Id));
    }

    /// <summary>
    /// At 9:00 the reminder is almost three hours ahead and is planned. At 11:40 only 15 minutes
    /// are left, and at 12:00 the time is past; neither moves it to the next day.
    /// </summary>
    [Theory]
    [InlineData(9, 0, "full_building@03-04 11:55")]
    [InlineData(11, 40, "")]
    [InlineData(12, 0, "")]
    public void An_unfinished_daily_mission_is_recalled_at_five_to_noon_at_least_half_an_hour_ahead(
        int hour,
        int minute,
        string expected
    )
    {
        using var game = TestGame.ManagersOnly();
        game.Clock.UtcNow = new DateTime(2030, 3, 4, hour, minute, 0, DateTimeKind.Utc);
        DataWrapperQuest.CompleteQuestSimple("q_cl_0_1_2");
        // One mission has progress and the other has none, which leaves the day's missions
        // unfinished.
        DataManager.Instance.gameData.daiMissionState = [new("login_mission") { Progress = 1 }, new("clean_room")];
        game.Spawn(new PushNotificationController());
        game.Wait(1.2);

        game.App.Pause();

        Assert.Equal(
            expected,
            string.Join(
                ' ',
                Scheduler.Pending.Where(n => n.Id == 1).Select(n => $"{n.Data}@{n.DeliveryTime:MM-dd HH:mm}")
            )
        );
    }

    [Fact]
    public void Minimising_the_hotel_plans_the_come_back_and_offline_reminders_and_restoring_cancels_them()
    {
        using var game = new TestGame();
        game.WaitForHotel();
        game.Wait(1.5);

        game.App.Pause();
        Assert.Equal(
            ["day_1_8", "day_1_13", "day_1_20", "day_3_8", "day_5_8", "offline_income", "day_19h"],
            Scheduler.Pending.Select(n => n.Data)
        );
        // 1800 seconds is the half hour that must lie between the pause and the nearest reminder.
        Assert.All(Scheduler.Pending, n => Assert.True((n.DeliveryTime - Time.LocalNow).TotalSeconds >= 1800));
        game.App.Resume();
        game.Step();

        Assert.Empty(Scheduler.Pending);
    }

    [Fact]
    public void Nothing_is_planned_before_the_start_up_has_cleared_the_old_ones_nor_when_switched_off()
    {
        using var game = TestGame.ManagersOnly();
        game.Spawn(new PushNotificationController());
        game.Step();
        game.App.Pause();
        Assert.Empty(Scheduler.Pending);
        game.App.Resume();

        // Lets the start-up finish, so that the switch alone accounts for the empty list below.
        game.Wait(1.2);
        PlayerPrefController.Notification = false;
        game.App.Pause();
        Assert.Empty(Scheduler.Pending);
    }

    /// <summary>
    /// The noted time is 12:00 UTC, which is 15:00 in a zone three hours ahead. So 90 minutes later
    /// means 16:30 and is near, 150 minutes is past the two hours, and 0 is the noted delivery
    /// itself, which doesn't count.
    /// </summary>
    [Theory]
    [InlineData(90, true)]
    [InlineData(-90, true)]
    [InlineData(0, false)]
    [InlineData(150, false)]
    public void A_delivery_in_local_time_is_near_the_last_noted_one_within_two_hours_but_not_at_it(
        int minutesLater,
        bool near
    )
    {
        using var game = TestGame.ManagersOnly();
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone(
            "Three ahead",
            TimeSpan.FromHours(3),
            "Three ahead",
            "Three ahead"
        );
        var controller = game.Spawn(new PushNotificationController());
        // A float holds Unix seconds of this size only in steps of 128, so the stored time can be
        // off by about a minute. The rows stay 30 minutes clear of the two-hour limit.
        Prefs.SetFloat(
            "PushNotiTimestamp",
            new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds()
        );

        var local = new DateTime(2030, 3, 4, 15, 0, 0).AddMinutes(minutesLater);
        Assert.Equal(near, controller.HasNotiIn2Hours(local));
    }

    [Fact]
    public void A_reminder_comes_due_while_the_game_runs()
    {
        using var game = TestGame.ManagersOnly();
        var controller = game.Spawn(new PushNotificationController());
        game.Wait(1.2);
        controller.SendNotification("t", "b", Time.LocalNow.AddHours(1), "d", 1, false, 4);

        // Moves the clock to the delivery time while the app is in front, which takes the reminder
        // from the pending list to the shown one.
        game.Skip(TimeSpan.FromHours(1));

        Assert.Equal("d", Assert.Single(Scheduler.Shown).Data);
        Assert.Empty(Scheduler.Pending);
    }
}
