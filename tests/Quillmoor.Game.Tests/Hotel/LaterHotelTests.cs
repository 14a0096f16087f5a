namespace Quillmoor.Game.Tests;

/// <summary>The alpine lodge and the dusk tower, played from their first guest to their last quest on their own plans.</summary>
public sealed class LaterHotelTests
{
    private const int BuildingQuest = 2;
    private const double QuestSeconds = 30;

    [Theory]
    [InlineData("Surface_4", 12)]
    [InlineData("Surface_5", 15)]
    public void Every_quest_is_completed_in_its_order_at_its_board(string hotel, int bedrooms)
    {
        using var game = TestGame.In(hotel);
        var completed = game.Listen(KeshMessageType.OnCompleteQuest);
        PlayFirstGuest(game);
        Assert.True(DataWrapperQuest.IsQuestCompletedInMap(DataWrapperQuest.FIRST_QUEST_IN_HOTEL));

        while (game.OpenQuests.Any())
        {
            var quest = WaitForABoard(game);
            var (building, point) = PayPoint(quest)!.Value;
            game.With(cash: game.Amount(DataWrapperInfo.HotelCurrency) + Price(quest, building));
            game.Player.WalkTo(point);
            AnswerUntil(game, () => DataWrapperQuest.IsQuestCompleted(quest.id), $"{quest.id} is not completed");
        }

        // Each once, and each after those that it follows. A board that the player stands at may take the next level's price
        // at once, and a quest that can be cut short may be done by its shortcut beside the board.
        var order = completed.Select(message => message.Text()).ToList();
        var quests = ConfigWrapperQuest.GetAllMainQuestsByMap(hotel);
        Assert.Equal(quests.Select(quest => quest.id).Order(), order.Order());
        Assert.All(
            quests,
            quest => Assert.All(quest.previous, before => Assert.True(order.IndexOf(before) < order.IndexOf(quest.id)))
        );
        Assert.Equal(ConfigWrapperLevel.MaxLevelHotel(), DataWrapperInfo.Level);
        var rooms = FloorPlan.Load(hotel).All(PlaceKind.Bedroom).ToList();
        Assert.Equal(bedrooms, rooms.Count);
        Assert.All(rooms, room => Assert.Equal(RoomStyle.Levels, game.Room(room.Id).Level));
    }

    [Theory]
    [InlineData("Surface_4", "c_5")]
    [InlineData("Surface_5", "c_6")]
    public void Finished_its_staff_check_guests_in_who_sleep_use_a_washroom_and_pay_in_the_shared_cash(
        string hotel,
        string cash
    )
    {
        using var game = new TestGame().Finished(hotel);
        Assert.Equal(cash, DataWrapperInfo.HotelCurrency);
        Assert.False(game.Desks.forPlayerObject!.ActiveSelf);
        var held = game.Amount(cash);

        game.WaitUntil(() => game.Guests.Any(guest => guest.toilet is not null), 120);
        game.Player.WalkTo(game.Desks.CashTransform.Position);
        game.WaitUntil(() => game.Amount(cash) > held, 10);
    }

    [Theory]
    [InlineData("Surface_4")]
    [InlineData("Surface_5")]
    public void Finished_the_player_walks_to_every_piece_of_every_bedroom(string hotel)
    {
        using var game = new TestGame().Finished(hotel);
        foreach (var room in FloorPlan.Load(hotel).All(PlaceKind.Bedroom))
        {
            foreach (var piece in game.Room(room.Id).listFurniture.Where(piece => piece.Node.IsActive))
                game.Player.WalkTo(piece.activePoint.Position);
        }
    }

    [Theory]
    [InlineData("Surface_4")]
    [InlineData("Surface_5")]
    public void Finished_a_vip_is_welcomed_in_the_lobby_tours_the_hotel_and_leaves_its_tip(string hotel)
    {
        using var game = new TestGame().Finished(hotel);
        var controller = SceneTree.Find<CustomerVipController>()!;
        var vip = controller.customer;
        game.WaitUntil(() => vip.customerState == CustomerVip.State.Waitting, controller.timeRespawn + 60);

        game.Player.TeleportTo(controller.Node.Position);
        game.WaitUntil(
            () => PopupManager.Instance.Node.FindInChildren<CustomerVipPopup>() is { Node.IsActive: true },
            5
        );
        PopupManager.Instance.Node.FindInChildren<CustomerVipPopup>()!.OnClickFree();
        var dropped = 0;
        game.WaitUntil(
            () =>
            {
                dropped = Math.Max(dropped, vip.countCashDrop);
                return !vip.Node.ActiveSelf;
            },
            120
        );
        Assert.Equal(CustomerVip.FirstTip, dropped);
    }

