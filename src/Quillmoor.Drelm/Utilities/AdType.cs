namespace Quillmoor.Drelm;

/// <summary>The kinds of ad that analytics tells apart.</summary>
public enum AdType
{
    interstitial = 1,
    videoReward,
    banner,
    interstitialReward,
    native,
    appOpenAd,
    collapsibleBanner,
    MREC,
    offerWall,
    banner300x250,
}
