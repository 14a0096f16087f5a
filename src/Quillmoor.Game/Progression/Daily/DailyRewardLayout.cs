/*
 * Builds the node tree of the login calendar in code and hands its parts to the components that
 * drive it. Build lays out the popup from top to bottom, with BuildCard for a day and BuildGiftBox
 * for a chest on the bar. Much starts hidden, because the SetupData, Init and claim methods of
 * those components decide what shows. Buttons that call a component directly are wired after it
 * exists.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="DailyRewardUI"/>: a week of cards, the month's bar with its gift boxes, and the claim.</summary>
public static class DailyRewardLayout
{
    private const float CardWidth = 180;
    private const float CardHeight = 290;
    private const float Gap = 14;
    private const float BarWidth = 660;
    private const float BoxSize = 104;
    private const int GiftBoxes = 4;

    /// <summary>The bar runs on past the last chest, so that the last day's words end inside it.</summary>
    private const float Tail = 60;
    /// <summary>
    /// 660 - 60 = 600, so the four chests stand at 150, 300, 450 and 600, the last one 60 short of
    /// the bar's end.
    /// </summary>
    private const float MarkWidth = BarWidth - Tail;

    /// <summary>The share of the bar up to the last chest, where a whole month of days reaches.</summary>
    public const float MarkShare = MarkWidth / BarWidth;

    public static DailyRewardUI Build()
    {
        var frame = PopupFrame.Create(nameof(DailyRewardUI));
        var card = frame.AddCard(("text_daily_rewards", "Daily Rewards"), ribbon: Palette.Teal).At(0, -20);
        card.AddParagraph(("text_daily_rewards_des", "Come back every day for a new gift!"), TextStyle.Note);

        var grid = card.AddGrid(new Vector2(CardWidth, CardHeight), Gap, columns: 4);
        grid.AlignsShortRow = true;
        // Two rows of cards and the gap between them: 2 * 290 + 14 = 594. Four columns need 4 *
        // 180 + 3 * 14 = 762 of the width.
        grid.Sized(card.InnerWidth, 2 * CardHeight + Gap);
        // The array makes the cards here, once and in day order. A lazy sequence would add new
        // cells to the grid each time it was read.
        var cards = Enumerable.Range(0, DailyRewardUI.DaysPerWeek).Select(_ => BuildCard(grid)).ToArray();
        var legend = card.AddRow(spacing: 8).FitContent().Named("Grows");
        legend.AddIcon("arrow_up", 44);
        legend
            .AddLabel(TextStyle.Note, ("text_daily_cash_grows", "Cash gifts grow with your hotel's level"))
            .FitWidth();

        var track = card.AddNode("Month").Sized(card.InnerWidth, 190);
        var bar = track.AddBar(BarWidth, 36).At(Anchor.Bottom, -30, 30);
        bar.Caption.Node.SetActive(false);
        var boxes = Enumerable.Range(0, GiftBoxes).Select(index => BuildGiftBox(bar, index)).ToArray();

        var buttons = card.AddNode("Buttons").Sized(card.InnerWidth, 152);
        var claiming = buttons.AddRow(spacing: 34).Fill();
        var claim = claiming.AddFatButton(Palette.Blue, ("text_claim", "Claim"));
        // Fills the same strip as the claim buttons, so the two would overlap if both were shown.
        var tomorrow = buttons.AddColumn(spacing: 8).Fill().Named("Tomorrow");
        var tomorrowText = tomorrow.AddLabel(TextStyle.Heading, ("text_come_back_tomorrow", "Next gift in"));
        var countdown = tomorrow.AddClock(300, 70);

        // The popup is not built yet at this point, so the callback looks it up on the frame when
        // it runs.
        var video = claiming.AddRewardedButton(
            AdsTypeEnum.x2_reward_login,
            ("text_claim_x2", "Claim x2"),
            source => frame.Node.Get<DailyRewardUI>().OnClickClaimx2(source)
        );
        var popup = frame.Node.Add(
            new DailyRewardUI
            {
                elementsGiftBox = boxes,
                elements = cards,
                btnClaim = claim,
                btnClaimX2 = video,
                textTomorow = tomorrowText.Node,
                btnCountDown = countdown.Node,
                textCountDown = countdown.Label,
                slider = bar,
                growLegend = legend.Node,
            }
        );
        claim.OnClick(() => popup.OnClickClaim(1));
        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }

    private static DailyRewardElement BuildCard(GridLayout grid)
    {
        var cell = grid.AddCell(CardWidth, CardHeight, Palette.Sand).Named("Day");
        var fx = cell.AddRays(CardWidth * 1.6f).Hidden();
        // More than a look: DailyRewardElement.CanClaim reads whether this node is active, so
        // showing it makes the card claimable. It reaches 8 beyond the card on each side.
        var highlight = cell.AddImage(PanelArt.Rounded(Palette.Green.WithAlpha(0.3f), Palette.Green, 26))
            .Fill(-8)
            .Hidden()
            .Pulsing(0.03f);
        var day = cell.AddLabel(TextStyle.Name with { Size = 32 }).DockTop(44, inset: 10, margin: 8);
        var slots = cell.AddRow(spacing: 4).Fill(8, 64, 8, 52);
        // The four arrays share the slot as their index, and SetupData walks them together. A card
        // shows two gifts at most; a third would be paid without being shown.
        var icons = new Image[2];
        var amounts = new Label[2];
        var nodes = new Node[2];
        var grows = new Node[2];
        for (var slot = 0; slot < 2; slot++)
        {
            // Each column is 180 / 2 - 10 = 80 wide, so two and their spacing of 4 take 164, just
            // what the margins of 8 leave of the card.
            var column = slots.AddColumn(spacing: 2).Sized(CardWidth / 2 - 10, 170);
            icons[slot] = column.AddIcon(null, 84);
            // SetupData shows the arrow only on the last gift in view, and only while the day is
            // unclaimed and pays gem cash.
            grows[slot] = icons[slot].AddIcon("arrow_up", 40).CenteredOn(Anchor.Right, 10, 0).Hidden().Node;
            amounts[slot] = column.AddLabel(TextStyle.Caption with { Size = 32 });
            nodes[slot] = column.Node;
        }
        // What the gifts are, under their amounts.
        var name = cell.AddLabel(TextStyle.Note with { Size = 27, Wrap = true })
            .DockBottom(66, inset: 2, margin: 6)
            .Named("Name");
        var done = cell.AddNode("Claimed").Fill().Hidden();
        done.AddImage(PanelArt.Rounded(Color.White.WithAlpha(0.6f), null, 26)).Fill();
        done.AddIcon("tick", 110);

        return cell.Node.Add(
            new DailyRewardElement
            {
                completeGroup = done,
                highlight = highlight.Node,
                FX = fx.Node,
                textDay = day,
                icon = icons,
                textAmount = amounts,
                rewards = nodes,
                textName = name,
                growMarks = grows,
            }
        );
    }

    private static DailyRewardGiftBox BuildGiftBox(ProgressBar bar, int index)
    {
        var spot = bar.AddNode($"GiftBox{index + 1}")
            .Sized(BoxSize)
            .CenteredOn(Anchor.Left, MarkWidth * (index + 1) / GiftBoxes, 64);
        // 104 + 40 = 144 wide, with centres 150 apart: neighbouring labels keep a gap of 6, and a
        // wider one would soon overlap.
        var day = bar.AddLabel(TextStyle.Caption with { Size = 28, Wrap = false })
            .Sized(BoxSize + 40, 34)
            .CenteredOn(Anchor.Left, MarkWidth * (index + 1) / GiftBoxes, 2)
            .Named($"GiftDay{index + 1}");
        var light = spot.AddRays(BoxSize * 2).Hidden();
        var chest = spot.AddIcon("chest", BoxSize);
        var tick = spot.AddIcon("tick", BoxSize * 0.6f).CenteredOn(Anchor.BottomRight, -10, 10).Hidden();

        // Hidden until ShowTooltip; the next press after the one that opened it closes it again.
        var tip = spot.AddBubble(300, 190).CenteredOn(Anchor.Top, 0, 120).Hidden().Named("ToolTip");
        var cells = tip.AddRow(spacing: 10).Fill(10, 24, 10, 10);
        // Lazy: the two cells are built when the array below is filled from it. Reading it a
        // second time would add two more to the bubble.
        var rewards = Enumerable
            .Range(0, 2)
            .Select(_ =>
            {
                var reward = LevelUpRewardElement.Build(120);
                cells.Node.AddChild(reward.Node);
                return reward;
            });

        var button = chest.MakeClickable();
        var box = spot.Add(
            new DailyRewardGiftBox
            {
                toolTip = tip.Node,
                textDay = day,
                rewardElements = [.. rewards],
                claimed = tick.Node,
                highLight = light.Node,
                button = button,
            }
        );
        button.OnClick(box.ShowTooltip);
        return box;
    }
}
