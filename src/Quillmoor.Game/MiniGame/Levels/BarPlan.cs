/*
 * Turns the points of a level file into a bar, held as an outline in the bar's own unturned frame
 * plus a centre and an angle. The factories build that frame; Covers takes a board point back into
 * it through ToLocal and tests it against the outline.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>A bar as a level file places it.</summary>
/// <param name="Outline">As drawn, round <paramref name="Center"/> and before it is turned.</param>
public sealed record BarPlan(
    FixBlock.BarLayerType Layer,
    FixPolygonCollider.GraphicType Shape,
    Vector2 Center,
    float Degrees,
    Vector2[] Outline
)
{
    private const float Thickness = 1;
    private const int RoundPoints = 40;

    /// <summary>The greatest distance between two points of the bar.</summary>
    public float Span => Outline.Max(from => Outline.Max(to => Vector2.Distance(from, to)));

    /// <summary>A bar with round or square ends, which reaches a little past both points.</summary>
    public static BarPlan Straight(FixBlock.BarLayerType layer, Vector2 from, Vector2 to, bool isRound)
    {
        // Half a Thickness is added at each end: points 3 apart give a bar 4 long.
        var size = new Vector2(Vector2.Distance(from, to) + Thickness, Thickness);
        var (shape, outline) = isRound
            ? (FixPolygonCollider.GraphicType.Capsule, ShapeGeneratorUtils.GetCapsulePoints(size, RoundPoints, default))
            : (FixPolygonCollider.GraphicType.Rectangle, ShapeGeneratorUtils.GetRectaglePoints(size, default));
        return new BarPlan(layer, shape, (from + to) / 2, (to - from).Angle(), outline);
    }

    public static BarPlan Plate(FixBlock.BarLayerType layer, Vector2[] corners)
    {
        // The middle of the bounding box, not the centroid: corners 0,0 4,0 and 0,2 give 2,1.
        var center = (corners.Aggregate(Vector2.Min) + corners.Aggregate(Vector2.Max)) / 2;
        var outline = FixPolygonCollider.OffsetPath(corners, -center);
        return new BarPlan(layer, FixPolygonCollider.GraphicType.Simple, center, 0, outline);
    }

    /// <summary>
    /// Becomes a Simple polygon through Plate, with no round shape of its own.
    /// </summary>
    public static BarPlan Disc(FixBlock.BarLayerType layer, Vector2 center, float radius) =>
        Plate(layer, ShapeGeneratorUtils.GetCirclePoints(center, radius, RoundPoints));

    /// <summary>
    /// Shifts before turning back; the other order would turn the point about the board's origin.
    /// </summary>
    public Vector2 ToLocal(Vector2 point) => (point - Center).Rotated(-Degrees);

    /// <summary>
    /// Counts the edges crossed by a ray to the right of the point: an odd count means inside.
    /// </summary>
    public bool Covers(Vector2 point)
    {
        var local = ToLocal(point);
        var isInside = false;
        var previous = Outline[^1];
        foreach (var next in Outline)
        {
            // A level edge divides by zero here, but the height test below is then false, so the
            // result goes unused.
            var along = (local.Y - previous.Y) / (next.Y - previous.Y);
            if (previous.Y > local.Y != next.Y > local.Y && local.X < float.Lerp(previous.X, next.X, along))
                isInside = !isInside;
            previous = next;
        }
        return isInside;
    }
}
