namespace Quillmoor.Game.Dungeon;

/// <summary>
/// A fighter of the dungeon driven by its states: it is given its level and its stage when it is made, shows the damage
/// it takes, reports its death once and then plays it out.
/// </summary>
public class Enemy : BaseCombatCharacter
{
    public const string DamageTextPool = "DamageTextProp";
    public const string CritTextPool = "CritTextProp";

    /// <summary>The items that an enemy's drops may raise; kept for the drop tables.</summary>
    public static readonly IReadOnlyList<string> itemUpgrades = ["c_4", "c_5", "c_6", "c_7", "c_8", "c_9", "s_1"];

    public bool isBoss;
    public StateSwitcher behaviourStateMachine
    {
        get => field ?? throw new InvalidOperationException($"{Node.Path} has no state machine.");
        set;
    }

    public WorldText? textLevel;
    public int expByLevel;
    public List<CountObject> drop = [];
    public bool isDead;

    private bool hasReportedDeath;

    public Collider? StageBound { get; set; }

    public int Level { get; private set; } = 1;

    /// <summary>Gives the enemy its stats for a level and the area that it keeps to.</summary>
    public void Init(int level, bool isNormalMode, Collider? stageBound)
    {
        Level = level;
        StageBound = stageBound;
        var (attack, health) = ConfigWrapperEnemy.GetStatByLevel(id, level, isNormalMode);
        CharacterCombatStat[] stats = [new(StatType.Attack, attack), new(StatType.Hp, health)];
        BaseStat = new CharacterCombatStatCollection(stats);
        CurrentStat = new CharacterCombatStatCollection(stats);
        expByLevel = ConfigWrapperEnemy.GetExpByLevel(id, level, isNormalMode);
        textLevel?.Text = GameUtils.LevelTag(level);
    }

    public override int TakeDamage(int damage, bool isCrit)
    {
        var taken = base.TakeDamage(damage, isCrit);
        if (taken > 0)
        {
            CombatLookup.ShowText(
                isCrit ? CritTextPool : DamageTextPool,
                CombatLookup.TextBase(this),
                $"<size=4>{taken}</size>"
            );
            Node.Find<HitFlash>()?.Strike();
        }
        return taken;
    }

    /// <summary>The shared report, once for each life however many blows land at 0.</summary>
    public override void OnCharacterKilled()
    {
        if (hasReportedDeath)
            return;
        hasReportedDeath = true;
        base.OnCharacterKilled();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isBoss)
            BossHpBarUI.Existing?.SubscribeStat(BaseStat, CurrentStat);
        isDead = false;
        hasReportedDeath = false;
    }

    protected override void OnDisable()
    {
        if (isBoss)
            BossHpBarUI.Existing?.Release(CurrentStat);
    }

    protected override void OnUpdate() => CheckDeath();

    /// <summary>Sends a fighter whose health has run out to its death, once.</summary>
    protected void CheckDeath()
    {
        if (isDead || Hp > 0)
            return;
        isDead = true;
        behaviourStateMachine.ChangeState(nameof(EnemyState.Die));
        healthBar?.Node.SetActive(false);
        Node.Find<Collider>()?.Enabled = false;
    }

    /// <summary>Leaving its stage's area sends a chasing enemy home.</summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Find<Stage>() is not null)
            behaviourStateMachine.Node.FindInChildren<StateChase>(includeInactive: true)?.OnStageExit();
    }
}

/// <summary>An enemy that a blow pushes back.</summary>
public class PushableEnemy : Enemy, IForceTaker
{
    private const float ForceScale = 30;

    public void TakeForce(Vector2 direction) => Rigidbody.AddImpulse(direction * Rigidbody.Mass * ForceScale);
}

/// <summary>A beast: it charges or bites, and a blow pushes it back.</summary>
public sealed class NormalBeast : PushableEnemy;

/// <summary>A humanoid: it strikes or leaps, and a blow pushes it back.</summary>
public sealed class NormalHumanoid : PushableEnemy;

/// <summary>The enemy at the end of a run: its special moves open every 10 s, and on every blow from the fifth.</summary>
public sealed class SimpleBoss : Enemy
{
    private const float UnlockSeconds = 10;
    private const int HitsToUnlock = 5;

    public StateAttack? stateAttack;
    public int countBeingHit;
    public float unlockSkillTimer = UnlockSeconds;

    protected override void OnWake()
    {
        Attack?.SetSkillAvailable(false);
        countBeingHit = 0;
        unlockSkillTimer = UnlockSeconds;
    }

    protected override void OnUpdate()
    {
        CheckDeath();
        if (unlockSkillTimer <= 0)
        {
            Attack?.SetSkillAvailable(true);
            unlockSkillTimer = UnlockSeconds;
        }
        else
            unlockSkillTimer -= Time.Delta;
    }

    public override int TakeDamage(int damage, bool isCrit)
    {
        var taken = base.TakeDamage(damage, isCrit);
        if (++countBeingHit >= HitsToUnlock)
            Attack?.SetSkillAvailable(true);
        return taken;
    }

    /// <summary>Its attack state, which may not have woken yet.</summary>
    private StateAttack? Attack => stateAttack ??= Node.FindInChildren<StateAttack>(includeInactive: true);
}

/// <summary>Reports when every fighter that it holds is dead.</summary>
public sealed class EnemyHolder : Component, IMessageHandle
{
    public readonly Signal onAllEnemiesKilled = new();
    public readonly HashSet<BaseCombatCharacter> enemies = [];

    protected override void OnWake()
    {
        foreach (var enemy in Node.FindAllInChildren<BaseCombatCharacter>())
            enemies.Add(enemy);
        if (enemies.Count == 0)
            onAllEnemiesKilled.Invoke();
    }

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnCharacterKilled);

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnCharacterKilled);

    public void AddEnemy(Enemy enemy) => enemies.Add(enemy);

    public void Handle(Message message)
    {
        if (message.data is [BaseCombatCharacter killed, ..] && enemies.Remove(killed) && enemies.Count == 0)
            onAllEnemiesKilled.Invoke();
    }
}

/// <summary>Holds a level for the enemy on its node.</summary>
public sealed class EnemyLevelSetter : Component
{
    public int level;

    public Enemy? Enemy { get; private set; }

    protected override void OnStart() => StartRoutine(FindEnemy());

    private IEnumerator<Wait> FindEnemy()
    {
        yield return Wait.NextFrame;
        Enemy = Node.Find<Enemy>();
    }
}
