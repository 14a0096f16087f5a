namespace Quillmoor.Art;

/// <summary>One sine wave of an instrument's tone.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Level">Its loudness at the start.</param>
/// <param name="DecaySeconds">The time in which it falls to about a third.</param>
public readonly record struct Partial(float Ratio, float Level, float DecaySeconds);
