/*
 * Build makes an instance with a blank text, Display opens a filled copy of it, and closing passes
 * on Node.Destroy, as a copy serves one showing.
 */
namespace Quillmoor.Game.Progression;

/// <summary>A notice with one text. Each showing is a copy of its own.</summary>
public sealed class NotifyPopup : BasePopup<NotifyPopup>
{
    public required Label descriptionText;

    public static NotifyPopup Build()
    {
        var frame = PopupFrame.Create(nameof(NotifyPopup));
        var card = frame.AddCard(("text_notice", "Notice"));
        card.AddIcon("trophy", 200);
        var notice = frame.Node.Add(new NotifyPopup { descriptionText = card.AddParagraph() });
        card.AddFatButton(Palette.Blue, ("text_close", "Close")).OnClick(notice.OnClickClose);
        return notice;
    }

    public void Display(string text)
    {
        var copy = CreateCopy();
        // The text goes in before the opening, so the popup comes up already filled.
        copy.descriptionText.Text = text;
        copy.OpenPopup();
    }

    public override void OnClickClose() => this.ClosePopup(Node.Destroy);
}
