using Quillmoor.Drelm.Ads;

namespace Quillmoor.Game.Services;

/// <summary>The place of a second ad network. It never has a video.</summary>
public sealed class AdmobAdsController : Component, IAdsInterface
{
    public bool IsVideoRewardAdsReady() => false;

    public void LoadRewardedVideo() { }

    public void ShowVideoAds(Action onUserEarnedReward, Action onAdClosed) { }
}
