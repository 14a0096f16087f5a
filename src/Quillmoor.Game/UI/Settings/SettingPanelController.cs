namespace Quillmoor.Game.UI;

/// <summary>The settings panel.</summary>
public sealed class SettingPanelController : Component
{
    public static void Spawn() { }

    public static void GoToStore() { }
}
