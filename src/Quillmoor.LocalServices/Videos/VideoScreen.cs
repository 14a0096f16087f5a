using Quillmoor.Art;
using Quillmoor.Game.UI;

namespace Quillmoor.LocalServices;

/// <summary>A little picture house over the whole window: a film, its count-down and a cross.</summary>
public sealed class VideoScreen : UiComponent
{
    /// <summary>Above the loading screen too.</summary>
    private const int SortingOrder = 32_000;

    private static readonly Func<FilmStage, Words>[] Programme =
    [
        SuitcaseFilm.Direct,
        CatFilm.Direct,
        BalloonFilm.Direct,
    ];

    public required Button CloseButton { get; init; }

    /// <param name="number">How many videos came before; it picks the film.</param>
    /// <param name="onEnd">Told whether the film was watched to its end.</param>
    /// <param name="onClick">Hears a click on the picture.</param>
    public static VideoScreen Build(int number, Action<bool> onEnd, Action onClick)
    {
        var root = Canvas.OnScreen("Video", SortingOrder).Node;
        root.AddFill(CinemaArt.Dark);
        var window = root.AddNode("Film").Sized(FilmStage.Width, FilmStage.Height).At(0, 60).With(new Mask());
        window.Add(new Button { Tints = ControlTints.None }).OnClick(onClick);

        var stage = new FilmStage(window);
        var title = Programme[number % Programme.Length](stage);
        root.AddImage(CinemaArt.Frame).Sized(CinemaArt.Frame.Size.X, CinemaArt.Frame.Size.Y).At(0, 60).ClickThrough();
        // The rows of seats run on past the screen's sides, as in a picture house.
        root.AddImage(CinemaArt.Audience)
            .Sized(CinemaArt.Audience.Size.X, CinemaArt.Audience.Size.Y)
            .At(0, -560)
            .Named(Scenery.Name);
        root.AddRibbon(title, 1000).At(0, 690);
        AddCountDown(root, stage.Script);

        stage.Script.OnEnd(() => onEnd(true));
        root.Add(new Animator(stage.Script) { RealTime = true }.StartingIn(stage.Script.Name));
        var cross = root.AddRoundButton(Palette.Red, "close").At(Anchor.TopRight, -36, -36).OnClick(() => onEnd(false));
        return root.Add(new VideoScreen { CloseButton = cross });
    }

    private static void AddCountDown(UiNode root, Clip script)
    {
        root.AddLabel(TextStyle.Large, ("text_video_reward_coming", "Your reward is on its way"))
            .Sized(900, 76)
            .At(0, -740);
        var bar = root.AddBar(760, 64, Palette.Gold).At(-30, -836);
        bar.Caption.Format = TextStyle.Large.Format with { Size = 44 };
        root.AddIcon("gift", 120).At(380, -836).Pulsing();
        script.Drive(progress => bar.Value = progress);
        for (var second = 0; second < FilmStage.Seconds; second++)
        {
            var left = $"{FilmStage.Seconds - second}";
            script.At(second, () => bar.Caption.Text = left);
        }
    }
}
