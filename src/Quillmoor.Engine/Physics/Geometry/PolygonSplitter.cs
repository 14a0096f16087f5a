namespace Quillmoor.Engine;

/// <summary>Cuts outlines with gaps into convex pieces. A path inside another is a gap; winding does not matter.</summary>
/// <remarks>
/// The shape is sliced into upright strips at every corner and crossing, and neighbouring slices are glued together
/// again while they stay convex. Unlike a triangulation this is not upset by doubled points or crossing edges.
/// </remarks>
internal static class PolygonSplitter
{
    /// <summary>Points closer than this, in units, count as one.</summary>
    private const float WeldDistance = 0.005f;

    private readonly record struct Edge(Vector2 Left, Vector2 Right)
    {
        public Vector2 At(float x) => new(x, float.Lerp(Left.Y, Right.Y, (x - Left.X) / (Right.X - Left.X)));
    }

    /// <summary>The pieces, each counter-clockwise with at most <see cref="ConvexPiece.MaxPoints"/> corners.</summary>
    public static List<List<Vector2>> Split(IEnumerable<IReadOnlyList<Vector2>> paths)
    {
        var cuts = new List<float>();
        var edges = EdgesOf(paths, cuts);
        CutAtCrossings(edges, cuts);
        cuts.Sort();

        var pieces = new List<List<Vector2>>();
        foreach (var (left, right) in cuts.Zip(cuts.Skip(1)))
        {
            var middle = (left + right) / 2;
            var spanning = edges.Where(e => e.Left.X < middle && middle < e.Right.X).OrderBy(e => e.At(middle).Y);
            foreach (var pair in spanning.Chunk(2))
            {
                var (bottom, top) = (pair[0], pair[^1]);
                var (lowLeft, lowRight) = (bottom.At(left), bottom.At(right));

                // Where a crossing was welded to a cut beside it, the top may dip under the bottom at the very end.
                var (highLeft, highRight) = (Vector2.Max(lowLeft, top.At(left)), Vector2.Max(lowRight, top.At(right)));
                List<Vector2> slice = [lowLeft, lowRight, highRight, highLeft];
                if (!TryGlue(pieces, slice) && Tidy(slice) is { Count: >= 3 } piece)
                    pieces.Add(piece);
            }
        }
        return pieces;
    }

    private static List<Edge> EdgesOf(IEnumerable<IReadOnlyList<Vector2>> paths, List<float> cuts)
    {
        var edges = new List<Edge>();
        foreach (var path in paths.Where(path => path.Count >= 3))
        {
            var points = path.Select(point => point with { X = AddCut(cuts, point.X) }).ToList();
            foreach (var (a, b) in points.Zip(points.Skip(1).Append(points[0])))
            {
                if (a.X != b.X)
                    edges.Add(a.X < b.X ? new Edge(a, b) : new Edge(b, a));
            }
        }
        return edges;
    }

    private static void CutAtCrossings(List<Edge> edges, List<float> cuts)
    {
        for (var i = 0; i < edges.Count; i++)
        for (var j = 0; j < i; j++)
        {
            var (a, b) = (edges[i], edges[j]);
            var (left, right) = (MathF.Max(a.Left.X, b.Left.X), MathF.Min(a.Right.X, b.Right.X));
            if (left >= right)
                continue;
            var (before, after) = (a.At(left).Y - b.At(left).Y, a.At(right).Y - b.At(right).Y);
            if (before * after < 0)
                AddCut(cuts, float.Lerp(left, right, before / (before - after)));
        }
    }

    private static float AddCut(List<float> cuts, float x)
    {
        var near = cuts.FindIndex(cut => MathF.Abs(cut - x) < WeldDistance);
        if (near >= 0)
            return cuts[near];
        cuts.Add(x);
        return x;
    }

    /// <summary>Extends the piece that ends in the slice's left side, if the result is still a fit piece.</summary>
    private static bool TryGlue(List<List<Vector2>> pieces, List<Vector2> slice)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var seam = piece.FindIndex(point => Welds(point, slice[0]));
            if (seam < 0 || !Welds(piece[(seam + 1) % piece.Count], slice[3]))
                continue;
            var glued = Tidy([.. piece[..(seam + 1)], slice[1], slice[2], .. piece[(seam + 1)..]]);
            if (glued.Count is < 3 or > ConvexPiece.MaxPoints || glued.Where((_, at) => Bulge(glued, at) < 0).Any())
                return false;
            pieces[i] = glued;
            return true;
        }
        return false;
    }

    /// <summary>Drops doubled corners and those that lie on a straight side.</summary>
    private static List<Vector2> Tidy(List<Vector2> points)
    {
        for (var i = points.Count - 1; i >= 0 && points.Count >= 3; i--)
        {
            if (Welds(points[i], points[(i + 1) % points.Count]) || MathF.Abs(Bulge(points, i)) < WeldDistance / 10)
                points.RemoveAt(i);
        }
        return points;
    }

    /// <summary>How far a corner stands out from the line between its neighbours; negative for a dent.</summary>
    private static float Bulge(List<Vector2> points, int index)
    {
        var before = points[(index + points.Count - 1) % points.Count];
        var chord = points[(index + 1) % points.Count] - before;
        return Vector2.Cross(points[index] - before, chord) / MathF.Max(chord.Length(), float.Epsilon);
    }

    private static bool Welds(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < WeldDistance;
}
