/*
 * Holds the ability steps of all hotels as one array indexed by level, so moving a row changes the
 * level it stands for. A parameter's own level is counted, not stored. If positions 0 to 3 have
 * the ids start, capacity, speedMove_player and capacity, GetLevelAbilityByLevel(3) takes those
 * four rows and counts 2.
 */
namespace Quillmoor.Game.Data;

/// <summary>The ability track. A step's position is its level; position 0 is the start and raises nothing.</summary>
public sealed class ConfigWrapperAbility : SingletonConfigWrapper<ConfigWrapperAbility>
{
    public const int MaxLevel = 100;

    private AbilityConfig[] abilityLableName = [];

    public override void Initialize()
    {
        base.Initialize();
        abilityLableName = ReadRowsOfAllHotels<AbilityConfig>("ConfigAbility");
    }

    /// <summary>
    /// ElementAtOrDefault turns a negative level or one past the last row into null, so only the
    /// cap needs a check.
    /// </summary>
    public static AbilityConfig? GetAbilityByLevel(int level) =>
        level > MaxLevel ? null : Instance.abilityLableName.ElementAtOrDefault(level);

    /// <summary>How many steps up to and including this one raise the same parameter.</summary>
    public static int GetLevelAbilityByLevel(int level) =>
        GetAbilityByLevel(level) is { } step
            ? Instance.abilityLableName.Take(level + 1).Count(other => other.id == step.id)
            : 0;

    public static string GetAbilityNameByLevel(int level) => Describe(level).Label;

    public static AbilityParam GetParamNameByLevel(int level) => Describe(level).Param;

    /// <summary>
    /// An id without a case, or a level without a step, lands in the last arm, which shares
    /// SpeedMove with a real step; only the label tells them apart.
    /// </summary>
    private static (string Label, AbilityParam Param) Describe(int level) =>
        GetAbilityByLevel(level)?.id switch
        {
            "capacity" => ("Capacity", AbilityParam.Capacity),
            "radiusActive" => ("Active radius", AbilityParam.RadiusActive),
            "radiusCollect" => ("Radius Collect", AbilityParam.RadiusCollect),
            "speedActive_player" => ("Active speed", AbilityParam.SpeedActive),
            "speedMove_player" => ("Movement speed", AbilityParam.SpeedMove),
            "hotelBonus" => ("Hotel income", AbilityParam.HotelBonus),
            "tipBonus" => ("Increases the tip income", AbilityParam.TipBonus),
            _ => ("unknow", AbilityParam.SpeedMove),
        };
}
