namespace Quillmoor.Engine;

/// <summary>A view that the <see cref="CameraRig"/> of its scene shows while no enabled one has a higher priority.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The share of the way to its target that a camera has yet to go after its damping time.</summary>
    private const float DampingResidue = 0.01f;

    private bool isSettled;

    /// <summary>Among equals, the camera that was enabled last wins.</summary>
    public int Priority { get; set; }

    /// <summary>With none, the camera stays where its node is put.</summary>
    public Node? Follow { get; set; }

    /// <summary>The viewport point at which the followed node is held, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 ScreenAnchor { get; set; } = new(0.5f);

    /// <summary>The seconds that the camera takes to catch up while it is live.</summary>
    public float Damping { get; set; }

    /// <summary>Half the view's height in units.</summary>
    public float Size { get; set; } = 12;

    internal CameraPose Pose { get; private set; }

    /// <summary>Leaves out the damping for one frame, as after a teleport.</summary>
    public void Snap() => isSettled = false;

    protected override void OnEnable()
    {
        Snap();
        App.Local<CameraDirector>().Cameras.Add(this);
    }

    protected override void OnDisable() => App.Local<CameraDirector>().Cameras.Remove(this);

    internal void Track(float seconds)
    {
        var viewSize = new Vector2(2 * Size * Screen.Aspect, 2 * Size);
        var position = Node.Position;
        if (Follow.Exists())
        {
            var wanted = Follow.Position + (new Vector2(0.5f) - ScreenAnchor) * viewSize;
            var lag = isSettled && Damping > 0 ? MathF.Pow(DampingResidue, seconds / Damping) : 0;
            position = wanted + (position - wanted) * lag;
        }
        if (Node.Find<CameraConfiner>() is { IsActiveAndEnabled: true } confiner)
            position = confiner.Confine(position, viewSize);

        Node.Position = position;
        Pose = new CameraPose(position, Size);
        isSettled = true;
    }
}
