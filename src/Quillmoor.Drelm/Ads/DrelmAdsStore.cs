namespace Quillmoor.Drelm.Ads;

/// <summary>The ready slots: an icon and a video for each orientation. A slot whose file is gone counts as none.</summary>
public sealed class DrelmAdsStore
{
    public DrelmAdsData? icon;
    public DrelmAdsData? videoPortrait;
    public DrelmAdsData? videoLandscape;

    /// <summary>A screen at least as wide as it is high.</summary>
    public static bool IsLandScape() => Screen.Width >= Screen.Height;

    /// <summary>The video format of the screen as it stands.</summary>
    public static DrelmAdsType VideoType() =>
        IsLandScape() ? DrelmAdsType.VideoAdLandscape : DrelmAdsType.VideoAdPortrait;

    public DrelmAdsData? GetIconAd() => Available(icon);

    /// <summary>The video of the screen's orientation, whichever video was asked for.</summary>
    public DrelmAdsData? GetVideoAd() => Available(IsLandScape() ? videoLandscape : videoPortrait);

    public DrelmAdsData? GetAdsData(DrelmAdsType type) =>
        type switch
        {
            DrelmAdsType.Icon => GetIconAd(),
            DrelmAdsType.VideoAdPortrait or DrelmAdsType.VideoAdLandscape => GetVideoAd(),
            _ => null,
        };

    public void ResetAds(DrelmAdsType type) => Put(type, null);

    public void UpdateAdsData(Campaign campaign, AdsItem item, string adsFolder) =>
        Put(
            (DrelmAdsType)item.type,
            new DrelmAdsData
            {
                id = campaign.id,
                type = item.type,
                fileName = item.name,
                urlRedirect = item.installLink,
                filePath = Path.Combine(adsFolder, item.name),
            }
        );

    private static DrelmAdsData? Available(DrelmAdsData? slot) => slot?.IsAdsAvaiable() == true ? slot : null;

    private void Put(DrelmAdsType type, DrelmAdsData? slot)
    {
        switch (type)
        {
            case DrelmAdsType.Icon:
                icon = slot;
                break;
            case DrelmAdsType.VideoAdPortrait:
                videoPortrait = slot;
                break;
            case DrelmAdsType.VideoAdLandscape:
                videoLandscape = slot;
                break;
        }
    }
}
