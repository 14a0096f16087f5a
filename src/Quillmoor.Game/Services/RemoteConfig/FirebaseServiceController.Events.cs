using System.Globalization;

namespace Quillmoor.Game.Services;

// The events and user properties of the remote analytics service.
public sealed partial class FirebaseServiceController
{
    private const float PropertyDelaySeconds = 5;

    private static IRemoteAnalytics? Analytics => App.Current.Find<IRemoteAnalytics>();

    public void LogAdsReward(string source) => Analytics?.LogEvent("AD_Reward", ("source", source));

    public void LogEarnResource(string itemID, long value, string source) =>
        Analytics?.LogEvent(
            "earn_virtual_currency",
            ("virtual_currency_name", itemID),
            ("value", value),
            ("item_name", source)
        );

    public void LogSpendResource(string itemID, long value, string source) =>
        Analytics?.LogEvent(
            "spend_virtual_currency",
            ("virtual_currency_name", itemID),
            ("value", value),
            ("item_name", source)
        );

    public void LogBooster(string nameBooster) => Analytics?.LogEvent("name_booster", ("nameBooster", nameBooster));

    /// <summary>The quest reached is not reported as a property.</summary>
    public void SetUserLevelProperty(string questId) { }

    /// <summary>One impression as the mediation service reports it. The revenue reports send their own.</summary>
    public static void LogAdImpression(AdInfo impression) =>
        FirebaseImpressionTracking.LogImpression(
            GameSettings.Text("services.mediationPlatform"),
            impression.NetworkName,
            impression.AdUnitId,
            impression.AdFormat,
            impression.Revenue,
            "USD"
        );

    /// <summary>
    /// Once per launch: the player's class, the days since the first day of play and, on a new day, how many days have
    /// been played. It waits for the save, which a slow start may not have read yet.
    /// </summary>
    public IEnumerator<Wait> AutoSetProperty(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.Until(() => ManagerContainer.GetManager<DataManager>() is { IsLoaded: true });

        var level = ManagerContainer.GetManager<PlayerClassifyController>()?.GetPlayerClassifyLevel() ?? 0;
        Analytics?.SetUserProperty("paying_type", $"t{level}");

        if (DataWrapperInfo.FirstDayTimeStamp == 0)
            DataWrapperInfo.FirstDayTimeStamp = TimeManager.UnixTimeNow;
        var now = TimeManager.UnixTimeNow;
        var days = (now - DataWrapperInfo.FirstDayTimeStamp) / 86400;
        Analytics?.SetUserProperty("retent_type", days.ToString(CultureInfo.InvariantCulture));

        var date = DateTimeOffset.FromUnixTimeSeconds(now).UtcDateTime;
        var today = date.Year * 10000 + date.Month * 100 + date.Day;
        var played = DataWrapperInfo.GetAllDayPlayed();
        if (played.Contains(today))
            yield break;
        played.Add(today);
        Analytics?.SetUserProperty("days_played", played.Count.ToString(CultureInfo.InvariantCulture));
    }
}
