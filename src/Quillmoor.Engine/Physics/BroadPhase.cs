using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>Finds the colliders near an area. They are filed in square buckets, which repeat across the plane.</summary>
internal sealed class BroadPhase
{
    private const float BucketUnits = 4;
    private const int BucketsPerSide = 32;
    private const int BucketCapacity = 16;

    /// <summary>A collider that covers more buckets than this is looked at by every search instead.</summary>
    private const int MaxBucketsPerCollider = 64;

    private readonly List<Collider>[] buckets =
    [
        .. Enumerable.Range(0, BucketsPerSide * BucketsPerSide).Select(_ => new List<Collider>(BucketCapacity)),
    ];

    private readonly List<Collider> oversized = [];
    private long searches;

    /// <summary>What the broad phase notes on each collider.</summary>
    public struct Entry
    {
        public CellBounds Buckets;
        public long LastSearch;
        public bool HasMoved;
    }

    /// <summary>Files a new collider, or one whose extent has changed.</summary>
    public void File(Collider collider)
    {
        var block = BucketsOf(collider.Extent);
        if (block == collider.BroadPhaseEntry.Buckets)
            return;
        Remove(collider);
        collider.BroadPhaseEntry.Buckets = block;
        if (block.Count > MaxBucketsPerCollider)
            oversized.Add(collider);
        else
            foreach (var cell in block)
                Bucket(cell.X, cell.Y).Add(collider);
    }

    public void Remove(Collider collider)
    {
        var block = collider.BroadPhaseEntry.Buckets;
        if (block.Count > MaxBucketsPerCollider)
            oversized.Remove(collider);
        else
            foreach (var cell in block)
                Bucket(cell.X, cell.Y).Remove(collider);
        collider.BroadPhaseEntry.Buckets = default;
        collider.BroadPhaseEntry.LastSearch = 0;
    }

    /// <summary>Replaces the list's content with the colliders whose extent meets the area, each once.</summary>
    public void Search(in Rect area, List<Collider> found)
    {
        found.Clear();
        searches++;
        Gather(oversized, area, found);
        var block = BucketsOf(area);
        for (var y = block.Y; y < block.EndY; y++)
        for (var x = block.X; x < block.EndX; x++)
            Gather(Bucket(x, y), area, found);
    }

    private static CellBounds BucketsOf(in Rect extent)
    {
        var (x, y) = (Index(extent.Min.X), Index(extent.Min.Y));
        return new CellBounds(x, y, Span(x, extent.Max.X), Span(y, extent.Max.Y));

        static int Index(float coordinate) => (int)MathF.Floor(coordinate / BucketUnits);
        static int Span(int first, float end) => (int)Math.Min(BucketsPerSide, (long)Index(end) - first + 1);
    }

    private List<Collider> Bucket(int x, int y) =>
        buckets[(y & (BucketsPerSide - 1)) * BucketsPerSide + (x & (BucketsPerSide - 1))];

    private void Gather(List<Collider> bucket, in Rect area, List<Collider> found)
    {
        foreach (var collider in CollectionsMarshal.AsSpan(bucket))
        {
            if (collider.BroadPhaseEntry.LastSearch == searches || !collider.Extent.Overlaps(area))
                continue;
            collider.BroadPhaseEntry.LastSearch = searches;
            found.Add(collider);
        }
    }
}
