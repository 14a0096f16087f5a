/*
 * Sends one "ad_impression" event, with the amount under "value" and its unit under "currency",
 * passing the arguments on unchecked.
 */
namespace Quillmoor.Game.Services;

/// <summary>Reports an impression to the remote analytics service.</summary>
public static class FirebaseImpressionTracking
{
    /// <summary>
    /// Unit name comes before format here, but after it in AdjustImpressionTracking; both are
    /// strings, so a swap compiles.
    /// </summary>
    public static void LogImpression(
        string adPlatform,
        string adSource,
        string adUnitName,
        string adFormat,
        double revenue,
        string currencyCode
    ) =>
        App
            .Current.Get<IRemoteAnalytics>()
            .LogEvent(
                "ad_impression",
                ("ad_platform", adPlatform),
                ("ad_source", adSource),
                ("ad_unit_name", adUnitName),
                ("ad_format", adFormat),
                ("value", revenue),
                ("currency", currencyCode)
            );
}
