namespace Quillmoor.Game.Player;

/// <summary>A drop on the floor, which the first allowed character whose collect radius touches it takes.</summary>
public sealed class GroundProp : WorldProp
{
    /// <summary>The tag of a collect radius, the only collider that drops notice.</summary>
    public const string CollectorTag = "Collect";

    private const float LandingSeconds = 0.5f;
    private const int WidestTurnDegrees = 30;
    private const float HopDistance = 0.5f;
    private const float FlightSpeed = 12;
    private const float ArrivalDistanceSquared = 0.1f;
    private const float CountSeconds = 1;

    /// <summary>Of two piles on one spot the higher sorts in front, by this share of its height.</summary>
    private const float StackingBias = 0.01f;

    public required Collider col;
    public SoundClip soundUp = Sounds.PileLifted;
    public SoundClip[] soundDown = [Sounds.PileArrivalLow, Sounds.PileArrivalMiddle, Sounds.PileArrivalHigh];
    public IReadOnlyList<TierFx> fxCollection = [];
    public IReadOnlyList<CharacterType> charactersCanHarvester = [CharacterType.Player];
    public string itemId = "";

    /// <summary>For equipment, the tier.</summary>
    public int quantity;

    private string source = "";
    private string sourceDetail = "";
    private Node? fx;

    /// <summary>It is taken in the step in which it is touched, without hop or flight.</summary>
    private bool isRunFx;
    private Harvester? harvester;
    private bool isCollecting;

    /// <summary>A collect radius touches it from the far side of a wall.</summary>
    private bool isBehindWall;

    /// <summary>The units that its taker's capacity keeps for it while it flies.</summary>
    private int promised;

    private bool IsEquipment => itemId[0] == 'e';

    /// <summary>
    /// Throws a drop from a point; it lands round it on open floor on the same side of any wall
    /// (<see cref="DropLanding"/>), or anywhere within <paramref name="dropBound"/>.
    /// </summary>
    public static void Spawn(
        string itemId,
        int quantity,
        Vector2 basePosition,
        string source = "",
        string sourceDetail = "",
        Collider? dropBound = null
    )
    {
        if (Create(itemId, quantity, basePosition, source, sourceDetail, parent: null) is not { } drop)
            return;

        if (dropBound is not null)
        {
            // Out of sight it is laid straight on its landing, not left where it was thrown from.
            var point = dropBound.GetRandomPointWithin();
            if (drop.Land(point))
                drop.Node.TurnTo(Rng.Range(-WidestTurnDegrees, WidestTurnDegrees), LandingSeconds)
                    .WithEase(Ease.Linear);
            else
                drop.Node.Position = point;
            return;
        }
        // Its start may lie in the solid that it comes from, where no one could reach it: out of sight it is laid
        // straight on its landing.
        var landing = DropLanding.Near(drop.Node, basePosition);
        if (drop.Land(landing))
            drop.Node.TurnTo(Rng.Range(-WidestTurnDegrees, WidestTurnDegrees), LandingSeconds).WithEase(Ease.Linear);
        else
            drop.Node.Position = landing;
    }

    /// <summary>Lays a drop where it is meant to lie. Null when there is nothing to lay.</summary>
    /// <param name="runFX">It is taken at first touch.</param>
    public static GroundProp? SpawnPosition(
        string itemId,
        int quantity,
        Vector2 basePosition,
        string source = "",
        string sourceDetail = "",
        Collider? dropBound = null,
        Node? parentTrans = null,
        bool runFX = false
    )
    {
        var drop = Create(itemId, quantity, basePosition, source, sourceDetail, parentTrans);
        drop?.isRunFx = runFX;
        if (dropBound is not null)
            drop?.Land(dropBound.GetRandomPointWithin());
        return drop;
    }

    protected override void OnUpdate()
    {
        if (!isCollecting || !harvester.Exists())
            return;

        var pivot = harvester.harvestPivot.Position;
        Node.Position = MathUtil.MoveTowards(Node.Position, pivot, FlightSpeed * Time.Delta);
        if (Vector2.DistanceSquared(Node.Position, pivot) >= ArrivalDistanceSquared)
            return;

        AudioManager.Instance.PlayOneShot(soundDown.PickRandom(), overlap: true);
        Constants.ObjectFxName.fx_collect.Spawn(pivot);
        GiveTo(harvester);
    }

    protected override void OnTriggerEnter(Collider other) => TryPickUpBy(other);

