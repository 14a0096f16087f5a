/*
 * Builds the message box as a hidden panel with one text and two alternative button rows, and
 * wires the buttons to the SystemNotificationUI that it returns.
 */
namespace Quillmoor.Game.Framework;

/// <summary>The look of the <see cref="SystemNotificationUI"/>.</summary>
public static class SystemNotificationLayout
{
    public static SystemNotificationUI Build()
    {
        var root = new UiNode(nameof(SystemNotificationUI)).Fill();
        // Only the panel is hidden. The component sits on the root, outside what ShowNotification
        // and the delayed close switch on and off.
        var frame = PopupFrame.Create("Panel").Hidden();
        root.AddChild(frame.Node);
        var card = frame.AddCard(("text_notice", "Notice"));
        var message = card.AddParagraph();
        var buttons = card.AddNode("Buttons").Sized(760, 150);
        var box = root.Add(
            new SystemNotificationUI
            {
                panel = frame.Animator,
                messageTxt = message,
                buttonGroup = buttons.Add<StateSwitcher>(),
            }
        );

        // The row takes the enum member's name because ShowNotification passes type.ToString() to
        // the switcher; the two must stay equal.
        var confirmation = buttons.AddRow(spacing: 36).Named(nameof(NotificationType.Confirmation)).Fill();
        confirmation.AddFatButton(Palette.Blue, ("text_close", "Close")).OnClick(box.OnClickClose);
        confirmation.AddFatButton(Palette.Green, ("text_confirm", "Confirm")).OnClick(box.OnClickConfirm);
        var plain = buttons.AddRow().Named(nameof(NotificationType.Message)).Fill();
        plain.AddFatButton(Palette.Blue, ("text_close", "Close")).OnClick(box.OnClickClose);
        return box;
    }
}
