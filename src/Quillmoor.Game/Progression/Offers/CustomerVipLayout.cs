/*
 * Builds the VIP popup with its three ways to accept, free, gems and video, in one row;
 * CustomerVipPopup.Init later decides which of them are visible. The card has no close button, so
 * the dimmed background is made clickable and bound to closing.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="CustomerVipPopup"/>: the guest under a crown and the ways to welcome it.</summary>
public static class CustomerVipLayout
{
    private const float ButtonWidth = 330;

    public static CustomerVipPopup Build()
    {
        var frame = PopupFrame.Create(nameof(CustomerVipPopup));
        frame.Window.AddRays(900).CenteredOn(Anchor.Center, 0, 160);
        var card = frame.AddCard(("text_vip_title", "A VIP guest!"), ribbon: Palette.Violet);
        card.Column.Spacing = 24;
        var picture = card.AddCell(300, 330, Palette.Violet.Lighter(0.55f)).Named("Guest");
        // If the guest's skeleton does not load, the cell goes without a portrait and still gets
        // its crown.
        if (Assets.LoadNow<SkeletonData>(GuestLooks.Vip) is { } look)
            picture.AddImage(Portrait.Of(look)).Sized(200, 290).CenteredOn(Anchor.Bottom, 0, 150);
        picture.AddIcon("crown", 110).CenteredOn(Anchor.TopRight, -40, -40);
        card.AddParagraph(
            ("text_vip_des", "A very important guest would like to stay. Welcome them and they will tip generously!")
        );

        var buttons = card.AddRow(spacing: 30).FitContent().Named("Buttons");
        var free = buttons.AddFatButton(Palette.Green, ("text_free", "Free"), width: ButtonWidth);
        // Shows the same constant that OnClickGemBtn spends.
        var gem = buttons.AddPriceButton(
            Constants.ID.GEM_ID,
            CustomerVipPopup.GemPrice.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ButtonWidth
        );
        // The handler has to be given before the popup is created, so it goes through Popup(),
        // which looks the component up when the call comes.
        var video = buttons.AddRewardedButton(
            AdsTypeEnum.vipg,
            ("text_welcome", "Welcome"),
            source => Popup().OnClickWatchAds(source),
            width: ButtonWidth
        );
        // The popup keeps this button too, as Init switches it off for the first guest.
        var background = frame.Dim.Node.MakeClickable();

        var popup = frame.Node.Add(
            new CustomerVipPopup
            {
                freeButton = free.Node,
                adsButton = video,
                gemButton = gem.Node,
                background = background,
                popupAnimator = frame.Animator,
            }
        );
        free.OnClick(popup.OnClickFree);
        gem.OnClick(popup.OnClickGemBtn);
        background.OnClick(popup.OnClickClose);
        return popup;

        // Relies on the component having been added to the frame's node above, which is done
        // before this builder returns.
        CustomerVipPopup Popup() => frame.Node.Get<CustomerVipPopup>();
    }
}
