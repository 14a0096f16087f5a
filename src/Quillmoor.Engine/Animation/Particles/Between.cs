namespace Quillmoor.Engine;

/// <summary>The limits of a value that each particle draws for itself. Written as a number or a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) limits) => new(limits.Min, limits.Max);
}
