/*
 * Checks that the level-up popup pays the rewards of each level exactly once, whichever way the
 * player takes them: plain claim, doubling for gems, or the wheel after a video or a ticket. A
 * typical test notes the balances, calls ReachNextLevel, waits for the popup, presses a button and
 * compares the balances with what Reward works out from the returned row. Other tests interrupt
 * that path with a second level, a map change or a restart. The wheel is also tested alone, with
 * its pointer set by hand.
 */
using System.Globalization;
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests.UI;

public class LevelUpTests
{
    private static LevelUpUI Popup => LevelUpUI.Instance;

    [Fact]
    public void Rewards_appear_one_by_one_and_a_double_click_pays_once()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        // Away from the till, where the receptionist's check-ins pile up, and off the scooter that lies by it.
        game.Player.TeleportTo(PlanSpace.ToWorld(8, 54));
        var fundDot = HotelFundNotify.Instance.notifyObject;
        var closes = game.Listen(KeshMessageType.OnCloseLevelupUI);
        // Balances are read before the level is reached, so the expected sums hold the rewards and
        // nothing else.
        var (tokens, gems) = (game.Amount("c_3"), game.Amount("c_2"));
        var row = ReachNextLevel();

        game.WaitUntil(() => Popup.Node.IsActive);
        // At 0.1 seconds one reward is out, and at 0.3 a second has joined it.
        game.Wait(0.1);
        Assert.Single(Popup.resourceRewardTransform.Children);
        game.Wait(0.2);
        Assert.Equal(2, Popup.resourceRewardTransform.Children.Count);
        Assert.Equal($"{DataWrapperInfo.GetLevelHotel()}", Popup.levelText.Text);

        var claim = Popup.btnJusClaim;
        // Turned off by hand, so that finding it active at the end shows that the claim turned it
        // on.
        fundDot.SetActive(false);
        // Four ways to leave the popup follow one another with no wait between; the first pays and
        // closes, and the rest must change nothing.
        game.Tap(claim);
        game.Click(claim.Node.ScreenPoint);
        Popup.OnClickClose();
        Popup.OnClickGemBtn();
        game.Wait(1);

