namespace Quillmoor.Game.Progression;

/// <summary>The daily-offer catalogue; only its first three packs are offered.</summary>
public sealed class DailyOfferPacks
{
    public DailyOfferPack[] packs = [];

    public DailyOfferPack? GetRandomPack() => packs.Length == 0 ? null : packs[Rng.Range(0, packs.Length)];
}

/// <summary>One gift for time played.</summary>
public sealed class FreeTimeConfig
{
    /// <summary>An item, or a text that begins with "gem_cash".</summary>
    public string idReward = "";

    /// <summary>For "gem_cash", a number of gems.</summary>
    public float value;

    /// <summary>The seconds of play since the gift before.</summary>
    public int time;
}

/// <summary>Reads the shop's catalogues once, at start-up: the daily offers and the gifts for time played.</summary>
public sealed class OfferCatalogController : GameManager
{
    public const string DailyPacksKey = "daily_packs";
    public const string FreeTimePacksKey = "free_time_packs";

    public DailyOfferPacks dailyOffers = new();
    public FreeTimeConfig[] freeTimeConfigs = [];

    public static OfferCatalogController Instance => ManagerContainer.Require<OfferCatalogController>();

    public override void Initialize()
    {
        freeTimeConfigs = FirebaseServiceController.GetConfigDataArray<FreeTimeConfig>(FreeTimePacksKey);
        dailyOffers = FirebaseServiceController.GetConfigData<DailyOfferPacks>(DailyPacksKey) ?? new();
    }

    public DailyOfferPack GetDailyOfferPack(int index) => dailyOffers.packs[index];

    public DailyOfferPack? GetRandomDailyOfferPack() => dailyOffers.GetRandomPack();

    /// <summary>Null past the end of the catalogue.</summary>
    public FreeTimeConfig? GetFreeTimeConfigByIndex(int index) =>
        index >= 0 && index < freeTimeConfigs.Length ? freeTimeConfigs[index] : null;
}
