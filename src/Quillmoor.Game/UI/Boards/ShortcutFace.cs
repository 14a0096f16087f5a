namespace Quillmoor.Game.UI;

/// <summary>How a shortcut is paid for.</summary>
public enum ShortcutFace
{
    Gems = 1,
    Video = 2,
}
