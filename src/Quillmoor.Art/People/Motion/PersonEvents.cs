namespace Quillmoor.Art;

/// <summary>The numbers of the events that people's clips fire.</summary>
public static class PersonEvents
{
    /// <summary>A stroke of work lands.</summary>
    public const int Stroke = 0;

    public const int Footstep = 1;

    /// <summary>A thrown thing leaves the hand.</summary>
    public const int Release = 2;

    /// <summary>The hero's weapon hits.</summary>
    public const int Hit = 3;

    /// <summary>The hero's weapon starts to swing: the moment for its sound.</summary>
    public const int Swing = 5;
}
