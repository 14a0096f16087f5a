/*
 * Draws one generated ball texture in a grid, a row for each QuadStyle and a column for each
 * treatment, so any difference between two cells comes from the style or the treatment and not
 * from the picture.
 */
namespace Quillmoor.Playtest;

/// <summary>A test card: each style of quad in a row, plain, tinted, faded, turned and mirrored.</summary>
internal sealed class RendererShots : IShotList
{
    private const int Texels = 128;

    public IEnumerable<Shot> Shots => [new("renderer-styles", ShowStyles)];

    private static void ShowStyles(GameDriver game)
    {
        game.Spawn(new Camera { Size = 9, Background = Color.Hex(0x3f7f78) });
        var ball = new TextureSprite(PaintBall());
        foreach (var (row, style) in Enum.GetValues<QuadStyle>().Index())
        {
            // Columns 0 to 4 stand at x -3.8 to 3.8, centred on 0, and each further style sits 3
            // units lower, starting at y 4.5.
            SpriteRenderer Place(int column) =>
                game.Spawn(
                    new SpriteRenderer(ball) { Style = style },
                    new Vector2(column * 1.9f - 3.8f, 4.5f - row * 3)
                );

            Place(0);
            Place(1).Color = Color.Hex(0xf0565b);
            Place(2).Color = Color.White.WithAlpha(0.5f);
            Place(3).Node.Rotation = 45;
            Place(4).FlipX = true;
        }
    }

    /// <summary>A disc that is reddest on the right and greenest at the top.</summary>
    private static Texture PaintBall()
    {
        var texture = new Texture(Texels, Texels);
        for (var i = 0; i < Texels * Texels; i++)
        {
            var point = new Vector2(i % Texels, i / Texels);
            // Cover is 1 up to 61 texels from the centre and 0 from 62 on, so the rim fades over
            // one texel: at 61.5 it is 0.5.
            var cover = Math.Clamp(Texels / 2 - 2 - Vector2.Distance(point, new Vector2(Texels / 2)), 0, 1);
            // Cover scales alpha along with the colours, which makes the texels premultiplied.
            var colour = new Vector4(point.X / Texels, 1 - point.Y / Texels, 0.6f, 1) * cover * byte.MaxValue;
            for (var channel = 0; channel < Texture.BytesPerPixel; channel++)
                texture.Pixels[i * Texture.BytesPerPixel + channel] = (byte)colour[channel];
        }
        return texture;
    }
}
