namespace Quillmoor.Engine;

/// <summary>This frame's pointer and keys. The left mouse button is the touch.</summary>
public static class Input
{
    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => Device.Position;

    public static Vector2 PointerDelta => Device.Position - Device.PreviousPosition;

    public static bool PointerHeld => Device.IsDown;

    public static bool PointerPressed => Device.IsDown && !Device.WasDown;

    public static bool PointerReleased => !Device.IsDown && Device.WasDown;

    public static float Wheel => Device.Wheel;

    public static string TypedText => Device.Text;

    /// <summary>The direction of WASD and the arrow keys, with length 1 or 0.</summary>
    public static Vector2 MoveKeys =>
        new Vector2(
            Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
            Either(Key.W, Key.Up) - Either(Key.S, Key.Down)
        ).Normalized();

    /// <summary>Whether the player is touching the screen, which walking by the keys counts as.</summary>
    public static bool IsTouching => PointerHeld || MoveKeys != Vector2.Zero;

    private static InputDevice Device => App.Current.Input;

    public static bool IsHeld(Key key) => (Device.Keys & InputDevice.Bit(key)) != 0;

    public static bool WasPressed(Key key) => (Device.Keys & ~Device.PreviousKeys & InputDevice.Bit(key)) != 0;

    public static bool WasReleased(Key key) => (~Device.Keys & Device.PreviousKeys & InputDevice.Bit(key)) != 0;

    private static float Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}
