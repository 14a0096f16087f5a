namespace Quillmoor.Game.Scenes;

/// <summary>
/// A straight stretch of a zone's rim where its floor runs on into the next zone's with no wall between: while the zone
/// is locked and the next one open, its barrier stands there in plain view.
/// </summary>
/// <param name="Start">Its nearer end, on the line between cells. It runs along y, or along x when it is across.</param>
/// <param name="Beyond">The zone on its far side.</param>
public readonly record struct ZoneOpening(Cell Start, int Length, bool IsAcross, PlanZone Beyond)
{
    /// <summary>The point so many cells along it.</summary>
    public Vector2 Along(float cells) =>
        new Vector2(Start.X, Start.Y) + (IsAcross ? new Vector2(cells, 0) : new Vector2(0, cells));

    /// <summary>The unit step from the zone across the line, in the plan.</summary>
    public Vector2 Outward(PlanZone zone)
    {
        var inward = zone.Area.ToRect().Center - Along(Length / 2f);
        return IsAcross ? new Vector2(0, -MathF.Sign(inward.Y)) : new Vector2(-MathF.Sign(inward.X), 0);
    }

    /// <summary>The openings of a zone's rim, each with one zone beyond it, from the nearer end of each side.</summary>
    public static IEnumerable<ZoneOpening> Of(FloorPlan plan, PlanZone zone)
    {
        var area = zone.Area;
        // Each side as the line it runs on, the first cell inside it and the step out across it.
        (Cell Start, bool IsAcross, Cell Out)[] sides =
        [
            (new(area.X, area.Y), false, new(-1, 0)),
            (new(area.X + area.Width, area.Y), false, new(0, 0)),
            (new(area.X, area.Y), true, new(0, -1)),
            (new(area.X, area.Y + area.Height), true, new(0, 0)),
        ];
        foreach (var (start, isAcross, step) in sides)
        {
            var (along, length) = isAcross ? (new Cell(1, 0), area.Width) : (new Cell(0, 1), area.Height);
            var inside = step == default ? (isAcross ? new Cell(0, -1) : new Cell(-1, 0)) : default;
            ZoneOpening? run = null;
            for (var i = 0; i <= length; i++)
            {
                var line = start + new Cell(along.X * i, along.Y * i);
                var beyond = i < length ? OpenBeyond(plan, line + step, line + inside, line, isAcross) : null;
                if (run is { } open && open.Beyond == beyond)
                {
                    run = open with { Length = open.Length + 1 };
                    continue;
                }
                if (run is { } ended)
                    yield return ended;
                run = beyond is null ? null : new ZoneOpening(line, 1, isAcross, beyond);
            }
        }
    }

    /// <summary>The zone into which floor runs on from a cell on the rim across its edge, if nothing walls it.</summary>
    private static PlanZone? OpenBeyond(FloorPlan plan, Cell outside, Cell inside, Cell line, bool isAcross)
    {
        var layout = plan.Layout;
        var middle = new Vector2(line.X, line.Y) + (isAcross ? new Vector2(0.5f, 0) : new Vector2(0, 0.5f));
        if (!layout.HasFloor(outside) || !layout.HasFloor(inside) || layout.IsWalled(middle))
            return null;
        return plan.Zones.Find(zone => zone.Area.Contains(outside));
    }
}
