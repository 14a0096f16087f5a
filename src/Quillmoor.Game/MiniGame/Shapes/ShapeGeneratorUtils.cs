/*
 * Computes point lists from plain numbers and keeps no state. The circles take their directions
 * from Angles, and a capsule is put together from a rectangle's corners and two half circles.
 * Simplify works separately, on outlines that already exist, and calls itself on ever shorter
 * stretches.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Makes the outlines of bars and of their gaps.</summary>
public static class ShapeGeneratorUtils
{
    private const int Corners = 4;

    /// <summary>Clockwise from the top left.</summary>
    public static Vector2[] GetRectaglePoints(Vector2 size, Vector2 offset)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return
        [
            offset + new Vector2(-x, y),
            offset + new Vector2(x, y),
            offset + new Vector2(x, -y),
            offset - size / 2,
        ];
    }

    /// <summary>Clockwise from the top.</summary>
    public static Vector2[] GetCirclePoints(Vector2 center, float radius, int count, Vector2 offset = default) =>
        [.. Angles(count).Select(angle => center + radius * new Vector2(angle.Sin, angle.Cos) + offset)];

    /// <summary>Counter-clockwise from the right.</summary>
    public static Vector2[] GetCirclePoints2(Vector2 center, float radius, int count) =>
        [.. Angles(count).Select(angle => center + radius * new Vector2(angle.Cos, angle.Sin))];

    /// <summary>A lying capsule, clockwise from the left end of its top edge.</summary>
    public static Vector2[] GetCapsulePoints(Vector2 size, int count, Vector2 offset)
    {
        // The size must be at least as wide as it is high, since the straight part is the width
        // less the height.
        var middle = GetRectaglePoints(size with { X = size.X - size.Y }, Vector2.Zero);
        var radius = size.Y / 2;
        var end = new Vector2(size.X / 2 - radius, 0);
        // Of count, four go to the corners and the rest to each full circle, of which half is
        // used. On a long bar 16 gives circles of 12, five points from each, so 14 in all; at 4 or
        // less only the corners remain.
        var right = GetCirclePoints(end, radius, count - Corners);
        var left = GetCirclePoints(-end, radius, count - Corners);
        Vector2[] outline =
        [
            .. middle[..2],
            .. right.Where(point => point.X > end.X),
            .. middle[2..],
            .. left.Where((_, i) => right[i].X < end.X),
        ];
        // When width equals height the straight edges have no length and their corners coincide;
        // the doubles go.
        return [.. outline.Distinct().Select(point => point + offset)];
    }

    /// <summary>Drops the points that stray less than <paramref name="tolerance"/> from the rest (Douglas-Peucker).</summary>
    public static Vector2[] Simplify(Vector2[] points, float tolerance)
    {
        if (points.Length < 3)
            return [.. points];
        float Stray(int i) => DistanceToSegment(points[i], points[0], points[^1]);
        var farthest = Enumerable.Range(1, points.Length - 2).MaxBy(Stray);
        // Both halves contain the farthest point, so the second drops its copy. With tolerance
        // 0.1, (0,0), (1,0.05), (2,0), (2,2) splits at (2,0) and loses only (1,0.05).
        return Stray(farthest) <= tolerance
            ? [points[0], points[^1]]
            : [.. Simplify(points[..(farthest + 1)], tolerance), .. Simplify(points[farthest..], tolerance)[1..]];
    }

    private static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var way = end - start;
        // Equal ends would divide zero by zero, so the distance is then taken to the start.
        var along = way == Vector2.Zero ? 0 : MathUtil.Clamp01(Vector2.Dot(point - start, way) / way.LengthSquared());
        return Vector2.Distance(point, start + way * along);
    }

    private static IEnumerable<(float Sin, float Cos)> Angles(int count) =>
        Enumerable.Range(0, Math.Max(count, 0)).Select(i => MathF.SinCos(MathF.Tau * i / count));
}
