namespace Quillmoor.Game.Player;

/// <summary>The taking side of a character: which items it may take, and the sources that it stands in and works.</summary>
public sealed class Harvester : Component
{
    private const int MostDishes = 20;

    /// <summary>Where taken items arrive and effects play.</summary>
    public required Node harvestPivot;
    public required CharacterType characterType;

    /// <summary>A stroke lands.</summary>
    public readonly StringArrayEvent onHarvesting = new();
    public readonly Signal onStartingHarvest = new();

    /// <summary>The upgrades that make this character stronger at some sources.</summary>
    public string[] powerIds = [];
    public AnimationStateController? animator;
    public NotiThought? noti;

    /// <summary>Unless it is empty, all that a member of staff takes.</summary>
    public List<string> materialsToHarvest = [];
    public SoundClip? takeItemClip = Sounds.TakeItem;

    private HarvestZones Zones => field ??= new HarvestZones(onHarvesting);

    public ObjectInventory Inventory
    {
        get => field ??= Node.Get<ObjectInventory>();
        set;
    }

    /// <summary>The durability that this character wears off a source in a second.</summary>
    public float SpeedActive { get; set; } = 1;

    public bool IsPlayer => characterType == CharacterType.Player;

    /// <summary>Of the sources that it stands in; its own position when there is none.</summary>
    public Vector2 NearestObjectPosition => Zones.NearestTo(Node.Position);

    protected override void OnStart() => animator?.SubscribeEvent(OnTriggerHarvest, PersonEvents.Stroke);

    /// <summary>The carry rules. The first that decides wins.</summary>
    public bool CanHarvest(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return false;
        if (id[0] == 'c')
            return IsPlayer;
        if (DataWrapperItem.HasItemOrther(Inventory.InventoryId, id))
            return false;
        if (id.Begins(ItemIds.Dish))
            return Inventory.InventoryCount < MostDishes;
        if (id.Begins(ItemIds.Order))
            return Inventory.IsEmpty;
        if (
            Inventory.IsFullBag
            || WouldMix(id, ItemIds.Supply, ItemIds.Food)
            || WouldMix(id, ItemIds.Food, ItemIds.Supply)
        )
            return false;
        return IsPlayer || materialsToHarvest.Count == 0 || materialsToHarvest.Contains(id);
    }

    public bool HasGiveItem(string? id) => CanHarvest(id);

    /// <summary>Units on their way to the hands, which the capacity counts already.</summary>
    public int Incoming { get; set; }

    /// <summary>
    /// How many units of an item the character may still take: none when the carry rule says no, as many as the capacity
    /// leaves beside what it holds and what is on its way for what the capacity bounds, and no end for the rest.
    /// </summary>
    public int RoomFor(string? id)
    {
        if (!CanHarvest(id))
            return 0;
        return IsBoundByCapacity(id!)
            ? Math.Max(0, Inventory.MaxInventory - Inventory.InventoryCount - Incoming)
            : int.MaxValue;
    }

    /// <summary>Currencies, dishes and orders have rules of their own; everything else fills the capacity.</summary>
    public static bool IsBoundByCapacity(string id) =>
        id is not ['c', ..] && !id.Begins(ItemIds.Dish) && !id.Begins(ItemIds.Order);

    /// <summary>An item that arrives when it can no longer be taken vanishes, as does what the room left cannot hold.</summary>
    public void AddItem(string id, int quantity, string source = "")
    {
        quantity = Math.Min(quantity, RoomFor(id));
        if (quantity <= 0)
            return;

        Inventory.AddItem(id, quantity, source);
        if (!IsPlayer)
            return;
        AudioManager.Instance.PlayOneShot(takeItemClip, overlap: true);
        Vibration.Play(HapticType.HoldObject);
    }

    /// <summary>Flies an item from a point into the hands, and adds it when it gets there.</summary>
    public void ReceiveFrom(Vector2 start, string id, int quantity, string source = "") =>
        NoninteractiveProp.Spawn(id, start, harvestPivot.Position, () => this.OrNull()?.AddItem(id, quantity, source));

    public int GetItem(string id) => Inventory.GetItem(id);

    public void EnterHarvestZone(object source, HarvestActivationData data) => Zones.Enter(source, data, noti);

    public void StopHarvest(object source) => Zones.Leave(source);

    /// <summary>Asks for a stroke, if there is something to work.</summary>
    public void Harvest()
    {
        if (Zones.Count == 0)
            return;
        animator?.animator?.SetTrigger(Zones.Animation);
        onStartingHarvest.Invoke();
    }

    public void OnTriggerHarvest() => onHarvesting.Invoke(powerIds);

    public void SetMaterialHarvest(string id)
    {
        if (materialsToHarvest.Contains(id))
            return;
        materialsToHarvest.Clear();
        materialsToHarvest.Add(id);
    }

    /// <summary>The list is shared with the caller, not copied.</summary>
    public void SetListMaterialHarvest(List<string> ids) => materialsToHarvest = ids;

    private bool WouldMix(string id, string kind, string otherKind) =>
        id.Begins(kind) && Inventory.GetItemStartWith(otherKind) > 0;
}
