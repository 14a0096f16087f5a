using Quillmoor.Drelm.Ads;

namespace Quillmoor.Game.Services;

/// <summary>The hub that every rewarded video goes through. Its children are the providers, asked in order.</summary>
public sealed partial class AdsController : SingleInstance<AdsController>
{
    private const string CountKey = "count_ads_reward";

    /// <summary>Whether the last video was earned. Still false in the reward callback; close callbacks read it.</summary>
    public bool canClaimRewrad;

    private IAdsInterface[] providers = [];

    /// <summary>From the start of a video until it closes, earned or not.</summary>
    public bool IsShowingVideo { get; private set; }

    /// <summary>The videos ever earned on this device.</summary>
    public static int CountAdsReward
    {
        get => Prefs.GetInt(CountKey);
        set => Prefs.SetInt(CountKey, value);
    }

    private IAdsInterface? ReadyProvider => Array.Find(providers, provider => provider.IsVideoRewardAdsReady());

    /// <summary>Adds the hub with its providers, for the whole run.</summary>
    public static void AddTo(Node root)
    {
        var hub = new Node(nameof(AdsController));
        hub.Add(new AdsController { KeepAlive = true });
        hub.AddChild(nameof(MaxAdsController)).Add<MaxAdsController>();
        hub.AddChild(nameof(AdmobAdsController)).Add<AdmobAdsController>();
        root.AddChild(hub);
    }

    protected override void OnWake() =>
        providers = [.. Node.Children.Select(child => child.Find<IAdsInterface>()).OfType<IAdsInterface>()];

    /// <summary>One video serves all placements, so <paramref name="adsName"/> makes no difference.</summary>
    public bool IsRewardVideoAdsReady(string adsName = "") =>
        CheckInternetPopup.CheckInternetConnection() && ReadyProvider is not null;

    /// <summary>
    /// Plays a video. An earned one calls <paramref name="onReward"/> and then <paramref name="onClose"/> twice; any other
    /// calls <paramref name="onClose"/> once. With no video ready neither comes, so ask first.
    /// </summary>
    public void ShowVideoReward(Action? onReward, Action? onClose = null)
    {
        if (ReadyProvider is not { } provider)
            return;

        (canClaimRewrad, IsShowingVideo) = (false, true);
        provider.ShowVideoAds(onReward + CountReward, onClose + AudioManager.Instance.RestoreVolume + Closed);
        AudioManager.Instance.ForceMuteAll();
    }

    public bool CheckInternetDevice() => Network.IsReachable;

    public void CheckInternetDevice(Action whenReachable)
    {
        if (CheckInternetDevice())
            whenReachable();
    }

    private void Closed() => IsShowingVideo = false;

    private void CountReward()
    {
        canClaimRewrad = true;
        CountAdsReward++;
        Bus.Send(KeshMessageType.OnWatchAdsReward);
    }
}
