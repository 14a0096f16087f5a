namespace Quillmoor.Game.Player;

/// <summary>A hold-to-work source: those who stand in its trigger wear it down, and its owner decides what that yields.</summary>
public sealed class ObjectGiveResource : Component
{
    /// <summary>From this many units away the player no longer hears the work end.</summary>
    private const float HearingDistance = 7.5f;

    public AnimationHumanoid.Enum animationHarvest = AnimationHumanoid.Enum.Pick;
    public string[] powerIds = [];
    public string toolId = "";
    public SoundClip? OnCompleteClip = Sounds.WorkDone;
    public SoundClip? OnActiveClip = Sounds.Working;
    public ActiveData harvestData = ActiveData.None;
    public HarvestActivationData harvestActivationData = new();

    /// <summary>Those who stand in it. Only leaving takes them out, not the end of the work.</summary>
    public readonly HashSet<Harvester> harvesters = [];
    public IReadOnlyList<CharacterType> charactersCanHarvest = [];
    public readonly FloatEvent onActive = new();

    /// <summary>Says whether the player was there at the end.</summary>
    public readonly Signal<bool> onCompleteActive = new();
    public readonly Signal onRespawn = new();

    /// <summary>Where its items appear.</summary>
    public required Node propTargetPos;

    /// <summary>Its bool "action" is on while the player is in the source.</summary>
    public Animator? animtor;

    /// <summary>Shown while somebody is in the source.</summary>
    public Node? activeFx;
    public bool hapticOnActive = true;

    /// <summary>Somebody is working it.</summary>
    public bool isActive;

    /// <summary>The player has taken part in the work since it was last completed.</summary>
    public bool isPlayerInteraction;

    /// <summary>Those who stand in it with a wall between them and it, who take it up once they come round.</summary>
    private readonly HashSet<Harvester> behindWall = [];
    private readonly RepeatedVibration vibration = new(HapticType.Clean);
    private bool isHaptic;

    public bool Respawnable { get; set; } = true;

    protected override void OnUpdate()
    {
        if (!isActive || MapManager.IsPaused)
            return;
        if (isHaptic && hapticOnActive)
            vibration.Tick();
        ActiveObject();
        onActive.Invoke(1);
    }

    protected override void OnTriggerEnter(Collider other) => Enter(other);

    /// <summary>A worker who reached it from behind a wall takes it up once round the wall, and leaves it behind one.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (WorkerOf(other) is not { } harvester)
            return;
        if (behindWall.Contains(harvester) && IsReachedBy(harvester))
        {
            behindWall.Remove(harvester);
            Enter(other);
        }
        else if (harvesters.Contains(harvester) && !IsReachedBy(harvester))
        {
            Exit(other);
            behindWall.Add(harvester);
        }
    }

    protected override void OnTriggerExit(Collider other) => Exit(other);

    public void SetupData(ActiveData data, IReadOnlyList<CharacterType>? types)
    {
        harvestData = data;
        charactersCanHarvest = types ?? [];
        onRespawn.Invoke();
        harvestActivationData = new HarvestActivationData
        {
            animation = animationHarvest,
            giverPowerIds = powerIds,
            toolId = toolId,
            position = Node.Position,
            onHarvest = ActiveObject,
        };
    }

    public void Respawn() => onRespawn.Invoke();

    public void Enter(Collider other)
    {
        if (WorkerOf(other) is not { } harvester || !charactersCanHarvest.Contains(harvester.characterType))
            return;
        if (!IsReachedBy(harvester))
        {
            behindWall.Add(harvester);
            return;
        }

        harvesters.Add(harvester);
        harvester.EnterHarvestZone(this, harvestActivationData);
        SetWorked(true);
        if (!harvester.IsPlayer)
            return;
        isPlayerInteraction = true;
        SetPlayerInside(true);
    }

    public void Exit(Collider other)
    {
        if (WorkerOf(other) is not { } harvester)
            return;
        behindWall.Remove(harvester);
        if (!harvesters.Remove(harvester))
            return;

        harvester.StopHarvest(this);
        if (harvesters.Count == 0)
            SetWorked(false);
        if (harvester.IsPlayer)
            SetPlayerInside(false);
    }

    /// <summary>Wears off one frame's work. Every stroke does so once more, whatever its power.</summary>
    public void ActiveObject(float power = 1)
    {
        foreach (var harvester in harvesters)
        {
            harvestData.ActiveDurability -= harvester.SpeedActive * Time.Delta;
            if (harvester.IsPlayer)
                AudioManager.Instance.PlayOneShot(OnActiveClip, overlap: false);
        }
        if (harvestData.HarvestDurability != 0 && harvestData.ActiveDurability > 0)
            return;

        if (isHaptic)
            Vibration.Play(HapticType.ClickBtn);
        CompleteActive();
    }

    public void CompleteActive()
    {
        isActive = false;
        foreach (var harvester in harvesters)
            harvester.StopHarvest(this);

        var player = harvesters.FirstOrDefault(harvester => harvester.IsPlayer);
        var volume = player is null ? 0 : 1 - Vector2.Distance(Node.Position, player.Node.Position) / HearingDistance;
        if (volume > 0)
            AudioManager.Instance.PlayOneShot(OnCompleteClip, overlap: true, volume);

        onCompleteActive.Invoke(player is not null);
        if (Respawnable)
            isPlayerInteraction = false;
    }

    private bool IsReachedBy(Harvester harvester) => WorkReach.IsClear(Node, harvester.Node.Position, Node.Position);

    private static Harvester? WorkerOf(Collider collider) =>
        collider.Node.Tag == Constants.Tag.ACTIVE ? collider.Node.Parent?.Find<Harvester>() : null;

    private void SetWorked(bool isWorked)
    {
        isActive = isWorked;
        activeFx?.SetActive(isWorked);
    }

    private void SetPlayerInside(bool isInside)
    {
        isHaptic = isInside;
        animtor?.SetBool("action", isInside);
    }
}
