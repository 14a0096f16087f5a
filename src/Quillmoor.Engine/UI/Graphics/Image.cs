namespace Quillmoor.Engine;

/// <summary>Shows a sprite, or a part of it. Without a sprite it shows nothing.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => SetLayoutValue(ref field, value);
    } = sprite;

    public ImageMode Mode { get; set; }

    /// <summary>Scales the rim of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : MathUtil.Clamp01(value);
    } = 1;

    /// <summary>How far a band of light has swept across. At 0 and at 1 it is out of sight.</summary>
    public float ShinePosition { get; set; }

    public Image Tinted(Color color)
    {
        Color = color;
        return this;
    }

    public Image Stretched()
    {
        Mode = ImageMode.Stretched;
        return this;
    }

    public Image Filled(FillDirection direction, float amount = 1)
    {
        (FillDirection, FillAmount) = (direction, amount);
        return this;
    }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    public override float? GetPreferredSize(Axis axis) => Sprite?.Size.Along(axis);

    protected override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        if (Sprite is not { } shown || FillAmount <= 0)
            return;

        var mode =
            Mode != ImageMode.Automatic ? Mode
            : shown.Border == default ? ImageMode.KeepAspect
            : ImageMode.Sliced;
        var target = mode == ImageMode.KeepAspect ? FitInside(Node.Rect, shown.Size) : Node.Rect;
        var cutter = FillAmount < 1 || ShinePosition is > 0 and < 1 ? App.Local<QuadCutter>() : null;
        var whole = cutter?.Begin(list, target, toScreen) ?? list;

        if (mode == ImageMode.Sliced)
            whole.AddSliced(shown, target, BorderScale, toScreen, tint, Style);
        else
            whole.Add(shown, target, toScreen, tint, Style);

        cutter?.AddFilled(list, FillDirection, FillAmount);
        cutter?.AddShine(list, ShinePosition);
    }

    private static Rect FitInside(in Rect area, Vector2 size) =>
        Rect.Around(area.Center, size * Math.Min(area.Width / size.X, area.Height / size.Y));
}
