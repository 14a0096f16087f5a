namespace Quillmoor.Drelm.Ads;

/// <summary>
/// The ad layer that lasts the whole run. A later one destroys itself and leaves the first in place, handing it its in-house
/// side when the first one's is gone.
/// </summary>
public sealed class CustomAdsController : DrelmAdManager
{
    public static CustomAdsController? Instance => App.Local<Holder>().instance.OrNull();

    public override bool IsRewardVideoAdsReady() => base.IsRewardVideoAdsReady();

    public override bool CanShowAds(string adsName) => base.CanShowAds(adsName);

    public override void ShowVideoAds(Action onUserEarnedReward, Action onAdClosed) =>
        base.ShowVideoAds(onUserEarnedReward, onAdClosed);

    protected override void OnStart()
    {
        base.OnStart();
        if (Instance is { } first)
        {
            // The first one's in-house side went with its scene; the scene that is back brings a new one.
            if (first.adInhouseController.OrNull() is null)
                first.adInhouseController = adInhouseController;
            Node.Destroy();
            return;
        }
        App.Local<Holder>().instance = this;
        SceneTree.Keep(Node);
    }

    private sealed class Holder
    {
        public CustomAdsController? instance;
    }
}
