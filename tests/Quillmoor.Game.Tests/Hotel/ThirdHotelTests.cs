/*
 * Plays the Surface_3 hotel: its quest line from start to end, the finished map against its plan,
 * and the tea room and table cleaner on their own. The playthrough is a loop in which Answer
 * clears whatever the screen asks, PayPoint tells where an open quest can be paid, and
 * WalkAnswering takes the player there, until no quest is open. Answer both acts and reports,
 * doing one thing a call, so the waits put it first in their conditions to have it run at each
 * check. The other tests start after a quest and set up guests, stock or dirty chairs directly.
 */
namespace Quillmoor.Game.Tests;

/// <summary>The blossom tea house, played on its own plan and tables.</summary>
public sealed class ThirdHotelTests
{
    private const string Hotel = "Surface_3";

    /// <summary>
    /// The values of QuestData.type that PayPoint can answer for: a building to unlock or upgrade,
    /// and a zone to open. A quest of another type has no pay point.
    /// </summary>
    private const int BuildingQuest = 2;
    private const int ZoneQuest = 6;

    /// <summary>
    /// Kinds left out of the level check on the finished hotel; the serveries are checked there by
    /// the product they return.
    /// </summary>
    private static readonly PlaceKind[] Built = [PlaceKind.Cart, PlaceKind.Bin, PlaceKind.Servery];

    [Fact]
    public void From_its_first_guest_every_quest_is_completed_in_order_as_a_player_pays_at_each_board()
    {
        using var game = TestGame.In(Hotel);
        // ToDictionary throws on a repeated key, so the quest ids of the hotel have to be unique.
        var quests = ConfigWrapperQuest.GetAllMainQuestsByMap(Hotel).ToDictionary(quest => quest.id);

        // The first quest asks for the first guest to be checked in at the player's desk, and its room cleaned after.
        AnswerWhatAsks(game);
        WalkAnswering(game, game.PlayerDesk.activePoint.Position);
        // The number of dirty pieces is not fixed in advance: each pass waits for the quest to
        // complete or for another piece to clean, and cleans it.
        while (!DataWrapperQuest.IsQuestCompletedInMap("q_tut_h3"))
        {
            game.WaitUntil(
                () => Answer(game) && (DataWrapperQuest.IsQuestCompletedInMap("q_tut_h3") || DirtyPiece() is not null),
                90
            );
            if (DirtyPiece() is { } piece)
            {
                WalkAnswering(game, piece.CleanPoint.Position);
                game.WaitUntil(() => Answer(game) && !piece.groupActive.IsActive, 20);
            }
        }
        // The first quest was completed before the loop below, so it is entered by hand; without
        // it the final count would be one short.
        var done = new List<string> { "q_tut_h3" };
        while (game.OpenQuests.Any())
        {
            // The next board shows once the camera has shown what the last quest opened.
            game.WaitUntil(() => Answer(game) && game.OpenQuests.Any(id => PayPoint(quests[id]) is not null));
            // Several quests may be payable at once. The first is the one walked to, but the
            // player is given the price of them all.
            var payable = game.OpenQuests.Where(id => PayPoint(quests[id]) is not null).ToList();
            var (point, _) = PayPoint(quests[payable[0]])!.Value;
            // Whatever board the player crosses on the way takes its price, as it would from a player.
            game.With(cash: payable.Sum(id => PayPoint(quests[id])!.Value.Price));
            AnswerWhatAsks(game);
            WalkAnswering(game, point);
            game.WaitUntil(
                () => Answer(game) && DataWrapperQuest.IsQuestCompletedInMap(payable[0]),
                40,
                $"{payable[0]}, after {string.Join(", ", done)}, at {point} from {game.Player.Position}"
            );
            // Takes in the quests paid on the way as well as the one aimed at. One that is still
            // open is left for a later pass.
            done.AddRange(payable.Where(DataWrapperQuest.IsQuestCompletedInMap));
        }

        Assert.Empty(game.OpenQuests);
        // The list would show a quest entered twice as well as one left out, so equal counts mean
        // that the whole table was played through.
        Assert.Equal(quests.Count, done.Count);
        Assert.Equal(ConfigWrapperLevel.MaxLevelHotel(), DataWrapperInfo.Level);
        Assert.DoesNotContain(game.Log, line => line.ToString().Contains("Exception"));
    }

