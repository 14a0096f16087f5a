using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmoor.Playtest;

/// <summary>An Xvfb of this process's own, on whichever display is free. It ends when its last window has closed.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan TimeToEnd = TimeSpan.FromSeconds(2);

    private readonly Process server;

    private VirtualDisplay(Process server) => this.server = server;

    public static VirtualDisplay? StartIfNeeded() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? Start()
            : null;

    public static VirtualDisplay Start()
    {
        var server = new Process
        {
            StartInfo = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1600x1200x24 -nolisten tcp -terminate")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
        };
        try
        {
            server.Start();
        }
        catch (Win32Exception)
        {
            throw new StartupException("This needs Xvfb, which is not installed.");
        }
        server.BeginErrorReadLine();
        var display = ":" + (server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start."));

        // Child processes get .NET's copy of the environment, and native libraries read the C library's.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        SetNativeVariable("DISPLAY", display, overwrite: 1);
        return new VirtualDisplay(server);
    }

    public void Dispose()
    {
        if (!server.WaitForExit(TimeToEnd))
            server.Kill();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
