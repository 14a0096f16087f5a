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
}
