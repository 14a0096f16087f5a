using static Quillmoor.Art.Palette;
using static Quillmoor.Art.Tones;

namespace Quillmoor.Art;

/// <summary>
/// The dungeon's rooms and what stands in them, in the hotel's 2:1 projection: torch-lit stone walls behind, a knee-high
/// ledge in front, flagstones between and the cave's rock all round. Lengths are in floor cells as for
/// <see cref="IsoPainter"/>: a room's floor runs from -<see cref="RoomHalfCells"/> to +<see cref="RoomHalfCells"/> each way
/// about its centre. Pivots sit on the floor.
/// </summary>
public static class DungeonArt
{
    /// <summary>Half the side of a room's floor, in cells.</summary>
    public const int RoomHalfCells = 12;

    /// <summary>The side of one flagstone tile, in cells.</summary>
    public const int TileCells = 4;

    /// <summary>The side of one tile of the rock round a room, in cells.</summary>
    public const int RockCells = 8;

    /// <summary>How high the back walls stand, in cells.</summary>
    public const float WallHeight = 5;

    /// <summary>How high the ledge in front stands, in cells.</summary>
    public const float LedgeHeight = 1.1f;

    /// <summary>How thick the walls are, in cells.</summary>
    public const float WallCells = 1;

    private const float Line = 3;
    private const float Cell = IsoPainter.CellPixels;
    private const float Px = Sprite.DefaultPixelsPerUnit;

    public static readonly Color Dark = Color.Hex(0x2a1f33);
    public static readonly Color Flag = Color.Hex(0x8d7f9a);
    public static readonly Color Moss = Color.Hex(0x6fa35a);

    /// <summary>The looks of the rooms: warm sandstone by the way in, mossy slate where the fights are, red brick at the boss.</summary>
    public static readonly CryptLook[] Looks =
    [
        new(Color.Hex(0xd8b98e), Color.Hex(0xc79f72), Color.Hex(0xa0785e), Color.Hex(0xd9443f), Color.Hex(0x8fae5a)),
        new(Color.Hex(0xa9bfae), Color.Hex(0x93ad9c), Color.Hex(0x6f7f96), Color.Hex(0x4a6fb5), Color.Hex(0x6fa35a)),
        new(Color.Hex(0xc98a78), Color.Hex(0xb87565), Color.Hex(0x7f5068), Color.Hex(0x9c3552), Color.Hex(0x8a9a4a)),
    ];

    /// <summary>One tile of flagstones, <see cref="TileCells"/> a side, from its nearest corner; <paramref name="variant"/> 0 to 7 moves the cracks and moss.</summary>
    public static Sprite Floor(int look, int variant) =>
        PaintedSprite.Flat(
            (look, variant),
            new Rect(0, 0, TileCells, TileCells),
            isOpaque: true,
            iso =>
            {
                var colours = Looks[look];
                var brush = iso.Brush;
                iso.Top(-0.4f, -0.4f, 0, TileCells + 0.8f, TileCells + 0.8f, colours.Joint.Darker(0.3f), null, 0);
                for (var i = 0; i < 4; i++)
                {
                    var (x, y) = (i % 2 * 2f, i / 2 * 2f);
                    var tone = ((i * 5 + variant * 3) % 4) switch
                    {
                        0 => colours.Floor.Lighter(0.1f),
                        1 => colours.Floor,
                        2 => colours.Joint,
                        _ => colours.Floor.Darker(0.06f),
                    };
                    if ((i + variant) % 4 == 3)
                    {
                        // A stone split in two, so that the rows do not read as a grid.
                        iso.Top(x + 0.08f, y + 0.08f, 0, 0.86f, 1.84f, tone, colours.Joint.Darker(0.45f), 2);
                        iso.Top(
                            x + 1.06f,
                            y + 0.08f,
                            0,
                            0.86f,
                            1.84f,
                            tone.Lighter(0.06f),
                            colours.Joint.Darker(0.45f),
                            2
                        );
                    }
                    else
                        iso.Top(x + 0.08f, y + 0.08f, 0, 1.84f, 1.84f, tone, colours.Joint.Darker(0.45f), 2);
                    // The lit edge of each stone.
                    brush.Line(
                        IsoPainter.Point(x + 0.2f, y + 1.86f),
                        IsoPainter.Point(x + 1.8f, y + 1.86f),
                        tone.Lighter(0.3f),
                        2
                    );
                }
                if (variant % 2 == 0)
                {
                    // A crack across one stone.
                    var (cx, cy) = (0.5f + variant / 2 % 2 * 2, 0.6f + variant / 4 * 2);
                    Vector2[] crack =
                    [
                        IsoPainter.Point(cx, cy),
                        IsoPainter.Point(cx + 0.4f, cy + 0.3f),
                        IsoPainter.Point(cx + 0.5f, cy + 0.8f),
                        IsoPainter.Point(cx + 0.9f, cy + 1),
                    ];
                    for (var i = 1; i < crack.Length; i++)
                        brush.Line(crack[i - 1], crack[i], colours.Joint.Darker(0.5f), 2.5f);
                }
                // Moss in the joints, on some tiles more than on others.
                for (var clump = 0; clump < variant % 3; clump++)
                {
                    var (x, y) = ((variant * 7 + clump * 5) % 4 + 0.05f, (variant * 3 + clump * 11) % 4 + 0.05f);
                    iso.Disc(x, y, 0, 0.4f, colours.Moss.WithAlpha(0.55f), null, 0);
                    iso.Disc(x + 0.35f, y + 0.25f, 0, 0.2f, colours.Moss.WithAlpha(0.5f), null, 0);
                }
            }
        );

