using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>The diamonds of the solid tiles of the <see cref="Tilemap"/> on the same node.</summary>
public sealed class TilemapCollider : Collider
{
    private readonly Tilemap map;
    private readonly List<ConvexPiece> diamonds = [];

    public TilemapCollider(Tilemap map)
    {
        this.map = map;
        map.SolidsChanged += Reshape;
    }

    internal override ReadOnlySpan<ConvexPiece> PiecesNear(in Rect area)
    {
        diamonds.Clear();
        var toWorld = Node.LocalToWorld;
        if (!Matrix3x2.Invert(toWorld, out var toLocal))
            return [];

        var half = map.Grid.CellSize / 2;
        foreach (var cell in map.Grid.CellsUnder(area.Transform(toLocal)).Intersect(map.CellBounds))
        {
            if (map.GetTile(cell) is not { IsSolid: true })
                continue;
            var center = map.Grid.CellToLocal(cell);
            var (right, up) = (half with { Y = 0 }, half with { X = 0 });
            diamonds.Add(
                new ConvexPiece([center - up, center + right, center + up, center - right]).Transformed(toWorld)
            );
        }
        return CollectionsMarshal.AsSpan(diamonds);
    }

    /// <summary>A map has too many pieces to keep, so they are made where they are asked for.</summary>
    private protected override void AddPieces(List<ConvexPiece> into) { }

    private protected override Rect Measure() => map.Grid.AreaOf(map.CellBounds).Transform(Node.LocalToWorld);
}
