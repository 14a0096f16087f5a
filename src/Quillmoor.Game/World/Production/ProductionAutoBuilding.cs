namespace Quillmoor.Game.World;

/// <summary>
/// A machine that makes its goods by itself, one every 2 s up to 10, and hands them out at its pick-up point. The
/// waiters find every such machine under <see cref="Key"/>.
/// </summary>
public sealed class ProductionAutoBuilding : BaseBuilding
{
    public const string Key = "PizzaMachine";
    public const int MostWaiting = 10;
    private const float SecondsPerUnit = 2;

    public required ObjectGiveResourceContinously objectGiveResource;
    public List<CharacterType> charactersCanHarvest = [];

    /// <summary>Fills while the next unit is made.</summary>
    public required Image processProgressBar;

    /// <summary>Its children are the slots of the units that wait.</summary>
    public Node? stackProduct;
    public string itemReturn = "";

    /// <summary>Its active durability is the count of units that wait. Made at the first set-up of a built machine.</summary>
    public ActiveData? harvestData;
    public float craftTime;

    /// <summary>Where the waiters stand to take.</summary>
    public required Node activePoint;

    public int Waiting => (int)(harvestData?.ActiveDurability ?? 0);

    public override void Init()
    {
        base.Init();
        if (Level <= 0)
        {
            RefreshStack();
            return;
        }

        if (harvestData is null)
        {
            harvestData = new ActiveData
            {
                reward = itemReturn,
                respawnTime = 0,
                timeActive = (int)SecondsPerUnit,
            };
            harvestData.HarvestDurability = DataWrapperItem.GetItem(id, configBuilding?.produce.id);
        }
        objectGiveResource.onGiveResource.AddListenerOnce(GiveResource);
        objectGiveResource.SetupData(harvestData, charactersCanHarvest, itemReturn);
        objectTakeResource.SetupData([], []);
        StopAllRoutines();
        StartRoutine(Produce());
        RefreshStack();
        ScheduleFull();
    }

    public override void Unlock()
    {
        base.Unlock();
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        CameraController.Instance.ResetCam();
    }

    /// <summary>Hands out one unit, whether or not one waits.</summary>
    public void GiveResource(Harvester harvester, int quantity)
    {
        harvester.AddItem(itemReturn, quantity, Node.Name);
        NoninteractiveProp.Spawn(
            itemReturn,
            objectGiveResource.propTargetPos.Position,
            harvester.harvestPivot.Position
        );
        DataWrapperItem.SetItem(id, itemReturn, Waiting);
        harvestData!.ActiveDurability = Math.Max(0, harvestData.ActiveDurability - quantity);
        RefreshStack();
    }

    // Registered by its kind alone, where the waiters look.
    protected override void OnWake() => MapManager.Instance.SubscribeMapObject(Key, this);

    private IEnumerator<Wait> Produce()
    {
        craftTime = SecondsPerUnit;
        processProgressBar.FillAmount = 0;
        var elapsed = 0f;
        while (true)
        {
            if (elapsed < craftTime)
            {
                processProgressBar.FillAmount = elapsed / craftTime;
                elapsed += Time.Delta;
            }
            else if (Waiting < MostWaiting)
            {
                harvestData!.ActiveDurability++;
                elapsed = 0;
                RefreshStack();
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Tells the notifications when the machine will be full, at the pace of its current level.</summary>
    private void ScheduleFull()
    {
        if (PushNotificationController.Existing is not { } notifications)
            return;
        var perUnit = (int)ConfigWrapperUpgrade.GetUpgradeStat($"{id}_time", Level);
        var seconds = perUnit * (harvestData!.MaxQuantity - Waiting);
        notifications.SetTimeFullBuilding(id, Time.LocalNow.AddSeconds(seconds));
    }

    private void RefreshStack() => ProductionStack.Show(stackProduct, Level, Waiting);
}
