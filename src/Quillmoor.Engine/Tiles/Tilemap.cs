namespace Quillmoor.Engine;

/// <summary>A layer of tiles laid out like a grid, from its own node. Only the cells in view are drawn.</summary>
public sealed class Tilemap(Grid grid) : Renderer, IFadeable
{
    /// <summary>The storage grows by this many cells more than it must, so that painting cell by cell stays cheap.</summary>
    private const int SpareCells = 8;

    private const int WholeLayer = -1;

    private readonly Dictionary<Cell, Matrix3x2> transforms = [];
    private readonly Dictionary<Cell, Color> tints = [];
    private Tile?[] tiles = [];
    private CellBounds storage;

    /// <summary>All that any tile draws, around its cell's centre.</summary>
    private Rect reach;

    private Rect localView;

    internal event Action? SolidsChanged;

    public Grid Grid => grid;

    /// <summary>False draws a flat layer in one go. True sorts each tile among the sprites by the y of its pivot.</summary>
    public bool SortsTiles { get; init; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The block around all cells that were ever filled; <see cref="CompressBounds"/> shrinks it.</summary>
    public CellBounds CellBounds { get; private set; }

    public override Rect LocalBounds
    {
        get
        {
            var area = grid.AreaOf(CellBounds);
            return new Rect(area.Min + reach.Min, area.Size + reach.Size);
        }
    }

    /// <summary>The centre of a cell.</summary>
    public Vector2 CellToWorld(Cell cell) => Node.ToWorld(grid.CellToLocal(cell));

    public Cell WorldToCell(Vector2 position) => grid.LocalToCell(Node.ToLocal(position));

    public Tile? GetTile(Cell cell) => storage.Contains(cell) ? tiles[storage.IndexOf(cell)] : null;

    /// <summary>Fills a cell, or with null empties it. The cell keeps its transform and tint either way.</summary>
    public void SetTile(Cell cell, Tile? tile)
    {
        var old = GetTile(cell);
        if (old == tile)
            return;
        if (!storage.Contains(cell))
            Grow(CellBounds.Including(cell).Extend(SpareCells));
        tiles[storage.IndexOf(cell)] = tile;
        if (tile is not null)
            CellBounds = CellBounds.Including(cell);
        WidenReach(cell);
        if ((old?.IsSolid ?? false) != (tile?.IsSolid ?? false))
            SolidsChanged?.Invoke();
    }

    /// <summary>The tiles of a block, with x running fastest.</summary>
    public Tile?[] GetTiles(CellBounds block)
    {
        var found = new Tile?[block.Count];
        foreach (var cell in block)
            found[block.IndexOf(cell)] = GetTile(cell);
        return found;
    }

    public void SetTiles(CellBounds block, ReadOnlySpan<Tile?> blockTiles)
    {
        foreach (var cell in block)
            SetTile(cell, blockTiles[block.IndexOf(cell)]);
    }

    public void Fill(CellBounds block, Tile? tile)
    {
        foreach (var cell in block)
            SetTile(cell, tile);
    }

    /// <summary>Forgets all tiles, transforms and tints.</summary>
    public void Clear()
    {
        Array.Clear(tiles);
        transforms.Clear();
        tints.Clear();
        CellBounds = default;
        SolidsChanged?.Invoke();
    }

    public void CompressBounds()
    {
        var filled = default(CellBounds);
        foreach (var cell in CellBounds)
        {
            if (GetTile(cell) is not null)
                filled = filled.Including(cell);
        }
        CellBounds = filled;
    }

    public Matrix3x2 GetTransform(Cell cell) => transforms.GetValueOrDefault(cell, Matrix3x2.Identity);

    /// <summary>Shifts, turns or mirrors the picture in a cell around the cell's centre.</summary>
    public void SetTransform(Cell cell, Matrix3x2 transform)
    {
        if (transform.IsIdentity)
            transforms.Remove(cell);
        else
            transforms[cell] = transform;
        WidenReach(cell);
    }

    public Color GetTint(Cell cell) => tints.GetValueOrDefault(cell, Color.White);

    public void SetTint(Cell cell, Color tint) => tints[cell] = tint;

    public override void Collect(RenderQueue queue, in Rect view)
    {
        if (CellBounds.IsEmpty || !Bounds.Overlaps(view) || !Matrix3x2.Invert(Node.LocalToWorld, out var toLocal))
            return;

        // Widened, so that a cell shows exactly if its centre lies inside.
        var seen = view.Transform(toLocal);
        localView = Rect.Between(seen.Min - reach.Max, seen.Max - reach.Min);
        if (!SortsTiles)
        {
            queue.Add(this, Node.Position.Y, WholeLayer);
            return;
        }
        foreach (var cell in grid.CellsUnder(localView).Intersect(CellBounds))
        {
            if (Shows(cell))
                queue.Add(
                    this,
                    Node.ToWorld(grid.CellToLocal(cell) + GetTransform(cell).Translation).Y,
                    storage.IndexOf(cell)
                );
        }
    }

    public override void Draw(DrawList list, in Matrix3x2 toScreen, int part)
    {
        if (part != WholeLayer)
        {
            DrawCell(list, toScreen, storage.CellAt(part));
            return;
        }

        // Both axes run away from the viewer, so walking backwards draws back to front.
        var block = grid.CellsUnder(localView).Intersect(CellBounds);
        for (var index = block.Count - 1; index >= 0; index--)
        {
            var cell = block.CellAt(index);
            if (Shows(cell))
                DrawCell(list, toScreen, cell);
        }
    }

    private bool Shows(Cell cell) => GetTile(cell) is not null && localView.Contains(grid.CellToLocal(cell));

    private void DrawCell(DrawList list, in Matrix3x2 toScreen, Cell cell)
    {
        if (GetTile(cell) is not { } tile || tile.SpriteAt(this, cell) is not { } sprite)
            return;
        var placement = GetTransform(cell);
        placement.Translation += grid.CellToLocal(cell);
        list.Add(sprite, sprite.Bounds, placement * toScreen, Color * tile.Color * GetTint(cell));
    }

    private void WidenReach(Cell cell)
    {
        if (GetTile(cell)?.Sprite is { } sprite)
            reach = reach.Union(sprite.Bounds.Transform(GetTransform(cell)));
    }

    private void Grow(CellBounds larger)
    {
        var moved = new Tile?[larger.Count];
        foreach (var cell in CellBounds)
            moved[larger.IndexOf(cell)] = GetTile(cell);
        (tiles, storage) = (moved, larger);
    }
}
