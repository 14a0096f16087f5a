namespace Quillmoor.Engine;

/// <summary>A joint of a <see cref="Rig"/>, resting at an offset from its parent.</summary>
public sealed class Bone(int index, Bone? parent, Vector2 offset)
{
    public int Index => index;
    public Bone? Parent => parent;
    public Vector2 Offset => offset;

    /// <summary>How far from the origin turning alone can take this joint.</summary>
    internal float Reach => offset.Length() + (parent?.Reach ?? 0);
}