    /// <summary>
    /// The rock that the rooms are cut into, one tile of <see cref="RockCells"/> a side from its nearest corner: dark
    /// boulders and rubble, so that what lies beyond a room's walls reads as the cave and not as nothing.
    /// </summary>
    public static Sprite Rock(int variant) =>
        PaintedSprite.Flat(
            variant,
            new Rect(0, 0, RockCells, RockCells),
            isOpaque: true,
            iso =>
            {
                iso.Top(-0.4f, -0.4f, 0, RockCells + 0.8f, RockCells + 0.8f, Dark, null, 0);
                for (var i = 0; i < 8; i++)
                {
                    var (x, y) = (0.6f + (i * 37 + variant * 19) % 60 / 10f, 0.6f + (i * 53 + variant * 29) % 60 / 10f);
                    var side = 0.9f + (i + variant) % 3 * 0.35f;
                    var tone = Dark.Lighter(0.06f + (i + variant) % 3 * 0.03f);
                    iso.Box(x, y, 0, side, side * 0.8f, 0.12f + i % 2 * 0.1f, tone, tone.Lighter(0.07f));
                }
                for (var i = 0; i < 5; i++)
                    iso.Disc(
                        1.2f + (i * 31 + variant * 13) % 60 / 10f,
                        1.1f + (i * 43 + variant * 7) % 60 / 10f,
                        0,
                        0.14f,
                        Dark.Lighter(0.14f),
                        null,
                        0
                    );
            }
        );

    /// <summary>
    /// One stretch of the wall behind a room: on the left it runs along x at the floor's far y, on the right along y at
    /// its far x. Painted about the room's centre, from <paramref name="from"/> to <paramref name="to"/> along the wall.
    /// </summary>
    public static Sprite BackWall(int look, bool isLeft, int from, int to) =>
        PaintedSprite.Iso(
            (look, isLeft, from, to),
            iso =>
            {
                var colours = Looks[look];
                const float Far = RoomHalfCells;
                var length = to - from;
                if (isLeft)
                    iso.Box(from, Far, 0, length, WallCells, WallHeight, colours.Wall, colours.Wall.Lighter(0.22f));
                else
                    iso.Box(Far, from, 0, WallCells, length, WallHeight, colours.Wall, colours.Wall.Lighter(0.22f));
                // Along the face that looks into the room, from the wall's start.
                using var face = isLeft ? iso.OnRight(from, Far, 0) : iso.OnLeft(Far, to, 0);
                var brush = iso.Brush;
                var tone = isLeft
                    ? colours.Wall.Darker(IsoPainter.RightShade)
                    : colours.Wall.Darker(IsoPainter.LeftShade);
                PaintStones(brush, length * Cell, WallHeight * Cell, tone, from * 7 + (isLeft ? 0 : 3));
                var start = isLeft ? from : -to;
                for (var at = start; at < start + length; at++)
                {
                    var x = (at - start + 0.5f) * Cell;
                    switch (((at % 6) + 6) % 6)
                    {
                        case 0:
                            PaintTorch(brush, x, -WallHeight * Cell * 0.55f);
                            break;
                        case 3 when ((at / 6) & 1) == 0:
                            PaintBanner(brush, x, -WallHeight * Cell + 14, colours.Banner);
                            break;
                        case 3:
                            PaintGrate(brush, x, -WallHeight * Cell * 0.62f);
                            break;
                    }
                }
                brush.Path(
                    $"M0 {-WallHeight * Cell} H{length * Cell} V{-WallHeight * Cell + 10} H0 Z",
                    colours.Wall.Lighter(0.1f),
                    colours.Wall.Outline(),
                    2
                );
                brush.Rect(0, -14, length * Cell, 14, tone.Darker(0.25f), colours.Wall.Outline(), 2);
            }
        );

    /// <summary>A stretch of the knee-high ledge in front of a room, <paramref name="length"/> cells long from its nearest corner.</summary>
    public static Sprite Ledge(int look, bool alongX, float length) =>
        PaintedSprite.Iso(
            (look, alongX, length),
            iso =>
            {
                var colours = Looks[look];
                var (dx, dy) = alongX ? (length, WallCells) : (WallCells, length);
                iso.Box(0, 0, 0, dx, dy, LedgeHeight, colours.Wall, colours.Wall.Lighter(0.24f));
                using var face = alongX ? iso.OnRight(0, 0, 0) : iso.OnLeft(0, length, 0);
                var tone = alongX
                    ? colours.Wall.Darker(IsoPainter.RightShade)
                    : colours.Wall.Darker(IsoPainter.LeftShade);
                PaintStones(iso.Brush, length * Cell, LedgeHeight * Cell, tone, (int)(length * 3));
            }
        );

