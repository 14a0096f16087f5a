namespace Quillmoor.Playtest;

/// <summary>
/// A thumb on the hotel's stick: it is put down where nothing else takes the touch and held over toward a way. Buttons in
/// the world, such as the find buttons over empty toilets, would take a press meant for the stick.
/// </summary>
internal sealed class Thumb(GameDriver game)
{
    /// <summary>Where a thumb may rest, as shares of the screen, the likeliest first.</summary>
    private static readonly Vector2[] Places =
    [
        new(0.5f, 0.3f),
        new(0.5f, 0.45f),
        new(0.3f, 0.35f),
        new(0.7f, 0.35f),
        new(0.5f, 0.6f),
        new(0.3f, 0.6f),
        new(0.7f, 0.6f),
        new(0.5f, 0.2f),
        new(0.3f, 0.45f),
        new(0.7f, 0.45f),
    ];

    private Vector2 down;

    /// <summary>Whether the thumb could be put on the stick anywhere, as a panel left open over it does not allow.</summary>
    public static bool CanReachTheStick => Places.Any(IsOnTheStick);

    /// <summary>Holds the stick over, a length of 1 being a full push; the thumb goes down first if it is up.</summary>
    public void Steer(Vector2 push)
    {
        var stick = Joystick.Named(PlayScreen.JoystickName);
        // A finger that the stick has lost, as when it was hidden under it, is lifted and put down again.
        if (Input.PointerHeld && stick is { IsHeld: false })
            game.Release();
        if (!Input.PointerHeld)
        {
            down = Screen.Size * Places.Where(IsOnTheStick).DefaultIfEmpty(Places[0]).First();
            game.Press(down);
        }
        var reach = stick?.Radius * Screen.Width / Screen.ReferenceSize.X ?? 0;
        game.App.Input.MovePointer(down + push * reach);
    }

    public void LetGo()
    {
        if (Input.PointerHeld)
            game.Release();
    }

    /// <summary>
    /// Whether a press there would take the stick: nothing of the interface lies over it there, and no button in the
    /// world lies under it, for a press on one of those hides the stick until the finger is lifted.
    /// </summary>
    private static bool IsOnTheStick(Vector2 place)
    {
        var point = Screen.Size * place;
        return UiPointer.TargetAt(point) is { } target
            && target == Joystick.Named(PlayScreen.JoystickName)
            && !IsOnAWorldButton(point);
    }

    private static bool IsOnAWorldButton(Vector2 point) =>
        Camera.Main is { } camera
        && PhysicsWorld
            .Main.OverlapPoint(camera.ScreenToWorld(point))
            .Exists(hit => hit.Node.Find<ITouchInputListener>() is not null);
}
