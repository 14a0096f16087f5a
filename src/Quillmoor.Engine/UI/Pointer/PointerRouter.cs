/*
 * Each call of Route finds the node under the pointer, updates the hover, ends gestures whose
 * target is no longer active, and then handles a press, a hold or a release, followed by the
 * wheel. A press is remembered until it is released, cancelled by another target's drag, or its
 * target is disabled. While pressedNode is set, the press can still turn into a drag.
 */
namespace Quillmoor.Engine;

/// <summary>Turns the pointer's moves and presses into calls on the targets under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// Multiplied by the density before comparing, so at density 2 the pointer must move more than
    /// 32 screen pixels.
    /// </summary>
    private const float DragThresholdReferencePixels = 16;

    private PointerTarget? hovered;
    private PointerTarget? pressed;
    private PointerTarget? dragged;
    private UiNode? pressedNode;
    private Vector2 pressPoint;

    /// <summary>The input field that the keys go to.</summary>
    public InputField? Typing { get; set; }

    /// <summary>The node under the pointer as the frame began.</summary>
    public UiNode? Under { get; private set; }

    private bool HasMoved =>
        Vector2.Distance(Input.PointerPosition, pressPoint) > DragThresholdReferencePixels * Screen.Density;

    public static PointerTarget? PressTargetOf(Node? hit) => Nearest(hit, static target => target.TakesPresses);

    public void Route()
    {
        var point = Input.PointerPosition;
        Under = UiPointer.HitAt(point);
        var target = PressTargetOf(Under);
        Hover(target);

        // Runs before the input is handled, so that a disabled target gets its closing call and no
        // further drag calls.
        if (pressed is { IsActiveAndEnabled: false })
            EndPress();
        if (dragged is { IsActiveAndEnabled: false })
            EndDrag();

        if (Input.PointerPressed)
            Press(target, point);
        else if (Input.PointerHeld)
            Drag(point);
        else if (Input.PointerReleased)
            Release(target, point);

        if (Input.Wheel != 0)
            Nearest(Under, static candidate => candidate.TakesWheel)?.OnWheel(Input.Wheel);
    }

    /// <summary>
    /// Climbs from the node to the root. On one node, the first fitting component wins.
    /// </summary>
    private static PointerTarget? Nearest(Node? node, Func<PointerTarget, bool> takes)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is PointerTarget { IsActiveAndEnabled: true } target && takes(target))
                    return target;
            }
        }
        return null;
    }

    private void Hover(PointerTarget? target)
    {
        if (target == hovered)
            return;
        (var left, hovered) = (hovered, target);
        left.OrNull()?.OnExit();
        target?.OnEnter();
    }

    private void Press(PointerTarget? target, Vector2 point)
    {
        // A press on anything but the field being typed in, empty space included, ends the edit.
        if (Typing != target)
            Typing?.EndEdit();
        (pressed, pressedNode, pressPoint) = (target, Under, point);
        target?.OnPress(point);
    }

    private void Drag(Vector2 point)
    {
        // Asks for the node and not for a pressed target, so a drag can also start where nothing
        // takes presses.
        if (pressedNode is not null && (HasMoved || pressed is { DragsAtOnce: true }))
            StartDrag(point);
        dragged?.OnDrag(point);
    }

    private void StartDrag(Vector2 point)
    {
        // The main axis of the move so far picks the taker. If there is none, pressedNode stays
        // set and the next held frame tries again, perhaps along the other axis.
        dragged =
            (point - pressPoint).MainAxis() == Axis.Horizontal
                ? Nearest(pressedNode, static target => target.TakesDrag(Axis.Horizontal))
                : Nearest(pressedNode, static target => target.TakesDrag(Axis.Vertical));
        if (dragged is null)
            return;

        pressedNode = null;
        // Clears pressed, so the release will not click it. A target that drags itself stays
        // pressed and can still be clicked.
        if (dragged != pressed)
            EndPress();
        // Gets the point of the press; Drag then passes the present point in the same frame, so
        // the first stretch of the move is not lost.
        dragged.OnDragStart(pressPoint);
    }

    private void Release(PointerTarget? target, Vector2 point)
    {
        // A button that shrinks while it is held may have slipped from under a pointer that never moved.
        var slipped = pressed is not null && !HasMoved && !pressed.Node.ScreenRect.Contains(point);
        var clicked = target == pressed || slipped ? pressed : null;
        pressedNode = null;
        // Release and drag end come before the click. Either may disable the target, so it is
        // checked again below.
        EndPress();
        EndDrag();
        if (clicked is { IsActiveAndEnabled: true })
            clicked.OnClick();
    }

    /// <summary>
    /// The field is emptied before the call, so a press is released once, however often this runs.
    /// </summary>
    private void EndPress()
    {
        (var target, pressed) = (pressed, null);
        target.OrNull()?.OnRelease();
    }

    private void EndDrag()
    {
        (var target, dragged) = (dragged, null);
        target.OrNull()?.OnDragEnd();
    }
}
