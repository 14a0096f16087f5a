namespace Quillmoor.Game.Scenes;

/// <summary>
/// The measure of a floor plan: cells with x to the upper right and y to the upper left. Walls run along the lines
/// between cells, and walkers go from one whole-numbered point to the next.
/// </summary>
public static class PlanSpace
{
    /// <summary>A cell of the zone grid is this many path cells each way.</summary>
    public const int ZoneCell = 3;

    /// <summary>The width and height of a path cell's diamond, in world units.</summary>
    public static Vector2 CellSize => new(1, 0.5f);

    public static Vector2 ToWorld(float x, float y) => new Vector2(x - y, x + y) * CellSize / 2;

    public static Vector2 ToWorld(Vector2 point) => ToWorld(point.X, point.Y);

    public static Vector2 FromWorld(Vector2 position)
    {
        var scaled = position / CellSize;
        return new Vector2(scaled.Y + scaled.X, scaled.Y - scaled.X);
    }

    public static Cell CellOf(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    /// <summary>The point of the road that a walker heads for.</summary>
    public static Cell Nearest(Vector2 point) => CellOf(point + new Vector2(0.5f));

    /// <summary>The corners in the world of a rectangle of the plan.</summary>
    public static Vector2[] Outline(Rect area) =>
        [ToWorld(area.Min), ToWorld(area.XMax, area.Y), ToWorld(area.Max), ToWorld(area.X, area.YMax)];

    public static Rect ToRect(this CellBounds area) => new(area.X, area.Y, area.Width, area.Height);
}
