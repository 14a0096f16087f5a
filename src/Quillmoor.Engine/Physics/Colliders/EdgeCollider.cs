namespace Quillmoor.Engine;

/// <summary>A line through points, solid from both sides and with no inside. Repeat the first point to close it.</summary>
public sealed class EdgeCollider(params IReadOnlyList<Vector2> points) : Collider
{
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = [.. value];
            Reshape();
        }
    } = [.. points];

    /// <summary>Half the line's thickness.</summary>
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override void AddPieces(List<ConvexPiece> into)
    {
        for (var i = 1; i < Points.Count; i++)
            into.Add(new([Points[i - 1], Points[i]], Radius));
    }
}
