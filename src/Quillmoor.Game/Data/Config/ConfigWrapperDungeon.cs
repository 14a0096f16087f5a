namespace Quillmoor.Game.Data;

/// <summary>The patterns of the dungeon runs.</summary>
public sealed class ConfigWrapperDungeon : SingletonConfigWrapper<ConfigWrapperDungeon>
{
    private DungeonConfig[] configs = [];

    public override void Initialize()
    {
        base.Initialize();
        configs = ReadRows<DungeonConfig>("Combat/ConfigDungeonPattern");
    }

    /// <summary>The pattern of a run, counted from 1. A run without one plays the first run again.</summary>
    public static DungeonConfig GetDungeonConfigById(int id)
    {
        if (Instance.configs.ElementAtOrDefault(id - 1) is { } pattern)
            return pattern;

        Log.Error($"No dungeon pattern {id}");
        return DungeonConfig.firstStage;
    }
}
