namespace Quillmoor.Drelm.Ads;

/// <summary>A small in-house ad that appears <see cref="delay"/> seconds after its scene starts, if one is ready.</summary>
public sealed class DrelmAdsIcon : Component
{
    public DrelmAdsData? adsData;
    public required Image adsImage;
    public required Node iconBackground;

    /// <summary>Whole seconds of real time.</summary>
    public int delay = 10;

    /// <summary>Reports the click and opens the store page.</summary>
    public void OnClickAds()
    {
        if (adsData is null)
            return;
        DrelmAds.ActionAds(ActionAdsData.AdsActionType.Click, adsData.type, adsData.id, null, null);
        AdLinks.Open(adsData.urlRedirect);
    }

    protected override void OnStart() => StartRoutine(Appear());

    private IEnumerator<Wait> Appear()
    {
        iconBackground.SetActive(false);
        yield return Wait.RealSeconds(delay);
        if (AdInhouseController.Instance is not { } controller)
            yield break;

        adsData = controller.GetAdsData(DrelmAdsType.Icon);
        if (adsData is null)
        {
            controller.LoadAds(DrelmAdsType.Icon);
            yield break;
        }
        controller.ShowAd(DrelmAdsType.Icon, ShowPicture);
    }

    private void ShowPicture(DrelmAdsData slot)
    {
        if (!slot.IsAdsAvaiable())
            return;
        if (App.Current.Find<IImageDecoder>()?.Decode(File.ReadAllBytes(slot.GetAdsPath())) is not { } picture)
            return;
        adsImage.Sprite = new TextureSprite(picture);
        iconBackground.SetActive(true);
    }
}
