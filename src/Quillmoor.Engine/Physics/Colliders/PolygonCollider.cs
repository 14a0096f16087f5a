using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>One or more closed outlines of any form. An outline inside another is a gap in it.</summary>
public sealed class PolygonCollider(params IReadOnlyList<Vector2> outline) : Collider
{
    private readonly List<IReadOnlyList<Vector2>> paths = outline.Count > 0 ? [outline.ToArray()] : [];

    public IReadOnlyList<IReadOnlyList<Vector2>> Paths => paths;

    public void AddPath(params IEnumerable<Vector2> points)
    {
        paths.Add(points.ToArray());
        Reshape();
    }

    /// <summary>Drops all but the first paths.</summary>
    public void KeepPaths(int count)
    {
        if (count >= paths.Count)
            return;
        paths.RemoveRange(count, paths.Count - count);
        Reshape();
    }

    private protected override void AddPieces(List<ConvexPiece> into)
    {
        foreach (var piece in PolygonSplitter.Split(paths))
            into.Add(new(CollectionsMarshal.AsSpan(piece)));
    }
}
