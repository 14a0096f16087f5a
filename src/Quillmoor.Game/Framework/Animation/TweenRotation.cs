namespace Quillmoor.Game.Framework;

/// <summary>Turns a node to an angle in degrees.</summary>
public sealed class TweenRotation(Node target, float endValue) : TweenBehaviour(target)
{
    protected override Tween CreateTween(Node node) => node.TurnTo(endValue, duration);
}
