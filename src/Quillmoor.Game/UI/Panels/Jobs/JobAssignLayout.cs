/*
 * Builds the node trees of the job list, the chooser and the inventory strip in code and hands
 * their parts to the components that run them. Build makes the chooser before JobAssignUI, which
 * requires it, and binds the buttons last, once there is a component to receive their clicks. Rows
 * and cells come from templates that are given a build method, and the panels spawn from them when
 * they meet a new worker, material or item.
 */
namespace Quillmoor.Game.UI;

/// <summary>The looks of the job list, its material chooser and the inventory list.</summary>
public static class JobAssignLayout
{
    private const float RowHeight = 170;
    private const float ListHeight = 760;
    /// <summary>
    /// Width of a chooser cell, whose height is 1.13 times that, about 192. The inventory's square
    /// cells take 0.7 of it, 119.
    /// </summary>
    private const float CellWidth = 170;

    public static JobAssignUI Build()
    {
        var frame = PopupFrame.Create(nameof(JobAssignUI));
        var card = frame.AddCard(("text_jobs", "Staff jobs"), ribbon: Palette.Teal);
        var header = card.AddNode("Header").Sized(card.InnerWidth, 110);
        var count = header.AddRow(spacing: 12).FitContent().At(Anchor.Left, 0, 0);
        count.AddIcon("person", 80);
        var workers = count.AddLabel(TextStyle.Name with { Size = 46 }).FitWidth();
        var removeAll = header
            .AddFatButton(Palette.Red, ("text_remove_all", "Remove all"), width: 330, height: 100)
            .At(Anchor.Right, 0, 0);
        var list = card.AddScrollList(ListHeight);
        // Hangs on the frame rather than the card, so that it fills the frame and not just the
        // card.
        var chooser = BuildChooser(frame.Node);
        var panel = frame.Node.Add(
            new JobAssignUI
            {
                popupAnimator = frame.Animator,
                tutHand = card.AddTutorialHand(),
                workerElementTemplate = new(BuildRow),
                workerElementHolder = list.Content,
                scrollElement = list,
                chooseResourcePanel = chooser,
                textWorkerCount = workers,
            }
        );
        // The handlers are methods of the panel, so they can be bound only after it has been made.
        removeAll.OnClick(panel.OnClickRemoveAll);
        card.AddCloseButton().OnClick(panel.OnClickClose);
        return panel;
    }

    /// <summary>A list of what the player holds, as a strip of cells.</summary>
    public static InventoryUI AddInventoryList(IUiElement parent, float width)
    {
        // As high as one cell, 119. The strip's own node both carries the component and holds the
        // cells.
        var strip = parent.AddRow(spacing: 12).Sized(width, CellWidth * 0.7f).Named(nameof(InventoryUI));
        return strip.Node.Add(
            new InventoryUI { elementTemplate = new(BuildInventoryCell), elementHolder = strip.Node }
        );
    }

    private static WorkerAssignElement BuildRow()
    {
        var holder = new UiNode("Worker").Sized(PanelParts.RowWidth, RowHeight);
        var row = holder.AddListRow("person", default, actionWidth: 250, height: RowHeight);
        var status = row.Details.AddLabel(TextStyle.Note).Aligned(TextAlignment.Left);
        // Shares the action area with the Change node below; WorkerAssignElement.Init shows one of
        // the two, by whether the worker has a material.
        var add = row.Action.AddFatButton(Palette.Green, ("text_add_job", "Give a job"), width: 246, height: 110);
        var change = row.Action.AddNode("Change").Fill();
        // The action area is 250 wide: the icon, 90 wide and centred 50 from the left, takes 5 to
        // 95, and the button on the right edge 100 to 250.
        var material = change.AddIcon(null, 90).CenteredOn(Anchor.Left, 50);
        var changeButton = change
            .AddFatButton(Palette.Amber, ("text_change_job", "Change"), width: 150, height: 96)
            .At(Anchor.Right, 0, 0);
        var element = holder.Add(
            new WorkerAssignElement
            {
                tutHandHolder = row.Action,
                changeMaterialPanel = change,
                addMaterialPanel = add.Node,
                textCharacterName = row.Title,
                textCharacterStatus = status,
                iconMaterial = material,
                avatarWorker = row.Icon,
            }
        );
        // Both buttons open the same chooser, which reads the saved material for itself.
        add.OnClick(element.OnClick);
        changeButton.OnClick(element.OnClick);
        return element;
    }

    private static ChooseResourcePanel BuildChooser(UiNode parent)
    {
        // Starts hidden; ChooseResourcePanel.Show turns this node on, and its Leave turns it off
        // after the closing motion.
        var root = parent.AddNode(nameof(ChooseResourcePanel)).Fill().Hidden();
        root.AddFill(KitColors.Dim);
        var board = root.AddPlainCard(780, 0).Named("Chooser");
        // The card is given no height of its own but fits its content, so it grows as unlocked
        // materials add lines to the grid.
        board.With(LineLayout.Column(spacing: 28, padding: new Insets(44, 56, 44, 56))).FitHeight();
        var name = board.AddLabel(TextStyle.Heading);
        board.AddParagraph(("text_choose_material", "Which material should this worker gather?"), TextStyle.Note);
        var grid = board.AddGrid(new Vector2(CellWidth, CellWidth * 1.13f), spacing: 20, columns: 4).FitContent();
        var confirm = board.AddFatButton(Palette.Green, ("text_confirm", "Confirm"));
        // The motion is put on the board alone, so the dim fill on the root does not spring with
        // it.
        var panel = root.Add(
            new ChooseResourcePanel
            {
                tutHand = board.AddTutorialHand(),
                btnConfirm = confirm.Node,
                textWorkerName = name,
                popupAnimator = board.AddSpringMotion(),
                elementHolder = grid.Node,
                elementTemplate = new(BuildMaterialCell),
            }
        );
        confirm.OnClick(panel.OnClickConfirm);
        board.AddCloseButton().OnClick(panel.OnClickClose);
        return panel;
    }

    private static ChooseResourceElement BuildMaterialCell()
    {
        // The same size as the cells of the chooser's grid, so the two must be changed together.
        var root = new UiNode("Material").Sized(CellWidth, CellWidth * 1.13f);
        var (cell, mark, button) = root.AddMarkableCell(CellWidth);
        var element = root.Add(
            new ChooseResourceElement
            {
                selection = mark,
                textCount = cell.Amount,
                iconMaterial = cell.Icon,
            }
        );
        // Goes through the element, which drops the click at the worker limit before the panel
        // hears of it.
        button.OnClick(element.OnClick);
        return element;
    }

    private static InventoryElement BuildInventoryCell()
    {
        // Square, and as high as the strip that holds it.
        var root = new UiNode("Goods").Sized(CellWidth * 0.7f, CellWidth * 0.7f);
        var cell = root.AddRewardCell(width: CellWidth * 0.7f);
        return root.Add(new InventoryElement { textQuantity = cell.Amount, icon = cell.Icon });
    }
}
