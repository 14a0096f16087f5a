using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Hotel;

/// <summary>
/// A member of staff who works hold-to-work objects as the player does: picks the nearest free one of its zone, walks
/// there by the road and stands in it while its own <see cref="Harvester"/> wears it down. Its holder building shows it
/// and gives it its level, which is its walking speed, its work rate and its uniform.
/// </summary>
public class NPCHarvest : StaffMember, IMessageHandle
{
    public enum State
    {
        None,
        Harvesting,
        Delivering,
    }

    private const float StartDelaySeconds = 0.5f;
    private const float HomeCheckSeconds = 2;
    private const float HomeDistance = 0.01f;
    private const float StillSpeed = 0.05f;
    private const float IdleSpeed = 0.01f;
    private const float WalkSpeedShown = 2.5f;
    private const float NoticeSeconds = 5;
    private const float UpgradeFocusHold = 2;

    /// <summary>What every member of staff works at first, and again after each reload.</summary>
    private const string DefaultMaterial = "m_0";

    /// <summary>A plain notice over the head, for a new job.</summary>
    public NotiThought? notiChangeResource;
    public Vector2 defTransform;
    public State jobState;

    /// <summary>Above 0 while it walks.</summary>
    public float currentSpeed;
    public MapObject? target;
    public WorkerState state = new("");

    /// <summary>Its level, held twice: its walking and its working level are always the same.</summary>
    public CharacterParam param = new("");

    /// <summary>The registry ids of what it may work.</summary>
    public string[] idObjectActives = [];
    public float offsetAnimationSpeed = 2;
    public string currentZoneId = "";
    public SoundClip? OnUpgradeAudio = Sounds.StaffUpgrade;

    /// <summary>The look of each level; entry 0 is never worn.</summary>
    public List<string> skinIds = [];

    private Walker? walker;

    [SetsRequiredMembers]
    public NPCHarvest(StaffTemplate.Parts person)
        : base(person) { }

    /// <summary>What any member of staff has chosen to work: nobody else goes there meanwhile.</summary>
    public static HashSet<MapObject> activeTargets => App.Local<TakenTargets>().Targets;

    protected Walker Walker => walker ??= new Walker(Node, animator, animatorHand) { ArrivesInOwnCell = false };

    protected Animator Body => animator.Animator;

    protected static float PlayerPace => ConfigWrapperCharacter.GetCharacterParamConfig("speedMove_player", 1);

    protected override void OnWake()
    {
        base.OnWake();
        state = DataWrapperCharacter.GetWorkerState(id);
        state.CurrentMaterial = DefaultMaterial;
        harvester.SetMaterialHarvest(state.CurrentMaterial);
        harvester.onStartingHarvest.AddListenerOnce(OnHarvest);
        param = DataWrapperCharacter.GetCharacterParam(id);
        ApplyWorkRate();
    }

    protected override void OnEnable()
    {
        jobState = State.None;
        StartRoutine(IELoopJob());
        Bus.Subscribe(this, KeshMessageType.OnAssignJob);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnAssignJob);

    // The taken targets outlive the scene, and one left there would keep the whole scene in memory.
    protected override void OnDestroy()
    {
        if (target is not null)
            activeTargets.Remove(target);
    }

    protected override void OnStart() => StartRoutine(TakeHome());

    protected override void OnUpdate()
    {
        if (currentSpeed < StillSpeed)
            Harvest();
    }

