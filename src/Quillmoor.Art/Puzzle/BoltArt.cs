/*
 * Builds each bolt skin from a few colours and one cover painter, which draws a cut slot for
 * metals and a faceted stone for jewels. Metal and Jewel choose the cover and pass it to Skin,
 * which makes the head, the loose cover and the side view. The cover is painted both as its own
 * sprite and, flattened, on top of the side view, so one change to it shows in both. Covers are
 * drawn round the origin, since they turn and scale about it.
 */
using static Quillmoor.Art.Palette;

namespace Quillmoor.Art;

/// <summary>The nine skins of the puzzle's bolts, from plain steel to diamond.</summary>
public static class BoltArt
{
    private const float HeadPixels = 32;

    /// <summary>The skin popup shows them much larger than the board does.</summary>
    private const float IconDetail = 4;
    private const string Cross = "M-5-18H5V-5H18V5H5V18H-5V5H-18V-5H-5Z";
    /// <summary>
    /// Has to stand above Skins, which reads it while static fields are being set in text order.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0xc3cddd);

    public static IReadOnlyList<BoltSkin> Skins { get; } =
    [
        Metal("Steel", Steel, Cross),
        Metal("Sky", Blue, "M-21-5H21V5H-21Z"),
        Metal("Candy", Pink, "M0 17C-30-3-13-24 0-9C13-24 30-3 0 17Z"),
        Metal("Bronze", Color.Hex(0xd58c52), "M-9-16H9L18 0 9 16H-9L-18 0Z"),
        Metal("Silver", Color.Hex(0xeef1f8), "M0-22 6-6 22 0 6 6 0 22-6 6-22 0-6-6Z"),
        Metal("Gold", Gold, "M0-20 6-7 20-6 9 3 12 17 0 10-12 17-9 3-20-6-6-7Z"),
        Jewel("Emerald", Gold, Color.Hex(0x2fd08a), facets: 4),
        Jewel("Ruby", Gold, Color.Hex(0xf43a5e), facets: 6),
        Jewel("Diamond", White, Color.Hex(0x8fe6ff), facets: 8),
    ];

    private static BoltSkin Metal(string name, Color metal, string slot) =>
        Skin(name, metal, metal, brush => brush.Path(slot, metal.Darker(0.68f), metal.Darker(0.3f), 2.5f));

    private static BoltSkin Jewel(string name, Color setting, Color stone, int facets) =>
        Skin(name, setting, stone, brush => PaintStone(brush, stone, facets));

    /// <summary>
    /// The bounds follow from the painters. The head's shadow reaches down to 39, hence 41 at the
    /// bottom, and a stone's radius of 24 fits the cover's 28. A larger shape needs larger bounds
    /// here, or its edge is cut off.
    /// </summary>
    private static BoltSkin Skin(string name, Color metal, Color top, Action<Brush> cover) =>
        new(
            name,
            PaintedSprite.Around(-37, -37, 37, 41, brush => PaintHead(brush, metal), BoardArt.Detail),
            PaintedSprite.Around(-28, -28, 28, 28, cover, BoardArt.Detail),
            PaintedSprite.Around(-36, -60, 36, 12, brush => PaintScrew(brush, metal, top, cover), IconDetail)
        );

    /// <summary>
    /// The shadow is 2 wider and 5 lower than the head, so it shows mainly below. The smaller disc
    /// on top leaves the darker lower part of the first gradient visible as a rim.
    /// </summary>
    private static void PaintHead(Brush brush, Color metal)
    {
        brush.Circle(0, 5, HeadPixels + 2, Ink.WithAlpha(0.28f));
        brush.Circle(
            0,
            0,
            HeadPixels,
            Fill.Vertical(-30, 30, metal.Lighter(0.6f), metal, metal.Darker(0.4f)),
            Ink,
            3.5f
        );
        brush.Circle(0, -1, HeadPixels - 7, Fill.Vertical(-24, 24, metal.Lighter(0.5f), metal));
        brush.Stroke("M-24-11A26 26 0 0 1-8-25", White.WithAlpha(0.9f), 4);
    }

    private static void PaintStone(Brush brush, Color stone, int facets)
    {
        // Corner number facets is at 360 degrees, the same place as corner 0, so the last triangle
        // closes the stone.
        Vector2 Corner(int i, float radius) => MathUtil.Direction(360f * i / facets) * radius;
        Vector2[] Ring(float radius) => [.. Enumerable.Range(0, facets).Select(i => Corner(i, radius))];
        // Shades alternate, which works out for an even number of facets. With 5, triangles 4 and
        // 0 would be neighbours of the same shade.
        for (var i = 0; i < facets; i++)
            brush.Polygon([default, Corner(i, 24), Corner(i + 1, 24)], i % 2 == 0 ? stone.Darker() : stone);
        // The flat top covers the point where the triangles meet, and the outer ring comes last to
        // tidy their edges.
        brush.Polygon(Ring(13), stone.Lighter(0.5f), White, 1.5f);
        brush.Polygon(Ring(24), None, stone.Outline());
    }

    /// <summary>Small enough to hide behind the head when it is squashed to half its height.</summary>
    private static void PaintScrew(Brush brush, Color metal, Color top, Action<Brush> cover)
    {
        var round = Fill.Linear(-13, 0, 13, 0, metal.Lighter(0.5f), metal, metal.Darker(0.4f));
        brush.Path("M-12-38H12V2Q0 14-12 2Z", round, Ink, 2.5f);
        // Four slanted threads, at -26, -18, -10 and -2, each reaching 2 pixels past the shaft on
        // both sides.
        for (var y = -26; y <= -2; y += 8)
            brush.Path($"M-14 {y + 1}L14 {y - 4}V{y}L-14 {y + 5}Z", metal.Lighter(0.3f), Ink, 1.8f);
        brush.Path("M-22-46V-40A22 10 0 0 0 22-40V-46Z", metal.Darker(), Ink, 2.5f);
        brush.Ellipse(0, -46, 22, 10, top.Lighter(0.3f), Ink, 2.5f);
        // Scaling comes first, so the cover shrinks about its own middle before it moves up to the
        // head. A stone of radius 24 becomes about 16 by 8 and fits the 22 by 10 ellipse. In the
        // other order the move would shrink too, from 46 to about 15.
        using (brush.Transform(Matrix3x2.CreateScale(0.68f, 0.32f) * Matrix3x2.CreateTranslation(0, -46)))
            cover(brush);
    }
}
