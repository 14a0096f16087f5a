/*
 * Checks small pieces of display in the first hotel: stacked notices, a reward cell that counts
 * up, the sparkle at a counter, an animation relay and the first game's offline panel. Each test
 * opens a game of its own, triggers the piece directly and lets game time pass before reading the
 * result.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests.Progression;

public class SmallDisplayTests
{
    [Fact]
    public void Two_notices_in_a_row_are_two_copies_that_each_close_by_themselves()
    {
        using var game = TestGame.In("Surface_1");
        NotifyPopup.Instance.Display("One");
        NotifyPopup.Instance.Display("Two");
        var shown = SceneTree.FindAll<NotifyPopup>().Where(notice => notice.Node.IsActive).ToList();
        // Sorted, so that the order in which the tree yields the copies does not matter.
        Assert.Equal(["One", "Two"], shown.Select(notice => notice.descriptionText.Text).Order());

        shown[0].OnClickClose();
        game.Wait(0.5);
        Assert.True(shown[0].IsGone);
        Assert.True(shown[1].Node.IsActive);
        shown[1].OnClickClose();
        game.Wait(0.5);
        Assert.True(shown[1].IsGone);
    }

    [Fact]
    public void A_multiplied_cell_counts_from_what_it_shows_and_a_cell_without_an_amount_stays()
    {
        using var game = TestGame.In("Surface_1");
        var panel = ((UiNode)PopupManager.Instance.Node).AddNode("Cells").Fill();
        var cash = ResourceRewardPf.Build();
        var skin = ResourceRewardPf.Build();
        panel.AddChild(cash.Node);
        panel.AddChild(skin.Node);
        cash.Display(new CountObject("c_2", 1500));
        skin.Display(new CountObject("skin_main_1", 1));
        // Kept from before the change, because this cell must show the same text afterwards.
        var skinText = skin.cell.textQuantity.Text;

        // 1500 times 2 is 3000. After 0.2 seconds the cell still shows 1.5k, and after 1.4 seconds
        // it has reached the end.
        cash.DisplayChange(2);
        skin.DisplayChange(2);
        game.Wait(0.2);
        Assert.Equal("x1.5k", cash.cell.textQuantity.Text);
        game.Wait(1.2);

        Assert.Equal($"x{3000.Shorten()}", cash.cell.textQuantity.Text);
        Assert.Equal(skinText, skin.cell.textQuantity.Text);
    }

    [Fact]
    public void An_icon_that_reaches_a_counter_sparkles_there_and_a_relay_without_a_binding_does_nothing()
    {
        using var game = TestGame.In("Surface_1");
        var gems = TopRegionController.Instance.gemIcon;
        ItemProp.Spawn("c_2", 1, (Node)PopupManager.Instance.Node, isOverlay: true);
        game.WaitUntil(() => gems.Children.Any(child => child.Name == "UI_get_item" && child.IsActive), maxSeconds: 5);

        var relay = game.Root.AddChild("Relay").Add<SenderAnimationActive>();
        var heard = 0;
        // Active_2 stays unset, so Active2 below must pass quietly and leave the count at 1.
        relay.Active_1 = new Signal();
        relay.Active_1.Add(() => heard++);
        relay.Active1();
        relay.Active2();
        Assert.Equal(1, heard);
    }

    [Fact]
    public void The_first_game_panel_retries_without_stopping_the_game()
    {
        using var game = TestGame.In("Surface_1");
        var panel = CheckInternetLayout.BuildFirstGame();
        PopupManager.Instance.Node.AddChild(panel.Node);
        LocalBackend.Current.Conditions.Reachability = NetworkReachability.None;

        panel.Display();
        panel.OnClickTryAgain();
        game.Wait(0.5);
        // Half a second in, the retry is still running, and Time.Scale stays 1 throughout.
        Assert.Equal((true, true, 1), (panel.UI.IsActive, panel.processingObject.IsActive, Time.Scale));

        LocalBackend.Current.Conditions.Reachability = NetworkReachability.LocalNetwork;
        // Nobody presses again: the retry already under way notices the network and closes the
        // panel.
        game.Wait(0.5);
        Assert.Equal((false, false, 1), (panel.UI.IsActive, panel.processingObject.IsActive, Time.Scale));
    }
}
