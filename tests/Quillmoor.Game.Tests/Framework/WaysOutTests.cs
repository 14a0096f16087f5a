/*
 * Opens popups over a running game and leaves them one after another, checking which button is
 * picked each time and that the player can walk afterwards. Both tests go through TakeTheWayOut,
 * which lets ButtonWords.Choose pick from the buttons that are clickable now, taps the pick and
 * returns it for comparison with the expected one. The order of the assertions is therefore the
 * order in which the layers close, and AssertWalks comes after the last.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests;

/// <summary>The ways out of what covers the game, as the bots read them on screen, taken until the player walks again.</summary>
public sealed class WaysOutTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Indonesian")]
    public void A_notice_that_comes_over_the_shop_is_the_way_out_in_any_language_and_then_the_shops_cross(
        string language
    )
    {
        using var game = new TestGame().Finished("Surface_1");
        game.App.Run(() => Localization.Language = Language.Find(language)!);
        // As on the day's first arrival, whose notice has not been read yet.
        Prefs.DeleteKey(DataWrapperQuest.FullHotelNoticeKey + "Surface_1");
        game.Restart();
        game.WaitUntil(() => PopupManager.Existing is not null && !SceneController.Instance.IsSwitching);

        // A finished hotel's notice comes a moment after a start, over the shop opened in that moment.
        game.Tap(BottomRegionController.Instance.shopBtn.Get<Button>());
        var shop = ShopPanelController.Instance;
        game.WaitUntil(() => SceneTree.FindAll<NotifyPopup>().Any(notice => notice.Node.IsShown()));
        var notice = SceneTree.FindAll<NotifyPopup>().Single(notice => notice.Node.IsShown());
        Assert.True(shop.Node.IsShown());
        Assert.True(PopupManager.Instance.lockCamera);
        game.Wait(1);

        var first = TakeTheWayOut(game);
        // The button is recognised by the popup above it in the tree, so the check holds whatever
        // the language writes on it.
        Assert.Same(notice.Node, first.Node.FindInParents<NotifyPopup>()?.Node);
        Assert.Same(CrossOf(shop), TakeTheWayOut(game));
        AssertWalks(game);
    }

    [Fact]
    public void The_sign_in_panels_are_left_by_their_cross_and_cancel_and_not_by_a_button_whose_name_holds_ok()
    {
        using var game = new TestGame().Finished("Surface_1");
        var settings = game.OpenSettings();
        game.WaitUntil(() => settings.Node.IsShown());
        game.Tap(SettingsStory.ButtonSaying(settings, "text_save_progress"));
        var login = settings.Node.FindInChildren<LoginPanelController>()!;
        game.Wait(1);

        // Even when asked for the words that lead onward, Choose has to come to the cross here,
        // although the panel also holds the Google button tapped next.
        Assert.Same(CrossOf(login), ButtonWords.Choose(Clickable(), ButtonWords.Onward));
        game.Tap(SettingsStory.ButtonSaying(login, "text_sign_in_google"));
        game.WaitUntil(() => ProfileChooser.Open is not null);
        game.Wait(1);
        Assert.Same(ProfileChooser.Open!.CancelButton, TakeTheWayOut(game));
        game.WaitUntil(() => ProfileChooser.Open is null);
        Assert.Same(CrossOf(login), TakeTheWayOut(game));
        Assert.Same(CrossOf(settings), TakeTheWayOut(game));
        AssertWalks(game);
    }

    /// <summary>Taps the way out that the pointer reaches, and gives it time to close.</summary>
    private static Button TakeTheWayOut(TestGame game)
    {
        // A null means that nothing clickable counts as a way out, and it fails the test before
        // the tap.
        var way = ButtonWords.Choose(Clickable(), ButtonWords.WaysOut);
        Assert.NotNull(way);
        game.Tap(way);
        game.Wait(1);
        return way;
    }

    /// <summary>
    /// Proves by walking that control is back: one second of steering along X must move the player
    /// by more than one unit.
    /// </summary>
    private static void AssertWalks(TestGame game)
    {
        Assert.False(PopupManager.Instance.Displaying);
        Assert.True(CameraController.Instance.IsFocusPlayer());
        var from = PlayerController.Instance.Node.Position;
        game.Steer(Vector2.UnitX);
        game.Wait(1);
        game.Release();
        Assert.True(Vector2.Distance(from, PlayerController.Instance.Node.Position) > 1);
    }

    private static List<Button> Clickable() => [.. SceneTree.FindAll<Button>().Where(button => button.IsClickable)];

    /// <summary>
    /// Takes the first node named "Close", the popup's own node included, and First throws if there
    /// is none. The login panel lies inside the settings' tree, so the settings' own cross has to
    /// come before the login's in that order.
    /// </summary>
    private static Button CrossOf(Component popup) =>
        popup.Node.SelfAndDescendants().First(node => node.Name == "Close").Get<Button>();
}
