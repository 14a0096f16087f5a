namespace Quillmoor.Engine;

/// <summary>
/// Moves its content behind a viewport by dragging and by the wheel. It glides on after a drag and springs back from
/// past its ends, all in real time. Disabled, it leaves the content where it is.
/// </summary>
public class ScrollView(UiNode viewport, UiNode content) : PointerTarget
{
    private const float WheelPixelsPerSensitivity = 20;
    private const float GlideDecayPerSecond = 2.2f;
    private const float SpringDecayPerSecond = 14;
    private const float VelocityFollowPerSecond = 20;
    private const float OverpullResistance = 0.55f;
    private const float RestSpeed = 8;
    private const float RestDistance = 0.5f;

    private Vector2 dragStartPoint;
    private Vector2 dragStartOffset;
    private Vector2 reportedOffset;

    public UiNode Viewport => viewport;

    /// <summary>A child of the viewport.</summary>
    public UiNode Content => content;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>How far a notch of the wheel scrolls.</summary>
    public float Sensitivity { get; set; } = 6;

    public Scrollbar? Scrollbar { get; set; }

    /// <summary>The glide, in pixels of <see cref="Offset"/> per second.</summary>
    public Vector2 Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>How much of the content is hidden to the left and above. Setting it stops a glide.</summary>
    public Vector2 Offset
    {
        get =>
            new(
                viewport.Rect.X - content.Rect.X - content.LocalPosition.X,
                content.Rect.YMax + content.LocalPosition.Y - viewport.Rect.YMax
            );
        set
        {
            MoveTo(value);
            Velocity = Vector2.Zero;
        }
    }

    /// <summary>The largest offset, with the layout brought up to date.</summary>
    public Vector2 Range
    {
        get
        {
            Layout.Flush();
            return Vector2.Max(Vector2.Zero, content.Size - viewport.Size);
        }
    }

    /// <summary>0 at the left end and 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => MathUtil.InverseLerp(0, Range.X, Offset.X);
        set => ScrollAlong(Axis.Horizontal, Range.X * MathUtil.Clamp01(value));
    }

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - MathUtil.InverseLerp(0, Range.Y, Offset.Y);
        set => ScrollAlong(Axis.Vertical, Range.Y * MathUtil.Clamp01(1 - value));
    }

    /// <summary>Raised late in each frame in which the content has moved.</summary>
    public Signal Scrolled { get; } = new();

    protected internal override bool TakesPresses => false;

    protected internal override bool TakesWheel => Vertical || Horizontal;

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Enables the view and shows its bar only if the content is larger than the viewport.</summary>
    public void EnableOnlyIfNeeded()
    {
        Enabled = Range * FreeAxes != Vector2.Zero;
        Scrollbar?.Node.SetActive(Enabled);
    }

    protected override void OnLateUpdate()
    {
        if (Input.PointerPressed && App.Local<PointerRouter>().Under?.IsInside(Node) == true)
            Velocity = Vector2.Zero;
        if (!IsDragging)
            Glide(Time.RealDelta);

        if (Offset == reportedOffset)
            return;
        reportedOffset = Offset;
        Scrolled.Invoke();
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected internal override bool TakesDrag(Axis axis) => FreeAxes.Along(axis) > 0;

    protected internal override void OnDragStart(Vector2 pressPoint) =>
        (IsDragging, dragStartPoint, dragStartOffset) = (true, viewport.ScreenToLocal(pressPoint), Offset);

    protected internal override void OnDrag(Vector2 point)
    {
        var before = Offset;
        var wanted = dragStartOffset + (viewport.ScreenToLocal(point) - dragStartPoint) * new Vector2(-1, 1);
        var inside = Vector2.Clamp(wanted, Vector2.Zero, Range);
        MoveTo(before + (inside + Resist(wanted - inside) - before) * FreeAxes);
        if (Time.RealDelta > 0)
        {
            var follow = 1 - MathF.Exp(-VelocityFollowPerSecond * Time.RealDelta);
            Velocity = Vector2.Lerp(Velocity, (Offset - before) / Time.RealDelta, follow);
        }
    }

    protected internal override void OnDragEnd() => IsDragging = false;

    protected internal override void OnWheel(float notches)
    {
        var axis = Vertical ? Axis.Vertical : Axis.Horizontal;
        var wanted = Offset.Along(axis) - notches * Sensitivity * WheelPixelsPerSensitivity;
        ScrollAlong(axis, Math.Clamp(wanted, 0, Range.Along(axis)));
    }

    private void ScrollAlong(Axis axis, float offset) => Offset = Offset.With(axis, offset);

    private void MoveTo(Vector2 offset) => content.AnchoredPosition += (offset - Offset) * new Vector2(-1, 1);

    /// <summary>Past an end the content follows ever less, and never by more than the viewport's size.</summary>
    private Vector2 Resist(Vector2 overpull)
    {
        var pull = overpull * OverpullResistance;
        return pull / (Vector2.One + Vector2.Abs(pull) / Vector2.Max(viewport.Size, Vector2.One));
    }

    private void Glide(float seconds)
    {
        if (Horizontal)
            Glide(Axis.Horizontal, seconds);
        if (Vertical)
            Glide(Axis.Vertical, seconds);
    }

    private void Glide(Axis axis, float seconds)
    {
        var range = Range.Along(axis);
        var speed = Velocity.Along(axis);
        var offset = Offset.Along(axis) + speed * seconds;
        var inside = Math.Clamp(offset, 0, range);
        var overshoot = (offset - inside) * MathF.Exp(-SpringDecayPerSecond * seconds);

        speed *= MathF.Exp(-(overshoot == 0 ? GlideDecayPerSecond : 2 * SpringDecayPerSecond) * seconds);
        Velocity = Velocity.With(axis, MathF.Abs(speed) < RestSpeed ? 0 : speed);
        MoveTo(Offset.With(axis, MathF.Abs(overshoot) < RestDistance ? inside : inside + overshoot));
    }
}
