/*
 * Tests the daily missions from the message that counts them to the reward they pay, and the Go
 * buttons that lead the camera to a place for each. Game messages on the Bus raise the progress
 * kept in the game data; SetupData redraws the popup's rows from it, so tests that change progress
 * call it before they read or tap a row. Claiming a mission pays its reward and moves the
 * milestones on. Opened plays to a quest and shows the popup, and State and Row find a mission's
 * data and its row by id.
 */
using Quillmoor.Game.Tests.UI;

namespace Quillmoor.Game.Tests.Progression;

public class DailyMissionTests
{
    private static DailyMissionUI Popup => DailyMissionUI.Instance;

    private static DailyMissionController Controller => TopRegionController.Instance.Node.Get<DailyMissionController>();

    /// <summary>
    /// Follows one day from counting to the last milestone. The login mission is complete without
    /// any message, as the game has been entered.
    /// </summary>
    [Fact]
    public void Missions_count_from_the_bus_and_claims_pay_and_fill_the_milestones()
    {
        using var game = Opened();
        var rate = DataWrapperItem.ExchangeRateGemToCoin;
        // Cash is measured once here, and the later sums are all counted from this amount.
        var cash = game.Amount("c_1");

        Assert.Equal(1, State("login_mission").Progress);
        Assert.True(Controller.noti.IsActive);
        // Five more than the mission asks for: the stored progress runs on to 25, while the row
        // shows no more than "20/20".
        for (var clean = 0; clean < 25; clean++)
            Bus.Send(KeshMessageType.OnPlayerCleanRoom);
        Bus.Send(KeshMessageType.OnTakeBuff, "vehicle_3m", "gameplay");
        // Only the ride taken in "gameplay" counts; this one, from "speed_ads", must leave
        // user_transport at 1.
        Bus.Send(KeshMessageType.OnTakeBuff, "vehicle_3m", "speed_ads");
        Bus.Send(KeshMessageType.OnUnlockRoom);
        Assert.Equal(
            (25, 1, 1),
            (State("clean_room").Progress, State("user_transport").Progress, State("build_room").Progress)
        );

        // The messages changed the data while the popup stood open, so the rows are drawn again
        // before they are read.
        Popup.SetupData();
        Assert.Equal("20/20", Row("clean_room").processText.Text);
        Assert.True(Row("clean_room").completeGroup.ActiveSelf);
        Assert.True(Row("restock").goGroup.ActiveSelf);

        // Each row is looked up just before its tap, because a claim sorts the rows again and
        // gives them other missions.
        foreach (var mission in (string[])["login_mission", "clean_room", "user_transport"])
            game.Tap(Button(Row(mission).completeGroup));

        // "gem_cash" is cash before the second hotel: 2 + 3; the ride pays a ticket.
        Assert.Equal(cash + 5 * rate, game.Amount("c_1"));
        Assert.Equal(1, game.Tickets);
        // Each claimed mission moves all the milestones on by one, so three claims bring them to
        // 3: the first can be claimed, the one at 6 can't.
        Assert.All(DailyMilestones(game), state => Assert.Equal(3, state.Progress));
        Assert.True(Popup.notiObjects[DailyMissionUI.CellOf(3)].ActiveSelf);
        Assert.False(Popup.notiObjects[DailyMissionUI.CellOf(6)].ActiveSelf);

        // Claimed missions sort below those that can still be claimed.
        Assert.Equal("clean_room", Popup.elements[1].con.id);
        // A mission paid in cash offers a second claim after the first, while the ride, paid in a
        // ticket, is received for good and sinks to the end.
        Assert.True(Popup.elements[1].claimAgainGroup.ActiveSelf);
        Assert.Equal("user_transport", Popup.elements[^1].con.id);
        Assert.True(Popup.elements[^1].receivedGroup.ActiveSelf);

        // Claimed twice in a row, the milestone pays once: 5 from the missions and 3 from the
        // milestone make 8 times the rate.
        Popup.OnClickClaim(3);
        Popup.OnClickClaim(3);
        Assert.Equal(cash + 8 * rate, game.Amount("c_1"));
        Assert.True(Popup.tickClaimedObjects[DailyMissionUI.CellOf(3)].ActiveSelf);

        // The later milestones and the one of all missions pay each once they are reached.
        foreach (var milestone in (int[])[6, 9, 0])
        {
            var row = ConfigWrapperQuest.GetDailyMissionAllQuest(milestone)!;
            // Writes the needed progress straight into the data, in place of claiming that many
            // missions.
            State(row.id).Progress = row.requirement;
            Popup.SetupData();
            var reward = row.rewards[0];
            // Read anew for each milestone, since the rewards may be of different kinds and an
            // earlier one may have changed the amount.
            var before = game.Amount(reward.id);
            game.Tap(Popup.claimButtons[DailyMissionUI.CellOf(milestone)]);
            Assert.Equal(before + reward.Count, game.Amount(reward.id));
            Assert.True(Popup.tickClaimedObjects[DailyMissionUI.CellOf(milestone)].ActiveSelf);
        }
    }

