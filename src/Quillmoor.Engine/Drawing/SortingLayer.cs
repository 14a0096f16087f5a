namespace Quillmoor.Engine;

/// <summary>The world's drawing layers from back to front. All that stands upright shares the middle one.</summary>
public enum SortingLayer
{
    Background,
    Midground,
    Foreground,
    UI,
}