        Assert.Equal(tokens + Reward(row, "c_3"), game.Amount("c_3"));
        Assert.Equal(gems + Reward(row, "c_2"), game.Amount("c_2"));
        Assert.Single(closes);
        Assert.True(fundDot.IsActive);
        Assert.False(Popup.Node.IsActive);
    }

    [Fact]
    public void Levels_reached_before_a_claim_are_each_shown_and_paid_in_turn()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var gems = game.Amount("c_2");
        var first = ReachNextLevel();
        var second = ReachNextLevel();
        var reached = DataWrapperInfo.GetLevelHotel();

        // Both levels are reached before the first popup is answered, so it must show the level it
        // pays for, reached - 1, and not the current one.
        foreach (var level in new[] { reached - 1, reached })
        {
            // Being active is not enough: a claimed popup stays active while it leaves, so the
            // wait also asks for one that has not been claimed.
            game.WaitUntil(() => Popup is { hasClaimed: false, Node.IsActive: true });
            Assert.Equal($"{level}", Popup.levelText.Text);
            game.Tap(Popup.btnJusClaim);
        }
        game.Wait(1);

        Assert.Equal(gems + Reward(first, "c_2") + Reward(second, "c_2"), game.Amount("c_2"));
        Assert.Equal(0, Popup.WaitingCount);
        Assert.False(Popup.Node.IsActive);
    }

    [Fact]
    public void A_level_reached_while_the_popup_leaves_comes_after_it()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        ReachNextLevel();
        game.WaitUntil(() => Popup is { hasClaimed: false, Node.IsActive: true });
        game.Tap(Popup.btnJusClaim);

        // Read after the tap, so the first level's gems are already in this balance and only the
        // next level's may be added.
        var gems = game.Amount("c_2");
        var next = ReachNextLevel();
        game.WaitUntil(() => Popup is { hasClaimed: false, Node.IsActive: true });
        game.Tap(Popup.btnJusClaim);

        Assert.Equal(gems + Reward(next, "c_2"), game.Amount("c_2"));
    }

    /// <summary>
    /// Doubling costs 3 gems. With 3 held they are all spent and twice the reward is left; with 2
    /// nothing is paid, which a multiplier of 0 expresses, and the popup stays open and unclaimed.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(2, 0)]
    public void Gems_double_the_rewards_only_when_there_are_enough(int held, int multiplier)
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2").With(gems: held);
        var tokens = game.Amount("c_3");
        var row = ReachNextLevel();
        var paidGems = Reward(row, "c_2", multiplier);

        game.WaitUntil(() => Popup.Node.IsActive);
        game.Step();
        // Short of gems the button shows grey with its price in red, and a press still says why.
        Assert.Equal(multiplier == 0, Popup.btnDoubleGem.ShowsShort);
        game.Tap(Popup.btnDoubleGem);

        Assert.Equal(tokens + Reward(row, "c_3", multiplier), game.Amount("c_3"));
        Assert.Equal(multiplier == 0 ? held : paidGems, game.Amount("c_2"));
        Assert.Equal(multiplier == 0, Popup.Node.IsActive && !Popup.hasClaimed);
    }

    [Fact]
    public void A_watched_video_pays_the_wheel_once_and_nothing_else_pays_meanwhile()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2").With(gems: 10);
        var tokens = game.Amount("c_3");
        var row = ReachNextLevel();
        game.WaitUntil(() => Popup.Node.IsActive);

        game.WatchVideo(Popup.btnClaimAds);
        // The wheel has stopped by now and its multiplier is fixed, but the payment comes later.
        // Until then the close and gem buttons must neither pay nor spend.
        var scale = Popup.scaleReward;
        Assert.False(Popup.rewardWheel!.IsRotating);
        Popup.OnClickClose();
        Popup.OnClickGemBtn();
        Assert.Equal((tokens, 10), (game.Amount("c_3"), game.Amount("c_2")));

        game.Wait(2.5);
        Assert.Equal(tokens + Reward(row, "c_3", scale), game.Amount("c_3"));
        Assert.Equal(10 + Reward(row, "c_2", scale), game.Amount("c_2"));
        Assert.False(Popup.Node.IsActive);
    }

    [Fact]
    public void A_watched_video_still_pays_when_the_hotel_is_left_before_it_does()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var gems = game.Amount("c_2");
        var row = ReachNextLevel();
        game.WaitUntil(() => Popup.Node.IsActive);
        game.WatchVideo(Popup.btnClaimAds);
        var scale = Popup.scaleReward;

        // Loads the map again before the wheel's reward is paid. The multiplier was read
        // beforehand, while the popup that holds it was still there.
        DataWrapperMap.ChangeMap("Surface_1");
        game.WaitForPlay();

        Assert.Equal(gems + Reward(row, "c_2", scale), game.Amount("c_2"));
    }

    [Fact]
    public void Closing_the_game_over_levels_not_yet_taken_pays_them_as_they_stand()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var gems = game.Amount("c_2");
        var first = ReachNextLevel();
        var second = ReachNextLevel();
        game.WaitUntil(() => Popup is { hasClaimed: false, Node.IsActive: true });

        // One level is on show and the other waits behind it. Neither was claimed, so both are
        // owed at the plain rate, without a multiplier.
        game.Restart();
        game.WaitForPlay();

        Assert.Equal(gems + Reward(first, "c_2") + Reward(second, "c_2"), game.Amount("c_2"));
        // The further second shows that the popup does not come back for levels that are already
        // paid.
        game.Wait(1);
        Assert.False(Popup.Node.IsActive);
    }

    [Fact]
    public void Offline_a_ticket_still_stops_the_wheel()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        LocalBackend.Current.Conditions.Reachability = NetworkReachability.None;
        // With no network no video is ready, so the one ticket is the only way to stop the wheel,
        // and it must be used up.
        game.Tickets = 1;
        var gems = game.Amount("c_2");
        var row = ReachNextLevel();
        game.WaitUntil(() => Popup.Node.IsActive);
        Assert.False(AdsController.Instance.IsRewardVideoAdsReady());

        game.Tap(Popup.btnClaimAds.ShownButton);
        var scale = Popup.scaleReward;
        Assert.False(Popup.rewardWheel!.IsRotating);
        Assert.True(Popup.takenScale!.IsActive);
        Assert.Equal($"x{scale.ToString(CultureInfo.InvariantCulture)}", Popup.takenScaleText!.Text);
        game.Wait(2.5);

        Assert.Equal((gems + Reward(row, "c_2", scale), 0), (game.Amount("c_2"), game.Tickets));
    }

    [Fact]
    public void A_video_closed_early_gives_the_wheel_and_the_buttons_back()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var gems = game.Amount("c_2");
        var row = ReachNextLevel();
        game.WaitUntil(() => Popup.Node.IsActive);

        // A skipped video earns nothing: the wheel turns again, no multiplier is shown as taken,
        // and the plain claim still pays the reward once.
        game.SkipVideo(Popup.btnClaimAds);
        Assert.True(Popup.rewardWheel!.IsRotating);
        Assert.True(Popup.btnDoubleGem.Node.IsActive);
        Assert.False(Popup.takenScale!.IsActive);
        game.Tap(Popup.btnJusClaim);

        Assert.Equal(gems + Reward(row, "c_2"), game.Amount("c_2"));
    }

    [Theory]
    [InlineData(20, 1.5f, 4)]
    [InlineData(50, 2, 3)]
    [InlineData(90, 3, 2)]
    [InlineData(170, 1.5f, 0)]
    public void The_wheel_takes_the_sector_under_its_pointer(float angle, float coefficient, int index)
    {
        using var game = TestGame.ManagersOnly();
        var panel = Canvas.OnScreen("Panel").Node;
        game.Root.AddChild(panel);
        var wheel = LevelUpLayout.Wheel.Spawn(panel);
        game.Step();
        // A turning wheel would move the pointer on the next step and overwrite the angle set
        // below.
        wheel.StopRotating();

        wheel.pointer.LocalRotation = angle;
        game.Step();
        Assert.Equal((coefficient, index), (wheel.Coefficient, wheel.currentIndex));
        Assert.True(wheel.GetLightImageTransform().IsActive);

        // Beyond the last sector the multiplier stays, and the first sector lights.
        wheel.pointer.LocalRotation = 200;
        game.Step();
        // For the row with 50 degrees the multiplier stays at 2 while the index goes from 3 to 0,
        // so the lit sector and the multiplier can differ here.
        Assert.Equal((coefficient, 0), (wheel.Coefficient, wheel.currentIndex));
    }

    [Fact]
    public void The_ticket_says_on_every_frame_the_multiplier_that_a_press_would_take()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        game.Tickets = 1;
        ReachNextLevel();
        game.WaitUntil(() => Popup.Node.IsActive);
        var wheel = Popup.rewardWheel!;
        // Works out the expected text apart from the popup. Sectors run from the largest angle to
        // the smallest, so the last one whose angle is not below the pointer's is the one it
        // stands in. Last throws if the pointer is beyond them all.
        string Under() =>
            $"x{wheel.pointerRotateDatas.Last(sector => sector.angle >= wheel.pointer.LocalRotation).coefficient.ToString(CultureInfo.InvariantCulture)}";

        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            Assert.Equal(Under(), Popup.scaleRewardTextTicket.Text);
        }
        var shown = Popup.scaleRewardTextTicket.Text;
        // The text was read on the frame of the press, so the multiplier taken must be the one the
        // player saw, with the pointer still in that sector.
        game.Tap(Popup.btnClaimAds.ShownButton);
        Assert.Equal((shown, shown), (Popup.takenScaleText!.Text, Under()));
    }

    /// <summary>
    /// Adds just the experience still missing: with 100 needed and 30 held it adds 70. The row is
    /// that of the level being left, so it is read before the experience goes in, and its rewards
    /// are the ones the popup pays.
    /// </summary>
    private static LevelData ReachNextLevel()
    {
        var row = ConfigWrapperLevel.GetHotelLevelData(DataWrapperMap.CurrentMap.id, DataWrapperInfo.Level)!;
        DataWrapperInfo.AddExp(row.exp - DataWrapperInfo.Exp);
        return row;
    }

    /// <summary>
    /// Adds up the entries with this id, then scales the sum and cuts off the fraction: 5 at 1.5
    /// gives 7. Scaling each entry apart could give less. An id without an entry gives 0.
    /// </summary>
    private static int Reward(LevelData row, string id, float scale = 1) =>
        (int)(row.rewards.Where(reward => reward.id == id).Sum(reward => reward.Count) * scale);
}