    /// <summary>
    /// After the second hotel the first claim pays 2 gems. The second claim costs a ticket and pays
    /// the same 2 turned into cash at the exchange rate.
    /// </summary>
    [Fact]
    public void A_second_claim_takes_a_ticket_and_pays_cash_even_after_the_second_hotel()
    {
        using var game = Opened(after: "q_tut_h2");
        var rate = DataWrapperItem.ExchangeRateGemToCoin;
        State("login_mission").Progress = 1;
        Popup.SetupData();

        game.Tap(Button(Row("login_mission").completeGroup));
        Assert.Equal(2, DataWrapperItem.Gem);

        var cash = DataWrapperItem.Coin;
        // Given only now, so that the ticket count shows whether the second claim has been taken.
        game.Tickets = 1;
        var again = Row("login_mission").claimAgainGroup.FindInChildren<VideoAdsBtnController>()!;

        // The rows were sorted again under the pointer: a click at once is not taken for the second claim.
        game.Click(again.ShownButton.Node.ScreenPoint);
        game.Wait(0.2);
        Assert.Equal(1, game.Tickets);

        // The same button, pressed after the short pause, now works and uses up the ticket.
        game.Tap(again.ShownButton);
        game.Wait(1.5);

        Assert.Equal((cash + 2 * rate, 0), (DataWrapperItem.Coin, game.Tickets));
        Assert.True(Row("login_mission").receivedGroup.ActiveSelf);
    }

    /// <summary>
    /// Moves the clock only while the game is closed, and counts on the saved progress to show
    /// whether a new day has begun at the next start.
    /// </summary>
    [Fact]
    public void The_day_turns_over_on_the_utc_date_and_not_before()
    {
        using var game = Opened();
        Bus.Send(KeshMessageType.OnPlayerCleanRoom);
        // The start of the next UTC day as the game itself sees the time; the restarts are placed
        // five minutes to either side of it.
        var midnight = Utils.ConvertFromUnixTime(TimeManager.TimeLocalDevice).Date.AddDays(1);

        game.Restart(whileClosed: () => game.Clock.UtcNow = midnight.AddMinutes(-5));
        game.WaitForPlay();
        game.Wait(1);
        // Still the same day, so the one cleaned room is kept.
        Assert.Equal(1, State("clean_room").Progress);

        game.Restart(whileClosed: () => game.Clock.UtcNow = midnight.AddMinutes(5));
        game.WaitForPlay();
        game.Wait(1);
        // Past midnight the cleaning starts from 0, while the login mission is back at 1 because
        // entering the game completes it again.
        Assert.Equal((0, 1), (State("clean_room").Progress, State("login_mission").Progress));

        // A clock set back is another day too.
        Bus.Send(KeshMessageType.OnPlayerCleanRoom);
        game.Restart(whileClosed: () => game.Clock.UtcNow = midnight.AddDays(-3));
        game.WaitForPlay();
        game.Wait(1);
        Assert.Equal(0, State("clean_room").Progress);
    }

    [Fact]
    public void The_button_appears_with_its_quest_and_opens_the_list()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1");
        game.Wait(1);
        Assert.False(Controller.icon.IsActive);

