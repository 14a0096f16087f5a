/*
 * Polls the pointer on update and turns it into signals. Hover is worked out first, because a
 * press counts only while over the collider. Once begun, a press keeps sending drags until its
 * release, even off the collider.
 */
namespace Quillmoor.Game.Framework;

/// <summary>Relays what the pointer does on its node's collider to bindable events.</summary>
public sealed class MouseEventSender : Component
{
    public readonly Signal onMouseOver = new();
    public readonly Signal onMouseUp = new();
    public readonly Signal onMouseDrag = new();
    public readonly Signal onMouseDown = new();
    public readonly Signal onMouseEnter = new();
    public readonly Signal onMouseExit = new();

    /// <summary>A short tap that began and ended on the collider, with no interface in the way.</summary>
    public readonly Signal onMouseUpAsButton = new();

    private bool isOver;
    private bool isPressed;

    /// <summary>
    /// Clears both flags without raising exit or up, so listeners must not count on a closing
    /// signal.
    /// </summary>
    protected override void OnDisable() => isOver = isPressed = false;

    protected override void OnUpdate()
    {
        FollowHover();
        if (Input.PointerPressed && isOver)
        {
            isPressed = true;
            onMouseDown.Invoke();
        }
        else if (isPressed && Input.PointerHeld)
            onMouseDrag.Invoke();
        else if (isPressed)
            Release();
    }

    private void FollowHover()
    {
        var wasOver = isOver;
        // Without a main camera this is false, so a hover in progress ends with an exit.
        isOver =
            Camera.Main is { } camera && Node.Get<Collider>().Contains(camera.ScreenToWorld(Input.PointerPosition));
        if (isOver != wasOver)
            (isOver ? onMouseEnter : onMouseExit).Invoke();
        if (isOver)
            onMouseOver.Invoke();
    }

    private void Release()
    {
        isPressed = false;
        // A press lasting 0.2 seconds, or ending over 5 pixels away, raises only onMouseUp.
        if (isOver && TouchInputHelper.IsClick && TouchInputHelper.GetRaycastUIHit().Count == 0)
            onMouseUpAsButton.Invoke();
        onMouseUp.Invoke();
    }
}
