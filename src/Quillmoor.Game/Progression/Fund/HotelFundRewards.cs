namespace Quillmoor.Game.Progression;

/// <summary>
/// What the current hotel's fund owes: worked out from the table, the hotel level and the claimed keys alone, so that it
/// holds whether or not the panel has been shown.
/// </summary>
public static class HotelFundRewards
{
    /// <summary>The columns of a row, in the order of the panel.</summary>
    public static IReadOnlyList<RewardHotelFund.HotelFundRewardType> Columns { get; } =
    [
        RewardHotelFund.HotelFundRewardType.FREE,
        RewardHotelFund.HotelFundRewardType.PRO,
        RewardHotelFund.HotelFundRewardType.ELITE,
    ];

    public static List<string> Claimed => DataManager.Instance.gameData.hotelFundReceiver;

    /// <summary>The hotel level that the rows follow: it counts on across prestiges.</summary>
    public static int HotelLevel => DataWrapperInfo.GetLevelHotel();

    public static string Key(string hotelId, RewardHotelFund.HotelFundRewardType type, int level) =>
        FormattableString.Invariant($"{hotelId}{type}_{level}");

    public static CountObject RewardOf(HotelFundConfig row, RewardHotelFund.HotelFundRewardType type) =>
        type switch
        {
            RewardHotelFund.HotelFundRewardType.PRO => row.proPack,
            RewardHotelFund.HotelFundRewardType.ELITE => row.elitePack,
            _ => row.freePack,
        };

    /// <summary>The PRO and ELITE cells of the rows above level 1 are shown as taken and pay nothing.</summary>
    public static bool IsOnlyShown(RewardHotelFund.HotelFundRewardType type, int level) =>
        level <= 0 && type != RewardHotelFund.HotelFundRewardType.FREE;

    public static bool CanClaim(string hotelId, HotelFundConfig row, RewardHotelFund.HotelFundRewardType type) =>
        !string.IsNullOrEmpty(RewardOf(row, type).id)
        && !IsOnlyShown(type, row.level)
        && HotelLevel >= row.level
        && !Claimed.Contains(Key(hotelId, type, row.level));

    /// <summary>The keys of every claimable cell, and their rewards summed by id in the order in which the ids first come.</summary>
    public static (string[] Keys, CountObject[] Rewards) GetAllRewardCanClaim()
    {
        var hotelId = DataWrapperMap.CurrentMap.id;
        var keys = new List<string>();
        var sums = new List<CountObject>();
        foreach (var row in ConfigWrapperHotelFund.GetHotelFundPack(hotelId)?.rewards ?? [])
        {
            foreach (var type in Columns.Where(type => CanClaim(hotelId, row, type)))
            {
                var reward = RewardOf(row, type);
                keys.Add(Key(hotelId, type, row.level));
                if (sums.Find(sum => sum.id == reward.id) is { } sum)
                    sum.Count += reward.Count;
                else
                    sums.Add(new CountObject(reward.id, reward.Count));
            }
        }
        return ([.. keys], [.. sums]);
    }

    /// <summary>Marks a key as claimed, once.</summary>
    public static void Store(string key)
    {
        if (!Claimed.Contains(key))
        {
            Claimed.Add(key);
            DataManager.RequestSave();
        }
    }
}
