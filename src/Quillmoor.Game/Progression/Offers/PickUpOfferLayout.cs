/*
 * Builds three offers for things found on the floor, all on one shared shell. Each builder calls
 * Frame for the card, buttons and empty picture area, fills that area with its own images and
 * labels, adds its popup component to the shell's root, and lets Bind connect the clicks. Sprites
 * and amounts that vary come later, from each popup's Init, which also chooses between the free
 * button and the paid ones.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The looks of the <see cref="CashPopup"/>, the <see cref="VehiclePopup"/> and the <see cref="BuffCashPopup"/>.</summary>
public static class PickUpOfferLayout
{
    private const float ButtonWidth = 330;
    private const float PictureHeight = 330;

    /// <summary>
    /// A popup destroys its node as it closes, so one built instance can't serve two showings; the
    /// template holds the build method instead.
    /// </summary>
    public static Template<CashPopup> Cash { get; } = new(BuildCash);

    public static Template<VehiclePopup> Vehicle { get; } = new(BuildVehicle);

    public static Template<BuffCashPopup> Doubler { get; } = new(BuildDoubler);

    private static CashPopup BuildCash()
    {
        var parts = Frame(
            nameof(CashPopup),
            ("text_cash_case", "A case of cash!"),
            ("text_cash_case_des", "Someone left it behind. Finders keepers!"),
            Palette.Green,
            AdsTypeEnum.money
        );
        // The image has no sprite yet: Init loads it by the id of the thing picked up. The size is
        // 396 by 330, inside a stage 390 high.
        var picture = parts.Stage.AddImage().Sized(PictureHeight * 1.2f, PictureHeight).At(0, 40);
        // The amount stands beside the hotel's cash, so that it reads as cash and not as a count of cases.
        var amount = parts.Stage.AddRow(spacing: 16).FitContent().CenteredOn(Anchor.Bottom, 0, 50).Named("Amount");
        var cashIcon = amount.AddIcon(DataWrapperInfo.HotelCurrency, 96);
        // Init writes the amount with a plus sign, such as +100 for the first, free case.
        var value = amount.AddLabel(TextStyle.Title with { Size = 86 }).FitWidth();
        var popup = parts.Root.Add(
            new CashPopup
            {
                freeButton = parts.Free.Node,
                adsButton = parts.Video,
                gemButton = parts.Gems.Node,
                background = parts.Background,
                closeButton = parts.Close.Node,
                popupAnimator = parts.Animator,
                cashImage = picture,
                cashValue = value,
            }
        );
        popup.Node.Add(new HotelCashIcon { icon = cashIcon });
        return Bind(popup, parts);
    }

    private static VehiclePopup BuildVehicle()
    {
        var parts = Frame(
            nameof(VehiclePopup),
            ("text_speed_ride", "A speed ride!"),
            ("text_speed_ride_des", "Zoom round the hotel twice as fast for 3 minutes."),
            Palette.Blue,
            AdsTypeEnum.speed
        );
        // The shadow is an image of its own because Init loads it from a separate sprite and can
        // hide it while the vehicle stays visible.
        var shadow = parts.Stage.AddImage().Sized(PictureHeight * 1.2f, PictureHeight);
        var picture = parts.Stage.AddImage().Sized(PictureHeight * 1.2f, PictureHeight);
        var popup = parts.Root.Add(
            new VehiclePopup
            {
                freeButton = parts.Free.Node,
                adsButton = parts.Video,
                gemButton = parts.Gems.Node,
                background = parts.Background,
                closeButton = parts.Close.Node,
                popupAnimator = parts.Animator,
                vehicleImage = picture,
                vehicleShadowImage = shadow,
            }
        );
        return Bind(popup, parts);
    }

    private static BuffCashPopup BuildDoubler()
    {
        var parts = Frame(
            nameof(BuffCashPopup),
            ("text_cash_x2", "Double income!"),
            ("text_cash_x2_des", "Every guest, tip and service pays twice as much while it lasts."),
            Palette.Gold,
            AdsTypeEnum.booster_income_x2
        );
        // This picture is fixed when the popup is built, unlike those of the cash and the vehicle,
        // which Init loads by id.
        parts.Stage.AddIcon(BuffCashPopup.BUFF_ID, PictureHeight - 30).At(0, 50).Pulsing(0.05f);
        // Init fills this with whole minutes. Math.Round takes halves to the even number, so 150
        // seconds, or 2.5 minutes, shows as 2; a buff without data shows as 0.
        var duration = parts
            .Stage.AddLabel(TextStyle.Title with { Size = 64 })
            .Sized(600, 90)
            .CenteredOn(Anchor.Bottom, 0, 40);
        var popup = parts.Root.Add(
            new BuffCashPopup
            {
                freeButton = parts.Free.Node,
                adsButton = parts.Video,
                gemButton = parts.Gems.Node,
                background = parts.Background,
                closeButton = parts.Close.Node,
                popupAnimator = parts.Animator,
                durationText = duration,
            }
        );
        return Bind(popup, parts);
    }

    /// <summary>
    /// Connects every button but the video one, which Frame has already wired. The type parameter
    /// lets each builder get its own popup type back, though the handlers all live in the base
    /// class. Background and close button share one handler, and ShowButtons turns both off during
    /// the first, free offer, so that offer is left by claiming it.
    /// </summary>
    private static T Bind<T>(T popup, Parts parts)
        where T : PickUpOfferPopup
    {
        parts.Free.OnClick(popup.OnClickFree);
        parts.Gems.OnClick(popup.OnClickGemBtn);
        parts.Background.OnClick(popup.OnClickClose);
        parts.Close.OnClick(popup.OnClickClose);
        return popup;
    }

    /// <summary>
    /// Builds what the three offers have in common, before any popup component exists; the caller
    /// must add its popup to the returned Root.
    /// </summary>
    private static Parts Frame(string name, Words title, Words description, Color ribbon, AdsTypeEnum placement)
    {
        var frame = PopupFrame.Create(name);
        var background = frame.Dim.MakeClickable();
        frame.Window.AddRays(1000).CenteredOn(Anchor.Center, 0, 180);
        var card = frame.AddCard(title, ribbon: ribbon);
        card.Column.Spacing = 26;
        var stage = card.AddNode("Picture").Sized(card.InnerWidth, PictureHeight + 60);
        card.AddParagraph(description);

        // A plain node rather than a row, so the free button and the paid pair share the same
        // space; ShowButtons shows one choice or the other.
        var buttons = card.AddNode("Buttons").Sized(card.InnerWidth, KitButtons.UsualHeight);
        var free = buttons.AddFatButton(Palette.Green, ("text_free", "FREE"), width: 420);
        var paid = buttons.AddRow(spacing: 34).Fill().Named("Paid");
        var gems = paid.AddPriceButton(Constants.ID.GEM_ID, $"{PickUpOfferPopup.GemPrice}", ButtonWidth);
        var video = paid.AddRewardedButton(
            placement,
            ("text_free", "FREE"),
            source => frame.Node.Find<PickUpOfferPopup>()?.ClaimReward(source),
            width: ButtonWidth
        );
        var close = card.AddCloseButton();
        return new(frame.Node, frame.Animator, stage, free, gems, video, background, close);
    }

    /// <summary>
    /// Carries the shell's pieces from Frame to a builder and on to Bind, so both must work with
    /// the same instance.
    /// </summary>
    private sealed record Parts(
        UiNode Root,
        Animator Animator,
        UiNode Stage,
        KitButton Free,
        KitButton Gems,
        VideoAdsBtnController Video,
        Button Background,
        Button Close
    );
}
