namespace Quillmoor.Playtest;

/// <summary>
/// Reads a drawn frame as a player does, and names what cannot be read: a text smaller than the least size on a screen
/// 1080 wide, a part of the interface or a speech bubble that the screen's edge cuts, and a HUD element or a label in
/// the world that covers another.
/// </summary>
internal static class FrameReading
{
    /// <summary>What the eye takes for no difference, in screen pixels.</summary>
    private const float Slack = 2;

    /// <summary>How much of a text's glyphs another part must hide to count as covering it.</summary>
    private const float CoveredShare = 0.12f;

    /// <summary>What more of a text than this hides, hides it whole.</summary>
    private const float HiddenShare = 0.95f;

    /// <summary>Below this a plain part shades what lies under it rather than hiding it.</summary>
    private const float OpaqueAlpha = 0.9f;

    /// <summary>Below this a part is fading in or out, and not yet read.</summary>
    private const float SeenAlpha = 0.5f;

    /// <summary>Over this a part that fills the screen dims or hides what lies behind it.</summary>
    private const float CoverAlpha = 0.3f;

    /// <summary>
    /// Parts meant to reach past the edge or over others: the light behind a reward, a hand that points at what it
    /// covers, and the light round the hole that a lesson's cover leaves over what it teaches.
    /// </summary>
    private static readonly HashSet<string> Overlays = ["Rays", "hand", "Spotlight"];

    public static IEnumerable<string> Faults(IReadOnlyList<DrawnPart> parts, Vector2 screen)
    {
        var whole = new Rect(default, screen);
        var seen = parts.Where(part => part.Alpha >= SeenAlpha && !part.Shown.IsEmpty && !IsOverlay(part)).ToList();
        return SmallTexts(seen, screen)
            .Concat(CutByTheEdge(seen, whole))
            .Concat(Covering(parts, whole))
            .Concat(Butting(seen))
            .Distinct();
    }

    private static IEnumerable<string> SmallTexts(List<DrawnPart> seen, Vector2 screen)
    {
        // As the canvases scale: a screen 1080 wide, or as tall as the reference where it is wider than that.
        var density = Math.Min(screen.X / Screen.ReferenceSize.X, screen.Y / Screen.ReferenceSize.Y);
        foreach (var text in seen.Where(part => part.IsText))
        {
            var size = text.TextSize / density;
            if (size < TextStyle.LeastSize - 0.5f)
                yield return $"{Name(text)} is {size:0} px";
        }
    }

    private static IEnumerable<string> CutByTheEdge(List<DrawnPart> seen, Rect whole)
    {
        foreach (var part in seen.Where(part => OnScreenCanvas(part.Node) || InBubble(part.Node) || IsWorldLabel(part)))
        {
            if (IsShade(part) || part.Node.Name == Scenery.Name || IsInFlight(part))
                continue;
            var (bounds, inside) = (part.Bounds, whole.Expand(Slack));
            var fillsTheScreen = bounds.Width >= whole.Width && bounds.Height >= whole.Height;
            var cut =
                bounds.X < inside.X || bounds.Y < inside.Y || bounds.XMax > inside.XMax || bounds.YMax > inside.YMax;
            // What a mask cuts off is meant to be cut, and the mask's own frame is measured.
            var masked = part.Clip.Width < whole.Width - Slack || part.Clip.Height < whole.Height - Slack;
            if (cut && !fillsTheScreen && !masked)
                yield return $"{Name(part)} is cut by the screen's edge";
        }
    }

    /// <summary>
    /// Any text of the HUD or the world that another such part drawn after it partly hides, and any two such texts that
    /// lie on each other, a sign of the world under a bubble among them. A text of the HUD hidden whole, such as a number
    /// under the tick that stands for it, is not seen at all; one of the world hidden whole by another sign is lost. A
    /// part that spans the screen and dims or hides what lies behind it, such as a popup's dim layer, parts the frame
    /// into layers that are not compared, and the popups themselves are not the HUD.
    /// </summary>
    private static IEnumerable<string> Covering(IReadOnlyList<DrawnPart> parts, Rect whole)
    {
        var layer = new List<DrawnPart>();
        foreach (var part in parts)
        {
            var onScreen = OnScreenCanvas(part.Node);
            if (onScreen && part.Alpha >= CoverAlpha && Spans(part.Shown, whole))
                layer.Clear();
            else if (
                (!onScreen || OrderOf(part.Node) < PlayScreen.PopupOrder)
                && part.Alpha >= SeenAlpha
                && !part.Shown.IsEmpty
                && !IsOverlay(part)
                && !GivesWay(part)
            )
                layer.Add(part);
        }
        for (var i = 0; i < layer.Count; i++)
        {
            if (!layer[i].IsText)
                continue;
            var text = layer[i];
            for (var j = i + 1; j < layer.Count; j++)
            {
                var over = layer[j];
                // A dim layer shades, and hides nothing. A sign of the world under a speech bubble is as lost as under
                // any other: it gives way to the bubble while the bubble shows.
                if (
                    (!over.IsText && over.Alpha < OpaqueAlpha)
                    || Within(over.Node, text.Node)
                    || Within(text.Node, over.Node)
                )
                    continue;
                var hidden = Area(text.Shown.Intersect(over.Shown));
                var least = over.IsText ? Math.Min(Area(text.Shown), Area(over.Shown)) : Area(text.Shown);
                // Once hidden whole, nothing drawn over it later covers it either. A sign of the world that another
                // hides whole, as a price under a speech bubble, is lost to the player all the same.
                if (!over.IsText && hidden >= HiddenShare * least)
                {
                    if (IsWorldLabel(text) && !OnScreenCanvas(over.Node) && !SameSign(text.Node, over.Node))
                        yield return $"{Name(over)} covers {Name(text)}";
                    break;
                }
                if (hidden > CoveredShare * least)
                    yield return $"{Name(over)} covers {Name(text)}";
            }
        }
    }

