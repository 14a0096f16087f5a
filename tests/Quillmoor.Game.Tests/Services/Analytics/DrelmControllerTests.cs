/*
 * Checks the events that DrelmController logs: funnels, levels, resources, counters, quest tasks
 * and cash piles, along with its start-up, server time and tester handling. A test sets the
 * conditions of the local backend or the stored flags, spawns the controller, calls its log
 * methods and reads the result through Sent. Sent joins the events received with those still
 * queued, so most checks need no wait for delivery. Conditions that the start-up reads must be set
 * before the controller is spawned. Other test classes use Sent too.
 */
using Quillmoor.Drelm;
using Quillmoor.LocalServices;
using Ftue = Quillmoor.Game.Services.DrelmController.DrelmFunnelFTUE;

namespace Quillmoor.Game.Tests.Services;

public sealed class DrelmControllerTests : IDisposable
{
    private readonly TestGame game = TestGame.ManagersOnly();

    public void Dispose() => game.Dispose();

    /// <summary>What the SDK was given, sent or still queued, oldest first.</summary>
    internal static List<Dictionary<string, string>> Sent(string eventName) =>
        [
            .. LocalBackend
                .Current.Record.Events.Concat(DrelmBehaviour.requestQueue)
                .Where(item => item.eventName == eventName)
                .Select(item => item.parameters!.ToDictionary(p => p!.name!, p => p!.value)),
        ];

    /// <summary>
    /// Keeps the order of sending, so callers can check the sequence as well as the steps.
    /// </summary>
    private static IEnumerable<string> Steps(string funnelName) =>
        Sent("funnel_log").Where(e => e["funnelName"] == funnelName).Select(e => e["actionName"]);

    /// <summary>
    /// The numbers are values of the Ftue enum, turned into names for the comparison. With nothing
    /// flagged, receive_customer brings steps 1 to 8 along before itself as 9. With the three flags
    /// of the second row, loading_end sends 5 and 6. A step already flagged sends nothing.
    /// </summary>
    [Theory]
    [InlineData("", Ftue.receive_customer, "1 2 3 4 5 6 7 8 9")]
    [InlineData("boostrap_start boostrap_end splash_end", Ftue.loading_end, "5 6")]
    [InlineData("receive_customer", Ftue.receive_customer, "")]
    public void A_first_time_step_goes_out_once_after_the_earlier_steps_not_yet_logged(
        string flagged,
        Ftue step,
        string expected
    )
    {
        // A flag is stored under the step's own name, and is written before the spawn as if an
        // earlier run had logged it.
        foreach (var name in flagged.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Prefs.SetInt(name, 1);
        var drelm = game.Spawn(new DrelmController());

        drelm.LogFtueFunnel(step);
        drelm.LogFtueFunnel(step);

        Assert.Equal(
            expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => ((Ftue)int.Parse(n)).ToString()),
            Steps("FTUE_Ver>=0.5.1")
        );
        // The last row sends nothing, so there may be no event to look at.
        var first = Sent("funnel_log").FirstOrDefault();
        if (first is not null)
            Assert.Equal(("", "", ""), (first["group"], first["subGroup"], first["userType"]));
    }

    [Fact]
    public void Hotel_levels_sessions_and_play_time_leave_out_minimised_time_and_last_over_a_restart()
    {
        var drelm = game.Spawn(new DrelmController());
        game.WaitUntil(() => DrelmCore.Instance.IsLoggedIn);
        // Waits for a tick of the counter and then half a second more, so that the whole seconds
        // waited below end between two ticks and the sums come out exact.
        var ticks = DrelmCore.Instance.TimeCount;
        game.WaitUntil(() => DrelmCore.Instance.TimeCount != ticks);
        game.Wait(0.5);
        var played = drelm.GetTotalTimePlayInSession();
        drelm.LogLevelHotelStart();
        game.Wait(20);
        game.App.Pause();
        game.Wait(300);
        game.App.Resume();
        game.Wait(10);
        // The 20 seconds before the pause and the 10 after it count, but the 300 spent minimised
        // don't.
        Assert.Equal(played + 30, drelm.GetTotalTimePlayInSession());
        game.App.Pause();

        // The session that the second pause closes began at the resume, so it holds 10 seconds and
        // not 30.
        Assert.Equal(10, LocalBackend.Current.Record.Sessions[^1].Seconds);

        game.Restart();
        var again = game.Spawn(new DrelmController());
        game.Wait(2);
        var sinceLaunch = DrelmCore.Instance.TimeCount;
        again.LogLevelHotelWin();

        // The level began after the played seconds were read, so its duration is the 30 seconds of
        // the first run plus the time since the new launch. The total below adds the played
        // seconds as well.
        Assert.Equal($"{30 + sinceLaunch}", Sent("level_log")[^1]["duration"]);
        Assert.Equal(played + 30 + sinceLaunch, again.GetTotalTimePlayInSession());
    }

