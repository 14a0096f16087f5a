/*
 * Runs one showing of the VIP offer, from Init to a claim, a tap on the background or the end of
 * the wait. Init must come first, since the countdown stands still until it has set the time left.
 * The three ways to accept meet in ClaimOffer, which lets one claim through, tells the controller
 * and closes.
 */
namespace Quillmoor.Game.Progression;

/// <summary>
/// Welcomes the VIP guest: free the first time, then for a video or 3 gems. It closes by itself when the VIP stops
/// waiting, and pays once per showing.
/// </summary>
public sealed class CustomerVipPopup : Component, IPopup
{
    public const int GemPrice = 3;

    public required Node freeButton;
    public required VideoAdsBtnController adsButton;
    public required Node gemButton;
    public required Button background;
    public required Animator popupAnimator;
    public CustomerVipController? controller;
    public float delayAutoClose;

    private float autoCloseCount;
    private bool isCounting;

    public static Template<CustomerVipPopup> Template { get; } = new(CustomerVipLayout.Build);

    public ClaimGuard Claim { get; } = new();

    public void Init(CustomerVipController owner)
    {
        controller = owner;
        // The key's presence marks the free welcome as used. OnClickFree writes it, so a first
        // offer that runs out unclaimed leaves the next one free.
        var isFirst = !Prefs.HasKey(CustomerVip.FirstVipKey);
        freeButton.SetActive(isFirst);
        adsButton.Node.SetActive(!isFirst);
        gemButton.SetActive(!isFirst);
        // The first offer cannot be dismissed by tapping beside it; it ends by the free button or
        // the countdown.
        background.Interactable = !isFirst;
        // A stamp 30 ahead of the device clock keeps the popup open until 30 of Time.Delta have
        // added up; one that is not ahead closes it at the first update.
        delayAutoClose =
            DataWrapperTimestamp.GetTimestamp(BuffCatalog.VipWait, TimeManager.TimeLocalDevice)
            - TimeManager.TimeLocalDevice;
        autoCloseCount = 0;
        isCounting = true;
    }

    protected override void OnUpdate()
    {
        if (!isCounting)
            return;
        if (autoCloseCount >= delayAutoClose)
            OnClickClose();
        autoCloseCount += Time.Delta;
    }

    public void OnClickFree()
    {
        if (!Claim.IsOpen)
            return;
        Prefs.SetInt(CustomerVip.FirstVipKey, 1);
        ClaimOffer();
    }

    public void OnClickGemBtn()
    {
        // The claim is tested before the spending, so a second tap after a claim costs no gems.
        if (Claim.IsOpen && Gems.TrySpend(GemPrice, "VipG", "Booster"))
            ClaimOffer();
    }

    /// <summary>The video was watched, or a ticket spent.</summary>
    public void OnClickWatchAds(string source)
    {
        Log.Info($"Claim vip by {source}");
        ClaimOffer();
    }

    public void OnClickClose()
    {
        // Stops the countdown, so OnUpdate does not ask for closing again while the popup goes
        // away.
        isCounting = false;
        this.ClosePopup(Node.Destroy);
    }

    private void ClaimOffer()
    {
        if (!Claim.TryClaim())
            return;
        DataWrapperInfo.AddTutorial(CustomerVipController.TutorialKey);
        controller?.OnPlayerOffer();
        OnClickClose();
    }
}
