/*
 * Checks the popup that offers three looks after a bed room is upgraded. BedRoom.Upgrade moves the
 * view and opens the popup; taking a look, free, for gems or for a video, saves the skin, and the
 * room's quest completes after that choice. Highlighting a look changes only the popup, so the
 * tests compare currentSkinPanel with the saved skin. The last test covers the separate VIP offer,
 * which reports to its opener through OnClaimReward.
 */
namespace Quillmoor.Game.Tests.Progression;

public class RoomUpgradeTests
{
    private static UpgradeRoomPopupController Popup => UpgradeRoomPopupController.Instance;

    /// <summary>
    /// Throws unless exactly one panel has this skin. In these tests 1 is the free look, 2 the one
    /// for gems and 3 the one for a video.
    /// </summary>
    private static SkinRoomPanel Look(int skin) => Popup.skinRoomItems.Single(look => look.skinId == skin);

    /// <summary>
    /// Returns with the popup open and no look taken; the extra half second lets it settle before a
    /// test taps on it.
    /// </summary>
    private static BedRoom Upgrade(TestGame game)
    {
        var room = SceneTree.FindAll<BedRoom>().Single(room => room.id == "rm_0_1");
        room.Upgrade();
        game.WaitUntil(() => Popup.Node.IsActive);
        game.Wait(0.5);
        return room;
    }

    /// <summary>
    /// Reads the stored skin, which can differ from the look highlighted in the popup.
    /// </summary>
    private static int Saved(BedRoom room) => DataWrapperMap.CurrentMap.GetBuilding(room.id).Skin;

    [Fact]
    public void The_looks_show_as_the_view_reaches_the_upgraded_room_and_the_view_stays_there_while_they_show()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1");
        var room = SceneTree.FindAll<BedRoom>().Single(room => room.id == "rm_0_1");
        var camera = CameraController.Instance;

        room.Upgrade();
        // Waits for the length of the camera's blend plus a quarter second, so a popup that comes
        // much later than the view fails here.
        game.Wait(camera.FocusBlendSetting!.Blends[0].Duration + 0.25);
        Assert.True(Popup.Node.IsActive);
        Assert.True(CameraController.IsRendered(room.Node.Position, 0));

