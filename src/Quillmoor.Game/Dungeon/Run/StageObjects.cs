namespace Quillmoor.Game.Dungeon;

/// <summary>
/// A chest that the player opens by standing at it, once in a run; its loot spills onto the floor around it. In a room
/// with enemies it stays locked until the last of them has fallen.
/// </summary>
public sealed class CombatChest : MapObject
{
    private const int MostPiles = 5;

    public required Node spriteActive;
    public required Node spriteInactive;
    public required ObjectGiveResource objectGiveResource;
    public Animator? animator;
    public Collider? dropLootBound;

    /// <summary>The places, by the chest, that <see cref="dropLootBound"/> may stand at: the one nearest the opener is taken.</summary>
    public Vector2[] dropSpots = [];
    public List<ObjectReward> items = [];
    public ActiveData harvestData = ActiveData.None;

    /// <summary>The padlock shown over it while its room still has enemies.</summary>
    public Node? lockMark;

    private Stage? room;

    /// <summary>Opened since it was last enabled: it gives its loot once, however long the player stands at it.</summary>
    public bool IsOpened { get; private set; }

    /// <summary>Shut while the enemies of its room stand.</summary>
    public bool IsLocked => room is { IsCombat: true, IsCleared: false };

    protected override void OnStart()
    {
        room = Node.FindInParents<Stage>();
        harvestData = new ActiveData
        {
            timeActive = 1,
            HarvestDurability = 1,
            respawnTime = ConfigWrapperObject.GetObjectData(id).cooldown,
        };
        harvestData.RestoreFullDurability();
        objectGiveResource.SetupData(harvestData, [CharacterType.Player]);
        objectGiveResource.onCompleteActive.AddListenerOnce(CompleteHarvest);
    }

    protected override void OnEnable()
    {
        SetupItems();
        IsOpened = false;
        spriteActive.SetActive(true);
        spriteInactive.SetActive(false);
    }

    /// <summary>The work trigger is there only while the chest can be opened, so that nobody works a locked or an open one.</summary>
    protected override void OnUpdate()
    {
        var locked = IsLocked;
        objectGiveResource.Node.SetActive(!locked && !IsOpened);
        lockMark?.SetActive(locked && !IsOpened);
    }

    public void SetupItems() => items = [.. ConfigWrapperObject.GetObjectData(id).rewards];

    public void CompleteHarvest(bool isPlayer)
    {
        if (IsOpened || IsLocked)
            return;
        IsOpened = true;
        spriteActive.SetActive(false);
        spriteInactive.SetActive(true);
        if (PlayerController.Existing is { } player)
            FaceDropTo(player.Node.Position);
        DropResourceToGround();
        animator?.Play($"ResourceShake{Rng.Range(1, 3)}");
    }

    /// <summary>Moves the loot's landing to the spot by the chest nearest a point, so that it lies on the opener's side.</summary>
    public void FaceDropTo(Vector2 point)
    {
        if (dropLootBound is null || dropSpots.Length == 0)
            return;
        var from = point - Node.Position;
        var size = dropLootBound.Bounds.Size;
        Rect[] standing =
        [
            .. (Node.Parent?.SelfAndDescendants() ?? [])
                .Where(node => node.Name is "Pillar" or "Crate" or "Block")
                .SelectMany(node => node.Components.OfType<Collider>())
                .Where(collider => !collider.IsTrigger)
                .Select(collider => collider.Bounds),
        ];
        // Nearest the opener first, and never where a pillar or a crate stands, where loot could not be reached.
        dropLootBound.Node.LocalPosition = dropSpots
            .OrderBy(spot => Vector2.DistanceSquared(spot, from))
            .Where(spot => !standing.Any(area => area.Overlaps(Rect.Around(Node.Position + spot, size))))
            .DefaultIfEmpty(dropSpots[0])
            .First();
    }

    public void DropResourceToGround()
    {
        if (items.Count == 0)
            return;
        int[] amounts =
        [
            .. items.Select(item =>
                Math.Clamp(Rng.Range(item.minCount, item.maxCount + 1), item.minCount, item.maxCount)
            ),
        ];
        foreach (var (item, amount) in items.Zip(amounts))
        {
            foreach (var pile in GameUtils.SplitNumber(amount, MostPiles))
                GroundProp.Spawn(item.id, pile, objectGiveResource.propTargetPos.Position, "", "", dropLootBound);
        }
        Bus.Send(KeshMessageType.OnMiningResource, id);
    }
}

/// <summary>
/// What the exit teleporter shows: a column of light, with a chime, once its room has no enemy left, and a ring that
/// fills as the player stands on it, so that the wait reads as the way on charging. While it is open and the player
/// comes near, its word says to stop on it, and beats as the ring fills.
/// </summary>
public sealed class TeleporterLook : Component
{
    public const string StopHereKey = "text_portal_stop";

    private const float PulseSeconds = 1.2f;

    /// <summary>How far past its reach the player may be for its word to show, in world units.</summary>
    private const float WordReach = 2.5f;

    /// <summary>How much the word swells with each beat while the player stands on it.</summary>
    private const float WordBeat = 0.12f;

    public required Node fill;
    public required SpriteRenderer beam;
    public Node? word;
    public float reach = 1;
    private Stage? stage;
    private bool wasOpen;
    private float clock;

    protected override void OnStart()
    {
        stage = Node.FindInParents<Stage>();
        wasOpen = IsOpen;
    }

    private bool IsOpen => stage is { } room && (!room.IsCombat || room.enemies.Count == 0);

