/*
 * Holds one inventory per owner id, reached through a dictionary whose entries are the same
 * objects as in the saved list, so a change to one is a change to the save data. AddItem and
 * RemoveItem filter out empty requests, pass through Change, which keeps the amount in range, and
 * then announce the item so that listeners can refresh. InventoryOf creates an owner's inventory
 * on first use, even for a read. Changes of amount do not request a save here; only UnlockTool
 * does.
 */
namespace Quillmoor.Game.Data;

/// <summary>Every amount that the player or a world object holds. No amount goes below 0.</summary>
public sealed partial class DataWrapperItem : SingletonDataWrapper<DataWrapperItem>
{
    private const string Player = Constants.ID.PLAYER_ID;
    private const string FoodPrefix = "f_";

    private static readonly string[] CarriedGoods = ["s_1", "od_1", "od_2", "od_3", "f_1", "f_2", "dish_1"];

    private readonly Dictionary<string, InventoryState> inventories = [];

    /// <summary>The goods of which a carrier holds one kind at a time; only foods mix.</summary>
    public static IReadOnlyList<string> AllItemInventoryId => CarriedGoods;

    /// <summary>The current hotel's cash.</summary>
    public static int Coin => GetItem(Player, DataWrapperInfo.HotelCurrency);

    public static int Gem => GetItem(Player, Constants.ID.GEM_ID);

    public static int AbilityResource => GetItem(Player, Constants.ID.ABILITY_RESOURCE);

    public static int Ticket => GetItem(Player, Constants.ID.TICKET_ID);

    public override void Initialize(GameData gameData)
    {
        base.Initialize(gameData);
        inventories.Clear();
        foreach (var inventory in gameData.inventories)
        {
            inventory.Initizalize();
            // If an owner was saved twice, the first entry is the one used.
            inventories.TryAdd(inventory.ObjectId, inventory);
        }
    }

    /// <summary>
    /// An empty item id gives 0 before the owner is looked up, so no inventory is created for it.
    /// </summary>
    public static int GetItem(string ownerId, string? itemId) =>
        string.IsNullOrEmpty(itemId) ? 0 : InventoryOf(ownerId).GetItem(itemId);

    /// <summary>The player's gain goes to analytics when it has a source. Skins are not items, and are ignored.</summary>
    public static void AddItem(string ownerId, string itemId, int amount, string source = "", string sourceDetail = "")
    {
        if (!IsChange(ownerId, itemId, amount) || itemId.StartsWith("skin", StringComparison.Ordinal))
            return;

        Change(ownerId, itemId, amount);
        if (ownerId == Player && !string.IsNullOrEmpty(source))
            GameUtils.LogEarnResource(itemId, amount, source, sourceDetail);
        AnnounceChange(itemId);
    }

    /// <summary>The player's spending goes to analytics, with the amount asked for, when it has a source and a detail.</summary>
    public static void RemoveItem(
        string ownerId,
        string itemId,
        int amount,
        string source = "",
        string sourceDetail = ""
    )
    {
        if (!IsChange(ownerId, itemId, amount))
            return;

        // Widened before negating, because the lowest int has no positive counterpart in 32 bits.
        Change(ownerId, itemId, -(long)amount);
        if (ownerId == Player && !string.IsNullOrEmpty(source) && !string.IsNullOrEmpty(sourceDetail))
            GameUtils.LogSpendResource(itemId, amount, source, sourceDetail);
        AnnounceChange(itemId);
    }

    /// <summary>
    /// Unlike AddItem and RemoveItem, this announces the item even when the amount stays the same.
    /// A negative amount is stored as 0.
    /// </summary>
    public static void SetItem(string ownerId, string itemId, int amount)
    {
        InventoryOf(ownerId).SetItem(itemId, Math.Max(0, amount));
        AnnounceChange(itemId);
    }

    /// <summary>Empties an entry without telling the counters on screen.</summary>
    public static void ResetItem(string ownerId, string itemId)
    {
        // Looks the owner up without InventoryOf, so resetting an unknown owner creates nothing.
        if (!string.IsNullOrEmpty(itemId))
            Instance.inventories.GetValueOrDefault(ownerId)?.SetItem(itemId, 0);
    }

    public static bool HasItem(string itemId) => GetItem(Player, itemId) > 0;

