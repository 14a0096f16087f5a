namespace Quillmoor.Drelm;

/// <summary>The formats of the MAX mediation.</summary>
public enum MAXAdFormat
{
    Banner = 1,
    Interstitial,
    MREC,
    Native,
    Rewarded,
    CollapsibleBanner,
    AppOpen,
}
