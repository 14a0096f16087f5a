namespace Quillmoor.Drelm.Ads;

/// <summary>A provider of rewarded videos for the SDK's ad layer.</summary>
public interface IAdsInterface
{
    bool IsVideoRewardAdsReady();

    void LoadRewardedVideo();

    /// <summary>The provider calls the first when the reward is earned and the second when the video closes.</summary>
    void ShowVideoAds(Action onUserEarnedReward, Action onAdClosed);
}
