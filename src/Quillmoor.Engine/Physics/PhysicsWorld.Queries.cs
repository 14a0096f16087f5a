/*
 * Answers point, circle, shape and ray questions about the colliders of a world. A query makes a
 * probe or an area, has the moved colliders placed, gets what is near from the broad phase, and
 * tests those candidates one by one. Finds gather in matches or hits, which later queries use
 * again, so a span over them holds only until the next query. The public methods copy out of it or
 * take its first entry before they return.
 */
using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

// Queries see every move at once, also in a pause. Overlaps come in the order in which the colliders were switched on,
// ray hits nearest first. Those that take slots return how many they filled, and allocate nothing.
public sealed partial class PhysicsWorld
{
    /// <summary>An endless ray is cut to this many units.</summary>
    private const float LongestRay = 10_000;

    private readonly List<Collider> matches = [];
    private readonly List<RayHit> hits = [];

    /// <summary>All colliders under a point, triggers included.</summary>
    public List<Collider> OverlapPoint(Vector2 point) => [.. Overlapping(point, 0, QueryFilter.Everything)];

    public int OverlapPoint(Vector2 point, Span<Collider> results, QueryFilter filter) =>
        Fill(results, Overlapping(point, 0, filter));

    /// <summary>Whether any collider lies under a point: as asking for one overlap, but it stops at the first.</summary>
    public bool IsAnyAt(Vector2 point, QueryFilter filter)
    {
        // Needs no sort and leaves matches alone, but overwrites nearby as the other queries do.
        var probe = new ConvexPiece([point]);
        PlaceMovedColliders();
        broadPhase.Search(probe.Extent, nearby);
        foreach (var collider in nearby)
        {
            if (filter.Accepts(collider) && collider.Overlaps(probe))
                return true;
        }
        return false;
    }

    public Collider? OverlapCircle(Vector2 center, float radius, QueryFilter filter) =>
        Overlapping(center, radius, filter) is [var first, ..] ? first : null;

    public int OverlapCircle(Vector2 center, float radius, Span<Collider> results, QueryFilter filter) =>
        Fill(results, Overlapping(center, radius, filter));

    public RayHit? Raycast(Vector2 origin, Vector2 direction, float length, QueryFilter filter) =>
        Along(origin, direction, length, filter) is [var first, ..] ? first : null;

    public int Raycast(Vector2 origin, Vector2 direction, float length, Span<RayHit> results, QueryFilter filter) =>
        Fill(results, Along(origin, direction, length, filter));

    public int Linecast(Vector2 from, Vector2 to, Span<RayHit> results, QueryFilter filter) =>
        Raycast(from, to - from, Vector2.Distance(from, to), results, filter);

    internal static int Fill<T>(Span<T> slots, ReadOnlySpan<T> found)
    {
        // Finds that do not fit are dropped: 5 finds and 2 slots copy the first 2 and return 2.
        // Slots past the count keep their old content.
        var count = Math.Min(slots.Length, found.Length);
        found[..count].CopyTo(slots);
        return count;
    }

    internal ReadOnlySpan<Collider> Overlapping(Collider shape, QueryFilter filter)
    {
        // The extent is read before Candidates places what has moved, so the shape must be brought
        // up to date first.
        shape.Place();
        foreach (var collider in Candidates(shape.Extent))
        {
            if (collider != shape && filter.Accepts(collider) && shape.Meets(collider, 0, out _))
                matches.Add(collider);
        }
        return CollectionsMarshal.AsSpan(matches);
    }

    private ReadOnlySpan<Collider> Overlapping(Vector2 center, float radius, QueryFilter filter)
    {
        var probe = new ConvexPiece([center], radius);
        foreach (var collider in Candidates(probe.Extent))
        {
            if (filter.Accepts(collider) && collider.Overlaps(probe))
                matches.Add(collider);
        }
        return CollectionsMarshal.AsSpan(matches);
    }

    private ReadOnlySpan<RayHit> Along(Vector2 origin, Vector2 direction, float length, QueryFilter filter)
    {
        (direction, length) = (direction.Normalized(), MathF.Min(length, LongestRay));
        var area = new ConvexPiece([origin, origin + direction * length]).Extent;
        hits.Clear();
        foreach (var collider in Candidates(area))
        {
            if (!filter.Accepts(collider))
                continue;
            // Each piece is tried only as far as the nearest hit so far, and a miss keeps that
            // hit. With a length of 10, a hit at 6 limits the next piece to 6. A collider thus
            // gives one hit at most.
            Gap? nearest = null;
            foreach (ref readonly var piece in collider.PiecesNear(area))
                nearest = ConvexMath.Raycast(piece, origin, direction, nearest?.Width ?? length) ?? nearest;
            if (nearest is { } hit)
                hits.Add(new RayHit(collider, origin + direction * hit.Width, hit.Direction, hit.Width));
        }
        // Serial settles equal distances, since the sort itself promises no order between equals.
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Serial).CompareTo((b.Distance, b.Collider.Serial)));
        return CollectionsMarshal.AsSpan(hits);
    }

    /// <summary>
    /// Returns the shared nearby list, so no other query may run while a caller walks it. Clearing
    /// matches here also ends the use of earlier overlap spans.
    /// </summary>
    private List<Collider> Candidates(in Rect area)
    {
        PlaceMovedColliders();
        matches.Clear();
        broadPhase.Search(area, nearby);
        nearby.Sort(static (a, b) => a.Serial - b.Serial);
        return nearby;
    }
}
