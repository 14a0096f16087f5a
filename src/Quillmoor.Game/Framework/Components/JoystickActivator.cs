namespace Quillmoor.Game.Framework;

/// <summary>
/// Lets a press on a world object bypass the joystick, which hides until the release. A press that sets off across the
/// screen instead is a walk wherever it began: the object lets go of it and the joystick takes it from where it began.
/// </summary>
public sealed class JoystickActivator : Component
{
    /// <summary>How far a press on a world object may wander, in reference pixels, and still be a tap on it.</summary>
    public const float WalkSlop = 16;

    /// <summary>The joystick's canvas.</summary>
    public required Canvas raycaster;
    public required CanvasGroup canvasGroup;

    private ITouchInputListener? touchObject;
    private Vector2 pressPoint;

    protected override void OnDisable() => RestoreJoystick();

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
            Press();
        else if (Input.PointerReleased)
            Release();
        else if (Input.PointerHeld && HasSetOff())
            HandToJoystick();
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

        pressPoint = Input.PointerPosition;
        touchObject.OnTouchDown();
        raycaster.ReceivesPointer = false;
        canvasGroup.Alpha = 0;
    }

    private bool HasSetOff() =>
        touchObject is not null
        && !raycaster.ReceivesPointer
        && Vector2.Distance(Input.PointerPosition, pressPoint) > WalkSlop * Screen.Density;

    private void HandToJoystick()
    {
        var let = touchObject!;
        touchObject = null;
        let.OnRelease();
        RestoreJoystick();
        raycaster.Node.FindInChildren<Joystick>()?.TakeOver(pressPoint);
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
