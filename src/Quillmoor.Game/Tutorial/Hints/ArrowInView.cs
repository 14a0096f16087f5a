namespace Quillmoor.Game.Tutorial;

/// <summary>
/// Keeps an arrow that hangs over a place in the world where the player sees it whole: inside the screen's edges, off
/// the HUD's buttons and bars and below the counters and the quest bar. Where its own place is not clear it stands at
/// the nearest place that is, turned so that its point still shows what it hangs over. It moves the node that it is on,
/// under the one that its owner places, once the cameras have moved for the frame.
/// </summary>
public sealed class ArrowInView : Component
{
    /// <summary>Down from the top edge, in the HUD's pixels: the counters, the level ring and the quest bar under them.</summary>
    public const float TopBandPixels = 290;

    /// <summary>The least room kept from the HUD's parts, in the HUD's pixels.</summary>
    private const float MarginPixels = 8;

    /// <summary>How far from where it would stand it may go to find a clear place, in the HUD's pixels.</summary>
    private const float ReachPixels = 700;

    /// <summary>The picture's side in world units.</summary>
    public required float Side;

    /// <summary>How far the picture bobs either way along the way it points, in world units.</summary>
    public required float Bob;

    /// <summary>Where its point is, down from the node's place, in world units.</summary>
    public required float PointDrop;

    protected override void OnEnable() => App.Local<Placing>().All.Add(this);

    protected override void OnDisable()
    {
        App.Local<Placing>().All.Remove(this);
        (Node.LocalPosition, Node.LocalRotation) = (Vector2.Zero, 0);
    }

    /// <summary>The rectangles on the screen that the arrow keeps off: the HUD's parts over the world and the top strip.</summary>
    public static List<Rect> InTheWay()
    {
        var rects = new List<Rect>();
        var covers = App.Local<Covers>().Measure();
        foreach (var cover in covers.Rects)
        {
            if (!cover.InWorld)
                rects.Add(cover.Rect.Expand(MarginPixels * covers.Scale));
        }
        if (TopRegionController.Existing?.Node is UiNode { IsActive: true, Height: > 0 } bar)
        {
            var screen = bar.ScreenRect;
            var bottom = screen.YMax - TopBandPixels * (screen.Height / bar.Height);
            rects.Add(new Rect(0, bottom, Screen.Width, Math.Max(0, Screen.Height - bottom)));
        }
        return rects;
    }

    private void Place()
    {
        if (Camera.Top is not { } camera || Screen.Width <= 0 || Screen.Height <= 0 || Node.Parent is not { } holder)
            return;
        var toScreen = camera.WorldToScreenMatrix;
        var pixelsPerUnit = new Vector2(toScreen.M11, toScreen.M12).Length();
        if (pixelsPerUnit <= 0)
            return;
        var centre = Vector2.Transform(holder.Position, toScreen);
        var point = Vector2.Transform(holder.Position - new Vector2(0, PointDrop), toScreen);
        // Room for the picture at any turn and all through its bob.
        var size = new Vector2((Side * MathF.Sqrt(2) + 2 * Bob) * pixelsPerUnit);
        var hudScale = Math.Min(Screen.Width / Screen.ReferenceSize.X, Screen.Height / Screen.ReferenceSize.Y);
        var spot = ClearSpot.Find(centre, size, InTheWay(), reach: ReachPixels * hudScale);
        var aside = spot - centre;
        if (aside.LengthSquared() < 1)
        {
            (Node.LocalPosition, Node.LocalRotation) = (Vector2.Zero, 0);
            return;
        }
        // Turned from pointing down so that the point lies on the way from where it stands to what it shows.
        var toPoint = point - spot;
        Node.LocalPosition = aside / pixelsPerUnit;
        Node.LocalRotation = float.RadiansToDegrees(MathF.Atan2(toPoint.X, -toPoint.Y));
    }

    /// <summary>Places every arrow that shows, after the cameras have moved and the HUD has been laid out for the frame.</summary>
    private sealed class Placing
    {
        public Placing() => App.Current.On(FramePhase.Layout, PlaceAll);

        public List<ArrowInView> All { get; } = [];

        private void PlaceAll()
        {
            foreach (var arrow in All)
            {
                if (arrow.IsActiveAndEnabled)
                    arrow.Place();
            }
        }
    }
}
