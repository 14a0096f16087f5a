/*
 * Builds the node trees of the backpack popup in code and hands their labels, images and buttons
 * to the controllers that fill them. Build makes the card, then the details panel, then the two
 * pages, since the equipment page's controller needs the details panel when it is created.
 * BuildCell makes the square that the grid, the hero's slots and the details share, so a change to
 * it shows in all three. Clicks are wired once the controller that answers them exists. The class
 * keeps only constants and fixed tables, and each call of Build makes a new tree.
 */
namespace Quillmoor.Game.Dungeon;

/// <summary>
/// The look of the <see cref="DungeonBackpackPanelController"/>: the hero among its six slots over the grid of pieces, the
/// materials, and the details of a piece over both.
/// </summary>
public static class HeroBackpackLayout
{
    /// <summary>
    /// Both keys also name the nodes of their pages, so changing one renames the node as well as
    /// the text key.
    /// </summary>
    public const string EquipmentTab = "text_tab_equipment";
    public const string MaterialsTab = "text_tab_materials";

    private const float CardWidth = 960;
    private const float CardHeight = 1520;
    /// <summary>
    /// The page, the gap of 24 and the footer of 130 take 1304 of the card's 1520, which leaves 216
    /// for the title and the margins. A taller page has to take its room from there.
    /// </summary>
    private const float PageHeight = 1150;
    private const float SlotSide = 150;
    /// <summary>
    /// Has to hold a column of three slots, 506 high with its gaps. The grid gets what this leaves
    /// of the page, so raising it shortens the list by as much.
    /// </summary>
    private const float HeroHeight = 600;
    /// <summary>
    /// Five squares with four gaps of 20 make a row of 820 before the grid's padding. A wider
    /// square needs fewer columns to stay inside the card.
    /// </summary>
    private const float CellSide = 148;
    private const float FigurePixelsPerUnit = 190;

    /// <summary>The slots left of the hero, then right of it, from the top.</summary>
    private static readonly EquipmentSlot[][] Columns =
    [
        [EquipmentSlot.Helmet, EquipmentSlot.Armor, EquipmentSlot.Boot],
        [EquipmentSlot.Weapon, EquipmentSlot.Rune, EquipmentSlot.Ring],
    ];

    /// <summary>
    /// Returns the popup's controller, whose node is the root of the whole tree. The order of
    /// tabRegions is the order of the tabs: equipment has index 0 and materials index 1.
    /// </summary>
    public static DungeonBackpackPanelController Build()
    {
        var frame = PopupFrame.Create(nameof(DungeonBackpackPanelController));
        frame.Node.Add<PauseSubscriber>();
        var card = frame.AddCard(("text_hero", "Hero"), CardWidth, CardHeight, Palette.Amber);
        card.Column.Spacing = 24;

        var pages = card.AddNode("Pages").Sized(card.InnerWidth, PageHeight);
        var info = BuildInfoPanel();
        var equipment = AddEquipmentPage(pages, info);
        var materials = AddMaterialsPage(pages);

        var footer = card.AddNode("Footer").Sized(card.InnerWidth, 130);
        // The caption starts empty and is passed on as rightTabTxt, so its text comes from the
        // controller and not from here.
        var change = footer.AddFatButton(Palette.Amber, "", "next", width: 420, height: 130);
        var popup = frame.Node.Add(
            new DungeonBackpackPanelController
            {
                tabRegions = [equipment, materials],
                currentTabTxt = card.Title,
                rightTabTxt = change.Caption,
            }
        );
        // These handlers are methods of the popup, which itself needs the button's caption to be
        // created. That is why the button is made first and wired only now.
        change.OnClick(popup.OnClickChangeTab);
        card.AddCloseButton().OnClick(popup.OnClickClose);
        // Added to the frame after the card and not inside a page, so that the details lie over
        // the whole card, with its footer and close button.
        frame.Node.AddChild(info.Node);
        return popup;
    }

