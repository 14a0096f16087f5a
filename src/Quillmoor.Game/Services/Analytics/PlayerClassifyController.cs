namespace Quillmoor.Game.Services;

/// <summary>Classes the player: the level says whether a video was ever earned, the tier how far the player has come.</summary>
public sealed class PlayerClassifyController : GameManager
{
    private const int HighestTier = 4;

    /// <summary>Placement name to quest id. The record's pairs are not copied in, so no placement waits.</summary>
    private readonly Dictionary<string, string> unlockQuests = [];
    private PlayerClassifyData playerClassifyData = new();

    public static PlayerClassifyController Instance => ManagerContainer.Require<PlayerClassifyController>();

    public override void Initialize()
    {
        if (GameJson.TryRead<PlayerClassifyData>(FirebaseServiceController.GetPlayerClassifyData(), out var data))
            playerClassifyData = data;
        else
            Log.Error("player_classify_data cannot be read; its defaults hold.");
        AdsController.Existing?.LoadAdsData();
    }

    public int GetPlayerClassifyLevel() => AdsController.CountAdsReward > 0 ? 1 : 0;

    public int GetPlayerClassifyTier() => GetPlayerClassifyLevel() == 0 ? TierByQuests() : TierByVideos();

    public string GetUserType() => $"type_{GetPlayerClassifyLevel()}_{GetPlayerClassifyTier()}";

    /// <summary>Empty for a level that the record does not list.</summary>
    public AdsSettings GetAdsSettings() =>
        playerClassifyData.adsSettingsCollection.ElementAtOrDefault(GetPlayerClassifyLevel()) ?? new AdsSettings();

    /// <summary>The quest that a placement waits for; empty, which counts as completed, for none.</summary>
    public string GetAdsUnlockQuest(string adsName) => unlockQuests.GetValueOrDefault(adsName, "");

    private int TierByQuests()
    {
        var quests = playerClassifyData.questThresholds;
        var open = Array.FindIndex(quests, static quest => !DataWrapperQuest.IsQuestCompleted(quest));
        return open >= 0 ? open : Math.Min(quests.Length, HighestTier);
    }

    private int TierByVideos()
    {
        var tier = Array.FindIndex(
            playerClassifyData.adsThresholds,
            static most => AdsController.CountAdsReward <= most
        );
        if (tier < 0)
            return 0;
        DataWrapperInfo.UserTierLastSession = tier;
        return tier;
    }
}
