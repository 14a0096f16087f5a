/*
 * Holds the puzzle's settings as plain records, with little logic beyond the level table and the
 * merging of settings. In LevelConfig the columns are filled first, then ExtractConfigData builds
 * the rows and groups, and only then can FindNewBlockerCanUnlock find anything. The Remote methods
 * lay another record's values over this one; they ignore a null record, but differ in which fields
 * they take.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>One level's row of a <see cref="LevelConfig"/>.</summary>
public sealed class LevelBase
{
    public int level = -1;
    public int normalLevel = -1;
    public int hardLevel = -1;
    public int tutorial = -1;
    public int coin;
    public int group = -1;
}

/// <summary>The levels of one group, and the group whose new blocker they lead to.</summary>
public sealed class GroupNewBlocker(int group = -1)
{
    public int group = group;
    /// <summary>
    /// Group 2 leads to 3, while a negative group leads to none and stays at −1.
    /// </summary>
    public int groupNew = group < 0 ? -1 : group + 1;
    public List<int> levels = [];
}

/// <summary>
/// Progress towards a blocker, as currentValue out of maxValue. The defaults, −1 and 0 of 0, mean
/// that no group holds the level, so check newBlocker before dividing.
/// </summary>
public sealed class NewBlockerUnlock
{
    public int newBlocker = -1;
    public float currentValue;
    public float maxValue;
}

/// <summary>The level table by column; <see cref="ExtractConfigData"/> turns it into rows and groups.</summary>
public sealed class LevelConfig
{
    public int[] level = [];
    public int[] normalLevel = [];
    public int[] hardLevel = [];
    public int[] tutorial = [];
    public int[] coin = [];
    public int[] group = [];
    public LevelBase[] levels = [];
    public List<GroupNewBlocker> groupNewBlockers = [];

    /// <summary>
    /// The level column alone sets the number of rows. Rows and groups are built anew, so calling
    /// this again after changing the columns does not double anything.
    /// </summary>
    public void ExtractConfigData()
    {
        levels = new LevelBase[level.Length];
        for (var i = 0; i < level.Length; i++)
        {
            levels[i] = new LevelBase
            {
                level = level[i],
                normalLevel = At(normalLevel, i, -1),
                hardLevel = At(hardLevel, i, -1),
                tutorial = At(tutorial, i, -1),
                coin = At(coin, i, 0),
                group = At(group, i, -1),
            };
        }
        groupNewBlockers = [];
        foreach (var row in levels)
        {
            // Groups are listed in the order in which the table first names them, and
            // FindNewBlockerCanUnlock relies on that order when it takes the last match. Rows
            // without a group gather under −1.
            var blocker = groupNewBlockers.Find(entry => entry.group == row.group);
            if (blocker is null)
                groupNewBlockers.Add(blocker = new GroupNewBlocker(row.group));
            blocker.levels.Add(row.level);
        }
        // FindNewBlockerCanUnlock takes a level's position in this list as its progress, so the
        // levels must ascend whatever the order of the table.
        foreach (var blocker in groupNewBlockers)
            blocker.levels.Sort();
    }

    /// <summary>How far the won level brings its group's new blocker; the last group that holds the level counts.</summary>
    public NewBlockerUnlock FindNewBlockerCanUnlock(int levelWon)
    {
        // If group 1 holds levels 4, 5 and 7, winning 5 gives newBlocker 2, currentValue 2 and
        // maxValue 3. A level listed twice in the group counts at its first position, yet both
        // entries add to maxValue.
        var blocker = groupNewBlockers.FindLast(entry => entry.levels.Contains(levelWon));
        if (blocker is null)
            return new NewBlockerUnlock();
        return new NewBlockerUnlock
        {
            newBlocker = blocker.groupNew,
            currentValue = blocker.levels.IndexOf(levelWon) + 1,
            maxValue = blocker.levels.Count,
        };
    }

    /// <summary>
    /// Lets a column be shorter than the level column: the missing cells get the fallback instead
    /// of an exception.
    /// </summary>
    private static int At(int[] column, int index, int fallback) => index < column.Length ? column[index] : fallback;
}

public sealed class ProrityBase
{
    public int id;
    public int prority;
    public Point currentPoint;
    public Point tagetPoint;
}

public sealed class ValueOfBlocks
{
    public List<int> value = [];
    public int sum;

    /// <summary>
    /// The sum does not follow the list by itself; call this after each change to value. An empty
    /// list gives 0, and a total beyond the int range throws.
    /// </summary>
    public void OnCheckSumValue() => sum = value.Sum();
}

public sealed class DataWave
{
    public bool dontAutoSortBlockToWave;
    public List<string> tileMap = [];
    public List<ProrityBase> prorities = [];
    public List<ValueOfBlocks> inputValueBlockShowInWave = [];
}

public sealed class LocalDataDecor
{
    public List<Point> pointsDecor = [];
}

public sealed class DataDecor
{
    public List<LocalDataDecor> localDataDecor = [];
}

public sealed class BoosterConfig
{
    public int coinBuyUndo;
    public int levelUnlockUndo;
    public int adsEachLevelUndo;
    public int coinBuyExtraSpace;
    public int levelUnlockExtraSpace;
    public int adsEachLevelExtraSpace;
    public int coinBuyRandomize;
    public int levelUnlockRandomize;
    public int adsEachLevelRandomize;
}

public sealed class WinConfig
{
    public int coin;
}

public sealed class LoseConfig
{
    public int minWatchAds;
    public int maxWatchAds;
    public int coinBaseRequest;
    public int coinRaiseRequest;
    public int maxCoinRequest;
    public int lifeRequest;
}

public sealed class DailyFreeConfig
{
    public int quantity;
    public int coinReward;
    public float coolDownDisplayAds;

    /// <summary>
    /// Copies each field as it stands, so a zero in the other record overwrites a value here.
    /// </summary>
    public void Remote(DailyFreeConfig? other)
    {
        if (other is null)
            return;
        (quantity, coinReward, coolDownDisplayAds) = (other.quantity, other.coinReward, other.coolDownDisplayAds);
    }
}

public sealed class DebugLoggerConfig
{
    public List<string> deviceID = [];

    /// <summary>Takes the other's devices only when it names some.</summary>
    public void Remote(DebugLoggerConfig? other)
    {
        // Takes over the list itself, not a copy, so both records share it afterwards.
        if (other is { deviceID.Count: > 0 })
            deviceID = other.deviceID;
    }
}

public sealed class RefillLifesConfig
{
    public int buyALife;
    public float timeRecoveryALife;
    public int lifeWatchAds;
    public int maxAdReceiveLife;

    /// <summary>
    /// Zeros are copied like any other value; only a missing record leaves this one unchanged.
    /// </summary>
    public void Remote(RefillLifesConfig? other)
    {
        if (other is null)
            return;
        (buyALife, timeRecoveryALife) = (other.buyALife, other.timeRecoveryALife);
        (lifeWatchAds, maxAdReceiveLife) = (other.lifeWatchAds, other.maxAdReceiveLife);
    }
}

public sealed class RewardCompleteStory
{
    public int hammer;
    public int replay;
    public int screwdriver;
    public int undo;
}

public sealed class StoryDataConfig
{
    public int id;
    public int amount;
    public RewardCompleteStory? rewardCompleteStory;
}

public sealed class StoryConfig
{
    public const string DefaultTutorial = "Free the board: lift a bolt, then tap a free hole.";

    public bool useIntro;
    public int resourceNormalLevel;
    public int resourceHardLevel;
    public string firstStoryTutorial = DefaultTutorial;
    public List<StoryDataConfig>? storyData;

    /// <summary>
    /// Takes the other's fields; its tutorial text only when it has one, and its story data only when this record already
    /// holds some.
    /// </summary>
    public void Remote(StoryConfig? other)
    {
        if (other is null)
            return;
        (useIntro, resourceNormalLevel, resourceHardLevel) = (
            other.useIntro,
            other.resourceNormalLevel,
            other.resourceHardLevel
        );
        // Keeps the present text, at first DefaultTutorial, when the other's is null or empty.
        if (!string.IsNullOrEmpty(other.firstStoryTutorial))
            firstStoryTutorial = other.firstStoryTutorial;
        // Tests for null only: an empty list from the other still replaces a filled one. The list
        // is then shared by both records.
        if (storyData is not null && other.storyData is not null)
            storyData = other.storyData;
    }
}