    /// <summary>Rows of stones over a face of <paramref name="width"/> by <paramref name="height"/> pixels that stands on y = 0.</summary>
    private static void PaintStones(Brush brush, float width, float height, Color tone, int seed)
    {
        const float Row = 22;
        for (var row = 0; row * Row < height - 4; row++)
        {
            var (top, bottom) = (-Math.Min((row + 1) * Row, height), -row * Row);
            var offset = (row & 1) * 26f - 26;
            for (var x = offset; x < width; x += 52)
            {
                var (left, right) = (Math.Max(x, 0) + 2, Math.Min(x + 52, width) - 2);
                if (right - left < 6)
                    continue;
                var shade = ((int)(x / 52) * 5 + row * 3 + seed) % 5;
                var stone = shade switch
                {
                    0 => tone.Lighter(0.1f),
                    1 => tone.Darker(0.06f),
                    _ => tone,
                };
                brush.RoundRect(left, top + 2, right - left, bottom - top - 4, 5, stone, tone.Darker(0.35f), 1.5f);
            }
        }
    }

    private static void PaintTorch(Brush brush, float x, float y)
    {
        brush.Glow(x, y - 26, 70, Amber.WithAlpha(0.45f));
        brush.Rect(x - 5, y - 6, 10, 30, Wood.Darker(0.2f), Ink, 2.5f);
        brush.Rect(x - 10, y - 12, 20, 8, Grey.Darker(0.3f), Ink, 2);
        brush.Path(
            $"M{x} {y - 56} C{x + 14} {y - 42} {x + 14} {y - 22} {x} {y - 14} C{x - 14} {y - 22} {x - 14} {y - 42} {x} {y - 56} Z",
            Fill.Vertical(y - 56, y - 14, Gold, Orange),
            Ink,
            2.5f
        );
        brush.Path(
            $"M{x} {y - 42} C{x + 6} {y - 34} {x + 6} {y - 24} {x} {y - 20} C{x - 6} {y - 24} {x - 6} {y - 34} {x} {y - 42} Z",
            Cream
        );
    }

    private static void PaintBanner(Brush brush, float x, float top, Color cloth)
    {
        brush.Rect(x - 34, top, 68, 8, Wood.Darker(0.2f), Ink, 2);
        brush.Path(
            $"M{x - 26} {top + 8} V{top + 104} L{x} {top + 88} L{x + 26} {top + 104} V{top + 8} Z",
            Fill.Vertical(top, top + 104, cloth.Lighter(0.1f), cloth.Darker(0.15f)),
            Ink,
            2.5f
        );
        brush.Line(x - 20, top + 16, x - 20, top + 92, Gold.WithAlpha(0.8f), 3);
        brush.Line(x + 20, top + 16, x + 20, top + 92, Gold.WithAlpha(0.8f), 3);
        brush.Star(x, top + 48, 14, 6, 5, Gold, Ink, 2);
    }

    private static void PaintGrate(Brush brush, float x, float y)
    {
        brush.RoundRect(x - 24, y - 22, 48, 40, 10, Dark, Ink, 2.5f);
        for (var bar = -12f; bar <= 12; bar += 12)
            brush.Line(x + bar, y - 20, x + bar, y + 16, Grey.Darker(0.25f), 4);
        brush.Glow(x, y, 20, Violet.WithAlpha(0.25f));
    }

    /// <summary>A square stone pillar of <paramref name="side"/> cells, centred on its pivot, with a torch on its front.</summary>
    public static Sprite Pillar(int look, float side) =>
        PaintedSprite.Iso(
            (look, side),
            iso =>
            {
                var colours = Looks[look];
                var h = side / 2;
                iso.Shadow(-h, -h, side, side);
                iso.Box(-h - 0.12f, -h - 0.12f, 0, side + 0.24f, side + 0.24f, 0.4f, colours.Wall.Darker(0.1f));
                iso.Box(-h, -h, 0.4f, side, side, WallHeight - 1.2f, colours.Wall, colours.Wall.Lighter(0.2f));
                iso.Box(
                    -h - 0.15f,
                    -h - 0.15f,
                    WallHeight - 0.8f,
                    side + 0.3f,
                    side + 0.3f,
                    0.5f,
                    colours.Wall.Lighter(0.1f)
                );
                using (iso.OnLeft(-h, h, 0.4f))
                    PaintStones(
                        iso.Brush,
                        side * Cell,
                        (WallHeight - 1.2f) * Cell,
                        colours.Wall.Darker(IsoPainter.LeftShade),
                        2
                    );
                using (iso.OnRight(-h, -h, 0.4f))
                {
                    PaintStones(
                        iso.Brush,
                        side * Cell,
                        (WallHeight - 1.2f) * Cell,
                        colours.Wall.Darker(IsoPainter.RightShade),
                        5
                    );
                    PaintTorch(iso.Brush, side * Cell / 2, -(WallHeight - 1.2f) * Cell * 0.5f);
                }
                iso.Disc(h * 0.6f, -h * 0.4f, WallHeight - 0.3f, 0.35f, colours.Moss.WithAlpha(0.7f), null, 0);
            }
        );

