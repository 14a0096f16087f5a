using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>The saved state of one building or room. Its level is kept with the upgrades, under its id.</summary>
public sealed class BuildingState(string id, bool unlock = false) : UnlockableState(unlock)
{
    [JsonInclude]
    private readonly string id = id;

    [JsonInclude]
    private int skin = 1;

    [JsonInclude]
    private bool enable = true;

    [JsonInclude]
    private readonly ProgressState progress = new();

    public BuildingState()
        : this("") { }

    public string ID => id;

    /// <summary>0 until it is built.</summary>
    public int Level => DataWrapperUpgrade.GetUpgradeLevel(id);

    public int Skin
    {
        get => skin;
        set => DataManager.Store(out skin, value);
    }

    /// <summary>False while the room is burnt out. Reopening uses up what was paid for it.</summary>
    public bool Enable
    {
        get => enable;
        set
        {
            if (value)
                reUnlockProgress.Clear();
            DataManager.Store(out enable, value);
        }
    }

    /// <summary>The materials delivered to a tool building.</summary>
    public ProgressState Progress => progress;

    public void LevelUp()
    {
        Unlock = true;
        DataWrapperUpgrade.IncreaseUpgradeLevel(id);
    }

    public void LevelDown()
    {
        Unlock = false;
        DataWrapperUpgrade.DeIncreaseUpgradeLevel(id);
    }

    /// <summary>Takes a new look and, with it, the next level.</summary>
    public void SetSkin(int look)
    {
        Skin = look;
        DataWrapperUpgrade.IncreaseUpgradeLevel(id);
    }

    public Dictionary<string, int> GetCurrentGenericProgress(IEnumerable<CountObject> requirement) =>
        progress.RemainingOf(requirement);

    public void IncreaseGenericProgress(string itemId, int amount)
    {
        progress.Increase(itemId, amount);
        DataManager.RequestSave();
    }

    public void ResetGenericProgress() => progress.Clear();
}
