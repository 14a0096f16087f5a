namespace Quillmoor.Game.Progression;

/// <summary>The table of the master-key pass.</summary>
public sealed class ConfigWrapperMasterKey : SingletonConfigWrapper<ConfigWrapperMasterKey>
{
    public const string NAME_FILE_CONFIG = "MasterKeyConfig";

    /// <summary>Null when no text gave one; the pass then stays locked.</summary>
    public static MasterKeyConfig? Config => Instance.config;

    private MasterKeyConfig? config;

    public override void Initialize()
    {
        base.Initialize();
        config = ReadRecord<MasterKeyConfig>(NAME_FILE_CONFIG);
    }

    /// <summary>The row of a level, by position; an empty row without a table.</summary>
    public static LevelElementMasterKeyConfig GetLevelMasterKey(int level) => Config?.GetRewardByLevel(level) ?? new();

    /// <summary>One more than the rows: the level at which every row is completed.</summary>
    public static int GetMaxLevelMasterKey() => (Config?.listLevelData.Count ?? 0) + 1;

    public static List<LevelElementMasterKeyConfig> GetAllLevelMasterKey() => Config?.listLevelData ?? [];
}