    /// <summary>A drop first touched through a wall is taken once its taker has come round to its side.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (isBehindWall)
            TryPickUpBy(other);
    }

    private void TryPickUpBy(Collider other)
    {
        if (other.Node.Tag != CollectorTag || other.Node.Parent?.Find<Harvester>() is not { } candidate)
            return;
        if (harvester is not null || !charactersCanHarvester.Contains(candidate.characterType))
            return;
        if (!isRunFx && ConfigWrapperItem.IsInventoryItem(itemId) && candidate.RoomFor(itemId) <= 0)
        {
            // Left lying where the player walks over it, a drop says why.
            if (candidate.IsPlayer)
                PlayerController.Existing?.notiThought.Show(
                    GameUtils.GetTranslateText("text_noti_cant_carry", "Can't carry anymore!")
                );
            return;
        }
        // Nobody takes a drop through a wall.
        isBehindWall = !WorkReach.IsClear(Node, candidate.Node.Position, Node.Position);
        if (isBehindWall)
            return;

        Vibration.Play(HapticType.PickMoney);
        // A whole stack is lifted in one step, and its sounds would add up to a bang.
        AudioManager.Instance.PlayOneShot(soundUp, overlap: false);
        if (isRunFx)
        {
            PlayerController.Existing?.DisplayFxCash();
            GiveTo(candidate);
        }
        else
        {
            LeaveWhatDoesNotFit(candidate);
            HopAwayFrom(candidate);
        }
    }

    /// <summary>True while the drop lies where it landed, taken by nobody.</summary>
    public bool IsLying => Node.IsActive && harvester is null;

    /// <summary>
    /// Has a taker gather the drop from wherever it lies, as though it had touched it: the drop hops and flies to it.
    /// False when the taker may not take it.
    /// </summary>
    public bool GatherTo(Harvester taker)
    {
        if (!IsLying || (ConfigWrapperItem.IsInventoryItem(itemId) && taker.RoomFor(itemId) <= 0))
            return false;
        LeaveWhatDoesNotFit(taker);
        HopAwayFrom(taker);
        return true;
    }

    /// <summary>Hands a drop that is on its way to its taker over at once, as when the scene is about to go.</summary>
    public void ArriveNow()
    {
        if (Node.IsActive && harvester.Exists())
            GiveTo(harvester!);
    }

    /// <summary>Shows the picture elsewhere, such as high on a stack, while the drop is still touched where it lies.</summary>
    public void FakeIconPosition(Vector2 position)
    {
        picture.Node.Position = position;
        StandOn(Node.Position);
    }

    /// <summary>Sorts a raised picture by the point of the floor under it.</summary>
    public void StandOn(Vector2 floor) =>
        picture.sprite.SortOffset = (floor.Y - picture.Node.Position.Y) * (1 + StackingBias);

    protected override void Recycle()
    {
        if (fx is not null)
            NodePool.Recycle(fx);
        if (harvester.Exists())
            harvester!.Incoming -= promised;
        (fx, harvester, isCollecting, isRunFx, isBehindWall, promised) = (null, null, false, false, false, 0);
        LowerPicture();
        base.Recycle();
        col.Enabled = false;
    }

    private static GroundProp? Create(
        string itemId,
        int quantity,
        Vector2 position,
        string source,
        string sourceDetail,
        Node? parent
    )
    {
        if (string.IsNullOrEmpty(itemId) || (quantity < 1 && itemId[0] != 'e'))
            return null;

        var drop = NodePool.Spawn(PropTemplates.Ground, position, parent);
        (drop.itemId, drop.quantity, drop.source, drop.sourceDetail) = (itemId, quantity, source, sourceDetail);
        if (itemId == DataWrapperInfo.HotelCurrency)
            DrelmController.Existing?.LogCashSpawn(itemId, source, sourceDetail, quantity);
        drop.picture.Init(itemId);
        drop.picture.sprite.SortingLayer = SortingLayer.Midground;
        if (drop.IsEquipment && drop.fxCollection.FirstOrDefault(glow => (int)glow.tier == quantity) is { } tier)
            drop.fx = NodePool.Spawn(tier.fx, drop.Node);
        drop.col.Enabled = true;
        return drop;
    }

    /// <summary>Out of sight the drop stays where it is.</summary>
    private bool Land(Vector2 point)
    {
        if (!IsInView(point))
            return false;
        Node.MoveTo(point, LandingSeconds).WithEase(Ease.Linear);
        return true;
    }

    /// <summary>
    /// Of a pile bigger than the room left in the taker's hands, the part that does not fit stays where the pile lies, as
    /// a pile of its own; a drop that flies off counts against the room from then on, so that two taken together do not
    /// overfill it.
    /// </summary>
    private void LeaveWhatDoesNotFit(Harvester taker)
    {
        if (!ConfigWrapperItem.IsInventoryItem(itemId) || !Harvester.IsBoundByCapacity(itemId))
            return;
        var room = taker.RoomFor(itemId);
        if (room < quantity)
        {
            SpawnPosition(itemId, quantity - room, Node.Position, source, sourceDetail);
            quantity = room;
        }
        promised = quantity;
        taker.Incoming += promised;
    }

    private void HopAwayFrom(Harvester taker)
    {
        harvester = taker;
        Node.StopTweens();
        Node.Position = picture.Node.Position;
        LowerPicture();
        picture.sprite.SortingLayer = SortingLayer.Foreground;
        var toward = (taker.harvestPivot.Position - Node.Position).Normalized();
        Node.MoveTo(Node.Position - toward * HopDistance, Rng.Range(0.1f, 0.4f))
            .WithEase(Ease.InOutSine)
            .OnEnd(() => isCollecting = true);
    }

    private void LowerPicture()
    {
        picture.Node.LocalPosition = Vector2.Zero;
        picture.sprite.SortOffset = 0;
    }

    private void GiveTo(Harvester taker)
    {
        if (IsEquipment)
            DataWrapperEquipment.AddEquipment(itemId, tier: quantity, level: 1);
        else
            taker.Inventory.AddItem(itemId, quantity, source, sourceDetail);

        if (itemId == DataWrapperInfo.HotelCurrency)
        {
            if (taker.Node.Find<PlayerController>() is not null)
                GainPop.OnCashTaken(quantity);
            TopRegionController.Existing?.UpdateCoin(CountSeconds, 0, null);
        }
        else if (itemId == Constants.ID.GEM_ID)
            TopRegionController.Existing?.UpdateGem(CountSeconds, 0);
        Recycle();
    }
}
