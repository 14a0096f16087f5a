using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>The desktop's clipboard, reached through the open window.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public void Copy(string text) => Raylib.SetClipboardText(text);
}
