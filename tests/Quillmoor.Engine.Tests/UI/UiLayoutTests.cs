/*
 * Checks where the layout puts nodes, by exact rectangles, positions and sizes, on a test app that
 * each test gets new and Dispose closes. The canvas starts 1080 wide and 1920 high with its origin
 * at the bottom left, and a node given no size measures 100 by 100, which most expected numbers
 * rest on. A change to a group shows only after a layout pass: Step runs a frame, Layout.Flush
 * settles what is pending, and Layout.Rebuild lays out one tree by itself.
 */
namespace Quillmoor.Engine.Tests;

public sealed class UiLayoutTests : IDisposable
{
    private readonly UiTestApp ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Anchored_nodes_follow_a_resized_window_also_through_plain_nodes()
    {
        var corner = ui.Canvas.AddNode().Sized(200, 100).At(Anchor.TopRight, -20, -40);
        var band = ui.Canvas.Node.AddChild("State").AddChild(new UiNode()).DockBottom(300, inset: 10, margin: 50);
        Assert.Equal(new Rect(860, 1780, 200, 100), corner.ScreenRect);
        Assert.Equal(new Rect(50, 10, 980, 300), band.ScreenRect);

        // The scale follows the height here, 960 / 1920 = 0.5, and not the width's 0.67, so sizes
        // and margins halve: the corner's right edge lies at 720 - 10 = 710 and the band is 720 -
        // 2 * 25 = 670 wide.
        ui.App.ScreenSize = new Vector2(720, 960);
        ui.Step();

        Assert.Equal(new Rect(610, 890, 100, 50), corner.ScreenRect);
        Assert.Equal(new Rect(25, 5, 670, 150), band.ScreenRect);
    }

    [Fact]
    public void A_node_moved_in_the_world_keeps_its_new_distance_from_its_anchor()
    {
        var panel = ui.Canvas.AddNode().Sized(400, 400);
        var icon = panel.AddNode().At(Anchor.TopLeft);

        // The centred panel has its top left corner at (340, 1160), so this point lies 10 right of
        // it and 60 below. Widening the panel to 600 moves that corner to x 240, and the icon
        // follows to 250.
        icon.Position = new Vector2(350, 1100);
        Assert.Equal(new Vector2(10, -60), icon.AnchoredPosition);

        panel.Width = 600;
        Assert.Equal(new Vector2(250, 1100), icon.Position);
    }

    [Fact]
    public void A_row_skips_hidden_and_ignored_children_and_shares_what_is_left()
    {
        var row = ui.Canvas.AddRow(10, padding: new Insets(20)).Sized(1080, 200).At(Anchor.BottomLeft);
        var background = row.AddNode().Fill().OutsideLayout();
        var icon = row.AddNode();
        row.AddNode().Hidden();
        // Flexible children give up their own width: 1080 less 40 padding, 20 for two gaps and 100
        // for the icon leaves 920, shared 1 to 3 as 230 and 690. With the icon at 500, 520 is
        // left, hence 130 and 390.
        var (one, two) = (row.AddNode().Flexible(), row.AddNode().Flexible(3));

        ui.Step();
        Assert.Equal(row.Node.ScreenRect, background.ScreenRect);
        Assert.Equal(new Rect(20, 50, 100, 100), icon.ScreenRect);
        Assert.Equal(new Rect(130, 50, 230, 100), one.ScreenRect);
        Assert.Equal(new Rect(370, 50, 690, 100), two.ScreenRect);

        icon.Width = 500;
        ui.Step();
        Assert.Equal((130, 390), (one.Width, two.Width));
    }

    [Fact]
    public void A_change_deep_in_fitted_groups_reaches_the_outermost_within_the_frame()
    {
        var column = ui.Canvas.AddColumn(10).StretchAcross().Sized(340, 0).FitHeight();
        // Three cells and two gaps fill the width of 340, so the fourth cell starts a second row.
        // The grid is then 220 high, and the column 220 + 10 + 100 = 330.
        var grid = column.AddGrid(new Vector2(100), spacing: 20).FitHeight();
        var footer = column.AddNode();
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddNode()).ToList();

        Layout.Flush();
        Assert.Equal(330, column.Node.Height);
        Assert.Equal(cells[0].Position + new Vector2(0, -120), cells[3].Position);

        cells[0].SetActive(false);
        // One row of three cells is left, so the column shrinks to 100 + 10 + 100 = 210, and the
        // footer's centre lies 100 + 10 + 50 = 160 below the top.
        Layout.Flush();
        Assert.Equal(210, column.Node.Height);
        Assert.Equal(-160, footer.AnchoredPosition.Y);
    }

    [Fact]
    public void A_hidden_tree_can_be_laid_out_on_demand()
    {
        var popup = new UiNode();
        var row = popup.AddRow(10).FitContent();
        row.AddNode();
        row.AddNode();

        // The popup hangs on no canvas and no frame is stepped, so only this call can size the row
        // to 100 + 10 + 100.
        Layout.Rebuild(popup);

        Assert.Equal(new Vector2(210, 100), row.Node.Size);
    }

    [Fact]
    public void A_group_moves_nothing_while_it_is_disabled_or_unchanged()
    {
        var column = ui.Canvas.AddColumn().FitContent();
        var (first, second) = (column.AddNode(), column.AddNode());
        ui.Step();

        // A position set by hand lasts, because the group lays out again only after a change of
        // its own.
        second.AnchoredPosition = new Vector2(7, 7);
        ui.Step();
        column.Enabled = false;
        first.SetActive(false);
        ui.Step();
        Assert.Equal((new Vector2(7, 7), 200), (second.AnchoredPosition, column.Node.Height));

        // Enabling catches up with the child hidden meanwhile: the second node takes the first
        // place and the height drops from 200 to 100.
        column.Enabled = true;
        ui.Step();
        Assert.Equal((new Vector2(50, -50), 100), (second.AnchoredPosition, column.Node.Height));
    }
}
