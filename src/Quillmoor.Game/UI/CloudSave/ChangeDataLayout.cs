/*
 * Builds the node tree of the save choice and hands the parts that change to a `ChangeDataUI`.
 * `Build` makes the waiting face and the dialog, `AddColumn` makes one save's card in it, and
 * `AddAmount` a line of that card. Names, amounts and hotel pictures stay empty here, until
 * `ChangeDataUI.Show` fills them through `Column.Fill`. `Build` picks neither face, so its caller
 * goes on to `Wait` or `Show`.
 */
namespace Quillmoor.Game.UI;

/// <summary>The look of the <see cref="ChangeDataUI"/>: a waiting face, then the two saves side by side.</summary>
public static class ChangeDataLayout
{
    private const float ColumnWidth = 360;

    public static ChangeDataUI Build()
    {
        // The root takes no clicks of its own, so that it lets the game be once the waiting face has gone.
        var root = new UiNode(nameof(ChangeDataUI)).Fill();

        // The dimming and the board both hang under this node, so the popup clears the whole
        // waiting face by switching off `panelWait`.
        var wait = root.AddNode("Wait").Fill();
        wait.AddFill(KitColors.Dim);
        var board = wait.AddBoard(560, 300);
        board.AddIcon("refresh", 110).At(0, 50).Turning(secondsPerTurn: 1.2f);
        board.AddLabel(TextStyle.Name, ("text_loading", "Loading...")).DockBottom(60, inset: 40);

        // The popup scales and hides the dialog through the node of this frame's animator, which
        // it casts to `UiNode`.
        var frame = PopupFrame.Create("Dialog");
        root.AddChild(frame.Node);
        var card = frame.AddCard(("text_choose_save", "Choose a save"), ribbon: Palette.Blue);
        card.AddParagraph(
            ("text_choose_save_des", "This account already has a hotel in the cloud. Which one do you want to play?")
        );
        var columns = card.AddRow(spacing: 34).FitContent();
        var (local, localButton) = AddColumn(columns, ("text_this_device", "This device"), Palette.Blue);
        var (cloud, cloudButton) = AddColumn(columns, ("text_cloud", "Cloud"), Palette.Green);

        var popup = root.Add(
            new ChangeDataUI
            {
                animator = frame.Animator,
                panelWait = wait,
                local = local,
                cloud = cloud,
            }
        );
        // Bound last, because the handlers are methods of the popup, which itself needs the
        // columns made above.
        localButton.OnClick(popup.OnClickLocal);
        cloudButton.OnClick(popup.OnClickCloud);
        return popup;
    }

    private static (ChangeDataUI.Column, KitButton) AddColumn(LineLayout parent, Words title, Color color)
    {
        // The height of 0 is only a start, as `FitHeight` takes it from the contents. Padding of
        // 20 on either side leaves 360 - 40 = 320, which is the button's width.
        var cell = parent.AddCell(ColumnWidth, 0).Named("Save");
        cell.With(LineLayout.Column(spacing: 10, padding: new Insets(20))).FitHeight();
        cell.AddLabel(TextStyle.Heading, title);
        var picture = cell.AddImage().Sized(ColumnWidth - 60, 210).Named("Hotel");
        var name = cell.AddLabel(TextStyle.Name);
        var level = AddAmount(cell, Constants.ID.EXP_ID);
        var gems = AddAmount(cell, Constants.ID.GEM_ID);
        var tokens = AddAmount(cell, Constants.ID.ABILITY_RESOURCE);
        var button = cell.AddFatButton(color, ("text_keep", "Keep this"), width: ColumnWidth - 40, height: 110);
        return (
            new ChangeDataUI.Column
            {
                textHotelName = name,
                textLevel = level,
                textGem = gems,
                textToken = tokens,
                imageHotel = picture,
            },
            button
        );
    }

    /// <summary>
    /// The item's id also serves as the name of its icon.
    /// </summary>
    private static Label AddAmount(Image cell, string icon)
    {
        var row = cell.AddRow(spacing: 12).FitContent();
        row.AddIcon(icon, 56);
        return row.AddLabel(TextStyle.Name with { Size = 40 }).FitWidth();
    }
}
