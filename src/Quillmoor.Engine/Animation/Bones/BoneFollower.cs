namespace Quillmoor.Engine;

/// <summary>Keeps its node on a joint of a skeleton, upright, for what a figure holds.</summary>
public sealed class BoneFollower(Skeleton skeleton, Bone bone) : Component
{
    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (skeleton.Pose is { } pose)
            Node.Position = skeleton.Node.ToWorld(Vector2.Transform(pose.PositionOf(bone), skeleton.Flip));
    }
}
