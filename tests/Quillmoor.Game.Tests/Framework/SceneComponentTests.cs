/*
 * Checks trigger areas, world buttons, the joystick and tap detection in a bare TestApp. Each test
 * spawns just the components it needs, feeds them positions or pointer input, steps the app and
 * compares the events that were raised. WorldButton records its touch callbacks in order, so a
 * press can be compared with a single string.
 */
namespace Quillmoor.Game.Tests;

public sealed class SceneComponentTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void An_area_switched_on_under_the_player_reports_no_stay_until_the_player_has_left_it()
    {
        var player = app.Spawn(new Body { Kind = BodyKind.Kinematic }).Node;
        player.Add(new CircleCollider(0.5f));
        player.Add(new Deliverer { characterType = CharacterType.Player });
        var area = app.Spawn(new ColliderEventSender());
        area.Node.Add(new CircleCollider(1) { IsTrigger = true });
        var (entries, stays) = (0, 0);
        area.onTriggerEnter.Bind(_ => entries++);
        area.onTriggerStay.Bind(_ => stays++);

        // The player already stands in the area, so it counts as one entry, but a whole second
        // brings no stay.
        app.Wait(1);
        Assert.Equal((1, 0), (entries, stays));
        // The radii add up to 1.5, so x = 5 is clear of the area and x = 0 is back inside. That
        // makes the second entry, and from then on stays are reported.
        foreach (var x in new[] { 5, 0 })
        {
            player.Position = new Vector2(x, 0);
            app.Wait(0.1);
        }

        Assert.True(entries == 2 && stays > 0);
    }

    [Theory]
    [InlineData(0, "down click release")]
    [InlineData(8, "down click release")]
    [InlineData(400, "down release")]
    public void A_press_on_a_world_button_is_its_tap_unless_it_sets_off_as_a_walk(float dragPixels, string expected)
    {
        app.Spawn(new Camera());
        var canvas = Canvas.OnScreen("Joystick");
        var joystick = app.Root.AddChild(canvas.Node).AddJoystick("Player");
        var group = canvas.Node.Add<CanvasGroup>();
        app.Spawn(new JoystickActivator { raycaster = canvas, canvasGroup = group });
        var button = app.Spawn(new WorldButton());
        button.Node.Add(new CircleCollider(1) { IsTrigger = true });
        app.Step();

        app.Press(Screen.Size / 2);
        app.Step();
        app.App.Input.MovePointer(Screen.Size / 2 + new Vector2(dragPixels, 0));
        app.Step(2);
        // The slop scales with the screen's density. A drag of 8 pixels stays within it and leaves
        // the joystick hidden, while 400 goes beyond it, shows the stick pushed right and costs
        // the button its click.
        var walks = dragPixels > JoystickActivator.WalkSlop * Screen.Density;
        Assert.Equal((walks ? 1 : 0, walks), (group.Alpha, joystick.Value.X > 0.9f));
        app.Release();
        app.Step();

        Assert.Equal(expected, string.Join(' ', button.Calls));
        // Both outcomes end in the same state: the joystick canvas is visible, takes the pointer
        // again and its stick is centred.
        Assert.Equal((1, true, Vector2.Zero), (group.Alpha, canvas.ReceivesPointer, joystick.Value));
    }

    [Theory]
    [InlineData(0.1, 4, 1)]
    [InlineData(0.3, 4, 0)]
    [InlineData(0.1, 6, 0)]
    public void Only_a_short_still_press_is_a_tap(double seconds, float pixels, int expectedTaps)
    {
        app.Spawn(new Camera());
        app.Spawn(new TouchInputHelper());
        var sender = app.Spawn(new MouseEventSender());
        sender.Node.Add(new CircleCollider(1));
        var taps = 0;
        sender.onMouseUpAsButton.Bind(() => taps++);

        app.Press(Screen.Size / 2);
        // The pointer moves while it is held, so distance and time are tested apart: 4 pixels pass
        // and 6 fail, 0.1 seconds pass and 0.3 fail.
        app.App.Input.MovePointer(Screen.Size / 2 + new Vector2(pixels, 0));
        app.Wait(seconds);
        app.Release();

        Assert.Equal(expectedTaps, taps);
    }

    private sealed class WorldButton : Component, ITouchInputListener
    {
        public List<string> Calls { get; } = [];

        public void OnTouchDown() => Calls.Add("down");

        public void OnClick() => Calls.Add("click");

        public void OnRelease() => Calls.Add("release");
    }
}
