namespace Quillmoor.Game.Scenes;

/// <summary>
/// Plants the lawn round a hotel, so that a floor plan need only place the trees that matter. A city's is paved: town
/// blocks rise behind its hotel wherever they hide nothing of it, and lamps, planters and street trees stand nearer.
/// </summary>
public static class Garden
{
    private const int SpacingCells = 9;
    private const int ClearanceCells = 2;

    /// <summary>A tree's crown covers the floor this far behind it.</summary>
    private const int CrownReachCells = 6;

    /// <summary>The share of a city's squares, open for a block, that are left as little plazas.</summary>
    private const float OpenSquareShare = 0.18f;

    /// <summary>A block hides the cells this far behind each of its own, the height of the tallest with its roof.</summary>
    private const int BlockReachCells = (int)CityArt.TallestCells + 3;

    public static IEnumerable<PlanProp> Plant(FloorPlan plan, CellBounds extent)
    {
        var isCity = plan.Theme.Landscape == Landscape.City;
        for (var x = extent.X; x < extent.EndX; x += SpacingCells)
        for (var y = extent.Y; y < extent.EndY; y += SpacingCells)
        {
            if (
                isCity
                && Scatter.At(x, y, 4) > OpenSquareShare
                && IsOpenBlock(plan, new CellBounds(x, y, SpacingCells, SpacingCells))
            )
            {
                yield return new PlanProp(PropKind.Block, new Vector2(x, y) + new Vector2(SpacingCells / 2f));
                continue;
            }
            var at = new Vector2(x, y) + new Vector2(Scatter.At(x, y), Scatter.At(x, y, 1)) * (SpacingCells - 3);
            var cell = PlanSpace.CellOf(at);
            if (
                !IsOpenLawn(plan, cell) || plan.Props.Exists(prop => Vector2.Distance(prop.At, at) < 2 * ClearanceCells)
            )
                continue;

            var hidesFloor = Enumerable
                .Range(1, CrownReachCells)
                .Any(step => plan.Layout.HasFloor(cell + new Cell(step, step)));
            var draw = Scatter.At(x, y, 2);
            yield return new PlanProp(
                hidesFloor ? PropKind.Bush
                    : isCity ? CityKindOf(draw)
                    : KindOf(draw),
                at
            );
        }
    }

    private static PropKind CityKindOf(float draw) =>
        draw switch
        {
            < 0.35f => PropKind.Lamp,
            < 0.6f => PropKind.Tree,
            _ => PropKind.Bush,
        };

    /// <summary>Nothing of the hotel, its road or its pavings lies in the square, beside it, or behind it within reach.</summary>
    private static bool IsOpenBlock(FloorPlan plan, CellBounds square)
    {
        var near = square.Extend(1);
        if (!plan.Ground.TrueForAll(paving => paving.Area.Intersect(near).IsEmpty))
            return false;
        if (plan.Props.Exists(prop => near.Contains(PlanSpace.CellOf(prop.At))))
            return false;
        foreach (var cell in near)
            for (var step = 0; step <= BlockReachCells; step++)
            {
                var behind = cell + new Cell(step, step);
                if (
                    plan.Layout.HasFloor(behind)
                    || plan.Layout.Road.Contains(behind)
                    || plan.Ground.Exists(paving => paving.Area.Contains(behind))
                )
                    return false;
            }
        return true;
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
