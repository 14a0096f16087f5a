namespace Quillmoor.Playtest;

/// <summary>
/// The blossom tea house played: as it is first found, half built, and finished, and its tea room at work with a queue
/// at the counter, a guest waiting on a cushion and another at her tea.
/// </summary>
internal sealed class TeaHouseShots : IShotList
{
    private const string Hotel = "Surface_3";

    public IEnumerable<Shot> Shots =>
        [
            new("teahouse-start", game => ShowLobby(game.InHotel(Hotel))) { FirstScene = null },
            new("teahouse-half-built", game => ShowFrom(game.After("q_zn_h3_restaurant"), "h3_rm_1_2"))
            {
                FirstScene = null,
            },
            new("teahouse-finished", game => ShowFrom(game.Finished(Hotel), "h3_rm_2_2")) { FirstScene = null },
            new("teahouse-tea-room-at-work", game => GymShots.ShowAtWork(game, Hotel, "h3_fd_tea"))
            {
                FirstScene = null,
            },
            new("teahouse-restaurant-at-work", ShowRestaurant) { FirstScene = null },
        ];

    private static void ShowLobby(GameDriver game) => game.Wait(2);

    /// <summary>A view over the rooms from where the player stands beside one of them.</summary>
    private static void ShowFrom(GameDriver game, string roomId)
    {
        var room = (BaseBuilding)MapManager.Instance.GetObjectByExactlyId(roomId)!;
        PlayerController.Instance.rb.Position = room.objectTakeResource.Node.Position;
        CameraController.Instance.cameraBrain.Cut();
        game.Wait(3);
    }

    private static void ShowRestaurant(GameDriver game)
    {
        game.Finished(Hotel);
        var hall = (BaseBuilding)MapManager.Instance.GetObjectByExactlyId("h3_restaurant_1")!;
        PlayerController.Instance.rb.Position = hall.objectTakeResource.Node.Position;
        CameraController.Instance.cameraBrain.Cut();
        game.Wait(25);
        CameraController.Instance.Focus(hall.Node, 100, Constants.CameraSize.ROOM);
        game.Wait(1.5);
    }
}
