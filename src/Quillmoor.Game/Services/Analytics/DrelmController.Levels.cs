using Quillmoor.Drelm;

namespace Quillmoor.Game.Services;

// The reports on the hotel's levels: each level is timed under its own text.
public sealed partial class DrelmController
{
    public void LogLevelHotelStart()
    {
        var level = DataWrapperInfo.HotelLevel;
        DurationWatcher.StartWatch(level);
        DrelmAnalytics.LevelLog(level, LevelTrackingStatus.start, 0, "", UserType, "");
    }

    public void LogLevelHotelWin()
    {
        var level = DataWrapperInfo.HotelLevel;
        DrelmAnalytics.LevelLog(level, LevelTrackingStatus.win, DurationWatcher.StopWatch(level), "", UserType, "");
    }

    public void LogLevelMiniGame(string miniGameName, string level, LevelTrackingStatus status, string group) =>
        DrelmAnalytics.LevelLogForMiniGame(
            miniGameName,
            level,
            status,
            group,
            UserType,
            "",
            DataWrapperInfo.HotelLevel
        );

    /// <summary>Before the hotel changes, so that the leaving hotel's currency and level are reported.</summary>
    public void LogResourceOnChangeMap() => FlushQuietly();

    /// <summary>After the level has risen: reports for the level just finished.</summary>
    public void LogResourceOnLevelUp()
    {
        var map = DataWrapperMap.CurrentMap;
        LogResourceImmediate($"{map.id[^1]}_{map.LevelHotel - 1}");
    }
}
