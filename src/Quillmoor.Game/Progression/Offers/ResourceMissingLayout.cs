namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="ResourceMissingUI"/>: a row for each missing item, with a find button.</summary>
public static class ResourceMissingLayout
{
    private const int Rows = 6;

    /// <summary>Narrow enough to leave most item names and their counts the room of one line.</summary>
    private const float FindWidth = 200;

    public static ResourceMissingUI Build()
    {
        var frame = PopupFrame.Create(nameof(ResourceMissingUI));
        var card = frame.AddCard(("text_missing_items", "Missing items"));
        card.AddParagraph(("text_missing_items_des", "You need these first:"), TextStyle.Note);
        var rows = card.AddColumn(spacing: 16).Sized(card.InnerWidth, 0).FitHeight().Named("Rows");
        var elements = Enumerable.Range(0, Rows).Select(_ => AddRow(rows)).ToArray();
        var popup = frame.Node.Add(
            new ResourceMissingUI
            {
                elements = elements,
                panelOneRow = rows.Node,
                popupAnimator = frame.Animator,
                appearClip = Sounds.PopupOpen,
            }
        );
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }

    private static ResourceMissingElement AddRow(IUiElement rows)
    {
        var row = rows.AddListRow(null, "", actionWidth: FindWidth, height: 170).WrapTitle(34);
        var amount = row.Title;
        var where = row.WrapInDetails(row.Details.AddLabel(TextStyle.Note).Aligned(TextAlignment.Left), 28);
        var tick = row.Node.AddIcon("tick", 90).CenteredOn(Anchor.Right, -(FindWidth / 2 + 18)).Hidden();
        // Nothing is sold here: the price is kept, unseen, for a shop that would sell it.
        var buy = row.Action.AddNode("Unsold").Hidden().AddNode("Buy");
        var gem = buy.AddLabel(TextStyle.Name);
        var find = row.Action.AddFatButton(Palette.Amber, ("text_find", "Find"), width: FindWidth, height: 120);
        var element = row.Node.Add(
            new ResourceMissingElement
            {
                icon = row.Icon,
                textAmount = amount,
                textGem = gem,
                tick = tick.Node,
                btnBuy = buy,
                whereTxt = where,
            }
        );
        find.OnClick(element.OnClickFind);
        return element;
    }
}
