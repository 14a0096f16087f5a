namespace Quillmoor.Game.Hotel;

/// <summary>
/// The room was lost to the fire: it can be bought back at once for a gem or a video, once per showing; closed unpaid,
/// the room waits for its reopening to be paid in cash.
/// </summary>
public sealed class FailedFireRoomPopup : Component, IPopup
{
    public const int GemPrice = 1;

    public BedRoom? room;
    public required Animator popupAnimator;

    public static Template<FailedFireRoomPopup> Template { get; } = new(FirePopupLayouts.BuildFailed);

    public ClaimGuard Claim { get; } = new();

    public void OnClickGemBtn()
    {
        if (!Claim.IsOpen || !Gems.TrySpend(GemPrice, "Fire"))
            return;
        Claim.TryClaim();
        room?.ReUnlock();
        OnClose();
    }

    /// <summary>A press on the video button holds the popup until the video has paid or closed.</summary>
    public void OnPressWatch() => Claim.TryHold();

    /// <summary>The video was watched, or a ticket spent.</summary>
    public void OnClickWatchBtn(string source)
    {
        if (!Claim.TryClaimHeld() && !Claim.TryClaim())
            return;
        room?.ReUnlock();
        OnClose();
    }

    public void OnAdsClose()
    {
        if (Claim.IsHeld)
            Claim.Release();
    }

    public void OnClose()
    {
        if (!Node.IsActive || popupAnimator.State == KitMotion.Disappear)
            return;
        PopupManager.Instance.DisappearPopUpFullScreen();
        popupAnimator.Play(KitMotion.Disappear);
        PopupManager.Instance.RemovePopupToQueue(Node);
        CameraController.Instance.ResetCam();
        this.DelayInvoke(Node.Destroy, PopupExtension.UsualSeconds, followTimeScale: false);
    }

    void IPopup.OnClickClose() => OnClose();
}
