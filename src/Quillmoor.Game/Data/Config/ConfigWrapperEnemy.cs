/*
 * Works out an enemy's attack, health and experience as a base value for the level, shared by all
 * enemies, times a scale of its own for normal or hard mode. Initialize fills the base values and
 * the two tables by id, and the static lookups read them through Instance. An unknown enemy still
 * gets an answer: unscaled base stats and the None drop entry.
 */
namespace Quillmoor.Game.Data;

/// <summary>The enemies' stats and drops by level.</summary>
public sealed class ConfigWrapperEnemy : SingletonConfigWrapper<ConfigWrapperEnemy>
{
    /// <summary>
    /// Used when an enemy or its mode has no scale; a factor of 1 leaves the base value as it is.
    /// </summary>
    private static readonly ScaledStat Unscaled = new()
    {
        scaleAtk = 1,
        scaleHp = 1,
        scaleExp = 1,
    };

    private UpgradeData enemyBaseAtk = new();
    private UpgradeData enemyBaseHp = new();
    private UpgradeData enemyBaseExp = new();
    private Dictionary<string, EnemyScaledStat> enemiesScaleStat = [];
    private Dictionary<string, EnemyDropData> enemiesDropData = [];

    public override void Initialize()
    {
        base.Initialize();
        // With no record the defaults of EnemyBaseStat are used, so the reads below still run.
        var baseStat = ReadRecord<EnemyBaseStat>("Combat/ConfigEnemyBaseStat") ?? new();
        enemyBaseAtk = new UpgradeData("baseAtk", baseStat.atk);
        enemyBaseHp = new UpgradeData("baseHp", baseStat.hp);
        enemyBaseExp = new UpgradeData("baseExp", baseStat.exp);
        enemiesScaleStat = Index(ReadRows<EnemyScaledStat>("Combat/ConfigEnemyScaleStat"), enemy => enemy.id);
        enemiesDropData = IndexUnique(ReadRows<EnemyDropData>("Combat/ConfigEnemyDrop"), enemy => enemy.id);
    }

    /// <summary>
    /// The casts drop the fraction: 1.5 times a base of 15 is 22.5 and gives 22.
    /// </summary>
    public static (int Attack, int Health) GetStatByLevel(string id, int level, bool normalMode)
    {
        var scale = ScaleOf(id, normalMode);
        return (
            (int)(scale.scaleAtk * Instance.enemyBaseAtk.GetValue(level)),
            (int)(scale.scaleHp * Instance.enemyBaseHp.GetValue(level))
        );
    }

    public static int GetExpByLevel(string id, int level, bool normalMode) =>
        (int)(ScaleOf(id, normalMode).scaleExp * Instance.enemyBaseExp.GetValue(level));

    public static EnemyDropData.DropDataByLevel GetEnemyDropData(string enemyId, int level, bool isNormalMode)
    {
        var enemy = Instance.enemiesDropData.GetValueOrDefault(enemyId);
        var drops = isNormalMode ? enemy?.dropDataNormal : enemy?.dropDataHard;
        // Both ends of a range count, and the first matching row wins.
        return drops?.FirstOrDefault(drop => drop.minLevel <= level && level <= drop.maxLevel)
            ?? EnemyDropData.DropDataByLevel.None;
    }

    private static ScaledStat ScaleOf(string id, bool normalMode)
    {
        var enemy = Instance.enemiesScaleStat.GetValueOrDefault(id);
        return (normalMode ? enemy?.normalMode : enemy?.hardMode) ?? Unscaled;
    }
}
