/*
 * Builds the market popup, the template for its rows and the question that can come before selling
 * everything. Build makes the question before the controller, which needs it as a required member
 * and later sets its onConfirm to SellAll. Rows come from BuildRow when the controller meets a
 * sellable item that has no row yet. Clicks are wired last in each method, because they are bound
 * to the finished component.
 */
namespace Quillmoor.Game.UI;

/// <summary>The look of the <see cref="TradePanelController"/> and of its question before selling everything.</summary>
public static class TradePanelLayout
{
    private const float ListHeight = 720;
    private const float RowHeight = 200;

    /// <summary>Room for the note of nothing to sell, in three lines at most, clear of the card's sides.</summary>
    private const float NoteMargin = 80;

    private const float NoteHeight = 180;

    public static TradePanelController Build()
    {
        var frame = PopupFrame.Create(nameof(TradePanelController));
        var card = frame.AddCard(("text_trade", "Market"), ribbon: Palette.Green);
        card.AddParagraph(
            ("text_trade_des", "Traders pay cash for the materials and goods that you bring."),
            TextStyle.Note
        );
        // One holder of fixed size carries both the scroll list and the note, so the note appears
        // in the list's own space and switching it on or off does not shift the button below.
        var list = card.AddNode("List").Sized(card.InnerWidth, ListHeight);
        var scroll = list.AddScrollList(ListHeight);
        var note = list.AddLabel(
                TextStyle.Note,
                (
                    "text_trade_nothing",
                    "You have nothing to sell yet. The chests in the dungeon hold timber, stone, clay and iron."
                )
            )
            .Sized(card.InnerWidth - NoteMargin, NoteHeight)
            .At(0, 0);
        var sellAll = card.AddFatButton(Palette.Green, ("text_sell_all", "Sell all"), Constants.ID.COIN_ID, width: 440);
        // Parented to the frame and not to the card, so that its dimming layer fills the frame and
        // covers the card too.
        var question = BuildQuestion(frame.Node);
        var panel = frame.Node.Add(
            new TradePanelController
            {
                popupAnimator = frame.Animator,
                elementHolder = scroll.Content,
                elementTemplate = new(BuildRow),
                scrollElement = scroll,
                tutHand = card.AddTutorialHand(),
                sellAllButton = sellAll.Node,
                sellAllPanel = question,
                textNothingToSell = note.Node,
            }
        );
        // The controller decides here between asking and selling at once, by the saved "do not
        // ask" choice.
        sellAll.OnClick(panel.OnClickSellAll);
        card.AddCloseButton().OnClick(panel.OnClickClose);
        return panel;
    }

    /// <summary>
    /// Makes an empty row: SetupData gives it the item's icon and name, and Init the held amount.
    /// </summary>
    private static TradeElement BuildRow()
    {
        var holder = new UiNode("Trade row").Sized(PanelParts.RowWidth, RowHeight);
        var row = holder.AddListRow(null, default, actionWidth: 210, height: RowHeight);
        var amounts = row.Details.AddRow(spacing: 10, Anchor.Left).FitContent();
        amounts.AddLabel(TextStyle.Note with { Wrap = false }, "x").FitWidth();
        var quantity = amounts.AddLabel(TextStyle.Name with { Size = 40 }).FitWidth();
        var slider = row.Details.AddSlider(360, wholeNumbers: true);
        // The button's caption doubles as the price display: 7 pieces at a sell price of 3 show
        // 21. Its node is also where the tutorial hand is attached.
        var sell = row.Action.AddPriceButton(Constants.ID.COIN_ID, width: 206, height: 112);
        var element = holder.Add(
            new TradeElement
            {
                tutHolder = sell.Node,
                icon = row.Icon,
                textName = row.Title,
                sliderSell = slider.Node.Add(new CustomSlider()),
                textQuantity = quantity,
                textCoin = sell.Caption,
            }
        );
        // The new value is ignored because OnDragSlider reads the slider again through
        // CustomSlider, for both the quantity and the price.
        slider.Changed.Add(_ => element.OnDragSlider());
        sell.OnClick(element.OnClickSell);
        return element;
    }

    private static SellAllPanel BuildQuestion(UiNode parent)
    {
        // Starts hidden; the controller activates it, and SellAllPanel.OnEnable then plays the
        // opening motion and sets the tick from the saved choice.
        var root = parent.AddNode(nameof(SellAllPanel)).Fill().Hidden();
        root.AddFill(KitColors.Dim);
        // The height of 0 is only a start, as FitHeight makes the board follow its contents.
        var board = root.AddPlainCard(700, 0).Named("Question");
        board.With(LineLayout.Column(spacing: 30, padding: new Insets(48, 56, 48, 56))).FitHeight();
        board.AddParagraph(("text_sell_all_question", "Sell every material and product that you carry?"));
        var tickRow = board.AddRow(spacing: 18).FitContent();
        var tick = tickRow.AddTickMark().Hidden();
        tickRow.AddLabel(TextStyle.Name, ("text_do_not_show", "Do not ask again")).FitWidth();
        var buttons = board.AddRow(spacing: 30).FitContent();
        var no = buttons.AddFatButton(Palette.Blue, ("text_cancel", "Cancel"), width: 280);
        var yes = buttons.AddFatButton(Palette.Green, ("text_sell_all", "Sell all"), width: 280);
        // The motion belongs to the board alone, so the dimming layer behind it does not move
        // along.
        var question = root.Add(
            new SellAllPanel { popupAnimator = board.AddSpringMotion(), doNotShowCheck = tick.Node }
        );
        // The whole row takes the tap, label included. The choice is saved at that moment, so it
        // holds even if the player then cancels.
        tickRow.MakeClickable().OnClick(question.OnClickDoNotShow);
        no.OnClick(question.OnClickClose);
        yes.OnClick(question.OnConfirm);
        return question;
    }
}
