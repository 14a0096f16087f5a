namespace Quillmoor.Game.UI;

/// <summary>
/// Keeps a sign in the world readable among the HUD: a canvas of prices, bubbles or bars, or a text such as a free sign.
/// It fades away as it goes up under the counters and the quest bar, so that nothing of the world shows among them, nor
/// next to the header of a panel that hides the quest bar; while the hint to follow the quest shows under the bar, a sign
/// below it also fades as it comes up to the hint's words. It fades while a part of the HUD that covers the world lies
/// over it (<see cref="CoversWorldSigns"/>), and while a sign of the world that matters more this moment lies over it
/// (<see cref="SignRank"/>), so that of two signs that meet the one that matters more, or the one in front, reads whole. It slides inside the screen's edges while the point it hangs from is in
/// view, and fades as that point leaves. And it grows as far as it takes for its words to come out no smaller than the
/// HUD's least size, as when the camera draws back. It is placed once the cameras have moved for the frame, so that it
/// stands where the frame shows it however fast the view moves.
/// </summary>
public sealed class ClearOfHud : Component
{
    // Down from the top edge, in the HUD's pixels: the counters, the level ring and the quest bar under them.
    private const float BandPixels = 290;

    // How far a sign's top goes into that strip before it is gone.
    private const float FadePixels = 70;

    // How far below the quest hint's words a sign starts to fade; it is gone as its top reaches them.
    private const float HintFadePixels = 40;

    // The least room between a sign and the screen's edges, in the HUD's pixels.
    private const float EdgeMargin = 12;

    // How far past the screen's edge the point that a sign hangs from goes before the sign is gone, in the HUD's pixels.
    private const float LeavingPixels = 80;

    // How long a sign takes to fade out as a part of the HUD comes over it, or back in.
    private const float CoverFadeSeconds = 0.15f;

    /// <summary>How much the sign matters beside the others; left unset, it is a need where it comes first, else a board.</summary>
    public SignRank? rank;

    /// <summary>How much the sign matters beside the others, once it has started.</summary>
    public SignRank Rank => rank ?? SignRank.Board;

    /// <summary>Whether it is giving way to the HUD or to another sign this moment, fading out or gone.</summary>
    public bool GivesWay { get; private set; }

    private List<Label> labels = [];
    private CanvasGroup? group;
    private WorldText? text;
    private float textAlpha = 1;
    private float coverAlpha = 1;

    // A sign that others give way to, which gives way to the HUD alone.
    private bool comesFirst;

    // Where the sign's owner put it, and where this last put it: another value than the last means the owner moved it.
    private (Vector2 Position, Vector2 Scale)? rest;
    private (Vector2 Position, Vector2 Scale) placed;

    protected override void OnStart()
    {
        comesFirst = Node.FindInChildren<CoversWorldSigns>(includeInactive: true) is not null;
        text = Node.Find<WorldText>();
        rank ??=
            comesFirst ? SignRank.Need
            : text is not null ? SignRank.Label
            : SignRank.Board;
        if (text is not null)
        {
            textAlpha = text.Alpha;
            return;
        }
        group = Node.GetOrAdd<CanvasGroup>();
        labels = Node.FindAllInChildren<Label>(includeInactive: true);
    }

    protected override void OnEnable() => App.Local<Placing>().All.Add(this);

    protected override void OnDisable()
    {
        App.Local<Placing>().All.Remove(this);
        // Back where its owner put it, so that it starts afresh when it shows again.
        if (rest is var (position, scale))
            (Node.LocalPosition, Node.LocalScale) = (position, scale);
        rest = null;
        (coverAlpha, GivesWay) = (1, false);
        App.Local<Signs>().Shown.Remove(this);
    }

