namespace Quillmoor.Engine;

/// <summary>The way in which an image appears as its fill amount grows. The round ones start at the top.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,
    Clockwise,
    CounterClockwise,
}
