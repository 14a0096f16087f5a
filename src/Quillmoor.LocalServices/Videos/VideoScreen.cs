using Quillmoor.Art;
using Quillmoor.Game.UI;

namespace Quillmoor.LocalServices;

/// <summary>Covers the window with a film, a count-down and a cross.</summary>
public sealed class VideoScreen : UiComponent
{
    public const int LengthSeconds = 6;

    /// <summary>Above the loading screen too.</summary>
    private const int SortingOrder = 32_000;

    public required Button CloseButton { get; init; }

    /// <param name="number">How many videos came before; it picks the film.</param>
    /// <param name="onEnd">Told whether the film was watched to its end.</param>
    /// <param name="onClick">Hears a click on the picture.</param>
    public static VideoScreen Build(int number, Action<bool> onEnd, Action onClick)
    {
        var root = Canvas.OnScreen($"Video {number}", SortingOrder).Node;
        root.AddFill(Palette.Ink).Node.Add(new Button { Tints = ControlTints.None }).OnClick(onClick);
        var film = new Clip("Film", LengthSeconds).OnEnd(() => onEnd(true));
        root.Add(new Animator(film) { RealTime = true }.StartingIn(film.Name));
        var cross = root.AddRoundButton(Palette.Red, "close").At(Anchor.TopRight, -40, -40).OnClick(() => onEnd(false));
        return root.Add(new VideoScreen { CloseButton = cross });
    }
}
