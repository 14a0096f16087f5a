namespace Quillmoor.Game.UI;

/// <summary>
/// Finds where a toast or a guide's caption may stand: of the spots near the one that it would take, the nearest that
/// covers no amount and no button on the screen, and of those the one that covers least of the other words. Where every
/// spot covers some amount or button, the one that covers least.
/// </summary>
public static class ClearSpot
{
    /// <summary>What is in the way: the amounts and buttons, and the other words, which weigh less.</summary>
    public sealed record Obstacles(List<Rect> Hard, List<Rect> Soft);

    // How much a pixel of other words weighs against a pixel of an amount or a button.
    public const float SoftWeight = 0.15f;

    // The steps of the search, and how far it goes, in screen pixels of a screen 1080 wide.
    private const float Step = 20;
    private const float Reach = 1400;
    private static readonly float[] SideSteps = [0, -90, 90, -180, 180, -270, 270];

    // The least room kept round what is covered and from the screen's edges.
    private const float Margin = 8;

    // What is so faint that it is not read.
    private const float FaintAlpha = 0.3f;

    /// <summary>
    /// The centre in screen pixels, for a box of <paramref name="size"/> that would stand at <paramref name="wanted"/>:
    /// the search goes up and down from it, and to the sides a little. <paramref name="wordWeight"/> is what a pixel of
    /// the other words costs against a pixel of the way from the spot wanted, each pixel of which crosses a row of the box.
    /// </summary>
    public static Vector2 Find(
        Vector2 wanted,
        Vector2 size,
        IReadOnlyList<Rect> inTheWay,
        IReadOnlyList<Rect>? words = null,
        float reach = Reach,
        float wordWeight = SoftWeight
    )
    {
        var density = Density;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height).Expand(-Margin * density);
        var best = (Spot: Inside(wanted, size, screen), Covered: float.MaxValue, Cost: float.MaxValue);
        for (var along = 0f; along <= reach; along += Step)
        {
            foreach (var way in along == 0 ? [0] : new[] { -1, 1 })
            {
                foreach (var side in SideSteps)
                {
                    var moved = new Vector2(side, way * along) * density;
                    var spot = Inside(wanted + moved, size, screen);
                    var box = Rect.Around(spot, size);
                    // An amount or a button first; then the other words, against the way from the spot wanted, as if
                    // each pixel of it crossed a row of the box.
                    var covered = Covered(box, inTheWay);
                    var cost =
                        (spot - wanted).Length() * size.Y + (words is null ? 0 : wordWeight * Covered(box, words));
                    if (covered < best.Covered || (covered == best.Covered && cost < best.Cost))
                        best = (spot, covered, cost);
                }
            }
        }
        return best.Spot;
    }

    /// <summary>
    /// The screen rectangles of every button and every text with a figure in it that shows now, and apart those of the
    /// other texts, but for those within <paramref name="own"/>. Under a popup the world's signs lie behind it and are
    /// left out.
    /// </summary>
    public static Obstacles InTheWay(params Node?[] own)
    {
        var worldHidden = PopupManager.Existing?.IsAnyPopupUp == true;
        var found = new Obstacles([], []);
        foreach (var button in SceneTree.FindAll<Button>())
            Add(button.Node, found.Hard);
        // A text is in the way where its letters are, which may be far less than its box.
        foreach (var label in SceneTree.FindAll<Label>())
        {
            if (label.Text.Length > 0 && label.Alpha > FaintAlpha)
                Add(label.Node, label.Text.Any(char.IsDigit) ? found.Hard : found.Soft, label.InkOnScreen);
        }
        return found;

        void Add(UiNode node, List<Rect> list, Rect? ink = null)
        {
            if (!node.IsActive || own.Any(mine => mine is not null && node.IsInside(mine)))
                return;
            if (node.FindInParents<Canvas>()?.Root is not { Enabled: true } canvas)
                return;
            if (canvas.Kind != CanvasKind.Screen && worldHidden)
                return;
            if (AlphaOf(node) <= FaintAlpha)
                return;
            var rect = ink ?? node.ScreenRect;
            if (!rect.IsEmpty && rect.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)))
                list.Add(rect.Expand(Margin * Density));
        }
    }

    /// <summary>A point of an upright frame, such as a screen canvas's, in screen pixels: the way back of its own reading.</summary>
    public static Vector2 ToScreen(UiNode frame, Vector2 local)
    {
        var centre = frame.ScreenRect.Center;
        var origin = frame.ScreenToLocal(centre);
        var perX = frame.ScreenToLocal(centre + Vector2.UnitX).X - origin.X;
        var perY = frame.ScreenToLocal(centre + Vector2.UnitY).Y - origin.Y;
        return centre + new Vector2((local.X - origin.X) / perX, (local.Y - origin.Y) / perY);
    }

    /// <summary>The pixels of a box that lie on what is in the way.</summary>
    public static float Covered(Rect box, IReadOnlyList<Rect> inTheWay)
    {
        var sum = 0f;
        foreach (var rect in inTheWay)
        {
            var both = box.Intersect(rect);
            if (!both.IsEmpty)
                sum += both.Width * both.Height;
        }
        return sum;
    }

    /// <summary>Screen pixels to a pixel of the HUD, as the canvases scale.</summary>
    private static float Density =>
        Screen.Width <= 0 ? 1 : Math.Min(Screen.Width / Screen.ReferenceSize.X, Screen.Height / Screen.ReferenceSize.Y);

    /// <summary>Where a box of <paramref name="size"/> centred at <paramref name="centre"/> goes to lie inside the screen.</summary>
    public static Vector2 Inside(Vector2 centre, Vector2 size) =>
        Inside(centre, size, new Rect(0, 0, Screen.Width, Screen.Height).Expand(-Margin * Density));

    private static Vector2 Inside(Vector2 centre, Vector2 size, Rect screen)
    {
        var half = size / 2;
        var x = screen.Width < size.X ? screen.Center.X : Math.Clamp(centre.X, screen.X + half.X, screen.XMax - half.X);
        var y =
            screen.Height < size.Y ? screen.Center.Y : Math.Clamp(centre.Y, screen.Y + half.Y, screen.YMax - half.Y);
        return new Vector2(x, y);
    }

    private static float AlphaOf(Node node)
    {
        var alpha = 1f;
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Find<CanvasGroup>() is { } group)
                alpha *= group.Alpha;
        }
        return alpha;
    }
}
