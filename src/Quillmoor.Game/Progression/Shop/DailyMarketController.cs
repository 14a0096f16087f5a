using System.Globalization;

namespace Quillmoor.Game.Progression;

/// <summary>A pair of texts, as the market's catalogue writes items and prices.</summary>
public sealed class KeyValue
{
    public string Key = "";
    public string Value = "";

    public KeyValue() { }

    public KeyValue(string key, string value) => (Key, Value) = (key, value);

    public int GetKeyToInt() => int.TryParse(Key, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public float GetKeyToFloat() => float.TryParse(Key, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public int GetValueToInt() => int.TryParse(Value, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public float GetValueToFloat() => float.TryParse(Value, CultureInfo.InvariantCulture, out var number) ? number : 0;
}

/// <summary>One offer of the market: an item, its stock at each draw, and its price ("c_1000" is a video, "0" free).</summary>
public sealed class DailyMarketItem
{
    public string ID = "";
    public int Quota;
    public KeyValue Item = new();
    public KeyValue Currency = new();
}

public sealed class DailyMarketItemListByType
{
    public List<DailyMarketItem> ItemsList = [];
}

/// <summary>One place of the market, with a list of candidates for each player class.</summary>
public sealed class DailyMarketPack
{
    public List<DailyMarketItemListByType> Packs = [];
}

public sealed class DailyMarketDatas
{
    public List<DailyMarketPack> DailyMarketPacksData = [];
}

/// <summary>
/// The shop's second tab: one offer for each place of the market, drawn for 24 hours with a stock of its own. A video
/// or 2 gems draw again at once.
/// </summary>
public sealed class DailyMarketController : Component, IMessageHandle
{
    public const int REFRESH_ITEM_PRICE = 2;
    public const string ITEM_REFRESH_TIMESTAMP = "daily_market_timestamp";
    public const string ITEM_FREE_TIMESTAMP = "daily_market_free_timestamp";
    public const string DAILY_MARKET_UNLOCK = "q_m5";
    public const string CatalogPath = "daily_market_item_config";
    public const string ActiveKey = "active_freebies_";

    public AdsTypeEnum adType = AdsTypeEnum.money;
    public IReadOnlyList<DailyMarketElementController> itemElements = [];
    public required VideoAdsBtnController watchAdsBtn;
    public required Button gemBtn;
    public required Label clockTimeCountdownText;
    public float deltaTime;

    private Routine? timer;

    private static Shared State => App.Local<Shared>();

    public static DailyMarketDatas dailyMarketDatas => State.Datas;

    public static List<string> activeIds => State.ActiveIds;

    protected override void OnEnable()
    {
        // The cells are filled whenever the tab opens, so that a draw from before a restart shows at once.
        GenerateData();
        GenerateItems();
        SetUpData();
        Bus.Subscribe(this, KeshMessageType.OnDataChange);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnDataChange);

    /// <summary>Gems won or spent while the tab is open change whether the refresh can be paid.</summary>
    public void Handle(Message message) => gemBtn.Interactable = DataWrapperItem.Gem > 1;

    public void SetUpData()
    {
        timer?.Stop();
        timer = StartRoutine(ClockTimeCountdown());
        gemBtn.Interactable = DataWrapperItem.Gem > 1;
        watchAdsBtn.CheckVideoAds(adType.ToString());
    }

    /// <summary>Keeps the running draw, or makes a new one when it is a day old or a place has no offer.</summary>
    public static void GenerateData()
    {
        State.Datas = ReadCatalog();
        var stamp = DataWrapperTimestamp.GetTimestamp(ITEM_REFRESH_TIMESTAMP, -1);
        var packs = dailyMarketDatas.DailyMarketPacksData;
        activeIds.Clear();
        for (var i = 0; i < packs.Count; i++)
            if (Prefs.HasKey(ActiveKey + i))
                activeIds.Add(Prefs.GetString(ActiveKey + i));

        var now = TimeManager.UnixTimeNow;
        if (activeIds.Count >= packs.Count && now - stamp < Utils.SecondsPerDay)
            return;

        DataWrapperTimestamp.SetTimestamp(ITEM_REFRESH_TIMESTAMP, now);
        DataWrapperTimestamp.SetTimestamp(ITEM_FREE_TIMESTAMP, 0);
        activeIds.Clear();
        foreach (var (i, offer) in RandomActiveItems(dailyMarketDatas).Index())
        {
            activeIds.Add(offer.ID);
            Prefs.SetString(ActiveKey + i, offer.ID);
            DailyMarketElementController.SetItemLeft(offer.ID, offer.Quota);
        }
    }

    /// <summary>An offer for each place, of those whose item is open to the player.</summary>
    public static List<DailyMarketItem> RandomActiveItems(DailyMarketDatas datas)
    {
        var level = ManagerContainer.GetManager<PlayerClassifyController>()?.GetPlayerClassifyLevel() ?? 0;
        var drawn = new List<DailyMarketItem>();
        foreach (var pack in datas.DailyMarketPacksData)
        {
            var list = pack.Packs.ElementAtOrDefault(level)?.ItemsList ?? [];
            var open = list.Where(IsUnlocked).ToList();
            if (open.Count > 0)
                drawn.Add(open[Rng.Range(0, open.Count)]);
        }
        return drawn;
    }

    public void GenerateItems()
    {
        var collected = new List<DailyMarketItem>();
        foreach (var (i, pack) in dailyMarketDatas.DailyMarketPacksData.Index())
        {
            var id = activeIds.ElementAtOrDefault(i);
            collected.AddRange(pack.Packs.SelectMany(list => list.ItemsList).Where(offer => offer.ID == id).Take(1));
        }
        foreach (var (k, cell) in itemElements.Index())
        {
            if (collected.ElementAtOrDefault(k) is { } offer)
                cell.Init(offer);
            else
                cell.Node.SetActive(false);
        }
    }

    public void RefreshItemList()
    {
        DataWrapperTimestamp.SetTimestamp(ITEM_REFRESH_TIMESTAMP, TimeManager.UnixTimeNow - Utils.SecondsPerDay);
        GenerateData();
        GenerateItems();
    }

    /// <summary>The refresh video was watched, or a ticket spent.</summary>
    public void OnEarnReward(string source) => StartRoutine(DelayEarnReward());

    /// <summary>Draws again for 2 gems.</summary>
    public void OnClickRefreshItemList()
    {
        if (!DataWrapperItem.CheckEnoughGem(REFRESH_ITEM_PRICE))
            return;
        DataWrapperItem.RemoveItem(
            Constants.ID.PLAYER_ID,
            Constants.ID.GEM_ID,
            REFRESH_ITEM_PRICE,
            DailyCalendar.Gameplay,
            "daily_market_refresh"
        );
        TopRegionController.Existing?.UpdateGem(0.5f, 0);
        Refreshed();
    }

    public static bool IsItemInSale(string id) =>
        activeIds.Contains(id) && DailyMarketElementController.GetItemLeft(id, 0) > 0;

    public bool HasFreeItem() => itemElements.Any(cell => cell.IsFree && cell.ItemLeft > 0);

    private IEnumerator<Wait> DelayEarnReward()
    {
        yield return Wait.RealSeconds(0.15f);
        AdsController.Existing?.OnWatchAdsCompleted(adType.ToString());
        Refreshed();
    }

    private void Refreshed()
    {
        RefreshItemList();
        SetUpData();
        Bus.Send(KeshMessageType.OnDataChange, false, "");
        Bus.Send(KeshMessageType.OnRefreshDailyMarket);
    }

    private IEnumerator<Wait> ClockTimeCountdown()
    {
        var stamp = DataWrapperTimestamp.GetTimestamp(ITEM_REFRESH_TIMESTAMP, -1);
        deltaTime = stamp - TimeManager.UnixTimeNow + Utils.SecondsPerDay;
        while (true)
        {
            if (deltaTime <= 0)
            {
                RefreshItemList();
                SetUpData();
                yield break;
            }
            deltaTime = stamp - TimeManager.UnixTimeNow + Utils.SecondsPerDay;
            var left = Math.Max(0, deltaTime);
            clockTimeCountdownText.Text =
                $"{Utils.GetHours(left):D2}:{Utils.GetMinutes(left):D2}:{Utils.GetSeconds(left):D2}";
            yield return Wait.RealSeconds(1);
        }
    }

    private static bool IsUnlocked(DailyMarketItem offer) =>
        ConfigWrapperItem.GetItemData(offer.Item.Key)?.unlockQuest is not { Length: > 0 } quest
        || DataWrapperQuest.IsQuestCompleted(quest);

    private static DailyMarketDatas ReadCatalog() =>
        Resources.ReadText(CatalogPath) is { Length: > 0 } text ? GameJson.Read<DailyMarketDatas>(text) : new();

    private sealed class Shared
    {
        public DailyMarketDatas Datas { get; set; } = new();

        public List<string> ActiveIds { get; } = [];
    }
}
