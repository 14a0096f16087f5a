/*
 * Builds the popup with two ways to a ticket side by side: the shop, or a rewarded video. The
 * video button must exist before the popup does, so its callback reaches the popup through a
 * variable that is filled in afterwards.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="TicketPopup"/>: a ticket, what it is for, and the ways to get one.</summary>
public static class TicketLayout
{
    private const float ButtonWidth = 330;

    public static TicketPopup Build()
    {
        var frame = PopupFrame.Create(nameof(TicketPopup));
        frame.Window.AddRays(900).CenteredOn(Anchor.Center, 0, 170);
        var card = frame.AddCard(("text_ticket_title", "No tickets yet"), ribbon: Palette.Red);
        card.Column.Spacing = 26;
        card.AddIcon(Constants.ID.TICKET_ID, 240).Pulsing(0.04f);
        card.AddParagraph(
            (
                "text_ticket_des",
                "A ticket takes the place of a video wherever one would pay. Watch one now, and keep a ticket for later."
            )
        );

        var buttons = card.AddRow(spacing: 34).FitContent().Named("Buttons");
        var shop = buttons.AddFatButton(Palette.Amber, ("text_shop", "Shop"), "shop", ButtonWidth);
        // The lambda below captures this variable, not its present null, so a video finished later
        // reaches the popup assigned further down. Passing the method directly would need the
        // popup already made.
        TicketPopup? popup = null;
        buttons.AddRewardedButton(
            AdsTypeEnum.ads_booster,
            ("text_get_one", "Get 1"),
            source => popup?.OnWatAdsComplete(source),
            width: ButtonWidth
        );
        popup = frame.Node.Add(new TicketPopup { popupAnimator = frame.Animator });
        shop.OnClick(popup.OnClickGetTicket);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }
}
