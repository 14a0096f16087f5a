namespace Quillmoor.Game.Dungeon;

/// <summary>The states of an enemy; each is a child of its state machine with this name.</summary>
public enum EnemyState
{
    Idle = 0,
    Chasing = 1,
    Attacking = 2,
    Stun = 3,
    Wander = 4,
    Die = 10,
}

/// <summary>A state that can be entered with data, for states that need to know why they were entered.</summary>
public class BaseCombatState : Component
{
    public object?[] data = [];

    public void ChangeState(object?[] data)
    {
        this.data = data;
        Node.Parent?.Find<StateSwitcher>()?.ChangeState(Node);
    }
}

/// <summary>What all enemy states share: their enemy, the walls, and the switch to a sibling state.</summary>
public abstract class EnemyStateBase : Component
{
    protected const int RaySlots = 10;
    protected const float ArrivalSquared = 0.5f;
    protected const float CheckStartChaseSeconds = 0.3f;

    public Enemy? self;
    protected LayerMask groundLayer;

    protected Enemy Self => self ??= Node.FindInParents<Enemy>() ?? throw new InvalidOperationException("No enemy.");

    protected StateSwitcher Machine => Self.behaviourStateMachine;

    protected bool IsCurrent => Node.IsActive;

    protected override void OnWake()
    {
        self ??= Node.FindInParents<Enemy>();
        groundLayer = LayerMask.Named(Constants.LayerName.GROUND);
    }

    protected void Play(Clip? clip)
    {
        if (clip is not null)
            Self.animator?.Animator.Play(clip.Name);
    }

    /// <summary>Death is final: a dead enemy goes nowhere else.</summary>
    protected void ChangeTo(EnemyState state)
    {
        if (!Self.isDead || state == EnemyState.Die)
            Machine.ChangeState(state.ToString());
    }

    protected T StateOf<T>()
        where T : Component =>
        Machine.Node.FindInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Self.Node.Path} has no {typeof(T).Name}.");

    protected void Face(Vector2 point) => EnemyFacing.FacePoint(Self.Node, point, Node.Position);

    /// <summary>Whether a wall stands on the straight line between two points.</summary>
    protected bool IsWallBetween(Vector2 from, Vector2 to, Span<RayHit> slots)
    {
        var count = PhysicsWorld.Of(Node).Linecast(from, to, slots, groundLayer);
        for (var i = 0; i < count; i++)
        {
            if (slots[i].Collider.Node.Tag == Constants.Tag.WALL)
                return true;
        }
        return false;
    }

    /// <summary>Whether a sensed fighter may be chased: another side, inside the stage, and not behind a wall.</summary>
    protected bool CanChase(IDamageable target, Collider sensed, Span<RayHit> slots, ref float throttle)
    {
        if (target.Faction == Self.Faction || Self.StageBound is not { } bound || !sensed.IsTouching(bound))
            return false;
        if (throttle > 0)
        {
            throttle -= Time.FixedDelta;
            return false;
        }
        throttle = CheckStartChaseSeconds;
        return !IsWallBetween(Node.Position, target.GetObject().Position, slots);
    }

    /// <summary>Walks the enemy's body toward a point this physics step.</summary>
    protected void StepToward(Vector2 point, float speed)
    {
        var way = point - Node.Position;
        var direction = way.Length() < 0.00001f ? Vector2.Zero : way.Normalized();
        Self.Rigidbody.MovePosition(Self.Rigidbody.Position + speed * Time.FixedDelta * direction);
        Face(point);
    }
}

/// <summary>Stands about; once on screen it sets off toward the farthest point its eyes reach.</summary>
public sealed class StateIdle : EnemyStateBase
{
    private const float RayLength = 20;
    private const float ViewMargin = 0.1f;

    private static readonly Vector2[] rayDirections =
    [
        new(1, 1),
        new(1, 0),
        new(0, 1),
        new(-1, 0),
        new(0, -1),
        new(1, -1),
        new(-1, -1),
        new(-1, 1),
    ];

    public Clip? animIdle;
    public float idleTimer = 1;
    public float checkStartChaseTimer = CheckStartChaseSeconds;

    private readonly RayHit[] results = new RayHit[RaySlots];
    private Vector2 originPos;

    protected override void OnWake()
    {
        base.OnWake();
        originPos = Node.Position;
    }

    protected override void OnEnable()
    {
        Play(animIdle);
        idleTimer = 1;
    }

    protected override void OnUpdate()
    {
        idleTimer -= Time.Delta;
        if (idleTimer >= 0)
            return;
        if (StageManager.Existing is null)
        {
            if (Vector2.DistanceSquared(originPos, Node.Position) < ArrivalSquared)
                idleTimer = 1;
            else
                StateOf<StateWander>().Begin(originPos);
            return;
        }
        if (!CameraController.IsRendered(Node.Position, ViewMargin))
            return;
        StateOf<StateWander>().Begin(FarthestPoint());
    }

