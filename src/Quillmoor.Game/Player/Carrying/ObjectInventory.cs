namespace Quillmoor.Game.Player;

/// <summary>The holding side of a character or an object: its part of the item store, and the goods drawn in its hands.</summary>
public sealed class ObjectInventory : Component
{
    /// <summary>How many units the hands can show, whatever the capacity.</summary>
    public const int SlotCount = 20;

    private const int CarryLayer = 1;
    private const float CoinCountSeconds = 0.02f;
    private const float FirstDrawSeconds = 0.5f;
    private const int RandomIds = 1_000_000;

    public readonly StringIntEvent onAddItem = new();
    public readonly StringIntEvent onRemoveItem = new();

    /// <summary>Left empty, it is derived: see <see cref="InventoryId"/>.</summary>
    public string inventoryId = "";
    public AnimationStateController? animator;
    public AnimationStateController? animatorHand;
    public IReadOnlyList<ItemHolder> positionObjects = [];
    public IReadOnlyList<ItemHolder> positionFood = [];

    private int shownCount;

    /// <summary>Its own id, else that of the map object on its node, else one made up for this run.</summary>
    public string InventoryId => inventoryId.Length > 0 ? inventoryId : inventoryId = DeriveId();

    public int InventoryCount => DataWrapperItem.GetInventoryCount(InventoryId);

    public int MaxInventory => DataWrapperItem.GetMaxInventory(InventoryId);

    public int Count => InventoryCount;

    public int Max => MaxInventory;

    public bool IsFullBag => InventoryCount >= MaxInventory;

    public bool IsNotFullBag => !IsFullBag;

    public bool IsEmpty => InventoryCount <= 0;

    private List<CountObject> Items => DataWrapperItem.GetAllItems(InventoryId);

    protected override void OnStart() => this.DelayInvoke(ChangeHolding, FirstDrawSeconds);

    protected override void OnUpdate()
    {
        if (animator is not null && InventoryCount != shownCount)
            ChangeHolding();
    }

    /// <summary>Makes no check of the capacity; that is <see cref="Harvester.CanHarvest"/>.</summary>
    public void AddItem(string itemId, int quantity, string source = "", string sourceDetail = "")
    {
        if (string.IsNullOrEmpty(itemId))
            return;
        quantity = Math.Max(0, quantity);
        DataWrapperItem.AddItem(InventoryId, itemId, quantity, source, sourceDetail);
        onAddItem.Invoke(itemId, quantity);
    }

    public void RemoveItem(string itemId, int quantity, string source = "", string sourceDetail = "")
    {
        if (string.IsNullOrEmpty(itemId))
            return;

        quantity = Math.Clamp(quantity, 0, GetItem(itemId));
        DataWrapperItem.RemoveItem(InventoryId, itemId, quantity, source, sourceDetail);
        if (itemId == DataWrapperInfo.HotelCurrency)
            TopRegionController.Existing?.UpdateCoin(CoinCountSeconds, 0, null);
        onRemoveItem.Invoke(itemId, quantity);
        ChangeHolding();
    }

    public void SetItem(string itemId, int quantity)
    {
        DataWrapperItem.SetItem(InventoryId, itemId, quantity);
        ChangeHolding();
    }

    public int GetItem(string itemId) => DataWrapperItem.GetItem(InventoryId, itemId);

    /// <summary>The quantity of the first held item whose id begins so.</summary>
    public int GetItemStartWith(string prefix)
    {
        foreach (var item in Items)
        {
            if (item.Count > 0 && item.id.Begins(prefix))
                return item.Count;
        }
        return 0;
    }

    /// <summary>The first item of which more than so many are held, or "".</summary>
    public string GetAvailableItem(int minQuantity, Func<string, bool>? isWanted = null)
    {
        foreach (var item in Items)
        {
            if (item.Count > minQuantity && isWanted?.Invoke(item.id) != false)
                return item.id;
        }
        return "";
    }

    public void RemoveAllItem(Func<string, bool>? isWanted = null, string source = "")
    {
        // A listener that asks for an item adds its entry to the list.
        foreach (var item in Items.ToArray().Where(item => isWanted?.Invoke(item.id) != false))
            RemoveItem(item.id, item.Count, source);
    }

    /// <summary>One entry for each carried unit.</summary>
    public List<string> GetAllIdItemHolder() =>
        [
            .. Items
                .Where(item => item.id is ['m' or 'o' or 's' or 'f', ..] || item.id.Begins("dish"))
                .SelectMany(item => Enumerable.Repeat(item.id, Math.Max(0, item.Count))),
        ];

    /// <summary>Redraws the hands.</summary>
    public void ChangeHolding()
    {
        shownCount = InventoryCount;
        if (animator is null || animatorHand is null)
            return;

        Hold(animator, shownCount > 0);
        Hold(animatorHand, shownCount > 0);
        if (positionObjects.Count == 0)
            return;

        var units = GetAllIdItemHolder();
        for (var slot = 0; slot < SlotCount; slot++)
            DrawSlot(slot, slot < shownCount ? units.ElementAtOrDefault(slot) : null);
    }

    private static void Hold(AnimationStateController part, bool isHolding)
    {
        part.animator?.SetBool("Holding", isHolding);
        part.animator?.SetLayerWeight(CarryLayer, isHolding ? 1 : 0);
    }

    private static void Show(ItemHolder? holder, string? itemId)
    {
        holder?.Node.SetActive(itemId is not null);
        if (itemId is not null)
            holder?.Init(itemId);
    }

    private void DrawSlot(int slot, string? unit)
    {
        var isObject = unit is ['s', ..] or ['o', 'd', ..];
        var isFood = unit is ['f' or 'd', ..];
        if (unit is not null && !isObject && !isFood)
            return;
        Show(positionObjects.ElementAtOrDefault(slot), isObject ? unit : null);
        Show(positionFood.ElementAtOrDefault(slot), isFood ? unit : null);
    }

    private string DeriveId()
    {
        if (Node.Find<MapObject>() is { id.Length: > 0 } owner)
            return owner.id;
        Log.Info(Node.Name);
        return $"Random{Rng.Range(0, RandomIds)}";
    }
}
