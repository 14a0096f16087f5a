namespace Quillmoor.Game.Scenes;

/// <summary>Plants the lawn round a hotel, so that a floor plan need only place the trees that matter.</summary>
public static class Garden
{
    private const int SpacingCells = 9;
    private const int ClearanceCells = 2;

    /// <summary>A tree's crown covers the floor this far behind it.</summary>
    private const int CrownReachCells = 6;

    public static IEnumerable<PlanProp> Plant(FloorPlan plan, CellBounds extent)
    {
        for (var x = extent.X; x < extent.EndX; x += SpacingCells)
        for (var y = extent.Y; y < extent.EndY; y += SpacingCells)
        {
            var at = new Vector2(x, y) + new Vector2(Scatter.At(x, y), Scatter.At(x, y, 1)) * (SpacingCells - 3);
            var cell = PlanSpace.CellOf(at);
            if (
                !IsOpenLawn(plan, cell) || plan.Props.Exists(prop => Vector2.Distance(prop.At, at) < 2 * ClearanceCells)
            )
                continue;

            var hidesFloor = Enumerable
                .Range(1, CrownReachCells)
                .Any(step => plan.Layout.HasFloor(cell + new Cell(step, step)));
            yield return new PlanProp(hidesFloor ? PropKind.Bush : KindOf(Scatter.At(x, y, 2)), at);
        }
    }

    private static PropKind KindOf(float draw) =>
        draw switch
        {
            < 0.5f => PropKind.Tree,
            < 0.72f => PropKind.BlossomTree,
            _ => PropKind.Bush,
        };

    private static bool IsOpenLawn(FloorPlan plan, Cell cell)
    {
        var around = new CellBounds(cell.X, cell.Y, 1, 1).Extend(ClearanceCells);
        foreach (var near in around)
        {
            if (plan.Layout.HasFloor(near))
                return false;
        }
        return plan.Ground.TrueForAll(paving => paving.Area.Intersect(around).IsEmpty);
    }
}
