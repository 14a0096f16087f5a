namespace Quillmoor.Engine;

/// <summary>Where two shapes meet, and the direction from the first to the second there.</summary>
internal readonly record struct ContactPoint(Vector2 Position, Vector2 Direction)
{
    /// <summary>Takes the tip of the smaller piece, which is exact for a circle on a side.</summary>
    public static ContactPoint Between(in ConvexPiece first, in ConvexPiece second, Gap gap) =>
        new(Reach(first) <= Reach(second) ? Tip(first, gap.Direction) : Tip(second, -gap.Direction), gap.Direction);

    private static float Reach(in ConvexPiece piece) => piece.Extent.Size.LengthSquared();

    private static Vector2 Tip(in ConvexPiece piece, Vector2 direction)
    {
        var tip = piece.Points[0];
        foreach (var point in piece.Points)
        {
            if (Vector2.Dot(point - tip, direction) > 0)
                tip = point;
        }
        return tip + direction * piece.Radius;
    }
}