    [Fact]
    public void Closing_before_the_managers_are_up_reports_nothing_and_fails_nowhere()
    {
        // An empty first scene leaves the managers out, so quitting after one step runs the
        // closing code with nothing to report on.
        using var booting = new TestApp(create: options => ShippedGame.Create(options with { FirstScene = "Empty" }));
        booting.Spawn(new DrelmController());
        booting.Step();

        booting.App.Quit();

        Assert.DoesNotContain(DrelmBehaviour.requestQueue, item => item.eventName == "resource_log");
    }

    [Fact]
    public void A_tutorial_step_goes_out_alone_and_once()
    {
        var drelm = game.Spawn(new DrelmController());
        drelm.LogTutorialFunnel(DrelmController.DrelmFunnelTUTORIAL.Ability);
        drelm.LogTutorialFunnel(DrelmController.DrelmFunnelTUTORIAL.Ability);

        // Unlike a first-time step, a tutorial step doesn't bring along the steps before it.
        Assert.Equal(["Ability"], Steps("TUTORIAL"));
        Assert.Equal("5", Sent("funnel_log")[0]["priority"]);
    }

    [Fact]
    public void Hotel_cash_is_summed_until_a_pause_and_other_currencies_go_out_at_once()
    {
        var drelm = game.Spawn(new DrelmController());
        foreach (var amount in new[] { 10, 20, 30 })
            drelm.LogEarnResource("c_1", "GAMEPLAY", "quest", amount);
        drelm.LogSpendResource("c_2", "GEM", "daily_offer", 5);
        // The three amounts of c_1 are still held back here, so only c_2 shows.
        Assert.Equal(["c_2"], Sent("resource_log").Select(e => e["currency"]));

        game.WaitUntil(() => !string.IsNullOrEmpty(DrelmCore.Instance.UserId), maxSeconds: 30);
        game.MinimiseFor(TimeSpan.FromSeconds(5));

        // Three entries are due: c_2 from before, the sum 10 + 20 + 30 = 60 of c_1, and the
        // zero-amount entry that closes a flush.
        game.WaitUntil(() => Sent("resource_log").Count == 3, maxSeconds: 60);
        var logs = Sent("resource_log");
        Assert.Equal(
            ["c_2 2 GEM daily_offer 5", "c_1 1 GAMEPLAY quest 60", "c_1 2 Test Test 0"],
            logs.Select(e => $"{e["currency"]} {e["flowType"]} {e["source"]} {e["sourceDetail"]} {e["amount"]}")
        );
        Assert.All(logs, e => Assert.Equal(("User", "", "1_1"), (e["group"], e["subGroup"], e["targetLevel"])));
        // Nothing was summed since the last flush, so this one adds a single entry and the count
        // goes from 3 to 4.
        drelm.LogResourceImmediate("1_1");
        Assert.Equal(4, Sent("resource_log").Count);
    }

    [Fact]
    public void Counters_carry_the_hotel_and_the_ability_counter_goes_out_once_for_each_level()
    {
        var drelm = game.Spawn(new DrelmController());
        drelm.CounterLogAbility(7);
        drelm.CounterLogAbility(7);
        drelm.CounterLogDailyMission("dm_3");
        drelm.CounterLogDailyMissionAgain("dm_3");

        // The 7 in the first entry is the name of a field, not its value. The check below reads
        // the value under that name, which is 1 for each counter.
        Assert.Equal(
            ["Abilities 7", "Daily Mission dm_3", "Daily Mission Again dm_3"],
            Sent("counter_log").Select(e => $"{e["counterType"]} {Counted(e)}")
        );
        Assert.All(
            Sent("counter_log"),
            e => Assert.Equal(("Surface_1", "", "", "1"), (e["group"], e["subGroup"], e["mainLevel"], e[Counted(e)]))
        );
    }

    /// <summary>The name of a counter event's one count, which follows its fixed fields.</summary>
    private static string Counted(Dictionary<string, string> counter) =>
        counter.Keys.SkipWhile(key => key != "mainLevel").ElementAt(1);