    [Fact]
    public void Finished_every_building_of_the_plan_stands_built_in_its_zone()
    {
        using var game = new TestGame().Finished(Hotel);
        var plan = FloorPlan.Load(Hotel);
        var buildings = plan
            .Places.Where(place =>
                ConfigWrapperBuilding.GetBuildingData(place.Id) is not null && !Built.Contains(place.Kind)
            )
            .Select(place => (place.Id, Building: MapManager.Instance.GetObjectByExactlyId(place.Id) as BaseBuilding))
            .ToList();

        // Keeps the checks below from passing on a plan that loaded with too few places, as
        // Assert.All accepts an empty list.
        Assert.Equal(15, plan.All(PlaceKind.Bedroom).Count());
        Assert.All(buildings, pair => Assert.True(pair.Building is { Level: > 0 }, $"{pair.Id} is not built"));
        var zones = SceneTree.Active!.Root.FindAllInChildren<ZoneObject>(includeInactive: true).ToList();
        Assert.Equal(plan.Zones.Count, zones.Count);
        Assert.All(zones, zone => Assert.True(zone.IsUnlock, zone.id));
        // The order counts: the serveries as they stand in the plan return f_9, f_10 and f_11.
        Assert.Equal(
            ["f_9", "f_10", "f_11"],
            plan.All(PlaceKind.Servery)
                .Select(place => ((Servery)MapManager.Instance.GetObjectByExactlyId(place.Id)!).itemReturn)
        );
    }

    [Fact]
    public void A_tea_guest_pays_twenty_takes_tea_leaves_drinks_at_a_table_and_leaves_it_to_be_tidied()
    {
        using var game = TestGame.In(Hotel).After("q_zn_3_tearoom");
        game.Wait(1);
        // Without the guest rows and the guests already present, nobody else can take the one open
        // table or add to the cash at the desk.
        foreach (var row in SceneTree.Active!.Root.FindAllInChildren<RowCustomerController>())
            row.Node.SetActive(false);
        foreach (var other in game.Guests)
            other.Node.Destroy();
        var desk = (FrontDeskGym)MapManager.Instance.GetObjectByExactlyId("h3_fd_tea")!;
        var stack = (TowelStack)MapManager.Instance.GetObjectByExactlyId("h3_tt_tea_1")!;
        stack.Unlock();
        Assert.Contains(FrontDeskGym.Action, MapManager.Instance.actionCustomerCanMove);
        Assert.Equal("s_5", ConfigWrapperBuilding.GetBuildingData(stack.id)!.unlockRequirements[0].id);
        // Single fails unless exactly one table is open, which settles in advance where the guest
        // must sit.
        var table = desk.treadmills.Single(machine => machine.Level > 0);
        Assert.Equal("h3_tm_tea_1", table.id);

        var guest = game.GuestAt(desk.startPoint.Position);
        // With the other actions removed from the shared list, NextAction has only the tea desk to
        // choose.
        MapManager.Instance.actionCustomerCanMove.RemoveAll(action => action != FrontDeskGym.Action);
        guest.NextAction();
        game.WaitUntil(() => guest.customerState == Customer.State.Waitting, 20);
        game.Player.WalkTo(desk.activePoint.Position);
        game.WaitUntil(() => guest.treadmill is not null, 10);
        game.WaitUntil(() => desk.listOutputPos.Count(slot => slot.Children.Count > 0) == 2, 2);

        game.WaitUntil(() => guest.customerState == Customer.State.InRoom, 30);
        Assert.Equal(table.customerPoint.Position, guest.Node.Position);
        Assert.True(guest.animator.Animator.GetBool("DrinkTea"));
        game.WaitUntil(() => guest.customerState == Customer.State.Delivering, 6);
        // The flag has to be cleared when the guest gets up, or it would go on drinking as it
        // walks away.
        Assert.False(guest.animator.Animator.GetBool("DrinkTea"));
        // The table stays closed to the next guest after this one has left it; the player's visit
        // below is what makes it usable again.
        Assert.True(table is { isUsed: true, canUse: false });

        game.Player.WalkTo(table.objectGiveResource.propTargetPos.Position);
        game.WaitUntil(() => table.canUse, 10);
    }

