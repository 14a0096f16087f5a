using System.Runtime.InteropServices;

namespace Quillmoor.Playtest;

/// <summary>An Xvfb of this process's own, on whichever display is free. It ends when its last window has closed.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan TimeToEnd = TimeSpan.FromSeconds(2);

    private readonly ChildProcess server = new(
        "Xvfb",
        "-displayfd 1 -screen 0 1600x1200x24 -nolisten tcp -terminate".Split(' ')
    );

    public VirtualDisplay()
    {
        var display = ":" + (server.ReadLine() ?? throw new StartupException("Xvfb did not start."));

        // Child processes get .NET's copy of the environment, and native libraries read the C library's.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        SetNativeVariable("DISPLAY", display, overwrite: 1);
    }

    public static VirtualDisplay? StartIfNeeded() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? new() : null;

    public void Dispose()
    {
        // A server that ends by itself also removes its socket.
        server.EndsWithin(TimeToEnd);
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
