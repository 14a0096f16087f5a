namespace Quillmoor.Game.Dungeon;

/// <summary>
/// Chooses a move when a fighter stands in one of its start areas, starts it, runs it each frame, lands its hits at the
/// animation's events, and lets it cool down once it is over. Moves after the first need the special moves unlocked.
/// </summary>
public sealed class StateAttack : EnemyStateBase
{
    public List<AttackMoveConfig> attackMoves = [];
    public bool canUseSpecialSkill;
    public AttackMoveConfig? currentMove;
    public SoundClip? clipOnAction;
    public readonly HashSet<BaseAttackMove> cooldownMoves = [];

    private readonly List<Collider> targetHits = [];
    private QueryFilter hitFilter;

    /// <summary>The move in progress has come to its blow at least once.</summary>
    private bool hasStruck;

    protected override void OnWake()
    {
        base.OnWake();
        canUseSpecialSkill = false;
        hitFilter = new QueryFilter(CombatLookup.DamageableLayer);
        Self.Animator.SubscribeEvent(CheckHitTarget, EnemyEvents.Hit);
    }

    public void SetSkillAvailable(bool value) => canUseSpecialSkill = value;

    protected override void OnUpdate()
    {
        if (currentMove is not null)
            currentMove.data.Update();
    }

    /// <summary>A fighter stands in a move's start area.</summary>
    public void CheckAttack(Collider colliderSend, IDamageable target)
    {
        self ??= Node.FindInParents<Enemy>();
        if (IsCurrent || Self.isDead || Self.Faction == DamageFaction.Neutral || target.Faction == Self.Faction)
            return;
        if (ChooseMove(colliderSend) is not { } move)
            return;

        // The fighter that was sensed is the one to strike when the enemy was not chasing anybody yet.
        Self.CurrentTarget ??= target;
        Machine.ChangeState(Node);
        canUseSpecialSkill = false;
        Self.animator?.Animator.Play(move.animation.Name);
        currentMove = move;
        clipOnAction = move.data.clipOnAction;
        move.allTargetHits.Clear();
        hasStruck = false;
        cooldownMoves.Add(move.data);
        move.data.Attack(Self, Self.CurrentTarget, move.hitCollider, () => Complete(move));
        Face(Self.CurrentTarget.GetObject().Position);
    }

    /// <summary>At the animation's blow: each fighter in the move's hit area takes the hit once per use.</summary>
    public void CheckHitTarget()
    {
        if (!IsCurrent || currentMove is not { } move)
            return;
        if (clipOnAction is not null)
            AudioManager.Instance.PlayOneShot(clipOnAction, overlap: true);
        hasStruck = true;
        move.hitCollider.Overlap(targetHits, hitFilter);
        foreach (var collider in targetHits)
        {
            if (
                CombatLookup.DamageableOf(collider) is not { } target
                || target.GetObject() == Self.Node
                || !CombatLookup.CanHit(Self.Faction, target.Faction)
                || !move.allTargetHits.Add(target)
            )
                continue;
            move.data.OnHitTarget(Self, target);
            if (move.data.fxHit is { } fx)
                NodePool.Spawn(fx, target.GetObject().Position + Vector2.UnitY);
        }
    }

    private AttackMoveConfig? ChooseMove(Collider colliderSend)
    {
        for (var i = 0; i < attackMoves.Count; i++)
        {
            if (i >= 1 && !canUseSpecialSkill)
                return null;
            var move = attackMoves[i];
            if (move.checkAttackCollider == colliderSend && !cooldownMoves.Contains(move.data))
                return move;
        }
        return null;
    }

    private void Complete(AttackMoveConfig move)
    {
        if (!IsCurrent)
            return;
        // A hero who was the aim of a blow that came down and missed has stepped out of it.
        if (
            hasStruck
            && Self.CurrentTarget is { } aim
            && aim.GetObject().Find<PlayerCombat>() is { } hero
            && !move.allTargetHits.Any(hit => hit.GetObject() == hero.Node)
        )
            hero.ShowDodged();
        move.allTargetHits.Clear();
        Self.CurrentTarget = null;
        ChangeTo(EnemyState.Idle);
        this.DelayInvoke(() => cooldownMoves.Remove(move.data), move.data.coolDown, delayWhileInactive: true);
    }

    /// <summary>One move of an enemy: the clip that shows it, the move itself, where it hits and what starts it.</summary>
    public sealed class AttackMoveConfig
    {
        public required Clip animation;
        public required BaseAttackMove data;
        public required Collider hitCollider;
        public required Collider checkAttackCollider;
        public readonly HashSet<IDamageable> allTargetHits = [];
    }
}

/// <summary>On an attack area: a fighter that stays in it is offered to the attack state.</summary>
public sealed class SendAttackInfo : Component
{
    public Collider? checkAttackCollider;
    public StateAttack? stateAttack;

    protected override void OnWake()
    {
        var machine = Node.FindInParents<Enemy>()?.behaviourStateMachine;
        stateAttack ??= machine?.Node.FindInChildren<StateAttack>(includeInactive: true);
        checkAttackCollider ??= Node.Find<Collider>();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (checkAttackCollider is not null && CombatLookup.DamageableOf(other) is { } target)
            stateAttack?.CheckAttack(checkAttackCollider, target);
    }
}
