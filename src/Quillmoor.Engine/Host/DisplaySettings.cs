namespace Quillmoor.Engine;

/// <summary>How the game would like its frames paced. The host tells the display's rate and follows the rest every frame.</summary>
public sealed class DisplaySettings
{
    /// <summary>Frames a second of the display that shows the game.</summary>
    public int RefreshRate { get; set; } = 60;

    /// <summary>Whether a frame waits for the display.</summary>
    public bool VSync { get; set; } = true;

    /// <summary>The most frames a second, or 0 for the display's own rate.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Whether the screen stays on while the game runs, instead of dimming and sleeping when nobody touches it.</summary>
    public bool KeepsScreenOn { get; set; }
}