    /// <summary>What lies about on a room's floor: bones, a skull, a puddle, straw or loose rubble.</summary>
    public static Sprite Litter(int kind) =>
        PaintedSprite.Iso(
            kind,
            iso =>
            {
                var brush = iso.Brush;
                switch (kind % 5)
                {
                    case 0:
                        foreach (var (x, y, turn) in new[] { (0f, 0f, 20f), (0.3f, -0.2f, -40f), (-0.3f, 0.3f, 70f) })
                        {
                            using var bone = brush.At(IsoPainter.Point(x, y), turn);
                            brush.RoundRect(-16, -3, 32, 6, 3, Cream, Ink, 2);
                            brush.Circle(-16, -3, 4, Cream, Ink, 2);
                            brush.Circle(-16, 3, 4, Cream, Ink, 2);
                            brush.Circle(16, -3, 4, Cream, Ink, 2);
                            brush.Circle(16, 3, 4, Cream, Ink, 2);
                        }
                        break;
                    case 1:
                        iso.Disc(0, 0, 0, 0.35f, Palette.Shadow, null, 0);
                        brush.Path("M-14 -6 C-14 -30 14 -30 14 -6 L10 4 H-10 Z", Linen, Ink, 2.5f);
                        brush.Circle(-6, -12, 4, Ink);
                        brush.Circle(6, -12, 4, Ink);
                        brush.Line(-4, 2, -4, -2, Ink, 2);
                        brush.Line(4, 2, 4, -2, Ink, 2);
                        break;
                    case 2:
                        iso.Disc(0, 0, 0, 0.8f, Blue.Mix(Dark, 0.45f).WithAlpha(0.6f), Dark.WithAlpha(0.4f), 2);
                        iso.Disc(0.25f, 0.2f, 0, 0.3f, Cream.WithAlpha(0.35f), null, 0);
                        break;
                    case 3:
                        for (var i = 0; i < 9; i++)
                        {
                            var from = IsoPainter.Point(-0.5f + i % 3 * 0.4f, -0.4f + i / 3 * 0.35f);
                            var turn = (i * 47 % 60 - 30) * MathF.PI / 180;
                            brush.Line(
                                from,
                                from + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * 26,
                                Gold.Darker(0.1f),
                                3
                            );
                        }
                        break;
                    default:
                        foreach (
                            var (x, y, side) in new[] { (0f, 0f, 0.45f), (0.5f, -0.2f, 0.3f), (-0.2f, 0.5f, 0.25f) }
                        )
                            iso.Box(x, y, 0, side, side, side * 0.6f, Flag);
                        break;
                }
            }
        );

    /// <summary>What grows out of the rock round a room: <paramref name="kind"/> 0 a stalagmite, 1 crystals, 2 glowing mushrooms.</summary>
    public static Sprite Outcrop(int kind) =>
        PaintedSprite.Iso(
            kind,
            iso =>
            {
                var brush = iso.Brush;
                iso.Disc(0, 0, 0, 0.7f, Palette.Shadow, null, 0);
                switch (kind % 3)
                {
                    case 0:
                        foreach (var (x, h, w) in new[] { (-18f, 90f, 22f), (10f, 140f, 30f), (34f, 70f, 18f) })
                            brush.Path(
                                $"M{x - w} 0 Q{x - w * 0.3f} {-h * 0.6f} {x} {-h} Q{x + w * 0.3f} {-h * 0.6f} {x + w} 0 Z",
                                Fill.Vertical(-h, 0, Dark.Lighter(0.3f), Dark.Lighter(0.1f)),
                                Ink,
                                2.5f
                            );
                        break;
                    case 1:
                        brush.Glow(0, -40, 60, Violet.WithAlpha(0.35f));
                        foreach (var (x, h, turn) in new[] { (-16f, 60f, -18f), (6f, 96f, 4f), (26f, 54f, 22f) })
                        {
                            using var crystal = brush.At(x, 0, turn);
                            brush.Polygon(
                                [new(-10, 0), new(-10, -h + 16), new(0, -h), new(10, -h + 16), new(10, 0)],
                                Fill.Vertical(-h, 0, Violet.Lighter(0.45f), Violet.Darker(0.15f)),
                                Ink,
                                2.5f
                            );
                            brush.Line(-3, -h + 18, -3, -10, Cream.WithAlpha(0.6f), 3);
                        }
                        break;
                    default:
                        brush.Glow(0, -20, 46, Teal.WithAlpha(0.35f));
                        foreach (var (x, h, r) in new[] { (-16f, 26f, 14f), (8f, 40f, 19f), (26f, 20f, 11f) })
                        {
                            brush.Rect(x - 3, -h, 6, h, Linen, Ink, 2);
                            brush.Path(
                                $"M{x - r} {-h} Q{x} {-h - r * 1.5f} {x + r} {-h} Z",
                                Teal.Lighter(0.2f),
                                Ink,
                                2.5f
                            );
                            brush.Circle(x - r * 0.3f, -h - r * 0.4f, 2.5f, Cream);
                        }
                        break;
                }
            }
        );

