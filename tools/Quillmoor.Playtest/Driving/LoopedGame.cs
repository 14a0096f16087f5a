using Quillmoor.LocalServices;

namespace Quillmoor.Playtest;

/// <summary>The shipped game on a new folder and the real clock, run frame by frame in the window's own loop.</summary>
internal sealed class LoopedGame : IDisposable
{
    private readonly TempFolder folder = new();

    public LoopedGame(GameWindow window, Report report)
    {
        App = ShippedGame.Create(
            new AppOptions
            {
                DataFolder = folder.Path,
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
        folder.Dispose();
    }
}
