namespace Quillmoor.Game.World;

/// <summary>Walks and repaints tile layers.</summary>
public static class TilemapExtension
{
    /// <summary>The filled cells, with y running fastest.</summary>
    public static IEnumerable<(Cell Cell, Tile Tile)> TilesByColumn(this Tilemap tilemap)
    {
        var bounds = tilemap.CellBounds;
        for (var x = bounds.X; x < bounds.EndX; x++)
        for (var y = bounds.Y; y < bounds.EndY; y++)
        {
            if (tilemap.GetTile(new Cell(x, y)) is { } tile)
                yield return (new Cell(x, y), tile);
        }
    }

    /// <summary>Loads a tile through the <see cref="SpriteManager"/> and lays it on cells. A failure is logged.</summary>
    public static void LoadTileInto(this Tilemap tilemap, string tileId, IReadOnlyList<Cell> cells) =>
        SpriteManager.LoadTile(
            tileId,
            tile =>
            {
                if (!tilemap.Exists())
                    return;
                foreach (var cell in cells)
                    tilemap.SetTile(cell, tile);
            },
            Log.Error
        );
}