    /// <summary>A round pad with a swirl of light: standing on it for a moment goes to the next stage.</summary>
    public static readonly Sprite Teleporter = PaintedSprite.Iso(iso =>
    {
        var brush = iso.Brush;
        iso.Cylinder(0, 0, 0, 1.45f, 0.25f, Flag.Darker(0.1f), Flag.Lighter(0.1f));
        iso.Disc(
            0,
            0,
            0.25f,
            1.15f,
            Fill.Radial(0, -10, 90, Violet.Lighter(0.5f), Violet, Violet.Darker(0.3f)),
            Ink,
            Line
        );
        iso.Disc(0, 0, 0.25f, 0.8f, Palette.None, Cream.WithAlpha(0.8f), 4);
        iso.Disc(0, 0, 0.25f, 0.45f, Palette.None, Cream.WithAlpha(0.6f), 3);
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 3);
            var at = IsoPainter.Point(cos * 1.3f, sin * 1.3f, 0.25f);
            brush.Circle(at.X, at.Y, 5, Violet.Lighter(0.5f), Ink, 2);
        }
        brush.Glow(0, -60, 80, Violet.WithAlpha(0.35f));
        brush.Star(0, -14, 14, 6, 4, Cream, Ink, 2);
    });

    /// <summary>What fills the teleporter's ring as the hero stands on it.</summary>
    public static readonly Sprite TeleporterCharge = PaintedSprite.Iso(iso =>
    {
        iso.Disc(
            0,
            0,
            0.25f,
            1.15f,
            Fill.Radial(0, 0, 90, Cream.WithAlpha(0.9f), Violet.Lighter(0.4f).WithAlpha(0.6f))
        );
        iso.Brush.Glow(0, -30, 70, Cream.WithAlpha(0.5f));
    });

    /// <summary>The rune in the floor where the hero comes in.</summary>
    public static readonly Sprite Arrival = PaintedSprite.Iso(iso =>
    {
        iso.Disc(0, 0, 0, 1.2f, Violet.WithAlpha(0.18f), Violet.Darker(0.2f).WithAlpha(0.6f), 3);
        iso.Disc(0, 0, 0, 0.8f, Palette.None, Violet.Darker(0.2f).WithAlpha(0.5f), 2);
    });

    /// <summary>
    /// An arch in the wall behind a room, with a door of light, or with iron bars while it is shut. It stands on the
    /// pivot, in the face that looks along -y, four cells wide.
    /// </summary>
    public static Sprite Gate(bool isOpen) =>
        PaintedSprite.Iso(
            isOpen,
            iso =>
            {
                var brush = iso.Brush;
                iso.Box(-2.3f, -0.7f, 0, 4.6f, 0.7f, 0.25f, Flag);
                using var face = iso.OnRight(-2.2f, 0, 0.25f);
                const float W = 4.4f * Cell;
                const float M = W / 2;
                brush.Path(
                    $"M0 0 V-110 Q0 -{M + 80} {M} -{M + 80} Q{W} -{M + 80} {W} -110 V0 H{W - 34} V-110 Q{W - 34} -{M + 46} {M} -{M + 46} Q34 -{M + 46} 34 -110 V0 Z",
                    Fill.Vertical(-M - 80, 0, Flag.Lighter(0.25f), Flag.Darker(0.1f)),
                    Ink,
                    Line
                );
                var door = $"M34 0 V-110 Q34 -{M + 46} {M} -{M + 46} Q{W - 34} -{M + 46} {W - 34} -110 V0 Z";
                if (isOpen)
                {
                    brush.Path(door, Fill.Vertical(-M - 46, 0, Cream, Gold.Lighter(0.3f), Amber), Ink, Line);
                    brush.Glow(M, -70, 90, Cream.WithAlpha(0.7f));
                    for (var step = 0; step < 3; step++)
                        brush.Rect(
                            48 + step * 10,
                            -10 - step * 12,
                            W - 96 - step * 20,
                            8,
                            Gold.Lighter(0.5f).WithAlpha(0.7f)
                        );
                }
                else
                {
                    brush.Path(door, Dark, Ink, Line);
                    for (var x = 50f; x <= W - 50; x += 22)
                        brush.Line(x, -4, x, -M - 30 + MathF.Abs(x - M) * 0.5f, Silver.Darker(0.2f), 7);
                    brush.Rect(34, -96, W - 68, 10, Silver.Darker(0.3f), Ink, 2);
                }
                brush.Path(
                    $"M{M - 16} -{M + 88} H{M + 16} L{M + 10} -{M + 52} H{M - 10} Z",
                    Flag.Lighter(0.35f),
                    Ink,
                    2.5f
                );
                brush.Star(M, -M - 68, 10, 4, 5, isOpen ? Gold : Grey, Ink, 2);
                PaintTorch(brush, -18, -120);
                PaintTorch(brush, W + 18, -120);
            }
        );

    /// <summary>A chest bound in gold, shut or flung open.</summary>
    public static Sprite Chest(bool isOpen) => ChestArt.Chest(ChestBand.Gold, isOpen);

    private static readonly (float X, float Y)[] SpikeHoles =
    [
        (-0.55f, -0.55f),
        (0, -0.55f),
        (0.55f, -0.55f),
        (-0.55f, 0),
        (0, 0),
        (0.55f, 0),
        (-0.55f, 0.55f),
        (0, 0.55f),
        (0.55f, 0.55f),
    ];

    /// <summary>A plate of holes in the floor, two cells a side, centred on its pivot.</summary>
    public static readonly Sprite SpikePlate = PaintedSprite.Iso(iso =>
    {
        iso.Box(-1.05f, -1.05f, -0.05f, 2.1f, 2.1f, 0.12f, Grey.Darker(0.35f), Grey.Darker(0.15f));
        iso.Top(-0.85f, -0.85f, 0.07f, 1.7f, 1.7f, Palette.None, Red.WithAlpha(0.6f), 2.5f);
        foreach (var (x, y) in SpikeHoles)
            iso.Disc(x, y, 0.07f, 0.16f, Dark, Ink.WithAlpha(0.6f), 1.5f);
    });

    /// <summary>The spikes as they spring out of the plate.</summary>
    public static readonly Sprite Spikes = PaintedSprite.Iso(iso =>
    {
        var brush = iso.Brush;
        foreach (var (x, y) in SpikeHoles.OrderByDescending(hole => hole.X + hole.Y))
        {
            var foot = IsoPainter.Point(x, y, 0.07f);
            brush.Polygon(
                [new(foot.X - 9, foot.Y), new(foot.X, foot.Y - 54), new(foot.X + 9, foot.Y)],
                Fill.Vertical(foot.Y - 54, foot.Y, Cream, Silver.Darker(0.2f)),
                Ink,
                2.5f
            );
        }
    });

    /// <summary>A ring of runes on the floor that heals the hero once.</summary>
    public static readonly Sprite HealRing = PaintedSprite.Iso(iso =>
    {
        var brush = iso.Brush;
        iso.Disc(
            0,
            0,
            0,
            1.7f,
            Fill.Radial(0, 0, 100, Green.WithAlpha(0.2f), Green.WithAlpha(0.55f)),
            Green.Darker(0.3f),
            5
        );
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 4);
            var at = IsoPainter.Point(cos * 1.4f, sin * 1.4f);
            brush.Circle(at.X, at.Y, 6, Green.Lighter(0.3f), Ink, 2);
        }
        brush.Path("M-10 -44 H10 V-24 H30 V-4 H10 V16 H-10 V-4 H-30 V-24 H-10 Z", Green.Lighter(0.2f), Ink, 2.5f);
    });

    /// <summary>What fills the heal ring as the hero stands in it.</summary>
    public static readonly Sprite HealFill = PaintedSprite.Iso(iso =>
        iso.Disc(0, 0, 0, 1.7f, Fill.Radial(0, 0, 100, Green.Lighter(0.5f).WithAlpha(0.8f), Green.WithAlpha(0.4f)))
    );

    /// <summary>A crate that a few blows break, centred on its pivot.</summary>
    public static Sprite Crate(bool isBroken) =>
        PaintedSprite.Iso(
            isBroken,
            iso =>
            {
                var brush = iso.Brush;
                if (isBroken)
                {
                    iso.Shadow(-0.6f, -0.6f, 1.2f, 1.2f);
                    foreach (var (x, y, turn) in new[] { (-0.5f, 0f, 20f), (0.3f, -0.3f, -15f), (0.2f, 0.5f, 60f) })
                    {
                        using var plank = brush.At(IsoPainter.Point(x, y), turn);
                        brush.RoundRect(-22, -6, 44, 12, 3, Wood, Ink, 2.5f);
                    }
                    return;
                }
                iso.StandingBox(
                    1.4f,
                    1.4f,
                    1.5f,
                    Wood,
                    face =>
                    {
                        var side = 1.4f * Cell;
                        face.Rect(
                            8,
                            -1.5f * Cell + 8,
                            side - 16,
                            1.5f * Cell - 16,
                            Palette.None,
                            Wood.Darker(0.45f),
                            3
                        );
                        face.Line(10, -10, side - 10, -1.5f * Cell + 10, Wood.Darker(0.45f), 5);
                    }
                );
                using (iso.OnRight(-0.7f, -0.7f, 0))
                    brush.Rect(
                        8,
                        -1.5f * Cell + 8,
                        1.4f * Cell - 16,
                        1.5f * Cell - 16,
                        Palette.None,
                        Wood.Darker(0.55f),
                        3
                    );
            }
        );

    /// <summary>The arrow that a charging enemy aims with: one unit long, from its pivot on the left to its tip.</summary>
    public static readonly Sprite ChargeArrow = PaintedSprite.Around(
        0,
        -20,
        Px,
        20,
        brush =>
        {
            brush.Path(
                $"M0 -9 H{Px - 26} V-18 L{Px} 0 L{Px - 26} 18 V9 H0 Z",
                Red.WithAlpha(0.75f),
                Cream.WithAlpha(0.9f),
                2.5f
            );
        }
    );

    /// <summary>
    /// The floor that an enemy's blow is about to strike, one unit in radius: a ring that stands while the enemy winds
    /// up, so that a hero who sees it can step out.
    /// </summary>
    public static readonly Sprite StrikeRing = PaintedSprite.Around(
        -Px - 4,
        -Px - 4,
        Px + 4,
        Px + 4,
        brush =>
        {
            brush.Circle(0, 0, Px - 2, Red.WithAlpha(0.16f), Red.Darker(0.1f), 6);
            brush.Circle(0, 0, Px - 9, Palette.None, Cream.WithAlpha(0.7f), 2.5f);
        }
    );

    /// <summary>What grows inside the strike ring until the blow lands.</summary>
    public static readonly Sprite StrikeFill = PaintedSprite.Around(
        -Px,
        -Px,
        Px,
        Px,
        brush => brush.Circle(0, 0, Px - 4, Red.WithAlpha(0.42f))
    );

    /// <summary>How far the landing mark reaches across, in units, at its own size.</summary>
    public const float TargetMarkRadius = 74 / Px;

    /// <summary>The mark where a jumping enemy will land.</summary>
    public static readonly Sprite TargetMark = PaintedSprite.Around(
        -80,
        -50,
        80,
        50,
        brush =>
        {
            brush.Ellipse(0, 0, 74, 44, Red.WithAlpha(0.3f), Red, 4);
            brush.Ellipse(0, 0, 40, 24, Palette.None, Red, 3);
            brush.Line(-20, 0, 20, 0, Red, 3);
            brush.Line(0, -12, 0, 12, Red, 3);
        }
    );

    /// <summary>A sparkle of a blow landing.</summary>
    public static ParticleEffect Hit(Color color) =>
        new(
            0.5f,
            new Emitter(Motes.Star)
            {
                Burst = 6,
                Life = (0.25f, 0.4f),
                Speed = (3, 6),
                Drag = 6,
                Size = (0.3f, 0.55f),
                Growth = [(0, 0.4f), (0.2f, 1), (1, 0)],
                Opacity = [(0, 1)],
                Colors = [color, Cream],
            },
            new Emitter(Motes.Glow)
            {
                Burst = 1,
                Life = 0.2f,
                Size = 1.6f,
                Colors = [color],
                Opacity = [(0, 0.9f), (1, 0)],
            }
        );

    /// <summary>The puff in which a fallen enemy vanishes, with a few stars.</summary>
    public static readonly ParticleEffect Poof = new(
        0.8f,
        new Emitter(Motes.Puff)
        {
            Burst = 9,
            Life = (0.35f, 0.6f),
            Speed = (1.5f, 3.5f),
            Drag = 5,
            Size = (0.7f, 1.2f),
            Growth = [(0, 0.5f), (0.3f, 1), (1, 0.2f)],
            Colors = [Cream, Grey.Lighter(0.3f)],
        },
        new Emitter(Motes.Star)
        {
            Burst = 5,
            Life = (0.4f, 0.6f),
            Direction = (40, 140),
            Speed = (3, 5),
            Gravity = 6,
            Size = (0.35f, 0.5f),
            Colors = [Gold, Cream],
        }
    );

    /// <summary>The column of light over the teleporter once its room is cleared: the way on.</summary>
    public static readonly Sprite TeleporterBeam = PaintedSprite.Around(
        -60,
        -330,
        60,
        0,
        brush =>
        {
            brush.Path(
                "M-44 -10 L-30 -320 H30 L44 -10 Z",
                Fill.Vertical(-320, -10, Violet.Lighter(0.5f).WithAlpha(0), Violet.Lighter(0.4f).WithAlpha(0.5f))
            );
            brush.Path(
                "M-18 -10 L-10 -300 H10 L18 -10 Z",
                Fill.Vertical(-300, -10, Cream.WithAlpha(0), Cream.WithAlpha(0.6f))
            );
        }
    );

    /// <summary>Dust and splinters of a broken crate.</summary>
    public static readonly ParticleEffect Break = new(
        0.8f,
        new Emitter(Motes.Puff)
        {
            Burst = 8,
            Life = (0.4f, 0.7f),
            Speed = (1, 3),
            Drag = 4,
            Size = (0.6f, 1),
            Colors = [Sand, Grey],
        },
        new Emitter(Motes.Confetti)
        {
            Burst = 10,
            Life = (0.5f, 0.8f),
            Direction = (30, 150),
            Speed = (3, 6),
            Gravity = 14,
            Spin = (-300, 300),
            Size = (1, 1.6f),
            Colors = [Wood, Wood.Darker(0.2f)],
        }
    );
}

