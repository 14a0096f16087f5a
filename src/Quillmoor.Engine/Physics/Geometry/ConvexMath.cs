/*
 * Measures pairs of convex pieces by their bare cores and then takes off both radii, so circles
 * and capsules need no case of their own. Overlap and GapBetween share this path: side normals
 * settle cores that overlap, corner-to-side distances the rest. Raycast instead tests the sides,
 * moved out by the radius, and a circle at each corner, and keeps the nearest hit. Points must run
 * counter-clockwise, or the normals face inward.
 */
namespace Quillmoor.Engine;

/// <summary>Distances, overlaps and ray casts for convex pieces.</summary>
internal static class ConvexMath
{
    private const float Tiny = 1e-5f;

    /// <summary>
    /// Touching counts, as a width of 0 passes. The extents are compared first to spare distant
    /// pairs the full test.
    /// </summary>
    public static bool Overlap(in ConvexPiece a, in ConvexPiece b) =>
        a.Extent.Overlaps(b.Extent) && GapBetween(a, b).Width <= 0;

    public static Gap GapBetween(in ConvexPiece from, in ConvexPiece to)
    {
        // Two circles of radius 1 with centres 3 apart have a gap of 3 - 1 - 1 = 1.
        var cores = GapBetweenCores(from.Points, to.Points);
        return cores with { Width = cores.Width - from.Radius - to.Radius };
    }

    /// <summary>How far a ray runs before it meets the piece, and the direction in which the surface faces there.</summary>
    public static Gap? Raycast(in ConvexPiece piece, Vector2 origin, Vector2 direction, float length)
    {
        // A start inside or on the surface hits at once, facing back along the ray. The direction
        // must have unit length, since projections onto it are used as distances.
        if (Overlap(piece, new ConvexPiece([origin])))
            return new Gap(0, -direction);

        Gap? nearest = null;
        var points = piece.Points;
        for (var i = 0; i < points.Length; i++)
        {
            var (start, end) = (points[i], points[(i + 1) % points.Length]);
            // Facing the ray also means that slant is below zero, so the divisions hold. A core of
            // two points is walked both ways and can be hit from either face.
            if (OutwardNormal(start, end) is { } normal && Vector2.Dot(normal, direction) < 0)
            {
                var toSide = start + normal * piece.Radius - origin;
                var slant = Vector2.Cross(direction, end - start);
                if (Vector2.Cross(toSide, direction) / slant is >= -Tiny and <= 1 + Tiny)
                    Consider(Vector2.Cross(toSide, end - start) / slant, normal);
            }

            var miss = Vector2.Cross(direction, start - origin);
            // With a radius of 0 this strict test fails, so the division by the radius is never
            // reached.
            if (MathF.Abs(miss) < piece.Radius)
            {
                var halfChord = MathF.Sqrt(piece.Radius * piece.Radius - miss * miss);
                var distance = Vector2.Dot(direction, start - origin) - halfChord;
                Consider(distance, (origin + direction * distance - start) / piece.Radius);
            }
        }
        return nearest;

        void Consider(float distance, Vector2 normal)
        {
            if (distance >= 0 && distance <= (nearest?.Width ?? length))
                nearest = new Gap(distance, normal);
        }
    }

    public static Vector2 ClosestOnSegment(Vector2 start, Vector2 end, Vector2 point)
    {
        var side = end - start;
        var lengthSquared = side.LengthSquared();
        // Clamping keeps the result between the ends; a segment of no length would divide by zero.
        return lengthSquared == 0
            ? start
            : start + side * Math.Clamp(Vector2.Dot(point - start, side) / lengthSquared, 0, 1);
    }

    private static Gap GapBetweenCores(ReadOnlySpan<Vector2> from, ReadOnlySpan<Vector2> to)
    {
        var (forth, back) = (WidestSideGap(from, to), WidestSideGap(to, from));
        var sides = forth.Width >= back.Width ? forth : back with { Direction = -back.Direction };
        var hasSides = float.IsFinite(sides.Width);
        // The widest of negative gaps is the shallowest overlap, hence the shortest way out.
        if (hasSides && sides.Width < -Tiny)
            return sides;

        // Sides alone underrate a gap at a corner. From a square between (0, 0) and (1, 1) to the
        // point (4, 5) the best side gives 4, but the way from (1, 1) is (3, 4), of length 5.
        var (there, home) = (ShortestWay(from, to), -ShortestWay(to, from));
        var way = there.LengthSquared() <= home.LengthSquared() ? there : home;
        var width = way.Length();
        // A way this short gives no dependable direction, so the side's is used, or UnitY where
        // neither core has a side.
        return width > Tiny ? new Gap(width, way / width) : new Gap(0, sides.Direction);
    }

    /// <summary>Of all the sides of one core, the one that the other core lies furthest beyond.</summary>
    private static Gap WidestSideGap(ReadOnlySpan<Vector2> core, ReadOnlySpan<Vector2> other)
    {
        var widest = new Gap(float.NegativeInfinity, Vector2.UnitY);
        var start = core[^1];
        foreach (var end in core)
        {
            if (OutwardNormal(start, end) is { } normal)
            {
                var width = float.PositiveInfinity;
                foreach (var point in other)
                    width = MathF.Min(width, Vector2.Dot(point - start, normal));
                if (width > widest.Width)
                    widest = new Gap(width, normal);
            }
            start = end;
        }
        return widest;
    }

    /// <summary>The shortest way from a side of one core to a corner of the other.</summary>
    private static Vector2 ShortestWay(ReadOnlySpan<Vector2> core, ReadOnlySpan<Vector2> other)
    {
        var shortest = new Vector2(float.PositiveInfinity);
        var start = core[^1];
        foreach (var end in core)
        {
            foreach (var point in other)
            {
                var way = point - ClosestOnSegment(start, end, point);
                if (way.LengthSquared() < shortest.LengthSquared())
                    shortest = way;
            }
            start = end;
        }
        return shortest;
    }

    private static Vector2? OutwardNormal(Vector2 start, Vector2 end)
    {
        var side = end - start;
        var length = side.Length();
        return length > Tiny ? new Vector2(side.Y, -side.X) / length : null;
    }
}
