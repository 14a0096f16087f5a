namespace Quillmoor.Game.Tests;

/// <summary>The blossom tea house, played on its own plan and tables.</summary>
public sealed class ThirdHotelTests
{
    private const string Hotel = "Surface_3";

    private static readonly PlaceKind[] Built = [PlaceKind.Cart, PlaceKind.Bin, PlaceKind.Servery];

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

        Assert.Equal(15, plan.All(PlaceKind.Bedroom).Count());
        Assert.All(buildings, pair => Assert.True(pair.Building is { Level: > 0 }, $"{pair.Id} is not built"));
        var zones = SceneTree.Active!.Root.FindAllInChildren<ZoneObject>(includeInactive: true).ToList();
        Assert.Equal(plan.Zones.Count, zones.Count);
        Assert.All(zones, zone => Assert.True(zone.IsUnlock, zone.id));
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
        foreach (var row in SceneTree.Active!.Root.FindAllInChildren<RowCustomerController>())
            row.Node.SetActive(false);
        foreach (var other in game.Guests)
            other.Node.Destroy();
        var desk = (FrontDeskGym)MapManager.Instance.GetObjectByExactlyId("h3_fd_tea")!;
        var stack = (TowelStack)MapManager.Instance.GetObjectByExactlyId("h3_tt_tea_1")!;
        stack.Unlock();
        Assert.Contains(FrontDeskGym.Action, MapManager.Instance.actionCustomerCanMove);
        Assert.Equal("s_5", ConfigWrapperBuilding.GetBuildingData(stack.id)!.unlockRequirements[0].id);
        var table = desk.treadmills.Single(machine => machine.Level > 0);
        Assert.Equal("h3_tm_tea_1", table.id);

        var guest = game.GuestAt(desk.startPoint.Position);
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
        Assert.False(guest.animator.Animator.GetBool("DrinkTea"));
        Assert.True(table is { isUsed: true, canUse: false });

        game.Player.WalkTo(table.objectGiveResource.propTargetPos.Position);
        game.WaitUntil(() => table.canUse, 10);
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
        game.WaitUntil(() => chairs.All(chair => chair.isActiveDone), 40);
        Assert.All(chairs, chair => Assert.Equal(0, chair.table.numberDishDirty));
        Assert.False(chairs[0].table.leavesDishes);
    }
}
