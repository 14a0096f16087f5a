namespace Quillmoor.Game.Player;

/// <summary>A pick-up point: offers one unit at a time to whoever stands still in it. Its owner moves the item.</summary>
public sealed class ObjectGiveResourceContinously : Component
{
    /// <summary>A listener usually calls <see cref="Harvester.ReceiveFrom"/>.</summary>
    public readonly HarvesterEvent onGiveResource = new();
    public readonly Signal onShowNotiThought = new();
    public readonly Signal onCompleteHarvest = new();
    public readonly Signal onRespawn = new();

    /// <summary>Where its items fly from.</summary>
    public required Node propTargetPos;
    public float delayPerHarvestContinously = 0.5f;

    /// <summary>Its reward is the item on offer. Without it nobody is served.</summary>
    public ActiveData? harvestData;
    public IReadOnlyList<CharacterType> charactersCanHarvest = [];

    /// <summary>Those who have been served and have not left.</summary>
    public readonly List<Harvester> listHarvester = [];

    /// <summary>The item that the player's bubble speaks of.</summary>
    public string itemReturn = "";

    // A countdown carries over from one visit to the next.
    private readonly Dictionary<Collider, float> timer = [];

    /// <summary>The pick-up points that the player's body touches, of which only the nearest serves the player.</summary>
    private static HashSet<ObjectGiveResourceContinously> UnderPlayer =>
        App.Local<HashSet<ObjectGiveResourceContinously>>();

    protected override void OnTriggerStay(Collider other)
    {
        if (harvestData is null || other.Node.Find<Harvester>() is not { } harvester)
            return;
        var isWalking = other.Node.Find<PlayerController>() is { IsMoving: true, IsLockMovement: false };
        if (isWalking || !charactersCanHarvest.Contains(harvester.characterType))
            return;
        // Where two points lie side by side, as a row of trolleys, the player who stops between them is at the nearer
        // one: the other neither hands out its item nor tells the player to throw away what the nearer one gave.
        if (harvester.IsPlayer && (UnderPlayer.Add(this) || !IsNearestTo(harvester.Node.Position)))
            return;

        var secondsLeft = timer.GetValueOrDefault(other, delayPerHarvestContinously);
        timer[other] = secondsLeft > 0 ? secondsLeft - Time.FixedDelta : delayPerHarvestContinously;
        if (secondsLeft <= 0)
            Serve(harvester, harvestData.reward);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Find<Harvester>() is not { } harvester)
            return;
        listHarvester.Remove(harvester);
        if (harvester.IsPlayer)
            UnderPlayer.Remove(this);
    }

    protected override void OnDisable() => UnderPlayer.Remove(this);

    private bool IsNearestTo(Vector2 player)
    {
        var distance = Vector2.DistanceSquared(Node.Position, player);
        foreach (var point in UnderPlayer)
        {
            if (point != this && point.Node.IsActive && Vector2.DistanceSquared(point.Node.Position, player) < distance)
                return false;
        }
        return true;
    }

    public void SetupData(ActiveData? data, IReadOnlyList<CharacterType>? types, string itemReturn = "")
    {
        harvestData = data;
        charactersCanHarvest = types ?? [];
        this.itemReturn = itemReturn;
        onRespawn.Invoke();
    }

    public void Respawn() => onRespawn.Invoke();

    /// <summary>Offers an item that never runs out, as a counter does, to those of the given types.</summary>
    public ActiveData OfferWithoutEnd(string item, IReadOnlyList<CharacterType> types)
    {
        var data = new ActiveData
        {
            timeActive = 0,
            respawnTime = 0,
            reward = item,
            HarvestDurability = 0,
        };
        SetupData(data, types, item);
        return data;
    }

    /// <summary>Flies an item into a harvester's hands, which it reaches with a sparkle, if it can still carry it.</summary>
    public void FlyTo(Harvester harvester, string item, int quantity)
    {
        if (!harvester.CanHarvest(item))
            return;
        NoninteractiveProp.Spawn(
            item,
            propTargetPos.Position,
            harvester.harvestPivot.Position,
            () =>
            {
                if (harvester.OrNull() is not { } taker)
                    return;
                Constants.ObjectFxName.fx_collect.Spawn(taker.harvestPivot.Position);
                taker.AddItem(item, quantity, "");
            }
        );
    }

    public void CompleteHarvest()
    {
        onCompleteHarvest.Invoke();
        this.DelayInvoke(Respawn, harvestData?.respawnTime ?? 0);
    }

    public bool CheckPlayerFill() => listHarvester.Exists(harvester => harvester.IsPlayer);

    private void Serve(Harvester harvester, string itemId)
    {
        if (!listHarvester.Contains(harvester))
            listHarvester.Add(harvester);

        if (harvester.CanHarvest(itemId))
        {
            onGiveResource.Invoke(harvester, 1);
            if (harvester.IsPlayer)
                Vibration.Play(HapticType.HoldObject);
        }
        else if (harvester.IsPlayer)
        {
            PlayerController.Existing?.notiThought.Show(WhyNot(), () => !CheckPlayerFill());
        }
    }

    private string WhyNot()
    {
        if (!DataWrapperItem.HasItem(itemReturn))
            return GameUtils.GetTranslateText("text_noti_throw", "Throw in trash bin to get this ");
        if (!itemReturn.Begins("od"))
            return GameUtils.GetTranslateText("text_noti_cant_carry", "Can't carry anymore!");
        return itemReturn == BottomRegionController.Existing?.orderId
            ? GameUtils.GetTranslateText("text_noti_cant_carry_1", "Bring it to customers!")
            : GameUtils.GetTranslateText("text_noti_cant_carry_2", "Customer do not order it.");
    }
}
