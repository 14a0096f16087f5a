/*
 * Runs one choice of the room upgrade popup. Init fills in the picture, experience and income for
 * the room's level, and OnClickPreView tries the look on the map and tells the controller which
 * panel is current. The free, gem and video buttons each go through the controller's claim and
 * then meet in Claim, which keeps the look, adds the VIP bonus and hands over to the controller's
 * Finish.
 */
using System.Globalization;

namespace Quillmoor.Game.Progression;

/// <summary>One look that an upgraded room may take: its picture, what it brings, and its price.</summary>
public sealed class SkinRoomPanel : Component
{
    public const int GemPrice = 5;
    public const int VipSkin = 3;

    private const float SecondsBeforePreview = 0.25f;

    public required int skinId;
    public required Node chooseImage;
    public required Node iconView;
    public required Image IconRoom;
    public required Label rewardExp;
    public required Label rewardCoin;
    public required UpgradeRoomPopupController controller;

    public BedRoom? currentRoom { get; private set; }

    public int countExp { get; private set; }

    private static int VipBonus => ConfigWrapperCommon.GetConfig().bonusExpRoomVip;

    public void Init(BedRoom room)
    {
        currentRoom = room;
        var level = room.Level;
        // The first look starts as the chosen one: its marks show at once, its preview on the map
        // follows after the short delay.
        var isFirst = skinId == 1;
        chooseImage.SetActive(isFirst);
        iconView.SetActive(isFirst);
        if (isFirst)
            this.DelayInvoke(OnClickPreView, SecondsBeforePreview);

        // For hotel "Surface_1", level 2 and look 3 this gives
        // "Skins/Surface_1_skin_room_2_3.png".
        var address = string.Format(
            CultureInfo.InvariantCulture,
            "Skins/{0}_skin_room_{1}_{2}.png",
            DataWrapperMap.CurrentMap.id,
            level,
            skinId
        );
        SpriteManager.LoadSprite(address, sprite => IconRoom.Sprite = sprite);

        // Taken from the quest for this room and level, or 0 without such a quest. The VIP bonus
        // goes only into the label, so countExp stays the same for each look.
        countExp = ConfigWrapperQuest.GetQuestData($"q_{room.id}_{level}")?.exp ?? 0;
        rewardExp.Text = $"+{countExp + (skinId == VipSkin ? VipBonus : 0)}";
        var incomes = ConfigWrapperMap.GetCurrentMapConfig()?.homeIncomes ?? [];
        // Levels start at 1 and the array at 0, so level 2 reads incomes[1]. A level outside the
        // table shows 0.
        var income = level >= 1 && level <= incomes.Length ? incomes[level - 1] : 0;
        rewardCoin.Text = $"+{income.ToString(CultureInfo.InvariantCulture)}";
    }

    /// <summary>Shows this look on the map, without keeping it.</summary>
    public void OnClickPreView()
    {
        currentRoom?.ChangeSkin(skinId);
        chooseImage.SetActive(true);
        iconView.SetActive(true);
        controller.DisplayCurrent(this);
    }

    public void UnDisplay()
    {
        chooseImage.SetActive(false);
        iconView.SetActive(false);
    }

    public void OnClickGetFree()
    {
        if (controller.Claim.TryClaim())
            Claim();
    }

    public void OnClickGetByGem()
    {
        // The claim is checked before paying, so that no gems go to a closed one, and taken only
        // afterwards, so that a failed payment leaves it open.
        if (!controller.Claim.IsOpen || !Gems.TrySpend(GemPrice, "room_vip", "GamePlay"))
            return;
        controller.Claim.TryClaim();
        Claim();
    }

    /// <summary>The video was watched, or a ticket spent; only the VIP look is sold so.</summary>
    public void OnClickWatchAds(string source)
    {
        // The look is tested first, so that a call on another panel does not use up the claim.
        if (skinId != VipSkin || !controller.Claim.TryClaim())
            return;
        Log.Info($"Claim skin room by {source}");
        Claim();
    }

    /// <summary>Keeps the look; the VIP look also brings its bonus experience.</summary>
    public void Claim()
    {
        // Selects this panel and look again, in case another one was previewed last.
        OnClickPreView();
        currentRoom?.ApplySkin(skinId, runFx: true);
        // Only the bonus is added here; the quest's own experience is paid by QuestUI when that
        // quest is completed.
        if (skinId == VipSkin)
            DataWrapperInfo.AddExp(VipBonus);
        controller.Finish();
    }
}
