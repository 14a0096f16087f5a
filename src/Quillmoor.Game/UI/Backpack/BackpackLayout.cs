/*
 * Builds the backpack popup from code and hands its parts to a BackpackPanelController, which does
 * the work once the popup is open. Build lays out the card from top to bottom (tab row, capacity
 * row, pages, footer), then creates the panel, and only then wires the buttons, because their
 * handlers call into it. The two goods pages share AddGrid, while AddTips makes a page of plain
 * text. BuildCell is not run here but passed on as the recipe for the cells that the panel spawns
 * for each kind of item.
 */
namespace Quillmoor.Game.UI;

/// <summary>The look of the <see cref="BackpackPanelController"/>.</summary>
public static class BackpackLayout
{
    private const float CardHeight = 1200;
    private const float CellWidth = 170;
    private const float CellHeight = CellWidth * 1.13f;
    private const float NameHeight = 44;
    /// <summary>
    /// Two rows of cells with their names take 2 × 236.1 + 22 = 494.2 and fit this height with the
    /// padding; three take 752.3, so a ninth kind of goods makes the page scroll.
    /// </summary>
    private const float PageHeight = 580;

    public static BackpackPanelController Build()
    {
        var frame = PopupFrame.Create(nameof(BackpackPanelController));
        // In the dungeon the fight stands still while the player looks into the bag.
        frame.Node.Add<PauseSubscriber>();
        var card = frame.AddCard(("text_backpack", "Backpack"), height: CardHeight, ribbon: Palette.Amber);
        card.Column.Spacing = 26;

        var group = new ToggleGroup();
        var tabRow = card.AddRow(spacing: 16).FitContent().Named("Tabs");
        // The order is a contract: a tab's place here must match its place in the tabs array
        // below, the 0 and 1 that the panel's TabOf returns, and its InfoTab of 2.
        Words[] names =
        [
            ("text_backpack_goods", "Goods"),
            ("text_backpack_supplies", "Supplies"),
            ("text_backpack_tips", "Tips"),
        ];
        var toggles = names.Select(words => tabRow.AddTab(group, words, width: 236)).ToArray();

        var capacity = card.AddRow(spacing: 12).FitContent().Named("Capacity");
        capacity.AddIcon("backpack", 72);
        // The label must stay a direct child of this row, since the panel hides the label's parent
        // to take icon and numbers away together on the tips page.
        var capacityText = capacity.AddLabel(TextStyle.Name with { Size = 44 }).FitWidth();

        var pages = card.AddNode("Pages").Sized(card.InnerWidth, PageHeight);
        var tabs = new[]
        {
            AddGrid(pages, toggles[0], "goods"),
            AddGrid(pages, toggles[1], "supplies"),
            AddTips(pages, toggles[2]),
        };

        var footer = card.AddNode("Footer").Sized(card.InnerWidth, KitButtons.UsualHeight);
        var drop = footer.AddFatButton(Palette.Red, ("text_drop", "Drop"), "trash");
        // The hint starts hidden beside the button; the panel shows it for a moment when drop is
        // pressed with nothing marked.
        var hint = footer.AddNode("Hint").Sized(0).At(0, 130).Hidden();
        var bubble = hint.AddFittingBubble(new Insets(30, 18));
        bubble.AddLabel(TextStyle.Name, ("text_drop_hint", "Tap what you want to drop first")).FitContent();
        var tooltip = hint.AddSpringMotion();

        var panel = frame.Node.Add(
            new BackpackPanelController
            {
                tabs = tabs,
                backpackElement = new(BuildCell),
                backpackCapacityTxt = capacityText,
                dropItemBtn = drop,
                dropItemTooltip = tooltip,
            }
        );
        // Switching tabs can change two toggles, the one left and the one chosen, so only the one
        // that turns on selects its page.
        foreach (var (i, toggle) in toggles.Index())
            toggle.Changed.Bind(isOn =>
            {
                if (isOn)
                    panel.OnClickTabButton(i);
            });
        drop.OnClick(panel.OnClickDropItemBtn);
        card.AddCloseButton().OnClick(panel.OnClickClose);
        return panel;
    }

    private static BackpackPanelController.Tab AddGrid(UiNode pages, Toggle toggle, string name)
    {
        var region = pages.AddNode(name).Fill();
        var grid = new GridLayout
        {
            CellSize = new Vector2(CellWidth, CellHeight + NameHeight),
            Spacing = new Vector2(22),
            Columns = 4,
            Padding = new Insets(12, 12, 12, 24),
        };
        var scroll = region.AddScrollList(PageHeight, layout: grid);
        // The note hangs on the region and not in the scroll content, because the panel decides
        // whether a page is empty by looking for active children of that content.
        var empty = region
            .AddLabel(TextStyle.Note, ("text_backpack_empty", "Nothing of this kind in your bag yet"))
            .At(0, 0)
            .Node;
        return new BackpackPanelController.Tab
        {
            name = name,
            region = region,
            btnTab = toggle,
            scroll = scroll,
            elementHolder = scroll.Content,
            emptyNote = empty,
        };
    }

    private static BackpackPanelController.Tab AddTips(UiNode pages, Toggle toggle)
    {
        var region = pages.AddColumn(spacing: 30).Fill(20, 0, 20, 0).Named("tips");
        region.AddIcon("backpack", 200);
        region.AddParagraph(
            (
                "text_backpack_tip",
                "Goods and supplies ride in your bag until you hand them over. Mark what you no longer need and drop it to make room. A bigger bag comes with your abilities."
            )
        );
        // With no scroll and no empty note, the panel's null checks pass over this page. The
        // holder is required, so the region itself fills it, though TabOf sends no item here.
        return new BackpackPanelController.Tab
        {
            name = "tips",
            region = region.Node,
            btnTab = toggle,
            elementHolder = region.Node,
        };
    }

    private static BackpackElement BuildCell()
    {
        // The root is taller than the cell by NameHeight, which leaves a strip for the name under
        // the picture.
        var root = new UiNode("Goods").Sized(CellWidth, CellHeight + NameHeight);
        var (cell, mark, button) = root.AddMarkableCell(CellWidth);
        cell.At(Anchor.Top);
        var name = root.AddLabel(TextStyle.Name with { Size = 30 }).DockBottom(NameHeight);
        var element = root.Add(
            new BackpackElement
            {
                choosingBg = mark,
                icon = cell.Icon,
                quantityTxt = cell.Amount,
                nameTxt = name,
            }
        );
        // A tap flips the mark inside the element, which then raises its own signal; the panel
        // adds its listener to that signal when it spawns the cell.
        button.OnClick(element.OnClick);
        return element;
    }
}
