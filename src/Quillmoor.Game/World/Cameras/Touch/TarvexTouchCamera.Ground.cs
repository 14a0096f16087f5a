namespace Quillmoor.Game.World;

// Where rays meet the ground, and the bounds that keep the view over the map.
public sealed partial class TarvexTouchCamera
{
    private const float Tiny = 1e-5f;

    /// <summary>The map area that the view may show, in plane coordinates.</summary>
    public Vector2 boundaryMin = new(-70, -60),
        boundaryMax = new(60, 70);

    /// <summary>Takes the boundary as the camera's own range, whatever the view then shows.</summary>
    public bool useUntransformedCamBoundary;
    public float maxHorizonFallbackDistance = 10_000;

    /// <summary>Ground for the rays, in place of the plane.</summary>
    public IRayTarget? terrainCollider;

    private float? terrainHeight;
    private bool showHorizonError = true;

    /// <summary>How far a drag may pull the view past where it comes to rest, on both axes.</summary>
    public float camOverdragMargin = 5;

    /// <summary>Gives each axis a margin of its own, from <see cref="camOverdragMargin2d"/>.</summary>
    public bool is2dOverdragMarginEnabled;
    public Vector2 camOverdragMargin2d = new(5);

    /// <summary>The margin per axis; setting it sets both margins, the single one to its x.</summary>
    public Vector2 CamOverdragMargin2d
    {
        get => is2dOverdragMarginEnabled ? camOverdragMargin2d : new Vector2(camOverdragMargin);
        set => (camOverdragMargin2d, camOverdragMargin) = (value, value.X);
    }

    public float GroundLevelOffset
    {
        get;
        set
        {
            field = value;
            if (HasWoken)
                ResetCameraBoundaries();
        }
    }

    public Vector2 CamPosMin { get; private set; }

    public Vector2 CamPosMax { get; private set; }

    public Vector2 BoundaryMin => boundaryMin - new Vector2(camZoomMax - CamZoom);

    public Vector2 BoundaryMax => boundaryMax + new Vector2(camZoomMax - CamZoom);

    public Vector2 HardBoundaryMin => boundaryMin + new Vector2(CamZoom + camOverdragMargin);

    public Vector2 HardBoundaryMax => boundaryMax - new Vector2(CamZoom + camOverdragMargin);

    /// <summary>The boundary as a flat box in space, for tools that draw it.</summary>
    public (Vector3 Center, Vector3 Size) BoundaryBox =>
        (
            UnprojectVector2((boundaryMin + boundaryMax) / 2, GroundLevelOffset),
            UnprojectVector2(boundaryMax - boundaryMin)
        );

    public Plane RefPlane =>
        IsUpright
            ? new Plane(-Vector3.UnitZ, GroundLevelOffset)
            : new Plane(Vector3.UnitY, -(terrainHeight ?? GroundLevelOffset));

    private bool IsUpright => cameraAxes == TouchCameraPlane.PLANE_XY;

    public Vector2 ProjectVector3(Vector3 point) => new(point.X, IsUpright ? point.Y : point.Z);

    public Vector3 UnprojectVector2(Vector2 point, float offset = 0) =>
        IsUpright ? new Vector3(point, offset) : new Vector3(point.X, offset, point.Y);

    /// <summary>Where a ray meets the plane. One that misses it, logged once, gives a point on the horizon.</summary>
    public Vector3 GetIntersectionPoint(Ray ray)
    {
        if (DistanceToPlane(ray) is { } distance && (IsOrthographic || distance <= maxHorizonFallbackDistance))
            return ray.At(distance);

        if (showHorizonError)
            Log.Error(
                "Failed to compute intersection between camera ray and reference plane. Make sure the camera Axes are set up correctly."
            );
        showHorizonError = false;
        return UnprojectVector2(
            ProjectVector3(ray.Origin) + ProjectVector3(ray.Direction).Normalized() * maxHorizonFallbackDistance
        );
    }

    public Vector3 GetIntersectionPointUnsafe(Ray ray) => ray.At(ray.DistanceTo(new Plane(RefPlane.Normal, 0)));

    public bool RaycastGround(Ray ray, out Vector3 hit)
    {
        var distance = terrainCollider is null ? DistanceToPlane(ray) : terrainCollider.Raycast(ray);
        hit = distance is null ? default : ray.At(distance.Value);
        return distance is not null;
    }

    public Vector3 GetFinger0PosWorld() =>
        Gestures.FirstFinger is { } finger && RaycastGround(ScreenRay(finger), out var hit) ? hit : default;

    /// <summary>Works out the camera's range, so that the view's edges and not its centre stay within the boundary.</summary>
    public void ResetCameraBoundaries()
    {
        terrainHeight = null;
        (CamPosMin, CamPosMax) = (boundaryMin, boundaryMax);
        if (useUntransformedCamBoundary)
            return;

        var centre = ProjectVector3(GetIntersectionPoint(new Ray(Pose.Position, -RefPlane.Normal)));
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var edge in (ReadOnlySpan<Vector2>)[Anchor.Right, Anchor.Left, Anchor.Top, Anchor.Bottom])
        {
            var point = ProjectVector3(GroundUnder(edge * Screen.Size));
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        var (min, max) = (boundaryMin + centre - low, boundaryMax + centre - high);
        var middle = (min + max) / 2;
        CamPosMin = Vector2.Min(min, middle - CamOverdragMargin2d);
        CamPosMax = Vector2.Max(max, middle + CamOverdragMargin2d);
    }

    public Vector3 GetClampToBoundaries(Vector3 position, bool includeSpringBackMargin = false)
    {
        var margin = includeSpringBackMargin ? CamOverdragMargin2d : default;
        var (point, min, max) = (ProjectVector3(position), CamPosMin + margin, CamPosMax - margin);
        return WithPlaneCoordinates(position, new Vector2(Clamp(point.X, min.X, max.X), Clamp(point.Y, min.Y, max.Y)));
    }

    public bool GetIsBoundaryPosition(Vector3 position, Vector2 margin = default) =>
        Vector2.LessThanOrEqualAny(ProjectVector3(position), CamPosMin + margin)
        || Vector2.GreaterThanOrEqualAny(ProjectVector3(position), CamPosMax - margin);

    private Ray ScreenRay(Vector2 screenPoint) => Pose.ScreenRay(screenPoint, CamZoom, IsOrthographic);

    private Vector3 GroundUnder(Vector2 screenPoint) => GetIntersectionPoint(ScreenRay(screenPoint));

    private float? DistanceToPlane(Ray ray) =>
        ray.DistanceTo(RefPlane) is > 0 and < float.PositiveInfinity and var distance ? distance : null;

    private Vector3 WithPlaneCoordinates(Vector3 position, Vector2 point) =>
        UnprojectVector2(point, IsUpright ? position.Z : position.Y);

    private void StandOnTerrain(Vector2 screenPoint)
    {
        if (terrainCollider is not null && RaycastGround(ScreenRay(screenPoint), out var hit))
            terrainHeight = hit.Y;
    }
}
