namespace Quillmoor.Game.Tests.Progression;

public class HotelFundCloseTests
{
    /// <summary>
    /// Opens the fund from the HUD's level button and closes it by its drawn close button, all by the pointer, as a
    /// player on a small window does. The first opening runs the fund's guide, which has the free reward taken first.
    /// </summary>
    [Theory]
    [InlineData("Surface_2", 540, 960)]
    [InlineData("Surface_2", 1080, 1920)]
    [InlineData("Surface_5", 540, 960)]
    public void The_fund_panel_opens_and_closes_by_the_pointer_at_the_centre_of_its_drawn_buttons(
        string hotel,
        int width,
        int height
    )
    {
        using var game = new TestGame().Finished(hotel);
        game.App.ScreenSize = new Vector2(width, height);
        game.Wait(1.5);
        var level = SceneTree.FindNode(TopBarLayout.LevelButton)!;
        ClickDrawn(game, TutorialOverlay.Existing is { IsLifting: true } guide ? guide.tapArea : (UiNode)level);
        game.Wait(1);
        var panel = HotelFundPanelController.Instance;
        Assert.True(panel.Node.IsActive);
        if (TutorialOverlay.Existing is { IsLifting: true } freeGuide)
        {
            ClickDrawn(game, freeGuide.tapArea);
            game.WaitUntil(() => RewardPanelController.Instance.Node.IsActive, 5);
            RewardPanelController.Instance.OnClickClose();
            game.Wait(1);
        }

        var close = (UiNode)panel.Node.FindAllInChildren<Button>().Single(button => button.Node.Name == "Close").Node;
        Assert.True(new Rect(default, Screen.Size).Contains(close.ScreenRect.Min));
        Assert.True(new Rect(default, Screen.Size).Contains(close.ScreenRect.Max));
        ClickDrawn(game, close);
        game.Wait(0.5);
        Assert.False(panel.Node.IsActive);
        Assert.False(PopupManager.Instance.Displaying);
    }

    private static void ClickDrawn(TestGame game, UiNode node)
    {
        game.Click(node.ScreenRect.Center);
        game.Step(2);
    }
}
