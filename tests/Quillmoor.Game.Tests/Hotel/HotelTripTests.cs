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
