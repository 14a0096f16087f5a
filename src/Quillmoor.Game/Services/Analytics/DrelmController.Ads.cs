/*
 * Reports the show, click and completed view of a rewarded video, each with the hotel level and
 * user type read at the moment of the call. A completed view also goes to Firebase, if its
 * controller exists.
 */
using Quillmoor.Drelm;

namespace Quillmoor.Game.Services;

// The reports on the video buttons.
public sealed partial class DrelmController
{
    public void LogAdShow(string source, string groupName) => LogAd(source, groupName, AdActionType.show);

    public void LogAdClick(string source, string groupName) => LogAd(source, groupName, AdActionType.click);

    public void LogAdViewed(string source, string groupName)
    {
        LogAd(source, groupName, AdActionType.view);
        FirebaseServiceController.Existing?.LogAdsReward(source);
    }

    private static void LogAd(string source, string groupName, AdActionType action) =>
        DrelmAnalytics.AdsLog(DataWrapperInfo.HotelLevel, AdType.videoReward, source, groupName, UserType, action, "");
}
