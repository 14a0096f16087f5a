namespace Quillmoor.Engine;

/// <summary>
/// A component that answers the pointer. Each gesture goes to the nearest enabled target, at or above the node that was
/// hit, that takes it. A target on a node without a graphic is hit anywhere in its rectangle. Points are screen pixels.
/// </summary>
public abstract class PointerTarget : UiComponent
{
    /// <summary>Whether it takes presses, releases and clicks, and follows the pointer's coming and going.</summary>
    protected internal virtual bool TakesPresses => true;

    protected internal virtual bool TakesWheel => false;

    /// <summary>Whether, once pressed, it is dragged by the smallest move.</summary>
    protected internal virtual bool DragsAtOnce => false;

    /// <summary>Whether it takes a drag that sets out along this axis. A press on another target is then cancelled.</summary>
    protected internal virtual bool TakesDrag(Axis axis) => DragsAtOnce;

    protected internal virtual void OnEnter() { }

    protected internal virtual void OnExit() { }

    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>Ends every press, also one that was cancelled.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>Follows a release over the target that was pressed.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnDragStart(Vector2 pressPoint) { }

    /// <summary>Called in every frame of a drag.</summary>
    protected internal virtual void OnDrag(Vector2 point) { }

    protected internal virtual void OnDragEnd() { }

    protected internal virtual void OnWheel(float notches) { }
}
