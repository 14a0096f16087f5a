namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="SpecialOfferPopup"/>.</summary>
public static class SpecialOfferLayout
{
    public static SpecialOfferPopup Build()
    {
        var frame = PopupFrame.Create(nameof(SpecialOfferPopup));
        var popup = frame.Node.Add<SpecialOfferPopup>();
        var card = frame.AddCard(("text_special_offer", "Special offers"));
        card.AddIcon("shop", 260).Pulsing(0.04f);
        card.AddParagraph(
            (
                "text_special_offer_des",
                "Word of your hotel is getting round! The shop has new gifts and bargains for you every day."
            )
        );
        card.AddFatButton(Palette.Green, ("text_great", "Great!")).OnClick(popup.OnClickClose);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }
}
