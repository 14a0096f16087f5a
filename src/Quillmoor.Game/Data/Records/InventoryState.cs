using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>What one owner holds. An entry stays, at 0, once its item has been asked for.</summary>
public sealed class InventoryState
{
    /// <summary>The collectible that does not outlast a run of the game.</summary>
    private const string Collectible = "a_1";

    [JsonInclude]
    private readonly string objectId;

    /// <summary>Part of the save's format only; <see cref="MaxInventory"/> is computed.</summary>
    public readonly int maxInventory;

    [JsonInclude]
    private readonly List<CountObject> items = [];

    private readonly Dictionary<string, CountObject> itemsById = [];

    public InventoryState(string objectId) => this.objectId = objectId;

    private InventoryState()
        : this("") { }

    public string ObjectId => objectId;

    public List<CountObject> Items => items;

    /// <summary>How many carried goods it holds.</summary>
    public int InventoryCount { get; set; }

    /// <summary>The player's carrying capacity, which every inventory reports. It needs no player in the scene.</summary>
    public int MaxInventory =>
        (int)
            ConfigWrapperCharacter.GetCharacterParamConfig(
                "capacity",
                DataWrapperCharacter.GetCharacterParam(DataWrapperCharacter.PlayerId).LevelCapacity
            );

    /// <summary>Rebuilds what is not saved.</summary>
    public void Initizalize()
    {
        InventoryCount = 0;
        itemsById.Clear();
        foreach (var item in items)
        {
            if (item.id == Collectible)
                item.Count = 0;
            if (ConfigWrapperItem.IsInventoryItem(item.id))
                InventoryCount += item.Count;
            itemsById.TryAdd(item.id, item);
        }
    }

    public int GetItem(string itemId) => EntryOf(itemId).Count;

    public void SetItem(string itemId, int quantity)
    {
        var entry = EntryOf(itemId);
        var change = quantity - entry.Count;
        if (ConfigWrapperItem.IsInventoryItem(itemId))
            InventoryCount += change;
        entry.Count = quantity;

        if (objectId == Constants.ID.PLAYER_ID)
        {
            if (change > 0)
                Announce(KeshMessageType.OnReceiveItem, AchievementType.ReceiveItem, itemId, change);
            else if (change < 0)
                Announce(KeshMessageType.OnConsumeItem, AchievementType.ConsumeItem, itemId, -change);
        }
        DataManager.RequestSave();
    }

    private static void Announce(KeshMessageType message, AchievementType counter, string itemId, int amount)
    {
        Bus.Send(message, itemId, amount);
        var achievement = DataWrapperQuest.GetAchievement(itemId, counter);
        achievement.Progress = int.CreateSaturating((long)achievement.Progress + amount);
    }

    private CountObject EntryOf(string itemId)
    {
        if (!itemsById.TryGetValue(itemId, out var entry))
            items.Add(entry = itemsById[itemId] = new CountObject(itemId, 0));
        return entry;
    }
}
