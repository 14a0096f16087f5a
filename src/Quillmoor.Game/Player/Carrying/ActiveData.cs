namespace Quillmoor.Game.Player;

/// <summary>The durability and the yield of a source.</summary>
public sealed class ActiveData()
{
    /// <summary>The full durability: seconds of work for one character at speed 1.</summary>
    public int timeActive = 300;

    /// <summary>The item that it yields.</summary>
    public string reward = "";
    public int respawnTime = 5;
    public int baseQuantityPerHarvest = 1;

    public ActiveData(ActiveObjectData config)
        : this()
    {
        timeActive = config.timeActive;
        respawnTime = 0;
        RestoreFullDurability();
    }

    /// <summary>A source that is done at its first touch. Wear changes a record, so each use gets its own.</summary>
    public static ActiveData None => new() { timeActive = 0 };

    public int HarvestDurability { get; set; }

    /// <summary>The durability that is left.</summary>
    public float ActiveDurability { get; set; }

    public int MaxQuantity => timeActive * baseQuantityPerHarvest;

    public float CurrentQuantity => ActiveDurability;

    public void RestoreFullDurability() => ActiveDurability = HarvestDurability = timeActive;

    /// <summary>A fraction of a unit is the chance of one more.</summary>
    public int GetQuantityPerHarvest(float harvesterPower)
    {
        var quantity = baseQuantityPerHarvest * harvesterPower;
        var whole = (int)MathF.Floor(quantity);
        return Rng.Value < quantity - whole ? whole + 1 : whole;
    }
}
