namespace Quillmoor.Engine;

/// <summary>Where a view is centred, and half its height in units.</summary>
public readonly record struct CameraPose(Vector2 Position, float Size)
{
    public static CameraPose Lerp(CameraPose from, CameraPose to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), float.Lerp(from.Size, to.Size, t));
}