    public virtual void Handle(Message message)
    {
        if (message.type != KeshMessageType.OnAssignJob || message.Text() != id)
            return;

        harvester.SetMaterialHarvest(state.CurrentMaterial);
        Walker.Stop();
        Body.SetTrigger("Idle");
        jobState = State.None;
        currentSpeed = 0;
        if (DataWrapperQuest.IsQuestCompleted(ConfigWrapperTutorial.TutorialData?.tutNotiWorker ?? ""))
            return;
        if (notiChangeResource is not { } notice)
            return;
        notice.Node.SetActive(true);
        notice.textNoti.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            GameUtils.GetTranslateText("noti_change_resource", "On to {0}!"),
            state.CurrentMaterial
        );
        this.DelayInvoke(() => notice.Node.SetActive(false), NoticeSeconds);
    }

    /// <summary>One decision a frame.</summary>
    public virtual IEnumerator<Wait> IELoopJob()
    {
        yield return Wait.NextFrame;
        while (true)
        {
            if (MapManager.IsPaused || state.CurrentMaterial.Length == 0)
            {
                yield return Wait.NextFrame;
                continue;
            }
            if (currentZoneId.Length == 0)
                currentZoneId = ZoneManager.Instance.GetZone(defTransform);

            if (jobState == State.Harvesting)
            {
                if (inventory.IsFullBag || target.OrNull() is not { IsActive: true })
                    jobState = State.None;
                yield return Wait.NextFrame;
                continue;
            }
            if (jobState == State.None)
            {
                jobState = State.Harvesting;
                if (target is not null)
                    activeTargets.Remove(target);
                target = GetAvailableResource();
                if (target is null)
                {
                    Body.SetBool("Active", false);
                    if (Vector2.Distance(Node.Position, defTransform) > HomeDistance)
                        Move(
                            defTransform,
                            () =>
                            {
                                EndMove();
                                ChangePose(new Vector2(-1, 0));
                            }
                        );
                    jobState = State.None;
                    Body.SetTrigger("Idle");
                    yield return Wait.Seconds(HomeCheckSeconds);
                    continue;
                }

                Body.SetBool("Active", true);
                activeTargets.Add(target);
                var spot = ((IResource)target).CleanPoint;
                Move(
                    spot.Position,
                    () =>
                    {
                        EndMove();
                        Node.Position = spot.Position;
                    }
                );
            }
            if (currentSpeed < IdleSpeed)
                Body.SetTrigger("Idle");
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The nearest free work of its own zone, or null.</summary>
    public virtual MapObject? GetAvailableResource()
    {
        // Asked several times a second by each cleaner, so by plain loops.
        var zones = ZoneManager.Instance;
        var (nearest, distance) = (default(MapObject), float.MaxValue);
        foreach (var id in idObjectActives)
        {
            foreach (var candidate in MapManager.Instance.GetObjectsById(id))
            {
                if (!candidate.Exists() || !IsOpenWork(candidate, zones))
                    continue;
                var away = Vector2.Distance(AnchorOf(candidate), Node.Position);
                if (away < distance)
                    (nearest, distance) = (candidate, away);
            }
        }
        return nearest;
    }

    private bool IsOpenWork(MapObject candidate, ZoneManager zones) =>
        candidate is ObjectCanActive { IsActive: true } work
        && work.Node.IsActive
        && zones.IsZoneUnlock(AnchorOf(work))
        && !activeTargets.Contains(work)
        && zones.GetZone(AnchorOf(work)) == currentZoneId
        && !IsBurning(work);

    /// <summary>Walks by the road. Without a route, or in the target's own cell, it starts nothing and plans again.</summary>
    public void Move(Vector2 position, Action? onArrive)
    {
        var speed = ConfigWrapperCharacter.GetCharacterParamConfig("speedMove_npc", param.LevelSpeedActive);
        var outcome = Walker.WalkTo(
            position,
            speed,
            () =>
            {
                currentSpeed = 0;
                onArrive?.Invoke();
            }
        );
        if (outcome != WalkOutcome.Started)
        {
            jobState = State.None;
            return;
        }
        Body.SetFloat("Speed", speed);
        Body.Speed = speed / PlayerPace * offsetAnimationSpeed;
        currentSpeed = speed * WalkSpeedShown;
    }

    public void EndMove()
    {
        Body.SetFloat("Speed", -1);
        Body.Speed = 1;
        this.DelayInvoke(
            () =>
            {
                currentSpeed = 0;
                Body.SetTrigger("Idle");
            },
            0
        );
    }

    public virtual void ChangePose(Vector2 direction) => Walker.Face(direction);

    /// <summary>One attempt at work, made in every frame that it stands.</summary>
    public void Harvest()
    {
        if (!inventory.IsFullBag)
        {
            harvester.Harvest();
            return;
        }
        Body.SetTrigger("Idle");
        currentSpeed = 0;
    }

    public void OnHarvest() => ChangePose(harvester.NearestObjectPosition - Node.Position);

    /// <summary>The holder building's level. A reload also brings back the work rate of that level.</summary>
    public void SetLevel(int level)
    {
        Log.Info($"Set level npc {id} : {level}");
        param.LevelSpeedMove = level;
        param.LevelSpeedActive = level;
        ApplyWorkRate();
        LoadSkin();
    }

    /// <summary>One level up, shown by the camera; the quest that asked for it completes when the camera has been.</summary>
    public void UpgradeLevel()
    {
        Log.Info($"Upgrade npc {id} done");
        Vibration.Play(HapticType.UpgradeNpc);
        PlayerController.Existing?.LockMovement();
        param.LevelSpeedMove += 1;
        param.LevelSpeedActive += 1;

        var camera = CameraController.Instance;
        var seconds = camera.Focus(
            Node,
            UpgradeFocusHold,
            Constants.CameraSize.FOCUS_UPGRADE,
            () =>
            {
                Constants.ObjectFxName.fx_upgrade_NPC.Spawn(Node.Position);
                LoadSkin();
                AudioManager.Instance.PlayOneShot(OnUpgradeAudio, overlap: true);
                ApplyWorkRate();
            }
        );
        this.DelayInvoke(
            () =>
            {
                Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
                CameraController.Existing?.ResetCam();
            },
            seconds,
            delayWhileInactive: true
        );
    }

    /// <summary>Dresses it in the uniform of its level.</summary>
    public void LoadSkin()
    {
        var level = param.LevelSpeedMove;
        if (level < 0 || level >= skinIds.Count)
        {
            Log.Error($"skin_{id}_{level}_body");
            return;
        }
        Dress(animator, skinIds[level], $"skin_{id}_{skinIds[level]}_body");
        Dress(animatorHand, skinIds[level] + "_hand", $"skin_{id}_{skinIds[level]}_hand");
    }

    /// <summary>The furniture of a burning room waits for the player.</summary>
    protected static bool IsBurning(MapObject work) => work is Furniture { isFireState: true };

    protected IEnumerable<MapObject> Candidates() =>
        idObjectActives.SelectMany(MapManager.Instance.GetObjectsById).Where(candidate => candidate.Exists());

    protected static Vector2 AnchorOf(MapObject work) => (work.focusAnchor ?? work.Node).Position;

    protected void ApplyWorkRate() =>
        harvester.SpeedActive = ConfigWrapperCharacter.GetCharacterParamConfig(
            "speedActive_npc",
            param.LevelSpeedActive
        );

    /// <summary>
    /// Puts the look at an address on a part of a figure, once it has loaded; a missing one keeps the old and is logged
    /// by its skin name.
    /// </summary>
    internal static void Dress(AnimationStateController part, string address, string skinName) =>
        Assets.Load<SkeletonData>(
            address,
            data =>
            {
                if (data is null)
                    Log.Error(skinName);
                else if (part.skeletonAnimator.OrNull() is { } skeleton)
                    skeleton.Data = data;
            }
        );

    private IEnumerator<Wait> TakeHome()
    {
        defTransform = Node.Position;
        yield return Wait.Seconds(StartDelaySeconds);
        param = DataWrapperCharacter.GetCharacterParam(id);
        currentZoneId = ZoneManager.Instance.GetZone(Node.Position);
    }

    private sealed class TakenTargets
    {
        public HashSet<MapObject> Targets { get; } = [];
    }
}
