/*
 * Plays the master key pass in a running game: its opening by level, keys from room quests, the
 * tutorial, claims, and expiry and renewal by the clock. The tests act by sending bus messages,
 * tapping nodes, moving the clock or writing the saved pass data, then check the popup, the top
 * bar and DataWrapperMasterKey. All but the first begin with Live(), which opens a pass and
 * restarts the game. Completing a quest is only announced on the bus here, so key counts depend on
 * how often the message is sent.
 */
namespace Quillmoor.Game.Tests.Progression;

public class MasterKeyPassTests
{
    /// <summary>
    /// The message is sent by hand, so this one quest can bring its keys several times within a
    /// test.
    /// </summary>
    private const string RoomQuest = "q_rm_0_1_3";

    /// <summary>
    /// Read through a property, so each use asks for the current Instance, also after a restart
    /// within a test.
    /// </summary>
    private static BattlePassMasterKeyManager Pass => BattlePassMasterKeyManager.Instance;

    private static MasterKeyPassPopup Popup => MasterKeyPassPopup.Instance;

    /// <summary>
    /// The value is nullable; the tests read it only after a TestGame has been made.
    /// </summary>
    private static MasterKeyConfig Config => ConfigWrapperMasterKey.Config!;

    [Fact]
    public void The_pass_opens_at_its_level_and_room_quests_fill_one_level_each()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var bar = TopRegionController.Instance;
        Assert.False(bar.masterKeyButton.IsActive);

        game.With(level: Config.levelUnlock);
        // The level was written directly, so the message that follows a level-up has to be sent by
        // the test before the pass opens.
        Bus.Send(KeshMessageType.OnCloseLevelupUI);
        Assert.True(Pass.IsInLiveTimePass);
        Assert.True(bar.masterKeyButton.IsActive);
        // The room is built, so its box is on the board that offers its next level.
        var box = MapManager
            .Instance.GetObjectById<BedRoom>("rm_0_2")!
            .progressBarUpgrade!.sign.FindInChildren<BoxMasterKeyOnQuest>(includeInactive: true);
        Assert.Equal("+3", box?.resourceText.Text);

        // A quest outside the room quests brings no keys, so the amount stays at 0.
        Bus.Send(KeshMessageType.OnCompleteQuest, "q_cl_0_1_3");
        Assert.Equal(0, game.Amount(BattlePassMasterKeyManager.ItemId));

