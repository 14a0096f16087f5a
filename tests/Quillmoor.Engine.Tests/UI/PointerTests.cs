/*
 * Checks how presses, moves and keys reach buttons, toggles, sliders and input fields. UiTestApp
 * plays the pointer at screen positions, which the tests take from the controls themselves.
 * Buttons made by AddButton share one click counter, and since a test has its own instance of this
 * class, it begins at zero.
 */
namespace Quillmoor.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly UiTestApp ui = new();
    private int clicks;

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_button_is_clicked_through_its_children_on_a_release_over_it()
    {
        var button = AddButton(ui.Canvas);
        // The child lies on top and is what the pointer hits, so the press has to be passed up to
        // the button.
        button.AddFill(Color.White);

        ui.Press(button.ScreenPoint);
        Assert.Equal((ControlState.Pressed, 0), (button.State, clicks));
        ui.Release();
        Assert.Equal((ControlState.Hovered, 1), (button.State, clicks));

        ui.Press(button.ScreenPoint);
        // Only a release over the button counts, so the counter stays at 1.
        ui.MovePointer(new Vector2(200, 0));
        ui.Release();
        Assert.Equal((ControlState.Normal, 1), (button.State, clicks));
    }

    [Fact]
    public void A_button_that_shrinks_from_under_the_pointer_is_still_clicked()
    {
        var button = AddButton(ui.Canvas);
        // Halving the button on the press leaves the pointer, 45 from the centre, outside it by
        // the time of the release. The click must still count, because the button moved away and
        // not the pointer.
        button.Pressed.Add(() => button.Scaled(0.5f));

        ui.Click(button.ScreenPoint + new Vector2(45, 0));

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The flag tells whether the pointer still meets some UI. A cover or a control that is not
    /// interactable stops the pointer and swallows the click, while in the other cases the pointer
    /// passes through.
    /// </summary>
    [Theory]
    [InlineData("covered", true)]
    [InlineData("not interactable", true)]
    [InlineData("group not interactable", true)]
    [InlineData("click-through", false)]
    [InlineData("raycaster off", false)]
    [InlineData("masked", false)]
    [InlineData("scaled to nothing", false)]
    public void A_blocked_button_takes_no_click(string how, bool isOverUi)
    {
        var panel = ui.Canvas.AddNode();
        // The button sits outside its panel, so that a mask on the panel hides it completely.
        var button = AddButton(panel).At(200, 0);
        Action block = how switch
        {
            "covered" => () => ui.AddCanvas(1).AddFill(Color.Clear),
            "not interactable" => () => button.Interactable = false,
            "group not interactable" => () => panel.With(new CanvasGroup { Interactable = false }),
            "click-through" => () => panel.ClickThrough(),
            "raycaster off" => () => ui.Canvas.ReceivesPointer = false,
            "masked" => () => panel.With(new Mask()),
            _ => () => panel.Scaled(0),
        };
        // The block is only prepared so far, and this check proves that nothing else keeps the
        // button from being clicked.
        Assert.True(button.IsClickable);

        block();
        ui.Click(button.ScreenPoint);

        Assert.Equal((0, false, isOverUi), (clicks, button.IsClickable, UiPointer.IsOverUi));
    }

    [Fact]
    public void A_lifted_button_is_reached_above_the_dim_layer()
    {
        var button = AddButton(ui.Canvas);
        var dim = ui.AddCanvas(10).AddFill(Color.Black);

        button.MakeLiftable(20).OverrideSorting = true;

        // Hits are listed from the top down, and the lifted button at 20 comes before the layer at
        // 10.
        Assert.Equal([button.Node, dim.Node], UiPointer.AllAt(button.ScreenPoint));
    }

    [Fact]
    public void A_button_that_is_hidden_or_destroyed_while_held_is_released_without_a_click()
    {
        var button = AddButton(ui.Canvas);
        ui.Press(button.ScreenPoint);
        button.Node.SetActive(false);
        // Hiding ends the press at once, before the pointer is released.
        Assert.False(button.IsPressed);
        ui.Release();

        button.Node.SetActive(true);
        ui.Press(button.ScreenPoint);
        button.Node.DestroyNow();
        ui.Release();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var group = new ToggleGroup();
        var first = ui.Canvas.AddNode(new Toggle(isOn: true) { Group = group }).At(-200, 0);
        var second = ui.Canvas.AddNode(new Toggle { Group = group });
        var changes = new List<string>();
        first.Changed.Add(on => changes.Add($"first {on}"));
        second.Changed.Add(on => changes.Add($"second {on}"));

        ui.Click(second.ScreenPoint);
        // A second click on the chosen toggle changes nothing, so the list holds just the two
        // changes of the first click, with the old toggle going off before the new one goes on.
        ui.Click(second.ScreenPoint);

        Assert.Equal(["first False", "second True"], changes);
        Assert.Same(second, group.Chosen);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_within_its_limits()
    {
        var track = ui.Canvas.AddNode().Sized(1000, 50);
        var (fill, handle) = (track.AddNode().Fill(), track.AddNode());
        var slider = track.Add(
            new Slider(fill, handle)
            {
                Min = 1,
                Max = 11,
                WholeNumbers = true,
            }
        );

        // The press is at 620 of 1000, which gives 1 + 0.62 * 10 = 7.2 and rounds to 7. Fill and
        // handle follow the rounded value and not the pointer: 600 wide, and 40 + 600 = 640 on the
        // screen.
        ui.Press(slider.ScreenPoint + new Vector2(120, 0));
        Assert.Equal(7, slider.Value);
        Assert.Equal(600, fill.Width, 0.01);
        Assert.Equal(640, handle.ScreenPoint.X, 0.01);

        ui.MovePointer(new Vector2(900, 300));
        Assert.Equal(11, slider.Value);
        // Lowering the limit pulls the current value down with it.
        slider.Max = 4;
        Assert.Equal(4, slider.Value);
    }

    [Fact]
    public void An_input_field_takes_the_keys_from_its_click_until_a_press_elsewhere()
    {
        var shown = "";
        var field = ui.Canvas.AddNode(new InputField(text => shown = text) { Accepts = char.IsDigit });

        ui.Click(field.ScreenPoint);
        ui.App.Input.Type("1a23");
        // The letter is refused and the backspace works after the typed text, so "123" becomes
        // "12".
        ui.App.Input.SetKey(Key.Backspace, true);
        ui.Step();
        // This press lands away from the field and takes the keys from it, so the 9 typed next is
        // lost.
        ui.Click(Vector2.Zero);
        ui.App.Input.Type("9");
        ui.Step();

        Assert.Equal(("12", "12"), (field.Text, shown));
    }

    private Button AddButton(IUiElement parent) => parent.AddButton(null, () => clicks++);
}
