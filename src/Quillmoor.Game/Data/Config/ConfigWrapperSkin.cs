/*
 * Keeps the skin table as an array in table order and filters or scans it on each call. Looking up
 * a single skin gives a row even when none matches.
 */
namespace Quillmoor.Game.Data;

/// <summary>The player's skins.</summary>
public sealed class ConfigWrapperSkin : SingletonConfigWrapper<ConfigWrapperSkin>
{
    private SkinConfig[] configSkins = [];

    public override void Initialize()
    {
        base.Initialize();
        configSkins = ReadRows<SkinConfig>("ConfigSkin");
    }

    public static IReadOnlyList<SkinConfig> GetAllSkinConfig() => Instance.configSkins;

    /// <summary>The ids of the skins that come with a hotel.</summary>
    public static List<string> GetSkinUnlockByMap(string mapId) =>
        [.. Instance.configSkins.Where(skin => skin.price == mapId).Select(skin => skin.skin_id)];

    /// <summary>
    /// The first row with the id wins. The default returned for an unknown id carries skin_id
    /// "skin_main_0" rather than the id asked for, so callers can't take the result's id as their
    /// own.
    /// </summary>
    public static SkinConfig GetSkinConfigById(string skinId)
    {
        var skins = Instance.configSkins;
        foreach (var skin in skins)
        {
            if (skin.skin_id == skinId)
                return skin;
        }

        Log.Error(
            skins.Length == 0
                ? "ConfigWrapperSkin: Config skins is null or empty"
                : $"ConfigWrapperSkin: not found config for skin with id {skinId}, return default"
        );
        return new SkinConfig();
    }
}