    protected override void OnLateUpdate()
    {
        var open = IsOpen;
        if (open && !wasOpen)
            AudioManager.Instance.PlayOneShot(Sounds.RoomCleared, overlap: true);
        wasOpen = open;
        clock += Time.Delta;
        beam.Node.SetActive(open);
        beam.Alpha = 0.75f + 0.25f * MathF.Sin(clock * MathF.Tau / PulseSeconds);

        var distance = PlayerController.Existing is { } player
            ? Vector2.Distance(player.Node.Position, Node.Position)
            : float.PositiveInfinity;
        var on = stage is { teleporterTimer: > 0 } && distance < reach;
        var share = on ? Math.Min(stage!.teleporterTimer / Stage.TeleportSeconds, 1) : 0;
        fill.SetActive(share > 0);
        fill.LocalScale = new Vector2(share);
        if (word is null)
            return;
        word.SetActive(open && stage?.nextStageTeleporter is not null && distance < reach + WordReach);
        var beat = on ? WordBeat * MathF.Abs(MathF.Sin(clock * MathF.Tau / PulseSeconds * 2)) : 0;
        word.LocalScale = new Vector2(1 + beat);
    }
}

/// <summary>Spikes in the floor: whoever steps on them has a second before they spring up.</summary>
public sealed class GroundSpike : Component, IDamageDealer
{
    private const float ArmSeconds = 1;
    private const float StrikeEndSeconds = 3;

    public required AnimationStateController animator;
    public readonly HashSet<IDamageable> damageableObjects = [];
    public float timer;
    public int damage = 5;

    protected override void OnEnable() => timer = 0;

    protected override void OnStart() => animator.SubscribeEvent(ResetTimer, EnemyEvents.Hit);

    public void ResetTimer() => timer = 0;

    public int GetDamageDealt(bool scaleWithAtk, float attackMoveRate, out bool isCrit)
    {
        isCrit = false;
        return damage;
    }

    public Node GetObject() => Node;

    protected override void OnUpdate()
    {
        if (timer > 0)
        {
            timer += Time.Delta;
            if (timer > ArmSeconds && timer < StrikeEndSeconds)
                animator.Animator.Play("On");
        }
        else if (damageableObjects.Count > 0)
            timer += Time.Delta;
    }

    /// <summary>Something came into the sensing area.</summary>
    public void Sense(Collider other)
    {
        if (CombatLookup.DamageableOf(other) is { } target)
            damageableObjects.Add(target);
    }

    public void Unsense(Collider other)
    {
        if (CombatLookup.DamageableOf(other) is { } target)
            damageableObjects.Remove(target);
    }

    /// <summary>The raised spikes met somebody.</summary>
    public void Strike(Collider other) => CombatLookup.DamageableOf(other)?.TakeDamage(damage, false);
}

/// <summary>A spot that fills the hero's health once, after it has stood there for a while.</summary>
public sealed class HealObject : Component
{
    public readonly Signal onCompleteHealing = new();
    public float duration = 2;
    public required Node circleTime;
    public PlayerCombat? player;
    public float timer;

    protected override void OnStart() => player = PlayerController.Existing?.Node.Find<PlayerCombat>();

    protected override void OnTriggerStay(Collider other)
    {
        if (timer >= duration || other.Node.Tag != Constants.Tag.PLAYER)
            return;
        timer += Time.FixedDelta;
        circleTime.LocalScale = new Vector2(Math.Min(timer / duration, 1));
        if (timer < duration || player is null)
            return;
        player.CurrentStat.SetStat(StatType.Hp, player.BaseStat.GetStat(StatType.Hp) - 1);
        onCompleteHealing.Invoke();
    }
}

/// <summary>A crate or pot that breaks after a few blows.</summary>
public sealed class SimpleDestructableObject : Component, IDamageable
{
    public string id = "";
    public int hp = 5;
    public int currentHp;
    public string? destroyFx;
    public required Node activeGroup;
    public Node? inactiveGroup;
    public List<ObjectReward> items = [];

    public DamageFaction Faction => DamageFaction.Neutral;

    protected override void OnEnable()
    {
        items.Clear();
        currentHp = hp;
        activeGroup.SetActive(true);
        inactiveGroup?.SetActive(false);
    }

    public int TakeDamage(int damage, bool isCrit)
    {
        currentHp -= damage;
        if (currentHp <= 0)
        {
            if (destroyFx is not null)
                NodePool.Spawn(destroyFx, Node.Position);
            Node.SetActive(false);
        }
        return damage;
    }

    public Node GetObject() => Node;

    public void DropResourceToGround() { }
}

/// <summary>Stops game time while anything is registered with it.</summary>
public sealed class GamePauseManager : SingleInstance<GamePauseManager>
{
    public HashSet<object> pauseSubscribers = [];

    protected override void OnWake() => pauseSubscribers = [];

    public void AddPauseSubscriber(object subscriber)
    {
        pauseSubscribers.Add(subscriber);
        Time.Scale = 0;
    }

    public void RemovePauseSubscriber(object subscriber)
    {
        pauseSubscribers.Remove(subscriber);
        if (pauseSubscribers.Count == 0)
            Time.Scale = 1;
    }
}

/// <summary>Holds the game still while its node is shown.</summary>
public sealed class PauseSubscriber : Component
{
    protected override void OnEnable() => GamePauseManager.Existing?.AddPauseSubscriber(Node);

    protected override void OnDisable() => GamePauseManager.Existing?.RemovePauseSubscriber(Node);
}
