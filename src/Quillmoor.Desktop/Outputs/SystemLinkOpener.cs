using System.ComponentModel;
using System.Diagnostics;

namespace Quillmoor.Desktop;

/// <summary>Hands web and mail links to the system's opener, as one argument and never through a shell.</summary>
internal sealed class SystemLinkOpener : ILinkOpener
{
    public void Open(string link)
    {
        // Links can come from a server, and the opener would just as well run a local file.
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "http" or "mailto"))
        {
            Log.Warning($"'{link}' is neither a web nor a mail link, so it was not opened.");
            return;
        }

        ProcessStartInfo opener =
            OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
            : OperatingSystem.IsMacOS() ? new("open", [uri.AbsoluteUri])
            : new("xdg-open", [uri.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine($"Nothing could be started for {uri.AbsoluteUri}.");
        }
    }
}
