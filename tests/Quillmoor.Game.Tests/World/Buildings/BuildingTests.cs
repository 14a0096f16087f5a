/*
 * Plays the hotel from chosen points in its quest line and checks what a building shows, charges
 * and offers there. A test starts a game placed just after a named quest, looks its buildings up
 * by id through MapManager, then moves the player, the clock or the data and reads the building's
 * own fields. Quests, items and the hotel's level are static data shared by the whole running
 * game, so a change made through them reaches the buildings without being passed to them.
 * Disposing the game at the end of a test closes that run.
 */
namespace Quillmoor.Game.Tests;

public sealed class BuildingTests
{
    /// <summary>
    /// A building that is not found is not reported here: the null-forgiving mark just quiets the
    /// compiler, so the failure comes at the first member that the test uses.
    /// </summary>
    private static T Building<T>(string id)
        where T : BaseBuilding => MapManager.Instance.GetObjectById<T>(id)!;

    /// <summary>
    /// The board is the parent of the progress bar, so it is the parent's activity that counts. A
    /// building without an upgrade bar, or with a bar that has no parent, throws here instead of
    /// answering false.
    /// </summary>
    private static bool IsOffered(BaseBuilding building) => building.progressBarUpgrade!.Node.Parent!.IsActive;

    /// <summary>Puts a quest of the hotel back among the running ones, as a quest panel or a shortcut would find it.</summary>
    private static void Reopen(string questId) =>
        DataWrapperQuest.MainQuest.Add(new QuestState(ConfigWrapperQuest.GetQuestData(questId)!));

    [Fact]
    public void A_building_stays_hidden_until_its_quest_and_then_keeps_a_part_payment_across_a_restart()
    {
        // The cash has to be less than the price of the site, or the payment below would finish
        // the building instead of leaving a part payment to keep.
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST).With(cash: 15);
        var (next, site) = (Building<BedRoom>("rm_0_3"), Building<BedRoom>("rm_0_2"));
        game.Wait(1);
        Assert.Equal(
            (BaseBuilding.HiddenState, BaseBuilding.SiteState),
            (next.levelHolder.CurrentIndex, site.levelHolder.CurrentIndex)
        );
        var price = site.unlockRequimentConfig[0].Count;

        game.Player.WalkTo(site.objectTakeResource.propTargetPos.Position);
        game.WaitUntil(() => game.Amount("c_1") == 0, 10);
        // An empty purse does not by itself prove that the site has booked the money, so a second
        // more passes before its progress is read.
        game.Wait(1);
        // The progress holds what is still owed, not what was paid: 15 cash toward a price of 100
        // would leave 85 here.
        Assert.Equal(price - 15, site.unlockProgress["c_1"]);