    [Theory]
    [InlineData("Surface_4")]
    [InlineData("Surface_5")]
    public void A_prestige_starts_it_again_from_its_first_guest_with_its_star(string hotel)
    {
        using var game = new TestGame().Finished(hotel);
        game.Tap(BottomRegionController.Instance.mapBtn.Get<Button>());
        game.Wait(0.5);
        var map = MapCanvasController.Instance;
        map.ShowMapInfoPopup(hotel);
        game.Tap(map.mapInfoPopup.prestigeButton);
        map.prestigePopup.OnClickLetsGo();
        game.WaitForPlay();

        var state = DataWrapperMap.GetMapById(hotel)!;
        Assert.Equal((hotel, 1, 1), (DataWrapperMap.CurrentMap.id, state.starmap, state.levelMap));
        Assert.Equal([DataWrapperQuest.FIRST_QUEST_IN_HOTEL], game.OpenQuests);
        Assert.NotNull(SceneTree.Find<WelcomeTutorial>());
        Assert.True(game.PlayerDesk.Node.IsActive);
    }

    [Theory]
    [InlineData("Surface_3", "Surface_4")]
    [InlineData("Surface_4", "Surface_5")]
    public void The_map_opens_each_at_the_top_level_of_the_hotel_before_and_travels_there(string before, string hotel)
    {
        using var game = new TestGame().Finished(before);
        Assert.True(DataWrapperMap.GetMapById(hotel)!.isUnlock);
        game.Tap(BottomRegionController.Instance.mapBtn.Get<Button>());
        game.Wait(0.5);
        var map = MapCanvasController.Instance;
        map.maps.Single(cell => cell.mapID == hotel).OnClickIconHotel();
        game.Tap(map.mapInfoPopup.moveButton);
        game.WaitForPlay();

        Assert.Equal(hotel, DataWrapperMap.CurrentMap.id);
        Assert.Equal([DataWrapperQuest.FIRST_QUEST_IN_HOTEL], game.OpenQuests);
        Assert.NotNull(SceneTree.Find<WelcomeTutorial>());
        game.WaitUntil(() => game.CanWalk && game.HudAnswers, 20);
    }

    [Theory]
    [InlineData("Surface_4")]
    [InlineData("Surface_5")]
    public void The_first_receptionist_takes_the_desk_over_at_the_next_quest(string hotel)
    {
        var prefix = hotel == "Surface_4" ? "h4" : "h5";
        using var game = TestGame.In(hotel).After($"q_{prefix}_cl_0_1_1");
        Assert.True(game.PlayerDesk.Node.IsActive);
        var staffDesk = game.Desks.listFrontDesk[0];
        Assert.False(staffDesk.Node.IsActive);
        Assert.Equal([CharacterType.Receptionist], staffDesk.charactersCanActive);

        var hire = ConfigWrapperQuest.GetQuestData($"q_{prefix}_rc_0_1_1")!;
        var (building, point) = PayPoint(hire)!.Value;
        game.With(cash: Price(hire, building));
        game.Player.WalkTo(point);
        AnswerUntil(game, () => DataWrapperQuest.IsQuestCompleted(hire.id), "the receptionist is not hired");

        Assert.True(staffDesk.Node.IsActive);
        Assert.False(game.Desks.forPlayerObject!.ActiveSelf);
        game.WaitUntil(() => game.Guests.Any(guest => guest.customerState == Customer.State.HavingRoom), 60);
    }

