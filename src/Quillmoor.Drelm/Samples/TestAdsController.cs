using System.Globalization;
using Quillmoor.Drelm.Ads;

namespace Quillmoor.Drelm.Samples;

/// <summary>Shows the total play time, and plays a rewarded video through the SDK's ad layer.</summary>
public sealed class TestAdsController : Component
{
    public required Label textTime;

    /// <summary>Says how many videos have paid; empty until the first.</summary>
    public Label? textReward;

    private int rewards;

    /// <summary>
    /// The time in the video counts as play: the pause mark holds the play-time tracker. A video is earned at the end
    /// of its count-down, while its end card still covers the screen, so the reward is shown once it has closed.
    /// </summary>
    public void ShowVideoAds()
    {
        if (CustomAdsController.Instance is not { } ads)
            return;
        DrelmCore.Instance.MarkApplicationPause();
        var earned = false;
        ads.ShowVideoAds(
            () =>
            {
                LogUtil.Log("User nhan thuong");
                earned = true;
            },
            () =>
            {
                LogUtil.Log("Video Ad closed");
                DrelmCore.Instance.OnApplicationResume();
                if (earned && textReward is not null)
                    textReward.Text = $"Rewarded: {++rewards}";
                earned = false;
            }
        );
    }

    protected override void OnStart() => StartRoutine(ShowTime());

    private IEnumerator<Wait> ShowTime()
    {
        while (true)
        {
            textTime.Text = DrelmBehaviour.GetTotalTimePlay().ToString(CultureInfo.InvariantCulture);
            yield return Wait.RealSeconds(1);
        }
    }
}

/// <summary>A stand-in for the MAX mediation's provider: never ready.</summary>
public sealed class SampleMAXAdsController : Component, IAdsInterface
{
    public bool IsVideoRewardAdsReady() => false;

    public void LoadRewardedVideo() { }

    public void ShowVideoAds(Action onUserEarnedReward, Action onAdClosed) { }
}

/// <summary>A stand-in for the IronSource mediation's provider: never ready.</summary>
public sealed class SampleIronSourceAdsController : Component, IAdsInterface
{
    public bool IsVideoRewardAdsReady() => false;

    public void LoadRewardedVideo() { }

    public void ShowVideoAds(Action onUserEarnedReward, Action onAdClosed) { }
}
