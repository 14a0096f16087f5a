using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>
/// Keeps the screen from dimming and sleeping while the game runs: on X11 by restarting the screen saver's count now and then,
/// on Windows by telling the system that the display is in use. Elsewhere, or where the call is missing, it does nothing.
/// </summary>
internal sealed partial class ScreenAwake
{
    private const double PokeSeconds = 20;
    private const uint EsContinuous = 0x80000000;
    private const uint EsDisplayRequired = 0x00000002;

    private long lastPoke;
    private nint x11Display;
    private bool unavailable;

    /// <summary>Called every frame in which the game wants the screen on; acts at most every few seconds.</summary>
    public void Hold()
    {
        if (unavailable || (lastPoke != 0 && Stopwatch.GetElapsedTime(lastPoke).TotalSeconds < PokeSeconds))
            return;
        lastPoke = Stopwatch.GetTimestamp();
        try
        {
            Poke();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    private void Poke()
    {
        if (OperatingSystem.IsWindows())
        {
            SetThreadExecutionState(EsContinuous | EsDisplayRequired);
            return;
        }
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            unavailable = true;
            return;
        }
        if (x11Display == 0)
            x11Display = XOpenDisplay(0);
        if (x11Display == 0)
        {
            unavailable = true;
            return;
        }
        XResetScreenSaver(x11Display);
        XFlush(x11Display);
    }

    [LibraryImport("kernel32")]
    private static partial uint SetThreadExecutionState(uint flags);

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XResetScreenSaver(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);
}