    [Fact]
    public void A_quest_task_is_named_by_its_priority_and_timed_from_its_start_to_its_end()
    {
        var drelm = game.Spawn(new DrelmController());
        drelm.TrackTask("q_rm_0_2", 4, TaskQuestStatus.start, "quest", "Surface_1");
        game.Wait(3);
        drelm.TrackTask("q_rm_0_2", 4, TaskQuestStatus.candone, "quest", "Surface_1");
        game.Wait(2);
        drelm.TrackTask("q_rm_0_2", 4, TaskQuestStatus.done, "quest", "Surface_1");

        // Each duration runs from the start and not from the status before it: 3 seconds, then 3 +
        // 2 = 5.
        Assert.Equal(
            ["4_q_rm_0_2 start 0", "4_q_rm_0_2 candone 3", "4_q_rm_0_2 done 5"],
            Sent("task_quest_log").Select(e => $"{e["taskName"]} {e["status"]} {e["duration"]}")
        );
        Assert.Equal(
            ($"{DataWrapperInfo.Level}", "4", "quest", "Surface_1"),
            (
                Sent("task_quest_log")[0]["targetLevel"],
                Sent("task_quest_log")[0]["taskPriority"],
                Sent("task_quest_log")[0]["group"],
                Sent("task_quest_log")[0]["subGroup"]
            )
        );
    }

    /// <summary>
    /// Fifty piles of 100 reach 5000 exactly with the last one, which sends the event and brings
    /// the pool back to zero. The piles of c_5 add up to as much, yet a single event goes out, so
    /// they aren't counted in.
    /// </summary>
    [Fact]
    public void Cash_piles_are_counted_in_sums_of_five_thousand()
    {
        var drelm = game.Spawn(new DrelmController());
        for (var pile = 0; pile < 50; pile++)
        {
            drelm.LogCashSpawn("c_1", "room", "rm_0_1", 100);
            drelm.LogCashSpawn("c_5", "room", "rm_0_1", 100);
        }

        var counted = Assert.Single(Sent("counter_log"), e => e["counterType"] == "spawn_cash");
        Assert.Equal(("room", "rm_0_1", "5000"), (counted["group"], counted["subGroup"], counted["rm_0_1"]));
        Assert.Equal(0, drelm.poolLogSpawnCash[("room", "rm_0_1")]);
    }

    [Fact]
    public void An_offline_start_is_handled_at_once_and_counts_as_ready_five_and_a_half_seconds_later()
    {
        // Set before the spawn, so that the controller finds no network at its very start.
        LocalBackend.Current.Conditions.Reachability = NetworkReachability.None;
        var drelm = game.Spawn(new DrelmController());
        game.Step();

        Assert.True(drelm.isGetConfigDone);
        Assert.False(drelm.isTester);
        // Waits of 5.2 and then 0.4 seconds put the checks on either side of the five and a half
        // second mark.
        game.Wait(5.2);
        Assert.False(drelm.isInit);
        game.Wait(0.4);
        Assert.True(drelm.isInit);
        game.ExpectError("The network cannot be reached");
    }

    [Fact]
    public void Server_time_comes_in_whole_unix_seconds_and_a_failure_reaches_the_error_callback()
    {
        var drelm = game.Spawn(new DrelmController());
        game.WaitUntil(() => drelm.isGetConfigDone);
        // The 750 milliseconds tell cutting off from rounding: the expected value is 10:00:00,
        // where rounding would give 10:00:01.
        var serverNow = new DateTime(2026, 12, 18, 10, 0, 0, 750, DateTimeKind.Utc);
        LocalBackend.Current.Conditions.ClockOffset = serverNow - Time.UtcNow;
        int? seconds = null;
        drelm.GetServerTime(time => seconds = time, message => Assert.Fail(message));
        game.WaitUntil(() => seconds is not null);
        Assert.Equal(new DateTimeOffset(serverNow.AddMilliseconds(-750)).ToUnixTimeSeconds(), (long?)seconds);

        // With the backend down, the success callback fails the test, so the wait can end only
        // through the error callback.
        LocalBackend.Current.Conditions.IsDown = true;
        string? failure = null;
        drelm.GetServerTime(_ => Assert.Fail("No time while the backend is down"), message => failure = message);
        game.WaitUntil(() => failure is not null);
    }

    [Fact]
    public void A_testers_device_opens_the_tester_panel_and_reports_its_resources_apart()
    {
        LocalBackend.Current.Conditions.Config.environment = Drelm.Environment.Development;
        var drelm = game.Spawn(new DrelmController());
        game.WaitUntil(() => drelm.isGetConfigDone);

        Assert.True(drelm.isTester);
        Assert.Equal(Drelm.Environment.Development, DrelmCore.Instance.GetEnvironment());
        drelm.LogEarnResource("c_2", "GEM", "quest_gem", 3);
        var logged = Sent("resource_log").Single();
        // A tester's events carry the device name and id as their subgroup, where those of an
        // ordinary user have the group User and an empty subgroup.
        Assert.Equal(
            ("Tester", $"{DeviceInfo.Current.Name}_{DeviceInfo.Current.UniqueId}"),
            (logged["group"], logged["subGroup"])
        );
        game.WaitUntil(() => !string.IsNullOrEmpty(DrelmCore.Instance.UserId), maxSeconds: 30);
    }
}
