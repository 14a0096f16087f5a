namespace Quillmoor.Game.World;

/// <summary>
/// Lets the fingers drag, zoom, tilt and turn the virtual camera on its node. It steers a <see cref="CameraMount"/> in space,
/// of which the flat renderer shows the place and the lens. Its drag fights the joystick, so no hotel enables it.
/// </summary>
public sealed partial class TarvexTouchCamera : Component
{
    private const float ZoomSeconds = 0.3f;

    public TouchCameraPlane cameraAxes;
    public float camZoomMin = 10;
    public float camZoomMax = 17;

    /// <summary>How far a pinch may go beyond both zoom limits.</summary>
    public float camOverzoomMargin = 1;

    /// <summary>How quickly the view follows the fingers, per second.</summary>
    public float camFollowFactor = 20;

    /// <summary>The node to move in place of this one.</summary>
    public Node? cameraTransform;

    public Signal<(IRayTarget Target, Vector3 Point)> OnPickItem { get; } = new();

    public Signal<(IRayTarget Target, Vector3 Point)> OnPickItemDoubleClick { get; } = new();

    public Signal<RayHit> OnPickItem2D { get; } = new();

    public Signal<RayHit> OnPickItem2DDoubleClick { get; } = new();

    public CameraMount Pose { get; init; } = new();

    /// <summary>False reads the lens value as a field of view.</summary>
    public bool IsOrthographic { get; init; } = true;

    public bool IsSmoothingEnabled { get; set; } = true;

    public VirtualCamera Cam => field ??= Node.Get<VirtualCamera>();

    /// <summary>The lens value.</summary>
    public float CamZoom
    {
        get => Cam.Size;
        set
        {
            Cam.Size = value;
            ResetCameraBoundaries();
        }
    }

    private TouchGestureInput Gestures => field ??= Node.Get<TouchGestureInput>();

    private Node Mover => cameraTransform ?? Node;

    private float FollowAmount => IsSmoothingEnabled ? MathUtil.Clamp01(Time.RealDelta * camFollowFactor) : 1;

    protected override void OnWake()
    {
        TakePlaceFromNode();
        if (enableZoomTilt)
            ResetZoomTilt();
        ResetCameraBoundaries();
        if (camZoomMin > camZoomMax)
        {
            Log.Warning(
                $"The defined max camera zoom ({camZoomMax}) is smaller than the defined min ({camZoomMin}). Automatically switching the values."
            );
            (camZoomMin, camZoomMax) = (camZoomMax, camZoomMin);
        }
        if (CheckCameraAxesErrors() is { Length: > 0 } error)
            Log.Error(error);
    }

    protected override void OnEnable()
    {
        TakePlaceFromNode();
        (IsDragging, IsPinching, CameraScrollVelocity, timeRealDragStop, terrainHeight) = (
            false,
            false,
            default,
            0,
            null
        );
        moveSamples.Clear();
    }

    protected override void OnStart()
    {
        Gestures.Clicked += OnClick;
        Gestures.DragStarted += OnDragStart;
        Gestures.DragUpdated += OnDragUpdate;
        Gestures.DragStopped += OnDragStop;
        Gestures.FingerDown += OnFingerDown;
        Gestures.FingerUp += OnFingerUp;
        Gestures.PinchStarted += OnPinchStart;
        Gestures.PinchUpdated += OnPinchUpdate;
        Gestures.PinchStopped += OnPinchStop;
        this.DelayInvoke(ResetCameraBoundaries, 0);
    }

    protected override void OnUpdate() => SlowGlide();

    protected override void OnLateUpdate()
    {
        UpdatePinch();
        UpdatePosition();
        UpdateDesktopControls();
        Mover.Position = ProjectVector3(Pose.Position);
    }

