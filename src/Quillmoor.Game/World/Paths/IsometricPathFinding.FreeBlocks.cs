namespace Quillmoor.Game.World;

public sealed partial class IsometricPathFinding
{
    private static readonly Cell NoCell = new(999, 999);

    /// <summary>The nearest first; equally near ones keep their order.</summary>
    public static IEnumerable<Cell> SortBoundByCenterDistance(IEnumerable<Cell> origins, Cell center) =>
        origins.OrderBy(origin => GetRadiusDistance(origin, center));

    /// <summary>Looks before and behind a cell for the origin of a block that can be walked on all over.</summary>
    /// <param name="center">What the block should be near to; the start cell if left out.</param>
    public bool FindEmptyPosition(
        Cell start,
        Cell size,
        int minRange,
        int maxRange,
        out Cell free,
        Cell center = default
    )
    {
        free = start;
        if (maxRange < size.X || maxRange < size.Y)
            return false;

        var half = new Cell(size.X / 2, size.Y / 2);
        var (near, far) = (new Cell(minRange, minRange) + half, new Cell(maxRange, maxRange) - half);
        var origins = CellsBetween(start - far, start - near).Concat(CellsBetween(start + near, start + far));
        foreach (var origin in SortBoundByCenterDistance(origins, center == default ? start : center))
        {
            if (!CellsBetween(origin, origin + size - new Cell(1, 1)).All(cell => IsTileMoveable(cell, NoCell)))
                continue;
            free = origin;
            return true;
        }
        return false;
    }

    private static IEnumerable<Cell> CellsBetween(Cell first, Cell last) =>
        PlanLayout.PointsIn(new Rect(first.X, first.Y, last.X - first.X, last.Y - first.Y));
}
