namespace Quillmoor.Game.Framework;

/// <summary>Turns its node clockwise by the frame, whatever the frame rate or the time scale.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerFrame = 2;

    protected override void OnUpdate() => Node.LocalRotation = (Node.LocalRotation - DegreesPerFrame) % 360;
}
