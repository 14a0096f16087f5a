namespace Quillmoor.Game.Services;

/// <summary>A source of rewarded videos, as the <see cref="AdsController"/> sees it.</summary>
public interface IAdsInterface
{
    bool IsVideoRewardAdsReady();

    void LoadRewardedVideo();

    /// <summary>With no video ready, neither callback ever comes.</summary>
    void ShowVideoAds(Action onUserEarnedReward, Action onAdClosed);
}
