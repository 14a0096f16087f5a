namespace Quillmoor.Game.MiniGame.TwistPin;

/// <summary>
/// A bar whose fill is stretched to its share of the background's width, at once or by a tween. The fill's height is
/// left as it is.
/// </summary>
public sealed class ProgressBar : Component
{
    public Image? background;
    public Image? fill;

    /// <summary>The fill's width at 0.</summary>
    public float offset;

    /// <summary>The fill's size when the running tween began.</summary>
    public Vector3 temp;

    /// <summary>A slate pill with a pill of <paramref name="color"/> growing from its left end, as wide as the track at 1.</summary>
    public static ProgressBar Build(IUiElement parent, float width, float height = 42, Color? color = null)
    {
        var track = parent
            .AddImage(ControlArt.Pill(Palette.Slate, height, Palette.Ink))
            .Sized(width, height)
            .Named(nameof(ProgressBar));
        track
            .AddImage(ControlArt.Pill(Palette.White, height, Palette.Ink))
            .Tinted(color ?? KitColors.Progress)
            .At(Anchor.Left)
            .Sized(0, height)
            .Named("Fill");
        var bar = track.Node.Add(new ProgressBar());
        bar.Reset();
        return bar;
    }

    /// <summary>Takes the image on the bar's own node as the background and the one on its first child as the fill.</summary>
    public void Reset()
    {
        background = Node.Get<Image>();
        fill = Node.Children.Count > 0 ? Node.Children[0].Get<Image>() : null;
    }

    public void Evaluate(float t)
    {
        if (fill is null || background is null)
            return;
        fill.Node.Width = WidthAt(t);
    }

    public void EvaluateTween(float oldT, float newT, float duration)
    {
        if (fill is null || background is null)
            return;
        var size = fill.Node.Size;
        temp = new Vector3(size.X, size.Y, 0);
        fill.StopTweens();
        Tween.Value(fill, WidthAt(oldT), WidthAt(newT), duration, HandleAmountChange);
    }

    public void HandleAmountChange(float value)
    {
        if (fill is not null)
            fill.Node.Size = new Vector2(value, temp.Y);
    }

    private float WidthAt(float t) => offset + MathUtil.Clamp01(t) * background!.Node.Width;
}
