namespace Quillmoor.Game.Dungeon;

/// <summary>How much a move hurts over time after its hit: a tick each second for so many seconds.</summary>
public sealed record ContinousDamageInfo(float skillRatePerSecond = 0, float duration = 0);

/// <summary>The tunable numbers of a move, as a table would give them.</summary>
public sealed record AttackMoveConfig(float coolDown, ContinousDamageInfo continousDamage, float skillRate);

/// <summary>
/// One attack of a fighter: its sounds, its own motion where it has one, when it is over, and the hit that it lands. A
/// record runs one use at a time, so every fighter is given copies of its own.
/// </summary>
public class BaseAttackMove
{
    private const float ClipGapSeconds = 0.2f;

    public string id = "";
    public bool useAttackStat = true;
    public float coolDown;
    public float knockbackRate;
    public ContinousDamageInfo continousDamage = new();
    public float skillRate = 1;
    public SoundClip? clipOnStart;
    public SoundClip? clipOnAction;
    public SoundClip? clipOnHit;

    /// <summary>Played where a hit lands: a pool name.</summary>
    public string? fxHit;

    /// <summary>How many times each clip was started in the last moments, for all moves together.</summary>
    public static Dictionary<SoundClip, int> clipCount => App.Local<ClipCounts>().Counts;

    /// <summary>A plain move with the numbers of a table row, and nothing to show or hear.</summary>
    public BaseAttackMove GetInstanceOverride(AttackMoveConfig config) =>
        new()
        {
            id = id,
            useAttackStat = useAttackStat,
            coolDown = config.coolDown,
            continousDamage = config.continousDamage,
            skillRate = config.skillRate,
        };

    /// <summary>Starts a use; <paramref name="onComplete"/> runs once when it is over.</summary>
    public virtual void Attack(IDamageDealer attacker, IDamageable? target, Collider? hitCollider, Action? onComplete)
    {
        PlayClip(clipOnStart);
        if (clipOnAction is not null && ControllerOf(attacker) is { } controller)
            controller.SubscribeEvent(PlayAttackActionAnimation, EnemyEvents.Sound, removeOnInvoke: true);
    }

    public virtual void OnHitTarget(IDamageDealer attacker, IDamageable target) => ApplyHit(attacker, target);

    /// <summary>Damage, life steal, the sound, and damage over time.</summary>
    protected void ApplyHit(IDamageDealer attacker, IDamageable target)
    {
        var damage = attacker.GetDamageDealt(useAttackStat, skillRate, out var isCrit);
        var taken = target.TakeDamage(damage, isCrit);
        attacker.GetObject().Find<ILifeSteal>()?.StealLife(taken);
        PlayClip(clipOnHit);
        ManagerExtension.StartRoutine(TakeContinousDamage(attacker, target));
    }

    /// <summary>Called every frame by whoever runs the move.</summary>
    public virtual void Update() { }

    public void PlayAttackActionAnimation() => PlayClip(clipOnAction);

    /// <summary>Plays a clip unless it was started a moment ago, by this move or any other.</summary>
    public static void PlayClip(SoundClip? clip)
    {
        if (clip is null)
            return;
        var counts = clipCount;
        if (counts.GetValueOrDefault(clip) > 0)
            return;
        AudioManager.Instance.PlayOneShot(clip, overlap: true);
        counts[clip] = counts.GetValueOrDefault(clip) + 1;
        ManagerExtension.DelayInvoke(() => counts[clip]--, ClipGapSeconds);
    }

    public IEnumerator<Wait> TakeContinousDamage(IDamageDealer attacker, IDamageable target)
    {
        yield return Wait.Seconds(1);
        for (var tick = 0; continousDamage.duration > tick; tick++)
        {
            if (!IsHere(attacker) || !IsHere(target))
                yield break;
            var damage = attacker.GetDamageDealt(useAttackStat, continousDamage.skillRatePerSecond, out var isCrit);
            var taken = target.TakeDamage(damage, isCrit);
            attacker.GetObject().Find<ILifeSteal>()?.StealLife(taken);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The knockback along a direction, for a target that can be pushed.</summary>
    protected static void Push(IDamageable target, Vector2 direction, float rate) =>
        target.GetObject().Find<IForceTaker>()?.TakeForce(direction.Normalized() * rate);

    protected static Vector2 Between(ICombatObject from, ICombatObject to) =>
        to.GetObject().Position - from.GetObject().Position;

    protected static bool IsHere(ICombatObject? fighter) => fighter is not null && fighter.GetObject().Exists();

    protected static AnimationStateController? ControllerOf(ICombatObject attacker) =>
        attacker.GetObject().FindInChildren<AnimationStateController>(includeInactive: true);

    /// <summary>Runs after real seconds, unless the fighter has gone meanwhile.</summary>
    protected static void After(float seconds, ICombatObject attacker, Action action) =>
        ManagerExtension.DelayInvoke(
            () =>
            {
                if (IsHere(attacker))
                    action();
            },
            seconds
        );

    private sealed class ClipCounts
    {
        public Dictionary<SoundClip, int> Counts { get; } = [];
    }
}

/// <summary>A strike whose damage comes from the attacker's animation; it is over after a fixed time.</summary>
public sealed class NormalAttack : BaseAttackMove
{
    public float duration = 0.8f;

    public override void Attack(IDamageDealer attacker, IDamageable? target, Collider? hitCollider, Action? onComplete)
    {
        base.Attack(attacker, target, hitCollider, onComplete);
        After(duration, attacker, () => onComplete?.Invoke());
    }

    public override void OnHitTarget(IDamageDealer attacker, IDamageable target)
    {
        base.OnHitTarget(attacker, target);
        if (knockbackRate > 0)
            Push(target, Between(attacker, target), knockbackRate);
    }
}

/// <summary>The numbers of the events that enemies' clips fire.</summary>
public static class EnemyEvents
{
    /// <summary>The blow lands; a charge fires it again and again.</summary>
    public const int Hit = 0;

    /// <summary>The moment for the move's sound.</summary>
    public const int Sound = 5;
}

/// <summary>
/// A move that aims for a while, holds still, acts, and recovers: twice as fast after it has hit somebody. The attacker
/// and target are those of the use in progress.
/// </summary>
public abstract class WindUpAttack : BaseAttackMove
{
    public float waitTime = 1;
    public float prepareTime = 0.3f;
    public float recoverTime = 0.6f;
    public Clip? recoverClip;

    protected float timer;
    protected bool hitTarget;
    protected IDamageDealer? attacker;
    protected IDamageable? target;
    protected Action? onCompleteMove;
    protected AnimationStateController? attackerAnimator;

    /// <summary>Waits out the recovery, plays it, and ends the use.</summary>
    protected void Recover()
    {
        var fighter = attacker!;
        After(
            hitTarget ? recoverTime * 0.5f : recoverTime,
            fighter,
            () =>
            {
                attackerAnimator?.Animator.SetTrigger("Recover");
                After(recoverClip?.Length ?? 0, fighter, () => onCompleteMove?.Invoke());
            }
        );
    }
}
