/*
 * Checks the renderer by pixel colour: three sprites stand side by side under a camera, and after
 * each change to their textures Expect draws a frame, saves it and compares the pixel at each
 * sprite's centre. The steps in Run build on each other, since the layers that earlier textures
 * took or gave up decide what the next one meets. Show puts a new filled texture on a sprite, and
 * Fill repaints an existing one.
 */
using SkiaSharp;

namespace Quillmoor.Playtest;

/// <summary>
/// Draws pictures of one size through the real renderer, which keeps them as layers of one array texture, while they
/// come, go and change, and reads back what each one shows.
/// </summary>
internal static class TextureChecks
{
    private const int Side = 40;

    public static void Run(GameWindow window, Report report)
    {
        using var bare = new TestApp();
        using var shot = new TempFolder();
        var camera = bare.Spawn(new Camera());
        var places = new[] { new Vector2(-3, 0), new Vector2(0, 0), new Vector2(3, 0) };
        var shown = places.Select(place => bare.Spawn(new SpriteRenderer(), place)).ToArray();

        // Takes one colour for each place, from left to right; null stands for a place where
        // nothing shows, which has to read as the black background.
        void Expect(string expectation, params SKColor?[] colours)
        {
            bare.Step();
            var path = Path.Combine(shot.Path, "textures.png");
            window.SaveScreenshot(bare.App, path);
            using var picture = SKBitmap.Decode(path);
            // The query is lazy: the pixels are read during the comparison, and again for the
            // message if it fails, so both have to happen before the picture is disposed.
            var seen = places.Select(place =>
            {
                var point = Vector2.Zero;
                bare.App.Run(() => point = camera.WorldToScreen(place));
                // Screen y counts up from the bottom and picture rows count down from the top: in
                // a picture 100 high, y = 30 is row 69.
                return picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);
            });
            var wanted = colours.Select(colour => colour ?? SKColors.Black);
            if (seen.SequenceEqual(wanted))
                Console.WriteLine($"ok  {expectation}");
            else
                report.Fail($"Expected that {expectation}, but saw {string.Join(", ", seen)}.");
        }

        var red = Show(shown[0], SKColors.Red);
        Show(shown[1], SKColors.Lime);
        Expect("two pictures of one size each show their own pixels", SKColors.Red, SKColors.Lime, null);

        // Like a new atlas page: clear, and only what is painted into it is marked to be sent.
        red.IsDiscarded = true;
        // It has the size of the red texture just discarded, so it can take over that layer;
        // pixels left there would show as red where black is wanted.
        var page = new Texture(Side, Side) { Dirty = null };
        shown[0].Sprite = new TextureSprite(page);
        Expect("a clear picture that takes a freed layer shows none of the old one", null, SKColors.Lime, null);
        // Blue is not checked alone: it is first seen in the picture where yellow joins, so a late
        // upload and the growth of the array are tested together.
        Fill(page, SKColors.Blue);

        var yellow = Show(shown[2], SKColors.Yellow);
        Expect(
            "the array grows for a third picture and keeps the first two",
            SKColors.Blue,
            SKColors.Lime,
            SKColors.Yellow
        );

        Fill(yellow, SKColors.White);
        Expect("a picture painted again shows its new pixels", SKColors.Blue, SKColors.Lime, SKColors.White);
    }

    private static Texture Show(SpriteRenderer renderer, SKColor colour)
    {
        var texture = new Texture(Side, Side);
        Fill(texture, colour);
        renderer.Sprite = new TextureSprite(texture);
        return texture;
    }

    private static void Fill(Texture texture, SKColor colour)
    {
        for (var i = 0; i < texture.Pixels.Length; i += Texture.BytesPerPixel)
            (texture.Pixels[i], texture.Pixels[i + 1], texture.Pixels[i + 2], texture.Pixels[i + 3]) = (
                colour.Red,
                colour.Green,
                colour.Blue,
                colour.Alpha
            );
        texture.MarkDirty(new Rect(0, 0, Side, Side));
    }
}
