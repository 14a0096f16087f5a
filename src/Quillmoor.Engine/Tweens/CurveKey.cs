namespace Quillmoor.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve reaches and leaves it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);
