namespace Quillmoor.Game.Scenes;

/// <summary>A straight wall on a line between cells, from its nearer end along y, or along x when it is across.</summary>
public readonly record struct PlanWall(Cell Start, int Length, bool IsAcross, WallHeight Height)
{
    /// <summary>The floor that it stands on, in the cells that <see cref="Start"/> is in.</summary>
    public Rect Footprint =>
        IsAcross
            ? new(Start.X, Start.Y - WallArt.ThicknessCells / 2, Length, WallArt.ThicknessCells)
            : new(Start.X - WallArt.ThicknessCells / 2, Start.Y, WallArt.ThicknessCells, Length);

    /// <summary>
    /// The squares of a wall's thickness round each point where the end of a wall across meets the end of one along:
    /// each footprint stops at the line that the other stands on, which leaves a notch on the corner's outside that a
    /// body rounding it sits fast in.
    /// </summary>
    public static IEnumerable<Rect> Corners(IReadOnlyCollection<PlanWall> walls) =>
        (
            from across in walls
            where across.IsAcross
            from along in walls
            where !along.IsAcross
            from point in (Cell[])[across.Start, across.Along(across.Length)]
            where point == along.Start || point == along.Along(along.Length)
            select point
        )
            .Distinct()
            .Select(point => Rect.Around(new Vector2(point.X, point.Y), new Vector2(WallArt.ThicknessCells)));

    /// <summary>The point so many cells along it.</summary>
    public Cell Along(int cells) => Start + (IsAcross ? new Cell(cells, 0) : new Cell(0, cells));

    public Sprite Paint(RoomStyle style) =>
        Height == WallHeight.Tall ? WallArt.Tall(style, Length, IsAcross) : WallArt.Low(style, Length, IsAcross);
}
