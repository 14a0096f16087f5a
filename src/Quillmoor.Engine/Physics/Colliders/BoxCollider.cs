/*
 * Gives Collider one four-cornered convex piece, built again after Size changes.
 */
namespace Quillmoor.Engine;

/// <summary>A rectangle around the node's origin.</summary>
public sealed class BoxCollider(float width = 1, float height = 1) : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = new(width, height);

    private protected override void AddPieces(List<ConvexPiece> into)
    {
        // One negative side would reverse the corners' winding; Abs turns (-2, 1) into half (1,
        // 0.5).
        var half = Vector2.Abs(Size) / 2;
        into.Add(new([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)]));
    }
}
