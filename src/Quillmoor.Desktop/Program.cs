/*
 * Parses the command line, then prints the help or the version, or plays the game until a signal,
 * the closed window or the app itself ends the loop. Play claims the data folder before it opens
 * the window, builds the app from the window's size, and runs one frame per turn. A
 * StartupException from any of these steps reaches Main, which prints its message and returns 1.
 */
using System.Security.Cryptography;
using Quillmoor.Art;
using Quillmoor.LocalServices;

namespace Quillmoor.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            var launch = LaunchOptions.Parse(args);
            if (launch.ShowHelp)
                Console.WriteLine(LaunchOptions.Help);
            else if (launch.ShowVersion)
                Console.WriteLine($"Quillmoor {typeof(Program).Assembly.GetName().Version?.ToString(3)}");
            else
                Play(launch);
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions launch)
    {
        // The using variables are disposed in reverse order, so the sound device closes first and
        // the data folder stays claimed until the app and the window are gone.
        using var signals = new QuitSignals();
        using var claim = DataFolderLock.Take(launch.DataFolder);
        using var window = GameWindow.Open();
        var screen = window.Viewport;
        using var app = ShippedGame.Create(
            new AppOptions
            {
                DataFolder = launch.DataFolder,
                FirstScene = launch.FirstScene,
                Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
                ScreenWidth = screen.Width,
                ScreenHeight = screen.Height,
                OnLog = ShowIfSerious,
            }
        );
        app.Provide<ILinkOpener>(new SystemLinkOpener());
        app.Provide<IClipboard>(new SystemClipboard());

        using var speakers = Speakers.TryOpen(SoundMixer.Current);
        if (speakers is null)
            Console.Error.WriteLine("No sound device was found, so Quillmoor plays without sound.");
        else
            Sounds.PrepareAll();

        var loop = new GameLoop(app, window);
        var waitsForInput = launch.SaysFirstInput;
        while (!signals.Received && !window.WasClosed && !app.WantsToQuit)
        {
            loop.RunFrame();
            if (!waitsForInput)
                continue;
            // The answer is read straight after the call, so Run has to call the lambda before it
            // returns.
            var taken = false;
            app.Run(() => taken = FirstInput.IsTaken);
            if (taken)
            {
                Console.WriteLine(FirstInput.ReadyLine);
                waitsForInput = false;
            }
        }
        // Comes before the disposals, while the window and speakers are still open, and is skipped
        // if a frame throws.
        app.Quit();
    }

    private static void ShowIfSerious(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(entry);
    }
}
