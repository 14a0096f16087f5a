namespace Quillmoor.Game.Tutorial;

/// <summary>
/// The arrow that hangs over what the player should go to. <see cref="Focus"/> places it; callers show and hide its
/// node themselves. Whoever stands under it, the player on the spot or a guest in the queue, it rises over their head
/// rather than cover their face, and comes down again when they walk on.
/// </summary>
public sealed class ArrowTutorial : SingleInstance<ArrowTutorial>
{
    private const float BobUnits = 0.3f;
    private const float BobSeconds = 0.8f;
    private const float ArrowPixels = 120;
    private const int OverBoardsOrder = 1100;

    /// <summary>The gap between its point, at the lowest of its bob, and what it stands over.</summary>
    private const float ClearUnits = 0.25f;

    /// <summary>How far its picture reaches to either side of its middle.</summary>
    private const float HalfWidthUnits = 0.5f;
    private const float RiseUnitsPerSecond = 8;

    /// <summary>From its point at the lowest of its bob to its top at the highest, round its node.</summary>
    private static readonly float HalfReach = ArrowPixels / 2 / Sprite.DefaultPixelsPerUnit + BobUnits;

    public bool isFocus;

    public static Template<ArrowTutorial> Template { get; } =
        new(() =>
        {
            var root = new Node(nameof(ArrowTutorial));
            root.Add<TutorialObject>();
            ArrowFind.AddBobbingArrow(root, 0, BobUnits, BobSeconds, ArrowPixels, OverBoardsOrder);
            return root.Add<ArrowTutorial>();
        });

    private Node? over;
    private float overHeight;
    private Vector2 spot;
    private readonly List<Rect> faces = [];
    private readonly List<Rect> signs = [];
    private readonly Rect[] one = new Rect[1];

    /// <summary>How far it stands over its spot to keep clear of a face.</summary>
    public float Rise { get; private set; }

    public void Focus(Vector2 position)
    {
        isFocus = true;
        over = null;
        spot = position;
        Rise = RiseOver(position, ShownFaces());
        Node.Position = position + new Vector2(0, Rise);
    }

    /// <summary>
    /// Keeps it over a thing that may move, its point bobbing just over the thing's top, <paramref name="height"/>
    /// over <paramref name="thing"/>'s position.
    /// </summary>
    public void FocusOver(Node thing, float height)
    {
        Focus(Over(thing, height));
        (over, overHeight) = (thing, height);
    }

    /// <summary>Places it and shows it.</summary>
    public void Show(Vector2 position)
    {
        Focus(position);
        Node.SetActive(true);
    }

    // Woken with the scene so that callers find it, and hidden until one shows it.
    protected override void OnStart() => Node.SetActive(isFocus);

    protected override void OnDisable() => isFocus = false;

    protected override void OnLateUpdate()
    {
        if (over.Exists())
            spot = Over(over, overHeight);
        Rise = MathUtil.MoveTowards(Rise, Wanted(), RiseUnitsPerSecond * Time.Delta);
        Node.Position = spot + new Vector2(0, Rise);
    }

    /// <summary>
    /// How far an arrow whose node stands at <paramref name="spot"/> must rise for its point, all through its bob, to
    /// stay over every one of <paramref name="faces"/> that it would cover.
    /// </summary>
    public static float RiseOver(Vector2 spot, IReadOnlyList<Rect> faces)
    {
        var rise = 0f;
        // A face that it clears by rising may leave it over the next one behind, so it looks again, once for each.
        for (var pass = 0; pass <= faces.Count; pass++)
        {
            for (var index = 0; index < faces.Count; index++)
            {
                var face = faces[index];
                var (point, top) = (spot.Y + rise - HalfReach, spot.Y + rise + HalfReach);
                var isUnder = face.X < spot.X + HalfWidthUnits && face.XMax > spot.X - HalfWidthUnits;
                if (isUnder && face.YMax + ClearUnits > point && face.Y < top)
                    rise = Math.Max(rise, face.YMax + ClearUnits - (spot.Y - HalfReach));
            }
        }
        return rise;
    }

    /// <summary>Where the shown faces are, in a list that is kept from frame to frame.</summary>
    private List<Rect> ShownFaces()
    {
        faces.Clear();
        var shown = Face.Shown;
        for (var index = 0; index < shown.Count; index++)
            faces.Add(shown[index].Bounds);
        return faces;
    }

    /// <summary>
    /// How far it rises over the faces, and over a sign of the world under its spot, such as the bubble of the toilet
    /// that it points at, rather than hide its words. It rises over each sign alone and not on over those above it, such
    /// as the toilet's button, which would take it far from what it points at.
    /// </summary>
    private float Wanted()
    {
        var wanted = RiseOver(spot, ShownFaces());
        signs.Clear();
        ClearOfHud.AddShownInWorld(signs);
        foreach (var sign in signs)
        {
            one[0] = sign;
            wanted = Math.Max(wanted, RiseOver(spot, one));
        }
        return wanted;
    }

    private static Vector2 Over(Node thing, float height) =>
        thing.Position
        + Vector2.UnitY * (height + ArrowPixels / 2 / Sprite.DefaultPixelsPerUnit + BobUnits + ClearUnits);
}
