/*
 * Begin reads the vector that the selector names, and Apply writes the blend of that start and the
 * fixed end back to the same property.
 */
namespace Quillmoor.Engine;

/// <summary>Takes one of a node's own vectors to a value: the commonest tweens, made without a closure.</summary>
internal sealed class NodeTween(Node node, NodeTween.Vector vector, Vector2 end, float seconds)
    : Tween(node, seconds, Tweening.DefaultEase)
{
    private Vector2 start;

    internal enum Vector
    {
        Position,
        LocalPosition,
        LocalScale,
    }

    /// <summary>
    /// Read here and not on construction, so the path leaves from where the node is when Begin
    /// runs.
    /// </summary>
    private protected override void Begin() =>
        start = vector switch
        {
            Vector.Position => node.Position,
            Vector.LocalPosition => node.LocalPosition,
            _ => node.LocalScale,
        };

    private protected override void Apply(float progress)
    {
        // Lerp does not clamp, so progress above 1 passes the end.
        var value = Vector2.Lerp(start, end, progress);
        switch (vector)
        {
            case Vector.Position:
                node.Position = value;
                break;
            case Vector.LocalPosition:
                node.LocalPosition = value;
                break;
            default:
                node.LocalScale = value;
                break;
        }
    }
}
