namespace Quillmoor.Game.World;

/// <summary>
/// A machine that packs what is brought to it: each ingredient delivered becomes one product on its stack, up to five,
/// and each product taken away pays 20 of the hotel's cash at the take-away counter. The take-away waiter finds every such
/// machine under <see cref="Key"/>.
/// </summary>
public sealed class ProductionManualBuilding : BaseBuilding
{
    public const string Key = "pmb";

    /// <summary>How many ingredients it takes while no product has been taken.</summary>
    public const int IngredientRoom = 5;

    /// <summary>Raised with the ingredient and the product, once for each product made.</summary>
    public readonly Signal<string, string> onProduceOneProduct = new();

    public required ObjectGiveResourceContinously objectGiveResource;

    /// <summary>Who may bring the ingredient.</summary>
    public List<CharacterType> charactersCanProduce = [];

    /// <summary>Who may take the products.</summary>
    public List<CharacterType> charactersCanHarvest = [];

    /// <summary>Its children are the slots of the products that wait.</summary>
    public Node? stackProduct;

    /// <summary>Its bool "Producing" is on while a product is being made over time.</summary>
    public Animator? animator;
    public ProductionData productionData = new();

    /// <summary>Its active durability is the count of products that wait, its harvest durability the count made.</summary>
    public ActiveData? harvestData;

    /// <summary>0: each ingredient is packed the moment it arrives.</summary>
    public float craftTime;
    public required Node ActivePoint;
    public float timeRefresh;
    public required Node InputPoint;
    public required Node OutputPoint;

    /// <summary>How many more of each ingredient it takes. The delivery point lowers it in place.</summary>
    public Dictionary<string, int> ingredientStorageLeft = [];
    public int count;

    public int Stack => (int)(harvestData?.ActiveDurability ?? 0);

    public string Ingredient => configBuilding?.produce.ingredient ?? productionData.ingredient;

    private string Product => configBuilding?.produce.id ?? "";

    private string ProduceTimestamp => $"{id}_produce";

    public override void Init()
    {
        base.Init();
        if (Level > 0 && configBuilding is { } config)
        {
            // A machine that was set up before keeps its products and the room that they leave.
            harvestData ??= new ActiveData
            {
                reward = config.produce.id,
                timeActive = 0,
                respawnTime = 0,
            };
            if (ingredientStorageLeft.Count == 0)
                ingredientStorageLeft[Ingredient] = IngredientRoom;

            objectTakeResource.SetupData(ingredientStorageLeft, charactersCanProduce);
            objectTakeResource.onFullyTakeResource.RemoveAll();
            objectTakeResource.onTakeResource.RemoveAll();
            objectTakeResource.onTakeResource.AddListenerOnce(OnTakeResource);
            objectTakeResource.CanShowMissingResourceUI = true;
            objectGiveResource.SetupData(harvestData, charactersCanHarvest);
            if (Stack > 0)
                objectGiveResource.onGiveResource.AddListenerOnce(OnGiveProduct);
            StopAllRoutines();
        }
        RefreshStack();
    }

    /// <summary>Packs each ingredient of a delivery into a product of its own.</summary>
    public void OnTakeResource(string itemId, int amount)
    {
        if (DataWrapperItem.GetItem(id, itemId) == 0)
            DataWrapperTimestamp.SetTimestamp(ProduceTimestamp, TimeManager.UnixTimeNow);
        DataWrapperItem.AddItem(id, itemId, amount);
        if (craftTime == 0 && harvestData is { } made)
        {
            for (var product = 0; product < amount; product++)
            {
                made.HarvestDurability++;
                DataWrapperItem.AddItem(id, Product, 1);
                onProduceOneProduct.Invoke(Ingredient, Product);
                made.ActiveDurability++;
            }
            objectGiveResource.onGiveResource.AddListenerOnce(OnGiveProduct);
            DataWrapperTimestamp.SetTimestamp(ProduceTimestamp, TimeManager.UnixTimeNow);
        }
        RefreshStack();
    }

    /// <summary>Hands products over, lets in as many ingredients again, and pays for them at the counter.</summary>
    public void OnGiveProduct(Harvester harvester, int quantity)
    {
        harvester.AddItem(Product, quantity, Node.Name);
        NoninteractiveProp.Spawn(Product, objectGiveResource.propTargetPos.Position, harvester.harvestPivot.Position);
        DataWrapperItem.SetItem(id, Product, Stack);
        ingredientStorageLeft[Ingredient] = ingredientStorageLeft.GetValueOrDefault(Ingredient) + quantity;
        harvestData!.ActiveDurability -= quantity;
        if (harvestData.ActiveDurability <= 0)
        {
            harvestData.ActiveDurability = harvestData.HarvestDurability = 0;
            objectGiveResource.onGiveResource.Remove(OnGiveProduct);
        }
        DataWrapperItem.RemoveItem(id, Ingredient, quantity);
        TakeAwayController.Existing?.SpawnCash(quantity * TakeAwayController.CashPerProduct, harvester.harvestPivot);
        RefreshStack();
    }

    public override void OnNotEnoughResource() =>
        PlayerController.Instance.notiThought.Show(
            GameUtils.GetTranslateText($"text_noti_get_{Ingredient}", Ingredient),
            () => !objectTakeResource.CheckPlayerFill()
        );

    // Registered by its kind alone, where the take-away waiter looks.
    protected override void OnWake()
    {
        var row = ConfigWrapperBuilding.GetBuildingData(id)?.produce;
        productionData = new ProductionData { ingredient = row?.ingredient ?? "", rate = row?.rate ?? 1 };
        MapManager.Instance.SubscribeMapObject(Key, this);
    }

    private void RefreshStack() => ProductionStack.Show(stackProduct, Level, Stack);
}