    /// <summary>
    /// Any two signs of the world of one rank whose bubbles or boards lie on each other, as the bubbles of toilets side by
    /// side, where neither gives way to the other: each sign is measured by the first picture that it draws, its frame.
    /// </summary>
    private static IEnumerable<string> Butting(List<DrawnPart> seen)
    {
        var frames = new List<(Canvas Sign, SignRank Rank, DrawnPart Frame)>();
        foreach (var part in seen)
        {
            if (
                part.IsText
                || part.Alpha < OpaqueAlpha
                || OnScreenCanvas(part.Node)
                || CanvasOf(part.Node) is not { } sign
            )
                continue;
            if (sign.Node.Find<ClearOfHud>() is { } clear && !frames.Exists(frame => frame.Sign == sign))
                frames.Add((sign, clear.Rank, part));
        }
        for (var i = 0; i < frames.Count; i++)
        {
            for (var j = i + 1; j < frames.Count; j++)
            {
                var (one, other) = (frames[i], frames[j]);
                var meet = one.Frame.Shown.Intersect(other.Frame.Shown);
                if (
                    one.Rank == other.Rank
                    && !meet.IsEmpty
                    && meet.Width > Slack
                    && meet.Height > Slack
                    && !Within(one.Sign.Node, other.Sign.Node)
                    && !Within(other.Sign.Node, one.Sign.Node)
                )
                    yield return $"{SignName(other.Sign)} butts into {SignName(one.Sign)}";
            }
        }
    }

    /// <summary>Whether a rectangle reaches across the whole screen one way or the other.</summary>
    private static bool Spans(Rect shown, Rect whole) =>
        (shown.X <= whole.X + Slack && shown.XMax >= whole.XMax - Slack)
        || (shown.Y <= whole.Y + Slack && shown.YMax >= whole.YMax - Slack);

    private static bool Within(Node node, Node ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == ancestor)
                return true;
        }
        return false;
    }

    /// <summary>A sign of the world that is fading out as it gives way to the HUD or another sign, and is not read.</summary>
    private static bool GivesWay(DrawnPart part) =>
        !OnScreenCanvas(part.Node) && part.Node.FindInParents<ClearOfHud>() is { GivesWay: true };

    /// <summary>Whether two parts belong to one sign of the world, such as a price and the badge on its bubble.</summary>
    private static bool SameSign(Node one, Node other) => CanvasOf(one) is { } canvas && CanvasOf(other) == canvas;

    /// <summary>What a sign hangs over, named past the nodes that only lift it: the toilet's board, the guest's bubble.</summary>
    private static string SignName(Canvas sign)
    {
        var owner = sign.Node.Parent;
        while (owner is { Name: "Lift" or "Sign" or "Canvas" or "Thought" } && owner.Parent is not null)
            owner = owner.Parent;
        return $"{owner?.Parent?.Name}/{owner?.Name}'s sign";
    }

    private static bool IsOverlay(DrawnPart part) => Overlays.Contains(part.Node.Name);

    /// <summary>
    /// A plain fill that lets what is under it show, such as the strips of a lesson's cover round its hole: it dims, and
    /// reaches past the edges to dim the whole screen.
    /// </summary>
    private static bool IsShade(DrawnPart part) =>
        !part.IsText && part.Alpha < OpaqueAlpha && part.Node.Find<ColorFill>() is not null;

    /// <summary>
    /// A reward's icon on its way to a counter. Its flight bends out no further than the edges, so that one cut by an edge
    /// is on its way to a counter that has slid out of view with its part of the HUD, as under a guide, and leaves toward it.
    /// </summary>
    private static bool IsInFlight(DrawnPart part) => part.Node.FindInParents<ItemProp>() is not null;

    /// <summary>The words of a sign in the world, such as a price, a room's name or a free sign.</summary>
    private static bool IsWorldLabel(DrawnPart part) => part.IsText && !OnScreenCanvas(part.Node);

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static Canvas? CanvasOf(Node node) => node.FindInParents<Canvas>()?.Root;

    private static bool OnScreenCanvas(Node node) => CanvasOf(node) is { Kind: CanvasKind.Screen };

    private static int OrderOf(Node node) => CanvasOf(node)?.SortingOrder ?? 0;

    private static bool InBubble(Node node) => node.FindInParents<NotiThought>() is not null;

    private static string Name(DrawnPart part) =>
        part.Text is { } text ? $"\"{text.ReplaceLineEndings(" ")}\"" : $"{part.Node.Parent?.Name}/{part.Node.Name}";
}
