namespace Quillmoor.Playtest;

/// <summary>Each hotel's way down into the dungeon, finished, seen from a few steps down the way that leads to its door.</summary>
internal sealed class DungeonDoorShots : IShotList
{
    private const float StepsBack = 3;

    private static readonly (string Hotel, string Door)[] Doors =
    [
        ("Surface_1", "dg_4_1"),
        ("Surface_2", "h2_dg_0_1"),
        ("Surface_3", "h3_dg_0_1"),
        ("Surface_4", "h4_dg_0_1"),
        ("Surface_5", "h5_dg_0_1"),
    ];

    public IEnumerable<Shot> Shots =>
        Doors
            .Select(door => new Shot($"dungeon-door-{door.Hotel}", game => Show(game, door.Hotel, door.Door))
            {
                FirstScene = null,
            })
            .Append(new Shot("dungeon-door-side", ShowAtSide) { FirstScene = null });

    /// <summary>The player against the crypt's side, away from its door, where it must still show in front.</summary>
    private static void ShowAtSide(GameDriver game)
    {
        game.Finished("Surface_5");
        var building = MapManager.Instance.GetObjectById<DungeonBuilding>("h5_dg_0_1")!;
        var player = PlayerController.Instance;
        player.rb.Position = building.Node.Position + new Vector2(2, -3);
        CameraController.Instance.cameraBrain.Cut();
        for (var i = 0; i < 90; i++)
        {
            game.Steer(Vector2.Normalize(building.Node.Position - player.Node.Position));
            game.Step();
        }
        game.Release();
        game.Wait(1);
    }

    private static void Show(GameDriver game, string hotel, string id)
    {
        game.Finished(hotel);
        var building = MapManager.Instance.GetObjectById<DungeonBuilding>(id)!;
        var door = building.dungeonDoor.Position;
        var outward = Vector2.Normalize(door - building.Node.Position);
        PlayerController.Instance.rb.Position = door + outward * StepsBack;
        CameraController.Instance.cameraBrain.Cut();
        game.Wait(3);
    }
}