    /// <summary>
    /// Stacks the hero, the sorting bar and the grid in one column, and puts the page's controller
    /// on the page node itself, so that it is enabled and disabled together with the page.
    /// </summary>
    private static UiNode AddEquipmentPage(UiNode pages, EquipmentInfoPanelController info)
    {
        var page = pages.AddNode(EquipmentTab).Fill();
        var column = page.AddColumn(spacing: 22, Anchor.Top).Fill();

        var hero = column.AddCell(pages.Width, HeroHeight).Named("Hero");
        var slots = new List<ActiveEquipmentElement>();
        // The index picks the side: 0 stands at the left edge and 1 at the right, with x pushing
        // both 30 inwards. The finished list runs down the left column and then the right. The
        // controller finds the worn piece by each element's own slot, so this order does not
        // decide which piece goes where.
        foreach (var (side, slotsOfSide) in Columns.Index())
        {
            var x = side == 0 ? 30 : -30;
            var anchor = side == 0 ? Anchor.Left : Anchor.Right;
            // The height is three slots of 150 and two gaps of 28, 506 in all. The 56 is those two
            // gaps, so it must change with the spacing.
            var holder = hero.AddColumn(spacing: 28).Sized(SlotSide, 3 * SlotSide + 56).At(anchor, x, 0);
            slots.AddRange(slotsOfSide.Select(slot => AddSlot(holder, slot)));
        }
        // Vertical offsets count upwards: -20 lowers the stage from the top edge, while 40 and 74
        // raise the shadow and the figure from the stage's foot. The shadow is added first so that
        // the figure stands on it.
        var stage = hero.AddNode("Stage").Sized(400, 420).At(Anchor.Top, 0, -20);
        stage.AddImage(PanelArt.Disc).Sized(260, 70).Tinted(Palette.Ink.WithAlpha(0.15f)).At(Anchor.Bottom, 0, 40);
        // Has no skeleton yet. The controller's ChangeSkins loads the current costume into it and
        // then puts on the skins of the worn pieces.
        var figure = new UiSkeleton { PixelsPerUnit = FigurePixelsPerUnit };
        stage.AddNode(figure).At(Anchor.Bottom, 0, 74);
        var totals = hero.AddRow(spacing: 20).FitContent().At(Anchor.Bottom, 0, 36);
        var attack = AddTotal(totals, StatType.Attack);
        var health = AddTotal(totals, StatType.Hp);

        var bar = column.AddNode("Sorting").Sized(pages.Width, 100);
        bar.AddLabel(TextStyle.Heading, ("text_equipment_owned", "Your gear"))
            .Sized(400, 80)
            .At(Anchor.Left, 10, 0)
            .Aligned(TextAlignment.Left);
        // The caption is empty until the controller wakes. It names the order that the next click
        // brings, not the current one: the grid starts at index 3, by time, so the button first
        // reads "Sort by Tier", from (3 + 1) % 4 = 0.
        var sort = bar.AddFatButton(Palette.Blue, "", "refresh", width: 380, height: 100).At(Anchor.Right, 0, 0);

        var grid = new GridLayout
        {
            CellSize = new Vector2(CellSide),
            Spacing = new Vector2(20),
            Columns = 5,
            Padding = new Insets(14, 24, 14, 14),
        };
        // The list gets the rest of the page: 1150 - 600 - 100 - 44 = 406, where 44 is the
        // column's two gaps of 22. The formula repeats the bar's height and the column's spacing
        // as plain numbers, so changing either there means changing it here.
        var scroll = column.AddScrollList(PageHeight - HeroHeight - 100 - 2 * 22, layout: grid);
        // Every reference is set before the controller joins the page, because OnWake already goes
        // through the slots and writes the sort caption. The template builds a square only when
        // the controller finds no inactive one to use again.
        var panel = page.Add(
            new EquipmentPanelController
            {
                activeEquipments = slots,
                atkTxt = attack,
                hpTxt = health,
                sortTypeTxt = sort.Caption,
                scrollElement = scroll,
                elementTemplate = new(() => BuildCell(CellSide)),
                elementHolder = scroll.Content,
                equipmentInfoPanel = info,
                heroPreview = figure,
            }
        );
        sort.Repeatable().OnClick(panel.OnClickSort);
        return page;
    }

