/*
 * Keeps one saved level for each ability of a character. The private fields are what the save
 * holds, while the properties pass each new value to DataManager.Store, which assigns the field
 * through its out parameter. Upgrade goes through those same properties, so it takes the same path
 * as a direct set.
 */
using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>The levels of a character's abilities, from 1.</summary>
public sealed class CharacterParam(string id)
{
    [JsonInclude]
    private readonly string id = id;

    [JsonInclude]
    private int levelCapacity = 1;

    [JsonInclude]
    private int levelRadiusActive = 1;

    [JsonInclude]
    private int levelRadiusCollect = 1;

    [JsonInclude]
    private int levelSpeedActive = 1;

    [JsonInclude]
    private int levelSpeedMove = 1;

    [JsonInclude]
    private int levelHotelBonus = 1;

    [JsonInclude]
    private int levelTipBonus = 1;

    /// <summary>
    /// RecordContract finds this constructor by reflection when a save is read, and the saved id
    /// then replaces the empty one. A level that the save lacks stays at 1.
    /// </summary>
    private CharacterParam()
        : this("") { }

    public string ID => id;

    public int LevelCapacity
    {
        get => levelCapacity;
        set => DataManager.Store(out levelCapacity, value);
    }

    public int LevelRadiusActive
    {
        get => levelRadiusActive;
        set => DataManager.Store(out levelRadiusActive, value);
    }

    public int LevelRadiusCollect
    {
        get => levelRadiusCollect;
        set => DataManager.Store(out levelRadiusCollect, value);
    }

    public int LevelSpeedActive
    {
        get => levelSpeedActive;
        set => DataManager.Store(out levelSpeedActive, value);
    }

    public int LevelSpeedMove
    {
        get => levelSpeedMove;
        set => DataManager.Store(out levelSpeedMove, value);
    }

    public int LevelHotelBonus
    {
        get => levelHotelBonus;
        set => DataManager.Store(out levelHotelBonus, value);
    }

    public int LevelTipBonus
    {
        get => levelTipBonus;
        set => DataManager.Store(out levelTipBonus, value);
    }

    /// <summary>
    /// The prefix increment reads the property and calls its setter, so level 3 is stored as 4. An
    /// ability without an arm changes nothing, and the discard only lets the switch expression
    /// stand as a statement.
    /// </summary>
    public void Upgrade(AbilityParam paramId) =>
        _ = paramId switch
        {
            AbilityParam.Capacity => ++LevelCapacity,
            AbilityParam.RadiusActive => ++LevelRadiusActive,
            AbilityParam.RadiusCollect => ++LevelRadiusCollect,
            AbilityParam.SpeedActive => ++LevelSpeedActive,
            AbilityParam.SpeedMove => ++LevelSpeedMove,
            AbilityParam.HotelBonus => ++LevelHotelBonus,
            AbilityParam.TipBonus => ++LevelTipBonus,
            _ => 0,
        };
}
