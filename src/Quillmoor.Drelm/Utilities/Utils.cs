using System.Globalization;

namespace Quillmoor.Drelm.Utilities;

/// <summary>Small facts about the application, the device and ads.</summary>
public static class Utils
{
    public static string GetPackageName() => DrelmBehaviour.IsWeb ? "" : DeviceInfo.Current.PackageId;

    public static TimeSpan GetUtcOffsetNow() => Time.Zone.GetUtcOffset(Time.UtcNow);

    /// <summary>The offset's whole hours: "5" for 5:30.</summary>
    public static string GetUtcOffsetString() => GetUtcOffsetNow().Hours.ToString(CultureInfo.InvariantCulture);

    /// <summary>The type behind a mediation's name for an ad format, in any letter case.</summary>
    public static AdType? GetAdType(string? format) =>
        format?.ToLowerInvariant() switch
        {
            "rewarded_video" or "reward" or "rewarded" => AdType.videoReward,
            "interstitial" or "inter" => AdType.interstitial,
            "banner" or "leader" => AdType.banner,
            "banner300x250" => AdType.banner300x250,
            "interstitialreward" or "rewardinterstitial" or "interstitial_reward" => AdType.interstitialReward,
            "app_open" or "appopenad" => AdType.appOpenAd,
            "native" or "native_ad" => AdType.native,
            "mrec" => AdType.MREC,
            "offerwall" => AdType.offerWall,
            "collapsiblebanner" or "collapsible_banner" => AdType.collapsibleBanner,
            _ => null,
        };
}
