/*
 * Tests the skin screen: how a skin is unlocked by videos, gems or a reward, when it is put on,
 * and what the grid, the frames and the bonus totals show. Opened reaches the screen through the
 * ability popup's skin tab; Preview then picks a skin, and the buying calls act on the skin
 * previewed last. Owned and worn skins are checked in DataWrapperSkin, and the cells are checked
 * against that data.
 */
namespace Quillmoor.Game.Tests.Progression;

public class SkinTests
{
    private static SkinCanvasController Screen => SkinCanvasController.Instance;

    /// <summary>
    /// Each tap with a ticket in hand counts as one video watched. Two of three leave the skin
    /// locked at "2 / 3"; the third unlocks it and puts it on without a further click.
    /// </summary>
    [Fact]
    public void A_video_skin_counts_its_videos_and_the_last_unlocks_and_dresses_the_player()
    {
        using var game = Opened();
        Preview("skin_main_2");
        Assert.Equal("0 / 3", Screen.adsText.Text);

        var button = Screen.unlockByAds.FindInChildren<VideoAdsBtnController>()!;
        game.Tickets = 3;
        for (var video = 0; video < 2; video++)
        {
            game.Tap(button.ShownButton);
            // The count goes up only some time after the tap, so each video is waited out before
            // the next.
            game.Wait(1.5);
        }
        Assert.Equal(("2 / 3", false), (Screen.ticketText.Text, DataWrapperSkin.GetSkinById("skin_main_2").IsUnlock));

        game.Tap(button.ShownButton);
        game.Wait(1.5);
        Assert.Equal("skin_main_2", DataWrapperSkin.CurrentSkin.ID);
        Assert.True(Screen.selectedObject.IsActive);
        Assert.True(Cell("skin_main_2").usingObject.IsActive);
    }

    /// <summary>
    /// The price is 20 gems: with 19 the purchase is refused and the shop opens, with 20 it goes
    /// through and leaves 0.
    /// </summary>
    [Fact]
    public void A_gem_skin_needs_its_whole_price_and_the_right_cell_shows_it_after_the_grid_is_refilled()
    {
        using var game = Opened();
        game.With(gems: 19);
        Preview("skin_main_1");
        Screen.OnClickBuyGem();
        Assert.False(DataWrapperSkin.GetSkinById("skin_main_1").IsUnlock);

        // The shop opened for the gems closes onto the skins as they were, counters lifted and the HUD away.
        var shop = ShopPanelController.Instance;
        Assert.True(shop.Node.IsActive);
        shop.OnClickClose();
        game.Wait(1);
        Assert.True(Screen.Node.IsActive);
        Assert.True(TopRegionController.Instance.resourceHolder.OverrideSorting);
        Assert.True(PopupManager.Instance is { IsHudAway: true, lockCamera: true });

        // A skin that arrives meanwhile moves up the grid, and the cells are refilled in the new order.
        DataWrapperSkin.AddSkin("skin_main_13");
        Screen.LoadSkinElement(DataWrapperSkin.GetAllSkinData());
        game.With(gems: 20);
        // The preview was made before the refill, so this purchase must still go to skin_main_1,
        // whichever cell holds it now.
        Screen.OnClickBuyGem();

        Assert.Equal((0, "skin_main_1"), (DataWrapperItem.Gem, DataWrapperSkin.CurrentSkin.ID));
        var shown = Screen.skinElementInstance.Select(cell => cell.data!.ID).ToList();
        // No skin may stand in two cells after the refill.
        Assert.Equal(shown.Distinct(), shown);
        Assert.False(Cell("skin_main_1").lockIcon.IsActive);
        Assert.False(Cell("skin_main_13").lockIcon.IsActive);
    }

    [Fact]
    public void A_skin_from_elsewhere_says_where_and_one_given_while_previewed_is_worn()
    {
        using var game = Opened();
        Preview("skin_main_11");
        Assert.Equal(SkinCanvasController.LockState, Screen.stateMachineBonus.CurrentState?.Name);
        Assert.Contains("<color=#FFED56>", Screen.textConditionUnLock.Text);
        Assert.Contains(ConfigWrapperMap.GetMapConfig("Surface_3")!.ShownName, Screen.textConditionUnLock.Text);
        Assert.False(Screen.hotelFundButton.IsActive);

        Preview("skin_main_5");
        // The reward arrives while its skin is on view, so it is worn at once and already marked
        // as seen.
        RewardPayment.Grant("skin_main_5", 1, 1, "GAMEPLAY");
        Assert.Equal("skin_main_5", DataWrapperSkin.CurrentSkin.ID);
        Assert.Equal(SkinData.Seen, DataWrapperSkin.GetSkinById("skin_main_5").NotiNewSkin);
        Assert.Equal($"{DataWrapperSkin.GetAllBonusIncome()}%", Screen.totalBonusIncome.Text);
    }

    [Fact]
    public void Owned_bonuses_add_up_to_at_most_500_percent_income_and_100_percent_speed()
    {
        using var game = Opened();
        foreach (var skin in ConfigWrapperSkin.GetAllSkinConfig())
        {
            // Changes the loaded config so that the sums run past both caps: five skins at 120
            // would make 600, and three at 45 would make 135.
            skin.bonus[0].value = skin.bonus[0].idBonus == "hotelBonus" ? 120 : 45;
            DataWrapperSkin.AddSkin(skin.skin_id);
        }
        Preview("skin_main_2");

        Assert.Equal((500, 100), (DataWrapperSkin.GetAllBonusIncome(), DataWrapperSkin.GetAllBonusSpeedRun()));
        Assert.Equal(("500%", "100%"), (Screen.totalBonusIncome.Text, Screen.totalBonusSpeedRun.Text));
    }

    /// <summary>
    /// The quest played to is the one that opens the skin tab; short of it the tap on the tab would
    /// not lead here.
    /// </summary>
    private static TestGame Opened()
    {
        var game = TestGame.In("Surface_1").After(AbilityPopupController.UNLOCK_SKIN_QUEST);
        game.Tap(BottomRegionController.Instance.abilityBtn.Get<Button>());
        game.WaitUntil(() => AbilityPopupController.Instance.Node.IsActive);
        game.Tap(AbilityPopupController.Instance.skinTab);
        game.WaitUntil(() => SkinCanvasController.Existing is { Node.IsActive: true });
        return game;
    }

    [Fact]
    public void Every_cell_wears_the_frame_of_its_tier_and_the_tiers_look_apart()
    {
        using var game = Opened();
        game.Wait(0.5);
        foreach (var cell in Screen.skinElementInstance.Where(cell => cell.data is not null))
            Assert.Same(TierFrameArt.Frame(cell.Config.tier), cell.tierImage.Sprite);
        var tiers = Screen.skinElementInstance.Select(cell => cell.Config.tier).Distinct().ToList();
        // The grid must show each tier that has a frame, or the comparison of frames below would
        // leave some out.
        Assert.Equal(TierFrameArt.Tiers.Order(), tiers.Order());
        Assert.Equal(tiers.Count, tiers.Select(TierFrameArt.Frame).Distinct().Count());
    }

    private static void Preview(string skinId) => Cell(skinId).OnCLickView();

    /// <summary>
    /// Looks the cell up anew on each call, because a refill can give a cell another skin. Single
    /// fails the test if the skin is missing or shown twice.
    /// </summary>
    private static SkinElement Cell(string skinId) =>
        Screen.skinElementInstance.Single(cell => cell.data?.ID == skinId);
}