        // Long enough to show that the view does not go back to the player while no look is
        // chosen.
        game.Wait(5);
        Assert.True(Popup.Node.IsActive);
        Assert.False(camera.IsFocusPlayer());
    }

    [Fact]
    public void A_later_hotels_looks_pay_in_its_own_cash()
    {
        using var game = TestGame.In("Surface_5").After("q_h5_cl_0_1_1");
        SceneTree.FindAll<BedRoom>().Single(room => room.id == "h5_rm_0_1").Upgrade();
        game.WaitUntil(() => Popup.Node.IsActive);

        var cash = DataWrapperInfo.HotelCurrency;
        // If both hotels used the same cash, the icon check below would prove nothing.
        Assert.NotEqual(Constants.ID.COIN_ID, cash);
        // The icon is a sibling of the amount's label. Its sprite is compared at the icon's own
        // width, because Icons.Get picks by id and width.
        Assert.All(
            Popup.skinRoomItems,
            look =>
                Assert.Contains(
                    look.rewardCoin.Node.Parent!.Children.Select(node => node.Find<Image>()).OfType<Image>(),
                    icon => icon.Sprite == Icons.Get(cash, icon.Node.Width)
                )
        );
    }

    [Fact]
    public void An_upgraded_room_offers_three_looks_and_only_a_choice_completes_its_quest()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1");
        var completed = game.Listen(KeshMessageType.OnCompleteQuest);
        var room = Upgrade(game);
        game.Wait(3);

        Assert.Equal("Level 2", Popup.levelText!.Text);
        Assert.Equal(1, Popup.currentSkinPanel?.skinId);
        Assert.All(Popup.skinRoomItems, look => Assert.NotNull(look.IconRoom.Sprite));
        var exp = ConfigWrapperQuest.GetQuestData("q_rm_0_1_2")!.exp;
        // The bonus is added only to the third look; the second shows the quest's plain
        // experience.
        Assert.Equal($"+{exp + ConfigWrapperCommon.GetConfig().bonusExpRoomVip}", Look(3).rewardExp.Text);
        Assert.Equal($"+{exp}", Look(2).rewardExp.Text);
        Assert.Empty(completed);

        // This button only highlights: the current panel becomes 2 while the saved skin stays 1.
        game.Tap(Look(2).Node.FindInChildren<Button>()!);
        Assert.Equal(2, Popup.currentSkinPanel?.skinId);
        Assert.False(Look(1).chooseImage.ActiveSelf);
        Assert.Equal(1, Saved(room));

        // The KitButton takes the look. The quest completes some time later, hence the wait before
        // the check.
        game.Tap(Look(1).Node.FindInChildren<KitButton>()!);
        game.Wait(2);
        Assert.Equal(["q_rm_0_1_2"], completed.Select(message => message.Text()));
        Assert.Equal(1, Saved(room));
        Assert.False(Popup.Node.IsActive);
    }

    [Fact]
    public void The_vip_look_takes_a_video_and_brings_its_bonus_once_and_the_others_ignore_a_video()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1");
        var room = Upgrade(game);
        var exp = DataWrapperInfo.Exp;

        // A finished video counts for the third look alone, so these calls must leave the popup
        // open and waiting.
        Look(1).OnClickWatchAds("IAA");
        Look(2).OnClickWatchAds("IAA");
        Assert.True(Popup.Node.IsActive);

        game.WatchVideo(Look(3).Node.FindInChildren<VideoAdsBtnController>());
        // A second video and a late free choice arrive after the look is taken; neither may change
        // the skin or pay the bonus again.
        Look(3).OnClickWatchAds("IAA");
        Look(1).OnClickGetFree();

        Assert.Equal(3, Saved(room));
        // The quest's own experience comes when the look has settled; the bonus comes at once, and once.
        Assert.Equal(exp + ConfigWrapperCommon.GetConfig().bonusExpRoomVip, DataWrapperInfo.Exp);
        Assert.False(Popup.Claim.IsOpen);
    }

    /// <summary>
    /// With 12 gems the look costs 5 and leaves 7. With 3 the purchase is refused, the gems stay
    /// and the free look is taken instead.
    /// </summary>
    [Theory]
    [InlineData(12, 7, 2)]
    [InlineData(3, 3, 1)]
    public void The_second_look_costs_five_gems_once(int gems, int left, int skin)
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1").With(gems: gems);
        var room = Upgrade(game);
        var pay = Look(2).Node.FindInChildren<KitButton>(includeInactive: false)!;
        // Lets the button take in the gem count before its face is read.
        game.Step();
        Assert.Equal(gems < SkinRoomPanel.GemPrice, pay.ShowsShort);

        game.Tap(pay);
        // Repeats the purchase past the button: a second charge would leave 2 of the 12 gems
        // instead of 7.
        Look(2).OnClickGetByGem();
        if (skin == 1)
            Look(1).OnClickGetFree();

        Assert.Equal((left, skin), (game.Amount("c_2"), Saved(room)));
    }

    [Fact]
    public void The_vip_offer_calls_its_opener_first_then_pays_tokens_and_experience_once_for_five_gems()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1").With(gems: 11);
        var (tokens, exp) = (game.Amount("c_3"), DataWrapperInfo.Exp);
        var order = new List<string>();
        var offer = UpgradeRoomVipPopup.Instance;
        // Notes the token count at the moment of the call, which proves that the opener runs
        // before the tokens are paid.
        offer.OnClaimReward = () => order.Add($"opener {game.Amount("c_3")}");
        offer.Show(currentSkin: 1);
        game.WaitUntil(() => offer.Node.IsActive);
        game.Wait(0.5);
        Assert.NotNull(offer.vipRoomImage.Sprite);

        game.Tap(offer.Node.FindInChildren<KitButton>()!);
        // Both further ways to claim come after the payment and must do nothing: a second charge
        // would leave 1 gem, not 6.
        offer.ClickGemButton();
        offer.OnWatchAdsComplete("IAA");

        Assert.Equal([$"opener {tokens}"], order);
        Assert.Equal((6, tokens + 2), (game.Amount("c_2"), game.Amount("c_3")));
        Assert.Equal(exp + ConfigWrapperCommon.GetConfig().bonusExpRoomVip, DataWrapperInfo.Exp);
    }
}
