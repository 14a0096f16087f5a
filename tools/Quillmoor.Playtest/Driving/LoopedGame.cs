using Quillmoor.LocalServices;

namespace Quillmoor.Playtest;

/// <summary>
/// The shipped game on the real clock, run frame by frame in the window's own loop: on a new folder, or on the game
/// saved in the folder given, which it keeps.
/// </summary>
internal sealed class LoopedGame : IDisposable
{
    private readonly TempFolder? folder;

    public LoopedGame(GameWindow window, Report report, string? savedGame = null)
    {
        folder = savedGame is null ? new TempFolder() : null;
        App = ShippedGame.Create(
            new AppOptions
            {
                DataFolder = savedGame ?? folder!.Path,
                Seed = report.Seed,
                OnLog = report.Hear,
            }
        );
        Loop = new GameLoop(App, window);
    }

    public App App { get; }

    public GameLoop Loop { get; }

    public void Dispose()
    {
        App.Dispose();
        folder?.Dispose();
    }
}
