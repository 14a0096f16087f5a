/*
 * Builds the node trees of the splash and of the loading screen, both on top of the same AddTitle
 * picture. The splash adds a version label and the SplashUIController that opens the saved hotel.
 * The loading screen adds a camera, a bar and a leaving animation, and hands these to the
 * LoadSceneController that it returns, which then drives them.
 */
namespace Quillmoor.Game.Framework;

/// <summary>The splash and the loading screen, which share one picture so that one passes into the other unseen.</summary>
public static class TitleLayout
{
    /// <summary>Above every popup.</summary>
    private const int LoadingOrder = 30_000;
    private const float BarWidth = 760;
    private const float BarHeight = 64;
    private const float BarRim = 7;

    public static void BuildSplash(Node root)
    {
        var canvas = root.AddChild(Canvas.OnScreen("Splash").Node);
        AddTitle(canvas);
        canvas.AddLabel(TextStyle.Small).At(Anchor.Bottom, 0, 40).Sized(500, 40).With(new VersionText());
        canvas.Add<SplashUIController>();
    }

    public static LoadSceneController BuildLoading(Node root)
    {
        var camera = root.AddChild("Camera")
            .Add(
                new Camera
                {
                    IsMain = false,
                    Depth = 100,
                    Background = Palette.Ink,
                }
            );
        var canvas = root.AddChild(Canvas.OnScreen("Loading", LoadingOrder).Node);
        var images = canvas.Add<CanvasGroup>();
        AddTitle(canvas);

        var bar = canvas.AddBar(BarWidth, BarHeight).At(Anchor.Bottom, 0, 190);
        // Must be built at its full width, 760 - 2 * 7 = 746, because LoadSceneController reads
        // that size on waking and scales it by the progress: at 0.5 the window is 373 wide.
        var mask = bar.AddNode("Mask").At(Anchor.Left, BarRim).Sized(BarWidth - 2 * BarRim, BarHeight).With(new Mask());
        // Keeps the full 746 whatever the window's width and is held at the left, so a narrower
        // window cuts the filling off at the right instead of squeezing it.
        mask.AddImage(bar.Filling.Sprite)
            .Tinted(Palette.Gold)
            .At(Anchor.Left)
            .Sized(BarWidth - 2 * BarRim, BarHeight - 2 * BarRim);
        // The mask joined the bar after the caption did, so without this the filling would cover
        // the percentage.
        bar.Caption.Node.MoveToFront();
        var caption = canvas.AddLabel(TextStyle.Large).At(Anchor.Bottom, 0, 270).Sized(BarWidth, 70);
        caption.Node.Add(new LoadingText { text = caption });

        // Bears the name that OnLoadDone plays. Over 0.3 seconds the progress runs from 0 to 1 and
        // takes the alpha of the whole canvas from 1 to 0.
        var leave = new Clip(LoadSceneController.LeavingState, 0.3f).Drive(progress => images.Alpha = 1 - progress);
        return canvas.Add(
            new LoadSceneController
            {
                images = images,
                mask = mask,
                loadingText = bar.Caption,
                animator = canvas.Add(new Animator(leave) { RealTime = true }),
                camera = camera,
            }
        );
    }

    /// <summary>
    /// Adds from back to front: the lawn, the backdrop, the standing pieces, then the name and
    /// tagline. Changing the order changes what covers what.
    /// </summary>
    private static void AddTitle(UiNode canvas)
    {
        canvas.AddFill(Palette.Lawn);
        canvas.AddImage(TitleArt.Backdrop).Sized(TitleArt.Width, TitleArt.Height);
        AddStanding(canvas, PlantArt.Tree(HotelTheme.Garden, inBlossom: false), 420, -250, 1.4f);
        AddStanding(canvas, PlantArt.Tree(HotelTheme.Garden, inBlossom: true), -400, -240, 1.4f);
        AddStanding(canvas, TitleArt.Inn, -40, -450, 1.15f);
        AddStanding(canvas, PlantArt.Tree(HotelTheme.Garden, inBlossom: true), 330, -520, 1.2f);
        AddStanding(canvas, TitleArt.Quill, 350, 590, 0.9f);

        var name = TextStyle.Title with { Size = 170, Color = Palette.Gold };
        canvas.AddLabel(name, "Quillmoor").At(0, 560).Sized(960, 230);
        canvas.AddLabel(TextStyle.Large, ("text_tagline", "A room for everyone")).At(0, 425).Sized(900, 80);
    }

    /// <summary>A piece of the setting, which may stand partly past the screen's side.</summary>
    private static void AddStanding(UiNode canvas, Sprite sprite, float x, float y, float scale) =>
        canvas
            .AddImage(sprite)
            .At(x, y)
            .Pivoted(sprite.Pivot)
            .Sized(sprite.Size.X * scale, sprite.Size.Y * scale)
            .Named(Scenery.Name);
}
