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
}
