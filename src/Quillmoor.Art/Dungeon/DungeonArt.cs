using static Quillmoor.Art.Palette;
using static Quillmoor.Art.Tones;

namespace Quillmoor.Art;

/// <summary>The dungeon's rooms and what stands in them, in warm stone and torchlight. Pivots sit on the floor.</summary>
public static class DungeonArt
{
    /// <summary>The side of one floor tile, in units.</summary>
    public const float TileUnits = 4;

    /// <summary>The side of one wall block, in units.</summary>
    public const float BlockUnits = 2;

    private const float Px = Sprite.DefaultPixelsPerUnit;
    private const float Line = 3;

    public static readonly Color Dark = Color.Hex(0x2a1f33);
    public static readonly Color Flag = Color.Hex(0x8d7f9a);
    public static readonly Color Moss = Color.Hex(0x6fa35a);
    private static readonly Color WallStone = Color.Hex(0x7a6b8c);

    /// <summary>Four flagstones of one tile; <paramref name="variant"/> 0 to 3 moves the cracks and moss.</summary>
    public static Sprite Floor(int variant) =>
        PaintedSprite.Shared(
            variant,
            () =>
                new PaintedSprite(
                    TileUnits * Px,
                    TileUnits * Px,
                    brush =>
                    {
                        const float S = TileUnits * Px / 2;
                        brush.Rect(0, 0, 2 * S, 2 * S, Flag.Darker(0.3f));
                        for (var i = 0; i < 4; i++)
                        {
                            var (x, y) = (i % 2 * S, i / 2 * S);
                            var tone = (i + variant) % 3 == 0 ? Flag.Lighter(0.08f) : Flag;
                            brush.RoundRect(
                                x + 4,
                                y + 4,
                                S - 8,
                                S - 8,
                                14,
                                Fill.Vertical(y, y + S, tone.Lighter(0.1f), tone),
                                Flag.Darker(0.45f),
                                2.5f
                            );
                        }
                        var c = 30 + 40 * variant;
                        brush.Stroke($"M{c} {S + 30} l22 16 l-6 20 l18 12", Flag.Darker(0.45f), 2.5f);
                        brush.Ellipse(
                            S + 20 + 30 * (variant % 2),
                            40 + 50 * (variant % 3),
                            22,
                            10,
                            Moss.WithAlpha(0.55f)
                        );
                        brush.Circle(S + 40, S + 60, 5, Moss.WithAlpha(0.5f));
                    }
                )
                {
                    Pivot = Vector2.Zero,
                }
        );

    /// <summary>
    /// The bare rock that the rooms are cut into, one tile of it: dim cobbles on the dark, so that what lies beyond a
    /// room's walls reads as the cave and not as nothing. <paramref name="variant"/> 0 or 1 shifts the stones.
    /// </summary>
    public static Sprite Rock(int variant) =>
        PaintedSprite.Shared(
            variant,
            () =>
                new PaintedSprite(
                    TileUnits * Px,
                    TileUnits * Px,
                    brush =>
                    {
                        const float T = TileUnits * Px;
                        const float Cell = T / 3;
                        brush.Rect(0, 0, T, T, Dark.Lighter(0.03f));
                        for (var i = 0; i < 9; i++)
                        {
                            var shift = (i * 7 + variant * 5) % 5 * 3 - 6;
                            var (w, h) = (78 + (i + variant) % 3 * 6, 72 + (i * 2 + variant) % 3 * 7);
                            var (x, y) = (8 + i % 3 * Cell + shift, 8 + i / 3 * Cell - shift / 2);
                            brush.RoundRect(
                                x,
                                y,
                                w,
                                h,
                                24,
                                Fill.Vertical(y, y + h, Dark.Lighter(0.11f), Dark.Lighter(0.05f)),
                                Dark.Darker(0.35f),
                                2.5f
                            );
                        }
                    }
                )
                {
                    Pivot = Vector2.Zero,
                }
        );

