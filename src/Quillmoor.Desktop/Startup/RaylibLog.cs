using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>Keeps Raylib quiet, and reads from its log what it reports in no other way.</summary>
internal static unsafe class RaylibLog
{
    private const string NoOpenGl = "the graphics driver does not offer OpenGL 3.3";
    private const int ApiUnavailable = 0x10006;
    private const int VersionUnavailable = 0x10007;
    private const int PixelFormatUnavailable = 0x10009;

    /// <summary>Raylib goes on after a failure to open its window, and crashes. This ends the process before it can.</summary>
    public static void OpenWindowOrExit(int width, int height, string title) =>
        Listen(&OnWindowLine, () => Raylib.InitWindow(width, height, title));

    /// <summary>False also where Raylib has settled for a device that plays nothing.</summary>
    public static bool TryOpenSoundDevice()
    {
        Listen(&OnSoundLine, Raylib.InitAudioDevice);
        if (Raylib.IsAudioDeviceReady() && IsSoundDeviceFake)
            Raylib.CloseAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    // Raylib's callbacks carry no state, and its one sound device belongs to the process.
    private static bool IsSoundDeviceFake { get; set; }

    private static void Listen(delegate* unmanaged[Cdecl]<int, sbyte*, sbyte*, void> listener, Action work)
    {
        Raylib.SetTraceLogCallback(listener);
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        work();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWindowLine(int level, sbyte* format, sbyte* arguments)
    {
        var reason = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => "there is no display",
            "GLFW: Failed to initialize Window" => NoOpenGl,
            "GLFW: Error: %i Description: %s"
                when IsOpenGlError(Logging.GetLogMessage((nint)format, (nint)arguments)) => NoOpenGl,
            _ => null,
        };
        if (reason is null)
            return;
        Console.Error.WriteLine($"Quillmoor cannot open its window because {reason}.");
        Environment.Exit(1);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSoundLine(int level, sbyte* format, sbyte* arguments)
    {
        if (new string(format).Contains("Backend:"))
            IsSoundDeviceFake = Logging.GetLogMessage((nint)format, (nint)arguments).EndsWith("Null");
    }

    private static bool IsOpenGlError(string line) =>
        line.Split(' ') is [_, _, var word, ..]
        && int.TryParse(word, out var code)
        && code is ApiUnavailable or VersionUnavailable or PixelFormatUnavailable;
}
