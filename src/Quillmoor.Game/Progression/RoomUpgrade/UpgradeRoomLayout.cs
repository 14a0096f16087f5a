/*
 * Builds the node trees of two popups in code and wires their buttons to the popup's methods.
 * Build makes a row with one choice per look, each carrying a SkinRoomPanel that points back to
 * the popup; BuildVip sets the present look beside the VIP one, with gifts and two ways to pay. In
 * both, nodes come first, then the component that holds them, then the click handlers that need
 * that component. Prices and the token count are read from the popup and panel classes, so a label
 * and the check behind it use the same constant.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The looks of the <see cref="UpgradeRoomPopupController"/> and the <see cref="UpgradeRoomVipPopup"/>.</summary>
public static class UpgradeRoomLayout
{
    /// <summary>How many looks an upgraded room is offered, numbered from 1; the VIP's is the last.</summary>
    public const int Looks = SkinRoomPanel.VipSkin;

    /// <summary>
    /// A row of n looks takes n × 278 + (n − 1) × 10: three need 854 and fit in this width, while
    /// four would need 1142.
    /// </summary>
    private const float CardWidth = 950;
    private const float ChoiceWidth = 278;
    private const float ChoiceGap = 10;
    /// <summary>
    /// The picture, two gain lines, the button and the three gaps of 14 between them take 250 + 2 ×
    /// 62 + 120 + 42 = 536 of this height.
    /// </summary>
    private const float ChoiceHeight = 640;
    private const float PictureSize = 250;
    private const float ButtonHeight = 120;

    public static UpgradeRoomPopupController Build()
    {
        var frame = PopupFrame.Create(nameof(UpgradeRoomPopupController));
        var card = frame.AddCard(("text_level", "Level"), CardWidth, ribbon: Palette.Green);
        card.Column.Spacing = 24;
        card.AddParagraph(("text_choose_look", "Choose the room's new look"));
        var row = card.AddRow(spacing: ChoiceGap).FitContent().Named("Looks");
        // Added before the choices are built, because each panel takes the popup as its
        // controller.
        var popup = frame.Node.Add(new UpgradeRoomPopupController { levelText = card.Title });
        // The spread runs the query at once, so each choice is built a single time, in order of
        // skin. The ids must start at 1, since KeepFreeLook searches for skin 1.
        popup.skinRoomItems = [.. Enumerable.Range(1, Looks).Select(skin => BuildChoice(row, skin, popup))];
        // Closing goes through the free look's own handler and not a plain close, so the room
        // never stays without a choice.
        card.AddCloseButton().OnClick(popup.KeepFreeLook);
        return popup;
    }

    public static UpgradeRoomVipPopup BuildVip()
    {
        var frame = PopupFrame.Create(nameof(UpgradeRoomVipPopup));
        var card = frame.AddCard(("text_vip_room", "VIP room"), ribbon: Palette.Gold);
        var pictures = card.AddRow(spacing: 30).FitContent().Named("Pictures");
        var now = pictures.AddImage(PanelArt.Cell(Palette.Sand)).Sized(320).AddImage().Sized(290);
        pictures.AddIcon("next", 80);
        var vip = pictures.AddImage(PanelArt.Cell(Palette.Gold.Lighter(0.5f))).Sized(320).AddImage().Sized(290);
        var gifts = card.AddRow(spacing: 30).FitContent().Named("Gifts");
        // The text is fixed when the popup is built, while Pay reads the same config value again
        // when it grants the experience.
        AddGift(gifts, Constants.ID.EXP_ID, $"+{ConfigWrapperCommon.GetConfig().bonusExpRoomVip}", "Experience");
        AddGift(gifts, Constants.ID.ABILITY_RESOURCE, $"x{UpgradeRoomVipPopup.Tokens}", "Ability tokens");
        var buttons = card.AddRow(spacing: 30).FitContent().Named("Buttons");
        var gems = buttons.AddPriceButton(Constants.ID.GEM_ID, $"{UpgradeRoomVipPopup.GemPrice}", 330);
        // A delegate, so the gem balance is read whenever the button asks and not once at build
        // time.
        gems.ShortWhen = () => DataWrapperItem.Gem < UpgradeRoomVipPopup.GemPrice;
        // The popup's image and animator fields are required, so both pictures must exist by now;
        // the gem button gets its click handler only afterwards.
        var popup = frame.Node.Add(
            new UpgradeRoomVipPopup
            {
                currentRoomImage = now,
                vipRoomImage = vip,
                popupAnimator = frame.Animator,
            }
        );
        // The handler looks the popup up on the frame's node when the video completes, which
        // relies on the popup having been added to that same node.
        buttons.AddRewardedButton(
            AdsTypeEnum.decor_room,
            ("text_free", "FREE"),
            source => frame.Node.Get<UpgradeRoomVipPopup>().OnWatchAdsComplete(source),
            width: 330
        );
        gems.OnClick(popup.ClickGemButton);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }

    /// <summary>A gift of the VIP room, with the name of what it is under its amount.</summary>
    private static void AddGift(LineLayout row, string item, string amount, string name)
    {
        // The height comes to 180 × 1.13 + 90 = 293.4; the label's 80 and the gap of 8 leave 205.4
        // for the reward cell.
        var gift = row.AddColumn(spacing: 8).Sized(260, 180 * 1.13f + 90).Named(item);
        gift.AddRewardCell(item, amount, 180);
        gift.AddLabel(TextStyle.Note with { Size = 32 }, ($"name_{item}", name)).Sized(260, 80);
    }

    /// <summary>
    /// Builds one look's cell and returns its panel, which the popup keeps in skinRoomItems to
    /// initialise and to unmark when another look is picked.
    /// </summary>
    private static SkinRoomPanel BuildChoice(LineLayout row, int skin, UpgradeRoomPopupController popup)
    {
        var isVip = skin == SkinRoomPanel.VipSkin;
        var choice = row.AddImage(PanelArt.Cell(isVip ? Palette.Gold.Lighter(0.55f) : Palette.Sand))
            .Sized(ChoiceWidth, ChoiceHeight)
            .Named($"Skin {skin}");
        // The negative inset puts the green frame 8 outside the cell, and click-through keeps it
        // from taking the clicks meant for the picture and button under it.
        var chosen = choice.AddImage(PanelArt.Rounded(Palette.None, Palette.Green, 30)).Fill(-8).ClickThrough();
        chosen.BorderScale = 1.6f;
        var column = choice.AddColumn(spacing: 14, Anchor.Top).Fill(10, 14, 10, 18);
        var picture = column.AddNode("Picture").Sized(PictureSize, PictureSize);
        var room = picture.AddImage().Fill();
        var preview = picture.MakeClickable();
        var eye = picture.AddImage(PanelArt.Disc).Tinted(Palette.Green).Sized(70).CenteredOn(Anchor.TopRight, -6, -6);
        eye.AddIcon("tick", 52);
        if (isVip)
            picture.AddBadge("VIP", Palette.Violet);

        var exp = AddGain(column, Constants.ID.EXP_ID);
        var coin = AddGain(column, DataWrapperInfo.HotelCurrency);
        // An empty holder keeps the button's place at the foot of the column until the panel
        // exists; the switch below fills it.
        var button = column.AddNode("Button").Sized(ChoiceWidth - 24, ButtonHeight);
        var panel = choice.Node.Add(
            new SkinRoomPanel
            {
                skinId = skin,
                chooseImage = chosen.Node,
                iconView = eye.Node,
                IconRoom = room,
                rewardExp = exp,
                rewardCoin = coin,
                controller = popup,
            }
        );
        preview.OnClick(panel.OnClickPreView);
        var width = ChoiceWidth - 24;
        // Skin 1 is free, the last one costs a video and those between cost gems. With a VipSkin
        // of 4, skins 2 and 3 would be sold for gems. VipSkin can't be 1, as two equal case labels
        // don't compile.
        switch (skin)
        {
            case 1:
                button
                    .AddFatButton(Palette.Green, ("text_free", "FREE"), width: width, height: ButtonHeight)
                    .OnClick(panel.OnClickGetFree);
                break;
            case SkinRoomPanel.VipSkin:
                button.AddRewardedButton(
                    AdsTypeEnum.decor_room,
                    ("text_free", "FREE"),
                    panel.OnClickWatchAds,
                    width: width,
                    height: ButtonHeight
                );
                break;
            default:
                var gems = button.AddPriceButton(Constants.ID.GEM_ID, $"{SkinRoomPanel.GemPrice}", width, ButtonHeight);
                gems.ShortWhen = () => DataWrapperItem.Gem < SkinRoomPanel.GemPrice;
                gems.OnClick(panel.OnClickGetByGem);
                break;
        }
        return panel;
    }

    /// <summary>
    /// Returns the empty label, so that the panel can write the amount later. The label starts 70
    /// from the left to clear the icon, which is 74 wide and centred near that edge.
    /// </summary>
    private static Label AddGain(LineLayout column, string icon)
    {
        var line = column.AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.7f), 62)).Sized(ChoiceWidth - 40, 62);
        line.AddIcon(icon, 74).CenteredOn(Anchor.Left, 8);
        return line.AddLabel(TextStyle.Counter).Fill(left: 70, right: 14);
    }
}