    /// <summary>
    /// The column holds the note, the line for missing shards and the list, in that order, and the
    /// controller on the page gets both messages as nodes to show or hide.
    /// </summary>
    private static UiNode AddMaterialsPage(UiNode pages)
    {
        var page = pages.AddNode(MaterialsTab).Fill();
        var column = page.AddColumn(spacing: 22, Anchor.Top).Fill();
        column.AddParagraph(
            (
                "text_materials_note",
                "Shards come from the chests of the dungeon. Each one raises a piece of gear by a tier."
            ),
            TextStyle.Note
        );
        var grid = new GridLayout
        {
            CellSize = MaterialCellSize,
            Spacing = new Vector2(22),
            Columns = 2,
            Padding = new Insets(12, 24, 12, 12),
        };
        var noShard = column
            .AddLabel(
                TextStyle.Note with
                {
                    Color = Palette.Ink,
                },
                ("text_materials_no_shard", "No shards yet: open the dungeon's chests to find some!")
            )
            .FitWidth();
        // The 200 kept back has to hold both texts above the list and the two gaps of 22, so 156
        // remains for the words. Longer translations that wrap to more lines need a larger share.
        var scroll = column.AddScrollList(PageHeight - 200, layout: grid);
        // Placed on the page and not in the column, so it takes no room and does not move the list
        // when it appears.
        var empty = page.AddLabel(TextStyle.Note, ("text_materials_empty", "No materials yet")).At(0, 0).Node;
        page.Add(
            new ItemUpgradePanelController
            {
                elementTemplate = new(BuildMaterialCell),
                itemHolder = scroll.Content,
                scrollElement = scroll,
                emptyNote = empty,
                noShardNote = noShard.Node,
            }
        );
        return page;
    }

    /// <summary>
    /// Makes one pill of the hero's totals and returns only its empty label, which SetStat later
    /// fills with the number cut to a whole one.
    /// </summary>
    private static Label AddTotal(IUiElement row, StatType stat)
    {
        var pill = row.AddImage(ControlArt.Pill(Palette.Ink.WithAlpha(0.78f), 70))
            .Sized(180, 70)
            .Named(stat.ToString());
        // The icon is larger than the pill is high and hangs over its left end: centred 14 inside
        // with a width of 84, it reaches from -28 to 56. The label starts at 64 to stay clear of
        // it.
        pill.AddIcon(EquipmentIcons.OfStat(stat), 84).CenteredOn(Anchor.Left, 14);
        return pill.AddLabel(TextStyle.Counter).Fill(left: 64, right: 14);
    }

    /// <summary>
    /// Lays the mark of the empty slot, the glow and a full piece square over each other. The
    /// square starts hidden, so the slot looks empty until the controller's RefreshSlots equips a
    /// piece in it.
    /// </summary>
    private static ActiveEquipmentElement AddSlot(IUiElement column, EquipmentSlot slot)
    {
        var root = column.AddNode(slot.ToString()).Sized(SlotSide);
        var empty = root.AddImage(PanelArt.Cell(Palette.Ink.WithAlpha(0.12f))).Fill();
        empty.AddIcon(EquipmentIcons.SlotMark((int)slot), 86).Tinted(Color.White.WithAlpha(0.55f));
        var glow = root.AddImage(PanelArt.Rounded(Palette.None, Palette.Gold, 30)).Fill(-8).Hidden();
        // The sine runs through one full turn per loop: alpha is 0.5 at the start, 1 at a quarter,
        // 0 at three quarters and 0.5 again at the end, so the loop repeats without a jump. The
        // glow stays unseen until its node, passed on as fxUpgrade, is shown.
        glow.Node.Add(
            new Animator(new Clip("Glow", 1).Looping().Drive(t => glow.Alpha = 0.5f + 0.5f * MathF.Sin(t * MathF.Tau)))
        );
        var cell = BuildCell(SlotSide);
        root.AddChild(cell.Node).Hidden();
        return root.Add(
            new ActiveEquipmentElement
            {
                equipmentElement = cell,
                slotEnum = slot,
                fxUpgrade = glow.Node,
            }
        );
    }

