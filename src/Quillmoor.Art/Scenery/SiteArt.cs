/*
 * Paints a stack of cardboard crates, and a building site made of those crates, planks, a pot and
 * a striped barrier. Both sprites go through PaintCrates, which calls PaintCrate for each box; the
 * site first moves the origin aside to make room. Coordinates are cells around the pivot, and
 * overlapping pieces are painted from far to near, since later paint covers earlier.
 */
namespace Quillmoor.Art;

/// <summary>Crates and the building site that stands where something can be built. Pivots are in the middle.</summary>
public static class SiteArt
{
    private static readonly Color Cardboard = Color.Hex(0xd9a968);

    public static PaintedSprite Crates { get; } = PaintedSprite.Iso(PaintCrates);

    /// <summary>Crates, planks, paint and a striped barrier, on about five cells by five.</summary>
    public static PaintedSprite BuildingSite { get; } =
        PaintedSprite.Iso(iso =>
        {
            using (iso.At(1.2f, 1.2f))
                PaintCrates(iso);
            iso.Shadow(0.6f, -2.6f, 1.3f, 2.4f);
            for (var plank = 0; plank < 3; plank++)
                iso.Box(
                    0.6f + plank % 2 * 0.15f,
                    -2.6f + plank * 0.1f,
                    plank * 0.18f,
                    1.1f,
                    2.3f,
                    0.18f,
                    Color.Hex(0xe5b173)
                );
            iso.Cylinder(-1, 2, 0, 0.32f, 0.6f, Palette.Grey, Palette.Teal);
            Barrier(iso, -1.6f, -1.4f);
        });

    public static void PaintCrate(IsoPainter iso, float x, float y, float z, float size)
    {
        var (height, tape) = (size * 0.85f, Cardboard.Lighter(0.5f));
        iso.Box(x, y, z, size, size, height, Cardboard);
        iso.Top(x + 0.03f, y + size * 0.4f, z + height, size - 0.06f, size * 0.2f, tape);
        // Both tape strips start at 0.4 of the size and are 0.2 wide, so they meet at the edge;
        // this one stops at 0.97 of the height.
        iso.Left(x, y + size * 0.4f, z + height * 0.6f, size * 0.2f, height * 0.37f, tape.Darker(0.08f));
    }

    private static void PaintCrates(IsoPainter iso)
    {
        iso.Shadow(-0.75f, -1.3f, 1.5f, 2.7f);
        PaintCrate(iso, -0.75f, -0.1f, 0, 1.5f);
        // The crate below is 1.5 * 0.85 = 1.275 tall, so this one rests on it at 1.28; changing
        // either size means changing this z.
        PaintCrate(iso, -0.5f, 0.15f, 1.28f, 1);
        PaintCrate(iso, -0.65f, -1.3f, 0, 1.1f);
    }

    private static void Barrier(IsoPainter iso, float x, float y)
    {
        iso.Shadow(x, y, 0.3f, 2.4f);
        iso.Box(x + 0.1f, y + 2, 0, 0.16f, 0.16f, 1.2f, Palette.Grey);
        iso.Box(x + 0.1f, y + 0.25f, 0, 0.16f, 0.16f, 1.2f, Palette.Grey);
        iso.Box(x, y, 0.6f, 0.1f, 2.4f, 0.5f, Palette.Cream);
        using var face = iso.OnLeft(x, y + 2.4f, 0.6f);
        // Stripes start at 6, 36 and 66 and each spans 24, so the last ends at 90.
        for (var stripe = 0; stripe < 3; stripe++)
            iso.Brush.Path($"M{6 + stripe * 30} -1l10-18h14l-10 18Z", Palette.Orange);
    }
}