    private void Arrange()
    {
        if (Camera.Top is not { } camera || Screen.Width <= 0 || Screen.Height <= 0)
            return;
        PutBack();
        var toScreen = camera.WorldToScreenMatrix;
        var pixelsPerUnit = ScaleOf(toScreen);
        var hud = App.Local<Covers>().Measure();
        Node.LocalScale = placed.Scale * Growth(toScreen, hud.Scale);
        var signs = App.Local<Signs>();
        if (Measure(toScreen) is not { } drawn || pixelsPerUnit <= 0)
        {
            signs.Shown.Remove(this);
            Place();
            return;
        }

        var anchor = Vector2.Transform(Node.Position, toScreen);
        var outside = Math.Max(
            Math.Max(-anchor.X, anchor.X - Screen.Width),
            Math.Max(-anchor.Y, anchor.Y - Screen.Height)
        );
        var alpha = 1 - Math.Clamp(outside / (LeavingPixels * hud.Scale), 0, 1);
        var band = App.Local<Band>().Measure();
        // A sign far out of view stays where it is. One going up under the counters fades there rather than being held
        // down among the quest bar.
        var shift = alpha > 0 ? IntoView(drawn, EdgeMargin * hud.Scale) : Vector2.Zero;
        if (band is not null)
            shift.Y = Math.Max(0, shift.Y);
        if (shift != Vector2.Zero)
            Node.Position += shift / pixelsPerUnit;
        Place();
        drawn = drawn with { X = drawn.X + shift.X, Y = drawn.Y + shift.Y };

        if (band is var (bandBottom, scale, hint))
        {
            alpha = Math.Min(alpha, 1 - Math.Clamp((drawn.YMax - bandBottom) / (FadePixels * scale), 0, 1));
            if (hint is { } words && drawn.X < words.XMax && drawn.XMax > words.X)
            {
                var fade = HintFadePixels * scale;
                alpha = Math.Min(alpha, 1 - Math.Clamp((drawn.YMax - (words.Y - fade)) / fade, 0, 1));
            }
        }
        // Of two signs of one rank that butt into each other, as the bubbles of toilets side by side, the one behind
        // steps clear of the one in front where a short step does it; where they lie much on each other it gives way.
        if (alpha > 0 && signs.Apart(this, drawn, hud.Scale) is var apart && apart != Vector2.Zero)
        {
            Node.Position += apart / pixelsPerUnit;
            Place();
            drawn = drawn with { X = drawn.X + apart.X, Y = drawn.Y + apart.Y };
        }
        // The signs that come first, such as a trolley's bubble, stand over the other signs of the world, but not over
        // what is said, which matters more.
        var givesWayInWorld = !comesFirst && Rank < SignRank.Speech;
        var covered =
            hud.Rects.Exists(cover => (!cover.InWorld || givesWayInWorld) && !cover.Rect.Intersect(drawn).IsEmpty)
            || signs.Over(this, drawn);
        GivesWay = covered;
        coverAlpha = MathUtil.MoveTowards(coverAlpha, covered ? 0 : 1, Time.Delta / CoverFadeSeconds);
        SetAlpha(alpha * coverAlpha);
        signs.Shown[this] = (drawn, alpha * coverAlpha);
    }

    /// <summary>
    /// Adds where the signs of the world that show stood in the last frame, in world units, such as a toilet's bubble or
    /// a free sign, for a pointer to keep clear of.
    /// </summary>
    public static void AddShownInWorld(List<Rect> into)
    {
        if (Camera.Top is not { } camera || !Matrix3x2.Invert(camera.WorldToScreenMatrix, out var toWorld))
            return;
        foreach (var (drawn, alpha) in App.Local<Signs>().Shown.Values)
        {
            if (alpha >= Signs.SeenAlpha)
                into.Add(drawn.Transform(toWorld));
        }
    }

    /// <summary>Brings the sign back to where its owner has it now.</summary>
    private void PutBack()
    {
        var now = (Node.LocalPosition, Node.LocalScale);
        if (rest is not var (position, scale))
            (position, scale) = now;
        if (now.LocalPosition != placed.Position)
            position = now.LocalPosition;
        if (now.LocalScale != placed.Scale)
            scale = now.LocalScale;
        rest = (position, scale);
        (Node.LocalPosition, Node.LocalScale) = (position, scale);
        placed = (position, scale);
    }

    private void Place() => placed = (Node.LocalPosition, Node.LocalScale);

    /// <summary>
    /// How much the sign grows for its smallest words to come out at the least size of the HUD's texts, as when the
    /// camera draws back.
    /// </summary>
    private float Growth(in Matrix3x2 toScreen, float hudScale)
    {
        var least = float.PositiveInfinity;
        if (text is { Text.Length: > 0 })
            least = text.Format.Size * WorldText.UnitsPerPoint * ScaleOf(Node.LocalToWorld * toScreen);
        foreach (var label in labels)
        {
            if (label.Node.IsActive && label.Text.Length > 0)
                least = Math.Min(least, label.Format.Size * ScaleOf(label.Node.LocalToWorld * toScreen));
        }
        least /= hudScale;
        return least > 0 && float.IsFinite(least) ? Math.Max(1, TextStyle.LeastSize / least) : 1;
    }

