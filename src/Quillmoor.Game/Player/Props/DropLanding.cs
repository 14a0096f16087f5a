namespace Quillmoor.Game.Player;

/// <summary>
/// Where a pile thrown without a drop area comes down: round the spot that it was thrown from, on open floor of the
/// road and on the thrower's side of any wall, so that the player can always walk up to it and take it.
/// </summary>
public static class DropLanding
{
    /// <summary>How far from its start, in cells each way, a pile scatters.</summary>
    public const float ScatterCells = 0.6f;

    /// <summary>How far out, in cells, a pile whose start has no open floor round it looks for some.</summary>
    private const int FarthestCells = 6;

    private const int Tries = 8;

    private static readonly QueryFilter Solids = QueryFilter.Solid(
        LayerMask.Named(Constants.LayerName.DEFAULT, Constants.LayerName.GROUND)
    );

    /// <summary>A landing near <paramref name="start"/>; the start itself where no open floor lies near it.</summary>
    /// <param name="thrower">A node of the scene that the pile lands in.</param>
    public static Vector2 Near(Node thrower, Vector2 start)
    {
        for (var i = 0; i < Tries; i++)
        {
            var point =
                start
                + PlanSpace.ToWorld(Rng.Range(-ScatterCells, ScatterCells), Rng.Range(-ScatterCells, ScatterCells));
            if (IsOpen(thrower, start, point))
                return point;
        }
        var origin = PlanSpace.FromWorld(start);
        var nearest = (
            from x in Enumerable.Range(-FarthestCells, 2 * FarthestCells + 1)
            from y in Enumerable.Range(-FarthestCells, 2 * FarthestCells + 1)
            let point = new Vector2(MathF.Round(origin.X) + x, MathF.Round(origin.Y) + y)
            orderby Vector2.DistanceSquared(point, origin)
            select PlanSpace.ToWorld(point)
        ).FirstOrDefault(point => IsOpen(thrower, start, point), start);
        return nearest;
    }

    /// <summary>
    /// Nothing solid stands on the point, no wall stands between it and the start, and a walker's point of the road lies
    /// beside it on the same side of every wall.
    /// </summary>
    public static bool IsOpen(Node thrower, Vector2 start, Vector2 point)
    {
        if (PhysicsWorld.Of(thrower).IsAnyAt(point, Solids) || !WorkReach.IsClear(thrower, start, point))
            return false;
        if (IsometricPathFinding.Existing is not { } road)
            return true;
        var cell = road.gridLayout.WorldToCell(point);
        for (var x = -1; x <= 1; x++)
        {
            for (var y = -1; y <= 1; y++)
            {
                var beside = cell + new Cell(x, y);
                if (
                    road.IsTileMoveable(beside, beside + new Cell(1000, 1000))
                    && WorkReach.IsClear(thrower, point, road.gridLayout.CellToWorld(beside))
                )
                    return true;
            }
        }
        return false;
    }
}
