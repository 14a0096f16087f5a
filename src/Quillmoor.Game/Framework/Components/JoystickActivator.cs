namespace Quillmoor.Game.Framework;

/// <summary>Lets a press on a world object bypass the joystick, which hides until the release.</summary>
public sealed class JoystickActivator : Component
{
    /// <summary>The joystick's canvas.</summary>
    public required Canvas raycaster;
    public required CanvasGroup canvasGroup;

    private ITouchInputListener? touchObject;

    protected override void OnDisable() => RestoreJoystick();

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
            Press();
        else if (Input.PointerReleased)
            Release();
    }

    private static IEnumerable<ITouchInputListener> ListenersUnderPointer() =>
        TouchInputHelper
            .GetAllRaycastHit()
            .Select(hit => hit.Node.Find<ITouchInputListener>())
            .OfType<ITouchInputListener>();

    private void Press()
    {
        touchObject = ListenersUnderPointer().FirstOrDefault();
        if (touchObject is null)
            return;

        touchObject.OnTouchDown();
        raycaster.ReceivesPointer = false;
        canvasGroup.Alpha = 0;
    }

    private void Release()
    {
        this.DelayInvoke(RestoreJoystick, 0);
        if (touchObject is null || raycaster.ReceivesPointer || TouchInputHelper.GetRaycastUIHit().Count > 0)
            return;

        if (ListenersUnderPointer().Contains(touchObject))
            touchObject.OnClick();
        touchObject.OnRelease();
    }

    private void RestoreJoystick()
    {
        raycaster.ReceivesPointer = true;
        canvasGroup.Alpha = 1;
    }
}
