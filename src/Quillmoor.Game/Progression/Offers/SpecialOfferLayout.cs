/*
 * Builds the popup's nodes first and its component last, since the component takes the cells and
 * the shop icon, and the buttons call its methods. The cells start blank, and the popup's Show
 * fills them on each opening.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="SpecialOfferPopup"/>: today's offers of the shop, and the way to them.</summary>
public static class SpecialOfferLayout
{
    public static SpecialOfferPopup Build()
    {
        var frame = PopupFrame.Create(nameof(SpecialOfferPopup));
        frame.Window.AddRays(1000).CenteredOn(Anchor.Center, 0, 140);
        var card = frame.AddCard(("text_special_offer", "Special offers"), ribbon: Palette.Violet);
        card.Column.Spacing = 26;
        var offers = card.AddRow(spacing: 24).FitContent().Named("Offers");
        // Show pairs cells with offers by index and hides the spare ones, so this count caps how
        // many offers can be seen.
        var cells = Enumerable
            .Range(0, DailyOfferPackElement.OffersADay)
            .Select(_ => offers.AddRewardCell(null, "", 220))
            .ToArray();
        var shop = card.AddIcon("shop", 260).Pulsing(0.04f);
        card.AddParagraph(
            (
                "text_special_offer_des",
                "Word of your hotel is getting round! The shop has new gifts and bargains for you every day."
            )
        );
        var popup = frame.Node.Add(new SpecialOfferPopup { offerCells = cells, shopIcon = shop.Node });
        card.AddFatButton(Palette.Amber, ("text_see_offers", "See offers"), "shop").OnClick(popup.OnClickSeeOffers);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }
}
