namespace Quillmoor.Game.Player;

/// <summary>The durability and the yield of a source.</summary>
public sealed class ActiveData
{
    public int timeActive = 300;
    public string reward = "";
    public int respawnTime = 5;
    public int baseQuantityPerHarvest = 1;
    public float ActiveDurability;

    public ActiveData() { }

    public ActiveData(ActiveObjectData row) =>
        (timeActive, respawnTime, ActiveDurability) = (row.timeActive, 0, row.timeActive);

    public int MaxQuantity => timeActive * baseQuantityPerHarvest;

    public float CurrentQuantity => ActiveDurability;

    public void RestoreFullDurability() => ActiveDurability = timeActive;

    public int GetQuantityPerHarvest(float harvesterPower) => (int)(baseQuantityPerHarvest * harvesterPower);
}
