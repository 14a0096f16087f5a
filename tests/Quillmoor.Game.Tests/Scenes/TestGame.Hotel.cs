namespace Quillmoor.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>A hotel as it is first found, loaded and with its popup queue running. <see cref="Story"/> has the steps from there.</summary>
    /// <param name="prepare">Changes the saved game before the hotel is loaded.</param>
    public static TestGame In(string hotelId = "Surface_1", Action<TestGame>? prepare = null, int seed = 1) =>
        new TestGame(seed: seed).InHotel(hotelId, prepare);

    /// <summary>Waits until the loading screen has given way to the current hotel.</summary>
    public void WaitForHotel() =>
        WaitUntil(() =>
            SceneTree.Active?.Name == DataWrapperMap.CurrentMap.id && !SceneController.Instance.IsSwitching
        );
}