/// <summary>The hotel's way down into the dungeon: a small crypt of stone with a lit archway and steps going down.</summary>
public static class DungeonEntranceArt
{
    private static readonly Color Stone = Color.Hex(0x9c90ad);

    /// <summary>Two cells deep and four wide, with its pivot on its nearest corner; the door faces the depth's front.</summary>
    public static Sprite Entrance { get; } = PaintedSprite.Iso(Paint);

    /// <summary>The arch's glow, which pulses while the building is entered.</summary>
    public static Sprite DoorGlow { get; } =
        PaintedSprite.Around(-60, -90, 60, 10, brush => brush.Glow(0, -40, 60, Palette.Amber.WithAlpha(0.8f)));

    /// <summary>How far the lit threshold before the arch reaches out from the crypt, and how wide it is, in cells.</summary>
    public const float ThresholdDepth = 0.6f;

    public const float ThresholdWidth = 2.2f;

    /// <summary>
    /// The lit slab on the floor before the arch, centred on its pivot, with arrows that point in: stepping on it goes
    /// down. Its depth runs along x, toward the crypt.
    /// </summary>
    public static Sprite Threshold { get; } =
        PaintedSprite.Iso(iso =>
        {
            var (d, w) = (ThresholdDepth, ThresholdWidth);
            iso.Top(
                -d / 2,
                -w / 2,
                0,
                d,
                w,
                Fill.Radial(0, 0, 50, Palette.Gold.Lighter(0.5f), Palette.Gold),
                Palette.Ink,
                2
            );
            iso.Top(-d / 2 + 0.08f, -w / 2 + 0.1f, 0, d - 0.16f, w - 0.2f, Palette.None, Stone.Darker(0.35f), 2);
            using (iso.OnTop(0, 0, 0))
            {
                var brush = iso.Brush;
                foreach (var y in new[] { 4f, -5f })
                    brush.Path($"M-10 {y + 3} L0 {y - 3} L10 {y + 3}", Palette.None, Palette.Ink.WithAlpha(0.7f), 3);
            }
        });

