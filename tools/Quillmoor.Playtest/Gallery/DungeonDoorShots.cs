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
            .Append(new Shot("dungeon-door-side", ShowAtSide) { FirstScene = null })
            .Concat(
                Doors.Select(door => new Shot($"dungeon-sign-{door.Hotel}", game => ShowLobby(game, door.Hotel))
                {
                    FirstScene = null,
                })
            )
            .Concat([
                new Shot("dungeon-sign-locked", ShowLockedSign) { FirstScene = null },
                new Shot("dungeon-door-locked", ShowLockedDoor) { FirstScene = null },
                new Shot("dungeon-sign-open", ShowOpenedSign) { FirstScene = null },
            ]);

    /// <summary>A new game's lobby, whose signpost says what opens the door that is still shut.</summary>
    private static void ShowLockedSign(GameDriver game)
    {
        game.InHotel("Surface_1");
        game.Wait(3);
    }

    /// <summary>The first hotel's crypt in its wing, which has opened, while the quest that opens its door is still to do.</summary>
    private static void ShowLockedDoor(GameDriver game)
    {
        game.After("q_rm_4_1_1");
        var building = MapManager.Instance.GetObjectById<DungeonBuilding>("dg_4_1")!;
        var door = building.dungeonDoor.Position;
        PlayerController.Instance.rb.Position = door + Vector2.Normalize(door - building.Node.Position) * StepsBack;
        CameraController.Instance.cameraBrain.Cut();
        game.Wait(3);
    }

    /// <summary>The lobby's signpost once the door has opened and before the player has been down.</summary>
    private static void ShowOpenedSign(GameDriver game)
    {
        game.After("q_m4");
        PlayerController.Instance.rb.Position = PlanSpace.ToWorld(FloorPlan.Load("Surface_1").Start);
        CameraController.Instance.cameraBrain.Cut();
        game.Wait(3);
    }

    /// <summary>The lobby as the player stands in it on arriving, with the signpost that points the way down.</summary>
    private static void ShowLobby(GameDriver game, string hotel)
    {
        game.Finished(hotel);
        game.Wait(3);
    }

    /// <summary>
    /// The player against the crypt's front beside its arch, where the crypt stands in the corner of its bay: it must
    /// still show in front.
    /// </summary>
    private static void ShowAtSide(GameDriver game)
    {
        game.Finished("Surface_5");
        var building = MapManager.Instance.GetObjectById<DungeonBuilding>("h5_dg_0_1")!;
        var player = PlayerController.Instance;
        // In the crypt's own cells: in its bay, and its front's corner with the bay's wall, clear of the way in.
        player.rb.Position = building.Node.Position + PlanSpace.ToWorld(-3.5f, -1.3f);
        var corner = building.Node.Position + PlanSpace.ToWorld(-1, -1.9f);
        CameraController.Instance.cameraBrain.Cut();
        for (var i = 0; i < 90; i++)
        {
            game.Steer(Vector2.Normalize(corner - player.Node.Position));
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