    [Fact]
    public void A_guest_who_waits_for_tea_is_given_a_free_cushion_not_one_that_another_guest_still_holds()
    {
        using var game = TestGame.In(Hotel).After("q_zn_3_tearoom");
        var stack = (TowelStack)MapManager.Instance.GetObjectByExactlyId("h3_tt_tea_1")!;
        stack.Unlock();
        // Leaves a single tin, so that serving the first guest empties the stack while the second
        // still holds its place.
        stack.stack = 1;
        var guests = Enumerable.Range(0, 3).Select(_ => game.GuestAt(stack.fillPoint!.Position)).ToList();

        // The first sits down and takes the last tin while the second is still on its way to the next cushion.
        var first = stack.AddCustomer(guests[0]);
        var second = stack.AddCustomer(guests[1]);
        // Waitting marks a guest as seated, and the stack serves only such guests. The second
        // keeps its walking state and so is passed over.
        guests[0].customerState = Customer.State.Waitting;
        game.Step();
        Assert.Equal((Customer.State.RunGym, 0), (guests[0].customerState, stack.stack));

        // The first guest has left the queue, so one is still held. Choosing by the number of
        // guests waiting would give index 1, the second guest's cushion; the free one is at index
        // 0.
        var third = stack.AddCustomer(guests[2]);
        Assert.NotNull(third);
        Assert.NotEqual(second, third);
        Assert.Equal(first, third);
    }

    [Fact]
    public void The_table_cleaner_clears_the_chairs_that_meals_leave_and_no_dishes_pile_up()
    {
        using var game = TestGame.In(Hotel).After("q_h3_cl_restaurant_1_1");
        game.Wait(2);
        var cleaner = SceneTree.Active!.Root.FindAllInChildren<TableCleaner>().Single();
        Assert.True(cleaner.Node.IsActive);
        var chairs = SceneTree
            .Active.Root.FindAllInChildren<Chair>()
            .Where(chair => chair.Node.IsActive)
            .Take(2)
            .ToList();
        Assert.Equal(2, chairs.Count);

        // Two meals end far from the player, who stays in the lobby.
        foreach (var chair in chairs)
            chair.BaseRespawn();
        // A chair counts as cleared when isActiveDone is set, the same sign that Clean waits for
        // on a piece of furniture.
        game.WaitUntil(() => chairs.All(chair => chair.isActiveDone), 40);
        Assert.All(chairs, chair => Assert.Equal(0, chair.table.numberDishDirty));
        // With leavesDishes off a meal adds nothing to numberDishDirty, so the chairs are the
        // whole of the cleaner's work at this table.
        Assert.False(chairs[0].table.leavesDishes);
    }

    /// <summary>A piece of the first room that its guest has left to be cleaned.</summary>
    private static Furniture? DirtyPiece() =>
        SceneTree
            .FindAll<Furniture>()
            .FirstOrDefault(piece =>
                piece.groupActive.IsActive && piece.Node.FindInParents<BedRoom>()?.id == "h3_rm_0_1"
            );

