namespace Quillmoor.Desktop;

/// <summary>The game's portrait area inside a surface, in pixels from the surface's bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    private const double NarrowestAspect = 9.0 / 20;
    private const double WidestAspect = 3.0 / 4;

    public Vector2 Origin => new(X, Y);

    public Vector2 Size => new(Width, Height);

    /// <summary>The largest area of an allowed shape in the middle of a surface.</summary>
    public static Viewport Within(int surfaceWidth, int surfaceHeight)
    {
        var width = Math.Max(1, Math.Min(surfaceWidth, (int)Math.Round(surfaceHeight * WidestAspect)));
        var height = Math.Max(1, Math.Min(surfaceHeight, (int)Math.Round(surfaceWidth / NarrowestAspect)));
        return new Viewport((surfaceWidth - width) / 2, (surfaceHeight - height) / 2, width, height);
    }
}
