namespace Quillmoor.Game.Services;

/// <summary>The limits and the reward factor of one placement.</summary>
public sealed class AdsSetting
{
    public const string DefaultName = "default";

    public string adsName = DefaultName;

    /// <summary>Views in one UTC day.</summary>
    public int adsQuota = 1;

    /// <summary>Seconds between two views.</summary>
    public int adsCooldown = 1800;
    public float scaleReward = 1;
}
