/*
 * Shows a room's present look beside the VIP look and sells the latter for gems or a video. The
 * opener sets OnClaimReward and then calls Show. Both ways of paying must win the popup's claim
 * before Pay runs, so one showing pays once, and Pay ends by closing the popup.
 */
using System.Globalization;

namespace Quillmoor.Game.Progression;

/// <summary>Offers a room the VIP look for gems or a video, with bonus experience and two ability tokens.</summary>
public sealed class UpgradeRoomVipPopup : BasePopup<UpgradeRoomVipPopup>
{
    public const int GemPrice = 5;
    public const int Tokens = 2;

    /// <summary>
    /// Both pictures use this level, whatever the level of the room.
    /// </summary>
    private const int ShownLevel = 3;
    /// <summary>
    /// The number of flying icons only; the experience granted comes from the config.
    /// </summary>
    private const int ExpIcons = 10;

    public required Image currentRoomImage;
    public required Image vipRoomImage;
    public required Animator popupAnimator;

    /// <summary>Set by the opener before each showing: it applies the VIP look.</summary>
    public Action? OnClaimReward;

    public void Show(int currentSkin)
    {
        LoadPicture(currentRoomImage, currentSkin);
        LoadPicture(vipRoomImage, SkinRoomPanel.VipSkin);
        Enqueue();
    }

    public void ClickGemButton()
    {
        // An already claimed popup is turned away before TrySpend, so a second click costs no
        // gems.
        if (!Claim.IsOpen || !Gems.TrySpend(GemPrice, "room_vip"))
            return;
        Claim.TryClaim();
        Pay(nameof(DrelmController.SOURCE_RESOURCE.GAMEPLAY));
    }

    public void ClickAdsButton() { }

    /// <summary>Also the video's completion.</summary>
    public void OnWatchAdsComplete(string source)
    {
        if (Claim.TryClaim())
            Pay(source);
    }

    /// <summary>
    /// Closing without a claim leaves OnClaimReward uncalled, so the look isn't applied.
    /// </summary>
    public override void OnClickClose()
    {
        Dequeue();
        this.ClosePopup();
    }

    /// <summary>
    /// Callers must hold the claim, as nothing is checked here. The icons start from the VIP
    /// picture, so they are spawned before the close.
    /// </summary>
    private void Pay(string source)
    {
        OnClaimReward?.Invoke();
        DataWrapperInfo.AddExp(ConfigWrapperCommon.GetConfig().bonusExpRoomVip);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Constants.ID.ABILITY_RESOURCE, Tokens, source, "room_vip");
        TopRegionController.Existing?.UpdateAbilityResource(1, 1);
        ItemProp.Spawn(Constants.ID.ABILITY_RESOURCE, Tokens, vipRoomImage.Node);
        ItemProp.Spawn(Constants.ID.EXP_ID, ExpIcons, vipRoomImage.Node);
        OnClickClose();
    }

    /// <summary>
    /// For a map id of 1 and skin 2 the path is "Skins/1_skin_room_3_2.png".
    /// </summary>
    private static void LoadPicture(Image image, int skin) =>
        SpriteManager.LoadSprite(
            string.Format(
                CultureInfo.InvariantCulture,
                "Skins/{0}_skin_room_{1}_{2}.png",
                DataWrapperMap.CurrentMap.id,
                ShownLevel,
                skin
            ),
            sprite => image.Sprite = sprite
        );
}
