using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Tests;

/// <summary>Travelling between finished hotels by the map, as a player does once every hotel is open.</summary>
public sealed class HotelTripTests
{
    [Fact]
    public void Guests_of_each_hotel_find_their_way_after_a_trip_from_another()
    {
        using var game = new TestGame().Finished("Surface_5");
        foreach (var hotel in (string[])["Surface_1", "Surface_3", "Surface_5"])
        {
            game.App.Run(() => DataWrapperMap.ChangeMap(hotel));
            game.WaitUntil(() => DataWrapperMap.CurrentMap.id == hotel && SceneController.Instance.IsSwitching);
            game.WaitForPlay().Wait(5);
            Assert.Empty(game.ErrorLog);
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(30)]
    public void Guests_of_a_hotel_prestiged_while_it_is_played_find_their_way_as_its_scene_is_left(int seconds)
    {
        using var game = new TestGame().Finished("Surface_1");
        // Guests come to the desks, go to the rooms and leave through the zones that the prestige closes.
        game.Wait(seconds);
        game.Tap(BottomRegionController.Instance.mapBtn.Get<Button>());
        game.Wait(0.5);
        var map = MapCanvasController.Instance;
        map.ShowMapInfoPopup(Constants.ID.FIRST_MAP);
        game.Tap(map.mapInfoPopup.prestigeButton);
        map.prestigePopup.OnClickLetsGo();
        game.WaitForPlay().Wait(5);

        Assert.Empty(game.ErrorLog);
        var zones = SceneTree
            .Active!.Root.SelfAndDescendants()
            .Select(node => node.Find<ZoneObject>())
            .OfType<ZoneObject>();
        Assert.Contains(zones, zone => !zone.IsUnlock);
    }

    [Fact]
    public void Nothing_keeps_a_hotel_that_was_left_in_memory()
    {
        using var game = new TestGame().Finished("Surface_5");
        var left = new List<WeakReference>();
        foreach (var hotel in (string[])["Surface_1", "Surface_2", "Surface_3", "Surface_4"])
        {
            left.Add(SceneOfNow());
            game.App.Run(() => DataWrapperMap.ChangeMap(hotel));
            game.WaitUntil(() => DataWrapperMap.CurrentMap.id == hotel && SceneController.Instance.IsSwitching);
            game.WaitForPlay().Wait(1);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(left, scene => Assert.False(scene.IsAlive));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference SceneOfNow() => new(SceneTree.Active);
}
