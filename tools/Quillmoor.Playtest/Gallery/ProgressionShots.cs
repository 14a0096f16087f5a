/*
 * Sets up the progress screens by writing straight into the saved data and then opening the screen
 * through its controller. A set-up first jumps to the quest or finished hotel it needs, then
 * changes levels, items or claims, and only then shows the popup, so that it opens on those
 * values. The pass shots that need a running pass share StartPass and overwrite parts of its state
 * afterwards. Where a part of the game reacts to progress, a message on the Bus stands for the
 * player's action, and it has to come after the data it depends on.
 */
namespace Quillmoor.Playtest;

/// <summary>The daily missions, the login calendar, the master-key pass, the ability track and the skins.</summary>
internal sealed class ProgressionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("progress-missions", ShowMissions),
            Of("progress-missions-go-finished", ShowGoInFinishedHotel),
            Of("progress-calendar", game => ShowCalendar(game, claim: false)),
            Of("progress-calendar-claimed", game => ShowCalendar(game, claim: true)),
            Of("progress-pass", ShowPass),
            Of("progress-pass-late", ShowLatePass),
            Of("progress-pass-nothing-to-claim", ShowPassWithNothingToClaim),
            Of("progress-pass-hud", ShowPassButton),
            Of("progress-pass-guide", ShowPassGuide),
            Of("progress-pass-key-box", ShowKeyBox),
            Of("progress-abilities", game => ShowAbilities(game, special: false)),
            Of("progress-abilities-special", game => ShowAbilities(game, special: true)),
            Of("progress-skins", game => ShowSkins(game, "skin_main_2")),
            Of("progress-skins-later-hotel", game => ShowSkins(game, "skin_main_4")),
            Of("progress-room-look", ShowRoomLook),
        ];

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    private static void ShowMissions(GameDriver game)
    {
        game.After(DailyMissionController.UNLOCK_QUEST);
        game.Wait(1);
        // Progress comes from messages, as it would in play: twenty cleaned rooms, then one room
        // unlocked and one restock. They are sent before the list is shown, and the first row is
        // claimed afterwards.
        for (var count = 0; count < 20; count++)
            Bus.Send(KeshMessageType.OnPlayerCleanRoom);
        Bus.Send(KeshMessageType.OnUnlockRoom);
        Bus.Send(KeshMessageType.OnPlayerRestock);
        DailyMissionUI.Instance.Show();
        game.Wait(1);
        DailyMissionUI.Instance.elements[0].OnClickClaim();
        game.Wait(1.5);
    }

    /// <summary>The first room at its second level, with its looks to choose from.</summary>
    private static void ShowRoomLook(GameDriver game)
    {
        game.After("q_cl_0_1_1");
        game.Wait(1);
        UpgradeRoomPopupController.Spawn(MapManager.Instance.GetObjectById<BedRoom>("rm_0_1")!);
        game.Wait(1.5);
    }

    /// <summary>
    /// Gives a pass in progress: level 4, the first free and premium rewards already claimed, and
    /// five of the pass item. Callers change the level or start the pass anew only after this call,
    /// as it would write over their values.
    /// </summary>
    private static void StartPass(GameDriver game)
    {
        game.After("q_cl_0_1_2");
        // The player's level has to reach the unlock level before the message goes out, since the
        // message itself carries no level.
        DataWrapperInfo.Level = ConfigWrapperMasterKey.Config!.levelUnlock;
        Bus.Send(KeshMessageType.OnCloseLevelupUI);
        DataWrapperMasterKey.MasterKeyData.Level = 4;
        DataWrapperMasterKey.AddClaimedReward("master_free_1");
        DataWrapperMasterKey.AddClaimedReward("master_premium_1");
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, BattlePassMasterKeyManager.ItemId, 5);
    }

    private static void ShowPass(GameDriver game)
    {
        StartPass(game);
        BattlePassMasterKeyManager.Instance.ShowPopup();
        game.Wait(1.5);
    }

    /// <summary>Far along the track, where the list has scrolled toward its foot.</summary>
    private static void ShowLatePass(GameDriver game)
    {
        StartPass(game);
        // Replaces the 4 from StartPass before the popup is shown, so that the list opens at level
        // 17.
        DataWrapperMasterKey.MasterKeyData.Level = 17;
        BattlePassMasterKeyManager.Instance.ShowPopup();
        game.Wait(1.5);
    }

    /// <summary>A new pass: every row ahead, and nothing to claim yet.</summary>
    private static void ShowPassWithNothingToClaim(GameDriver game)
    {
        StartPass(game);
        // The two rewards that StartPass marked as claimed stay so, which is why going back to
        // level 1 leaves no reward waiting.
        DataWrapperMasterKey.MasterKeyData.Level = 1;
        BattlePassMasterKeyManager.Instance.ShowPopup();
        game.Wait(1.5);
    }

    private static void ShowPassButton(GameDriver game)
    {
        StartPass(game);
        MasterKeyIconUIController.Instance.ShowButton();
        game.Wait(4.5);
    }

    /// <summary>Go for a room to build in the finished first hotel: what it says, over the map that it opens.</summary>
    private static void ShowGoInFinishedHotel(GameDriver game)
    {
        game.Finished("Surface_1");
        game.Wait(1);
        DailyMissionUI.Instance.Show();
        // The row is looked up and clicked only once the list is active. The click goes to the
        // button's place on the screen, so the button must be on view by then.
        game.WaitUntil(() => DailyMissionUI.Instance.Node.IsActive);
        game.Wait(0.5);
        var go = DailyMissionUI.Instance.elements.First(row => row.con.id == "build_room").goGroup;
        game.Click(go.FindInChildren<KitButton>()!.Node.ScreenPoint);
        game.Wait(0.8);
    }

    private static void ShowPassGuide(GameDriver game)
    {
        StartPass(game);
        // The fresh pass and the forgotten tutorial come after StartPass and before the quest
        // message below, because that message sets the guide off. The three items are added last,
        // on top of the new data.
        DataWrapperMasterKey.InitNewMasterKeyGameData();
        DataManager.Instance.gameData.tutorials.Remove(BattlePassMasterKeyManager.TUTORIAL_KEY);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, BattlePassMasterKeyManager.ItemId, 3);
        Bus.Send(KeshMessageType.OnCompleteQuest, "q_rm_0_1_3");
        game.WaitUntil(() => TutorialOverlay.Instance.IsLifting);
        TutorialOverlay.Click(TutorialOverlay.Instance.tapArea);
        game.WaitUntil(() => TutorialOverlay.Instance.IsLifting);
        game.Wait(1);
    }

    private static void ShowKeyBox(GameDriver game)
    {
        game.After("q_tut_0");
        // Here the pass is reached without StartPass, so no level, claim or item is written for
        // it. Only the player's level is raised before the message.
        DataWrapperInfo.Level = ConfigWrapperMasterKey.Config!.levelUnlock;
        Bus.Send(KeshMessageType.OnCloseLevelupUI);
        game.Wait(2);
    }

    private static void ShowAbilities(GameDriver game, bool special)
    {
        game.After(AbilityPopupController.UNLOCK_SKIN_QUEST);
        DataWrapperInfo.LevelAbility = 3;
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Constants.ID.ABILITY_RESOURCE, special ? 1 : 5);
        BottomRegionController.Instance.OnClickAbility();
        game.Wait(1.5);
        if (special)
        {
            // The popup opened at level 3; raising the level under it makes the upgrade start from
            // 4, with the single resource item given above.
            DataWrapperInfo.LevelAbility = 4;
            AbilityPopupController.Instance.OnClickUpgrade();
            game.Wait(1.5);
        }
    }

    private static void ShowSkins(GameDriver game, string previewed)
    {
        game.After(AbilityPopupController.UNLOCK_SKIN_QUEST);
        // Both changes come before the popup opens: one skin owned, and another partly earned with
        // its Processing at 2.
        DataWrapperSkin.AddSkin("skin_main_10");
        DataWrapperSkin.GetSkinById("skin_main_2").Processing = 2;
        BottomRegionController.Instance.OnClickAbility();
        game.Wait(1);
        AbilityPopupController.Instance.OnClickSkinBtn();
        game.Wait(0.5);
        var screen = SkinCanvasController.Instance;
        // Cells may have no data, hence the null check inside the search. The previewed id must
        // belong to one of the cells, as Find gives null otherwise.
        screen.View(screen.skinElementInstance.Find(cell => cell.data?.ID == previewed)!);
        game.Wait(1);
    }

    private static void ShowCalendar(GameDriver game, bool claim)
    {
        game.After(DailyRewardController.UNLOCK_QUEST);
        DataManager.Instance.gameData.dailyRewardClaimed = 3;
        // The last claim is put one day back, so that with three days claimed the next one is due
        // when the calendar opens.
        DataWrapperTimestamp.SetTimestamp(DailyRewardUI.CLAIM_KEY, TimeManager.TimeLocalDevice - Utils.SecondsPerDay);
        DailyRewardUI.Instance.Show();
        game.Wait(1.5);
        if (claim)
        {
            DailyRewardUI.Instance.OnClickClaim(1);
            game.Wait(1.5);
        }
    }
}
