/*
 * Plays one scenario in each language: a finished hotel restarts, the shop opens, and a notice
 * appears above it. Both are then left through whichever button ButtonWords.Choose picks from
 * those that can be clicked, and steering at the end proves that the player can move again.
 */
namespace Quillmoor.Game.Tests.Progression;

/// <summary>A finished hotel's notice that comes up over the shop, opened in the moment after a start.</summary>
public sealed class NoticeOverShopTests
{
    /// <summary>
    /// The same word serves the Indonesian run, so a cross must be recognised whatever language the
    /// game shows.
    /// </summary>
    private static readonly string[] WaysOut = ["close"];

    [Theory]
    [InlineData("English")]
    [InlineData("Indonesian")]
    public void The_notice_and_then_the_shop_read_as_ways_out_in_any_language_and_closing_them_frees_the_player(
        string language
    )
    {
        using var game = new TestGame().Finished("Surface_1");
        game.App.Run(() => Localization.Language = Language.Find(language)!);
        game.Restart();
        game.WaitUntil(() => PopupManager.Existing is not null && !SceneController.Instance.IsSwitching);

        game.Tap(BottomRegionController.Instance.shopBtn.Get<Button>());
        var shop = ShopPanelController.Instance;
        game.WaitUntil(() => SceneTree.FindAll<NotifyPopup>().Any(notice => notice.Node.IsShown()));
        var notice = SceneTree.FindAll<NotifyPopup>().Single(notice => notice.Node.IsShown());
        Assert.True(shop.Node.IsShown());
        Assert.True(PopupManager.Instance.lockCamera);

        // The notice lies over the shop's cross, and so is the one way out that the pointer reaches.
        game.Wait(1);
        var first = ButtonWords.Choose(Clickable(), WaysOut, []);
        // If nothing was chosen, the null conditionals yield null and the assertion fails instead
        // of throwing.
        Assert.Same(notice.Node, first?.Node.FindInParents<NotifyPopup>()?.Node);
        game.Tap(first!);
        game.Wait(1);
        // The buttons are gathered afresh, since closing the notice uncovers the shop's cross.
        var second = ButtonWords.Choose(Clickable(), WaysOut, []);
        Assert.Same(CrossOf(shop), second);
        game.Tap(second!);
        game.Wait(1);

        Assert.False(PopupManager.Instance.Displaying);
        Assert.True(CameraController.Instance.IsFocusPlayer());
        // Read only after both popups are closed, so the distance below comes from the steering.
        var from = PlayerController.Instance.Node.Position;
        game.Steer(Vector2.UnitX);
        game.Wait(1);
        game.Release();
        Assert.True(Vector2.Distance(from, PlayerController.Instance.Node.Position) > 1);
    }

    private static List<Button> Clickable() => [.. SceneTree.FindAll<Button>().Where(button => button.IsClickable)];

    private static Button CrossOf(Component popup) =>
        popup.Node.SelfAndDescendants().First(node => node.Name == "Close").Get<Button>();
}
