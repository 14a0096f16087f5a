/*
 * Measures how steeply the camera looks at the ground and changes it by turning the pose about the
 * point it looks at. Zoom tilt and overtilt spring both compute a turn in degrees and hand it to
 * UpdateCameraTilt, which keeps the tilt limits. ApplyZoom sets the tilt for the coming lens value
 * before it sets the lens.
 */
namespace Quillmoor.Game.World;

// The angle at which the camera looks at the ground, in degrees; 90 is straight at it.
public sealed partial class TarvexTouchCamera
{
    public bool enableTilt;
    public float tiltAngleMin = 45,
        tiltAngleMax = 90;

    /// <summary>Lets the tilt follow the zoom, between the two angles below.</summary>
    public bool enableZoomTilt;
    public float zoomTiltAngleMin = 45,
        zoomTiltAngleMax = 90;

    /// <summary>Pulls a tilt back that is within the margin of a limit.</summary>
    public bool enableOvertiltSpring;
    public float camOvertiltMargin = 5;
    public float tiltBackSpringFactor = 30;
    public float minOvertiltSpringPositionThreshold = 0.1f;

    public Vector3 GetTiltRotationAxis() => Pose.Right;

    public float GetCurrentTiltAngleDeg() => TiltAgainst(RefPlane.Normal, GetTiltRotationAxis());

    public void ResetZoomTilt() => UpdateTiltForAutoTilt(CamZoom);

    /// <summary>What is wrong with the choice of plane, or the empty text.</summary>
    public string CheckCameraAxesErrors()
    {
        // Compares directions by distance, so a pose must look almost exactly along the axis to be
        // reported; a slanted one gives the empty text.
        if (Vector3.Distance(Pose.Forward, Vector3.UnitZ) < Tiny && !IsUpright)
            return "Camera is pointing sidewards but the cameraAxes is not set to 2D_SIDESCROLL. Make sure to set the cameraAxes variable properly.";
        if (Vector3.Distance(Pose.Forward, -Vector3.UnitY) < Tiny && IsUpright)
            return "Camera is pointing down but the cameraAxes is not set to TOP_DOWN. Make sure to set the cameraAxes variable properly.";
        return "";
    }

    private float TiltAgainst(Vector3 groundNormal, Vector3 axis)
    {
        // The cross product lies in the ground at right angles to the axis. A view along the
        // normal has dot 0 with it, hence 90 degrees. An axis parallel to the normal leaves no
        // such direction, and the tilt reads 0.
        var level = Vector3.Cross(groundNormal, axis);
        return level.Length() < Tiny
            ? 0
            : float.RadiansToDegrees(
                MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(level), -Pose.Forward), -1, 1))
            );
    }

    private void UpdateCameraTilt(float degrees)
    {
        var (pivot, axis) = (GetIntersectionPoint(new Ray(Pose.Position, Pose.Forward)), GetTiltRotationAxis());
        Pose.RotateAround(pivot, axis, degrees);
        var tilt = GetCurrentTiltAngleDeg();
        // Measures after the first turn and takes back the excess about the same pivot: with a
        // limit of 90, a tilt of 97 is turned by -7.
        Pose.RotateAround(pivot, axis, Clamp(tilt, tiltAngleMin, tiltAngleMax) - tilt);
        ResetCameraBoundaries();
    }

    private void UpdateTiltForAutoTilt(float lens)
    {
        // With zoom limits 10 and 17 and angles 45 and 90, a lens of 13.5 lies halfway and asks
        // for 67.5 degrees.
        var target = MathUtil.Lerp(
            zoomTiltAngleMin,
            zoomTiltAngleMax,
            MathUtil.InverseLerp(camZoomMin, camZoomMax, lens)
        );
        UpdateCameraTilt(target - GetCurrentTiltAngleDeg());
    }

    private void SpringBackFromOvertilt()
    {
        if (!enableTilt || !enableOvertiltSpring)
            return;

        var tilt = GetCurrentTiltAngleDeg();
        // With limits 45 and 90 and a margin of 5, a tilt of 88 is drawn towards 85, a pull of -3.
        var pull = Clamp(tilt, tiltAngleMin + camOvertiltMargin, tiltAngleMax - camOvertiltMargin) - tilt;
        if (Math.Abs(pull) <= minOvertiltSpringPositionThreshold)
            return;

        UpdateCameraTilt(tiltBackSpringFactor * pull * Time.RealDelta);
        DoPositionUpdateForTilt(isSpringBack: true);
    }
}