    protected override void OnDestroy()
    {
        Gestures.Clicked -= OnClick;
        Gestures.DragStarted -= OnDragStart;
        Gestures.DragUpdated -= OnDragUpdate;
        Gestures.DragStopped -= OnDragStop;
        Gestures.FingerDown -= OnFingerDown;
        Gestures.FingerUp -= OnFingerUp;
        Gestures.PinchStarted -= OnPinchStart;
        Gestures.PinchUpdated -= OnPinchUpdate;
        Gestures.PinchStopped -= OnPinchStop;
    }

    /// <summary>Zooms in by <paramref name="amount"/>, within the limits.</summary>
    public void SetCamZoom(float amount) => ApplyZoom(Clamp(CamZoom - amount, camZoomMin, camZoomMax));

    /// <returns>How far the view did zoom in.</returns>
    public float DoEditorCameraZoom(float amount)
    {
        var before = CamZoom;
        SetCamZoom(amount);
        return before - CamZoom;
    }

    /// <summary>Picks the plane that suits the pose, and the usual zoom limits.</summary>
    public void ResetSettings()
    {
        cameraAxes =
            TiltAgainst(Vector3.UnitY, Pose.Right) >= 45 ? TouchCameraPlane.PLANE_XZ : TouchCameraPlane.PLANE_XY;
        (camOverzoomMargin, camZoomMin, camZoomMax) = (1, 10, 17);
    }

    /// <summary>Unlike the library's, it bears limits that are the wrong way round.</summary>
    private static float Clamp(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    private void TakePlaceFromNode() => Pose.Position = WithPlaneCoordinates(Pose.Position, Mover.Position);

    private void ApplyZoom(float lens)
    {
        if (enableZoomTilt)
            UpdateTiltForAutoTilt(lens);
        CamZoom = lens;
    }

    private IEnumerator<Wait> ZoomToTargetValueRoutine(float target)
    {
        var (start, startTime) = (CamZoom, Time.Now);
        while (Math.Abs(start - target) > Tiny && Time.Now - startTime < ZoomSeconds)
        {
            CamZoom = MathUtil.Lerp(
                start,
                target,
                (1 - MathF.Cos(MathF.PI * (float)(Time.Now - startTime) / ZoomSeconds)) / 2
            );
            yield return Wait.NextFrame;
        }
        CamZoom = target;
    }

    private void OnClick(Vector2 point, bool isDouble, bool isLongTap)
    {
        if (isLongTap)
            return;

        var ray = ScreenRay(point);
        if (OnPickItem.Count + OnPickItemDoubleClick.Count > 0 && NearestTarget(ray) is { } picked)
            Report(picked, OnPickItem, OnPickItemDoubleClick);
        if (OnPickItem2D.Count + OnPickItem2DDoubleClick.Count > 0 && FlatHit(ray) is { } hit)
            Report(hit, OnPickItem2D, OnPickItem2DDoubleClick);

        void Report<T>(T found, Signal<T> always, Signal<T> whenDouble)
        {
            always.Invoke(found);
            if (isDouble)
                whenDouble.Invoke(found);
        }
    }

    private static (IRayTarget, Vector3)? NearestTarget(Ray ray)
    {
        var nearest = SceneTree.FindAll<IRayTarget>().MinBy(target => target.Raycast(ray) ?? float.PositiveInfinity);
        return nearest?.Raycast(ray) is { } distance ? (nearest, ray.At(distance)) : null;
    }

    /// <summary>A ray straight into the screen has no length in the plane, and hits what lies under its origin.</summary>
    private RayHit? FlatHit(Ray ray)
    {
        var (origin, direction) = (ray.Origin.AsVector2(), ray.Direction.AsVector2().Normalized());
        var physics = PhysicsWorld.Of(Node);
        if (direction != Vector2.Zero)
            return physics.Raycast(origin, direction, maxHorizonFallbackDistance, QueryFilter.Everything);
        return physics.OverlapPoint(origin) is [var under, ..] ? new RayHit(under, origin, default, 0) : null;
    }
}
