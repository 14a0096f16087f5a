/*
 * Plays the Surface_2 hotel through the TestGame harness: a guest's stay from check-in to payment,
 * a zone paid for before a restart, and the finished map held against its FloorPlan. The first two
 * tests start after a named quest, while the last takes the map as finished. Game time moves
 * through Wait and WaitUntil, where the number after the condition bounds the wait.
 */
namespace Quillmoor.Game.Tests;

/// <summary>The beach resort, played on its own plan and tables.</summary>
public sealed class SecondHotelTests
{
    /// <summary>
    /// Kinds that must stand at a level above 0 in the finished map; a place of another kind, or
    /// one without building data, is not checked there.
    /// </summary>
    private static readonly PlaceKind[] Lodging =
    [
        PlaceKind.Bedroom,
        PlaceKind.Washroom,
        PlaceKind.Storehouse,
        PlaceKind.CleanerPost,
        PlaceKind.Desk,
        PlaceKind.DungeonDoor,
    ];

    [Fact]
    public void A_guest_checks_in_sleeps_and_uses_the_sauna_stocked_from_the_second_storehouse()
    {
        using var game = TestGame.In("Surface_2").After("q_h2_sn_0_1_1");
        var sauna = game.Washroom("h2_sn_0_1");
        game.Wait(1);
        Assert.Equal("Surface_2", game.Data.currentMap);
        // unlockProgress holds what is still owed, so an empty toilet here asks for one s_2, where
        // the first hotel's toilets ask for s_1.
        Assert.All(sauna.listRoom, toilet => Assert.Equal(1, toilet.unlockProgress["s_2"]));
        sauna.listRoom.ForEach(toilet => toilet.Unlock());
        // With the WC shut, the sauna is the zone's only washroom.
        game.Washroom("h2_wc_0_1").Node.SetActive(false);
        var cash = game.Amount("c_5");

        game.Player.WalkTo(game.PlayerDesk.activePoint.Position);

        game.WaitUntil(() => game.Guests.Any(guest => guest.customerState == Customer.State.HavingRoom), 30);
        var guest = game.Guests.First(guest => guest.customerState == Customer.State.HavingRoom);
        Assert.StartsWith("h2_rm_0_", ((BedRoom)guest.target!).id);
        game.WaitUntil(() => guest.toilet is not null, 60);
        Assert.Contains(guest.toilet!, sauna.listRoom);
        game.Player.WalkTo(game.Desks.CashTransform.Position);
        game.WaitUntil(() => game.Amount("c_5") > cash, 10);
    }

    /// <summary>
    /// A zone whose price the save holds as paid opens with the scene; its quest, which heard it open, is then completed
    /// as after any opening, and does not wait for ever with no board to pay at.
    /// </summary>
    [Fact]
    public void A_zone_paid_in_full_before_a_restart_opens_with_the_scene_and_its_quest_is_completed()
    {
        using var game = TestGame.In("Surface_2").After("q_zn_2_restaurant").With(level: 7);
        // Pays into the map data without a walk to the board, so the opening is left to the load
        // after Restart.
        DataWrapperMap.GetZone("Surface_2_3").IncreaseUnlockProgress("c_5", 1200);

        game.Restart();
        game.WaitForPlay();
        game.Wait(1);

        Assert.True(ZoneManager.Instance.GetZoneObject("Surface_2_3")!.IsUnlock);
        Assert.True(DataWrapperQuest.IsQuestCompleted("q_zn_h2_3"));
        Assert.Contains(DataWrapperQuest.MainQuest, quest => quest.Id == "q_h2_rm_3_1_1");
    }

    [Fact]
    public void Finished_every_building_of_the_plan_stands_built_in_its_zone()
    {
        using var game = new TestGame().Finished("Surface_2");
        var plan = FloorPlan.Load("Surface_2");
        // The cast turns an object of another type into null, which the level pattern below
        // reports with the place's id.
        var buildings = plan
            .Places.Where(place =>
                ConfigWrapperBuilding.GetBuildingData(place.Id) is not null && Lodging.Contains(place.Kind)
            )
            .Select(place => (place.Id, Building: MapManager.Instance.GetObjectByExactlyId(place.Id) as BaseBuilding))
            .ToList();

        // Assert.All passes on an empty list, so the fixed count guards against a plan that loaded
        // too few places.
        Assert.Equal(24, plan.All(PlaceKind.Bedroom).Count());
        Assert.All(buildings, pair => Assert.True(pair.Building is { Level: > 0 }, $"{pair.Id} is not built"));
        var zones = SceneTree.Active!.Root.FindAllInChildren<ZoneObject>(includeInactive: true).ToList();
        Assert.Equal(plan.Zones.Count, zones.Count);
        Assert.All(zones, zone => Assert.True(zone.IsUnlock, zone.id));
    }
}
