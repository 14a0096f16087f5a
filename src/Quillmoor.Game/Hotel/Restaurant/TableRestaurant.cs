namespace Quillmoor.Game.Hotel;

/// <summary>
/// A restaurant table with its two chairs. It lays out what its guests pay as cash piles beside it, and holds the dirty
/// dishes of their meals until a table cleaner or the player takes them away.
/// </summary>
public sealed class TableRestaurant : BaseBuilding
{
    public const string RegistryKey = "table_restaurant";

    /// <summary>A table's cash lies in layers of four.</summary>
    public const int LayerSize = 4;

    /// <summary>What a meal leaves on the table.</summary>
    public const string DirtyDish = "dish_1";

    private const float EffectDropUnits = 0.05f;

    public required ObjectGiveResourceContinously objectGiveResource;

    /// <summary>The dishes drawn on it; the first <see cref="numberDishDirty"/> of them show.</summary>
    public Node[] dishDirtyObjects = [];
    public string itemReturn = DirtyDish;
    public ActiveData? harvestData;
    public List<CharacterType> charactersCanHarvest = [];
    public Chair[] chairs = [];
    public int numberDishDirty;

    /// <summary>Its meals leave their dishes on it for a table cleaner; otherwise the dishes stay with the chairs.</summary>
    public bool leavesDishes = true;

    /// <summary>Where a table cleaner stands.</summary>
    public required Node CleanPoint;
    public required CashStack listOutputPos;

    /// <summary>The dish pick-up trigger, on exactly while dishes are left.</summary>
    public required Node cleanColider;

    /// <summary>Its look, one state for each restaurant level, named "0", "1", ...</summary>
    public required StateSwitcher tableMachine;

    public int NumberCurrentDishDirty
    {
        get => numberDishDirty;
        set
        {
            numberDishDirty = value;
            DisplayDishDirty();
            if (value > 0)
                return;
            foreach (var chair in chairs.Where(chair => !chair.isActiveDone))
                chair.CompleteActive(true);
        }
    }

    public override void Init()
    {
        base.Init();
        progressBarUnlock.Node.SetActive(false);
        progressBarUpgrade?.Node.SetActive(false);
        objectGiveResource.SetupData(ActiveData.None, charactersCanHarvest, itemReturn);
        SetHarvestJob(charactersCanHarvest);
        cleanColider.SetActive(numberDishDirty > 0);
    }

    /// <summary>A table is built with its restaurant, without a price or a show of its own: its quest done, it stands.</summary>
    public override void Unlock() => buildingState.LevelUp();

    public override void Upgrade()
    {
        base.Upgrade();
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
    }

    /// <summary>Takes the restaurant's level: its look, and as many chairs in use as the level, up to two.</summary>
    public void SetupLevel(int level)
    {
        tableMachine.ChangeState(level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        LoadChair(level);
    }

    public void LoadChair(int level)
    {
        for (var index = 0; index < chairs.Length; index++)
        {
            var isUsed = level > index;
            chairs[index].Node.SetActive(isUsed);
            if (isUsed)
                chairs[index].SetLevel(level);
        }
    }

    public void DisplayUnlock() =>
        Constants.ObjectFxName.fx_unlock_room.Spawn(Node.Position - new Vector2(0, EffectDropUnits));

    public void DisplayDishDirty()
    {
        cleanColider.SetActive(numberDishDirty > 0);
        for (var index = 0; index < dishDirtyObjects.Length; index++)
            dishDirtyObjects[index].SetActive(index < numberDishDirty);
    }

    public void SetHarvestJob(IReadOnlyList<CharacterType> characters)
    {
        objectGiveResource.onGiveResource.Remove(GiveResource);
        objectGiveResource.onGiveResource.Add(GiveResource);
        harvestData = objectGiveResource.OfferWithoutEnd(itemReturn, characters);
    }

    /// <summary>Hands one dirty dish to whoever stands at the table and can carry it.</summary>
    public void GiveResource(Harvester harvester, int quantity)
    {
        if (numberDishDirty <= 0)
            return;
        NumberCurrentDishDirty = numberDishDirty - 1;
        objectGiveResource.FlyTo(harvester, itemReturn, quantity);
    }

    /// <summary>Lays out a payment in piles that fly from a point. What finds no free place is not paid.</summary>
    public void SpawnCash(Node spawnPos, int value) => listOutputPos.Pay(value, spawnPos.Position);

    /// <summary>The free places of a payment of so many piles.</summary>
    public List<Node> GetListTranformStack(int size) => listOutputPos.FreeSlotsFor(size);

    /// <summary>Hands this table to one of the table cleaners on duty, at random.</summary>
    public void FindCleaner()
    {
        var map = MapManager.Instance;
        var candidates = CleanerTable
            .RegistryIds.SelectMany(map.GetObjectsById)
            .OfType<CleanerTable>()
            .Where(cleaner => cleaner.Exists() && cleaner.Node.IsActive)
            .ToList();
        if (candidates.Count > 0)
            candidates.PickRandom().AddTable(this);
    }

    protected override void OnWake()
    {
        base.OnWake();
        MapManager.Instance.SubscribeMapObject(RegistryKey, this);
    }
}
