namespace Quillmoor.Engine;

/// <summary>
/// A stick that appears wherever its node's area is pressed. The walking keys move it too, as long as a finger could:
/// what covers the whole area blocks both.
/// </summary>
/// <param name="name">What <see cref="Named"/> finds it by.</param>
/// <param name="ring">A child, shown only while the stick is held. The keys show it where the layout put it.</param>
/// <param name="knob">A child in the middle of the ring.</param>
public sealed class Joystick(string name, UiNode ring, UiNode knob) : PointerTarget
{
    /// <summary>Places in the area at which to try whether a press would get through.</summary>
    private static readonly Vector2[] Probes = [new(0.5f, 0.3f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.7f)];

    private Vector2 restPosition;
    private bool isPressed;

    /// <summary>Set while it follows a press that it took over, which the pointer's routing does not bring to it.</summary>
    private bool followsPointer;

    public string Name => name;

    /// <summary>How far the knob travels, in reference pixels.</summary>
    public float Radius { get; init; } = 110;

    /// <summary>No longer than 1, and exactly zero when the stick is let go.</summary>
    public Vector2 Value { get; private set; }

    public float Horizontal => Value.X;

    public float Vertical => Value.Y;

    /// <summary>By the pointer or by the keys.</summary>
    public bool IsHeld => isPressed || Value != Vector2.Zero;

    protected internal override bool DragsAtOnce => true;

    /// <summary>The newest joystick of that name that has woken and still exists, even if it is hidden now.</summary>
    public static Joystick? Named(string name) => App.Local<Registry>().FindLast(stick => stick.Name == name);

    protected override void OnWake()
    {
        App.Local<Registry>().Add(this);
        restPosition = ring.AnchoredPosition;
        ring.ClickThrough();
        OnRelease();
    }

    protected override void OnUpdate()
    {
        if (isPressed && Node.FindInParents<Canvas>() is { ReceivesPointer: false })
            OnRelease();
        if (followsPointer)
            FollowPointer();
        if (!isPressed)
            Push(Input.MoveKeys != Vector2.Zero && KeysGetThrough() ? Input.MoveKeys : Vector2.Zero);
    }

    protected override void OnDisable() => OnRelease();

    protected override void OnDestroy() => App.Local<Registry>().Remove(this);

    protected override void OnAppPause(bool paused) => OnRelease();

    protected internal override void OnPress(Vector2 point)
    {
        isPressed = true;
        ring.LocalPosition = Node.ScreenToLocal(point);
        Push(Vector2.Zero);
    }

    /// <summary>
    /// Takes back a press that began on its area but went to something else, as a walk from where it began. The press
    /// must still be down, and the stick's canvas must take the pointer again.
    /// </summary>
    public void TakeOver(Vector2 pressPoint)
    {
        OnPress(pressPoint);
        followsPointer = true;
        FollowPointer();
    }

    protected internal override void OnDrag(Vector2 point)
    {
        if (isPressed)
            Push(((Node.ScreenToLocal(point) - ring.LocalPosition) / Radius).ClampLength(1));
    }

    protected internal override void OnRelease()
    {
        isPressed = followsPointer = false;
        ring.AnchoredPosition = restPosition;
        Push(Vector2.Zero);
    }

    private void FollowPointer()
    {
        if (Input.PointerHeld)
            OnDrag(Input.PointerPosition);
        else
            OnRelease();
    }

    private void Push(Vector2 value)
    {
        Value = value;
        knob.AnchoredPosition = value * Radius;
        ring.SetActive(IsHeld);
    }

    private bool KeysGetThrough()
    {
        if (App.Local<PointerRouter>().Typing is not null)
            return false;

        var area = Node.ScreenRect;
        foreach (var probe in Probes)
        {
            if (UiPointer.TargetAt(area.Min + area.Size * probe) == this)
                return true;
        }
        return false;
    }

    private sealed class Registry : List<Joystick>;
}
