namespace Quillmoor.Game.World;

/// <summary>Steers the hotel's camera.</summary>
public sealed class CameraController : SingleInstance<CameraController>
{
    public bool IsFocusPlayer() => true;

    /// <summary>Whether a point lies in the view widened by a share of it on every side. Without a camera, all do.</summary>
    public static bool IsRendered(Vector2 pos, float extend)
    {
        if (Camera.Main is not { } camera)
            return true;
        var point = camera.WorldToViewport(pos);
        return point.X > -extend && point.X < 1 + extend && point.Y > -extend && point.Y < 1 + extend;
    }
}
