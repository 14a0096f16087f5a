namespace Quillmoor.Engine;

/// <summary>A lattice of diamonds. The bottom corner of cell (0, 0) lies on the node, so grids of multiple sizes line up.</summary>
public sealed class Grid(Vector2 cellSize) : Component
{
    /// <summary>The width and height of a diamond in units.</summary>
    public Vector2 CellSize => cellSize;

    /// <summary>The centre of a cell.</summary>
    public Vector2 CellToWorld(Cell cell) => Node.ToWorld(CellToLocal(cell));

    /// <summary>The bottom corner of a cell.</summary>
    public Vector2 CornerToWorld(Cell cell) => Node.ToWorld(LatticeToLocal(new Vector2(cell.X, cell.Y)));

    public Cell WorldToCell(Vector2 position) => LocalToCell(Node.ToLocal(position));

    public Vector2 CellToLocal(Cell cell) => LatticeToLocal(new Vector2(cell.X + 0.5f, cell.Y + 0.5f));

    public Cell LocalToCell(Vector2 position)
    {
        var (across, up) = (position.X / cellSize.X, position.Y / cellSize.Y);
        return new Cell((int)MathF.Floor(up + across), (int)MathF.Floor(up - across));
    }

    /// <summary>The place of a point given in cells, where whole numbers are corners.</summary>
    public Vector2 LatticeToLocal(Vector2 point) => new Vector2(point.X - point.Y, point.X + point.Y) * cellSize / 2;

    /// <summary>The smallest block of cells that covers a local rectangle.</summary>
    internal CellBounds CellsUnder(in Rect area) =>
        default(CellBounds)
            .Including(LocalToCell(area.Min))
            .Including(LocalToCell(area.Max))
            .Including(LocalToCell(new Vector2(area.X, area.YMax)))
            .Including(LocalToCell(new Vector2(area.XMax, area.Y)));

    /// <summary>The local rectangle around a block of cells.</summary>
    internal Rect AreaOf(CellBounds block) =>
        Rect.Between(
            new Vector2(block.X - block.EndY, block.X + block.Y) * cellSize / 2,
            new Vector2(block.EndX - block.Y, block.EndX + block.EndY) * cellSize / 2
        );
}
