/*
 * Answers which zone lies at a cell or a world position, and whether it is open. On waking it
 * indexes the zones by id and by cell; the lookups only read those tables, while the open state is
 * asked of the zone itself each time.
 */
namespace Quillmoor.Game.World;

/// <summary>Knows which zone each cell belongs to. The zones are its node's children.</summary>
public sealed class ZoneManager : SingleInstance<ZoneManager>
{
    public SoundClip? unlockZoneClip = Sounds.ZonePayment;

    private readonly Dictionary<string, ZoneObject> zoneObjects = [];
    /// <summary>
    /// Filled only on waking, so a zone that is added or resized later is not seen here.
    /// </summary>
    private readonly Dictionary<Cell, string> zones = [];

    public required Grid Grid { get; init; }

    protected override int WakeOrder => MapManager.MapWakeOrder;

    protected override void OnWake()
    {
        foreach (var zone in Node.Children.Select(child => child.Find<ZoneObject>()).OfType<ZoneObject>())
        {
            zoneObjects.TryAdd(zone.id, zone);
            foreach (var cell in zone.bounds)
            {
                // On an overlap the first zone keeps the cell, and the clash is logged.
                if (!zones.TryAdd(cell, zone.id))
                    Log.Error($"Cell {cell} of zone {zone.id} existed in zone {zones[cell]}");
            }
            zone.objectTakeResource?.onTakeResource.AddListenerOnce(PlayUnlockSound);
        }
    }

    /// <summary>The id of the zone of a zone-grid cell, or the empty text.</summary>
    public string GetZone(Cell cell) => zones.GetValueOrDefault(cell, "");

    public string GetZone(Vector2 position) => GetZone(Grid.WorldToCell(position));

    public bool IsInAnyZone(Vector2 position) => zones.ContainsKey(Grid.WorldToCell(position));

    /// <summary>False outside every zone.</summary>
    public bool IsZoneUnlock(Vector2 position) => IsZoneUnlock(Grid.WorldToCell(position), GridType.TripleCell);

    /// <summary>
    /// A road cell goes by way of its world position to the zone grid and comes back here as a
    /// TripleCell. The zoneObjects lookup cannot miss, since waking enters a zone's id before its
    /// cells.
    /// </summary>
    public bool IsZoneUnlock(Cell cell, GridType gridType) =>
        gridType == GridType.SingleCell
            ? IsZoneUnlock(GridBuildSystem.Instance.CellToWorld(cell))
            : zones.TryGetValue(cell, out var zoneId) && zoneObjects[zoneId].IsUnlock;

    public ZoneObject? GetZoneObject(string zoneId) => zoneObjects.GetValueOrDefault(zoneId);

    public void PlayUnlockSound(string itemId, int amount) =>
        AudioManager.Instance.PlayOneShot(unlockZoneClip, overlap: true);
}
