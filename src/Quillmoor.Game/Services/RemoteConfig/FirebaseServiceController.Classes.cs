namespace Quillmoor.Game.Services;

public sealed partial class FirebaseServiceController
{
    private const string PlayerClassifyKey = "player_classify_data";
    private const string LevelBundleKey = "level_bundle_data";

    /// <summary>The JSON of a <see cref="PlayerClassifyData"/>, remote or built in.</summary>
    public static string? GetPlayerClassifyData() =>
        Existing?.ActiveRemoteText(PlayerClassifyKey) ?? Resources.ReadText(PlayerClassifyKey);

    /// <summary>The JSON array of the levels from which content bundles are wanted, remote or built in.</summary>
    /// <exception cref="FileNotFoundException">There is no remote table, and the built-in one is missing.</exception>
    public static string GetLevelBundleDatas() =>
        Existing?.ActiveRemoteText(LevelBundleKey)
        ?? Resources.ReadText(LevelBundleKey)
        ?? throw new FileNotFoundException($"The built-in text '{LevelBundleKey}' is missing.");

    private const string DailyPacksKey = "daily_packs";
    private const string TestIdsKey = "test_ids";
    private const string ShopItemKey = "daily_market_item_config";

    /// <summary>The JSON of the daily offers, remote or built in; null when neither has it.</summary>
    public static string? GetDailyOfferConfigData() =>
        Existing?.ActiveRemoteText(DailyPacksKey) ?? Resources.ReadText(Folder + DailyPacksKey);

    /// <summary>The build's version record, remote or built in.</summary>
    public static BuildVersion? GetVersion() =>
        GameJson.TryRead<BuildVersion>(
            Existing?.ActiveRemoteText(BuildVersionKey) ?? Resources.ReadText(BuildVersionKey),
            out var version
        )
            ? version
            : null;

    /// <summary>The devices of play testers, as the remote value lists them, whatever the remote rule's flags.</summary>
    public static List<string> GetPlayTestIds()
    {
        var text = Existing?.RemoteText(TestIdsKey) ?? "";
        if (text.Length <= 4)
            return [];
        try
        {
            return GameJson.Read<TestIdCollection>(text)?.ids ?? [];
        }
        catch (System.Text.Json.JsonException error)
        {
            Log.Info(error.Message);
            return [];
        }
    }

    /// <summary>The daily market's items: always the built-in copy.</summary>
    public static string? GetShopItemConfig() => Resources.ReadText(ShopItemKey);
}

/// <summary>The built-in "build_version": the launch uses only its version.</summary>
public sealed class BuildVersion
{
    public int forceUpdate;
    public string message = "";
    public string version = "";
}

/// <summary>The remote "test_ids".</summary>
public sealed class TestIdCollection
{
    public List<string> ids = [];
}

/// <summary>Declared for the cloud's error reports, which are never sent.</summary>
public sealed record ErrorData(string error, string data);
