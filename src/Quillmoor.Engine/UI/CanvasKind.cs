namespace Quillmoor.Engine;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasKind
{
    /// <summary>As a part of the canvas that it lies in.</summary>
    Nested,

    /// <summary>Over the world, covering the screen.</summary>
    Screen,

    /// <summary>Among the world's sprites.</summary>
    World,
}
