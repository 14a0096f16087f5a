namespace Quillmoor.Game.Data;

/// <summary>
/// All of the player's progress. The names and the order of the fields are the format of the save and of its cloud
/// copy, so those that nothing uses any more stay. Their first values are the new game.
/// </summary>
public sealed class GameData
{
    private const int HotelCount = 5;

    /// <summary>From the time when level and experience did not belong to a hotel, as is <see cref="exp"/>.</summary>
    public int level = 1;
    public int levelAbility;
    public int exp;
    public int userTypeLastSession;
    public int userTierLastSession;
    public string currentMap = Constants.ID.FIRST_MAP;
    public List<string> tools = [];
    public List<InventoryState> inventories = [new(Constants.ID.PLAYER_ID)];

    /// <summary>The keys of the hotel fund's claimed rewards.</summary>
    public List<string> hotelFundReceiver = [];
    public List<string> masterKeyReceiver = [];
    public List<string> dialogs = [];

    /// <summary>Completed in any hotel, before or after a prestige.</summary>
    public List<string> questsCompleted = [];
    public List<string> currentQuest = [];
    public List<string> tutorials = [];
    public List<AchievementState> achievements = [];
    public List<CountObject> upgradeStates = [];
    public List<CountObject> timeStamps = [];

    /// <summary>Seconds of play toward the free-time gifts.</summary>
    public int countFreeTime;
    public int totalPlayTime;

    /// <summary>Calendar days as yyyymmdd.</summary>
    public List<int> dayPlayed = [];
    public int firstDayTimeStamp;
    public int dungeonLoop = 1;
    public int inventoryAdded;
    public int dailyRewardClaimed;

    /// <summary>A quest that has been reached but whose reward has not been collected.</summary>
    public string questCompleteNotReceiver = "";
    public string currentSkinId = DataWrapperSkin.DefaultSkinId;
    public List<MapState> maps =
    [
        .. Enumerable.Range(1, HotelCount).Select(n => new MapState($"Surface_{n}", 1, isUnlock: n == 1)),
    ];
    public List<AdObjectState> adObjectState = [];
    public List<DailyMissionConfig> dailyMission = [];
    public List<DailyMissionState> daiMissionState = [];
    public List<DailyOfferPack> dailyOffers = [];
    public List<DailyOfferState> dailyOffersState = [];
    public List<TimeFreeState> timeFreeStates = [];
    public List<EquipmentState> equipments = [new("e_first_sword", "e_0_1", tier: 0, level: 1)];
    public List<string> equippedEquipments = [];
    public List<SkinData> skins = [];
    public List<MiniGameData> miniGame = [];
    public MasterKeyGameData masterKeyData = new();

    /// <summary>Reads the text of a save or of a cloud copy.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not a game that can be played.</exception>
    public static GameData FromJson(string json)
    {
        var data = GameJson.Read<GameData>(json);
        return data.maps.Count > 0 && data.maps.TrueForAll(map => map is not null)
            ? data
            : throw new System.Text.Json.JsonException("The record lacks its hotels.");
    }

    public string ToJson() => GameJson.Write(this);

    /// <summary>A shallow copy, which shares every list with this record.</summary>
    public GameData GetClone() => (GameData)MemberwiseClone();

    public void ResetProcessDailyMission() => daiMissionState.ForEach(mission => mission.Progress = 0);
}