    /// <summary>Whether the owner carries goods that do not mix with this item.</summary>
    public static bool HasItemOrther(string ownerId, string itemId)
    {
        foreach (var other in CarriedGoods)
        {
            // The same item never conflicts, nor do two foods: holding f_2 leaves room for f_1,
            // but holding s_1 makes the answer true for f_1. Items outside the carried goods are
            // not looked at.
            if (other != itemId && !(IsFood(itemId) && IsFood(other)) && GetItem(ownerId, other) > 0)
                return true;
        }
        return false;
    }

    /// <summary>Opens the shop at its gems when there are too few, and says that they are too few.</summary>
    public static bool CheckEnoughGem(int quantity)
    {
        // Only compares; the gems are not spent here, so the caller still has to remove them.
        if (Gem >= quantity)
            return true;

        NotifyTextController.Existing?.ShowNotify(Localization.Get("text_missing_gem"));
        // The shop is opened only where a popup manager exists, but the answer is false either
        // way.
        if (PopupManager.Existing is not null)
            ShopPanelController.Instance.OnClickShowGemPackages();
        return false;
    }

    /// <summary>
    /// Null only for an empty owner id; an unknown owner gets a new inventory.
    /// </summary>
    public static InventoryState? GetInventoryState(string? ownerId)
    {
        if (!string.IsNullOrEmpty(ownerId))
            return InventoryOf(ownerId);

        Log.Error("Object Id is null or empty");
        return null;
    }

    public static List<CountObject> GetAllItems(string ownerId) => GetInventoryState(ownerId)?.Items ?? [];

    public static int GetInventoryCount(string ownerId) => GetInventoryState(ownerId)?.InventoryCount ?? 0;

    public static int GetMaxInventory(string ownerId) => GetInventoryState(ownerId)?.MaxInventory ?? 0;

    /// <summary>
    /// Makes sure that the owner has an inventory. The item id only decides whether to act, and no
    /// entry is made for it.
    /// </summary>
    public static void AddItemToDictIfNeeded(string ownerId, string itemId)
    {
        if (!string.IsNullOrEmpty(itemId))
            InventoryOf(ownerId);
    }

    public static void RemoveInventory(string ownerId)
    {
        // Removed from the index and the save together. A later read of the same owner starts a
        // new inventory.
        if (Instance.inventories.Remove(ownerId, out var inventory))
            Saved.inventories.Remove(inventory);
    }

    /// <summary>
    /// An empty id means that no tool is needed, which counts as unlocked.
    /// </summary>
    public static bool IsToolUnlock(string? toolId) => string.IsNullOrEmpty(toolId) || Saved.tools.Contains(toolId);

    public static void UnlockTool(string toolId)
    {
        Saved.tools.Add(toolId);
        Bus.Send(KeshMessageType.OnCompleteCraftTool, toolId);
        DataManager.RequestSave();
    }

    /// <summary>
    /// Also used by DataWrapperInfo, whose experience is announced like an item although it is not
    /// kept in an inventory.
    /// </summary>
    internal static void AnnounceChange(string itemId) => Bus.Send(KeshMessageType.OnDataChange, false, itemId);

    private static bool IsFood(string itemId) => itemId.StartsWith(FoodPrefix, StringComparison.Ordinal);

    /// <summary>
    /// Negative amounts pass this test; Change keeps the result in range.
    /// </summary>
    private static bool IsChange(string ownerId, string itemId, int amount) =>
        amount != 0 && !string.IsNullOrEmpty(ownerId) && !string.IsNullOrEmpty(itemId);

    private static void Change(string ownerId, string itemId, long change)
    {
        var inventory = InventoryOf(ownerId);
        // The sum is made in 64 bits and then clamped, so it cannot wrap: 3 with a change of -5
        // gives 0, and 2147483647 with a change of 1 stays there.
        inventory.SetItem(itemId, (int)Math.Clamp(inventory.GetItem(itemId) + change, 0, int.MaxValue));
    }

    private static InventoryState InventoryOf(string ownerId)
    {
        var known = Instance.inventories;
        // A new inventory goes into the index and the saved list at once; in the index alone, its
        // contents would be missing from the save.
        if (!known.TryGetValue(ownerId, out var inventory))
            Saved.inventories.Add(inventory = known[ownerId] = new InventoryState(ownerId));
        return inventory;
    }
}
