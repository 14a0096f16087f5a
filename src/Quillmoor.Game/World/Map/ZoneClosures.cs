namespace Quillmoor.Game.World;

/// <summary>
/// Ropes off each stretch of a locked zone's rim that open floor runs up to, on the line where the zone's blocking tiles
/// begin, so that the barrier the player meets there shows. They follow the zones as they open.
/// </summary>
/// <param name="isOpen">Says which zones are open, for a plan shown without its zones; else the zones' own state.</param>
public sealed class ZoneClosures(FloorPlan plan, Func<PlanZone, bool>? isOpen = null) : Component
{
    private readonly List<(PlanZone Zone, ZoneOpening Opening)> openings =
    [
        .. plan.Zones.SelectMany(zone => ZoneOpening.Of(plan, zone).Select(opening => (zone, opening))),
    ];

    private readonly List<ZoneOpening> shown = [];
    private bool isStale = true;

    /// <summary>The openings that are roped off now.</summary>
    public IReadOnlyList<ZoneOpening> Shown => shown;

    protected override void OnStart()
    {
        if (isOpen is not null)
            return;
        foreach (var zone in plan.Zones)
            ZoneManager.Instance.GetZoneObject(zone.Id)?.Opened.Add(() => isStale = true);
    }

    /// <summary>After the starts, in which zones that the save holds open or that open by themselves take their state.</summary>
    protected override void OnLateUpdate()
    {
        if (!isStale)
            return;
        isStale = false;
        Node.DestroyChildren();
        shown.Clear();
        foreach (var (zone, opening) in openings.Where(pair => !IsOpen(pair.Zone) && IsOpen(pair.Opening.Beyond)))
        {
            shown.Add(opening);
            var footprint = new PlanWall(default, opening.Length, opening.IsAcross, WallHeight.Low).Footprint;
            Node.AddChild($"Closure_{zone.Id}", PlanSpace.ToWorld(opening.Start.X, opening.Start.Y))
                .Add(new UprightRenderer(ZoneArt.Closure(opening.Length, opening.IsAcross), footprint));
        }
    }

    private bool IsOpen(PlanZone zone) =>
        isOpen?.Invoke(zone) ?? ZoneManager.Instance.GetZoneObject(zone.Id)?.IsUnlock ?? false;
}
