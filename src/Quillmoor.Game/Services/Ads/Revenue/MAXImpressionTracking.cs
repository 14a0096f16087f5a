/*
 * Unpacks an impression and reports it to remote analytics, then attribution, then the backend,
 * one after the other on the caller's thread. The getters run only in the last step, so one that
 * throws does so after the first two reports are made.
 */
namespace Quillmoor.Game.Services;

/// <summary>Reports a paid impression of the mediation service to all three destinations.</summary>
public static class MAXImpressionTracking
{
    /// <summary>
    /// Only a label: the revenue is passed on unconverted.
    /// </summary>
    private const string Currency = "USD";

    public static void LogImpression(
        AdInfo? info,
        Func<string>? getTargetLevel,
        Func<string>? getGroup = null,
        Func<string>? getSubGroup = null,
        Func<string>? getUserType = null
    )
    {
        // A null info matches no pattern, so nothing is reported; otherwise the names follow
        // AdInfo's positional order.
        if (info is var (source, unit, format, placement, revenue))
            LogImpression(source, unit, format, placement, revenue, getTargetLevel, getGroup, getSubGroup, getUserType);
    }

    public static void LogImpression(
        string adSource,
        string adUnitName,
        string adFormat,
        string placement,
        double revenue,
        Func<string>? getTargetLevel,
        Func<string>? getGroup,
        Func<string>? getSubGroup,
        Func<string>? getUserType
    )
    {
        var platform = GameSettings.Text("services.mediationPlatform");
        // New for each impression, because AdjustImpressionTracking writes into it.
        var record = new AttributedRevenue(GameSettings.Text("services.attributionRevenueSource"));
        FirebaseImpressionTracking.LogImpression(platform, adSource, adUnitName, adFormat, revenue, Currency);
        AdjustImpressionTracking.LogImpression(record, adSource, adFormat, adUnitName, revenue, Currency, placement);
        DrelmImpressionTracking.LogImpression(
            platform,
            adSource,
            adFormat,
            revenue,
            getTargetLevel,
            getGroup,
            getSubGroup,
            getUserType
        );
    }
}
