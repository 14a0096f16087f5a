namespace Quillmoor.Game.Data;

/// <summary>The skin collection: what is owned, what is worn and what it all adds. Callers ask for the save.</summary>
public sealed class DataWrapperSkin : SingletonDataWrapper<DataWrapperSkin>
{
    public const string DefaultSkinId = "skin_main_0";

    private const int PackSource = 3;
    private const int MaxIncomeBonusPercent = 500;
    private const int MaxSpeedBonusPercent = 100;

    private static readonly string[] EliteFundSkins = ["skin_main_6", "skin_main_14"];

    private readonly OrderedDictionary<string, SkinData> skins = [];
    private SkinData? currentSkin;

    public static SkinData CurrentSkin => Instance.currentSkin ??= DefaultSkin();

    public override void Initialize(GameData gameData)
    {
        base.Initialize(gameData);
        skins.Clear();
        foreach (var skin in gameData.skins)
            skins.TryAdd(skin.ID, skin);

        var table = ConfigWrapperSkin.GetAllSkinConfig();
        foreach (var config in table.Where(config => !skins.ContainsKey(config.skin_id)))
            gameData.skins.Add(skins[config.skin_id] = new SkinData(config, config.price == Constants.ID.FIRST_MAP));
        currentSkin = GetSkinById(gameData.currentSkinId);

        var packSkins = table.Where(config => config.source == PackSource).Select(config => config.skin_id);
        foreach (var skinId in EliteFundSkins.Concat(packSkins))
            AddSkin(skinId);
        foreach (var hotel in gameData.maps.Where(hotel => hotel.isUnlock))
            AddSkinWhenUnlockNewMap(hotel.id);
        SortSkins();
    }

    /// <summary>An unknown id gives a record that is neither owned nor saved.</summary>
    public static SkinData GetSkinById(string? skinId)
    {
        if (string.IsNullOrEmpty(skinId))
        {
            Log.Error($"Get Skin Failed: can not find skin by id {skinId}, return default");
            return DefaultSkin();
        }

        if (!Instance.skins.TryGetValue(skinId, out var skin))
            Instance.skins[skinId] = skin = new SkinData(ConfigWrapperSkin.GetSkinConfigById(skinId), isUnlock: false);
        return skin;
    }

    public static void AddSkin(string skinId)
    {
        foreach (var skin in Saved.skins.Where(skin => skin.ID == skinId))
        {
            skin.IsUnlock = true;
            if (skinId == DefaultSkinId)
                skin.NotiNewSkin = SkinData.Seen;
            else if (skin.NotiNewSkin == SkinData.NotAnnounced)
                skin.NotiNewSkin = SkinData.MarkedNew;
        }

        if (Instance.skins.TryGetValue(skinId, out var listed))
            listed.IsUnlock = true;
    }

    public static void AddSkinWhenUnlockNewMap(string mapId) =>
        ConfigWrapperSkin.GetSkinUnlockByMap(mapId).ForEach(AddSkin);

    /// <summary>The owned skins and then the others, each in the order of the table.</summary>
    public static List<SkinData> GetAllSkinData() =>
        [.. Instance.skins.Values.OrderByDescending(skin => skin.IsUnlock)];

    /// <summary>What the owned skins add to a check-in, in percent.</summary>
    public static int GetAllBonusIncome() => Math.Min(MaxIncomeBonusPercent, SumBonus("hotelBonus"));

    /// <summary>What the owned skins add to the player's speed, in percent.</summary>
    public static int GetAllBonusSpeedRun() => Math.Min(MaxSpeedBonusPercent, SumBonus("speedMove_player"));

    /// <summary>Wears a skin, owned or not.</summary>
    public static bool ChangeSkin(string skinId)
    {
        if (string.IsNullOrEmpty(skinId))
        {
            Log.Error($"Change Skin Failed: can not find skin by id {skinId}");
            return false;
        }

        Instance.currentSkin = GetSkinById(skinId);
        Saved.currentSkinId = skinId;
        PlayerController.Existing?.ChangeSkin(skinId);
        return true;
    }

    /// <summary>Lists exactly the skins of the table, in its order. Those that it has dropped stay in the save.</summary>
    public static void SortSkins()
    {
        var sorted = ConfigWrapperSkin.GetAllSkinConfig().Select(config => GetSkinById(config.skin_id)).ToList();
        Instance.skins.Clear();
        foreach (var skin in sorted)
            Instance.skins.TryAdd(skin.ID, skin);
    }

    private static SkinData DefaultSkin() => new(new SkinConfig(), isUnlock: false);

    private static int SumBonus(string bonusId)
    {
        var sum = 0;
        foreach (var skin in Saved.skins)
        {
            if (
                skin.IsUnlock
                && ConfigWrapperSkin.GetSkinConfigById(skin.ID).bonus is [var first, ..]
                && first.idBonus == bonusId
            )
                sum += first.value;
        }
        return sum;
    }
}
