namespace Quillmoor.Drelm.Ads;

/// <summary>The formats of in-house ads that this SDK serves. The number travels to the ads service.</summary>
public enum DrelmAdsType
{
    Icon = 1,
    VideoAdPortrait = 6,
    VideoAdLandscape = 7,
}

/// <summary>Which side serves the next rewarded video.</summary>
public enum AdSourceType
{
    InHouse,
    OutHouse,
}