    /// <summary>A piece's square: its tier's ground, the picture, the frame with the tier's pips, and the marks.</summary>
    public static EquipmentElement BuildCell(float side)
    {
        // Parts are sized as shares of the side, so that one layout serves 148 in the grid, 150 in
        // a slot and 190 in the details. The order of adding is the order of the layers: the frame
        // must come after the picture to lie over it.
        var root = new UiNode("Equipment").Sized(side);
        var ground = root.AddImage().Fill();
        var picture = root.AddImage().Sized(side * 0.74f).At(0, side * 0.03f);
        var frame = root.AddImage().Fill();
        var slot = root.AddImage().Sized(side * 0.3f).CenteredOn(Anchor.TopLeft, side * 0.16f, -side * 0.16f);
        // The text grows with the square but does not fall below the smallest size allowed: a side
        // of 150 asks for 36, and a very small square gets LeastSize instead.
        var level = root.AddLabel(TextStyle.Small with { Size = Math.Max(TextStyle.LeastSize, side * 0.24f) })
            .Sized(side * 0.62f, side * 0.28f)
            .At(Anchor.TopRight, -6, -4)
            .Aligned(TextAlignment.Right);
        // Centred almost on the corner, so the disc hangs over the edge: with a side of 150 it is
        // 51 wide and stands out by 21.5. A container that clips its content needs padding for
        // this.
        var worn = root.AddImage(PanelArt.Disc)
            .Tinted(Palette.Green)
            .Sized(side * 0.34f)
            .CenteredOn(Anchor.BottomRight, -4, 4);
        worn.AddIcon("tick", side * 0.24f);
        var better = root.AddIcon("arrow_up", side * 0.3f).CenteredOn(Anchor.BottomLeft, 6, 8);
        var element = root.Add(
            new EquipmentElement
            {
                icon = picture,
                equipIcon = worn.Node,
                tierBgIcon = ground,
                tierIcon = frame,
                gearTypeIcon = slot,
                higherStatIcon = better.Node,
                levelTxt = level,
            }
        );
        // The click goes to the element, which tells its onShowInfo listeners. The grid's
        // controller adds its own listener when it spawns a square.
        root.MakeClickable().OnClick(element.ShowInfo);
        return element;
    }

    /// <summary>
    /// Used both by the grid and by the cell's own root, so that the two cannot drift apart. Two
    /// cells and the gap of 22 make a row of 830 before the padding.
    /// </summary>
    private static readonly Vector2 MaterialCellSize = new(404, 204);

    /// <summary>The count on its picture, and beside it the name and, for cash, the hotels that pay it.</summary>
    private static BackpackElement BuildMaterialCell()
    {
        const float Side = 144;
        var root = new UiNode("Material").Sized(MaterialCellSize.X, MaterialCellSize.Y);
        var cell = root.AddRewardCell(width: Side);
        cell.Node.At(Anchor.Left, 0, 0);
        // The words get what the picture leaves: 404 - 144 - 16 = 244 wide. Their heights, 78 and
        // 120 with a gap of 2, fill 200 of the cell's 204, so a taller name has to shorten the
        // text below.
        var words = root.AddColumn(spacing: 2, Anchor.Left)
            .Sized(MaterialCellSize.X - Side - 16, MaterialCellSize.Y)
            .At(Anchor.Right, 0, 0);
        var name = words
            .AddLabel(TextStyle.Name with { Size = 32, Wrap = true })
            .Sized(MaterialCellSize.X - Side - 16, 78)
            .Aligned(TextAlignment.Left);
        var hotels = words
            .AddLabel(TextStyle.Note with { Size = 26, Wrap = true })
            .Sized(MaterialCellSize.X - Side - 16, 120)
            .Aligned(TextAlignment.Left);
        // The element asks for a node to mark a chosen cell, and this layout draws no such mark,
        // so it gets an empty hidden one.
        return root.Add(
            new BackpackElement
            {
                choosingBg = root.AddNode("Unmarked").Hidden(),
                icon = cell.Icon,
                quantityTxt = cell.Amount,
                nameTxt = name,
                hotelsTxt = hotels,
            }
        );
    }

