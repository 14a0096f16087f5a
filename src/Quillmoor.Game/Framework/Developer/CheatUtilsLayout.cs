/*
 * Builds the panel's node tree in code and returns the CheatUtils component that its buttons call.
 * Build makes a hidden popup frame, the button that opens it and the frame-rate label, then fills
 * the frame's card with input fields, rows of buttons and the tally board. Order matters: the
 * fields come before CheatUtils, which takes them in its initializer, and the buttons after it,
 * since they bind to its methods.
 */
namespace Quillmoor.Game.Framework;

/// <summary>
/// The look of the testers' panel: a hammer at the left edge of the screen with the frame rate beside it, and the tools
/// that it opens. Its words are for the makers, so they stay in English.
/// </summary>
public static class CheatUtilsLayout
{
    private const float ButtonWidth = 272;
    private const float ButtonHeight = 112;

    public static CheatUtils Build()
    {
        var root = new UiNode(nameof(CheatUtils)).Fill();
        var toolCanvas = root.AddNode("Tools").Fill();
        var frame = PopupFrame.Create("Panel").Hidden();

        var opener = toolCanvas.AddRoundButton(Palette.Slate, "hammer", side: 96).At(Anchor.Left, 70, 260);
        opener.OnClick(() => frame.Node.OpenPopup());
        var fps = toolCanvas.AddLabel(TextStyle.Caption).At(Anchor.Left, 70, 180).Sized(200, 50);
        toolCanvas.Add(new FPSDisplay { txtFPS = fps });
        toolCanvas.AddChild(frame.Node);

        var card = frame.AddCard("Tester tools", width: 980);
        // Three fields and two gaps take 300 + 270 + 240 + 2 × 16 = 842 of the card's 980.
        var fields = card.AddRow(spacing: 16).FitContent();
        var cheats = root.Add(
            new CheatUtils
            {
                ifObjectId = fields.AddInputField("Inventory", 300),
                ifItemId = fields.AddInputField("Item id", 270),
                ifItemCount = fields.AddInputField("Amount", 240),
                toolCanvas = toolCanvas,
            }
        );
        card.AddCloseButton().OnClick(() => frame.ClosePopup());

        AddButtons(
            card,
            ("Add", cheats.OnClickAddItem),
            ("Speed", cheats.OnClickCheatSpeed),
            ("Vehicle", cheats.Vehicle)
        );
        AddButtons(
            card,
            ("Walk +1", cheats.OnClickUpgradeSpeed),
            ("Clean +1", cheats.OnClickUpgradeClean),
            ("Bag +1", cheats.OnClickUpgradeCapacity)
        );
        AddButtons(card, ("Income +1", cheats.OnClickUpgradeHomeInCome), ("Tips +1", cheats.OnClickUpgradeTip));
        AddTally(card);
        return cheats;
    }

    private static void AddButtons(PopupCard card, params (string Caption, Action Click)[] buttons)
    {
        // A row of three takes 3 × 272 + 2 × 24 = 864 of the card's 980; a fourth button would
        // need 1160.
        var row = card.AddRow(spacing: 24).FitContent();
        foreach (var (caption, click) in buttons)
            row.AddFatButton(Palette.Blue, caption, width: ButtonWidth, height: ButtonHeight)
                .OnClick(click)
                .Repeatable();
    }

    /// <summary>Earned, spent and spawned since the last level-up, on a dark board so that its colours read.</summary>
    private static void AddTally(PopupCard card)
    {
        var board = card.AddCell(860, 300, Palette.Slate);
        var lines = board.AddColumn(spacing: 8, padding: new Insets(24, 20, 24, 20)).Fill();
        // Each call also adds a row to the column, so the order of the calls is the order of the
        // rows.
        Label Line(string currency)
        {
            var row = lines.AddRow(spacing: 16).Sized(800, 58);
            row.AddIcon(currency, 52);
            return row.AddLabel(TextStyle.Counter).Sized(700, 58).Aligned(TextAlignment.Left);
        }

        // Initializers run as written, so coins come first and tickets last. Four rows of 58 and
        // three gaps of 8 take 256 of the board's 300, before padding.
        board.Node.Add(
            new ResourceLogTool
            {
                cashText = Line(Constants.ID.COIN_ID),
                gemtext = Line(Constants.ID.GEM_ID),
                tokenText = Line(Constants.ID.ABILITY_RESOURCE),
                ticketText = Line(Constants.ID.TICKET_ID),
            }
        );
    }
}
