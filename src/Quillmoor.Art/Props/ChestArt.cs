/*
 * Paints a treasure chest whose body and middle band are the same in both states, with either a
 * raised lid and coins or a shut lid and lock on top. The origin is the middle of the body's
 * bottom edge, and both states use one frame, tall enough for the open lid at -120, so swapping
 * them does not shift the chest. Unqualified colours such as Gold and Wood come from Palette
 * through the static using.
 */
using static Quillmoor.Art.Palette;

namespace Quillmoor.Art;

/// <summary>The metal that a chest is bound in, from the plainest up.</summary>
public enum ChestBand
{
    Bronze,
    Silver,
    Gold,
}

/// <summary>Treasure chests, shut or flung open, bound in bronze, silver or gold. Pivots sit on the floor.</summary>
public static class ChestArt
{
    private const float Line = 3;
    private static readonly Color Inside = Color.Hex(0x2a1f33);

    /// <summary>
    /// Gold takes the default arm, as would a value outside the enum.
    /// </summary>
    public static Color ColorOf(ChestBand band) =>
        band switch
        {
            ChestBand.Bronze => Color.Hex(0xe0925a),
            ChestBand.Silver => Tones.Silver,
            _ => Gold,
        };

    /// <summary>
    /// The key has to name whatever the painter depends on, here the band and the state.
    /// RewardStandArt casts the result to PaintedSprite, so it must remain one.
    /// </summary>
    public static Sprite Chest(ChestBand band, bool isOpen) =>
        PaintedSprite.Shared(
            (band, isOpen),
            () =>
                PaintedSprite.Around(
                    -70,
                    -128,
                    70,
                    8,
                    brush =>
                    {
                        var metal = ColorOf(band);
                        brush.Ellipse(0, 0, 64, 10, Shadow);
                        brush.RoundRect(
                            -60,
                            -62,
                            120,
                            62,
                            8,
                            Fill.Vertical(-62, 0, Wood.Lighter(0.1f), Wood.Darker(0.15f)),
                            Ink,
                            Line
                        );
                        brush.Rect(-60, -40, 120, 10, metal, Ink, 2.5f);
                        if (isOpen)
                        {
                            // The glow comes before the lid, the opening and the coins, so that
                            // they are painted over it instead of being tinted.
                            brush.Glow(0, -64, 60, metal.WithAlpha(0.8f));
                            brush.Path("M-60 -62 L-52 -120 L52 -120 L60 -62 Z", Wood.Darker(0.3f), Ink, Line);
                            // Reaches from -74 to -54 and so covers the seam at -62 between lid
                            // and body.
                            brush.Ellipse(0, -64, 56, 10, Inside, Ink, 2.5f);
                            foreach (var x in new[] { -30f, -6f, 20f })
                                brush.Circle(x, -68, 9, Gold, Ink, 2);
                        }
                        else
                        {
                            brush.Path(
                                "M-62 -60 Q-62 -104 0 -104 Q62 -104 62 -60 Z",
                                Fill.Vertical(-104, -60, Wood.Lighter(0.25f), Wood),
                                Ink,
                                Line
                            );
                            brush.Rect(-62, -66, 124, 8, metal, Ink, 2.5f);
                            // The lock plate spans -72 to -46, across the rim strip, so it seems
                            // to hold lid and body together.
                            brush.RoundRect(-12, -72, 24, 26, 5, metal, Ink, 2.5f);
                            brush.Circle(0, -62, 4, Ink);
                        }
                    }
                )
        );
}
