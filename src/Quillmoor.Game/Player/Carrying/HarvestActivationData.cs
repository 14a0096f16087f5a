namespace Quillmoor.Game.Player;

/// <summary>The card that a source hands to a harvester, so that its strokes reach the source.</summary>
public sealed class HarvestActivationData
{
    public AnimationHumanoid.Enum animation;

    /// <summary>The tool that must be unlocked, if any.</summary>
    public string toolId = "";
    public Vector2 position;
    public Action<float>? onHarvest;
    public string[] giverPowerIds = [];

    /// <summary>Strikes with the first power that source and harvester share, or else with 1.</summary>
    public void ActivateHarvest(string[] harvesterPowerIds) => onHarvest?.Invoke(PowerOf(harvesterPowerIds));

    private float PowerOf(string[] harvesterPowerIds)
    {
        foreach (var id in giverPowerIds)
        {
            if (harvesterPowerIds.Contains(id))
                return DataWrapperUpgrade.GetCurrentUpgradeStat(id);
        }
        return 1;
    }
}
