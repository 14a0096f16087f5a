namespace Quillmoor.Game.Player;

/// <summary>
/// A delivery point: takes what its owner still needs from those who stand in it, faster and faster. Without needs it
/// moves their goods into its own inventory.
/// </summary>
public sealed class ObjectTakeResource : Component
{
    /// <summary>The most that one physics step takes, once somebody has stood for more than so many seconds.</summary>
    private static readonly (float Seconds, int Cap)[] Tiers =
    [
        (3.5f, int.MaxValue),
        (3, 200),
        (2.5f, 150),
        (2, 100),
        (1.5f, 50),
        (1, 30),
        (0.6f, 10),
        (0, 2),
    ];
    private static readonly Vector2 LandingScatter = new(0.5f, 0.25f);

    public readonly Signal onFullyTakeResource = new();

    /// <summary>For the owner to raise when its stock has run out; the point itself never does.</summary>
    public readonly Signal onEmptyTakeResource = new();

    /// <summary>The player holds none of what is needed. Raised once for each visit or delivery.</summary>
    public readonly Signal onNotEnoughResource = new();
    public readonly StringIntEvent onTakeResource = new();

    /// <summary>Where items land.</summary>
    public required Node propTargetPos;
    public bool takeOnStandStill;

    /// <summary>Seconds of standing before the first item moves. At 0 even a walking player delivers.</summary>
    public float waitTimeprop = 1;
    public IReadOnlyList<CharacterType> charactersCanDeliver = [];

    /// <summary>What is still needed. This is the owner's own map, lowered in place.</summary>
    public Dictionary<string, int> progress = [];

    /// <summary>Its bool "OnFill" is on while the player pours.</summary>
    public Animator? animator;
    public bool isPlayerFill;
    public SoundClip? FillObjectClip = Sounds.CashPouring;

    private readonly Dictionary<Collider, float> timerWait = [];
    private readonly RepeatedVibration vibration = new(HapticType.FillMoney);

    // Shared by all who stand here: anybody's leaving starts the tiers over.
    private float giveResourceTimer;
    private bool shouldShowMissingUI = true;
    private bool isPlayingSound;

    public bool CanShowMissingResourceUI { get; set; } = true;

    public bool IsActive => charactersCanDeliver.Count > 0;

    protected override void OnUpdate()
    {
        if (isPlayerFill)
            vibration.Tick();
    }

    protected override void OnDisable() => StopPouringSound();

    protected override void OnTriggerEnter(Collider other) => Enter(other);

    protected override void OnTriggerStay(Collider other) => Stay(other);

    protected override void OnTriggerExit(Collider other) => Exit(other);

    /// <summary>Without any types the point is switched off. A listener may call this in the middle of a delivery.</summary>
    public void SetupData(Dictionary<string, int>? progress, IReadOnlyList<CharacterType>? types)
    {
        Reset();
        this.progress = progress ?? this.progress;
        charactersCanDeliver = types ?? [];
        giveResourceTimer = 0;
    }

    public void Reset()
    {
        timerWait.Clear();
        progress = [];
    }

    /// <summary>Whether the player has come to stand here, and has not left.</summary>
    public bool CheckPlayerFill()
    {
        foreach (var collider in timerWait.Keys)
        {
            if (collider.Node.Find<Deliverer>() is { IsPlayer: true })
                return true;
        }
        return false;
    }

    public void Enter(Collider other)
    {
        if (!IsActive || other.Node.Find<Deliverer>() is not { } deliverer)
            return;
        deliverer.SubscribeObjectTakeResource(this);
        shouldShowMissingUI |= deliverer.IsPlayer;
    }

    public void Stay(Collider other)
    {
        if (other.Node.Find<Deliverer>() is not { } deliverer)
            return;
        if (!MayDeliver(deliverer))
        {
            if (deliverer.IsPlayer)
                StopPouringSound();
            return;
        }

        if (deliverer.IsPlayer)
        {
            PlayerController.Existing?.OnFill();
            ShowFilling(true);
        }
        giveResourceTimer += Time.FixedDelta;
        var secondsLeft = timerWait.GetValueOrDefault(other, waitTimeprop);
        timerWait[other] = secondsLeft > 0 ? secondsLeft - Time.FixedDelta : secondsLeft;
        if (secondsLeft > 0)
            return;

        if (progress.Count > 0)
            TakeWhatIsNeeded(deliverer);
        else
            Store(deliverer);
    }

    public void Exit(Collider other)
    {
        if (other.Node.Find<Deliverer>() is not { } deliverer)
            return;
        deliverer.UnsubscribeObjectTakeResource(this);
        giveResourceTimer = 0;
        timerWait.Remove(other);
        if (deliverer.IsPlayer)
            StopFilling();
    }

