/*
 * Builds the upgrade popup with two sections, one holding a single fixed row and the other a
 * scroll list, each with its own group for the video bonus. BuildRow serves both: it is called
 * once for the single row and passed as the template for the list. All parts are handed to
 * UpgradeUI, and the clicks that lead to the panel are wired after it exists.
 */
namespace Quillmoor.Game.UI;

/// <summary>The look of the <see cref="UpgradeUI"/>.</summary>
public static class UpgradeLayout
{
    private const float RowHeight = 176;
    private const float ListHeight = 760;

    public static UpgradeUI Build()
    {
        var frame = PopupFrame.Create(nameof(UpgradeUI));
        var card = frame.AddCard(("text_upgrade", "Upgrade"), ribbon: Palette.Blue);
        card.AddParagraph(("text_upgrade_des", "Better tools and helpers are bought here."), TextStyle.Note);

        // The height of 0 is a starting value that FitHeight replaces with the height of the row
        // and the video group.
        var single = card.AddColumn(spacing: 24).Sized(card.InnerWidth, 0).FitHeight().Named("Single");
        // BuildRow returns a row without a parent, as a template needs, so this one has to be
        // attached by hand. It goes in before the video group to stand above it.
        var row = BuildRow();
        single.Node.AddChild(row.Node);
        var singleAds = AddAdGroup(single);

        var multiple = card.AddColumn(spacing: 24).Sized(card.InnerWidth, 0).FitHeight().Named("Multiple");
        var list = multiple.AddScrollList(ListHeight);
        var multipleAds = AddAdGroup(multiple);

        var panel = frame.Node.Add(
            new UpgradeUI
            {
                popupAnimator = frame.Animator,
                singlePanel = single.Node,
                multiplePanel = multiple.Node,
                elementHolder = list.Content,
                scrollElement = list,
                upgradeElement = row,
                elementTemplate = new(BuildRow),
                singleGroup = singleAds,
                multipleGroup = multipleAds,
                tutHand = card.AddTutorialHand(),
            }
        );
        // Both groups report to the same handler. The group keeps only the node, so the button is
        // fetched from it, which requires btnWatchAds to be a node that carries a KitButton.
        foreach (var group in new[] { singleAds, multipleAds })
            group.btnWatchAds.Get<KitButton>().OnClick(panel.OnClickWatchAds);
        card.AddCloseButton().OnClick(panel.OnClickClose);
        return panel;
    }

    /// <summary>
    /// The row starts without texts or icon: UpgradeElement.SetupData sets the icons, and Init
    /// fills in name, level, price and description.
    /// </summary>
    private static UpgradeElement BuildRow()
    {
        var holder = new UiNode("Upgrade").Sized(PanelParts.RowWidth, RowHeight);
        var row = holder.AddListRow(null, default, actionWidth: 230, height: RowHeight).WrapTitle(36);
        // The level rides on the icon, as on a piece of gear, which leaves the name room for a second line.
        var level = row.Icon.AddBadge(default, Palette.Blue).CenteredOn(Anchor.Bottom, 0, 8).Label;
        var description = row.Details.AddLabel(TextStyle.Note).Aligned(TextAlignment.Left);
        // The coin is just the first picture; SetupData loads the icon of the upgrade's first cost
        // currency into the same image.
        var price = row.Action.AddPriceButton(Constants.ID.COIN_ID, width: 226, height: 112);
        // Shares the action area with the price button. Init shows the pill from the maximum level
        // on and the button below it, so the two are not seen together once Init has run for an
        // upgrade.
        var max = row.Action.AddImage(ControlArt.Pill(Palette.Gold, 84, Palette.Ink)).Sized(200, 84).Named("Max");
        max.AddLabel(TextStyle.Caption, ("text_max", "MAX")).Fill(12, 0, 12, 0);
        // The highlight starts hidden, and Init shows it while the first quest asks for this
        // upgrade at a higher level: for a quest that wants level 3, at levels 1 and 2 but not at
        // 3.
        var element = holder.Add(
            new UpgradeElement
            {
                btnUpgrade = price,
                btnMax = max.Node,
                icon = row.Icon,
                iconCost = price.Icon,
                nameTxt = row.Title,
                descriptionTxt = description,
                levelTxt = level,
                priceTxt = price.Caption,
                highlight = row.AddHighlight(),
            }
        );
        price.OnClick(element.OnClickUpgrade);
        return element;
    }

    /// <summary>A video button with the bonus, and in its place, while the video cools down, the time left.</summary>
    private static UpgradeUI.AdGroup AddAdGroup(LineLayout parent)
    {
        // A place of fixed height holds both boards, so swapping or hiding them does not move the
        // rest of the section.
        var place = parent.AddNode("Ads").Sized(PanelParts.RowWidth, KitButtons.UsualHeight);
        var watch = place.AddVideoButton("+1", width: 420);
        var coolDown = place.AddBoard(420, 120).Named("CoolDown");
        var line = coolDown.AddRow(spacing: 12).FitContent();
        line.AddIcon("clock", 64);
        var time = line.AddLabel(TextStyle.Name with { Size = 40 }).FitWidth();
        // Both start hidden, so the place stays empty until one of them is switched on through the
        // group.
        watch.Node.SetActive(false);
        coolDown.Node.SetActive(false);
        return new UpgradeUI.AdGroup
        {
            textAdsCooldown = time,
            textsCoin = watch.Caption,
            btnWatchAds = watch.Node,
            btnAdsCooldown = coolDown.Node,
        };
    }
}
