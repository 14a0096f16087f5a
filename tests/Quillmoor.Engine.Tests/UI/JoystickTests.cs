/*
 * Checks a joystick that follows the pointer or the keys. The constructor fills the canvas with an
 * area holding the stick and its ring, and the tests press, move and step the UiTestApp and then
 * read the stick's value. Pointer moves are relative to the last position and add up.
 */
namespace Quillmoor.Engine.Tests;

public sealed class JoystickTests : IDisposable
{
    private readonly UiTestApp ui = new();
    private readonly UiNode ring;
    private readonly Joystick stick;

    public JoystickTests()
    {
        var area = ui.Canvas.AddNode().Fill();
        ring = area.AddNode().At(Anchor.Bottom, 0, 300).Pivoted(Anchor.Center);
        stick = area.Add(new Joystick("Player", ring, ring.AddNode()) { Radius = 100 });
    }

    public void Dispose() => ui.Dispose();

    [Fact]
    public void The_stick_appears_under_the_press_and_gives_exactly_zero_on_release()
    {
        ui.Press(new Vector2(200, 700));
        Assert.Equal((true, new Vector2(200, 700)), (ring.IsActive, ring.Position));

        ui.MovePointer(new Vector2(4, 0));
        // A move of 4 over a radius of 100 gives 0.04, so even small moves count.
        Assert.Equal(0.04, stick.Horizontal, 0.001);
        // This takes back the 4 sideways and goes far past the radius, so the value is cut to
        // length 1 straight up.
        ui.MovePointer(new Vector2(-4, 900));
        Assert.Equal(Vector2.UnitY, stick.Value);

        ui.Release();
        Assert.Equal((false, Vector2.Zero), (ring.IsActive, stick.Value));
    }

    [Fact]
    public void The_keys_are_blocked_by_a_dim_layer_but_not_by_a_button()
    {
        // The button covers the ring and would catch a press there, but it doesn't keep the keys
        // from the stick.
        ui.Canvas.AddButton(null).Sized(1080, 900).At(Anchor.Bottom);
        ui.App.Input.SetKey(Key.A, true);
        ui.Step();
        Assert.Equal(-Vector2.UnitX, stick.Value);

        var dim = ui.AddCanvas(1).AddFill(Color.Black);
        ui.Step();
        Assert.Equal(Vector2.Zero, stick.Value);

        // The key is still held, so the stick must respond again as soon as the layer is gone.
        dim.Hidden();
        ui.Step();
        Assert.Equal(-Vector2.UnitX, stick.Value);
    }

    [Fact]
    public void Switching_the_raycaster_off_takes_a_press_away_for_good()
    {
        ui.Press(new Vector2(500, 500));
        ui.Canvas.ReceivesPointer = false;
        ui.Step();
        // The press was dropped while the canvas took no pointer, so moving on with the pointer
        // still down must not bring it back.
        ui.Canvas.ReceivesPointer = true;
        ui.MovePointer(new Vector2(100, 0));

        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void A_stick_is_found_by_name_until_it_is_destroyed()
    {
        Assert.Same(stick, Joystick.Named("Player"));
        stick.Node.DestroyNow();
        Assert.Null(Joystick.Named("Player"));
    }
}