    /// <summary>Walks there; a guide that holds the player on the way is answered, and the walk goes on.</summary>
    private static void WalkAnswering(TestGame game, Vector2 point)
    {
        // The loop has no limit of its own. The filter below catches failures at attempts 0, 1 and
        // 2, and a fourth failed walk goes through to the test.
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                game.Player.WalkTo(point);
                return;
            }
            catch (Xunit.Sdk.TrueException) when (attempt < 3)
            {
                // Stops the steering first, or the player would walk on while the guide is being
                // answered.
                game.Player.Stop();
                AnswerWhatAsks(game);
            }
        }
    }

    /// <summary>Answers what asks, until the player may walk: long enough for a story dialog to have opened.</summary>
    private static void AnswerWhatAsks(TestGame game)
    {
        // Runs at least 150 frames, even with a free screen, and then goes on until CanWalk holds.
        for (var frame = 0; frame < 150 || !game.CanWalk; frame++)
        {
            // Turns a screen that never comes free into a failed test instead of an endless loop.
            Assert.True(frame < 3000, "the screen stays held");
            Answer(game);
            game.Step();
        }
    }

    /// <summary>
    /// Taps what a guide lifts, reads on through the story, takes the free look for an upgraded room and closes any
    /// other popup. True, for a wait, when nothing asked.
    /// </summary>
    private static bool Answer(TestGame game)
    {
        // The order of the cases matters. A guide comes before whatever lies under it, and the
        // room upgrade comes before the general case, because CloseAll would shut it with no look
        // chosen.
        if (TutorialOverlay.Existing is { IsLifting: true } overlay)
            TapIfReady(game, overlay.tapArea.Find<Control>());
        else if (DialogManager.Existing is { IsShowing: true } dialogs)
        {
            // A dialog offers its continue button only at times; when it is hidden, a click on the
            // dialog itself moves the story on.
            if (dialogs.btnContinue.IsActive)
                TapIfReady(game, dialogs.btnContinue.Get<Button>());
            else
                dialogs.OnClick();
        }
        else if (UpgradeRoomPopupController.Existing is { Node.IsActive: true } upgrade)
        {
            // The first look is free; the second costs gems and the third, the VIP's, a video.
            TapIfReady(game, upgrade.skinRoomItems[0].Node.FindInChildren<KitButton>());
        }
        else if (PopupManager.Instance.Displaying)
            PopupManager.Instance.CloseAll();
        else
            return true;
        // False even when the button could not be tapped yet, so the caller asks again on a later
        // frame.
        return false;
    }

    private static void TapIfReady(TestGame game, Control? button)
    {
        // A missing button, or one that does not take clicks yet, is passed over without failing.
        if (button is { IsClickable: true })
            game.Click(button.Node.ScreenPoint);
    }

    /// <summary>Where the quest's price is paid and how much it is, while its board shows.</summary>
    private static (Vector2 Point, int Price)? PayPoint(QuestData quest)
    {
        if (quest.type == ZoneQuest)
        {
            // The pattern turns away both a zone that is not found and one that is already open.
            if (ZoneManager.Instance.GetZoneObject(quest.requirement.id) is not { IsUnlock: false } zone)
                return null;
            if (zone is not { objectTakeResource: { } point, unlockRequirePanel.Node.IsActive: true })
                return null;
            return (point.Node.Position, CashOf(ConfigWrapperZone.GetZoneData(zone.id).requirements));
        }
        if (quest.type != BuildingQuest)
            return null;
        if (MapManager.Instance.GetObjectByExactlyId(quest.requirement.id) is not BaseBuilding building)
            return null;
        // Count is the level the quest asks for, and a board sells one level at a time: a quest
        // for level 3 can be paid only while the building stands at level 2.
        var level = building.Level;
        if (level + 1 != quest.requirement.Count)
            return null;
        // A building at level 0 shows its unlock board and a higher one its upgrade board, so the
        // wait depends on the right one of the two.
        if ((level == 0 ? building.focusUnlock : building.focusUpgrade) is not { IsActive: true })
            return null;
        // Upgrade prices are indexed from 0 for the step from level 1 to 2, hence level - 1: going
        // from 2 to 3 reads index 1. A building without data gives an empty list and so a price of
        // 0.
        var price =
            level == 0
                ? ConfigWrapperBuilding.GetBuildingData(building.id)?.unlockRequirements ?? []
                : ConfigWrapperUpgrade.GetUpgradeRequiment(building.id, level - 1);
        return (building.objectTakeResource.Node.Position, CashOf(price));
    }

    /// <summary>
    /// Counts only c_6, the cash that the boards of this hotel take; other costs are left out, and
    /// a price without c_6 comes to 0.
    /// </summary>
    private static int CashOf(IEnumerable<CountObject> price) =>
        price.Where(cost => cost.id == "c_6").Sum(cost => cost.Count);
}
