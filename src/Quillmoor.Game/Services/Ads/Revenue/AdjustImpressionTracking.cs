/*
 * Writes one impression into the caller's record and hands that same object to the attribution
 * client, so each impression needs a fresh record.
 */
namespace Quillmoor.Game.Services;

/// <summary>Reports an impression to the attribution service.</summary>
public static class AdjustImpressionTracking
{
    public static void LogImpression(
        AttributedRevenue record,
        string adSource,
        string adFormat,
        string adUnitName,
        double revenue,
        string currencyCode,
        string placement
    )
    {
        (record.Revenue, record.Currency) = (revenue, currencyCode);
        (record.Network, record.Unit) = (adSource, adUnitName);
        record.CallbackParameters["ad_format"] = adFormat;
        // With an empty placement the record keeps whatever Placement it had.
        if (!string.IsNullOrEmpty(placement))
            record.Placement = placement;
        App.Current.Get<IAttribution>().TrackAdRevenue(record);
    }
}
