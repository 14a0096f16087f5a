namespace Quillmoor.Game.Scenes;

/// <summary>
/// The narrowest way between two solids that the player walks through without aiming. A narrower gap is a notch that
/// the body wedges in, so furniture either leaves a passage or meets the wall or the piece beside it.
/// </summary>
public static class Passage
{
    /// <summary>
    /// Across two facing sides, in cells: the body's width with a clear margin on each side. A cell's side lies at 0.45
    /// world units from the next one's, and the body is 0.44 wide.
    /// </summary>
    public const float Cells = 1.6f;

    /// <summary>
    /// Across two pieces that stand against one wall, in cells: the bay between them, shut at the wall, is a dead end
    /// that a body walks into and stops in unless it is wide enough to turn round in.
    /// </summary>
    public const float Bay = 2.5f;

    /// <summary>How far a room's walls reach into it from the lines that they stand on.</summary>
    public const float WallFace = WallArt.ThicknessCells / 2;

    /// <summary>
    /// The solids of a room's furniture, in its own cells: each grows to meet the wall or the piece that it stands closer
    /// to than a passage, so that no notch is left between them. The doorway is never closed.
    /// </summary>
    /// <param name="pieces">Where the pieces stand, which is where their pictures stay.</param>
    public static Rect[] Closed(IReadOnlyList<Rect> pieces, int depth, int width, int doorWidth)
    {
        var inside = new Rect(0, 0, depth, width).Expand(-WallFace);
        var jamb = (width - doorWidth) / 2f;
        var solids = pieces.ToArray();
        for (var i = 0; i < solids.Length; i++)
        {
            var piece = solids[i];
            var (xMin, yMin, xMax, yMax) = (piece.X, piece.Y, piece.XMax, piece.YMax);
            var blocksNoDoor = yMax <= jamb || yMin >= width - jamb;
            if (xMin - inside.X is > 0 and < Cells && blocksNoDoor)
                xMin = inside.X;
            // Against the front wall, a side that stops short of the doorway's post by less than a passage runs on to
            // the post's end, flush with the doorway's side, so that no corner is left beside the way in.
            if (xMin <= inside.X && jamb - yMax is > 0 and < Cells)
                yMax = jamb;
            if (xMin <= inside.X && yMin - (width - jamb) is > 0 and < Cells)
                yMin = width - jamb;
            if (inside.XMax - xMax is > 0 and < Cells)
                xMax = inside.XMax;
            if (yMin - inside.Y is > 0 and < Cells)
                yMin = inside.Y;
            if (inside.YMax - yMax is > 0 and < Cells)
                yMax = inside.YMax;
            solids[i] = Rect.Between(new(xMin, yMin), new(xMax, yMax));
        }
        // The smaller of two pieces reaches out to the larger, which keeps the floor round the larger clear.
        for (var i = 0; i < solids.Length; i++)
        {
            for (var j = i + 1; j < solids.Length; j++)
            {
                var (small, large) = Area(solids[i]) <= Area(solids[j]) ? (i, j) : (j, i);
                solids[small] = Toward(solids[small], solids[large], inside);
            }
        }
        return solids;

        static float Area(Rect piece) => piece.Width * piece.Height;
    }

    /// <summary>
    /// A piece of a placement that stands in a hall, in its own cells, grown to meet each wall along the placement's edge
    /// that it stands closer to than a passage. Where the hall goes on past the edge, it is left as it is.
    /// </summary>
    public static Rect ToWalls(Place place, Rect piece)
    {
        var (depth, width) = (place.Shape.Depth, place.Shape.Width);
        var (xMin, yMin, xMax, yMax) = (piece.X, piece.Y, piece.XMax, piece.YMax);
        bool IsWalled(float x0, float y0, float x1, float y1) =>
            PlanLayout
                .PointsIn(Rect.Between(new(x0, y0), new(x1, y1)))
                .Select(point => PlanSpace.CellOf(place.ToPlan(new Vector2(point.X + 0.5f, point.Y + 0.5f))))
                .All(cell => !place.Plan.Layout.HasFloor(cell) || place.Plan.Layout.IsInRoom(cell));
        var (spanY0, spanY1) = (MathF.Floor(yMin), MathF.Ceiling(yMax) - 1);
        var (spanX0, spanX1) = (MathF.Floor(xMin), MathF.Ceiling(xMax) - 1);
        if (xMin - WallFace is > 0 and < Cells && IsWalled(-1, spanY0, -1, spanY1))
            xMin = WallFace;
        if (depth - WallFace - xMax is > 0 and < Cells && IsWalled(depth, spanY0, depth, spanY1))
            xMax = depth - WallFace;
        if (yMin - WallFace is > 0 and < Cells && IsWalled(spanX0, -1, spanX1, -1))
            yMin = WallFace;
        if (width - WallFace - yMax is > 0 and < Cells && IsWalled(spanX0, width, spanX1, width))
            yMax = width - WallFace;
        return Rect.Between(new(xMin, yMin), new(xMax, yMax));
    }

    /// <summary>
    /// Grows a piece up to another that faces it across less than a passage, or across less than a bay where the two
    /// stand against one wall of the room.
    /// </summary>
    private static Rect Toward(Rect piece, Rect other, Rect inside)
    {
        var (xMin, yMin, xMax, yMax) = (piece.X, piece.Y, piece.XMax, piece.YMax);
        var facesAlongX = piece.Y < other.YMax && other.Y < piece.YMax;
        var facesAlongY = piece.X < other.XMax && other.X < piece.XMax;
        var acrossX = BothAt(piece.Y, other.Y, inside.Y) || BothAt(piece.YMax, other.YMax, inside.YMax) ? Bay : Cells;
        var acrossY = BothAt(piece.X, other.X, inside.X) || BothAt(piece.XMax, other.XMax, inside.XMax) ? Bay : Cells;
        if (facesAlongX && other.X - xMax > 0 && other.X - xMax < acrossX)
            xMax = other.X;
        else if (facesAlongX && xMin - other.XMax > 0 && xMin - other.XMax < acrossX)
            xMin = other.XMax;
        else if (facesAlongY && other.Y - yMax > 0 && other.Y - yMax < acrossY)
            yMax = other.Y;
        else if (facesAlongY && yMin - other.YMax > 0 && yMin - other.YMax < acrossY)
            yMin = other.YMax;
        return Rect.Between(new(xMin, yMin), new(xMax, yMax));

        static bool BothAt(float side, float otherSide, float wall) =>
            MathF.Abs(side - wall) < Touching && MathF.Abs(otherSide - wall) < Touching;
    }

    /// <summary>Closer than this, a piece's side stands against the wall.</summary>
    private const float Touching = 0.01f;
}
