namespace Quillmoor.Engine;

/// <summary>A number between two limits, shown from left to right. One that is not interactable is a progress bar.</summary>
/// <param name="fill">Stretched over the filled share of its parent.</param>
/// <param name="handle">Moved along the width of its parent.</param>
public class Slider(UiNode? fill = null, UiNode? handle = null) : Control
{
    private float current;

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public bool WholeNumbers { get; init; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetWithoutNotify(value);
            if (current != before)
                Changed.Invoke(current);
        }
    }

    /// <summary>The value's place between the limits, from 0 to 1.</summary>
    public float Fraction
    {
        get => MathUtil.InverseLerp(Min, Max, current);
        set => Value = MathUtil.Lerp(Min, Max, value);
    }

    /// <summary>An image to fill in place of a stretched node, for a ring or for a bar whose ends must keep their shape.</summary>
    public Image? FillImage { get; init; }

    public Signal<float> Changed { get; } = new();

    protected internal override bool TakesPresses => Interactable;

    protected internal override bool DragsAtOnce => IsPressed;

    public void SetWithoutNotify(float value)
    {
        current = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        ShowValue();
    }

    protected internal override void OnPress(Vector2 point)
    {
        base.OnPress(point);
        OnDrag(point);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        var track = (handle ?? fill)?.Parent as UiNode ?? Node;
        if (IsInteractable)
            Fraction = MathUtil.InverseLerp(track.Rect.X, track.Rect.XMax, track.ScreenToLocal(point).X);
    }

    private protected override bool BeforeWake()
    {
        ShowValue();
        return true;
    }

    private void ShowValue()
    {
        var fraction = Fraction;
        FillImage?.FillAmount = fraction;
        fill?.AnchorMax = fill.AnchorMax with { X = fraction };
        handle?.AnchorMin = handle.AnchorMin with { X = fraction };
        handle?.AnchorMax = handle.AnchorMax with { X = fraction };
    }
}
