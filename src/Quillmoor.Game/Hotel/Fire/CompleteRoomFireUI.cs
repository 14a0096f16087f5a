/*
 * Shows what a beaten fire earned and hands it over on closing. RoomFireController spawns the
 * popup from Template, inactive, and queues it. OnStart fills the labels, and the claim and close
 * buttons both end in OnClickClose, which pays and then removes the popup.
 */
namespace Quillmoor.Game.Hotel;

/// <summary>The fire is out: closing the popup pays the experience and a gem's worth of cash, once.</summary>
public sealed class CompleteRoomFireUI : Component, IPopup
{
    public required Label expValue;
    public required Label coinValue;
    public required Animator popupAnimator;

    public static Template<CompleteRoomFireUI> Template { get; } = new(FirePopupLayouts.BuildComplete);

    public ClaimGuard Claim { get; } = new();

    protected override void OnStart()
    {
        expValue.Text = $"+{RoomFireController.RewardExp}";
        coinValue.Text = DataWrapperItem.ExchangeRateGemToCoin.Shorten();
    }

    /// <summary>Also the close button: it pays.</summary>
    public void OnClickClose()
    {
        // The node outlives the first press until the delayed Destroy below, so a second press
        // must stop here or it would pay again.
        if (!Claim.TryClaim())
            return;
        PopupManager.Instance.DisappearPopUpFullScreen();
        popupAnimator.Play(KitMotion.Disappear);
        PopupManager.Instance.RemovePopupToQueue(Node);
        DataWrapperInfo.AddExp(RoomFireController.RewardExp);
        ItemProp.Spawn(Constants.ID.EXP_ID, RoomFireController.RewardExp, coinValue.Node);
        var cash = DataWrapperItem.ExchangeRateGemToCoin;
        DataWrapperItem.AddItem(
            Constants.ID.PLAYER_ID,
            Constants.ID.COIN_ID,
            cash,
            nameof(DrelmController.SOURCE_RESOURCE.GAMEPLAY),
            "room_fire"
        );
        TopRegionController.Existing?.UpdateCoin(1, 1);
        ItemProp.Spawn(Constants.ID.COIN_ID, cash, coinValue.Node);
        Bus.Send(KeshMessageType.OnRoomFireSuccess);
        CameraController.Instance.ResetCam();
        // The delay leaves time for the Disappear clip and ignores the time scale, so slowed or
        // stopped game time does not hold it up.
        this.DelayInvoke(Node.Destroy, PopupExtension.UsualSeconds, followTimeScale: false);
    }
}
