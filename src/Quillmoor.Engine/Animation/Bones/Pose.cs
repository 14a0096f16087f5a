/*
 * Holds a rig's bone offsets, slot frames and slot alphas in arrays indexed by Bone.Index and
 * Slot.Index. Animator and ClipTrack reset it before clips write to it, and Puppet.Draw then reads
 * it. Bones and slots must come from the same rig, which must be complete before the pose is made.
 */
namespace Quillmoor.Engine;

/// <summary>The stance of one figure at one moment. Clips start from the rest pose and write what they change.</summary>
public sealed class Pose
{
    /// <summary>
    /// Lies outside the frames Part.Picture accepts, so nothing is drawn.
    /// </summary>
    private const int HiddenFrame = -1;

    private readonly int[] frames;
    private readonly float[] alphas;

    public Pose(Rig rig)
    {
        Rig = rig;
        Bones = new BonePose[rig.Bones.Count];
        frames = new int[rig.Slots.Count];
        alphas = new float[rig.Slots.Count];
        // Zeroed arrays would mean zero scale and alpha.
        Reset();
    }

    public Rig Rig { get; }
    public bool FromBehind { get; set; }

    internal BonePose[] Bones { get; }

    /// <summary>
    /// Returned by reference, so callers change the stored bone directly.
    /// </summary>
    public ref BonePose this[Bone bone] => ref Bones[bone.Index];

    public void Show(Slot slot, int frame = 0) => frames[slot.Index] = frame;

    public void Hide(Slot slot) => frames[slot.Index] = HiddenFrame;

    public void Fade(Slot slot, float alpha) => alphas[slot.Index] = alpha;

    public bool IsShown(Slot slot) => frames[slot.Index] != HiddenFrame;

    public int FrameOf(Slot slot) => frames[slot.Index];

    public float AlphaOf(Slot slot) => alphas[slot.Index];

    public void Reset()
    {
        FromBehind = false;
        Array.Fill(Bones, BonePose.Rest);
        Array.Fill(alphas, 1);
        for (var i = 0; i < frames.Length; i++)
            frames[i] = Rig.Slots[i].StartsHidden ? HiddenFrame : 0;
    }

    /// <summary>Where a joint is in the figure's own space.</summary>
    public Vector2 PositionOf(Bone bone)
    {
        var point = Vector2.Zero;
        // Climbs to the root, one parent space at a time. A joint offset (0, 1) under a root at
        // (0, 2) turned 90 degrees lands at (-1, 2).
        for (var joint = bone; joint is not null; joint = joint.Parent)
            point = Vector2.Transform(point, ToParent(joint));
        return point;
    }

    internal Matrix3x2 ToParent(Bone bone)
    {
        var (x, y, angle, scaleX, scaleY) = this[bone];
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        // Scales, then turns, then shifts; children inherit all three through their parent's
        // matrix.
        return new(cos * scaleX, sin * scaleX, -sin * scaleY, cos * scaleY, bone.Offset.X + x, bone.Offset.Y + y);
    }

    internal void CopyFrom(Pose other)
    {
        FromBehind = other.FromBehind;
        other.Bones.CopyTo(Bones, 0);
        other.frames.CopyTo(frames, 0);
        other.alphas.CopyTo(alphas, 0);
    }
}
