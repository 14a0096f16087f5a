namespace Quillmoor.Game.UI;

/// <summary>The look of the <see cref="TradePanelController"/>.</summary>
public static class TradePanelLayout
{
    private const float ListHeight = 640;
    private const float RowHeight = 150;
    private const float RowWidth = 770;

    public static TradePanelController Build()
    {
        var frame = PopupFrame.Create(nameof(TradePanelController));
        var card = frame.AddCard(("text_trade", "Market"), ribbon: Palette.Green);
        card.AddParagraph(("text_trade_des", "Traders pay cash for the materials and goods that you bring."));
        var list = card.AddNode("List").Sized(card.InnerWidth, ListHeight);
        var scroll = list.AddScrollList(ListHeight);
        var note = list.AddLabel(TextStyle.Note, ("text_trade_nothing", "You have nothing to sell yet")).At(0, 0);
        var panel = frame.Node.Add(
            new TradePanelController
            {
                elementHolder = scroll.Content,
                elementTemplate = new(BuildRow),
                textNothingToSell = note.Node,
            }
        );
        card.AddCloseButton().OnClick(panel.OnClickClose);
        return panel;
    }

    private static TradeElement BuildRow()
    {
        var holder = new UiNode("Trade row").Sized(RowWidth, RowHeight);
        var row = holder.AddListRow(null, default, height: RowHeight);
        var quantity = row.Details.AddLabel(TextStyle.Note).Aligned(TextAlignment.Left);
        var price = row.Action.AddRow(spacing: 10).FitContent();
        price.AddIcon("c_1", 64);
        var coin = price.AddLabel(TextStyle.Name with { Size = 44 }).FitWidth();
        return holder.Add(
            new TradeElement
            {
                icon = row.Icon,
                textName = row.Title,
                textQuantity = quantity,
                textCoin = coin,
            }
        );
    }
}
