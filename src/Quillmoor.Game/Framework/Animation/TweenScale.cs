namespace Quillmoor.Game.Framework;

/// <summary>Brings a node to a local scale.</summary>
public sealed class TweenScale(Node target, Vector2 endValue) : TweenBehaviour(target)
{
    protected override Tween CreateTween(Node node) => node.ScaleTo(endValue, duration);
}
