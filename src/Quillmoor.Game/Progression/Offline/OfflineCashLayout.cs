/*
 * Builds the popup in two steps: first the nodes, with placeholder texts, then the component that
 * receives the labels and the bar that it writes to. Show and CountOfflineTime of the popup later
 * fill in the time, the share of the bar and the amounts.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="OfflineCashPopup"/>: the time away on a bar, the cash, and the two ways to take it.</summary>
public static class OfflineCashLayout
{
    public static OfflineCashPopup Build()
    {
        var frame = PopupFrame.Create(nameof(OfflineCashPopup));
        frame.Window.AddRays(900).CenteredOn(Anchor.Center, 0, 160);
        var card = frame.AddCard(("text_offline_title", "Welcome back!"), ribbon: Palette.Teal);
        card.Column.Spacing = 24;
        card.AddParagraph(("text_offline_des", "Your staff kept the hotel running while you were away."));

        var time = card.AddRow(spacing: 16).FitContent().Named("Time");
        time.AddIcon("clock", 64);
        var away = time.AddLabel(TextStyle.Name with { Size = 44 }).FitWidth();
        var bar = card.AddBar(card.InnerWidth - 60, 48);
        bar.Caption.Node.SetActive(false);
        // As wide as the bar above, so that the two limits line up with its ends.
        var limits = card.AddNode("Limits").Sized(card.InnerWidth - 60, 40);
        limits.AddLabel(TextStyle.Note, "0h").Sized(120, 40).CenteredOn(Anchor.Left, 60).Aligned(TextAlignment.Left);
        // Only a starting text: Show rewrites it from the popup's maxTime.
        var most = limits.AddLabel(TextStyle.Note, "6h").Sized(120, 40).CenteredOn(Anchor.Right, -60);
        most.Aligned(TextAlignment.Right);

        var cash = card.AddRewardCell("c_1", "", 260);
        // The popup needs this button's captions and the button needs the popup, so the callback
        // looks the popup up only when it runs. The factor 2 is repeated in the popup's captions
        // and in its doubled claim, and the three must change together.
        var (claim, video) = card.AddClaimOrMultiply(
            AdsTypeEnum.offline_earning_x2,
            2,
            placement => Popup().OnWatchAdsComplete(placement)
        );

        var popup = frame.Node.Add(
            new OfflineCashPopup
            {
                popupAnimator = frame.Animator,
                valueText = cash.Amount,
                valueTextAds = video.adsButton.Caption,
                valueTextTicket = video.ticketButton.Caption,
                center = cash.Node,
                sliderOffline = bar,
                textTimeOffline = away,
                textTimeOfflineMax = most,
            }
        );
        claim.OnClick(popup.OnClickClaim);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        frame.Node.Add(new HotelCashIcon { icon = cash.Icon });
        return popup;

        OfflineCashPopup Popup() => frame.Node.Get<OfflineCashPopup>();
    }
}