    /// <summary>Checks the first guest in at the player's desk and cleans the room after the night.</summary>
    private static void PlayFirstGuest(TestGame game)
    {
        game.WaitUntil(() => game.CanWalk, 20);
        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);
        game.WaitUntil(() => game.Guests.Any(guest => guest.target is BedRoom), 30);
        var guest = game.Guests.First(guest => guest.target is BedRoom);
        var room = (BedRoom)guest.target!;
        game.WaitUntil(() => !guest.Exists() || guest.customerState != Customer.State.HavingRoom, 90);
        game.WaitUntil(
            () => game.CanWalk && room.listFurniture.Any(piece => piece.Node.IsActive && !piece.isActiveDone),
            30
        );
        foreach (var piece in room.listFurniture.Where(piece => piece.Node.IsActive && !piece.isActiveDone))
            game.Clean(piece);
        AnswerUntil(
            game,
            () => DataWrapperQuest.IsQuestCompletedInMap(DataWrapperQuest.FIRST_QUEST_IN_HOTEL),
            "the first quest is not completed"
        );
    }

    /// <summary>The first open quest whose board shows, once the player may walk.</summary>
    private static QuestData WaitForABoard(TestGame game)
    {
        QuestData? found = null;
        var settledSince = double.PositiveInfinity;
        AnswerUntil(
            game,
            () =>
                IsSettled(game, ref settledSince)
                && (
                    found = DataWrapperQuest
                        .MainQuest.Select(quest => ConfigWrapperQuest.GetQuestData(quest.Id)!)
                        .FirstOrDefault(quest => PayPoint(quest) is not null)
                )
                    is not null,
            $"no board shows for {string.Join(", ", game.OpenQuests)}"
        );
        return found!;
    }

    /// <summary>
    /// Whether the player has been free to walk for two seconds, past the camera's swing to a new quest and the story
    /// dialog that may follow it.
    /// </summary>
    private static bool IsSettled(TestGame game, ref double since)
    {
        if (!game.CanWalk || DialogManager.Existing is { IsShowing: true })
            since = double.PositiveInfinity;
        else if (double.IsPositiveInfinity(since))
            since = Time.RealNow;
        return Time.RealNow - since >= 2;
    }

    /// <summary>Answers level-ups, room looks and dialogs as a player would, until the condition holds.</summary>
    private static void AnswerUntil(TestGame game, Func<bool> condition, string failure)
    {
        // A dialog stops the game's time, so the patience is counted in real time.
        var deadline = Time.RealNow + QuestSeconds;
        while (!condition())
        {
            Assert.True(Time.RealNow < deadline, $"{failure} ({Holding()})");
            if (
                LevelUpUI.Existing is { hasClaimed: false, Node.IsActive: true } levelUp
                && levelUp.btnJusClaim.IsClickable
            )
                game.Tap(levelUp.btnJusClaim);
            else if (RoomLook() is { } look)
                game.Tap(look);
            else if (DialogManager.Existing is { IsShowing: true } dialog)
            {
                if (dialog.btnContinue.Find<Control>() is { IsClickable: true } next)
                    game.Tap(next);
                else
                    game.Click(Screen.Size * new Vector2(0.5f, 0.9f));
            }
            else if (PopupManager.Instance.Displaying && OfferAnswer() is { } answer)
                game.Tap(answer);
            game.Wait(0.25);
        }
    }

    /// <summary>The confirming button of the look that an upgraded room's popup offers first.</summary>
    private static Button? RoomLook() =>
        UpgradeRoomPopupController.Existing is { Node.IsActive: true, currentSkinPanel: { } look }
        && look.Node.FindInChildren<KitButton>() is { IsClickable: true } button
            ? button
            : null;

    /// <summary>What a player takes from an offer on the way: the free cash case or ride, and the way out of anything else.</summary>
    private static Button? OfferAnswer()
    {
        var buttons = SceneTree.FindAll<Button>().Where(button => button.IsClickable).ToList();
        var open = PopupManager
            .Instance.Node.Children.Where(popup => popup.IsActive)
            .Select(popup => popup.Name)
            .ToList();
        if (open.Any(name => name is "CashPopup" or "VehiclePopup"))
        {
            var free = buttons.Find(button => button.Node.Name == "Button" && button.Node.Parent?.Name == "Buttons");
            if (free is not null)
                return free;
        }
        return buttons.Find(button => button.Node.Name == "Close");
    }

    /// <summary>What holds the player up, for a failure.</summary>
    private static string Holding()
    {
        var popups = PopupManager.Instance.Node.Children.Where(popup => popup.IsActive).Select(popup => popup.Name);
        return $"locked: {PlayerController.Existing?.IsLockMovement}, camera on the player: "
            + $"{CameraController.Instance.IsFocusPlayer()}, popups: {string.Join(", ", popups)}";
    }

    private static (BaseBuilding? Building, Vector2 Point)? PayPoint(QuestData quest)
    {
        if (quest.type == BuildingQuest)
        {
            if (MapManager.Instance.GetObjectByExactlyId(quest.requirement.id) is not BaseBuilding building)
                return null;
            var board = building.Level == 0 ? building.focusUnlock : building.focusUpgrade;
            return building.Level + 1 == quest.requirement.Count && board is { IsActive: true }
                ? (building, building.objectTakeResource.Node.Position)
                : null;
        }
        return
            ZoneManager.Instance.GetZoneObject(quest.requirement.id)
                is { IsUnlock: false, objectTakeResource: { } point, unlockRequirePanel.Node.IsActive: true }
            ? (null, point.Node.Position)
            : null;
    }

    private static int Price(QuestData quest, BaseBuilding? building)
    {
        var costs = building switch
        {
            null => ConfigWrapperZone.GetZoneData(quest.requirement.id).requirements,
            { Level: 0 } => ConfigWrapperBuilding.GetBuildingData(building.id)!.unlockRequirements,
            _ => ConfigWrapperUpgrade.GetUpgradeRequiment(building.id, building.Level - 1),
        };
        return costs.Sum(cost => cost.Count);
    }
}
