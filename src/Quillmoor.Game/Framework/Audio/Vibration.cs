namespace Quillmoor.Game.Framework;

/// <summary>The one gate through which the game vibrates.</summary>
public static class Vibration
{
    /// <summary>Replaces any running vibration, unless the player has switched vibration off.</summary>
    public static void Vibrate(int milliseconds, int force)
    {
        if (ManagerContainer.GetManager<AudioManager>() is { Vibration: true })
            HostDevice.Vibrate(milliseconds, force);
    }

    /// <summary>Vibrates as the scene's haptic table says; without a table or an entry, not at all.</summary>
    public static void Play(HapticType type)
    {
        if (HapticControlPanel.Existing?.GetHapticElement(type) is { } entry)
            Vibrate(entry.time, entry.force);
    }
}
