/*
 * Turns a two-finger gesture into zoom, twist and tilt. The OnPinch handlers record where the
 * fingers are and decide the mode; UpdatePinch later eases towards those values and moves the
 * camera. While tilt is enabled, nothing is applied until the fingers have moved far enough for
 * WeighTilt to choose between tilting and zooming. Each applied step ends in
 * DoPositionUpdateForTilt, which puts the ground point of pinchStartIntersectionCenter back in
 * place on the screen.
 */
namespace Quillmoor.Game.World;

// Two fingers: zoom, and where enabled a twist or a tilt.
public sealed partial class TarvexTouchCamera
{
    private const float pinchDistanceForTiltBreakout = 0.05f;
    private const float pinchAccumBreakout = 0.025f;
    private const float LeastPinchDistance = 0.0001f;

    public bool enableRotation;

    /// <summary>A pinch either tilts or zooms, not both.</summary>
    public bool isPinchModeExclusive = true;
    public float customZoomSensitivity = 1;
    public float rotationDetectionDeltaThreshold = 0.25f;
    public float rotationMinPinchDistance = 0.125f;
    public float rotationLockThreshold = 2.5f;
    public float pinchModeDetectionMoveTreshold = 0.025f;
    public float pinchTiltModeThreshold = 0.0075f;
    public float pinchTiltSpeed = 180;

    private Vector3 pinchStartIntersectionCenter;
    private float pinchStartCamZoomSize;
    private Vector2 pinchCenterCurrent,
        pinchCenterCurrentLerp;
    private float pinchDistanceStart,
        pinchDistanceCurrent,
        pinchDistanceCurrentLerp;
    /// <summary>
    /// The first is the angle asked for, the second eases after it, and the third is what has
    /// already been applied, so that only the difference is turned.
    /// </summary>
    private float pinchAngleCurrent,
        pinchAngleCurrentLerp,
        pinchAngleLastFrame;
    /// <summary>
    /// The first sum is signed and drives the tilt; the second adds up absolute movement, so moving
    /// up and back still counts.
    /// </summary>
    private float pinchTiltCurrent,
        pinchTiltAccumulated,
        pinchTiltLastFrame;
    private bool isRotationLock = true;
    private bool isRotationActivated;
    private bool isTiltModeEvaluated;
    private bool isPinchTiltMode;

    public bool IsPinching { get; private set; }

    private bool IsOnlyTilting => isPinchTiltMode && isPinchModeExclusive;

    public Vector3 GetRotationAxis() => RefPlane.Normal;

    public void ResetPinchRotation(float angle)
    {
        // Setting all three together leaves no difference to apply, so the view doesn't jump.
        pinchAngleCurrent = pinchAngleCurrentLerp = pinchAngleLastFrame = angle;
        isRotationLock = true;
    }

    private void OnPinchStart(Vector2 centre, float distance)
    {
        // Comes before GroundUnder, which measures against the plane at the terrain height set
        // here.
        StandOnTerrain(centre);
        pinchStartCamZoomSize = CamZoom;
        pinchStartIntersectionCenter = GroundUnder(centre);
        pinchCenterCurrent = pinchCenterCurrentLerp = centre;
        pinchDistanceStart = pinchDistanceCurrent = pinchDistanceCurrentLerp = distance;
        pinchTiltCurrent = pinchTiltAccumulated = pinchTiltLastFrame = 0;
        targetPositionClamped = Pose.Position;
        ResetPinchRotation(0);
        (IsPinching, isPinchTiltMode, isRotationActivated, isTiltModeEvaluated) = (true, false, false, !enableTilt);
    }

    private void OnPinchUpdate(PinchUpdate pinch)
    {
        if (enableTilt)
            WeighTilt(pinch);
        // Still undecided: the centre, distance and twist of this update are not taken over.
        if (!isTiltModeEvaluated)
            return;

        // In the non-exclusive mode the centre stays where the pinch began, so moving both fingers
        // doesn't pan the view.
        if (isPinchModeExclusive)
            pinchCenterCurrent = pinch.Center;
        if (IsOnlyTilting && BreaksOutOfTilt(pinch))
        {
            // Restarts from the present fingers, so the zoom begins without a jump. The restart
            // also reopens the tilt decision, which the next line closes to keep this gesture from
            // falling back into tilting.
            OnPinchStart(pinch.Center, pinch.Distance);
            isTiltModeEvaluated = true;
        }
        pinchDistanceCurrent = pinch.Distance;
        if (enableRotation)
            WeighTwist(pinch);
    }

    private void OnPinchStop()
    {
        IsPinching = isPinchTiltMode = isTiltModeEvaluated = false;
        // Pinching fills these samples too, through FollowTarget; left in place they could feed a
        // later glide.
        moveSamples.Clear();
    }

