namespace Quillmoor.Game.Framework;

/// <summary>Turns a spinner clockwise, also while the game is paused.</summary>
public sealed class CircleLoading : Component
{
    private const float DegreesPerSecond = 150;

    protected override void OnUpdate() =>
        Node.LocalRotation = (Node.LocalRotation - DegreesPerSecond * Time.RealDelta) % 360;
}
