namespace Quillmoor.Engine;

/// <summary>Softens an animator's changes of state and mixes in layers of partial weight.</summary>
internal sealed class PoseBlender(Pose pose)
{
    private readonly BonePose[] from = new BonePose[pose.Bones.Length];
    private readonly BonePose[] below = new BonePose[pose.Bones.Length];
    private float duration;
    private float remaining;

    public Pose Pose => pose;

    /// <summary>Lets the coming poses grow out of the one now shown.</summary>
    public void Begin(float seconds)
    {
        pose.Bones.CopyTo(from, 0);
        duration = remaining = seconds;
    }

    public void Layer(AnimatorLayer layer)
    {
        var isPartial = layer.Weight is > 0 and < 1;
        if (isPartial)
            pose.Bones.CopyTo(below, 0);
        layer.Show(pose);
        if (isPartial)
            MixIn(below, 1 - layer.Weight);
    }

    public void Finish(float seconds)
    {
        remaining -= seconds;
        if (remaining > 0)
            MixIn(from, remaining / duration);
    }

    private void MixIn(BonePose[] other, float share)
    {
        for (var i = 0; i < other.Length; i++)
            pose.Bones[i] = BonePose.Lerp(pose.Bones[i], other[i], share);
    }
}
