/*
 * Turns each row of the base stat table into an UpgradeData keyed by stat, which then works out
 * the value for a level. A stat without a row falls back to a constant.
 */
namespace Quillmoor.Game.Data;

/// <summary>The hero's combat stats without equipment.</summary>
public sealed class ConfigWrapperPlayerStat : SingletonConfigWrapper<ConfigWrapperPlayerStat>
{
    private Dictionary<StatType, UpgradeData> playerStats = [];

    public override void Initialize()
    {
        base.Initialize();
        playerStats = IndexUnique(
                ReadRows<CharacterStatData>("Combat/ConfigCharacterBaseStats"),
                row => (StatType)row.statId
            )
            .ToDictionary(stat => stat.Key, stat => new UpgradeData($"{stat.Value.statId}", stat.Value.value));
    }

    public static float GetPlayerBaseStat(StatType statType, int level) =>
        Instance.playerStats.GetValueOrDefault(statType)?.GetValue(level) ?? DefaultStat(statType);

    /// <summary>
    /// The fallback ignores the level: Hp without a row is 200 at level 1 and at level 50, and
    /// Dodge is 0.
    /// </summary>
    private static float DefaultStat(StatType statType) =>
        statType switch
        {
            StatType.Attack => 5,
            StatType.Hp => 200,
            StatType.CritRate or StatType.AbilityPower => 1,
            _ => 0,
        };
}
