/*
 * Brings a hotel to the moment before a feature's guide starts, sets the guide off and walks it to
 * the step to be pictured. The usual path is After, InHotel or Finished for the progress, Reach,
 * PayAt or a direct call for the trigger, then WaitForLift and TapGuide in turns. The guides share
 * one TutorialOverlay, so WaitForLift also asks the guide's own step machine which step it is at.
 * To replay a guide already seen, its key leaves the save before the restart, and the guide is
 * looked up after it.
 */
namespace Quillmoor.Playtest;

/// <summary>The key step of each feature's guide, as a player meets it in the real hotel.</summary>
internal sealed class FeatureGuideShots : IShotList
{
    /// <summary>
    /// The usual limit for a guide's next step; waits that hang on guests or on walking pass longer
    /// ones of their own.
    /// </summary>
    private const double LiftSeconds = 15;

    /// <summary>
    /// OpenWashroom returns its guide for ShowStorageRoom to use, so it is wrapped in a lambda that
    /// drops the result.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Of("guide-ability-upgrade", ShowAbilityUpgrade),
            Of("guide-fund-free", ShowFundFree),
            Of("guide-daily-offer", ShowDailyOffer),
            Of("guide-storage-toilets", game => OpenWashroom(game)),
            Of("guide-storage-room", ShowStorageRoom),
            Of("guide-order-button", ShowOrderButton),
            Of("guide-order-arrow-by-missions", ShowOrderArrowByMissions),
            Of("guide-map-notice", ShowMapNotice),
            Of("notice-last-hotel-full", ShowLastHotelNotice),
            Of("guide-map-go", ShowMapGo),
            Of("guide-skin-bonus", ShowSkinBonus),
            Of("guide-prestige-hotel", ShowPrestigeFirstHotel),
            Of("guide-prestige-button", ShowPrestigeButton),
            Of("guide-restaurant-guest", ShowRestaurantGuest),
            Of("guide-gym-desk", ShowGymDesk),
            Of("guide-bar-counter", ShowBarCounter),
            Of("guide-takeaway-oven", ShowTakeAwayOven),
            Of("guide-zone-refill", ShowZoneRefill),
            Of("guide-ticket-button", ShowTicketButton),
        ];

    private static TutorialOverlay Overlay => TutorialOverlay.Instance;

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    /// <summary>What a build, upgrade or opened zone reports, and the end of its presentation.</summary>
    private static void Reach(string questId)
    {
        // The quest's requirement supplies the message's content, so the quest counts as met
        // without anything being built. An id that starts with "Surface_" is a zone and is
        // reported by id alone; another is reported as an upgrade with the count that the quest
        // asks for.
        var target = ConfigWrapperQuest.GetQuestData(questId)!.requirement;
        if (target.id.StartsWith("Surface_", StringComparison.Ordinal))
            Bus.Send(KeshMessageType.OnUnlockZone, target.id);
        else
            Bus.Send(KeshMessageType.OnUpgrade, target.id, target.Count);
        // Sent last, so that the quest's progress is in before its completion is triggered.
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
    }

    private static void WaitForLift(GameDriver game, StepMachine machine, string step)
    {
        // Both must hold in the same frame: the overlay may be lifting for another guide, and the
        // step may have begun before its lift. Step names are mostly method names, hence the
        // callers' nameof.
        game.WaitUntil(() => Overlay.IsLifting && machine.CurrentState?.Name == step, LiftSeconds);
        game.Wait(1.2);
    }

    private static void TapGuide(GameDriver game)
    {
        // Taps the overlay's own tap area, not the button lifted beneath it, and lets two frames
        // pass so that the guide can react before the next wait.
        var tap = Overlay.tapArea.Get<Button>();
        game.WaitUntil(() => tap.IsClickable, LiftSeconds);
        game.Click(tap.Node.ScreenPoint);
        game.Step(2);
    }

    /// <summary>Starts again without a guide's key, as a player who has not seen it.</summary>
    private static void Forget(GameDriver game, string key)
    {
        // The key goes before the restart, so that the guides start up without it. Anything found
        // in the scene earlier should be looked up again afterwards.
        DataManager.Instance.gameData.tutorials.RemoveAll(found => found == key);
        game.Restart();
        game.WaitForPlay();
    }

    private static void ShowAbilityUpgrade(GameDriver game)
    {
        game.After("q_wc_0_1_1");
        // The guide is fetched before Reach, which sets it going; the tap then moves it from its
        // click step to the upgrade step.
        var guide = SceneTree.Find<UnlockAbilityState>()!;
        Reach("q_rm_0_2_2");
        WaitForLift(game, guide.stateMachine, UnlockAbilityState.ClickStepName);
        TapGuide(game);
        WaitForLift(game, guide.stateMachine, nameof(guide.OnUpgradeState));
    }

    /// <summary>The shop turned to its daily offers, as the guide turns it, with the free one lifted.</summary>
    private static void ShowDailyOffer(GameDriver game)
    {
        game.After("q_rm_0_3_2");
        DataManager.Instance.gameData.tutorials.RemoveAll(found => found == DailyOfferPackElement.FIRST_DAILYOFFER);
        game.Wait(1);
        // The shop is opened by a direct call, and the lift below is made here with an empty
        // action, so no step machine is waited for.
        ShopPanelController.Instance.OnClickShowDailyPackages();
        game.Wait(1.5);
        var free = SceneTree.FindNode(DailyOfferShopTutorial.FreeButtonName)!;
        Overlay.Lift(free, () => { }, ("text_tut_claim_free", "Tap to claim it."));
        game.Wait(1.2);
    }

    private static void ShowFundFree(GameDriver game)
    {
        game.After("q_rm_0_3_3");
        // The level is set before Reach, so that it already stands at 4 when the guide starts.
        DataWrapperInfo.Level = 4;
        var guide = SceneTree.Find<HotelFundTutorial>()!;
        Reach("q_zn_1");
        WaitForLift(game, guide.stateMachine, nameof(guide.OnClickLevelState));
        TapGuide(game);
        WaitForLift(game, guide.stateMachine, nameof(guide.OnFreeState));
    }

    private static UnlockStorageTutorial OpenWashroom(GameDriver game)
    {
        game.After("q_rm_0_1_2");
        // Unlocks the first washroom directly, with no payment and no walk. The guide may not
        // exist until then, so it is waited for before it is fetched.
        MapManager
            .Instance.GetObjectsById(WCRoom.RegistryKey)
            .OfType<WCRoom>()
            .First(room => room.id == WCRoom.FirstRoomId)
            .Unlock();
        game.WaitUntil(() => SceneTree.Find<UnlockStorageTutorial>() is not null, LiftSeconds);
        var guide = SceneTree.Find<UnlockStorageTutorial>()!;
        // Waits on the step alone and not on the overlay, for this step is a focus on the
        // washroom; the 2.5 seconds after it let the view settle.
        game.WaitUntil(() => guide.stateMachine.CurrentState?.Name == nameof(guide.OnFocusWCState), LiftSeconds);
        game.Wait(2.5);
        return guide;
    }

    private static void ShowStorageRoom(GameDriver game)
    {
        var guide = OpenWashroom(game);
        // The button to press belongs to the out-of-paper sign of the list's second entry, so that
        // sign has to be there.
        var find = guide.wc!.listRoom[1].paperOutObject!.FindInChildren<Button>()!;
        game.Click(find.Node.ScreenPoint);
        game.Wait(3);
    }

    private static void ShowOrderButton(GameDriver game)
    {
        game.After("q_rc_7_1_1");
        Reach(Customer.RoomOrderQuest);
        var guide = SceneTree.Find<OrderTutorial>()!;
        var desk = game.PlayerDesk;
        PlayerController.Instance.rb.Position = desk.activePoint.Position;
        // Any step will do, as long as the overlay lifts. The long limit leaves time for guests to
        // come to the desk where the player now stands.
        game.WaitUntil(() => Overlay.IsLifting && guide.stateMachine.CurrentState is not null, 240);
        game.Wait(1.2);
    }

    /// <summary>
    /// The arrow to the trolley with the player standing where the trolley lies under the daily missions' button: it
    /// stands beside the button and points at the trolley.
    /// </summary>
    private static void ShowOrderArrowByMissions(GameDriver game)
    {
        ShowOrderButton(game);
        var guide = SceneTree.Find<OrderTutorial>()!;
        TapGuide(game);
        // The arrow must be out and the view back on the player, since the steps below move the
        // view by moving the player.
        game.WaitUntil(() => guide.arrow!.IsActive && CameraController.Instance.IsFocusPlayer(), 30);
        var camera = Camera.Top!;
        var missions = SceneTree
            .FindAll<Button>()
            .First(button => button.Node.IsActive && button.Node.Name == TopBarLayout.DailyMissionButton);
        // The view follows the player a little behind: the player is moved again once it has caught up.
        for (var pass = 0; pass < 3; pass++)
        {
            // The offset from the world point under the button to the arrow's position. With the
            // arrow at (10, 4) and the button over (7, 9) it is (3, -5); once the view has moved
            // as far as the player, the button lies over (10, 4). Later passes take up what the
            // view still lagged behind.
            var aside = guide.arrow!.Position - camera.ScreenToWorld(missions.Node.ScreenRect.Center);
            game.TeleportPlayer(PlayerController.Instance.Node.Position + aside);
            game.Wait(2);
        }
    }

    private static void ShowMapGo(GameDriver game)
    {
        game.Finished("Surface_1");
        // A finished hotel has this guide behind it, so its key is removed to make it come again.
        Forget(game, MapTutorial.KEY_TUTORIAL);
        var guide = SceneTree.Find<MapTutorial>()!;
        WaitForLift(game, guide.stateMachine, nameof(guide.OnClickIconMapState));
        TapGuide(game);
        WaitForLift(game, guide.stateMachine, nameof(guide.ChangeMapState));
    }

    /// <summary>Back in the finished first hotel, whose notice is read before the map's guide comes.</summary>
    private static void ShowMapNotice(GameDriver game)
    {
        game.Finished("Surface_1");
        // As in Forget, but without its wait for play: the notice is what is waited for after the
        // restart.
        DataManager.Instance.gameData.tutorials.RemoveAll(found => found == MapTutorial.KEY_TUTORIAL);
        // Arriving finished has told today's notice already: the shot is of a first arrival.
        Prefs.DeleteKey(DataWrapperQuest.FullHotelNoticeKey + DataWrapperMap.CurrentMap.id);
        game.Restart();
        game.WaitUntil(() => ShownNotice is not null, LiftSeconds);
        game.Wait(4);
    }

    /// <summary>Arriving in the finished last hotel, after which no hotel comes.</summary>
    private static void ShowLastHotelNotice(GameDriver game)
    {
        game.Finished("Surface_5");
        // Without this mark removed before the restart, the notice would count as told and the
        // wait below would run out.
        Prefs.DeleteKey(DataWrapperQuest.FullHotelNoticeKey + DataWrapperMap.CurrentMap.id);
        game.Restart();
        game.WaitUntil(() => ShownNotice is not null, LiftSeconds);
        game.Wait(2);
    }

    /// <summary>
    /// Null while there is no popup manager or no notice on show, so it can be polled right after a
    /// restart.
    /// </summary>
    private static NotifyPopup? ShownNotice =>
        PopupManager.Existing?.Node.FindAllInChildren<NotifyPopup>().FirstOrDefault(popup => popup.Node.IsShown());

    private static void ShowSkinBonus(GameDriver game)
    {
        game.InHotel("Surface_2");
        // The quest is reached once the player may move, when the arrival is over.
        game.WaitUntil(() => PlayerController.Instance is { IsLockMovement: false }, LiftSeconds);
        TutorialSteps.ReachFirstQuest();
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        var unlock = SceneTree.Find<UnlockSkinTutorial>()!;
        WaitForLift(game, unlock.stateMachine, nameof(unlock.OnClickState));
        TapGuide(game);
        // The second guide sits inside the ability popup, so it is looked up when the tap has
        // opened that popup. From there its own step machine is followed, not the first guide's.
        game.WaitUntil(() => AbilityPopupController.Existing is { Node.IsActive: true }, LiftSeconds);
        var skins = AbilityPopupController.Instance.Node.FindInChildren<SkinTutorial>()!;
        WaitForLift(game, skins.stateMachine, nameof(skins.OnClickSkinBtnState));
        TapGuide(game);
        WaitForLift(game, skins.stateMachine, nameof(skins.OnFocusSkinOverviewState));
        TapGuide(game);
        WaitForLift(game, skins.stateMachine, nameof(skins.OnFocusSkinBonusState));
    }

    private static void ShowPrestigeButton(GameDriver game)
    {
        game.InHotel("Surface_2");
        game.After("q_h2_rm_1_1_1");
        // The restart comes after the progress is made and before Reach, so that the guide is
        // listening without its key when the quest is met.
        Forget(game, "pretige_tutorial");
        var guide = SceneTree.Find<PrestigeTutorial>()!;
        Reach("q_h2_rm_1_2_1");
        WaitForLift(game, guide.stateMachine, nameof(guide.OnClickMapButtonState));
        TapGuide(game);
        WaitForLift(game, guide.stateMachine, nameof(guide.OnClickMap1State));
        TapGuide(game);
        WaitForLift(game, guide.stateMachine, nameof(guide.OnClickPretigeState));
    }

    /// <summary>In the fourth hotel, whose map opens far above the first hotel, the map has gone down to it.</summary>
    private static void ShowPrestigeFirstHotel(GameDriver game)
    {
        game.InHotel("Surface_4");
        // Unlike ShowPrestigeButton, this starts from the hotel's first quest, and it stops at the
        // step on the first hotel without tapping it.
        Forget(game, "pretige_tutorial");
        var guide = SceneTree.Find<PrestigeTutorial>()!;
        game.WaitUntil(() => PlayerController.Instance is { IsLockMovement: false }, LiftSeconds);
        TutorialSteps.ReachFirstQuest();
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        WaitForLift(game, guide.stateMachine, nameof(guide.OnClickMapButtonState));
        // The map button does not answer while the view shows the next quest.
        while (guide.stateMachine.CurrentState?.Name == nameof(guide.OnClickMapButtonState))
        {
            // The step's name tells whether a tap was taken: while it is unchanged, the tap is
            // repeated every half second.
            TapGuide(game);
            game.Wait(0.5);
        }
        WaitForLift(game, guide.stateMachine, nameof(guide.OnClickMap1State));
    }

    /// <summary>The second hotel at the level of a service, with the zone before it open.</summary>
    private static void Before(GameDriver game, string quest, int level)
    {
        game.InHotel("Surface_2");
        game.After(quest);
        // The level is set before the restart, so that the hotel starts up at it. The money is set
        // last, in the currency of the hotel now running, and pays at the board in PayAt.
        DataWrapperInfo.Level = level;
        game.Restart();
        game.WaitForPlay();
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, DataWrapperInfo.HotelCurrency, 5000);
    }

    /// <summary>Pays at a board by standing on it, as the player does.</summary>
    private static void PayAt(GameDriver game, Node point)
    {
        // The player is placed once movement is unlocked. The three seconds on the spot let the
        // board take its payment, so the player needs enough money beforehand.
        game.WaitUntil(() => PlayerController.Instance is { IsLockMovement: false }, LiftSeconds);
        PlayerController.Instance.rb.Position = point.Position;
        game.Wait(3);
    }

    private static void ShowRestaurantGuest(GameDriver game)
    {
        Before(game, "q_zn_h2_2", level: 5);
        var guide = SceneTree.Find<RestaurantTutorial>()!;
        PayAt(game, ZoneManager.Instance.GetZoneObject("Surface_2_restaurant")!.objectTakeResource!.Node);
        // Waits for the guide's step and not for a lift; the minute allows for a guest to reach
        // the servery.
        game.WaitUntil(() => guide.stateMachine.CurrentState?.Name == nameof(guide.OnFocusServeryState), 60);
        game.Wait(2.2);
    }

    private static void ShowGymDesk(GameDriver game)
    {
        Before(game, "q_zn_h2_3", level: 8);
        PayAt(game, ZoneManager.Instance.GetZoneObject("Surface_2_gym")!.objectTakeResource!.Node);
        // This guide is followed by its arrow, which the gym, the bar and the takeaway share
        // through one ArrowTutorial.
        game.WaitUntil(() => ArrowTutorial.Instance.Node.IsActive, 60);
        game.Wait(0.3);
    }

    private static void ShowBarCounter(GameDriver game)
    {
        Before(game, "q_tut_h2", level: 9);
        // The bar is paid for at the building's own board, where the restaurant and the gym are
        // paid for at a zone's. The lookup's result is cast to reach that board.
        PayAt(
            game,
            ((BaseBuilding)MapManager.Instance.GetObjectByExactlyId(BarTutorial.BarId)!).objectTakeResource.Node
        );
        game.WaitUntil(() => ArrowTutorial.Instance.Node.IsActive, 60);
        game.Wait(1.5);
    }

    private static void ShowZoneRefill(GameDriver game)
    {
        game.After("q_zn_1");
        QuestUI.Instance.FocusQuestByIdQuest("q_zn_2");
        // Inactive nodes are searched too, as the guide's node may be switched off when it is
        // looked up.
        var refill = SceneTree.Find<UnlockZoneTutorial>(includeInactive: true)!;
        game.WaitUntil(() => refill.continueText.IsActive, 30);
        game.Wait(0.5);
    }

    private static void ShowTicketButton(GameDriver game)
    {
        game.After("q_zn_1");
        // Sets the count to exactly one ticket, whatever the save held, before the map is opened.
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, Constants.ID.TICKET_ID, 1);
        MapCanvasController.Instance.Display();
        MapCanvasController.Instance.ShowMapInfoPopup(Constants.ID.FIRST_MAP);
        game.Wait(1);
        var guide = TicketTutorial.Instance;
        // Runs the guide's routine directly, so the shot does not depend on the game's own trigger
        // for it. The map popup has to be open by then, as the steps lift parts of it.
        guide.StartRoutine(guide.IEStartTutorial());
        WaitForLift(game, guide.stateMachine, nameof(guide.OnFocusResourceState));
        TapGuide(game);
        WaitForLift(game, guide.stateMachine, nameof(guide.OnTicketButtonState));
    }

    private static void ShowTakeAwayOven(GameDriver game)
    {
        game.InHotel("Surface_2");
        game.After("q_h2_rm_2_2_3");
        // Reports the takeaway's quest as met, on top of progress made in the second hotel, and
        // the arrow then shows that the guide has begun.
        Reach(TakeAwayController.Quest);
        game.WaitUntil(() => ArrowTutorial.Instance.Node.IsActive, 15);
        game.Wait(1.5);
    }
}
