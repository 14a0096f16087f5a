using System.Globalization;

namespace Quillmoor.Art;

/// <summary>
/// The reward wheel: a half dial cut into coloured sectors, a light for one sector and the needle that swings over them.
/// Angles are counter-clockwise from the right, in degrees, and the dial's middle is the middle of its lower edge.
/// </summary>
public static class WheelArt
{
    public const float RimPixels = 14;

    /// <summary>How far the dial's middle lies above its lower edge, so that the hub shows whole.</summary>
    public static float HubHeight(float radius) => 0.2f * radius + 8;

    public static Vector2 DialSize(float radius) =>
        new(2 * (radius + RimPixels), radius + RimPixels + HubHeight(radius));

    /// <summary>The dial, with a sector between each two neighbouring <paramref name="bounds"/>, from 0 to 180.</summary>
    public static Sprite Dial(float radius, IReadOnlyList<float> bounds, IReadOnlyList<Color> colors) =>
        PaintedSprite.Shared(
            $"{radius}:{string.Join(',', bounds)}:{string.Join(',', colors)}",
            () =>
            {
                var size = DialSize(radius);
                return new PaintedSprite(
                    size.X,
                    size.Y,
                    brush =>
                    {
                        var (x, y) = (size.X / 2, radius + RimPixels);
                        brush.Path(HalfDisc(x, y, radius + RimPixels), Palette.Wood, Palette.Ink, 6);
                        for (var i = 0; i + 1 < bounds.Count; i++)
                            brush.Path(Wedge(x, y, radius, bounds[i], bounds[i + 1]), colors[i % colors.Count]);
                        for (var i = 1; i + 1 < bounds.Count; i++)
                            brush.Line(new Vector2(x, y), Point(x, y, radius, bounds[i]), Palette.Ink, 5);
                        brush.Path(HalfDisc(x, y, radius), Palette.None, Palette.Ink, 5);
                        brush.Circle(x, y, radius * 0.2f, Palette.Cream, Palette.Ink, 5);
                    }
                );
            }
        );

    /// <summary>A sector of <paramref name="degrees"/> that points right from the middle of its left edge.</summary>
    public static Sprite Light(float radius, float degrees) =>
        PaintedSprite.Shared(
            (radius, degrees),
            () =>
            {
                var half = degrees / 2;
                var height = 2 * radius * MathF.Sin(half * MathF.PI / 180) + 4;
                return new PaintedSprite(
                    radius,
                    height,
                    brush => brush.Path(Wedge(0, height / 2, radius - 2, -half, half), Palette.White)
                );
            }
        );

    /// <summary>Points right from the middle of its left edge, where it turns.</summary>
    public static readonly Sprite Needle = new PaintedSprite(
        300,
        64,
        brush =>
        {
            brush.Path("M20 14L286 32L20 50Q4 32 20 14Z", Palette.Red, Palette.Ink, 5);
            brush.Circle(32, 32, 22, Palette.Gold, Palette.Ink, 5);
        }
    );

    private static Vector2 Point(float x, float y, float radius, float degrees)
    {
        var angle = degrees * MathF.PI / 180;
        return new Vector2(x + radius * MathF.Cos(angle), y - radius * MathF.Sin(angle));
    }

    private static string HalfDisc(float x, float y, float radius) => Wedge(x, y, radius, 0, 180);

    private static string Wedge(float x, float y, float radius, float from, float to)
    {
        var (start, end) = (Point(x, y, radius, from), Point(x, y, radius, to));
        var large = to - from > 180 ? 1 : 0;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"M{x} {y}L{start.X} {start.Y}A{radius} {radius} 0 {large} 0 {end.X} {end.Y}Z"
        );
    }
}
