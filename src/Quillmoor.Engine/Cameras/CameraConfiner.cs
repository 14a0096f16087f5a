namespace Quillmoor.Engine;

/// <summary>Keeps the whole view of the <see cref="VirtualCamera"/> on its node inside a convex polygon.</summary>
public sealed class CameraConfiner : Component
{
    private const int FittingRounds = 12;

    private readonly List<Vector2> outline = [];
    private List<Vector2> centers = [];
    private List<Vector2> spare = [];

    /// <summary>Its first path counts. Changes to it hold at once, and it need not be switched on.</summary>
    public PolygonCollider? Bound { get; set; }

    /// <summary>The nearest place for the view's centre. A view too large for the bound sticks out as little as it can.</summary>
    internal Vector2 Confine(Vector2 position, Vector2 viewSize)
    {
        if (!Bound.Exists() || Bound.Paths is not [{ Count: >= 3 } path, ..])
            return position;
        ReadOutline(Bound, path);
        if (!FindCenters(viewSize) && !FindCenters(viewSize * LargestShareThatFits(viewSize)))
            return position;
        return NearestCenter(position);
    }

    private void ReadOutline(Collider bound, IReadOnlyList<Vector2> path)
    {
        outline.Clear();
        for (var i = 0; i < path.Count; i++)
            outline.Add(bound.Node.ToWorld(path[i] + bound.Offset));

        var turning = 0f;
        for (var i = 2; i < outline.Count; i++)
            turning += Vector2.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        if (turning < 0)
            outline.Reverse();
    }

    private float LargestShareThatFits(Vector2 viewSize)
    {
        var (fits, tooLarge) = (0f, 1f);
        for (var round = 0; round < FittingRounds; round++)
        {
            var share = (fits + tooLarge) / 2;
            (fits, tooLarge) = FindCenters(viewSize * share) ? (share, tooLarge) : (fits, share);
        }
        return fits;
    }

    /// <summary>Cuts from each side of the outline as much as the view reaches toward it. False if nothing is left.</summary>
    private bool FindCenters(Vector2 viewSize)
    {
        centers.Clear();
        centers.AddRange(outline);
        var start = outline[^1];
        foreach (var end in outline)
        {
            var outward = new Vector2(end.Y - start.Y, start.X - end.X).Normalized();
            Trim(outward, Vector2.Dot(outward, start) - Vector2.Dot(Vector2.Abs(outward), viewSize / 2));
            start = end;
        }
        return centers.Count > 0;
    }

    private void Trim(Vector2 outward, float limit)
    {
        spare.Clear();
        for (var i = 0; i < centers.Count; i++)
        {
            var (start, end) = (centers[i], centers[(i + 1) % centers.Count]);
            var (startBeyond, endBeyond) = (Vector2.Dot(outward, start) - limit, Vector2.Dot(outward, end) - limit);
            if (startBeyond <= 0)
                spare.Add(start);
            if (startBeyond * endBeyond < 0)
                spare.Add(Vector2.Lerp(start, end, startBeyond / (startBeyond - endBeyond)));
        }
        (centers, spare) = (spare, centers);
    }

    private Vector2 NearestCenter(Vector2 position)
    {
        var (nearest, start, isInside) = (centers[0], centers[^1], centers.Count >= 3);
        foreach (var end in centers)
        {
            isInside &= Vector2.Cross(end - start, position - start) >= 0;
            var onSide = ConvexMath.ClosestOnSegment(start, end, position);
            if (Vector2.DistanceSquared(onSide, position) < Vector2.DistanceSquared(nearest, position))
                nearest = onSide;
            start = end;
        }
        return isInside ? position : nearest;
    }
}
