namespace Quillmoor.Drelm;

/// <summary>The formats of the AdMob mediation.</summary>
public enum AdmobAdFormat
{
    AppOpen = 1,
    Banner,
    Interstitial,
    NativeAd,
    Rewarded,
    RewardedIntersitial,
    CollapsibleBanner,
    Banner300x250,
}