    /// <summary>A block of the dungeon's wall, seen from the front, with its top lighter.</summary>
    public static readonly Sprite Wall = PaintedSprite.Around(
        0,
        -BlockUnits * Px * 1.5f,
        BlockUnits * Px,
        0,
        brush =>
        {
            const float W = BlockUnits * Px;
            const float H = W * 1.5f;
            brush.Rect(0, -H, W, H, WallStone.Darker(0.2f), Ink, Line);
            brush.Rect(0, -H, W, W * 0.5f, WallStone.Lighter(0.16f), Ink, Line);
            brush.Line(0, -H * 0.42f, W, -H * 0.42f, Ink.WithAlpha(0.6f), 2.5f);
            brush.Line(W * 0.5f, -H * 0.66f, W * 0.5f, -H * 0.42f, Ink.WithAlpha(0.6f), 2.5f);
            brush.Line(W * 0.25f, -H * 0.42f, W * 0.25f, 0, Ink.WithAlpha(0.6f), 2.5f);
            brush.Line(W * 0.75f, -H * 0.42f, W * 0.75f, 0, Ink.WithAlpha(0.6f), 2.5f);
            brush.Ellipse(W * 0.3f, -H + 10, 20, 7, Moss.WithAlpha(0.6f));
        }
    );

    /// <summary>A torch in a bracket, to hang on a wall.</summary>
    public static readonly Sprite Torch = PaintedSprite.Around(
        -40,
        -150,
        40,
        0,
        brush =>
        {
            brush.Glow(0, -110, 40, Amber.WithAlpha(0.6f));
            brush.Rect(-6, -80, 12, 40, Wood, Ink, Line);
            brush.Path(
                "M0 -130 C14 -116 14 -96 0 -86 C-14 -96 -14 -116 0 -130 Z",
                Fill.Vertical(-130, -86, Gold, Orange),
                Ink,
                2.5f
            );
            brush.Path("M0 -116 C6 -108 6 -98 0 -94 C-6 -98 -6 -108 0 -116 Z", Cream);
        }
    );

    /// <summary>A round pad with a swirl of light: standing on it for a moment goes to the next stage.</summary>
    public static readonly Sprite Teleporter = PaintedSprite.Around(
        -90,
        -60,
        90,
        60,
        brush =>
        {
            brush.Ellipse(
                0,
                0,
                84,
                52,
                Fill.Radial(0, 0, 84, Violet.Lighter(0.4f), Violet, Violet.Darker(0.3f)),
                Ink,
                Line
            );
            brush.Ellipse(0, 0, 60, 36, Palette.None, Cream.WithAlpha(0.8f), 4);
            brush.Ellipse(0, 0, 34, 20, Palette.None, Cream.WithAlpha(0.6f), 3);
            brush.Star(0, -2, 14, 6, 4, Cream, Ink, 2);
        }
    );

    /// <summary>A stone arch with a door of light, or with iron bars while it is shut.</summary>
    public static Sprite Gate(bool isOpen) =>
        PaintedSprite.Shared(
            isOpen,
            () =>
                PaintedSprite.Around(
                    -110,
                    -250,
                    110,
                    6,
                    brush =>
                    {
                        brush.Path(
                            "M-104 0 L-104 -150 Q-104 -244 0 -244 Q104 -244 104 -150 L104 0 L64 0 L64 -150 Q64 -204 0 -204 Q-64 -204 -64 -150 L-64 0 Z",
                            Fill.Vertical(-244, 0, WallStone.Lighter(0.2f), WallStone),
                            Ink,
                            Line
                        );
                        var door = "M-64 0 L-64 -150 Q-64 -204 0 -204 Q64 -204 64 -150 L64 0 Z";
                        if (isOpen)
                        {
                            brush.Path(door, Fill.Vertical(-204, 0, Gold.Lighter(0.4f), Amber), Ink, Line);
                            brush.Glow(0, -90, 70, Cream.WithAlpha(0.8f));
                        }
                        else
                        {
                            brush.Path(door, Dark, Ink, Line);
                            for (var x = -48f; x <= 48; x += 24)
                                brush.Line(x, -4, x, -190 + MathF.Abs(x) * 0.6f, Silver.Darker(0.2f), 8);
                            brush.Rect(-64, -110, 128, 10, Silver.Darker(0.3f), Ink, 2);
                        }
                        brush.Star(0, -224, 12, 5, 5, isOpen ? Gold : Grey, Ink, 2);
                    }
                )
        );

