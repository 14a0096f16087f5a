namespace Quillmoor.Engine;

/// <summary>A block of cells. It is walked with x running fastest.</summary>
public readonly record struct CellBounds(int X, int Y, int Width, int Height)
{
    public Cell Origin => new(X, Y);

    /// <summary>The first column past the block.</summary>
    public int EndX => X + Width;

    /// <summary>The first row past the block.</summary>
    public int EndY => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;
    public int Count => IsEmpty ? 0 : Width * Height;

    public bool Contains(Cell cell) => cell.X >= X && cell.X < EndX && cell.Y >= Y && cell.Y < EndY;

    /// <summary>The cell's place in the walk.</summary>
    public int IndexOf(Cell cell) => (cell.Y - Y) * Width + cell.X - X;

    public Cell CellAt(int index) => new(X + index % Width, Y + index / Width);

    /// <summary>The block grown by so many cells on every side.</summary>
    public CellBounds Extend(int range) => new(X - range, Y - range, Width + 2 * range, Height + 2 * range);

    public CellBounds Including(Cell cell) =>
        IsEmpty
            ? new(cell.X, cell.Y, 1, 1)
            : Spanning(
                Math.Min(X, cell.X),
                Math.Min(Y, cell.Y),
                Math.Max(EndX, cell.X + 1),
                Math.Max(EndY, cell.Y + 1)
            );

    public CellBounds Intersect(CellBounds other) =>
        Spanning(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(EndX, other.EndX), Math.Min(EndY, other.EndY));

    public Enumerator GetEnumerator() => new(this);

    private static CellBounds Spanning(int x, int y, int endX, int endY) =>
        new(x, y, Math.Max(0, endX - x), Math.Max(0, endY - y));

    /// <summary>Walks a block without allocating.</summary>
    public struct Enumerator(CellBounds bounds)
    {
        private int index = -1;

        public readonly Cell Current => bounds.CellAt(index);

        public bool MoveNext() => ++index < bounds.Count;
    }
}
