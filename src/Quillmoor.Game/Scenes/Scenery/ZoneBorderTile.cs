/*
 * Draws a cell's rim by asking the map about its four neighbours and combining the sides without a
 * tile into flags, which pick one of the sprites prepared in advance.
 */
namespace Quillmoor.Game.Scenes;

/// <summary>Fills a zone and draws only its rim.</summary>
public sealed class ZoneBorderTile() : Tile("Border", ZoneArt.Border(ZoneEdges.All))
{
    /// <summary>
    /// The flag value is the index, so sprites must stay in numeric order.
    /// </summary>
    private readonly Sprite[] rims =
    [
        .. Enumerable.Range(0, (int)ZoneEdges.All + 1).Select(edges => ZoneArt.Border((ZoneEdges)edges)),
    ];

    public override Sprite? SpriteAt(Tilemap map, Cell cell)
    {
        ZoneEdges Edge(int dx, int dy, ZoneEdges edge) =>
            map.GetTile(cell + new Cell(dx, dy)) is null ? edge : ZoneEdges.None;

        var edges =
            Edge(-1, 0, ZoneEdges.LowerLeft)
            | Edge(0, -1, ZoneEdges.LowerRight)
            | Edge(1, 0, ZoneEdges.UpperRight)
            | Edge(0, 1, ZoneEdges.UpperLeft);
        // A cell with four neighbours lies inside and draws nothing.
        return edges == ZoneEdges.None ? null : rims[(int)edges];
    }
}