    /// <summary>A chest bound in gold, shut or flung open.</summary>
    public static Sprite Chest(bool isOpen) => ChestArt.Chest(ChestBand.Gold, isOpen);

    /// <summary>A plate of holes in the floor.</summary>
    public static readonly Sprite SpikePlate = PaintedSprite.Around(
        -70,
        -44,
        70,
        44,
        brush =>
        {
            brush.RoundRect(-66, -40, 132, 80, 12, Flag.Darker(0.35f), Ink, Line);
            for (var i = 0; i < 6; i++)
                brush.Ellipse(-40 + i % 3 * 40, -16 + i / 3 * 32, 9, 5, Dark);
        }
    );

    /// <summary>The spikes as they spring out of the plate.</summary>
    public static readonly Sprite Spikes = PaintedSprite.Around(
        -70,
        -90,
        70,
        30,
        brush =>
        {
            for (var i = 0; i < 6; i++)
            {
                var (x, y) = (-40 + i % 3 * 40f, -16 + i / 3 * 32f);
                brush.Polygon(
                    [new(x - 9, y), new(x, y - 52), new(x + 9, y)],
                    Fill.Vertical(y - 52, y, Cream, Silver.Darker(0.2f)),
                    Ink,
                    2.5f
                );
            }
        }
    );

    /// <summary>A ring of runes on the floor that heals the hero once.</summary>
    public static readonly Sprite HealRing = PaintedSprite.Around(
        -100,
        -64,
        100,
        64,
        brush =>
        {
            brush.Ellipse(
                0,
                0,
                94,
                58,
                Fill.Radial(0, 0, 94, Green.WithAlpha(0.2f), Green.WithAlpha(0.55f)),
                Green.Darker(0.3f),
                5
            );
            for (var i = 0; i < 8; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.PI / 4);
                brush.Circle(cos * 78, sin * 46, 6, Green.Lighter(0.3f), Ink, 2);
            }
            brush.Path("M-10 -30 H10 V-10 H30 V10 H10 V30 H-10 V10 H-30 V-10 H-10 Z", Green.Lighter(0.2f), Ink, 2.5f);
        }
    );

    /// <summary>What fills the heal ring as the hero stands in it.</summary>
    public static readonly Sprite HealFill = PaintedSprite.Around(
        -100,
        -64,
        100,
        64,
        brush =>
            brush.Ellipse(
                0,
                0,
                94,
                58,
                Fill.Radial(0, 0, 94, Green.Lighter(0.5f).WithAlpha(0.8f), Green.WithAlpha(0.4f))
            )
    );

    /// <summary>A crate that a few blows break.</summary>
    public static Sprite Crate(bool isBroken) =>
        PaintedSprite.Shared(
            isBroken,
            () =>
                PaintedSprite.Around(
                    -56,
                    -104,
                    56,
                    8,
                    brush =>
                    {
                        brush.Ellipse(0, 0, 52, 9, Palette.Shadow);
                        if (isBroken)
                        {
                            foreach (
                                var (x, y, turn) in new[] { (-30f, -10f, 20f), (10f, -6f, -15f), (26f, -20f, 60f) }
                            )
                            {
                                using var plank = brush.At(x, y, turn);
                                brush.RoundRect(-22, -6, 44, 12, 3, Wood, Ink, 2.5f);
                            }
                            return;
                        }
                        brush.Rect(
                            -50,
                            -96,
                            100,
                            96,
                            Fill.Vertical(-96, 0, Wood.Lighter(0.15f), Wood.Darker(0.1f)),
                            Ink,
                            Line
                        );
                        brush.Rect(-40, -86, 80, 76, Palette.None, Wood.Darker(0.35f), 3);
                        brush.Line(-40, -86, 40, -10, Wood.Darker(0.35f), 6);
                        brush.Line(-50, -96, 50, -96, Ink, Line);
                    }
                )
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
