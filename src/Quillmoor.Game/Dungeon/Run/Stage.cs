namespace Quillmoor.Game.Dungeon;

/// <summary>
/// One room of a run. It wakes its enemies when the player walks in, reports itself cleared when the last one falls
/// (the boss's fall counts the run), and sends the player on through its exit teleporter.
/// </summary>
public sealed class Stage : Component, IMessageHandle
{
    /// <summary>How long the player stands on the exit teleporter before it sends them on.</summary>
    public const float TeleportSeconds = 1;
    private const float CutSeconds = 0.5f;

    public StageType type;
    public required Node teleportIn;
    public Node? teleportOut;
    public required Node spawnPosHolder;
    public readonly HashSet<BaseCombatCharacter> enemies = [];
    public Node? nextStageTeleporter;
    public float teleporterTimer;

    /// <summary>The stage's own area: the enemies keep to it and the player's entry is sensed by it.</summary>
    public required Collider volume;

    private readonly HashSet<int> takenSpawnPoints = [];
    private int expectedEnemies;

    /// <summary>The stage that the player last walked into while it had enemies.</summary>
    public static Stage? currentStagePlayerIsIn
    {
        get => App.Local<Current>().Stage;
        set => App.Local<Current>().Stage = value;
    }

    public bool IsCombat => type is StageType.Boss or StageType.NormalMob;

    /// <summary>Its last enemy has fallen.</summary>
    public bool IsCleared { get; private set; }

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnCharacterKilled);

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnCharacterKilled);

    /// <summary>Links the stage to the next one and makes its enemies, each at a spawn point of its own.</summary>
    public void Init(Node? nextTeleporter, IReadOnlyList<(int LevelOffset, string TemplateRef)> pairs)
    {
        nextStageTeleporter = nextTeleporter;
        if (!IsCombat)
            return;
        expectedEnemies = pairs.Count;
        foreach (var (levelOffset, templateRef) in pairs)
            Assets.Load<Template<Enemy>>(templateRef, template => Place(template, levelOffset, templateRef));

        if (type == StageType.NormalMob && StageManager.Progress.Progress == 0)
            MovePlayerHere();
    }

    public void Handle(Message message)
    {
        if (message.data is not [BaseCombatCharacter killed, ..])
            return;
        if (!enemies.Remove(killed))
        {
            if (killed is PlayerCombat && currentStagePlayerIsIn == this)
            {
                MovePlayerHere();
                // The hero's fall takes the boss bar away, but the hero gets up again here, facing the same boss.
                this.DelayInvoke(ShowStandingBosses, 0);
            }
            return;
        }
        if (enemies.Count > 0)
            return;

        IsCleared = true;
        Bus.Send(KeshMessageType.OnClearStage, type);
        if (type == StageType.Boss)
            CountBossDown();
    }

    public void OnTeleportEnter(Collider other) => teleporterTimer = 0;

    public void OnTeleporterStay(Collider other)
    {
        if (other.Node.Tag != Constants.Tag.PLAYER || nextStageTeleporter is not { } next)
            return;
        if (teleporterTimer < TeleportSeconds)
        {
            teleporterTimer += Time.FixedDelta;
            return;
        }
        teleporterTimer = 0;
        TeleportCut.Existing?.Show();
        var bar = other.Node.Find<PlayerCombat>()?.healthBar;
        bar?.Node.SetActive(false);
        this.DelayInvoke(() => MovePlayer(next.Position), CutSeconds);
    }

    /// <summary>Puts the player at a point and has the camera jump there with it.</summary>
    public static void MovePlayer(Vector2 point)
    {
        if (PlayerController.Existing is not { } player)
            return;
        player.Node.Position = point;
        player.ForceDirection = Vector2.Zero;
        CameraController.Existing?.cameraBrain.Cut();
        if (player.Node.Find<PlayerCombat>() is { healthBar: { } bar } hero)
            bar.SetValue(hero.Hp, hero.MaxHp);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Constants.Tag.PLAYER || enemies.Count == 0)
            return;
        foreach (var enemy in enemies)
            enemy.Node.SetActive(true);
        Bus.Send(KeshMessageType.OnEnterStage, type);
        currentStagePlayerIsIn = this;
    }

    private void MovePlayerHere() => MovePlayer(teleportIn.Position);

    private void ShowStandingBosses()
    {
        foreach (
            var boss in enemies.OfType<Enemy>().Where(enemy => enemy.isBoss && enemy.Node.IsActive && enemy.Hp > 0)
        )
            BossHpBarUI.Existing?.SubscribeStat(boss.BaseStat, boss.CurrentStat);
    }

    private void Place(Template<Enemy>? template, int levelOffset, string templateRef)
    {
        if (IsGone)
            return;
        if (template is null)
        {
            Log.Error($"{templateRef} not exist");
            return;
        }
        // Made asleep, so that it wakes when the player comes in.
        var enemy = template.Build();
        enemy.Node.ActiveSelf = false;
        enemy.Node.LocalPosition = spawnPosHolder.LocalPosition;
        Node.AddChild(enemy.Node);
        enemy.Init(DataWrapperInfo.DungeonLoop + levelOffset, isNormalMode: true, volume);
        var points = spawnPosHolder.Children;
        if (takenSpawnPoints.Count >= points.Count)
        {
            Log.Error($"enemyInfo.assetRef {type} {points.Count}");
            enemy.Node.SetActive(true);
            return;
        }
        int index;
        do index = Rng.Range(0, points.Count);
        while (!takenSpawnPoints.Add(index));
        enemy.Node.Position = points[index].Position;
        enemies.Add(enemy);
        if (enemies.Count == expectedEnemies)
        {
            volume.Enabled = false;
            volume.Enabled = true;
        }
    }

    private static void CountBossDown()
    {
        if (
            DataWrapperQuest.MainQuest is [var quest, ..]
            && ConfigWrapperQuest.GetQuestData(quest.Id)?.requirement.id == StageManager.DungeonAchievement
        )
            quest.Progress++;
        StageManager.Progress.Progress++;
        DataWrapperInfo.DungeonLoop++;
    }

    private sealed class Current
    {
        public Stage? Stage { get; set; }
    }
}

