/*
 * Checks the helpers that size, scroll and switch the parts of a panel, each on a widget tree
 * built for the test on a small canvas. The layout tests change something, let a few frames run
 * and only then measure, because the helpers do their work as frames pass. Expected sizes rest on
 * a plain node being 100 units high.
 */
namespace Quillmoor.Game.Tests;

public sealed class PanelWidgetTests : IDisposable
{
    private readonly UiTestApp ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_view_shrinks_to_short_content_and_grows_back()
    {
        var view = ui
            .Canvas.AddScrollView()
            .Sized(500, 500)
            .With(new ScrollViewHelper { resize = true, vertical = true });
        var box = view.Node.Add(new BoxCollider(500, 500));

        // Content of 301 is shorter than the view's 500, so the view shrinks to it and stops
        // scrolling. The collider follows, its offset being half of 301 without the fraction.
        view.Content.Height = 301;
        ui.Step(3);
        Assert.Equal((301, false, 301, -150), (view.Node.Height, view.Vertical, box.Size.Y, box.Offset.Y));

        // The view grows back only to the 500 it had at first, not to 800, so that size has to
        // outlive the shrinking.
        view.Content.Height = 800;
        ui.Step();
        Assert.Equal((500, true), (view.Node.Height, view.Vertical));
    }

    [Theory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void An_element_is_scrolled_into_view_from_either_side(Axis axis)
    {
        var view = ui.Canvas.AddScrollView(new LineLayout(axis), axis).Sized(500, 500);
        var rows = Enumerable.Range(0, 20).Select(_ => view.Content.AddNode()).ToList();
        var helper = view.Node.Add(new ScrollViewHelper { horizontal = view.Horizontal, vertical = view.Vertical });
        // A row that is already in view needs no scrolling, so the routine is done as soon as it
        // starts.
        Assert.True(helper.StartRoutine(helper.MakeElementVisible(rows[1])).IsDone);

        // Row 15 lies beyond the far edge, and from there row 2 lies before the near one, which
        // covers both directions. The view is disabled while it scrolls, and its return marks the
        // end.
        foreach (var row in new[] { rows[15], rows[2] })
        {
            helper.StartRoutine(helper.MakeElementVisible(row));
            Assert.False(view.Enabled);
            ui.WaitUntil(() => view.Enabled, maxSeconds: 0.6);
            // The small margin lets a row that stops flush with the edge count as shown.
            var shown = view.Node.ScreenRect.Expand(0.02f);
            Assert.True(shown.Contains(row.ScreenRect.Min) && shown.Contains(row.ScreenRect.Max));
        }
    }

    [Fact]
    public void A_frozen_group_is_laid_out_at_first_and_then_once_for_each_change()
    {
        var column = ui.Canvas.AddColumn().FitContent().With(new LayoutGroupHelper());
        column.AddNode();
        ui.Step(3);
        Assert.Equal((100, false), (column.Node.Height, column.Enabled));

        column.AddNode();
        ui.Step(3);
        Assert.Equal(100, column.Node.Height);

        // The plain node added before went unnoticed by the frozen column. This one carries the
        // element helper, which brings on a layout that counts all three: 3 x 100 = 300.
        column.AddNode(new LayoutGroupElementHelper());
        ui.Step(2);
        Assert.Equal((300, false), (column.Node.Height, column.Enabled));
    }

    [Theory]
    [InlineData(true, 40, 30)]
    [InlineData(false, 1, 0)]
    public void Only_a_slider_that_can_be_dragged_takes_values(bool canDrag, float max, float value)
    {
        var custom = ui.Canvas.AddNode(new Slider { Max = 5 }).Node.Add(new CustomSlider { CanDrag = canDrag });
        ui.Step();

        // The maximum comes first, then the value. A slider that cannot be dragged ignores both
        // and ends at a maximum of 1, not at the 5 it was made with.
        custom.SetValue(40, 30);

        Assert.Equal((max, value, canDrag), (custom.Slider.Max, custom.GetValue(), custom.Slider.Interactable));
    }

    [Fact]
    public void A_tab_that_is_switched_on_hides_its_picture_and_shows_its_page()
    {
        var page = ui.Canvas.AddNode(new StateSwitcher()).AddState("Page");
        var tab = ui.Canvas.AddImage().With(new Toggle()).With(new ToggleDisplay { targetState = page });

        ui.Click(tab.Node.ScreenPoint);

        Assert.Equal((true, Color.Clear), (page.IsActive, tab.Color));
    }

    /// <summary>
    /// No single limit on width over height fits these cases: 0.45 gives 0, 0.56 gives 1, 1.78
    /// gives 0 and 2.22 gives 1. Portrait and landscape each need their own.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0)]
    [InlineData(1080, 1920, 1)]
    [InlineData(2560, 1440, 0)]
    [InlineData(2400, 1080, 1)]
    public void The_canvas_matches_width_or_height_by_the_screen_s_shape(int width, int height, float match)
    {
        ui.Canvas.With(new CanvasDynamicAdjust());

        ui.App.ScreenSize = new Vector2(width, height);
        ui.Step();

        Assert.Equal(match, ui.Canvas.Match);
    }
}