    private void WeighTilt(PinchUpdate pinch)
    {
        pinchTiltCurrent += pinch.TiltDelta;
        pinchTiltAccumulated += Math.Abs(pinch.TiltDelta);
        if (isTiltModeEvaluated || pinch.TotalFingerMovement <= pinchModeDetectionMoveTreshold)
            return;

        isTiltModeEvaluated = true;
        isPinchTiltMode = Math.Abs(pinchTiltCurrent) > pinchTiltModeThreshold;
        // An exclusive tilt is anchored at the screen's centre, not at the fingers, so the anchor
        // is taken anew.
        if (IsOnlyTilting)
            pinchStartIntersectionCenter = GroundUnder(Screen.Size / 2);
    }

    private bool BreaksOutOfTilt(PinchUpdate pinch) =>
        pinchTiltAccumulated < pinchAccumBreakout
        && (
            Math.Abs(pinchDistanceStart - pinch.Distance) > pinchDistanceForTiltBreakout
            || (enableRotation && Math.Abs(pinchAngleCurrent) > rotationLockThreshold)
        );

    private void WeighTwist(PinchUpdate pinch)
    {
        if (Math.Abs(pinch.AngleDeltaNormalized) > rotationDetectionDeltaThreshold)
            pinchAngleCurrent += pinch.AngleDelta;

        var isWideEnough = pinch.Distance > rotationMinPinchDistance;
        // Twist gathered while the fingers were too close is thrown away when they first spread
        // past the threshold.
        if (isWideEnough && !isRotationActivated)
            ResetPinchRotation(0);
        isRotationActivated = isWideEnough;
    }

    private void UpdatePinch()
    {
        if (!IsPinching)
            SpringBackFromOvertilt();
        if (!IsPinching || !isTiltModeEvaluated)
            return;

        if (enableTilt && (isPinchTiltMode || !isPinchModeExclusive))
        {
            // Passes on only the change since the last call: fingers moving up by 0.1 of the
            // screen give -18 degrees at speed 180.
            UpdateCameraTilt(pinchTiltSpeed * (pinchTiltLastFrame - pinchTiltCurrent));
            pinchTiltLastFrame = pinchTiltCurrent;
        }
        if (!IsOnlyTilting)
            TwistAndZoom();
        DoPositionUpdateForTilt(isSpringBack: false);
    }

    private void TwistAndZoom()
    {
        // Once the twist reaches the threshold the lock stays open until a reset, even if the
        // angle falls below it again.
        if (isRotationActivated && Math.Abs(pinchAngleCurrent) >= rotationLockThreshold)
            isRotationLock = false;

        pinchCenterCurrentLerp = Vector2.Lerp(pinchCenterCurrentLerp, pinchCenterCurrent, FollowAmount);
        pinchDistanceCurrentLerp = float.Lerp(pinchDistanceCurrentLerp, pinchDistanceCurrent, FollowAmount);
        if (!isRotationLock)
            pinchAngleCurrentLerp = float.Lerp(pinchAngleCurrentLerp, pinchAngleCurrent, FollowAmount);

        // The pivot hardly matters: the anchoring that follows puts the ground back under the fingers.
        if (isRotationActivated && !isRotationLock)
        {
            TurnAbout(new Vector3(pinchCenterCurrent, 0), pinchAngleCurrentLerp - pinchAngleLastFrame);
            pinchAngleLastFrame = pinchAngleCurrentLerp;
        }

        var distance = pinchDistanceStart + customZoomSensitivity * (pinchDistanceCurrentLerp - pinchDistanceStart);
        // Spreading the fingers shrinks the lens value: from 0.2 to 0.4 at sensitivity 1 halves
        // it, and at sensitivity 2 the distance counts as 0.6 and leaves a third. The lower limit
        // prevents division by zero or a negative lens.
        var lens = pinchStartCamZoomSize * pinchDistanceStart / Math.Max(distance, LeastPinchDistance);
        ApplyZoom(Clamp(lens, camZoomMin - camOverzoomMargin, camZoomMax + camOverzoomMargin));
    }

    private void TurnAbout(Vector3 pivot, float degrees)
    {
        Pose.RotateAround(pivot, GetRotationAxis(), degrees);
        // The camera's range is derived from where the screen edges meet the ground, which a turn
        // changes.
        ResetCameraBoundaries();
    }

    /// <summary>Moves the camera so that the ground point at which the pinch began is back where it was on the screen.</summary>
    private void DoPositionUpdateForTilt(bool isSpringBack)
    {
        var anchor = GroundUnder(isSpringBack || IsOnlyTilting ? Screen.Size / 2 : pinchCenterCurrentLerp);
        var offset = isSpringBack && !isPinchModeExclusive ? default : anchor - pinchStartIntersectionCenter;
        // The target is set along with the position, so FollowTarget doesn't pull the camera back
        // to an older one.
        Pose.Position = targetPositionClamped = GetClampToBoundaries(Pose.Position - offset);
    }
}
