/*
 * Checks scroll views under drags, the wheel, a scrollbar and code, and a list that reuses its
 * rows. AddView builds a column 500 high whose rows are 100 each, so ten rows leave 500 to scroll.
 * Tests move the pointer and let frames pass, then compare the offset, which is 0 at the top and
 * grows towards the end.
 */
namespace Quillmoor.Engine.Tests;

public sealed class ScrollTests : IDisposable
{
    private readonly UiTestApp ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_drag_over_a_button_scrolls_without_clicking_and_glides_on_in_a_pause()
    {
        var view = AddView(rows: 50);
        var clicked = false;
        // The button lies over all the rows but outside the layout, so every press hits it first
        // while the content keeps its length.
        view.Content.AddButton(null, () => clicked = true).Fill().OutsideLayout();
        Time.Scale = 0;

        ui.Press(view.Node.ScreenPoint);
        // Spreading the move over frames gives the drag a speed, and the release turns that into a
        // glide beyond 200, even with the time scale at 0.
        ui.MovePointer(new Vector2(0, 200), frames: 10);
        Assert.Equal(200, view.Offset.Y, 0.1);
        ui.Release();
        ui.Wait(4);

        Assert.False(clicked);
        Assert.InRange(view.Offset.Y, 400, 1000);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void Content_pulled_past_its_end_resists_and_springs_back()
    {
        var view = AddView(rows: 10);

        ui.Press(view.Node.ScreenPoint);
        ui.MovePointer(new Vector2(0, -400));
        // At the top the content follows only part of the 400 pulled, and the negative offset
        // means a gap above the first row.
        Assert.InRange(view.Offset.Y, -200, -50);
        ui.Release();
        ui.Wait(1);

        Assert.Equal(0, view.Offset.Y, 0.01);
    }

    [Fact]
    public void The_position_can_be_set_in_the_frame_of_filling_and_the_wheel_stops_at_the_ends()
    {
        var view = AddView(rows: 10);
        Assert.Equal(1, view.VerticalPosition);
        // No frame has passed since the rows were added, so setting the position must lay out the
        // content first. Here 1 is the top and 0 the end, at 1000 - 500 = 500.
        view.VerticalPosition = 0;
        Assert.Equal(500, view.Content.AnchoredPosition.Y);

        ui.App.Input.MovePointer(view.Node.ScreenPoint);
        // A notch scrolls by 120, so one notch up goes from 500 to 380. Twenty would go far beyond
        // either end and stop there.
        foreach (var (notches, offset) in new[] { (1, 380), (20, 0), (-20, 500) })
        {
            ui.App.Input.TurnWheel(notches);
            ui.Step();
            Assert.Equal(offset, view.Offset.Y);
        }
    }

    [Fact]
    public void A_sideways_list_passes_an_upright_drag_to_the_page_round_it()
    {
        var page = AddView(rows: 10);
        var strip = page.Content.AddScrollView(LineLayout.Row(), Axis.Horizontal).Fill().OutsideLayout();
        strip.Content.AddNode().Sized(2000, 100);

        // The first move is mainly sideways and belongs to the strip, the second mainly upright
        // and belongs to the page. A drag goes to one view as a whole: otherwise the offsets would
        // be 140 and 110.
        foreach (var move in new Vector2[] { new(-150, 10), new(10, 100) })
        {
            ui.Press(page.Node.ScreenPoint);
            ui.MovePointer(move);
            // Holding still before the release keeps a glide from changing the offsets.
            ui.Wait(1);
            ui.Release();
        }

        Assert.Equal(150, strip.Offset.X, 0.1);
        Assert.Equal(100, page.Offset.Y, 0.1);
    }

    [Fact]
    public void Dragging_the_bar_s_thumb_scrolls_the_view()
    {
        var view = AddView(rows: 10);
        var track = view.AddNode().DockRight(20);
        var thumb = track.AddNode().Fill();
        view.Scrollbar = track.Add(new Scrollbar(view, thumb));
        ui.Step();

        ui.Press(thumb.ScreenPoint);
        // Half of the content is visible, so the thumb is 250 of the track's 500. Dragging it down
        // 125 of the remaining 250 scrolls halfway.
        ui.MovePointer(new Vector2(0, -125));

        Assert.Equal(250, thumb.Height, 0.1);
        Assert.Equal(0.5, view.VerticalPosition, 0.001);
    }

    [Fact]
    public void A_recycling_list_shows_any_item_with_a_few_rows()
    {
        var view = ui.Canvas.AddScrollView().Sized(500, 500);
        var template = new Template<Mask>(() => new UiNode().Add<Mask>());
        var list = view.Node.Add(new RecyclingList<Mask>(view, template, 100, (row, index) => row.Named($"{index}")));
        list.Count = 101;

        list.ScrollTo(60, seconds: 0.25f);
        ui.Wait(0.3);
        Assert.Equal("60", list.Rows.Single(row => row.Node.ScreenRect.Contains(view.Node.ScreenPoint)).Node.Name);
        // Item 60 stands in the middle, and five rows of 100 fill the view, hence 58 to 62.
        Assert.All(Enumerable.Range(58, 5), index => Assert.Equal($"{index}", list.RowOf(index)?.Node.Name));
        Assert.InRange(view.Content.Children.Count, 5, 8);

        list.Count = 2;
        // Rows no longer needed are switched off and may remain as children, so only active ones
        // are compared.
        Assert.Equal(["0", "1"], view.Content.Children.Where(row => row.IsActive).Select(row => row.Name));
    }

    private ScrollView AddView(int rows)
    {
        var view = ui.Canvas.AddScrollView(LineLayout.Column()).Sized(500, 500);
        for (var i = 0; i < rows; i++)
            view.Content.AddNode();
        return view;
    }
}
