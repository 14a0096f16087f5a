/*
 * Builds three popups in code: the hub that presents the puzzle, the chooser with its page of
 * levels, and the notice of new levels. Each builder lays out a frame and card, adds the popup's
 * component with references to the nodes it will update, then binds the clicks to that component's
 * methods and returns it. The hub's component is given the chooser's builder, which in turn builds
 * one tile per place on a page. Texts, icons and states set here are only starting values; for the
 * chooser, its Fill method writes the real ones, so a tile means nothing until that has run.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>The looks of the hotel's popups that lead into the puzzle.</summary>
public static class HubLayouts
{
    private const float ElementWidth = 170;
    private const float GridSpacing = 18;
    private const float PagingHeight = 110;

    public static MiniGamePopup BuildHub()
    {
        var frame = PopupFrame.Create(nameof(MiniGamePopup));
        frame.Window.AddRays(900).CenteredOn(Anchor.Center, 0, 200);
        var card = frame.AddCard(("text_minigame_title", "Twist Pins"), ribbon: Palette.Violet);
        card.Column.Spacing = 30;
        // The height follows from the width by the art's own proportions, so the picture is not
        // stretched on a card of another width.
        var tile = card.AddImage(PuzzleHubArt.Preview)
            .Sized(card.InnerWidth - 60, (card.InnerWidth - 60) * PuzzleHubArt.Height / PuzzleHubArt.Width)
            .Named("Tile");
        card.AddParagraph(("text_minigame_des", "Twist out the pins, drop every bar and win rewards for your hotel!"));
        // The level to play next and what it wins, each with its word.
        var next = card.AddRow(spacing: 24).FitContent().Named("Next");
        // Word and number share the pill's 250 units: the word runs from 18 to 250 - 100 = 150,
        // where the number begins. Moving one edge means moving the other.
        var levelPill = next.AddImage(ControlArt.Pill(Palette.Violet, 70, Palette.Ink)).Sized(250, 70);
        levelPill.AddLabel(TextStyle.Caption with { Size = 30 }, ("text_level", "Level")).Fill(18, 4, 100, 4);
        var level = levelPill.AddLabel(TextStyle.Large with { Size = 42 }).Fill(150, 2, 16, 2);
        // Three parts share 330 units: the word ends at 330 - 170 = 160, the 76-wide icon centred
        // at 200 covers 162 to 238, and the amount starts at 244. A larger icon would run into its
        // neighbours.
        var rewardPill = next.AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.78f), 70)).Sized(330, 70);
        rewardPill.AddLabel(TextStyle.Caption with { Size = 30 }, ("text_minigame_prize", "Prize")).Fill(20, 4, 170, 4);
        var rewardIcon = rewardPill.AddIcon(null, 76).CenteredOn(Anchor.Right, -130, 0);
        var rewardAmount = rewardPill.AddLabel(TextStyle.Counter).Fill(244, 2, 12, 2);
        var locked = card.AddLabel(TextStyle.Note with { Size = 34 }).Sized(card.InnerWidth - 40, 96).Named("Locked");
        var play = card.AddFatButton(Palette.Green, ("text_minigame_levels", "Levels"), width: 420);
        // Made before the clicks are bound, because the handlers are its own methods. The chooser
        // is passed as the method that builds it, not as a finished popup.
        var popup = frame.Node.Add(
            new MiniGamePopup
            {
                chooserTemplate = new(BuildChooser),
                nextLevel = next.Node,
                levelText = level,
                rewardIcon = rewardIcon,
                rewardText = rewardAmount,
                prize = rewardPill.Node,
                lockedText = locked,
            }
        );
        // The picture does the same as the button below it, so a tap on either leads to the
        // levels.
        tile.Node.MakeClickable().OnClick(popup.OnClickChooseLevel);
        play.OnClick(popup.OnClickChooseLevel);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }

    public static ChooseLevelMiniGamePopup BuildChooser()
    {
        var frame = PopupFrame.Create(nameof(ChooseLevelMiniGamePopup));
        var card = frame.AddCard(("text_minigame_choose", "Choose a level"), ribbon: Palette.Violet);
        card.Column.Spacing = 24;
        // Four tiles and the three gaps between them: 4 × 170 + 3 × 18 = 734. The paging bar, the
        // page and the lock text take this same width, which keeps their edges in line.
        var side = 4 * ElementWidth + 3 * GridSpacing;

        // The pages are turned above the levels, clear of the messages that rise over the lower part of the screen.
        var paging = card.AddNode("Paging").Sized(side, PagingHeight);
        var previous = paging
            .AddRoundButton(Palette.Blue, "back", PagingHeight)
            .CenteredOn(Anchor.Left, PagingHeight / 2);
        var next = paging
            .AddRoundButton(Palette.Blue, "next", PagingHeight)
            .CenteredOn(Anchor.Right, -PagingHeight / 2);
        // What the two 110-wide buttons leave, less 40 for air: 734 - 220 - 40 = 474.
        var pageText = paging.AddLabel(TextStyle.Heading).Sized(side - 2 * PagingHeight - 40, PagingHeight);

        // Tall enough for four rows: each tile is 170 × 1.13 = 192.1 high, so the rows and their
        // gaps need 822.4 of the 829.42 given here. A fifth row would not fit.
        var page = card.AddNode("Page").Sized(side, side * 1.13f);
        page.Add(
            new GridLayout
            {
                CellSize = new Vector2(ElementWidth, ElementWidth * 1.13f),
                Spacing = new Vector2(GridSpacing),
                Columns = 4,
            }
        );
        // The count must stay equal to PageSize: the chooser picks the opening page by PageSize
        // but numbers the tiles by elements.Count. Level 20, for example, opens page 1 and is tile
        // 3 there, since 3 + 16 + 1 = 20. List order is also the order in which tiles join the
        // grid, so levels read row by row.
        var elements = Enumerable.Range(0, ChooseLevelMiniGamePopup.PageSize).Select(_ => BuildElement(page)).ToList();
        var lockText = card.AddLabel(TextStyle.Note with { Size = 34 }).Sized(side, 96).Named("LockText");
        var chooser = frame.Node.Add(
            new ChooseLevelMiniGamePopup
            {
                elements = elements,
                nextButton = next.Node,
                preButton = previous.Node,
                pageText = pageText,
                lockText = lockText,
            }
        );
        previous.OnClick(chooser.OnClickPrePage).Repeatable();
        next.OnClick(chooser.OnClickNextPage).Repeatable();
        // Passing true makes the chooser run onClosePopup before it closes.
        card.AddCloseButton().OnClick(() => chooser.OnClickClose(true));
        return chooser;
    }

    /// <summary>
    /// A level's tile. The current one is gold; one that waits for the level before it is veiled, with a small lock on
    /// its corner; one that waits for the hotel is grey under a large lock; one that is done bears a tick.
    /// </summary>
    private static ChooseLevelMiniGameElement BuildElement(UiNode page)
    {
        const float Height = ElementWidth * 1.13f;
        var cell = page.AddCell(ElementWidth, Height, Palette.Cream).Named("Level");
        // The gold, green and grey faces and the waiting veil are four alternatives laid over one
        // another. The element's Setup shows exactly one of them for its state.
        var current = cell.AddCell(ElementWidth - 12, Height - 12, Palette.Gold).Named("Current");
        var done = cell.AddCell(ElementWidth - 24, Height - 24, Palette.Lawn).Named("Done");
        done.AddIcon("tick", 96).At(0, 8);
        var locked = cell.AddCell(ElementWidth - 24, Height - 24, Palette.Grey).Named("Locked");
        locked.AddIcon("lock", 80).At(0, 20);
        var level = cell.AddLabel(TextStyle.Large with { Size = 54 }).Sized(ElementWidth, 70).At(0, 30);
        // The gem only holds the place until Setup asks for the icon of the level's real prize.
        var reward = cell.AddIcon(Constants.ID.GEM_ID, 60).At(0, -50);
        // Added after the number and the prize, so that it veils both. Its parts let clicks
        // through to the cell, because a tap on a waiting level must still reach the button and
        // explain what is missing.
        var waiting = cell.AddNode("Waiting").Fill();
        waiting.AddCell(ElementWidth - 24, Height - 24, Palette.Sand.WithAlpha(0.72f)).ClickThrough();
        waiting.AddIcon("lock", 52).CenteredOn(Anchor.TopRight, -8, -8).ClickThrough();
        var button = cell.Node.MakeClickable();
        var element = cell.Node.Add(
            new ChooseLevelMiniGameElement
            {
                button = button,
                rewardIcon = reward,
                levelText = level,
                doneObject = done.Node,
                currentObject = current.Node,
                unlockObject = waiting,
                lockObject = locked.Node,
            }
        );
        // Bound once for the tile's life. ClickChooseLevel looks up OnChooseLevel at the moment of
        // the tap, so turning a page swaps the action without binding again.
        button.OnClick(element.ClickChooseLevel);
        return element;
    }

    public static UnlockMiniGamePopup BuildUnlock()
    {
        var frame = PopupFrame.Create(nameof(UnlockMiniGamePopup));
        frame.Window.AddRays(900).CenteredOn(Anchor.Center, 0, 160);
        var card = frame.AddCard(("text_minigame_unlock", "New puzzle levels!"), ribbon: Palette.Violet);
        card.Column.Spacing = 28;
        card.AddIcon("mini_game", 220);
        card.AddParagraph(("text_minigame_unlock_des", "Clear the next level of Twist Pins to win:"));
        var reward = card.AddRewardCell(Constants.ID.GEM_ID, "", 240);
        var play = card.AddFatButton(Palette.Green, ("text_play", "Play"), width: 380);
        // The popup receives the reward cell, built above with a gem and no amount, so that it can
        // be filled in after the layout is done.
        var popup = frame.Node.Add(new UnlockMiniGamePopup { reward = reward });
        play.OnClick(popup.ClickPlay);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }
}
