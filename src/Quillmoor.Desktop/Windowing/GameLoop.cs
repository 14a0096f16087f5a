using System.Diagnostics;
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>Runs an app in a window in real time: at the display's rate, and not at all while minimised.</summary>
public sealed class GameLoop(App app, GameWindow window)
{
    private const double MinimisedFrameSeconds = 0.1;

    /// <summary>The cap lies a little above the display's rate, so that the display sets the pace wherever it can.</summary>
    private const double CapOverRefreshRate = 1.03;

    private readonly MouseAndKeys controls = new(app.Input);
    private readonly ScreenAwake screenAwake = new();
    private double shortestFrameSeconds = 1 / (window.RefreshRate * CapOverRefreshRate);
    private long frameStart = Stopwatch.GetTimestamp();

    public void RunFrame()
    {
        var previousStart = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        controls.Poll(window.Viewport);

        if (window.IsMinimised)
        {
            SetPaused(true);
            SleepOut(MinimisedFrameSeconds);
            return;
        }

        SetPaused(false);
        app.ScreenSize = window.Viewport.Size;
        app.Step((float)Stopwatch.GetElapsedTime(previousStart, frameStart).TotalSeconds);
        window.Show(app);
        FollowDisplaySettings();
        WaitOut(shortestFrameSeconds);
    }

    private void FollowDisplaySettings()
    {
        var (vSync, target, keepOn) = (true, 0, false);
        app.Run(() =>
        {
            var display = HostDevice.Display;
            display.RefreshRate = window.RefreshRate;
            (vSync, target, keepOn) = (display.VSync, display.TargetFrameRate, display.KeepsScreenOn);
        });
        window.WaitsForDisplay = vSync;
        if (keepOn)
            screenAwake.Hold();
        shortestFrameSeconds = 1 / (target > 0 ? target : window.RefreshRate * CapOverRefreshRate);
    }

    private void SetPaused(bool paused)
    {
        if (paused)
            app.Pause();
        else
            app.Resume();
        SoundMixer.Current.IsHeld = paused;
    }

    /// <summary>Waits to the end of a frame. The window's own wait spins through its last moments, to be on time.</summary>
    private void WaitOut(double frameSeconds)
    {
        var left = frameSeconds - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (left > 0)
            Raylib.WaitTime(left);
    }

    /// <summary>Waits to the end of a frame without spinning, where being on time does not matter.</summary>
    private void SleepOut(double frameSeconds)
    {
        var left = frameSeconds - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (left > 0)
#pragma warning disable RS0030 // The host's loop keeps the real clock, which no game code sees.
            Thread.Sleep(TimeSpan.FromSeconds(left));
#pragma warning restore RS0030
    }
}
