/*
 * Builds the popup that pays for a delivered order and connects its buttons. The amounts start
 * empty and are filled by the popup's Show. The plain claim and the multiplied one both end in
 * ClaimReward, while the close button leaves without paying.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="OrderRewardPopup"/>: the cash and the experience, and the two ways to take them.</summary>
public static class OrderRewardLayout
{
    public static OrderRewardPopup Build()
    {
        var frame = PopupFrame.Create(nameof(OrderRewardPopup));
        frame.Window.AddRays(900).CenteredOn(Anchor.Center, 0, 120);
        var card = frame.AddCard(("text_order_done", "Order delivered!"), ribbon: Palette.Teal);
        card.Column.Spacing = 24;
        card.AddParagraph(("text_order_done_des", "The guest is delighted and settles in for the night."));

        var rewards = card.AddRow(spacing: 30).FitContent().Named("Rewards");
        var cash = rewards.AddRewardCell("c_1", "", 230);
        var exp = rewards.AddRewardCell(Constants.ID.EXP_ID, "", 230);

        var (claim, video) = card.AddClaimOrMultiply(
            AdsTypeEnum.order_x5,
            OrderRewardPopup.AdsScale,
            source => Popup().OnWatchAdsComplete(source)
        );

        // Only the cash is multiplied in the two x5 captions: 200 cash reads as 1000, while the
        // experience is paid once whichever way the player claims.
        var popup = frame.Node.Add(
            new OrderRewardPopup
            {
                defaultValueText = cash.Amount,
                defaultEXPText = exp.Amount,
                x5ValueAds = video.adsButton.Caption,
                x5ValueTicket = video.ticketButton.Caption,
                center = rewards.Node,
                popupAnimator = frame.Animator,
            }
        );
        claim.OnClick(popup.OnClickClaim);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        frame.Node.Add(new HotelCashIcon { icon = cash.Icon });
        return popup;

        // Looks the component up when the video callback runs, because that callback is written
        // before the component is added to the frame.
        OrderRewardPopup Popup() => frame.Node.Get<OrderRewardPopup>();
    }
}
