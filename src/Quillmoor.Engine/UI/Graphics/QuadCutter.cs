/*
 * Collects a picture's quads in a private list and copies clipped pieces of them to the output.
 * Begin must come first, since it empties that list and sets the mapping from screen to unit space
 * that later cuts use. The caller then draws into the returned list, after which AddFilled and
 * AddShine can each read the same quads. Both describe their part as two lines and leave the
 * clipping to AddBetween.
 */
namespace Quillmoor.Engine;

/// <summary>
/// Draws parts of a picture: its quads are first drawn aside, then cut along straight lines. A line (a, b, c) keeps the
/// points where ax + by + c is not negative, with x and y running from 0 to 1 over the picture.
/// </summary>
internal sealed class QuadCutter
{
    /// <summary>
    /// A cut adds at most one corner to a convex shape, so two cuts turn 4 corners into at most 6.
    /// </summary>
    private const int MaxCorners = 8;
    private const float ShineWidth = 0.22f;
    private const float ShineSlant = 0.3f;
    private const float ShineStrength = 0.55f;

    /// <summary>
    /// Yields 1 at every point, so a cut with it removes nothing.
    /// </summary>
    private static readonly Vector3 KeepAll = new(0, 0, 1);

    private readonly DrawList whole = new();
    private Matrix3x2 screenToUnit;

    /// <summary>Gives the list into which to draw the whole picture, which covers <paramref name="area"/>.</summary>
    public DrawList Begin(DrawList output, in Rect area, in Matrix3x2 toScreen)
    {
        whole.Reset(Vector2.Zero);
        var unitToScreen = Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Min) * toScreen;
        // A picture without width or height has no inverse mapping, and then the output's clip is
        // not taken over.
        if (Matrix3x2.Invert(unitToScreen, out screenToUnit))
            whole.Clip = output.Clip;
        return whole;
    }

    public void AddFilled(DrawList output, FillDirection direction, float amount)
    {
        if (direction is FillDirection.Clockwise or FillDirection.CounterClockwise && amount < 1)
        {
            AddRound(output, amount, direction == FillDirection.Clockwise ? 1 : -1);
            return;
        }

        // With amount 0.3, Rightward keeps x up to 0.3 and Leftward keeps x from 0.7.
        var edge = direction switch
        {
            _ when amount >= 1 => KeepAll,
            FillDirection.Rightward => new Vector3(-1, 0, amount),
            FillDirection.Leftward => new Vector3(1, 0, amount - 1),
            FillDirection.Upward => new Vector3(0, -1, amount),
            _ => new Vector3(0, 1, amount - 1),
        };
        AddBetween(output, edge, KeepAll);
    }

    /// <summary>Lays a slanted band of the picture over itself as light.</summary>
    public void AddShine(DrawList output, float position)
    {
        if (position is <= 0 or >= 1)
            return;
        // At height y the band spans left + 0.3y to left + 0.52 - 0.3 + 0.3y, so it starts just
        // beyond the left edge and ends just beyond the right.
        var left = float.Lerp(-ShineWidth - ShineSlant, 1, position);
        AddBetween(output, new Vector3(1, -ShineSlant, -left), new Vector3(-1, ShineSlant, left + ShineWidth), true);
    }

    /// <summary>
    /// The third number makes the line zero at (0.5, 0.5).
    /// </summary>
    private static Vector3 ThroughMiddle(Vector2 normal) => new(normal, -(normal.X + normal.Y) / 2);

    /// <summary>Two lines bound at most half a turn, so the second half is cut apart from the first.</summary>
    private void AddRound(DrawList output, float amount, int sense)
    {
        // Clockwise at 0.25, sin is 1 and cos 0, so behindHand keeps the upper half and, with the
        // right half, leaves the top right quarter.
        var (sin, cos) = MathF.SinCos(amount * MathF.Tau);
        var firstHalf = ThroughMiddle(new Vector2(sense, 0));
        var behindHand = ThroughMiddle(new Vector2(-cos * sense, sin));
        AddBetween(output, firstHalf, amount < 0.5f ? behindHand : KeepAll);
        if (amount > 0.5f)
            AddBetween(output, -firstHalf, behindHand);
    }

    private void AddBetween(DrawList output, Vector3 first, Vector3 second, bool asLight = false)
    {
        Span<Corner> corners = stackalloc Corner[MaxCorners];
        Span<Corner> spare = stackalloc Corner[MaxCorners];
        foreach (var source in whole.Quads)
        {
            corners[0] = new Corner(source.BottomLeft, source.UvBottomLeft);
            corners[1] = new Corner(source.BottomRight, source.UvBottomRight);
            corners[2] = new Corner(source.TopRight, source.UvTopRight);
            corners[3] = new Corner(source.TopLeft, source.UvTopLeft);
            // The two buffers take turns, because a cut cannot write over the corners it is still
            // reading.
            var count = Cut(spare[..Cut(corners[..4], first, spare)], second, corners);

            var piece = source;
            if (asLight)
                (piece.Style, piece.Tint) = (QuadStyle.Additive, Color.White.Fade(source.Tint.A * ShineStrength));
            // Fans out from corner 0, two triangles per quad. Five corners give 0-1-2-3 and
            // 0-3-4-4, the last corner repeated; fewer than three give nothing.
            for (var i = 1; i + 1 < count; i += 2)
            {
                (piece.BottomLeft, piece.UvBottomLeft) = corners[0];
                (piece.BottomRight, piece.UvBottomRight) = corners[i];
                (piece.TopRight, piece.UvTopRight) = corners[i + 1];
                (piece.TopLeft, piece.UvTopLeft) = corners[Math.Min(i + 2, count - 1)];
                output.Add(piece);
            }
        }
    }

    private int Cut(ReadOnlySpan<Corner> polygon, Vector3 line, Span<Corner> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromSide, toSide) = (Side(from, line), Side(to, line));
            if (fromSide >= 0)
                kept[count++] = from;
            // A corner exactly on the line makes the product zero, so it is not added twice. Sides
            // of 0.3 and -0.1 cross at 0.75 of the way.
            if (fromSide * toSide < 0)
                kept[count++] = from.Toward(to, fromSide / (fromSide - toSide));
        }
        return count;
    }

    private float Side(Corner corner, Vector3 line) =>
        Vector3.Dot(new Vector3(Vector2.Transform(corner.Point, screenToUnit), 1), line);

    private readonly record struct Corner(Vector2 Point, Vector2 Uv)
    {
        public Corner Toward(Corner other, float amount) =>
            new(Vector2.Lerp(Point, other.Point, amount), Vector2.Lerp(Uv, other.Uv, amount));
    }
}