/// <summary>The cut that hides the jump from one stage to the next.</summary>
public sealed class TeleportCut : SingleInstance<TeleportCut>
{
    public required Animator animator;

    public void Show()
    {
        animator.Node.SetActive(true);
        animator.Restart("Start");
    }
}

/// <summary>The way out of the dungeon, back to the hotel the player came from. The boss's gate opens with the boss's fall.</summary>
public sealed class DungeonGate : Component, IMessageHandle
{
    public const string TutorialKey = "tut_gate";
    private const float GatherSeconds = 2;
    private const float ToldSeconds = 1.6f;
    private const string CantCarryKey = "text_noti_cant_carry";
    private const float PollSeconds = 0.1f;

    public bool bossStage;
    public Node? block;
    public bool activated;
    public bool canActivate;
    public required AnimationStateController animator;
    private bool isGathering;

    private bool IsInBossStage => Node.FindInParents<Stage>() is { type: StageType.Boss };

    protected override void OnEnable()
    {
        if (IsInBossStage)
            Bus.Subscribe(this, KeshMessageType.OnClearStage, KeshMessageType.OnMiningResource);
        canActivate = !bossStage;
        block?.SetActive(bossStage);
        animator.PlayAnimation(bossStage ? "off" : "on");
    }

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, KeshMessageType.OnClearStage, KeshMessageType.OnMiningResource);

    public void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnClearStage && message.data is [StageType.Boss, ..])
        {
            canActivate = true;
            block?.SetActive(false);
            animator.PlayAnimation("on");
        }
        else if (message.type == KeshMessageType.OnMiningResource && message.Text() == "o_d_c4")
        {
            if (Prefs.GetInt(TutorialKey) == 0)
                Prefs.SetInt(TutorialKey, 1);
        }
    }

    public void LoadFarmScene()
    {
        if (activated)
            return;
        activated = true;
        SceneController.Instance.LoadScene(PlayerPrefController.CurrentMap);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Constants.Tag.PLAYER || !canActivate || isGathering || activated)
            return;
        if (other.Node.FindInParents<Harvester>() is not { } taker)
        {
            LoadFarmScene();
            return;
        }
        isGathering = true;
        StartRoutine(GatherThenLeave(taker));
    }

    /// <summary>
    /// What the run left on the floor flies to the hero at the gate, as much as the hero may take, so that no loot is
    /// lost on the way home for want of a walk; the way opens once it has all come, or after a short while with what is
    /// still in the air handed over.
    /// </summary>
    private IEnumerator<Wait> GatherThenLeave(Harvester taker)
    {
        var flying = SceneTree.FindAll<GroundProp>().Where(drop => drop.GatherTo(taker)).ToList();
        for (var waited = 0f; waited < GatherSeconds && flying.Any(drop => drop.Node.IsActive); waited += PollSeconds)
            yield return Wait.Seconds(PollSeconds);
        foreach (var drop in flying)
            drop.ArriveNow();
        if (SceneTree.FindAll<GroundProp>().Any(drop => drop.IsLying))
        {
            // Full hands leave the rest where it lies; the player is told so before the way home.
            NotifyTextController.Existing?.ShowNotify(GameUtils.GetTranslateText(CantCarryKey));
            yield return Wait.Seconds(ToldSeconds);
        }
        isGathering = false;
        LoadFarmScene();
    }
}