        // Level 1 takes 3 keys and level 2 takes 6: one quest completes at most one level.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, BattlePassMasterKeyManager.ItemId, 7);
        // The box's 3 keys join the 7 just added; level 1 takes 3 of the 10 and leaves 7, which
        // would cover level 2 but must not be spent on it yet.
        Bus.Send(KeshMessageType.OnCompleteQuest, RoomQuest);
        Assert.Equal((2, 7), (DataWrapperMasterKey.CurrentLevel, game.Amount(BattlePassMasterKeyManager.ItemId)));
        // Now 7 + 3 = 10 keys, less the 6 of level 2, leave 4 and reach level 3.
        Bus.Send(KeshMessageType.OnCompleteQuest, RoomQuest);
        Assert.Equal((3, 4), (DataWrapperMasterKey.CurrentLevel, game.Amount(BattlePassMasterKeyManager.ItemId)));
        Assert.Contains(BattlePassMasterKeyManager.TUTORIAL_KEY, game.Data.tutorials);
        Assert.True(MasterKeyIconUIController.Instance.notifyObject.IsActive);
        // The icon shows 2 while CurrentLevel is 3: it names the last completed level, not the one
        // being filled.
        Assert.Equal("2", MasterKeyIconUIController.Instance.textLevel.Text);
    }

    [Fact]
    public void The_first_level_walks_the_player_through_the_button_a_reward_and_the_information()
    {
        using var game = Live();
        // This key marks the tutorial as done, so it must be gone before the quest completes level
        // 1.
        game.Data.tutorials.Remove(BattlePassMasterKeyManager.TUTORIAL_KEY);
        // With 3 more from the quest there are 6 keys: level 1 takes 3, and the rest fall short of
        // the 6 for level 2, so only level 1 has a reward to claim.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, BattlePassMasterKeyManager.ItemId, 3);
        Bus.Send(KeshMessageType.OnCompleteQuest, RoomQuest);
        // Kept because the end of the test checks that this very object has left the scene.
        var tutorial = Pass.tutorial!;
        var overlay = TutorialOverlay.Instance;
        // One tap area serves the button, reward and information steps, so each tap must wait
        // until the overlay is lifting its next target.
        var tap = overlay.tapArea.Get<Button>();
        game.WaitUntil(() => overlay.IsLifting);
        Assert.True(TopRegionController.Instance.masterKeyButton.Get<Canvas>().OverrideSorting);
        // The button stands at the right edge: the hand points from its left, whole on the screen.
        game.Wait(1);
        var hand = (UiNode)overlay.hand.handObject.FindChild("hand")!;
        Assert.InRange(hand.ScreenRect.XMax, 0, Screen.Width);

        game.Tap(tap);
        game.WaitUntil(() => Popup.Node.IsActive && overlay.IsLifting);
        // Once the list has scrolled to the level, the caption stands beside the reward's row and covers none of the
        // columns' headers, which say what the reward is, nor the row's level and amounts: it lies over the next row.
        game.Wait(1.2);
        var caption = overlay.caption.ScreenRect;
        var row = Popup.Node.SelfAndDescendants().First(node => node.Name == MasterKeyPassLayout.FreeRewardName + 1);
        // Collects the three headers wherever they are in the popup, and the visible, non-empty
        // labels inside the reward's row.
        var read = Popup
            .Node.FindAllInChildren<Label>()
            .Where(label => label.Node.IsActive && label.Text.Length > 0)
            .Where(label => label.Text is "Free" or "Level" or "Premium" || label.Node.IsInside(row.Parent!))
            .ToList();
        // Without this count a missing header would drop out of the loop below unnoticed.
        Assert.Equal(3, read.Count(label => label.Text is "Free" or "Level" or "Premium"));
        foreach (var label in read)
            Assert.False(caption.Overlaps(label.InkOnScreen), $"The caption {caption} covers \"{label.Text}\"");
        var gems = DataWrapperItem.Gem;
        game.Tap(tap);
        Assert.True(DataWrapperMasterKey.IsClaimedReward("master_free_1"));
        Assert.True(game.Amount("c_1") > 0 || DataWrapperItem.Gem > gems);

        game.WaitUntil(() => overlay.IsLifting);
        game.Tap(tap);
        Assert.True(Popup.infomationPanel.IsActive);
        game.WaitUntil(() => !tutorial.Exists());
        Assert.False(PopupManager.Instance.lockCamera);
    }

    [Fact]
    public void Rewards_of_completed_levels_are_claimed_once_each_and_claim_all_pays_the_rest_on_closing()
    {
        using var game = Live();
        // Level 4 is the one being filled, so levels 1 to 3 can be claimed. The list counts from
        // zero: elements[2] is level 3 and elements[3] the unfinished level 4.
        DataWrapperMasterKey.MasterKeyData.Level = 4;
        Popup.Show();
        game.WaitUntil(() => Popup.Node.IsActive);
        Assert.True(Popup.elements[2].highlightRewardPremiumObject.ActiveSelf);
        Assert.False(Popup.elements[3].highlightRewardFreeObject.ActiveSelf);
        Assert.True(Popup.claimAllButton.ActiveSelf);

        var gems = DataWrapperItem.Gem;
        Popup.elements[2].ClickFreeReward();
        // Neither a repeated click nor one on the unfinished level may pay, so three clicks bring
        // 3 gems once.
        Popup.elements[2].ClickFreeReward();
        Popup.elements[3].ClickFreeReward();
        Assert.Equal(gems + 3, DataWrapperItem.Gem);

        Popup.ClickClaimAll();
        // Three levels with a free and a premium reward make 6, counting the one claimed by the
        // click above.
        Assert.Equal(6, ClaimKeys());
        Assert.False(Pass.CheckHasReward());
        Assert.False(Popup.claimAllButton.ActiveSelf);

        // Gems 5 + 8, tokens 2 + 3, and the cash of "gem_cash" 3 + 5 at today's rate, paid as the popup closes.
        var cash = game.Amount("c_1");
        var rate = DataWrapperItem.ExchangeRateGemToCoin;
        // The popup is still open here, so the restart is what closes it. Since gems was read
        // before the first click, the 8 is the 3 paid then plus 5 from claim all.
        game.Restart();
        Assert.Equal((gems + 8, cash + 8 * rate), (DataWrapperItem.Gem, game.Amount("c_1")));
    }

    [Fact]
    public void A_pass_ends_after_its_time_and_the_next_begins_after_the_gap()
    {
        using var game = Live();
        // Keys and a claimed reward are left over on purpose, to see that the next pass starts
        // without them.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, BattlePassMasterKeyManager.ItemId, 2);
        DataWrapperMasterKey.AddClaimedReward("master_free_1");
        var start = DataWrapperMasterKey.MasterKeyData.LastTimeInitNewPass;

        // The pass lives from its start up to, but not including, start + liveTime: one second
        // earlier it still runs.
        SetClock(game, start + Config.liveTime - 1);
        Assert.True(Pass.IsInLiveTimePass);
        SetClock(game, start + Config.liveTime);
        Assert.False(Pass.IsInLiveTimePass);

        game.Restart();
        game.WaitForPlay();
        game.Wait(4);
        Assert.False(TopRegionController.Instance.masterKeyButton.IsActive);
        // With no pass running, a room quest adds no keys and the popup refuses to open.
        Bus.Send(KeshMessageType.OnCompleteQuest, RoomQuest);
        Assert.Equal(2, game.Amount(BattlePassMasterKeyManager.ItemId));
        Popup.Show();
        game.Wait(1);
        Assert.False(Popup.Node.IsActive);

        // The gap's last second still belongs to the gap; a new pass needs strictly more than
        // liveTime + intervalTime since the old start.
        SetClock(game, start + Config.liveTime + Config.intervalTime);
        Pass.CheckHasInitNewMasterKeyPass();
        Assert.Equal(start, DataWrapperMasterKey.MasterKeyData.LastTimeInitNewPass);
        SetClock(game, start + Config.liveTime + Config.intervalTime + 1);
        Pass.CheckHasInitNewMasterKeyPass();
        Assert.True(Pass.IsInLiveTimePass);
        Assert.Equal(
            (0, false),
            (game.Amount(BattlePassMasterKeyManager.ItemId), DataWrapperMasterKey.IsClaimedReward("master_free_1"))
        );

        // A clock set back puts the start ahead: no pass runs and none begins.
        var newStart = DataWrapperMasterKey.MasterKeyData.LastTimeInitNewPass;
        game.Restart(whileClosed: () => SetClock(game, newStart - Utils.SecondsPerDay));
        game.WaitForPlay();
        Assert.False(Pass.IsInLiveTimePass);
        Assert.Equal(newStart, DataWrapperMasterKey.MasterKeyData.LastTimeInitNewPass);
    }

    [Fact]
    public void A_ride_of_the_pass_is_put_down_to_the_pass()
    {
        using var game = Live();
        var buffs = game.Listen(KeshMessageType.OnTakeBuff);
        var row = Popup.elements[0];

        // The reward is passed in directly, so the test does not depend on a level that offers a
        // ride.
        row.ClaimReward(new(Constants.ID.BUFF_SPEED, 5), row.Node, MasterKeyElement.FreeDetail);

        Assert.Equal(["MasterKey"], buffs.Select(buff => buff.Text(1)));
    }

    /// <summary>A hotel start on the first day of a pass.</summary>
    private static TestGame Live()
    {
        // The restart makes the tests begin from the saved pass instead of the session that opened
        // it. The caller owns the returned game and must dispose it.
        var game = TestGame.In("Surface_1").After("q_cl_0_1_2").With(level: Config.levelUnlock);
        Bus.Send(KeshMessageType.OnCloseLevelupUI);
        game.Restart();
        game.WaitForPlay();
        return game;
    }

    /// <summary>
    /// Counts claimed rewards of levels 1 to 3, free and premium, so the result lies between 0 and
    /// 6.
    /// </summary>
    private static int ClaimKeys() =>
        Enumerable
            .Range(1, 3)
            .Sum(level =>
                (DataWrapperMasterKey.IsClaimedReward($"master_free_{level}") ? 1 : 0)
                + (DataWrapperMasterKey.IsClaimedReward($"master_premium_{level}") ? 1 : 0)
            );

    /// <summary>
    /// Sets an absolute time in Unix seconds, the unit in which the pass keeps its start.
    /// </summary>
    private static void SetClock(TestGame game, int deviceSeconds) =>
        game.Clock.UtcNow = Utils.ConvertFromUnixTime(deviceSeconds);
}
