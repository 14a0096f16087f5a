namespace Quillmoor.Game.World;

/// <summary>One frame of a two-finger gesture. Distances are fractions of the screen's size.</summary>
/// <param name="Center">In screen pixels.</param>
/// <param name="Distance">Between the fingers.</param>
/// <param name="AngleDelta">The twist since the last frame, in degrees.</param>
/// <param name="AngleDeltaNormalized">That twist, weighted by the distance, as close fingers twist by accident.</param>
/// <param name="TiltDelta">How far both fingers, side by side, moved up together.</param>
/// <param name="TotalFingerMovement">Since the gesture began.</param>
public readonly record struct PinchUpdate(
    Vector2 Center,
    float Distance,
    float AngleDelta = 0,
    float AngleDeltaNormalized = 0,
    float TiltDelta = 0,
    float TotalFingerMovement = 0
);
