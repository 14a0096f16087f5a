/*
 * Builds both no-internet panels on the same card. BuildFrame makes the card and hands back its
 * parts; each public builder then adds its own component to the frame, gives it the busy mark and
 * binds the two buttons to it.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look that the two no-internet panels share.</summary>
public static class CheckInternetLayout
{
    public static CheckInternetPopup Build()
    {
        var (frame, busyMark, retry, close) = BuildFrame(nameof(CheckInternetPopup));
        var popup = frame.Add(new CheckInternetPopup { processingObject = busyMark });
        retry.OnClick(popup.OnClickTryAgain);
        close.OnClick(popup.OnClickClose);
        return popup;
    }

    /// <summary>Hidden until it is displayed.</summary>
    public static CheckInternetFirstGame BuildFirstGame()
    {
        var (frame, busyMark, retry, close) = BuildFrame(nameof(CheckInternetFirstGame));
        // This component has no popup base class, so it receives the frame as UI to have something
        // to open.
        var panel = frame.Hidden().Add(new CheckInternetFirstGame { UI = frame, processingObject = busyMark });
        retry.OnClick(panel.OnClickTryAgain);
        close.OnClick(panel.OnClickClose);
        return panel;
    }

    private static (UiNode Frame, Node BusyMark, Button Retry, Button Close) BuildFrame(string name)
    {
        var frame = PopupFrame.Create(name);
        var card = frame.AddCard(("text_no_connection", "No connection"));
        var picture = card.AddImage(PanelArt.Disc).Tinted(Palette.Sand).Sized(320);
        picture.AddIcon("wifi", 230);
        picture.AddIcon("warning", 120).At(110, -100).Pulsing();
        // Starts hidden because ConnectionRetry takes an active mark for a retry under way and
        // would ignore the button.
        var busyMark = picture.AddImage(PanelArt.Disc).Tinted(Palette.Teal).Sized(130).At(-120, -100).Hidden();
        busyMark.AddImage(ControlArt.Spinner).Sized(100).With(new CircleLoading());
        card.AddParagraph(("text_no_connection_des", "The line has gone quiet. Check your connection and try again."));
        var retry = card.AddFatButton(Palette.Green, ("text_try_again", "Try again"), "refresh", width: 460);
        return (frame.Node, busyMark.Node, retry, card.AddCloseButton());
    }
}
