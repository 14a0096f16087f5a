namespace Quillmoor.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>A new game that has been launched as a player does, and shows a hotel.</summary>
    /// <param name="prepare">Changes the saved game before the hotel is loaded.</param>
    public static TestGame In(string hotelId = "Surface_1", Action<TestGame>? prepare = null, int seed = 1)
    {
        var game = new TestGame(seed: seed);
        if (hotelId != DataWrapperMap.CurrentMap.id)
        {
            DataWrapperMap.GetMapById(hotelId)!.isUnlock = true;
            DataWrapperMap.ChangeMap(hotelId);
        }
        prepare?.Invoke(game);
        game.WaitForHotel();
        return game;
    }

    /// <summary>Waits until the loading screen has given way to the current hotel.</summary>
    public void WaitForHotel() =>
        WaitUntil(() =>
            SceneTree.Active?.Name == DataWrapperMap.CurrentMap.id && !SceneController.Instance.IsSwitching
        );
}