    private static void Paint(IsoPainter iso)
    {
        var brush = iso.Brush;
        iso.Shadow(0, 0, 2.2f, 4.2f);
        iso.Box(0, 0, 0, 2, 4, 0.3f, Stone.Darker(0.15f));
        iso.Box(0.25f, 0.3f, 0.3f, 1.6f, 3.4f, 1.7f, Stone);
        iso.Box(0.1f, 0.15f, 2, 1.9f, 3.7f, 0.3f, Stone.Darker(0.1f), Palette.Violet.Lighter(0.3f));
        using (iso.OnLeft(0.25f, 3.7f, 0.3f))
        {
            // The arch, its steps and its two torches, drawn on the face that looks at the path.
            const float U = 68;
            brush.Path(
                $"M{U - 34} 0 V-40 Q{U - 34} -62 {U} -62 Q{U + 34} -62 {U + 34} -40 V0 Z",
                Palette.Wood.Darker(0.3f),
                Palette.Ink,
                2.5f
            );
            brush.Path(
                $"M{U - 28} 0 V-38 Q{U - 28} -56 {U} -56 Q{U + 28} -56 {U + 28} -38 V0 Z",
                Fill.Vertical(-56, 0, DungeonArt.Dark, Palette.Ink),
                Palette.Ink,
                2
            );
            for (var step = 0; step < 3; step++)
                brush.Rect(U - 24 + step * 4, -10 - step * 9, 48 - step * 8, 6, Stone.Darker(0.4f + step * 0.1f));
            brush.Glow(U, -24, 26, Palette.Amber.WithAlpha(0.45f));
            foreach (var x in new[] { U - 46, U + 46 })
            {
                brush.Rect(x - 3, -46, 6, 16, Palette.Wood, Palette.Ink, 2);
                brush.Path(
                    $"M{x} -62 C{x + 7} -56 {x + 7} -48 {x} -44 C{x - 7} -48 {x - 7} -56 {x} -62 Z",
                    Palette.Gold,
                    Palette.Ink,
                    2
                );
            }
            brush.Circle(U, -66, 7, Palette.Cream, Palette.Ink, 2);
            brush.Path($"M{U - 14} -60 L{U + 14} -72 M{U - 14} -72 L{U + 14} -60", Palette.None, Palette.Ink, 3);
        }
        using (iso.OnRight(0.25f, 0.3f, 0.3f))
        {
            brush.Rect(14, -52, 22, 38, Palette.Red, Palette.Ink, 2.5f);
            brush.Polygon([new(14, -14), new(25, -22), new(36, -14)], Palette.Red, Palette.Ink, 2.5f);
            brush.Star(25, -38, 7, 3, 5, Palette.Gold, Palette.Ink, 1.5f);
        }
    }
}

/// <summary>The colours of one look of the dungeon's rooms: the flagstones and their joints, the walls, the banners and the moss.</summary>
public readonly record struct CryptLook(Color Floor, Color Joint, Color Wall, Color Banner, Color Moss);