        // The icon must appear as soon as the quest is completed, with no restart between.
        DataWrapperQuest.CompleteQuestSimple(DailyMissionController.UNLOCK_QUEST);
        Assert.True(Controller.icon.IsActive);
        game.Tap(Controller.icon.Get<Button>());
        game.WaitUntil(() => Popup.Node.IsActive);
        Assert.Equal(game.Data.dailyMission.Count, Popup.elements.Count(row => row.Node.IsActive));
    }

    /// <summary>
    /// At this quest there is nothing to build and no fire, so both have no target, while an
    /// upgrade leads to a bedroom.
    /// </summary>
    [Fact]
    public void Go_closes_the_list_and_shows_the_nearest_place_for_the_mission()
    {
        using var game = Opened(after: "q_rc_7_1_1");
        Assert.Null(DailyMissionTargets.Target("build_room"));
        Assert.Null(DailyMissionTargets.Target("room_fire"));
        var room = DailyMissionTargets.Target("upgrade_room");
        Assert.NotNull(room);
        // A target is some node within the room, so the room is found by climbing its parents.
        Assert.Equal("rm_0_1", room.FindInParents<BedRoom>()?.id);

        Popup.SetupData();
        game.Tap(Button(Row("upgrade_room").goGroup));

        // The camera has its job right after the tap, while the list may take longer to close.
        Assert.True(CameraController.Instance.HasFocusJobs);
        game.WaitUntil(() => !Popup.Node.IsActive);
    }

    [Fact]
    public void Build_a_room_leads_to_an_open_washroom_pad_where_no_bedroom_is_left_to_build()
    {
        using var game = Opened(after: "q_rm_0_1_2");
        var pad = DailyMissionTargets.Target("build_room")?.FindInParents<WCRoom>();
        // Without a target both halves are null and the test fails, so this shows both that the
        // pad was found and that it is not yet built.
        Assert.Equal(("wc_0_1", 0), (pad?.id, pad?.Level));
    }

    [Theory]
    [InlineData("Surface_3", "q_h3_rm_0_1_2")]
    [InlineData("Surface_5", "q_h5_rm_0_1_2")]
    public void Build_a_room_leads_to_the_washroom_that_the_quest_asks_for_in_a_later_hotel(string hotel, string after)
    {
        using var game = TestGame.In(hotel).After(after);
        game.Wait(1);
        var pad = DailyMissionTargets.Target("build_room")?.FindInParents<WCRoom>();
        // A missing pad gives null, which is not 0, so a target that is no washroom fails here
        // too.
        Assert.Equal(0, pad?.Level);
    }

    /// <summary>
    /// Two kinds of having nowhere to go: in a hotel still being played the list closes with a word
    /// about quests, in a finished one the map opens as well.
    /// </summary>
    [Theory]
    [InlineData(false, "build_room", "Nothing to build here yet. Your quests will open more!")]
    [InlineData(true, "build_room", "This hotel is finished. Find more to build and upgrade on the map!")]
    [InlineData(true, "upgrade_room", "This hotel is finished. Find more to build and upgrade on the map!")]
    public void Go_with_nothing_to_go_to_says_why_and_in_a_finished_hotel_opens_the_map(
        bool finished,
        string mission,
        string words
    )
    {
        using var game = finished ? new TestGame().Finished("Surface_1") : Opened(after: "q_rc_7_1_1");
        game.Wait(1);
        Assert.Null(DailyMissionTargets.Target(mission));
        Popup.Show();
        game.WaitUntil(() => Popup.Node.IsActive);
        Popup.SetupData();
        game.Tap(Button(Row(mission).goGroup));
        game.WaitUntil(() => !Popup.Node.IsActive);
        game.Wait(0.5);

        Assert.Equal(words, NotifyTextController.Instance.contentText.Text);
        // The map may not exist yet in the unfinished hotel; comparing with true makes that count
        // as not open.
        Assert.Equal(finished, MapCanvasController.Existing?.Node.IsActive == true);
    }

    [Fact]
    public void Go_to_train_staff_with_no_training_on_offer_shows_a_hired_post_and_says_that_a_quest_will_offer_it()
    {
        using var game = Opened(after: "q_cl_0_1_2");
        game.Wait(1);
        Assert.Null(DailyMissionTargets.Target("upgrade_cleaner"));
        // The camera needs a post to show, so the test first makes sure that a cleaner has been
        // hired.
        var hired = SceneTree.FindAll<CleanerHolder>().Where(post => post.Level > 0).ToList();
        Assert.NotEmpty(hired);

        DailyMissionTargets.Go("upgrade_cleaner");
        game.Wait(0.2);
        Assert.True(CameraController.Instance.HasFocusJobs);
        // The words are compared through their localization key, so a change of wording does not
        // break the test.
        Assert.Equal(Localization.Get("text_mission_go_train"), NotifyTextController.Instance.contentText.Text);
    }

    [Fact]
    public void Go_for_a_ride_shows_the_ride_on_the_floor_and_says_when_none_lies_there()
    {
        using var game = Opened();
        var ride = SpawnObjectManager.Instance.vehicleObject!;
        Assert.Same(ride, DailyMissionTargets.Target("user_transport"));

        // The cash case lies there too, but it is no ride.
        ride.SetActive(false);
        Assert.NotNull(SpawnObjectManager.Instance.cashObject);
        Assert.Null(DailyMissionTargets.Target("user_transport"));
        DailyMissionTargets.Go("user_transport");
        game.Wait(0.2);
        Assert.False(CameraController.Instance.HasFocusJobs);
        Assert.Contains("ride", NotifyTextController.Instance.contentText.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Puts one guest 1 unit from the middle of the view and another 6 units away, with the player
    /// standing at the far one. A choice made by distance to the player would take the wrong guest.
    /// </summary>
    [Fact]
    public void Go_for_an_order_shows_the_waiting_guest_nearest_the_middle_of_the_view()
    {
        using var game = TestGame.In("Surface_1").After(DailyMissionController.UNLOCK_QUEST);
        game.WaitUntil(() => game.Guests.Count >= 2, 30);
        var view = CameraController.Instance.Camera.ViewportToWorld(new Vector2(0.5f));
        var (inView, byPlayer) = (game.Guests[0], game.Guests[1]);
        inView.Node.Position = view + new Vector2(1, 0);
        byPlayer.Node.Position = view + new Vector2(6, 0);
        // Both are made to wait for an order, so that only the distance can decide between them.
        inView.customerState = byPlayer.customerState = Customer.State.WattingOrder;
        game.Player.TeleportTo(byPlayer.Node.Position);

        // A guest with an anchor of its own for the camera is shown by that, any other by its
        // node.
        Assert.Same(inView.focusAnchor ?? inView.Node, DailyMissionTargets.Target("order"));
    }

    [Theory]
    [MemberData(nameof(Fitting.Languages), MemberType = typeof(Fitting))]
    public void Every_mission_name_fits_its_place_at_a_readable_size_in_every_language(string language)
    {
        using var game = Opened();
        Localization.Select(language);
        Popup.SetupData();
        // One visible row's label is enough to measure all the names, which are tried in it one
        // after another.
        var row = Popup.elements.First(element => element.Node.IsActive).nameMission;
        // Restocking is left out here because its name depends on a level; its five texts are
        // added by number below.
        var missions = ConfigWrapperQuest.PickRandomKDailyMission(1)!.Where(mission => mission.id != "restock");
        var rows = missions
            .Select(mission => $"text_{mission.name}")
            .Concat(Enumerable.Range(1, 5).Select(level => $"text_restock_{level}"));
        var milestones = DailyMissionController.Milestones.Select(count =>
            $"text_{ConfigWrapperQuest.GetDailyMissionAllQuest(count)!.name}"
        );

        // Overflowing gives back the texts that do not fit, so a failure lists them by name. The
        // milestone titles are measured in their own label.
        Assert.Empty(
            row.Overflowing(rows.Select(key => Localization.Get(key)))
                .Concat(Popup.textAllQuest.Overflowing(milestones.Select(key => Localization.Get(key))))
        );
    }

    /// <summary>
    /// By default plays just far enough for the missions to be unlocked. A test that needs rooms,
    /// staff or the second hotel passes a later quest.
    /// </summary>
    private static TestGame Opened(string after = DailyMissionController.UNLOCK_QUEST)
    {
        var game = TestGame.In("Surface_1").After(after);
        game.Wait(1);
        Popup.Show();
        game.WaitUntil(() => Popup.Node.IsActive);
        return game;
    }

    /// <summary>
    /// Goes through the data manager on each call, so it finds the progress of the game now running
    /// even after a restart. The id must occur exactly once.
    /// </summary>
    private static DailyMissionState State(string id) =>
        DataManager.Instance.gameData.daiMissionState.Single(state => state.ID == id);

    private static IEnumerable<DailyMissionState> DailyMilestones(TestGame game) =>
        game.Data.daiMissionState.Where(DailyMissionElement.IsMilestone);

    /// <summary>
    /// Skips rows that are switched off, which could still hold a mission. The result is good only
    /// until the next sorting, so it should not be kept across a claim.
    /// </summary>
    private static DailyMissionElement Row(string id) =>
        Popup.elements.Single(row => row.Node.IsActive && row.con.id == id);

    /// <summary>
    /// Finds the button inside whichever group of the row is meant, so a test taps what the player
    /// would and calls no handler directly.
    /// </summary>
    private static Button Button(Node group) => group.FindInChildren<KitButton>()!;
}
