using System.Globalization;

namespace Quillmoor.Drelm.Ads;

/// <summary>
/// An in-house video over the whole screen. It counts down <see cref="waitTime"/> seconds of real time, then pays and
/// shows its close and install buttons, as its end card. A creative that is gone shows no picture but counts down all
/// the same.
/// </summary>
public sealed class DrelmVideoAds : Component
{
    public DrelmAdsData? adsData;
    public required FramePlayer videoPlayer;
    public required Image videoImage;
    public required Node closeBtn;
    public required Node installBtn;
    public required Label countDownText;
    public required Image countDownCircle;
    public Texture? renderTexture;
    public Action? onClose;
    public Action? onUserEarnedReward;
    public float eslapseTime;
    public float waitTime = 15;
    public int width = 1920;
    public int height = 1080;

    /// <summary>Makes a view from a template. It stays across scene changes until it is closed.</summary>
    public static DrelmVideoAds Spawn(
        Template<DrelmVideoAds> template,
        DrelmAdsData slot,
        Action? onUserEarnedReward,
        Action? onClose
    )
    {
        var view = template.Spawn(SceneTree.Kept.Root);
        view.Init(slot, onUserEarnedReward, onClose);
        return view;
    }

    public void Init(DrelmAdsData slot, Action? onUserEarnedReward, Action? onClose) =>
        (adsData, this.onUserEarnedReward, this.onClose) = (slot, onUserEarnedReward, onClose);

    /// <summary>The install button: reports the click and opens the store page.</summary>
    public void OnClickAds()
    {
        if (adsData is null)
            return;
        DrelmAds.ActionAds(ActionAdsData.AdsActionType.Click, adsData.type, adsData.id, null, null);
        AdInhouseController.Instance?.OnClickAd(adsData);
    }

    public void OnClickClose()
    {
        if (renderTexture is not null)
            renderTexture.IsDiscarded = true;
        videoPlayer.Stop();
        Node.Destroy();
        if (adsData is not null)
            AdInhouseController.Instance?.OnCLoseAd(adsData);
        onClose?.Invoke();
    }

    protected override void OnStart()
    {
        if (adsData is { } slot && slot.IsAdsAvaiable())
        {
            renderTexture = new Texture(width, height);
            videoPlayer.Play(slot.GetAdsPath(), renderTexture);
            videoImage.Sprite = new TextureSprite(renderTexture);
        }
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        closeBtn.SetActive(false);
        installBtn.SetActive(false);
        eslapseTime = 0;
        while (eslapseTime < waitTime)
        {
            countDownText.Text = (waitTime - eslapseTime).ToString(CultureInfo.InvariantCulture);
            countDownCircle.FillAmount = 1 - eslapseTime / waitTime;
            yield return Wait.RealSeconds(1);
            eslapseTime += 1;
        }

        countDownCircle.Node.SetActive(false);
        countDownText.Node.SetActive(false);
        closeBtn.SetActive(true);
        installBtn.SetActive(true);
        onUserEarnedReward?.Invoke();
    }
}
