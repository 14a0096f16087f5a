namespace Quillmoor.Game.Framework;

/// <summary>
/// Tries out tile loading: after a while it turns all of the first hotel's tiles on a layer into one. It has no place in
/// a real hotel.
/// </summary>
public sealed class LoadTileByAddress : Component
{
    public const string TileAddress = "Tile/Surface_1/Floor/Bedroom9x9/0";

    private const float DelaySeconds = 5;

    public required Tilemap mainTileMap;

    protected override void OnStart() => this.DelayInvoke(SwapTiles, DelaySeconds);

    private void SwapTiles()
    {
        foreach (var (cell, tile) in mainTileMap.TilesByColumn())
        {
            Log.Info($"Tile found at {cell} with name {tile.Name}");
            if (tile.Name.StartsWith(Constants.ID.FIRST_MAP, StringComparison.Ordinal))
                Assets.Load<Tile>(
                    TileAddress,
                    loaded =>
                    {
                        // A tile that did not load leaves the old one in place.
                        if (loaded is not null)
                            mainTileMap.OrNull()?.SetTile(cell, loaded);
                    }
                );
        }
    }
}