    /// <summary>The farthest point that a ray meets a wall, among the rays that meet one.</summary>
    public Vector2 FarthestPoint()
    {
        var here = Node.Position;
        var best = here;
        foreach (var direction in rayDirections)
        {
            if (PhysicsWorld.Of(Node).Raycast(here, direction, RayLength, results, groundLayer) == 0)
                continue;
            var point = results[0].Point;
            if (Vector2.Distance(point, here) > Vector2.Distance(best, here))
                best = point;
        }
        return best;
    }

    public void CheckStartChase(Collider sensed)
    {
        if (
            !IsCurrent
            || CombatLookup.DamageableOf(sensed) is not { } target
            || target.Faction == DamageFaction.Neutral
        )
            return;
        if (CanChase(target, sensed, results, ref checkStartChaseTimer))
            StateOf<StateChase>().Begin(target);
    }
}

/// <summary>Walks toward a point for up to 3 s, and chases any fighter that it meets on the way, props too.</summary>
public sealed class StateWander : EnemyStateBase
{
    private const double MostSeconds = 3;

    public float speed = 1.5f;
    public Clip? animChase;
    public float checkStartChaseTimer = CheckStartChaseSeconds;
    public Vector2 target;

    private readonly RayHit[] results = new RayHit[RaySlots];
    private double timeStamp;

    public void Begin(Vector2 point)
    {
        target = point;
        ChangeTo(EnemyState.Wander);
    }

    protected override void OnEnable()
    {
        Play(animChase);
        timeStamp = Time.Now;
    }

    protected override void OnFixedUpdate()
    {
        if (Time.Now - timeStamp > MostSeconds || Vector2.DistanceSquared(Node.Position, target) < ArrivalSquared)
            ChangeTo(EnemyState.Idle);
        else
            StepToward(target, speed);
    }

    public void CheckStartChase(Collider sensed)
    {
        if (!IsCurrent || CombatLookup.DamageableOf(sensed) is not { } found)
            return;
        if (CanChase(found, sensed, results, ref checkStartChaseTimer))
            StateOf<StateChase>().Begin(found);
    }
}

/// <summary>Runs at its target until a wall comes between, the target leaves the stage or its senses, or it strikes.</summary>
public sealed class StateChase : EnemyStateBase
{
    public float speed = 2.5f;
    public Clip? animChase;
    public Collider? checkAttackCollider;

    private readonly RayHit[] hitWall = new RayHit[RaySlots];
    private Vector2 originPos;

    protected override void OnWake()
    {
        base.OnWake();
        originPos = Node.Position;
    }

    public void Begin(IDamageable target)
    {
        Self.CurrentTarget = target;
        ChangeTo(EnemyState.Chasing);
    }

    protected override void OnEnable() => StartRoutine(PlayLater());

    protected override void OnFixedUpdate()
    {
        if (Self.CurrentTarget is not { } target || !target.GetObject().IsActive)
        {
            ChangeTo(EnemyState.Idle);
            return;
        }
        var point = target.GetObject().Position;
        StepToward(point, speed);
        if (IsWallBetween(Node.Position, point, hitWall))
            ChangeTo(EnemyState.Idle);
        else if (Self.StageBound is not { } bound || !bound.Contains(point))
            ChangeTo(EnemyState.Idle);
    }

    public void CheckStopChase(Collider sensed)
    {
        if (!IsCurrent || CombatLookup.DamageableOf(sensed) is not { } left)
            return;
        if (Self.CurrentTarget is { } target && left.GetObject() == target.GetObject())
        {
            Self.CurrentTarget = null;
            ChangeTo(EnemyState.Idle);
        }
    }

    /// <summary>Starts no move, and so would leave the enemy stuck in its attack: no template binds it.</summary>
    public void CheckAttack(Collider sensed)
    {
        if (!IsCurrent || CombatLookup.DamageableOf(sensed) is not { } target)
            return;
        if (Self.Faction != DamageFaction.Neutral && target.Faction == Self.Faction)
            return;
        ChangeTo(EnemyState.Attacking);
    }

    /// <summary>The enemy has left its stage's area: it walks back to where it began.</summary>
    public void OnStageExit()
    {
        if (IsCurrent)
            StateOf<StateWander>().Begin(originPos);
    }

    private IEnumerator<Wait> PlayLater()
    {
        for (var frame = 0; frame < 3; frame++)
            yield return Wait.NextFrame;
        Play(animChase);
    }
}

/// <summary>Reels for a while, recovers, and stands again.</summary>
public sealed class StateStun : EnemyStateBase
{
    public Clip? animStun;
    public Clip? animRecover;
    public float duration = 1;

    protected override void OnEnable()
    {
        Play(animStun);
        StartRoutine(Recover());
    }

    private IEnumerator<Wait> Recover()
    {
        yield return Wait.Seconds(duration);
        if (animRecover is not null)
        {
            Play(animRecover);
            yield return Wait.Seconds(animRecover.Length);
        }
        ChangeTo(EnemyState.Idle);
    }
}

/// <summary>Falls, and is gone at the end of the fall.</summary>
public sealed class StateDie : EnemyStateBase
{
    public Clip? animDie;

    protected override void OnEnable()
    {
        Play(animDie);
        StartRoutine(Vanish());
    }

    private IEnumerator<Wait> Vanish()
    {
        yield return Wait.Seconds(animDie?.Length ?? 0);
        Self.Node.SetActive(false);
    }
}
