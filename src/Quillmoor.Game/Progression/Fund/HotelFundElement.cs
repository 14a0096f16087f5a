using System.Globalization;

namespace Quillmoor.Game.Progression;

/// <summary>One row of the fund: a level and its three rewards.</summary>
public sealed class HotelFundElement : Component
{
    public const string TutorialCellName = "FreeForTutorial";

    public required RewardHotelFund freePack;
    public required RewardHotelFund proPack;
    public required RewardHotelFund elitePack;
    public required Label levelText;

    /// <summary>Shown on the rows that the hotel has reached.</summary>
    public required Node background;

    /// <summary>Frames the row of the current level.</summary>
    public required Node bound;

    /// <summary>Stands for the level on the rows above level 1.</summary>
    public required Node star;
    public required Node levelObject;

    /// <summary>Takes the frame's place where the hotel must be prestiged to go on.</summary>
    public required Node prestigeToUnlock;
    public required int level;

    public IEnumerable<RewardHotelFund> Cells => [freePack, proPack, elitePack];

    /// <summary>Shows the current hotel's row of this level, and counts it; a level that the table lacks hides the row.</summary>
    public void Setup(ref int totalElement)
    {
        var hotel = DataWrapperMap.CurrentMap;
        if (ConfigWrapperHotelFund.GetHotelFundConfigByLevel(level, hotel.id) is not { } row)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Chưa có config level {0}", level));
            Node.SetActive(false);
            return;
        }

        Node.SetActive(true);
        foreach (var cell in Cells)
        {
            var reward = HotelFundRewards.RewardOf(row, cell.type);
            if (string.IsNullOrEmpty(reward.id))
                cell.Node.SetActive(false);
            else
                cell.SetUp(reward.id, reward.Count, level);
        }

        totalElement++;
        var reached = HotelFundRewards.HotelLevel;
        levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        background.SetActive(reached >= level);
        star.SetActive(level <= 0);
        levelObject.SetActive(level > 0);

        var mustPrestige =
            level == reached
            && hotel.levelMap == ConfigWrapperLevel.MaxLevelHotel(hotel.id)
            && hotel.starmap < (ConfigWrapperMap.GetMapConfig(hotel.id)?.maxStarHotel ?? 0);
        bound.SetActive(level == reached && !mustPrestige);
        // The fund's guide claims the free reward of the current level.
        var isGuided = level == reached && freePack.Node.ActiveSelf && freePack.canClaim;
        freePack.Node.Name = isGuided ? TutorialCellName : nameof(freePack);
        prestigeToUnlock.SetActive(mustPrestige);
    }

    /// <summary>What the row's cells can give now: free, then PRO, then ELITE.</summary>
    public IEnumerable<(string Key, CountObject Reward)> GetAllReward() =>
        Cells
            .Where(cell => cell.Node.ActiveSelf)
            .Select(cell => (cell.Key, Reward: cell.GetReward()))
            .Where(pair => pair.Reward is not null)
            .Select(pair => (pair.Key, pair.Reward!));
}
