namespace Quillmoor.Game.Data;

/// <summary>The one record of game-wide tuning values.</summary>
public sealed class ConfigWrapperCommon : SingletonConfigWrapper<ConfigWrapperCommon>
{
    private CommonConfig config = new();

    public override void Initialize()
    {
        base.Initialize();
        // Every reader needs the record. The loader reports a missing text, and the defaults stand in for it.
        config = ReadRecord<CommonConfig>("common_config") ?? config;
    }

    public static CommonConfig GetConfig() => Instance.config;
}
