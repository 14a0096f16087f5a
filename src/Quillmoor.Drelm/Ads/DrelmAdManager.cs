/*
 * Routes a request for a rewarded video either to the in-house controller or to one of the outside
 * providers that OnStart gathers from the node tree. Without an in-house controller, ShowVideoAds
 * goes straight to TryOutHouse. With one, it asks the ads service first and decides in the reply's
 * callback, so the video may start after ShowVideoAds has returned. Whichever side the service
 * names, the other is tried when that side has nothing ready.
 */
namespace Quillmoor.Drelm.Ads;

/// <summary>
/// The SDK's rewarded videos: the outside providers on this node and below it, and the in-house controller. The ads
/// service says which side serves the next video.
/// </summary>
public class DrelmAdManager : Component
{
    public AdInhouseController? adInhouseController;
    public List<IAdsInterface> adOutHouseController = [];

    public virtual bool IsRewardVideoAdsReady() =>
        adOutHouseController.Exists(provider => provider.IsVideoRewardAdsReady())
        || InHouse?.IsVideoRewardAdsReady() == true;

    public virtual bool CanShowAds(string adsName) => true;

    /// <summary>When nothing shows, neither callback runs.</summary>
    public virtual void ShowVideoAds(Action onUserEarnedReward, Action onAdClosed)
    {
        if (InHouse is null)
        {
            TryOutHouse(onUserEarnedReward, onAdClosed);
            return;
        }

        var type = Screen.Width >= Screen.Height ? DrelmAdsType.VideoAdLandscape : DrelmAdsType.VideoAdPortrait;
        DrelmAds.GetAdSource(
            type,
            source =>
            {
                // The controller can go away with its scene while the reply is on its way, so it
                // is looked up again here.
                if (InHouse is not { } inHouse)
                {
                    TryOutHouse(onUserEarnedReward, onAdClosed);
                }
                else if (source == AdSourceType.InHouse)
                {
                    if (inHouse.IsVideoRewardAdsReady())
                    {
                        inHouse.ShowVideoAds(onUserEarnedReward, onAdClosed);
                        return;
                    }
                    // Starts a load for a later request; this one goes to the outside providers at
                    // once.
                    inHouse.LoadRewardedVideo();
                    TryOutHouse(onUserEarnedReward, onAdClosed);
                }
                else if (!TryOutHouse(onUserEarnedReward, onAdClosed))
                {
                    if (inHouse.IsVideoRewardAdsReady())
                        inHouse.ShowVideoAds(onUserEarnedReward, onAdClosed);
                    else
                        inHouse.LoadRewardedVideo();
                }
            }
        );
    }

    /// <summary>
    /// The in-house controller is left out of the list, or TryOutHouse could pick it as an outside
    /// provider.
    /// </summary>
    protected override void OnStart() =>
        adOutHouseController = [
            .. Node.FindAllInChildren<IAdsInterface>().Where(provider => provider is not AdInhouseController),
        ];

    private AdInhouseController? InHouse => adInhouseController.OrNull();

    /// <summary>Shows the first ready provider's video; false when none is ready.</summary>
    private bool TryOutHouse(Action onUserEarnedReward, Action onAdClosed)
    {
        // List order decides between several ready providers.
        var ready = adOutHouseController.Find(provider => provider.IsVideoRewardAdsReady());
        ready?.ShowVideoAds(onUserEarnedReward, onAdClosed);
        return ready is not null;
    }
}
