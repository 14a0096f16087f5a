namespace Quillmoor.Game.Services;

/// <summary>
/// The button that earns a reward by a video, or by a ticket while the player has one. Its panel pays the reward.
/// <see cref="RewardedButtons"/> builds it.
/// </summary>
public sealed class VideoAdsBtnController : UiComponent, IMessageHandle
{
    public const string TUTORIAL_TICKET = "tutorial_ticket";

    public AdsTypeEnum adsType;
    public required StateSwitcher faces;
    public required KitButton adsButton;
    public required KitButton ticketButton;
    public required Node notifyObject;
    public bool needShowNoti;
    public required Label adsTextClaimAgain;

    /// <summary>The delay is in game time, so leave it off in a popup that stops the game.</summary>
    public bool delayInvoke;
    public float delayTimeInvoke = 1;

    /// <summary>Raised with the placement's name and "_ads" or "_ticket".</summary>
    public readonly Signal<string> OnWatchComplete = new();

    /// <summary>Raised twice for an earned video, once for any other, and never for a ticket.</summary>
    public readonly Signal OnAdsClose = new();

    private bool adsReady;

    public enum Face
    {
        ADS,
        TICKET,
        HIDE,
    }

    public Face CurrentFace => (Face)faces.CurrentIndex;

    /// <summary>The face that takes the next click.</summary>
    public KitButton ShownButton => CurrentFace == Face.TICKET ? ticketButton : adsButton;

    /// <summary>Both faces are grey and deaf while this is off.</summary>
    public bool Interactable
    {
        get => adsButton.Interactable;
        set => adsButton.Interactable = ticketButton.Interactable = value;
    }

    private static bool HasTicket => DataWrapperItem.Ticket > 0;

    private string VideoSource => $"{adsType}_ads";

    private float ClickDelay => delayInvoke ? delayTimeInvoke : 0;

    protected override void OnEnable()
    {
        Bus.Subscribe(this, KeshMessageType.OnUseTicket, KeshMessageType.OnDataChange);
        SetupButton(isLogShow: true);
    }

    protected override void OnDisable() => Unsubscribe();

    public void Handle(Message message)
    {
        if (
            message.type == KeshMessageType.OnUseTicket
            || message is { type: KeshMessageType.OnDataChange, data: [_, Constants.ID.TICKET_ID, ..] }
        )
            SetupButton(isLogShow: false);
    }

    /// <summary>Shows the face that the ticket count asks for, also after <see cref="HideButton"/>.</summary>
    public void SetupButton(bool isLogShow)
    {
        if (HasTicket)
        {
            Show(Face.TICKET);
            return;
        }

        if (isLogShow)
            DrelmController.Existing?.LogAdShow(VideoSource, "");
        Show(Face.ADS);
        if (adsTextClaimAgain.Node.Find<LocalizedText>() is { Enabled: true } caption)
            caption.Refresh();
        AutoCheckVideoAds();
        notifyObject.SetActive(needShowNoti);
    }

    /// <summary>Hides both faces, and follows the ticket count no more until it is enabled again. A click under way goes on.</summary>
    public void HideButton()
    {
        Unsubscribe();
        Show(Face.HIDE);
    }

    /// <summary>Writes the same plain words on both faces.</summary>
    public void SetCaption(string text)
    {
        adsTextClaimAgain.Node.Find<LocalizedText>()?.Enabled = false;
        adsButton.Caption.Text = ticketButton.Caption.Text = text;
    }

    public void CheckVideoAds(string adsName) =>
        adsReady =
            (adsName == nameof(AdsTypeEnum.none) || AdsController.Instance.CanShowAds(adsName))
            && AdsController.Instance.IsRewardVideoAdsReady(adsName);

    public void AutoCheckVideoAds() => CheckVideoAds(adsType.ToString());

    /// <summary>The result of the last check.</summary>
    public bool HasAds() => adsReady;

    public void OnClickWatchAds() => this.DelayInvoke(WatchVideo, ClickDelay);

    public void OnClickUseTicket()
    {
        if (HasTicket)
            this.DelayInvoke(SpendTicket, ClickDelay);
    }

    private void WatchVideo()
    {
        DrelmController.Existing?.LogAdClick(VideoSource, "");
        if (!CheckInternetPopup.CheckInternetConnection())
            CheckInternetPopup.Instance.Display(false);
        else if (AdsController.Instance.IsRewardVideoAdsReady())
            AdsController.Instance.ShowVideoReward(OnVideoEarned, OnVideoClosed);
        else
            NotifyTextController.Existing?.ShowNotify(Localization.Get("text_description_ads_not_ready"));
    }

    private void OnVideoEarned()
    {
        DrelmController.Existing?.LogAdViewed(VideoSource, "");
        OnWatchComplete.Invoke(VideoSource);
    }

    private void OnVideoClosed()
    {
        Log.Info($"On Ads Close , can claim reward = {AdsController.Instance.canClaimRewrad}");
        OnAdsClose.Invoke();
    }

    private void SpendTicket()
    {
        // Another click may have taken the last one during the delay.
        if (!HasTicket)
            return;
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, Constants.ID.TICKET_ID, 1, adsType.ToString());
        TopRegionController.Existing?.UpdateTicket(1, 1);
        Bus.Send(KeshMessageType.OnUseTicket);
        OnWatchComplete.Invoke($"{adsType}_ticket");
    }

    private void Show(Face face) => faces.ChangeState((int)face);

    private void Unsubscribe() => Bus.Unsubscribe(this, KeshMessageType.OnUseTicket, KeshMessageType.OnDataChange);
}
