namespace Quillmoor.Engine;

/// <summary>
/// Makes the colliders on and below its node one moving thing. Two colliders report each other only if at least one
/// has a body. Setting the node's position is a teleport.
/// </summary>
/// <remarks>
/// Between fixed steps the node is shown part of the way through its last step, so that it glides at any frame rate.
/// During the fixed steps it stands at its true place.
/// </remarks>
public sealed class Body(BodyKind kind = BodyKind.Kinematic) : Component
{
    /// <summary>In units a second: below this, drag brings a body to a full stop.</summary>
    private const float RestingSpeed = 0.001f;

    private PhysicsWorld? world;
    private Vector2 pendingMove;
    private BodyPose stepStart;
    private BodyPose stepEnd;
    private BodyPose shown;

    public BodyKind Kind { get; set; } = kind;
    public float Mass { get; init; } = 1;

    /// <summary>How quickly the velocity dies away, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public Vector2 Velocity { get; set; }

    /// <summary>
    /// For a character: how far along a wall, in units, it looks for a way through when it is pushed all but square into
    /// the wall, and goes there rather than creeping along. Zero leaves it to creep.
    /// </summary>
    public float OpeningReach { get; set; }

    /// <summary>
    /// The push for which the mover last steered the body along a wall to a way through, the side that it went, and the
    /// steps taken since.
    /// </summary>
    internal (Vector2 Push, Vector2 Side, int Steps) OpeningSide { get; set; } =
        (Vector2.Zero, Vector2.Zero, int.MaxValue);

    /// <summary>
    /// The push with which a character last ran along a wall that it touched, the way that wall faces, and how much further
    /// it holds to that wall's line past its end.
    /// </summary>
    internal (Vector2 Push, Vector2 Outward, float Reach) GrazedWall { get; set; }

    /// <summary>
    /// The push for which a character steps round the end of a wall that it met, the way that it steps and how much of
    /// that step is left.
    /// </summary>
    internal (Vector2 Push, Vector2 Step, float Left) RoundingStep { get; set; }

    /// <summary>In degrees a second, counter-clockwise. Only rigid bodies turn.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Off takes the body and its colliders out of all steps and queries. It comes back at rest.</summary>
    public bool Simulated
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!value)
                Halt();
        }
    } = true;

    /// <summary>The true place, a little ahead of the one shown.</summary>
    public Vector2 Position
    {
        get => world is null || Node.Position != shown.Position ? Node.Position : stepEnd.Position;
        set
        {
            Node.Position = value;
            pendingMove = default;
            RestAt(NodePose);
        }
    }

    /// <summary>Those that are switched on.</summary>
    internal List<Collider> Colliders { get; } = [];

    /// <summary>Counts the times that something other than a step has put the body somewhere.</summary>
    internal int Teleports { get; private set; }

    /// <summary>The motion with which the body went into the last step, before anything stopped it.</summary>
    internal Motion Approach { get; private set; }

    private BodyPose NodePose => new(Node.Position, Node.Rotation);

    /// <summary>Adds to the way that the next fixed step covers, beside the velocity. Can be called every frame.</summary>
    public void Move(Vector2 way) => pendingMove += way;

    /// <summary>Makes the next fixed step head for a point, beside the velocity.</summary>
    public void MovePosition(Vector2 target) => pendingMove = target - Position;

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    protected override void OnWake()
    {
        foreach (var collider in Node.FindAllInChildren<Collider>())
            collider.FindBody();
    }

    protected override void OnEnable()
    {
        world = PhysicsWorld.Of(Node);
        world.Add(this);
        RestAt(NodePose);
    }

    protected override void OnDisable()
    {
        Halt();
        world?.Remove(this);
        world = null;
    }

    /// <summary>Puts the node back at its true place, unless it was moved by other hands in the meantime.</summary>
    internal void ReturnToTruePose()
    {
        if (Kind == BodyKind.Kinematic && stepStart == stepEnd)
            return;
        NoticeTeleport();
        Show(stepEnd);
    }

    /// <summary>Begins a step and returns the way that the body means to go in it.</summary>
    internal Vector2 BeginStep(float seconds)
    {
        var way = pendingMove + Velocity * seconds;
        if (Kind != BodyKind.Kinematic || way != default)
            NoticeTeleport();
        stepStart = stepEnd;
        pendingMove = default;
        Approach = new Motion(stepEnd.Position, way / seconds, float.DegreesToRadians(AngularVelocity));
        if (Kind != BodyKind.Rigid && Velocity != default)
            Velocity = Velocity.Length() < RestingSpeed ? default : Velocity / (1 + Drag * seconds);
        return way;
    }

    internal void EndStep(BodyPose pose)
    {
        stepEnd = pose;
        Show(pose);
    }

    internal void EndStep(Vector2 way) => EndStep(stepEnd with { Position = stepEnd.Position + way });

    internal void ShowPartWay(float fraction)
    {
        if (stepStart == stepEnd || NoticeTeleport())
            return;
        Show(
            new BodyPose(
                Vector2.Lerp(stepStart.Position, stepEnd.Position, fraction),
                float.Lerp(stepStart.Rotation, stepEnd.Rotation, fraction)
            )
        );
    }

    private bool NoticeTeleport()
    {
        var pose = NodePose;
        if (pose == shown || (Kind != BodyKind.Rigid && pose.Position == shown.Position))
            return false;
        RestAt(pose);
        return true;
    }

    private void RestAt(BodyPose pose)
    {
        stepStart = stepEnd = shown = pose;
        Teleports++;
    }

    private void Show(BodyPose pose)
    {
        if (pose.Position != shown.Position)
            Node.Position = pose.Position;
        if (Kind == BodyKind.Rigid && pose.Rotation != shown.Rotation)
            Node.Rotation = pose.Rotation;

        // Read back, because a transformed parent rounds what was written.
        shown = NodePose;
    }

    private void Halt()
    {
        (Velocity, AngularVelocity, pendingMove) = (default, 0, default);
        if (world is not null)
            RestAt(NodePose);
    }
}
