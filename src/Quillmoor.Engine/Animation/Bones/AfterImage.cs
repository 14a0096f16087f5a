/*
 * Keeps a ring of four frozen poses with the world placement each had when taken. OnLateUpdate
 * ages them and, when one is due, overwrites the oldest; Draw shows those with time left, through
 * the skeleton's own puppet.
 */
namespace Quillmoor.Engine;

/// <summary>Leaves fading copies of a moving skeleton behind it. It shares the skeleton's node.</summary>
public sealed class AfterImage(Skeleton skeleton) : Renderer
{
    private const int CopyCount = 4;
    private const float IntervalSeconds = 0.07f;
    private const float LifeSeconds = CopyCount * IntervalSeconds;
    private const float LeastStepUnits = 0.05f;

    private readonly (Pose? Pose, Matrix3x2 ToWorld, float Left)[] copies = new (Pose?, Matrix3x2, float)[CopyCount];
    private int newest;

    /// <summary>Whether new copies are made. Those that exist fade out either way.</summary>
    public bool IsOn { get; set; }

    public Color Color { get; set; } = new(0.6f, 0.85f, 1, 0.5f);

    public override Rect LocalBounds => skeleton.LocalBounds;

    protected override void OnDisable() => Array.Clear(copies);

    protected override void OnLateUpdate()
    {
        SortingOrder = skeleton.SortingOrder - 1;
        for (var i = 0; i < CopyCount; i++)
            copies[i].Left -= Time.Delta;
        var last = copies[newest];
        // Due once the newest copy is 0.07 s old, when its time left has fallen from 0.28 to 0.21.
        var isDue = last.Left <= LifeSeconds - IntervalSeconds;
        if (!IsOn || !isDue || Vector2.Distance(last.ToWorld.Translation, Node.Position) < LeastStepUnits)
            return;
        if (skeleton.Pose is not { } pose)
            return;

        newest = (newest + 1) % CopyCount;
        // Reuses the slot's old pose unless the rig has changed, since the arrays are sized by
        // rig.
        var copy = copies[newest].Pose is { } spare && spare.Rig == pose.Rig ? spare : new Pose(pose.Rig);
        copy.CopyFrom(pose);
        copies[newest] = (copy, skeleton.Flip * Node.LocalToWorld, LifeSeconds);
    }

    public override void Draw(DrawList list, in Matrix3x2 toScreen, int part)
    {
        // The screen matrix starts from this node's present space, so undoing the node's placement
        // keeps copies where they were left. A node scaled to zero has no inverse and draws
        // nothing.
        if (!Matrix3x2.Invert(Node.LocalToWorld, out var toLocal))
            return;
        foreach (var (pose, toWorld, left) in copies)
        {
            if (pose is not null && left > 0)
                skeleton.Puppet.Draw(
                    list,
                    pose,
                    toWorld * toLocal * toScreen,
                    Color.Fade(left / LifeSeconds),
                    QuadStyle.Additive
                );
        }
    }
}
