using Quillmoor.Drelm;

namespace Quillmoor.Game.Services;

/// <summary>
/// The game's one wrapper over the services SDK. Hotel cash moves all the time: its gains and losses are summed per source
/// and sent at the flush points (quest ends, level-ups, hotel changes, pauses, quit); other currencies go out at once.
/// </summary>
public sealed partial class DrelmController : SingleInstance<DrelmController>
{
    public const int MAX_VALUE = 5000;

    public readonly Dictionary<(string Source, string SourceDetail), long> poolLogSpawnCash = [];
    public readonly Dictionary<(string Source, string SourceDetail), long> poolLogEarnCash = [];
    public readonly Dictionary<(string Source, string SourceDetail), long> poolLogSpendCash = [];

    /// <summary>The sources that callers give, by name, for what the player gains or spends.</summary>
    public enum SOURCE_RESOURCE
    {
        GAMEPLAY = 0,
        GEM = 1,
        IAA = 3,
        MINIGAME = 4,
    }

    private static string UserType => PlayerClassifyController.Instance.GetUserType();

    public void LogEarnResource(string currency, string source, string sourceDetail, long value) =>
        LogResource(poolLogEarnCash, FlowType.earn, currency, source, sourceDetail, value);

    public void LogSpendResource(string currency, string source, string sourceDetail, long value) =>
        LogResource(poolLogSpendCash, FlowType.spend, currency, source, sourceDetail, value);

    /// <summary>Sends what the pools hold for <paramref name="level"/>, then the one zero-amount marker of a flush.</summary>
    public void LogResourceImmediate(string level)
    {
        var (group, subGroup) = GroupPair();
        var currency = DataWrapperInfo.HotelCurrency;
        foreach (var (pool, flow) in new[] { (poolLogEarnCash, FlowType.earn), (poolLogSpendCash, FlowType.spend) })
        {
            foreach (var ((source, detail), amount) in pool.Where(entry => entry.Value >= 1))
            {
                Log.Guard(() =>
                    DrelmAnalytics.ResourceLog(level, flow, currency, source, detail, amount, group, UserType, subGroup)
                );
            }
        }

        foreach (var ((source, detail), amount) in poolLogSpawnCash.Where(entry => entry.Value >= 1))
            Log.Guard(() => SendSpawnCash(source, detail, amount));

        poolLogEarnCash.Clear();
        poolLogSpendCash.Clear();
        poolLogSpawnCash.Clear();
        DrelmAnalytics.ResourceLog(level, FlowType.spend, currency, "Test", "Test", 0, group, UserType, subGroup);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            FlushQuietly();
    }

    protected override void OnAppQuit() => FlushQuietly();

    /// <summary>Leaving or switching never fails because of a report. Closed during the boot, nothing has been counted yet.</summary>
    private void FlushQuietly()
    {
        if (ManagerContainer.GetManager<PlayerClassifyController>() is not null)
            Log.Guard(() => LogResourceImmediate(DataWrapperInfo.HotelLevel));
    }

    private static void LogResource(
        Dictionary<(string, string), long> pool,
        FlowType flow,
        string currency,
        string source,
        string sourceDetail,
        long value
    )
    {
        if (currency == DataWrapperInfo.HotelCurrency)
        {
            pool[(source, sourceDetail)] = pool.GetValueOrDefault((source, sourceDetail)) + value;
            return;
        }

        var (group, subGroup) = GroupPair();
        Log.Info($"Log resource {flow} : {currency} {value} from {source} {sourceDetail}");
        DrelmAnalytics.ResourceLog(
            DataWrapperInfo.HotelLevel,
            flow,
            currency,
            source,
            sourceDetail,
            value,
            group,
            UserType,
            subGroup
        );
    }

    /// <summary>A testers' device reports apart, under its own name.</summary>
    private static (string Group, string SubGroup) GroupPair() =>
        Prefs.GetInt(TesterKey) == 1
            ? ("Tester", $"{DeviceInfo.Current.Name}_{DeviceInfo.Current.UniqueId}")
            : ("User", "");
}
