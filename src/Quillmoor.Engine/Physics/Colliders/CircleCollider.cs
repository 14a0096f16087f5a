namespace Quillmoor.Engine;

/// <summary>A disc. Under an uneven scale it stays round and takes the larger one.</summary>
public sealed class CircleCollider(float radius = 0.5f) : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = radius;

    private protected override void AddPieces(List<ConvexPiece> into) => into.Add(new([Vector2.Zero], Radius));
}
