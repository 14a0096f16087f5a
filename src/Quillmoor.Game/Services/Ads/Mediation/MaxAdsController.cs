using Quillmoor.Drelm.Ads;

namespace Quillmoor.Game.Services;

/// <summary>Keeps one rewarded video loaded from the mediation service, and turns its events into the hub's callbacks.</summary>
public sealed class MaxAdsController : Component, IAdsInterface
{
    /// <summary>The wait before a retry doubles this often, up to 64 s.</summary>
    private const int MostDoublings = 6;

    private readonly string adRewardUnitId = GameSettings.Text("services.rewardedAdUnit");
    private int retryAttempt;
    private Action? onUserEarnedReward;
    private Action? onAdClosed;

    private static IAdMediation Mediation => App.Current.Get<IAdMediation>();

    protected override void OnStart()
    {
        try
        {
            Mediation.Initialized += InitializeRewardedAds;
            Log.Info("Start max ads controller");
            Mediation.Initialize(GameSettings.Text("services.mediationKey"));
        }
        catch (Exception error)
        {
            // The game is playable without videos.
            Log.Warning($"The mediation service did not start: {error.Message}");
        }
    }

    public bool IsVideoRewardAdsReady() => Mediation.IsReady(adRewardUnitId);

    public void LoadRewardedVideo() => Mediation.Load(adRewardUnitId);

    public void ShowVideoAds(Action onUserEarnedReward, Action onAdClosed)
    {
        if (!IsVideoRewardAdsReady())
            return;
        (this.onUserEarnedReward, this.onAdClosed) = (onUserEarnedReward, onAdClosed);
        Mediation.Show(adRewardUnitId);
    }

    private static void TrackingAdRevenue(string adUnitId, AdInfo? info)
    {
        Log.Info($"MaxAdsController TrackingAdRevenue response (id:{adUnitId}, AdInfo{info})");
        MAXImpressionTracking.LogImpression(
            info,
            () => DataWrapperInfo.HotelLevel,
            getUserType: () => PlayerClassifyController.Instance.GetUserType()
        );
    }

    private void InitializeRewardedAds()
    {
        Log.Info("InitializeRewardedAds");
        Mediation.Loaded += () => retryAttempt = 0;
        Mediation.LoadFailed += RetryLater;
        Mediation.Clicked += () => Log.Info("On user click ads reward");
        Mediation.RewardReceived += PayAndClose;
        Mediation.RevenuePaid += TrackingAdRevenue;
        Mediation.Hidden += ReloadAndClose;

        // A panel that has put its buttons away waits for the close, also of a video that never came up.
        Mediation.DisplayFailed += ReloadAndClose;
        LoadRewardedVideo();
    }

    private void RetryLater()
    {
        retryAttempt++;
        this.DelayInvoke(LoadRewardedVideo, 1 << Math.Min(MostDoublings, retryAttempt));
    }

    private void PayAndClose()
    {
        Log.Info("On user watch ads reward complete ");
        onUserEarnedReward?.Invoke();
        onAdClosed?.Invoke();
    }

    private void ReloadAndClose()
    {
        LoadRewardedVideo();
        onAdClosed?.Invoke();
    }
}
