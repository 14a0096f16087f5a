/*
 * Turns the touch points, or the held pointer when there are none, into one gesture at a time and
 * raises events for it. Each update rebuilds the finger list, after which the finger count and the
 * current gesture choose between pinch, drag and release. A press can become a drag or a pinch, or
 * end as a click.
 */
namespace Quillmoor.Game.World;

/// <summary>Recognises taps, drags and pinches. The mouse is one finger; more come only from <see cref="Touches"/>.</summary>
public sealed class TouchGestureInput : Component
{
    private const float DragPixels = 12;
    private const float LongTapSeconds = 0.7f;
    private const float DoubleClickSeconds = 0.4f;

    /// <summary>How nearly level the two fingers must be, and how nearly upright their move, to tilt.</summary>
    private const float TiltAlignment = 0.7f;

    private readonly List<Vector2> fingers = [];
    private Gesture gesture;
    private Vector2 pressPoint;
    private Vector2 dragOffset;
    private Vector2 lastPoint;
    private (Vector2 First, Vector2 Second) lastPinch;
    private float pinchMovement;
    private double pressTime;
    /// <summary>
    /// Negative infinity keeps the first click from counting as a double one.
    /// </summary>
    private double lastClickTime = double.NegativeInfinity;

    public event Action? FingerDown;
    public event Action? FingerUp;

    /// <summary>With the point, whether it is a double click, and whether it is a long tap.</summary>
    public event Action<Vector2, bool, bool>? Clicked;
    public event Action<Vector2>? DragStarted;

    /// <summary>With the start point, the current point, and the offset that hides the distance it took to notice the drag.</summary>
    public event Action<Vector2, Vector2, Vector2>? DragUpdated;
    public event Action? DragStopped;

    /// <summary>With the centre and the finger distance.</summary>
    public event Action<Vector2, float>? PinchStarted;
    public event Action<PinchUpdate>? PinchUpdated;
    public event Action? PinchStopped;

    private enum Gesture
    {
        None,
        Press,
        Drag,
        Pinch,
        /// <summary>
        /// Holds from the end of a pinch until the fingers lift, so the finger left over neither
        /// drags nor clicks; a second finger starts a new pinch.
        /// </summary>
        AfterPinch,
    }

    /// <summary>The screen points of real fingers, for whatever has them to report.</summary>
    public List<Vector2> Touches { get; } = [];

    public Vector2? FirstFinger => fingers.Count > 0 ? fingers[0] : null;

    protected override void OnUpdate()
    {
        fingers.Clear();
        fingers.AddRange(Touches);
        if (fingers.Count == 0 && Input.PointerHeld)
            fingers.Add(Input.PointerPosition);

        // Comes before the choice below, so two fingers landing together still raise FingerDown
        // ahead of PinchStarted.
        if (gesture == Gesture.None && fingers.Count > 0)
            Press(fingers[0]);
        if (fingers.Count >= 2)
            Pinch(fingers[0], fingers[1]);
        else if (gesture == Gesture.Pinch)
            EndMove(Gesture.AfterPinch);
        else if (fingers.Count == 1)
            Drag(fingers[0]);
        else if (gesture != Gesture.None)
            Release();
    }

    private void Press(Vector2 point)
    {
        (gesture, pressPoint, lastPoint, pressTime) = (Gesture.Press, point, point, Time.RealNow);
        FingerDown?.Invoke();
    }

    private void Drag(Vector2 point)
    {
        // A press at (100, 100) that reaches (112, 100) becomes a drag with offset (-12, 0).
        // Current point plus offset is then the press point, so the drag starts without a jump.
        if (gesture == Gesture.Press && Vector2.Distance(point, pressPoint) >= DragPixels)
        {
            (gesture, dragOffset) = (Gesture.Drag, pressPoint - point);
            DragStarted?.Invoke(pressPoint);
        }
        if (gesture == Gesture.Drag)
            DragUpdated?.Invoke(pressPoint, point, dragOffset);
        // Release has no finger left to read, so the click reports this point.
        lastPoint = point;
    }

    private void Pinch(Vector2 first, Vector2 second)
    {
        var (centre, span) = ((first + second) / 2, second - first);
        // Divided by the screen size, the distance is a share of the screen: level fingers 500
        // pixels apart on a width of 1000 give 0.5.
        var distance = (span / Screen.Size).Length();
        if (gesture != Gesture.Pinch)
        {
            // Ends a running drag first, so DragStopped is raised before PinchStarted.
            EndMove(Gesture.Pinch);
            (lastPinch, pinchMovement) = ((first, second), 0);
            PinchStarted?.Invoke(centre, distance);
        }

        var (firstMove, secondMove) = (
            (first - lastPinch.First) / Screen.Size,
            (second - lastPinch.Second) / Screen.Size
        );
        // Wraps the change of angle into -180 to 180: from 179 to -179 the raw difference is -358,
        // which becomes a twist of 2.
        var twist = MathUtil.Repeat(span.Angle() - (lastPinch.Second - lastPinch.First).Angle() + 180, 360) - 180;
        // The product is positive only if both fingers move the same way up or down. Upright
        // shares of 0.9 each give 0.81 and pass; 0.8 each give 0.64 and do not.
        var isTilt =
            Math.Abs(span.Normalized().X) > TiltAlignment
            && firstMove.Normalized().Y * secondMove.Normalized().Y > TiltAlignment;
        // Adds the path lengths of both fingers, so it does not shrink when they move back.
        pinchMovement += firstMove.Length() + secondMove.Length();
        lastPinch = (first, second);
        PinchUpdated?.Invoke(
            new PinchUpdate(
                centre,
                distance,
                twist,
                twist * distance,
                isTilt ? (firstMove.Y + secondMove.Y) / 2 : 0,
                pinchMovement
            )
        );
    }

    private void Release()
    {
        if (gesture == Gesture.Press)
        {
            Clicked?.Invoke(
                lastPoint,
                Time.RealNow - lastClickTime < DoubleClickSeconds,
                Time.RealNow - pressTime > LongTapSeconds
            );
            // Long taps and double clicks set this too, so a third click within the time counts as
            // double again.
            lastClickTime = Time.RealNow;
        }
        EndMove(Gesture.None);
        FingerUp?.Invoke();
    }

    private void EndMove(Gesture next)
    {
        if (gesture == Gesture.Drag)
            DragStopped?.Invoke();
        else if (gesture == Gesture.Pinch)
            PinchStopped?.Invoke();
        gesture = next;
    }
}
