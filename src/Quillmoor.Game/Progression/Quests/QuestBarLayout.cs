/*
 * Builds the quest bar's nodes in the HUD and wires them to a new QuestUI, which later fills in
 * icon, text and progress. AddTo makes the parts first, because the QuestUI initializer requires
 * them, and then attaches the clicks of the board and the compass. The bar starts hidden until
 * QuestUI.UpdateQuest shows it.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="QuestUI"/>: a board under the counters, and the compass on the right edge.</summary>
public static class QuestBarLayout
{
    /// <summary>The bar's width, between the columns of buttons on the screen's edges.</summary>
    public const float Width = 696;

    /// <summary>How far right of the middle the bar lies.</summary>
    public const float OffsetX = 20;
    private const float Height = 148;
    /// <summary>
    /// The text column runs from 136 to 136 + 432 = 568 of the 696 units, which leaves 128 on the
    /// right for the star.
    /// </summary>
    private const float TextLeft = 136;
    private const float TextWidth = 432;

    public static QuestUI AddTo(Hud hud)
    {
        var group = hud.AddGroup(nameof(QuestUI), slideY: 160);
        var bar = group.AddNode("Bar").Sized(Width, Height).At(Anchor.Top, OffsetX, -137).Hidden();
        var board = bar.AddBoard(Width, Height);

        var direction = board.AddCell(100, 100).At(Anchor.Left, 20, 5).Named("Direction");
        var icon = direction.AddIcon(null, 82);
        direction.AddIcon("pin", 44).CenteredOn(Anchor.BottomRight, -10, 12);

        var description = board
            .AddLabel(TextStyle.Name with { Size = 34, Wrap = true })
            .Sized(TextWidth, 66)
            .At(Anchor.TopLeft, TextLeft, -10)
            .Aligned(TextAlignment.Left);
        var progress = board.AddBar(TextWidth, 40).At(Anchor.TopLeft, TextLeft, -79);
        var star = board.AddIcon(Constants.ID.EXP_ID, 88).At(Anchor.TopRight, -22, -14);

        // Lies over the progress bar with 3 units to spare above and below: it spans 76 to 122
        // down from the top, the bar 79 to 119.
        var finish = board.AddNode("Finish").Sized(TextWidth, 46).At(Anchor.TopLeft, TextLeft, -76).Hidden();
        finish
            .AddImage(ControlArt.Pill(Palette.Green, 46, Palette.Ink))
            .Fill()
            .AddLabel(TextStyle.Caption with { Size = 30 }, ("text_quest_done", "Complete!"))
            .Fill();
        finish.AddIcon("tick", 64).CenteredOn(Anchor.Right, -26, 6).Pulsing();

        // The component sits on the group and not on the bar, so hiding the bar does not
        // deactivate the node that listens and runs the timers.
        var quests = group.Add(
            new QuestUI
            {
                popupMain = bar,
                textDescription = description,
                textProgress = progress.Caption,
                textExp = star.AddLabel(TextStyle.Caption).Sized(110, 44).At(0, -48),
                icon = icon,
                sliderProgress = progress,
                panelFinishMain = finish,
                expSpawnPos = star.Node,
                tutHand = Hud.AddHand(bar).At(-254, -116),
                tutHandComplete = Hud.AddHand(finish).At(60, -70),
            }
        );
        bar.MakeButton(board, squeeze: 0.97f).OnClick(quests.OnClick).OnClick(quests.OnClickDirection);

        var compass = hud
            .RightColumn.AddIconButton(Palette.Blue, "pin", side: Hud.SideButtonSize)
            .Named("DirectButton");
        compass.MakeLiftable(Hud.LiftedOrder);
        // The compass gets its own quest gate, which keeps it hidden at first, but shares the
        // camera handler with the bar.
        compass.OnClick(compass.Node.Add<QuestIconController>().OnClick).OnClick(quests.OnClickDirection);
        return quests;
    }
}
