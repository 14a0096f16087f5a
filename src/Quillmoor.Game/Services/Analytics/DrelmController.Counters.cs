/*
 * Sends counters of 1, filed under a category and the current map's id. Daily missions count on
 * every call; an ability level is held back by a flag in Prefs.
 */
using System.Globalization;
using Quillmoor.Drelm;

namespace Quillmoor.Game.Services;

// The counters of the daily missions and the ability track.
public sealed partial class DrelmController
{
    private const string AbilityCounterKey = "CounterLogAbility";

    public void CounterLogDailyMission(string missionId) => Count(missionId, "Daily Mission");

    public void CounterLogDailyMissionAgain(string missionId) => Count(missionId, "Daily Mission Again");

    /// <summary>Once for each level ever reached.</summary>
    public void CounterLogAbility(int level)
    {
        // The key holds the level alone, as in "CounterLogAbility7", so reaching level 7 on
        // another map does not count again.
        var key = AbilityCounterKey + level;
        if (Prefs.HasKey(key))
            return;
        Prefs.SetInt(key, 1);
        Count(level.ToString(CultureInfo.InvariantCulture), "Abilities");
    }

    private static void Count(string counter, string category) =>
        DrelmAnalytics.CounterLog(
            [new CounterItem(counter, 1)],
            category,
            DataWrapperMap.CurrentMap.id,
            "",
            UserType,
            ""
        );
}
