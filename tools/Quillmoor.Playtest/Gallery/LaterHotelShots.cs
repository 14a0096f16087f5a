namespace Quillmoor.Playtest;

/// <summary>
/// The alpine lodge and the dusk tower played: each as it is first found, half built and finished, the last two seen from
/// above the middle of the plan. Those two look from more than twice as far as a player's camera ever draws back, to
/// show the whole plan to its developers, where the signs of neighbouring pieces crowd: they are not read.
/// </summary>
internal sealed class LaterHotelShots : IShotList
{
    private static readonly (string Name, string Hotel, string HalfWay, Vector2 Middle, Vector2 Lobby)[] Hotels =
    [
        ("lodge", "Surface_4", "q_zn_h4_2", new(41, 78), new(12, 30)),
        ("tower", "Surface_5", "q_zn_h5_3", new(45, 3), new(10, 22)),
    ];

    public IEnumerable<Shot> Shots =>
        Hotels.SelectMany(hotel =>
            new Shot[]
            {
                new($"hotel-{hotel.Name}-start", game => ShowStart(game, hotel.Hotel)) { FirstScene = null },
                new(
                    $"hotel-{hotel.Name}-half-built",
                    game => ShowFromAbove(game, hotel.Middle, game => game.After(hotel.HalfWay))
                )
                {
                    FirstScene = null,
                    IsRead = false,
                },
                new(
                    $"hotel-{hotel.Name}-lobby",
                    game => ShowFromAbove(game, hotel.Lobby, game => game.Finished(hotel.Hotel), size: 16)
                )
                {
                    FirstScene = null,
                },
                new(
                    $"hotel-{hotel.Name}-complete",
                    game => ShowFromAbove(game, hotel.Middle, game => game.Finished(hotel.Hotel))
                )
                {
                    FirstScene = null,
                    IsRead = false,
                },
            }
        );

    private static void ShowStart(GameDriver game, string hotelId)
    {
        game.InHotel(hotelId);
        game.Wait(6);
    }

    internal static void ShowFromAbove(GameDriver game, Vector2 middle, Action<GameDriver> story, float size = 30)
    {
        story(game);
        PlayerController.Instance.rb.Position = PlanSpace.ToWorld(middle.X, middle.Y);
        var camera = CameraController.Instance;
        camera.cameraPlayer.Size = size;
        game.Wait(1);
        camera.cameraBrain.Cut();
        game.Wait(4);
    }
}
