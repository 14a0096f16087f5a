namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="OrderRewardPopup"/>: the cash and the experience, and the two ways to take them.</summary>
public static class OrderRewardLayout
{
    private const float ButtonWidth = 330;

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

        var buttons = card.AddRow(spacing: 30).FitContent().Named("Buttons");
        var claim = buttons.AddFatButton(Palette.Blue, ("text_claim", "Claim"), width: ButtonWidth);
        var video = buttons.AddRewardedButton(
            AdsTypeEnum.order_x5,
            "",
            source => Popup().OnWatchAdsComplete(source),
            width: ButtonWidth
        );
        video.adsButton.AddBadge("x5", Palette.Violet);
        video.ticketButton.AddBadge("x5", Palette.Violet);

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

        OrderRewardPopup Popup() => frame.Node.Get<OrderRewardPopup>();
    }
}
