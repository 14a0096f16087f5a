/*
 * Builds the fund popup's node tree and hands the finished nodes to the components that drive
 * them. Build makes the frame, headings, scroll list and footer; it calls BuildRow for each level,
 * which calls BuildCell for each column. The player's progress plays no part here:
 * HotelFundPanelController.Display later runs each row's Setup, which fills in texts and switches
 * nodes on or off. Click handlers are attached once the component that owns them exists.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="HotelFundPanelController"/>: a column for each kind of reward, a row for each level.</summary>
public static class HotelFundLayout
{
    private const float CardWidth = 960;
    private const float ListHeight = 950;
    private const float RowHeight = 226;
    /// <summary>
    /// Badge, cells and gaps take 138 + 3 × 196 + 3 × 22 = 792 across a row; the headings use the
    /// same three numbers, so change them together with the list's width in mind.
    /// </summary>
    private const float BadgeWidth = 138;
    private const float CellWidth = 196;
    private const float CellGap = 22;

    /// <summary>
    /// The order matters: BuildRow hands the built cells to freePack, proPack and elitePack by
    /// position. With PRO first, freePack would hold a PRO cell, and HotelFundElement.Setup would
    /// give the guide's name to the wrong one.
    /// </summary>
    private static readonly (RewardHotelFund.HotelFundRewardType Type, Words Title, Color Color)[] Columns =
    [
        (RewardHotelFund.HotelFundRewardType.FREE, ("text_fund_free", "FREE"), Palette.Teal),
        (RewardHotelFund.HotelFundRewardType.PRO, ("text_fund_pro", "PRO"), Palette.Violet),
        (RewardHotelFund.HotelFundRewardType.ELITE, ("text_fund_elite", "ELITE"), Palette.Amber),
    ];

    public static HotelFundPanelController Build()
    {
        var frame = PopupFrame.Create(nameof(HotelFundPanelController));
        var card = frame.AddCard(default, CardWidth, ribbon: Palette.Violet);
        card.Column.Spacing = 18;

        // The premium names alone read as something to buy; the line says that every column is the player's.
        card.AddParagraph(
            ("text_fund_des", "FREE, PRO and ELITE are all yours: each reward opens when your hotel reaches its level.")
        );
        var heads = card.AddRow(spacing: CellGap).Sized(card.InnerWidth, 70).Named("Columns");
        // Empty: it keeps the badge's width free, so that the headings start with the cells and
        // not above the badge.
        heads.AddNode("Level").Sized(BadgeWidth, 70);
        // Headings, not buttons: every column is open to every player.
        foreach (var (_, title, color) in Columns)
            heads.AddLabel(TextStyle.Heading with { Color = color.Darker(0.3f) }, title).Sized(CellWidth, 62);

        var list = card.AddScrollList(ListHeight, spacing: 12);
        list.Content.Find<LayoutGroup>()!.Padding = new Insets(0, 12, 0, 12);
        // Made into an array at once, since the rows are gone through again below and by the
        // panel; a lazy sequence would build new nodes each time.
        var rows = Levels().Select(level => BuildRow(list.Content, level)).ToArray();

        var footer = card.AddNode("Footer").Sized(card.InnerWidth, KitButtons.UsualHeight);
        var claimAll = footer.AddFatButton(Palette.Green, ("text_claim_all", "Claim all"), "gift", width: 440);
        claimAll.AddRedDot();

        var panel = frame.Node.Add(
            new HotelFundPanelController
            {
                hotelFundName = card.Title,
                scroll = list,
                claimAll = claimAll.Node,
                hotelFundElements = rows,
            }
        );
        claimAll.OnClick(panel.OnClickClaimAll);
        card.AddCloseButton().OnClick(panel.OnClickClose);
        // A single claim refreshes only its own cell, so this callback is what hides Claim all
        // once the last claimable reward is taken.
        foreach (var cell in rows.SelectMany(row => row.Cells))
            cell.onClaimed = panel.SetUpButtonClaimAll;
        return panel;
    }

    /// <summary>Every level that some hotel's fund has a row for, in order.</summary>
    private static IEnumerable<int> Levels() =>
        ConfigWrapperMap
            .GetAllMapConfig()
            .SelectMany(hotel => ConfigWrapperHotelFund.GetHotelFundPack(hotel.mapId)?.rewards ?? [])
            .Select(row => row.level)
            .Distinct()
            .Order();

    /// <summary>
    /// The current hotel may lack this level. If one hotel has levels 1 to 3 and another 1 to 5,
    /// five rows are built, and Setup hides 4 and 5 while the first is played.
    /// </summary>
    private static HotelFundElement BuildRow(UiNode list, int level)
    {
        var row = list.AddNode($"Level {level}").Sized(list.Width, RowHeight);
        row.AddImage(PanelArt.Cell(Palette.Sand)).Fill();
        var reached = row.AddImage(PanelArt.Cell(KitColors.Progress.WithAlpha(0.45f))).Fill();
        var bound = row.AddImage(PanelArt.Rounded(Palette.None, Palette.Gold, 30)).Fill(-4).ClickThrough();
        bound.BorderScale = 1.4f;

        var cells = row.AddRow(spacing: CellGap, Anchor.Left).Fill(left: 0);
        var badge = cells.AddNode("Badge").Sized(BadgeWidth, RowHeight);
        var disc = badge.AddImage(PanelArt.Disc).Tinted(Palette.Amber).Sized(110);
        var levelText = disc.AddLabel(TextStyle.Large with { Size = 50 }).Fill(6);
        // Shares the badge with the disc: Setup shows the star for level 0 and below, the disc
        // from 1 up.
        var star = badge.AddIcon(Constants.ID.EXP_ID, 120);
        var fund = cells.Node;
        var built = Columns.Select(column => BuildCell(fund, column.Type)).ToArray();

        var prestige = row.AddImage(ControlArt.Pill(Palette.Red, 54, Palette.Ink))
            .Sized(420, 54)
            .CenteredOn(Anchor.Top, 40, 0)
            .OutsideLayout()
            .ClickThrough();
        prestige.AddIcon("crown", 58).CenteredOn(Anchor.Left, 10);
        prestige
            .AddLabel(TextStyle.Small with { Size = 30 }, ("text_prestige_to_unlock", "Prestige to unlock"))
            .Fill(60, 4, 20, 0);

        return row.Add(
            new HotelFundElement
            {
                freePack = built[0],
                proPack = built[1],
                elitePack = built[2],
                levelText = levelText,
                background = reached.Node,
                bound = bound.Node,
                star = star.Node,
                levelObject = disc.Node,
                prestigeToUnlock = prestige.Node,
                level = level,
            }
        );
    }

    private static RewardHotelFund BuildCell(UiNode row, RewardHotelFund.HotelFundRewardType type)
    {
        var root = row.AddNode(type.ToString()).Sized(CellWidth, RowHeight - 14);
        // 196 × 0.92 gives about 180; the glow, 16 larger each way, comes to about 196 by 220, a
        // little taller than the root's 212.
        const float Width = CellWidth * 0.92f;
        var cell = root.AddRewardCell(width: Width);
        var glow = root.AddImage(PanelArt.Rounded(Palette.None, Palette.Gold, 30))
            .Sized(Width + 16, Width * 1.13f + 16)
            .ClickThrough()
            .Pulsing(amount: 0.04f);
        glow.BorderScale = 1.8f;
        // Only a look, which lets clicks through: a claim on a locked cell is stopped by the
        // button's Interactable and by canClaim.
        var cover = cell.AddImage(PanelArt.Cell(Palette.Ink.WithAlpha(0.35f))).Fill().ClickThrough();
        cover.AddIcon("lock", 70).At(0, 10);
        var tick = cell.AddImage(PanelArt.Disc).Tinted(Palette.Green).Sized(78).CenteredOn(Anchor.TopRight, -14, -14);
        tick.AddIcon("tick", 60);
        var button = root.MakeClickable();
        // A guide lifts a cell above its dim layer.
        root.MakeLiftable(Hud.LiftedOrder).OverrideSorting = false;
        var reward = root.Add(
            new RewardHotelFund
            {
                iconReward = cell.Icon,
                rewardText = cell.Amount,
                tickObject = tick.Node,
                Lock = cover,
                hightLight = glow.Node,
                button = button,
                type = type,
            }
        );
        button.OnClick(reward.OnCLickClaim);
        return reward;
    }
}
