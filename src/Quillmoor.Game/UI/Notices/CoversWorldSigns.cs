namespace Quillmoor.Game.UI;

/// <summary>
/// Marks a part of the HUD that stands over the world, such as a column of buttons, or a sign of the world that comes
/// before the others, such as an order's bubble: a sign of the world fades while any picture or text of it lies over the
/// sign (<see cref="ClearOfHud"/>), rather than showing half behind it. Signs that come first do not fade for each other.
/// </summary>
public sealed class CoversWorldSigns : UiComponent
{
    protected override void OnEnable() => App.Local<Covers>().All.Add(this);

    protected override void OnDisable() => App.Local<Covers>().All.Remove(this);
}

/// <summary>Where the parts that cover the world lie on the screen this frame, found once for every sign.</summary>
internal sealed class Covers
{
    // Below this a picture is a light or a shade, which leaves what is under it to be seen.
    private const float SeenAlpha = 0.5f;

    private long frame = -1;

    public List<CoversWorldSigns> All { get; } = [];

    public List<(Rect Rect, bool InWorld)> Rects { get; } = [];

    /// <summary>Screen pixels for each of the HUD's.</summary>
    public float Scale { get; private set; } = 1;

    public Covers Measure()
    {
        if (frame == Time.Frame)
            return this;
        frame = Time.Frame;
        Scale = Math.Min(Screen.Width / Screen.ReferenceSize.X, Screen.Height / Screen.ReferenceSize.Y);
        Rects.Clear();
        foreach (var cover in All)
            Add(cover.Node, cover.Node.FindInParents<Canvas>()?.Root.Kind == CanvasKind.World);
        return this;
    }

    private void Add(Node node, bool inWorld)
    {
        if (!node.IsActive)
            return;
        if (node is UiNode part && part.Find<Graphic>() is { Alpha: >= SeenAlpha })
            Rects.Add((part.ScreenRect, inWorld));
        foreach (var child in node.Children)
            Add(child, inWorld);
    }
}