    private bool MayDeliver(Deliverer deliverer)
    {
        if (!charactersCanDeliver.Contains(deliverer.characterType) || PlayerController.IsPlayHeldUp)
            return false;
        if (deliverer.Node.Find<PlayerController>() is not { } player)
            return true;
        return waitTimeprop == 0 ? !(takeOnStandStill && player.IsMoving) : !player.IsMoving && !player.IsLockMovement;
    }

    private void TakeWhatIsNeeded(Deliverer deliverer)
    {
        var isLacking = false;
        foreach (var (itemId, need) in progress)
        {
            if (need < 1)
                continue;
            if (deliverer.GetItem(itemId) > 0)
            {
                Take(deliverer, itemId, need);
                return;
            }
            isLacking = true;
            StopFilling();
        }

        if (!isLacking || !CanShowMissingResourceUI || !shouldShowMissingUI || !deliverer.IsPlayer)
            return;
        onNotEnoughResource.Invoke();
        shouldShowMissingUI = false;
    }

    private void Take(Deliverer deliverer, string itemId, int need)
    {
        if (deliverer.headTransform is { } head)
            ShowDelivery(deliverer, itemId, head.Position);

        var cap = Array.Find(Tiers, tier => giveResourceTimer > tier.Seconds).Cap;
        var amount = Math.Min(Math.Min(deliverer.GetItem(itemId), need), cap);
        deliverer.RemoveItem(itemId, amount, nameof(DrelmController.SOURCE_RESOURCE.GAMEPLAY), "Fill");

        // Those who heard of the removal may have handed over a new map, and the listeners below may do so again.
        var needs = progress;
        if (needs.ContainsKey(itemId))
            needs[itemId] -= amount;
        onTakeResource.Invoke(itemId, amount);
        shouldShowMissingUI |= deliverer.IsPlayer;
        if (needs.Count > 0 && needs.Values.Sum(left => (long)left) <= 0)
            Complete(deliverer, isRestock: needs.ContainsKey("s_1") || needs.ContainsKey("s_2"));
    }

    private void ShowDelivery(Deliverer deliverer, string itemId, Vector2 start)
    {
        var scatter = LandingScatter * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        NoninteractiveProp.Spawn(itemId, start, propTargetPos.Position + scatter);
        if (itemId is ['s' or 'f' or 'o', ..])
        {
            AudioManager.Instance.PlayOneShot(PlayerController.Existing?.fillResourceClip, overlap: true);
        }
        else if (!isPlayingSound)
        {
            isPlayingSound = true;
            AudioManager.Instance.PlaySfx(FillObjectClip, isLoop: true);
        }

        if (!deliverer.IsPlayer)
            return;
        PlayerController.Existing?.OffFill();
        ShowFilling(true);
    }

    private void Complete(Deliverer deliverer, bool isRestock)
    {
        StopPouringSound();
        if (deliverer.IsPlayer)
        {
            Vibration.Play(HapticType.FillObject);
            if (isRestock)
                Bus.Send(KeshMessageType.OnPlayerRestock);
        }
        onFullyTakeResource.Invoke();
        deliverer.UnsubscribeObjectTakeResource(this);
        ArrowTutorial.Existing?.Node.SetActive(false);
        if (Node.FindInParents<MapObject>() is { } building)
            DeliveryFunnels.Log(building.id);
    }

    private void Store(Deliverer deliverer)
    {
        // The player's inventory is also the wallet, which must stay out of this.
        var itemId = deliverer.Inventory.GetAvailableItem(0, ConfigWrapperItem.IsInventoryItem);
        if (Node.Find<ObjectInventory>() is not { IsNotFullBag: true } store || itemId.Length == 0)
        {
            giveResourceTimer = 0;
            return;
        }

        deliverer.Inventory.RemoveItem(itemId, 1, "Fill");
        store.AddItem(itemId, 1);
        onTakeResource.Invoke(itemId, 1);
        shouldShowMissingUI |= deliverer.IsPlayer;
    }

    private void ShowFilling(bool isFilling)
    {
        isPlayerFill = isFilling;
        animator?.SetBool("OnFill", isFilling);
    }

    private void StopFilling()
    {
        PlayerController.Existing?.OffFill();
        ShowFilling(false);
        StopPouringSound();
    }

    private void StopPouringSound()
    {
        if (isPlayingSound)
            ManagerContainer.GetManager<AudioManager>()?.StopSfx(FillObjectClip);
        isPlayingSound = false;
    }
}
