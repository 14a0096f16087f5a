/*
 * Drives the popup building blocks of the UI kit with simulated presses, clicks and waits, without
 * a whole game around them. The constructor starts the app, installs the art and makes a popup
 * with one card. Each test adds its parts, then calls Show to put the popup on a screen canvas and
 * let it finish opening. Dispose shuts the app down after each test.
 */
using Quillmoor.Art;
using Quillmoor.Game.UI;

namespace Quillmoor.Game.Tests.UI;

public sealed class KitTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly PopupFrame popup;
    private readonly PopupCard card;

    public KitTests()
    {
        ArtLibrary.Install(app.App);
        popup = PopupFrame.Create("Popup");
        card = popup.AddCard(("text_welcome_guest", "Welcome"));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_popup_opens_in_a_stopped_game_and_takes_no_click_on_its_way_out()
    {
        var clicks = 0;
        var claim = card.AddFatButton(Palette.Blue, "Claim").Repeatable().OnClick(() => clicks++);
        // Scaled time stands still from here, so the popup can only open and close if its motion
        // runs on unscaled time.
        Time.Scale = 0;
        Show();

        app.Click(claim.ScreenPoint);
        app.Click(claim.ScreenPoint);
        popup.Animator.Play("Disappear");
        // Repeatable lets two clicks in a row count; this third one lands while the popup is
        // leaving, so the count stays at 2.
        app.Click(claim.ScreenPoint);
        Assert.Equal(2, clicks);

        app.Wait(0.33);
        // Switching the node off and on opens the popup again, which must bring back full scale
        // and clickable buttons after the exit.
        popup.Node.SetActive(false);
        popup.Node.SetActive(true);
        app.Wait(0.5);
        Assert.True(claim.IsClickable);
        Assert.Equal(Vector2.One, popup.Window.LocalScale);
    }

    [Fact]
    public void A_button_squeezes_and_ignores_a_double_tap_without_undoing_what_the_game_set()
    {
        var clicks = 0;
        var buy = card.AddPriceButton("c_2", "5").OnClick(() => clicks++);
        Show();
        var green = buy.Face.Sprite;

        app.Press(buy.ScreenPoint);
        Assert.True(buy.Face.Node.LocalScale.X < 1);
        app.Release();
        // The press and release above were the first click. This one follows at once and is
        // dropped as a double tap, so the count is 1.
        app.Click(buy.ScreenPoint);
        app.Wait(0.25);
        Assert.Equal((1, green, Vector2.One), (clicks, buy.Face.Sprite, buy.Face.Node.LocalScale));

        buy.Interactable = false;
        // Long enough for the double tap's pause to be over: its end must not enable a button that
        // the game has disabled.
        app.Wait(1.1);
        Assert.False(buy.IsClickable);
        Assert.NotSame(green, buy.Face.Sprite);

        buy.Interactable = true;
        app.Click(buy.ScreenPoint);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_card_grows_with_its_text_and_long_translations_stay_inside_their_boxes()
    {
        var paragraph = card.AddParagraph("Short");
        var button = card.AddVideoButton(("text_welcome_guest", "Welcome"), width: 440);
        Show();
        var height = card.Node.Height;

        // Thirty words wrap over many lines, so the card has to grow by more than 100.
        paragraph.Text = string.Join(' ', Enumerable.Repeat("longer", 30));
        Localization.Select("Russian");
        app.Step();

        Assert.True(card.Node.Height > height + 100);
        Assert.StartsWith("Добро", card.Title.Text);
        Assert.All(
            [card.Title, paragraph, button.Caption],
            label => Assert.False(label.Arranged.Overflows, label.Text)
        );
        Assert.True(button.Caption.Node.ScreenRect.XMax < button.Node.ScreenRect.XMax);
    }

    [Fact]
    public void A_bar_that_is_sent_away_twice_comes_back_to_its_place()
    {
        var bar = popup.AddBoard(600, 100).At(Anchor.Bottom, 0, 40);
        var motion = bar.AddSlideMotion(0, -200);
        Show();

        motion.Play("Disappear");
        app.Wait(0.5);
        // The bar is already away, at 40 - 200 = -160. Taking that as its home would send it to
        // -360 and bring it back to the wrong place.
        motion.Play("Disappear");
        app.Step();
        Assert.Equal(-160, bar.Node.AnchoredPosition.Y);

        motion.Play("Appear");
        app.Wait(0.5);
        Assert.Equal(40, bar.Node.AnchoredPosition.Y);
    }

    private void Show()
    {
        app.Root.AddChild(Canvas.OnScreen("Screen").Node).AddChild(popup.Node);
        // Half a second covers the opening, so tests read settled positions and sizes.
        app.Wait(0.5);
    }
}