        game.Restart();
        game.WaitForPlay();
        // The restart replaces the running game, so the site is looked up again; the earlier
        // reference belongs to the run before.
        site = Building<BedRoom>("rm_0_2");
        Assert.Equal((BaseBuilding.SiteState, 0), (site.levelHolder.CurrentIndex, site.Level));
        Assert.Equal(price - 15, site.unlockProgress["c_1"]);
    }

    [Fact]
    public void An_upgrade_board_shows_only_while_its_quest_runs_and_a_level_already_reached_is_never_charged_again()
    {
        using var game = TestGame.In("Surface_1").After("q_pk_7_1_2");
        game.Wait(1);
        var (room, done) = (Building<BedRoom>("rm_2_2"), Building<BedRoom>("rm_0_1"));
        var carPark = Building<ParkingBuilding>("pk_7_1");
        var storehouse = Building<StorageBuilding>("st_7_1");
        Assert.False(IsOffered(carPark));
        // Both must be past level 1, because the quests reopened further down are named after a
        // level that these buildings have already reached.
        Assert.True(storehouse.Level > 1 && carPark.Level > 1);
        Assert.Equal(["q_rm_2_2_2"], DataWrapperQuest.MainQuest.Select(quest => quest.Id));
        // The board names the level that the payment leads to, one above the present one.
        var level = room.Level + 1;
        Assert.True(IsOffered(room) && !IsOffered(done));
        Assert.Equal(UnlockUI.LevelTitle(level), room.progressBarUpgrade!.acticeText.Text);
        Assert.Equal(level, room.progressBarUpgrade.currentlevel);

        // Quests for levels that were paid already: the car park and the storehouse pass over them, as the others do.
        Reopen($"q_pk_7_1_{carPark.Level}");
        Reopen($"q_st_7_1_{storehouse.Level}");
        // Both quests are put in the running list before the message goes out, so a building that
        // answers it by looking there does find its quest and has to turn it down by its own
        // level.
        Bus.Send(KeshMessageType.OnSpawnQuest, $"q_pk_7_1_{carPark.Level}", $"q_st_7_1_{storehouse.Level}");
        Assert.False(IsOffered(carPark) || IsOffered(storehouse));
    }

    [Theory]
    [InlineData("c_1", 300, true, true)]
    [InlineData("c_1", 1000, true, false)]
    [InlineData("s_1", 300, true, false)]
    [InlineData("c_1", 300, false, false)]
    public void The_bubble_offers_the_rest_of_a_part_paid_price_for_gems_and_nothing_it_cannot_work_out(
        string missingItem,
        int missing,
        bool hasRate,
        bool offers
    )
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        game.Wait(1);
        // Takes the exchange rate away by zeroing the coefficients, and has to come before the
        // rate is read. The division at the end is reached just when an offer is expected, which
        // is not so in this case.
        if (!hasRate)
            Array.Fill(ConfigWrapperMap.GetCurrentMapConfig()!.coefficient, 0);
        var rate = DataWrapperItem.ExchangeRateGemToCoin;
        var room = Building<BedRoom>("rm_0_1");
        // Price and progress are replaced by hand, so the cases do not hang on the configured
        // price. Of 1000, 300 missing means that 700 is paid; 1000 missing means that nothing is;
        // and s_1 is an item that the price does not list.
        room.upgradeRequimentConfig = [new CountObject("c_1", 1000)];
        room.upgradeProgress = new() { [missingItem] = missing };
        var bubble = PlayerController.Instance.notiThought;

        room.OnNotEnoughResource();

        Assert.Equal(offers, bubble.gemButton!.IsActive);
        // Integer division that rounds up, so a remainder still costs a whole gem. With a rate of
        // 70, 300 missing would give (300 + 69) / 70 = 5, where plain division gives 4.
        if (offers)
            Assert.Equal($"{(missing + rate - 1) / rate}", bubble.textValue!.Text);
    }

    [Theory]
    [InlineData("q_st_7_1_4", "cl_3_1", ShortcutFace.Video)]
    [InlineData("q_rm_2_1_3", "cl_2_1", ShortcutFace.Gems)]
    public void A_quest_with_a_shortcut_keeps_its_board_which_takes_the_price_with_the_shortcut_on_the_floor_beside_it(
        string after,
        string cleanerPost,
        ShortcutFace face
    )
    {
        // The cash covers the price in full and the gems are there to be left alone: the end of
        // the test checks that paying at the board spent none of them.
        using var game = TestGame.In("Surface_1").After(after).With(cash: 5000, gems: 10);
        game.Wait(1);
        var post = Building<BaseBuilding>(cleanerPost);
        var shortcut = UnlockByGemAdsController.Instance.Node.FindInChildren<UnlockByGemAdsUI>()!;
        Assert.Equal(face == ShortcutFace.Video, shortcut.adsState.ActiveSelf);
        Assert.True(IsOffered(post));
        var board = post.objectTakeResource.Node.Position;
        var beside = Vector2.Distance(board, shortcut.Node.Position);
        Assert.InRange(beside, 2, 3);
        var roads = IsometricPathFinding.Instance;
        // The shortcut's position is turned into a grid cell, whose road tile must be the walkable
        // one, so the player can step onto the shortcut.
        Assert.Equal(roads.walkable, roads.roadTileMap.GetTile(roads.gridLayout.WorldToCell(shortcut.Node.Position)));

        var level = post.Level;
        game.Player.WalkTo(board);
        game.WaitUntil(() => post.Level > level, 10);
        Assert.True(game.Amount("c_2") >= 10);
        Assert.Null(game.Videos.Playing);
        // The level was reached by paying cash, so the shortcut must go as well, although neither
        // gems nor a video was used.
        Assert.False(shortcut.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_storehouse_found_unbuilt_with_its_quests_done_or_none_is_built_and_shown_at_once(bool hasNoQuests)
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        game.Wait(1);
        var storehouse = Building<StorageBuilding>("st_7_1");
        // The storehouse is switched off before its levels are taken away, so that switching it on
        // again is the one moment at which it can notice that it is unbuilt.
        storehouse.Node.SetActive(false);
        storehouse.UI!.SetActive(false);
        while (storehouse.Level > 0)
            storehouse.buildingState.LevelDown();
        if (hasNoQuests)
            ConfigWrapperBuilding.GetBuildingData("st_7_1")!.unlockQuests = [];

        storehouse.Node.SetActive(true);

        // No frame is stepped after the activation, so the building, its look and its UI must all
        // be ready by the time SetActive returns.
        Assert.Equal((1, BaseBuilding.BuiltState), (storehouse.Level, storehouse.levelHolder.CurrentIndex));
        Assert.True(storehouse.UI!.IsActive);
    }

    [Fact]
    public void The_car_park_turns_into_a_site_at_its_level_and_the_camera_shows_it_once_the_level_up_is_closed()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        var carPark = Building<ParkingBuilding>("pk_7_1");
        var level = carPark.configBuilding!.levelUnlock;
        Assert.True(DataWrapperInfo.Level < level);
        Assert.Equal(BaseBuilding.HiddenState, carPark.levelHolder.CurrentIndex);

        while (DataWrapperInfo.Level < level)
        {
            var row = ConfigWrapperLevel.GetHotelLevelData(DataWrapperMap.CurrentMap.id, DataWrapperInfo.Level)!;
            // Adds just what the present level still lacks: with 30 of 100 gathered it gives 70.
            // The row is read anew on each pass because the level has risen, and the loop ends on
            // that rise alone.
            DataWrapperInfo.AddExp(row.exp - DataWrapperInfo.Exp);
        }
        // Checked without stepping a frame: the site appears as part of gaining the level, while
        // the camera has no job yet because the popups come first.
        Assert.Equal(BaseBuilding.SiteState, carPark.levelHolder.CurrentIndex);
        Assert.False(CameraController.Instance.HasFocusJobs);

        // The popup of each level is claimed in turn; the camera goes once the last has closed.
        game.WaitUntil(() => LevelUpUI.Instance is { hasClaimed: false, Node.IsActive: true });
        // The pattern binds the popup afresh on each pass. The wait after the tap gives the next
        // level's popup time to open; without it the loop could end between two popups.
        while (LevelUpUI.Instance is { hasClaimed: false, Node.IsActive: true } popup)
        {
            game.Tap(popup.btnJusClaim);
            game.Wait(1.5);
        }
        var pay = carPark.objectTakeResource.propTargetPos;
        game.WaitUntil(
            () => CameraController.Instance is { isFocusObjectOther: true } camera && camera.focusVC.Follow == pay,
            8
        );
        game.WaitForCamera();
        Assert.False(carPark.npc.ActiveSelf);
    }
}
