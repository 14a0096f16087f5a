/*
 * Builds the node trees behind the Template of CompleteRoomFireUI and of FailedFireRoomPopup. Each
 * method makes a frame and a card, adds the popup component to the frame's node, and wires the
 * buttons to that component's methods. The layouts hold no reward or payment logic; that stays in
 * the components.
 */
using System.Globalization;

namespace Quillmoor.Game.Hotel;

/// <summary>The look of the two popups at the end of a fire.</summary>
public static class FirePopupLayouts
{
    private const float ButtonWidth = 330;

    public static CompleteRoomFireUI BuildComplete()
    {
        var frame = PopupFrame.Create(nameof(CompleteRoomFireUI));
        frame.Window.AddRays(900).CenteredOn(Anchor.Center, 0, 140);
        var card = frame.AddCard(("text_fire_done", "Fire put out!"), ribbon: Palette.Teal);
        card.Column.Spacing = 24;
        card.AddIcon("fire", 150);
        card.AddParagraph(("text_fire_done_des", "You saved the room, and your guests will be back soon."));
        var rewards = card.AddRow(spacing: 30).FitContent().Named("Rewards");
        // Both amounts start empty because CompleteRoomFireUI.OnStart writes them from the reward
        // values.
        var exp = rewards.AddRewardCell(Constants.ID.EXP_ID, "", 230);
        var cash = rewards.AddRewardCell(Constants.ID.COIN_ID, "", 230);
        var claim = card.AddFatButton(Palette.Blue, ("text_claim", "Claim"), width: ButtonWidth);
        var popup = frame.Node.Add(
            new CompleteRoomFireUI
            {
                expValue = exp.Amount,
                coinValue = cash.Amount,
                popupAnimator = frame.Animator,
            }
        );
        claim.OnClick(popup.OnClickClose);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }

    public static FailedFireRoomPopup BuildFailed()
    {
        var frame = PopupFrame.Create(nameof(FailedFireRoomPopup));
        var card = frame.AddCard(("text_fire_failed", "The room burnt out"), ribbon: Palette.Red);
        card.Column.Spacing = 24;
        card.AddIcon("fire", 150);
        card.AddParagraph(
            (
                "text_fire_failed_des",
                "It takes no guests until it is rebuilt. Rebuild it now, or pay for it in cash at the room."
            )
        );
        var buttons = card.AddRow(spacing: 30).FitContent().Named("Buttons");
        // The label and the charge in OnClickGemBtn read the same GemPrice, so the price shown is
        // the price spent.
        var gem = buttons.AddPriceButton(
            Constants.ID.GEM_ID,
            FailedFireRoomPopup.GemPrice.ToString(CultureInfo.InvariantCulture),
            ButtonWidth
        );
        // The component must exist before the video button, which takes its methods as callbacks.
        // Its room is still null here; ShowFailedPopup sets it after spawning.
        var popup = frame.Node.Add(new FailedFireRoomPopup { popupAnimator = frame.Animator });
        var video = buttons.AddRewardedButton(
            AdsTypeEnum.rebuild_room,
            ("text_rebuild", "Rebuild"),
            popup.OnClickWatchBtn,
            popup.OnAdsClose,
            width: ButtonWidth
        );
        // The press takes a hold on the claim, which OnClickWatchBtn turns into a claim and
        // OnAdsClose releases.
        video.OnPress(popup.OnPressWatch);
        gem.OnClick(popup.OnClickGemBtn);
        // This goes straight to OnClose, so the room is not reopened.
        card.AddCloseButton().OnClick(popup.OnClose);
        return popup;
    }
}
