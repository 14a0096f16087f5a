/*
 * Turns mouse and keyboard input into camera turns, tilts and zooms. UpdateDesktopControls reads a
 * kind and an amount from the mouse, lets a firing key override them while a modifier is held, and
 * hands the result to Steer in degrees. Both readers store the pivot's screen point in
 * mouseRotationCenter, which Steer uses for turns. The number keys bypass this path and start a
 * zoom routine.
 */
namespace Quillmoor.Game.World;

// Mouse and keys: the right button turns, the middle one tilts, as do the arrows with a modifier; 1, 2 and 3 zoom.
public sealed partial class TarvexTouchCamera
{
    /// <summary>
    /// One key press at factor 1 gives 0.05 * 100 = 5 degrees.
    /// </summary>
    private const float KeyAmount = 0.05f;
    private const float DegreesPerAmount = 100;
    private const float LargestTiltStepDegrees = 25;

    private static readonly Key[] ZoomKeys = [Key.One, Key.Two, Key.Three];

    /// <summary>The wheel and these two zoom nothing, but a zoom key does replace a mouse button's amount.</summary>
    private static readonly (Key Key, int Sign, Steering? Kind)[] SteeringKeys =
    [
        (Key.Plus, 1, null),
        (Key.Minus, -1, null),
        (Key.Left, 1, Steering.Rotation),
        (Key.Right, -1, Steering.Rotation),
        (Key.Up, 1, Steering.Tilt),
        (Key.Down, -1, Steering.Tilt),
    ];

    public Key[] keyboardControlsModifiers = [Key.Alt, Key.Control];
    public float mouseRotationFactor = 0.01f,
        mouseTiltFactor = 0.005f;
    public float keyboardRotationFactor = 1,
        keyboardTiltFactor = 1,
        keyboardZoomFactor = 1;
    public float keyboardRepeatFactor = 60,
        keyboardRepeatDelay = 0.5f;

    private Vector2 mouseRotationCenter;
    /// <summary>
    /// Shared by the steering keys, so pressing another one restarts the repeat delay for a key
    /// already held.
    /// </summary>
    private double timeKeyDown;

    /// <summary>A later kind wins over an earlier one.</summary>
    private enum Steering
    {
        None,
        Tilt,
        Rotation,
    }

    private void UpdateDesktopControls()
    {
        if (Gestures.Touches.Count > 0)
            return;

        var (kind, amount) = ReadMouse();
        if (Array.Exists(keyboardControlsModifiers, Input.IsHeld))
            ReadKeys(ref kind, ref amount);
        if (Math.Abs(amount) > Tiny)
            Steer(kind, amount * DegreesPerAmount);

        // i / 2f gives 0, 0.5 and 1, so the keys zoom to the minimum, the midpoint and the
        // maximum.
        for (var i = 0; i < ZoomKeys.Length; i++)
        {
            if (Input.WasPressed(ZoomKeys[i]))
                StartRoutine(ZoomToTargetValueRoutine(MathUtil.Lerp(camZoomMin, camZoomMax, i / 2f)));
        }
    }

    private (Steering, float) ReadMouse()
    {
        // The pivot is fixed at the press, so the view keeps turning about one screen point while
        // the pointer moves.
        if (Input.WasPressed(Key.RightMouse))
            mouseRotationCenter = Input.PointerPosition;
        if (Input.IsHeld(Key.RightMouse))
            return (Steering.Rotation, -Input.PointerDelta.X * mouseRotationFactor);
        return Input.IsHeld(Key.MiddleMouse) ? (Steering.Tilt, -Input.PointerDelta.Y * mouseTiltFactor) : default;
    }

    private void ReadKeys(ref Steering kind, ref float amount)
    {
        foreach (var (key, sign, keyKind) in SteeringKeys)
        {
            // The first key in table order that fires ends the search, so two arrows never add up
            // in a frame.
            if (GetKeyWithRepeat(key) is not { } repeat)
                continue;

            amount =
                sign
                * KeyAmount
                * repeat
                * keyKind switch
                {
                    Steering.Rotation => keyboardRotationFactor,
                    Steering.Tilt => keyboardTiltFactor,
                    _ => keyboardZoomFactor,
                };
            if (keyKind == Steering.Rotation)
                mouseRotationCenter = Input.PointerPosition;
            // A null kind compares false, so plus and minus leave the mouse's kind in place.
            // Rotation likewise survives a tilt key.
            if (keyKind > kind)
                kind = keyKind.Value;
            return;
        }
    }

    /// <summary>The weight of a key that fires in this frame.</summary>
    private float? GetKeyWithRepeat(Key key)
    {
        if (Input.WasPressed(key))
        {
            timeKeyDown = Time.RealNow;
            return 1;
        }
        // Scaling by the frame time keeps the speed independent of frame rate: at a factor of 60,
        // a 1/60 s frame weighs 1, like a press.
        return Input.IsHeld(key) && Time.RealNow > timeKeyDown + keyboardRepeatDelay
            ? Time.RealDelta * keyboardRepeatFactor
            : null;
    }

    private void Steer(Steering kind, float degrees)
    {
        if (kind == Steering.Rotation && enableRotation)
            TurnAbout(GroundUnder(mouseRotationCenter), degrees);
        else if (kind == Steering.Tilt && enableTilt)
            UpdateCameraTilt(Math.Clamp(degrees, -LargestTiltStepDegrees, LargestTiltStepDegrees));
    }
}