    private static float ScaleOf(in Matrix3x2 matrix) => new Vector2(matrix.M11, matrix.M12).Length();

    /// <summary>Where the sign comes out on the screen, or null while nothing of it shows.</summary>
    private Rect? Measure(in Matrix3x2 toScreen)
    {
        if (text is not null)
            return text.Text.Length > 0 ? text.TextBounds.Transform(Node.LocalToWorld * toScreen) : null;
        Rect? drawn = null;
        Add(Node, toScreen);
        return drawn;

        // Every picture and text that shows, however deep: a badge on a bubble counts as much as the bubble.
        void Add(Node node, in Matrix3x2 toScreen)
        {
            if (node is UiNode part && part.Find<Graphic>() is { Alpha: > 0 })
            {
                var rect = part.Rect.Transform(part.LocalToWorld * toScreen);
                drawn = drawn?.Union(rect) ?? rect;
            }
            foreach (var child in node.Children)
            {
                if (child.IsActive)
                    Add(child, toScreen);
            }
        }
    }

    /// <summary>How far a rectangle has to move to lie inside the screen by the margin, where it fits.</summary>
    private static Vector2 IntoView(Rect drawn, float margin)
    {
        static float Along(float low, float high, float size, float margin) =>
            low < margin ? margin - low
            : high > size - margin ? Math.Max(size - margin - high, margin - low)
            : 0;
        return new Vector2(
            Along(drawn.X, drawn.XMax, Screen.Width, margin),
            Along(drawn.Y, drawn.YMax, Screen.Height, margin)
        );
    }

    private void SetAlpha(float alpha)
    {
        if (text is not null)
            text.Alpha = textAlpha * alpha;
        else
            group?.Alpha = alpha;
    }

    /// <summary>Places every sign that shows, after the cameras have moved and the HUD has been laid out for the frame.</summary>
    private sealed class Placing
    {
        public Placing() => App.Current.On(FramePhase.Layout, PlaceAll);

        public List<ClearOfHud> All { get; } = [];

        private void PlaceAll()
        {
            // A sign may turn another off as it is placed.
            foreach (var sign in All.ToArray())
            {
                if (sign.HasStarted && sign.IsActiveAndEnabled)
                    sign.Arrange();
            }
        }
    }

    /// <summary>Where each sign of the world came out when it was last drawn, and how far it showed.</summary>
    private sealed class Signs
    {
        // Signs that meet by less than this, in screen pixels either way, only touch.
        private const float TouchPixels = 2;

        // Below this a sign is fading, and leaves the one under it to be seen.
        public const float SeenAlpha = 0.5f;

        // How much of the smaller of two signs of one rank the other must cover for the one behind to give way.
        private const float SameRankShare = 0.2f;

        // The room left between two signs of one rank that step clear of each other, in the HUD's pixels.
        private const float ApartGapPixels = 4;

        public Dictionary<ClearOfHud, (Rect Drawn, float Alpha)> Shown { get; } = [];

        /// <summary>
        /// Whether a sign that matters more than this one shows over where it is drawn, or one that matters as much and
        /// stands in front of it, nearer the viewer, covers a good part of it.
        /// </summary>
        public bool Over(ClearOfHud sign, Rect drawn)
        {
            foreach (var (other, (rect, alpha)) in Shown)
            {
                if (other == sign || other.Rank < sign.Rank || alpha < SeenAlpha)
                    continue;
                var meet = rect.Intersect(drawn);
                if (meet.IsEmpty || meet.Width <= TouchPixels || meet.Height <= TouchPixels)
                    continue;
                if (other.Rank > sign.Rank)
                    return true;
                if (
                    !(other.comesFirst && sign.comesFirst)
                    && !OfOneThing(other, sign)
                    && InFront(other, sign)
                    && Covers(meet, rect, drawn)
                )
                    return true;
            }
            return false;
        }

