/*
 * Builds the "Map" node and hangs the map's managers on it, handing each the scenery's layers,
 * tiles and grids that it works with. The path finder gets both grids, the path grid it shares
 * with GridBuildSystem and the zone grid it shares with ZoneManager.
 */
namespace Quillmoor.Game.World;

/// <summary>The managers that every map has, bound to its scenery's layers.</summary>
public static class MapLayout
{
    /// <returns>The manager under whose node the zones go.</returns>
    public static ZoneManager AddManagers(Node root, HotelScenery scenery)
    {
        var map = root.AddChild("Map");
        map.Add(
            new MapManager
            {
                shadowTileMap = scenery.ShadowLayer,
                groundTilemap = scenery.GroundLayer,
                groundColliderTilemap = scenery.BlockingLayer,
                decorTilemaps = scenery.DecorLayers,
                ShadowTile = scenery.ShadowTile,
                groundColliderTile = scenery.BlockingTile,
            }
        );
        map.Add(new GridBuildSystem { gridLayout = scenery.PathGrid });
        map.Add(
            new IsometricPathFinding
            {
                roadTileMap = scenery.RoadLayer,
                walkable = scenery.WalkableTile,
                gridLayout = scenery.PathGrid,
                zoneGridLayout = scenery.ZoneGrid,
            }
        );
        map.Add(new ZoneBorder { tilemap = scenery.BorderLayer, borderTile = scenery.BorderTile });
        // A node of its own, because ZoneManager takes its zones from its node's children when it
        // wakes; they must hang here by then.
        return map.AddChild("Zones").Add(new ZoneManager { Grid = scenery.ZoneGrid });
    }
}
