namespace Quillmoor.Game.Framework;

/// <summary>Moves a node to where another one is when the tween is started.</summary>
public sealed class TweenPosition(Node target, Node destination) : TweenBehaviour(target)
{
    protected override Tween CreateTween(Node node) => node.MoveTo(destination.Position, duration);
}