        /// <summary>
        /// How far a sign steps, in screen pixels, to stand clear of the signs of its rank in front of it that it butts
        /// into: up or aside, whichever is shorter, no further than half its own height or width and not aside past the
        /// screen's edge. It keeps still
        /// where it lies much on one of them, and gives way to it instead.
        /// </summary>
        public Vector2 Apart(ClearOfHud sign, Rect drawn, float hudScale)
        {
            var step = Vector2.Zero;
            var gap = ApartGapPixels * hudScale;
            foreach (var (other, (rect, alpha)) in Shown)
            {
                if (
                    other == sign
                    || other.Rank != sign.Rank
                    || alpha < SeenAlpha
                    || OfOneThing(other, sign)
                    || !InFront(other, sign)
                )
                    continue;
                var meet = rect.Intersect(drawn);
                if (meet.IsEmpty || meet.Width <= TouchPixels || meet.Height <= TouchPixels)
                    continue;
                var up = rect.YMax + gap - drawn.Y;
                var aside = drawn.Center.X < rect.Center.X ? rect.X - gap - drawn.XMax : rect.XMax + gap - drawn.X;
                var fitsUp = up <= drawn.Height / 2;
                // Not aside past the screen's edge, which would cut it.
                var fitsAside =
                    Math.Abs(aside) <= drawn.Width / 2
                    && drawn.X + aside >= EdgeMargin * hudScale
                    && drawn.XMax + aside <= Screen.Width - EdgeMargin * hudScale;
                if (!fitsUp && !fitsAside)
                    return Vector2.Zero;
                var clear = fitsAside && (!fitsUp || Math.Abs(aside) < up) ? new Vector2(aside, 0) : new Vector2(0, up);
                if (clear.LengthSquared() > step.LengthSquared())
                    step = clear;
            }
            return step;
        }

        /// <summary>
        /// Whether two signs are the lines of one thing, such as a signpost's name and what it says over it, which stand
        /// together: both hang from one node, or one within the other.
        /// </summary>
        private static bool OfOneThing(ClearOfHud one, ClearOfHud other)
        {
            if (one.Node.Parent is { } owner && owner == other.Node.Parent)
                return true;
            for (var at = one.Node.Parent; at is not null; at = at.Parent)
            {
                if (at == other.Node)
                    return true;
            }
            for (var at = other.Node.Parent; at is not null; at = at.Parent)
            {
                if (at == one.Node)
                    return true;
            }
            return false;
        }

        /// <summary>Whether the overlap is a good part of the smaller of the two.</summary>
        private static bool Covers(Rect meet, Rect one, Rect two) =>
            meet.Width * meet.Height > SameRankShare * Math.Min(one.Width * one.Height, two.Width * two.Height);

        /// <summary>Lower in the world is nearer the viewer; of two at one height, the one to the left.</summary>
        private static bool InFront(ClearOfHud one, ClearOfHud other)
        {
            var (a, b) = (one.Node.Position, other.Node.Position);
            return a.Y < b.Y || (a.Y == b.Y && a.X < b.X);
        }
    }

    /// <summary>
    /// Where the strip ends on screen, the HUD's scale there and the hint under the quest bar when it shows: the same for
    /// every sign, so found once a frame.
    /// </summary>
    private sealed class Band
    {
        private long frame = -1;
        private (float Bottom, float Scale, Rect? Hint)? measured;

        public (float Bottom, float Scale, Rect? Hint)? Measure()
        {
            if (frame == Time.Frame)
                return measured;
            frame = Time.Frame;
            measured = null;
            if (TopRegionController.Existing?.Node is not UiNode bar || bar.Height <= 0)
                return null;
            var screen = bar.ScreenRect;
            var scale = screen.Height / bar.Height;
            var hint = JoystickSuggest.Existing?.suggestObject is UiNode { IsActive: true } shown
                ? shown.ScreenRect
                : (Rect?)null;
            measured = (screen.YMax - BandPixels * scale, scale, hint);
            return measured;
        }
    }
}

/// <summary>
/// How much a sign of the world matters beside the others where two meet on the screen: the one that matters less fades
/// until the other has gone or moved off it. Of two of one rank, the one behind fades where the one in front covers a
/// good part of it, but for two signs that come first.
/// </summary>
public enum SignRank
{
    /// <summary>A name or a count in words, such as the dungeon's sign or a free sign.</summary>
    Label,

    /// <summary>What a shut place waits for, such as the padlock and words on the dungeon's door.</summary>
    Lock,

    /// <summary>A price board, a zone's lock or a shop's bubble, which waits to be read.</summary>
    Board,

    /// <summary>The bar of work that goes on this moment.</summary>
    Work,

    /// <summary>What a guest or a place needs, such as an order's bubble.</summary>
    Need,

    /// <summary>What a guest or a member of staff says, for the few seconds that it shows.</summary>
    Speech,

    /// <summary>What the player is told, over all else.</summary>
    PlayerSpeech,
}
