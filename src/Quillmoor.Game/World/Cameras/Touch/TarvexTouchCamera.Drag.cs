/*
 * Moves the camera with one finger and lets it glide and spring back afterwards. The drag handlers
 * only set targetPositionClamped and the state flags; UpdatePosition does the moving, easing
 * towards the target while a drag or pinch holds the view. That easing fills moveSamples, which
 * OnDragStop averages into CameraScrollVelocity. SlowGlide then wears the velocity down, and
 * SpringBack pulls the view inside the overdrag margin once nothing holds it.
 */
namespace Quillmoor.Game.World;

// One finger: the ground stays under it, and the view may glide on and springs back from the map's edge.
public sealed partial class TarvexTouchCamera
{
    private const int momentumSamplesCount = 5;

    /// <summary>Glides on after a release. Without it the view stops where the finger leaves it.</summary>
    public bool useOldScrollDamp;
    public float autoScrollDamp = 300;
    public float autoScrollVelocityMax = 60;
    public float dampFactorTimeMultiplier = 2;
    public float dragBackSpringFactor = 10;

    /// <summary>The weight of the deceleration, from full speed (0) to rest (1).</summary>
    public Curve? autoScrollDampCurve = new(new(0, 1), new(0.7f, 0.9f, -0.5f, -0.5f), new(1, 0.01f, -0.85f, -0.85f));

    private readonly List<Vector3> moveSamples = [];
    private Vector3 dragStartCamPos;
    private Vector3 targetPositionClamped;
    private double timeRealDragStop;
    private bool isDraggingSceneObject;

    public bool IsDragging { get; private set; }

    public Vector2 CameraScrollVelocity { get; set; }

    public bool IsAutoScrolling => CameraScrollVelocity != Vector2.Zero;

    public IReadOnlyList<Vector3> DragCameraMoveVector => moveSamples;

    /// <summary>Leaves the current touch to whatever is being dragged in the scene.</summary>
    public void OnDragSceneObject() => isDraggingSceneObject = true;

    public void SetTargetPosition(Vector3 position) => targetPositionClamped = position;

    private void OnFingerDown() => CameraScrollVelocity = default;

    private void OnFingerUp() => isDraggingSceneObject = false;

    private void OnDragStart(Vector2 point)
    {
        // Runs even when a scene object holds the touch, so the terrain height is refreshed either
        // way.
        StandOnTerrain(point);
        if (isDraggingSceneObject)
            return;

        CameraScrollVelocity = default;
        dragStartCamPos = targetPositionClamped = Pose.Position;
        IsDragging = true;
        moveSamples.Clear();
    }

    private void OnDragUpdate(Vector2 start, Vector2 current, Vector2 correction)
    {
        if (isDraggingSceneObject)
            IsDragging = false;
        else
            targetPositionClamped = GetClampToBoundaries(
                dragStartCamPos - (GroundUnder(current + correction) - GroundUnder(start))
            );
    }

    private void OnDragStop()
    {
        IsDragging = false;
        if (isDraggingSceneObject)
            return;

        var glides = useOldScrollDamp && moveSamples.Count > 0;
        CameraScrollVelocity = glides
            ? ProjectVector3(moveSamples.Aggregate(Vector3.Add) / moveSamples.Count).ClampLength(autoScrollVelocityMax)
            : default;
        timeRealDragStop = Time.RealNow;
        moveSamples.Clear();
    }

    private void SlowGlide()
    {
        if (!IsAutoScrolling)
            return;

        // The brake fades in after the release: at a multiplier of 2 it is at half strength after
        // 0.25 s and full after 0.5 s.
        var ramp = MathUtil.Clamp01((float)(Time.RealNow - timeRealDragStop) * dampFactorTimeMultiplier);
        var slowness = MathUtil.Clamp01(1 - CameraScrollVelocity.Length() / autoScrollVelocityMax);
        var weight = autoScrollDampCurve is { Keys.Count: > 0 } curve ? curve.Evaluate(slowness) : 1;
        CameraScrollVelocity = MathUtil.MoveTowards(
            CameraScrollVelocity,
            default,
            ramp * autoScrollDamp * Time.RealDelta * weight
        );
    }

    private void UpdatePosition()
    {
        // A tilting pinch places the camera itself, and a zero frame time would break the division
        // in FollowTarget.
        if (isPinchTiltMode || Time.RealDelta <= 0)
            return;

        var isHeld = IsDragging || IsPinching;
        if (isHeld)
            FollowTarget();
        // Subtracted because the samples are old position minus new, the opposite of the camera's
        // travel.
        Pose.Position -= UnprojectVector2(CameraScrollVelocity * Time.RealDelta);
        if (!isHeld)
            SpringBack();
        Pose.Position = GetClampToBoundaries(Pose.Position);
    }

    private void FollowTarget()
    {
        var before = Pose.Position;
        Pose.Position = Vector3.Lerp(before, targetPositionClamped, FollowAmount);
        // Dividing by the frame time makes each sample a velocity, and only the latest five are
        // kept.
        moveSamples.Add((before - Pose.Position) / Time.RealDelta);
        if (moveSamples.Count > momentumSamplesCount)
            moveSamples.RemoveAt(0);
    }

    private void SpringBack()
    {
        // Zero on an axis that is already inside the margin. Otherwise the glide on that axis is
        // dropped, so it can't fight the pull, while the other axis glides on.
        var spring = GetClampToBoundaries(Pose.Position, includeSpringBackMargin: true) - Pose.Position;
        var (pull, glide) = (ProjectVector3(spring), CameraScrollVelocity);
        CameraScrollVelocity = new Vector2(pull.X == 0 ? glide.X : 0, pull.Y == 0 ? glide.Y : 0);
        // Closes a share of the gap per frame: at factor 10 and 0.02 s, a gap of 2 shrinks by 0.4.
        Pose.Position += spring * dragBackSpringFactor * Time.RealDelta;
    }
}
