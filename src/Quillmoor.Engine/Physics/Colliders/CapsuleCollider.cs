namespace Quillmoor.Engine;

/// <summary>A rectangle around the node's origin whose shorter sides are half circles.</summary>
public sealed class CapsuleCollider(float width, float height) : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = new(width, height);

    private protected override void AddPieces(List<ConvexPiece> into)
    {
        var radius = MathF.Min(Size.X, Size.Y) / 2;
        var end = Size / 2 - new Vector2(radius);
        into.Add(new([-end, end], radius));
    }
}
