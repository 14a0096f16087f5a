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
            new(
                "teahouse-lobby-finished",
                game => LaterHotelShots.ShowFromAbove(game, new(12, 28), game => game.Finished(Hotel), size: 16)
            )
            {
                FirstScene = null,
            },
            new("teahouse-tea-room-at-work", game => GymShots.ShowAtWork(game, Hotel, "h3_fd_tea"))
            {
                FirstScene = null,
            },
            new("teahouse-restaurant-at-work", ShowRestaurant) { FirstScene = null },
            new("teahouse-tea-room-pieces", ShowPieces),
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

    /// <summary>The tea room's pieces up close: the counter, a table clean and used, the cabinet of tins and a cushion.</summary>
    private static void ShowPieces(GameDriver game)
    {
        var theme = HotelTheme.TeaHouse;
        game.Spawn(new Camera { Size = 4, Background = theme.HallFloor });
        Put(game, TeaRoomArt.Desk(theme), new(0, 2.8f));
        Put(game, TeaRoomArt.Table(theme), new(-1, 0.5f));
        Put(game, TeaRoomArt.Table(theme), new(1.1f, 0.5f));
        Put(game, TeaRoomArt.UsedCups(theme), new(1.1f, 0.5f), new(0.55f, -0.1f, 0.55f));
        Put(game, TeaRoomArt.Steam, new(-1, 0.5f), new(0.75f, 0.2f, 0.85f));
        Put(game, TeaRoomArt.Cabinet(theme), new(-1, -2));
        for (var tin = 0; tin < 4; tin++)
            Put(game, TeaRoomArt.Tin(theme), new(-1, -2), new(0, 0, 0.65f + tin * TeaRoomArt.TinCells));
        Put(game, TeaRoomArt.Bench(theme), new(1.2f, -2));
        game.Wait(0.2);
    }

    /// <summary>A picture standing at a point, lifted by some cells and drawn over what it stands on.</summary>
    private static void Put(GameDriver game, Sprite sprite, Vector2 at, Vector3 lift = default)
    {
        var raised = IsoPainter.ToWorld(lift.X, lift.Y, lift.Z);
        var node = game.Root.AddChild("Piece", at + raised);
        node.Add(new SpriteRenderer(sprite) { SortOffset = -raised.Y - lift.Z });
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
