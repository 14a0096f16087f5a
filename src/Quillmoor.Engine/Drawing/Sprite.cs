namespace Quillmoor.Engine;

/// <summary>A picture. Its measures are known at once; its pixels are made only when something draws it.</summary>
public abstract class Sprite(Vector2 size)
{
    /// <summary>Reference pixels in a world unit at the usual camera size.</summary>
    public const float DefaultPixelsPerUnit = 80;

    public string Name { get; init; } = "";

    /// <summary>In reference pixels.</summary>
    public Vector2 Size => size;

    /// <summary>The point that sits on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The rim that keeps its size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }

    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>When set, only this much of the sprite is drawn wherever it is shown at its own size.</summary>
    public SpriteHull? Hull { get; init; }

    /// <summary>The picture's rectangle round its pivot, in world units.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    /// <summary>How far the picture can extend from its pivot, however it is turned, in world units.</summary>
    public float Reach => Vector2.Max(Vector2.Abs(Bounds.Min), Vector2.Abs(Bounds.Max)).Length();

    /// <summary>Paints the sprite if it has not been painted at the screen's present density.</summary>
    public abstract SpritePixels GetPixels();

    public override string ToString() => Name;
}