    /// <summary>
    /// Builds the details once, hidden, and returns their controller. The same panel serves each
    /// piece: the grid's controller opens it with the id of the piece that was touched.
    /// </summary>
    private static EquipmentInfoPanelController BuildInfoPanel()
    {
        // As large as the backpack's card, so that it covers that card's ribbon and cross: one page over the other.
        var frame = PopupFrame.Create("EquipmentInfo");
        var card = frame.AddCard(("text_equipment_info", "Gear"), CardWidth, CardHeight, Palette.Blue);
        card.Column.Spacing = 22;

        var header = card.AddNode("Header").Sized(card.InnerWidth, 200);
        var shown = BuildCell(190);
        header.AddChild(shown.Node).At(Anchor.Left, 0, 0);
        var names = header.AddColumn(spacing: 8, Anchor.Left).Sized(card.InnerWidth - 220, 190).At(Anchor.Right, 0, 0);
        var name = names
            .AddLabel(TextStyle.Large with { Color = Palette.Ink, Outline = default })
            .Sized(card.InnerWidth - 220, 70)
            .Aligned(TextAlignment.Left);
        var tier = names
            .AddLabel(TextStyle.Name with { Size = 40 })
            .Sized(card.InnerWidth - 220, 54)
            .Aligned(TextAlignment.Left);

        // Starts at height 0 and grows with the rows that are spawned into it: two stat rows of 84
        // with a gap of 10 make 178. The bonus holder below works in the same way.
        var statHolder = card.AddColumn(spacing: 10).Sized(card.InnerWidth, 0).FitHeight().Named("Stats");
        card.AddLabel(TextStyle.Heading, ("text_tier_bonuses", "Tier bonuses")).Sized(card.InnerWidth, 56);
        var bonusHolder = card.AddColumn(spacing: 10).Sized(card.InnerWidth, 0).FitHeight().Named("Bonuses");

        // What is left of the page stands between the stats and what the buttons cost.
        card.AddNode("Space").Sized(card.InnerWidth, 0).Flexible();
        // The cost of a level and its button start hidden, while those for the next tier start
        // shown. A cost and its button are separate nodes, so hiding one leaves the other
        // standing.
        var levelUp = card.AddRow(spacing: 24).FitContent().Named("LevelUpCost").Hidden();
        levelUp.AddIcon(Constants.ID.COIN_ID, 64);
        var coins = levelUp.AddLabel(TextStyle.Name).Sized(200, 60);
        var rune = levelUp.AddIcon(null, 64);
        var runes = levelUp.AddLabel(TextStyle.Name).Sized(200, 60);

        var tierUp = card.AddRow(spacing: 16).FitContent().Named("TierUpCost");
        tierUp.AddLabel(TextStyle.Name, ("text_tier_up_needs", "Next tier needs")).FitWidth();
        var orb = tierUp.AddIcon(null, 80);
        var held = tierUp.AddLabel(TextStyle.Name with { Size = 40 }).Sized(160, 60).Aligned(TextAlignment.Left);

        // There is room for two buttons side by side: 2 * 360 + 28 = 748 on a card 960 wide. Three
        // would take 1136, so showing one more means hiding another.
        var buttons = card.AddRow(spacing: 28).FitContent().Named("Buttons");
        var equip = buttons.AddFatButton(Palette.Blue, ("text_equip", "Equip"), width: 360);
        var unequip = buttons.AddFatButton(Palette.Red, ("text_unequip", "Unequip"), width: 360);
        var tierButton = buttons.AddFatButton(Palette.Green, ("text_tier_up", "Tier up"), "arrow_up", width: 360);
        var levelButton = buttons
            .AddFatButton(Palette.Green, ("text_equipment_level_up", "Level up"), width: 360)
            .Hidden();
        var maxButton = buttons.AddFatButton(Palette.Grey, ("Max", "Max"), width: 360).Hidden();

        var panel = frame.Node.Add(
            new EquipmentInfoPanelController
            {
                popupAnimator = frame.Animator,
                equipmentElement = shown,
                equipBtn = equip,
                unEquipBtn = unequip,
                levelUpBtn = levelButton,
                tierUpBtn = tierButton,
                maxLevelBtn = maxButton,
                levelUpCoinTxt = coins,
                levelUpRuneTxt = runes,
                levelUpRequirement = levelUp.Node,
                tierUpRequirement = tierUp.Node,
                equipmentNameTxt = name,
                equipmentTierTxt = tier,
                iconRune = rune,
                iconOrb = orb,
                tierUpCountTxt = held,
                statHolder = statHolder.Node,
                bonusStatHolder = bonusHolder.Node,
                statRowTemplate = new(() => BuildStatRow(card.InnerWidth)),
                bonusRowTemplate = new(() => BuildBonusRow(card.InnerWidth)),
            }
        );
        // BuildCell makes its square clickable, but here the square only pictures the piece whose
        // details are already open, so its button is switched off.
        shown.Node.Get<Button>().Enabled = false;
        equip.OnClick(panel.Equip);
        unequip.OnClick(panel.Unequip);
        tierButton.OnClick(panel.TierUp);
        levelButton.OnClick(panel.LevelUp);
        maxButton.OnClick(panel.OnClickMaxLevel);
        card.AddCloseButton().OnClick(panel.OnClose);
        // A touch beside the card closes the details just as the cross does.
        frame.Dim.MakeClickable().OnClick(panel.OnClose);
        frame.Node.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The name fills the left half and the number the right, both derived from the width, so that
    /// the row follows the card.
    /// </summary>
    private static EquipmentBaseStatElement BuildStatRow(float width)
    {
        var row = new UiNode("Stat").Sized(width, 84);
        row.AddImage(PanelArt.Cell(Palette.Sand)).Fill();
        var icon = row.AddImage().Sized(64).CenteredOn(Anchor.Left, 50);
        var name = row.AddLabel(TextStyle.Name)
            .Sized(width / 2 - 90, 60)
            .At(Anchor.Left, 96, 0)
            .Aligned(TextAlignment.Left);
        // White shows only when the piece equals the worn one or its slot is empty. Otherwise
        // SetupData colours the text with its own tags, and the outline keeps those bright colours
        // legible on the sand.
        var number = row.AddLabel(
                TextStyle.Name with
                {
                    Size = 40,
                    Outline = TextStyle.Title.Outline,
                    Color = Color.White,
                }
            )
            .Sized(width / 2 - 20, 60)
            .At(Anchor.Right, -24, 0)
            .Aligned(TextAlignment.Right);
        return row.Add(
            new EquipmentBaseStatElement
            {
                statIcon = icon,
                statNameTxt = name,
                statNumberTxt = number,
            }
        );
    }

    private static EquipmentBonusStatElement BuildBonusRow(float width)
    {
        var row = new UiNode("Bonus").Sized(width, 76);
        // The group covers the whole row, so the single alpha that SetupData sets, 1 or 0.6, dims
        // the icon, the texts and the ground together.
        var group = row.Add<CanvasGroup>();
        row.AddImage(PanelArt.Cell(Palette.Ink.WithAlpha(0.08f))).Fill();
        // Lies over the faint ground added before it. SetupData shows it only for a reached tier
        // and shows the lock only for one not reached, so hiding it leaves the faint ground
        // visible.
        var lit = row.AddImage(PanelArt.Cell(Palette.Sand)).Fill();
        var ground = row.AddImage().Sized(60).CenteredOn(Anchor.Left, 46);
        var frame = row.AddImage().Sized(60).CenteredOn(Anchor.Left, 46);
        var name = row.AddLabel(TextStyle.Name)
            .Sized(width / 2 - 60, 56)
            .At(Anchor.Left, 92, 0)
            .Aligned(TextAlignment.Left);
        // Ends 96 short of the right edge to leave room for the lock, which reaches 73 in from
        // that edge. The space stays free when the lock is hidden, so the numbers of all rows line
        // up.
        var number = row.AddLabel(TextStyle.Name with { Size = 38, Color = Palette.Green.Darker(0.3f) })
            .Sized(width / 2 - 120, 56)
            .At(Anchor.Right, -96, 0)
            .Aligned(TextAlignment.Right);
        var locked = row.AddIcon("lock", 54).CenteredOn(Anchor.Right, -46);
        return row.Add(
            new EquipmentBonusStatElement
            {
                activeBG = lit.Node,
                tierIcon = frame,
                tierBgIcon = ground,
                lockIcon = locked.Node,
                active = group,
                statNameTxt = name,
                statNumberTxt = number,
            }
        );
    }
}
