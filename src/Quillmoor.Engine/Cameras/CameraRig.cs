namespace Quillmoor.Engine;

/// <summary>
/// Steers the <see cref="Camera"/> on its node by the live virtual camera of its scene, and blends when another takes
/// over. The virtual cameras must not hang under this node.
/// </summary>
public sealed class CameraRig : Component
{
    private CameraBlend blend = CameraBlend.Cut;
    private CameraPose blendStart;
    private float blendTime;
    private bool cutsNext;

    public CameraBlend DefaultBlend { get; set; } = new(1);

    /// <summary>Asked first at the next switch. Replacing it leaves a running blend alone.</summary>
    public BlendTable? CustomBlends { get; set; }

    /// <summary>Lets blends and damping go on while game time stands still.</summary>
    public bool InRealTime { get; set; }

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => blendTime < blend.Duration;

    /// <summary>Makes this frame end on the live camera's target, with no blend and no damping.</summary>
    public void Cut() => cutsNext = true;

    protected override void OnEnable() => App.Local<CameraDirector>().Rigs.Add(this);

    protected override void OnDisable() => App.Local<CameraDirector>().Rigs.Remove(this);

    internal void Advance(List<VirtualCamera> cameras)
    {
        var seconds = InRealTime ? Time.RealDelta : Time.Delta;
        if (TrackAll(cameras, seconds) is not { } live)
            return;

        var output = Node.Get<Camera>();
        if (live != Live)
        {
            // Starting from what is on screen keeps the view smooth when one blend interrupts another.
            blend = Live is null ? CameraBlend.Cut : CustomBlends?.Find(Live, live) ?? DefaultBlend;
            (Live, blendStart, blendTime) = (live, new CameraPose(Node.Position, output.Size), 0);
        }
        blendTime = cutsNext ? blend.Duration : MathF.Min(blendTime + seconds, blend.Duration);
        cutsNext = false;

        (Node.Position, output.Size) = IsBlending
            ? CameraPose.Lerp(blendStart, live.Pose, blend.Ease.Evaluate(blendTime / blend.Duration))
            : live.Pose;
    }

    /// <summary>Moves the scene's cameras and returns the best. Those that wait stay right on their targets.</summary>
    private VirtualCamera? TrackAll(List<VirtualCamera> cameras, float seconds)
    {
        VirtualCamera? best = null;
        foreach (var camera in cameras)
        {
            if (camera.Node.Scene != Node.Scene)
                continue;
            if (camera != Live || cutsNext)
                camera.Snap();
            camera.Track(seconds);
            if (best is null || camera.Priority >= best.Priority)
                best = camera;
        }
        return best;
    }
}
