namespace Quillmoor.Game.World;

/// <summary>Outlines the zone that a quest points at.</summary>
public sealed class ZoneBorder : SingleInstance<ZoneBorder>
{
    public required Tilemap tilemap;
    public required Tile borderTile;

    /// <summary>The block that was shown last, also after <see cref="Hide"/>.</summary>
    public CellBounds CurrentBounds { get; private set; }

    protected override int WakeOrder => MapManager.MapWakeOrder;

    public void Show(CellBounds bounds)
    {
        CurrentBounds = bounds;
        tilemap.Clear();
        tilemap.Fill(bounds, borderTile);
    }

    public void Hide() => tilemap.Clear();
}
