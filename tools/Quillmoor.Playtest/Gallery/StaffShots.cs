namespace Quillmoor.Playtest;

/// <summary>The staff at work in the first hotel, and the services that they run.</summary>
internal sealed class StaffShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("staff-car-park", ShowCarPark),
            Of("staff-car-park-behind-the-arm", game => ShowPlayerByTheArm(game, new Vector2(9.9f, 6.75f))),
            Of("staff-car-park-before-the-arm", game => ShowPlayerByTheArm(game, new Vector2(8.7f, 6.5f))),
            Of("staff-washroom", ShowWashroom),
            Of("staff-washroom-guest", ShowWashroomGuest),
            // In a window as small as a player's on a desktop, where the signs grow to stay readable and come close.
            Of("staff-washroom-empty", ShowWashroomEmpty) with
            {
                ScreenSize = new(630, 1140),
            },
            Of("staff-washroom-guide-arrow", ShowWashroomGuideArrow),
            Of("staff-storehouse", ShowRestocker),
            Of("staff-storehouse-player-behind", ShowPlayerBehindShelf),
            Of("staff-cleaner", ShowCleaner),
            Of("staff-hired", ShowHire),
            Of("staff-receptionist", ShowReceptionist),
        ];

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    /// <summary>The attendant lets a car out under the raised barrier, and the tips lie on the slots.</summary>
    private static void ShowCarPark(GameDriver game)
    {
        game.After("q_pk_7_1_2");
        var barrier = game.Root.FindInChildren<CarBarie>()!;
        CameraController.Instance.Focus(barrier.Node, 100, Constants.CameraSize.PARKING);
        game.Wait(4);
        game.WaitUntil(() => !barrier.interactiveZone.ActiveSelf, 20);
        game.Wait(0.9);
    }

    /// <summary>The player beside the lowered arm, at a point of the car park's own cells: the arm sorts with the player.</summary>
    private static void ShowPlayerByTheArm(GameDriver game, Vector2 at)
    {
        game.After("q_pk_7_1_1");
        var park = FloorPlan.Load(Constants.ID.FIRST_MAP).All(PlaceKind.CarPark).Single();
        game.TeleportPlayer(park.World(at.X, at.Y));
        var barrier = game.Root.FindInChildren<CarBarie>()!;
        CameraController.Instance.Focus(barrier.Node, 100, Constants.CameraSize.ROOM);
        game.Wait(2);
    }

    /// <summary>Two toilets stocked, and the third run out and waiting for its refill.</summary>
    private static void ShowWashroom(GameDriver game)
    {
        game.After("q_wc_0_1_1");
        var room = game.Root.FindInChildren<WCRoom>()!;
        room.listRoom[0].Unlock();
        room.listRoom[2].Unlock();
        CameraController.Instance.Focus(room.Node, 100, Constants.CameraSize.ROOM);
        game.Wait(2);
    }

    /// <summary>
    /// Every toilet run out, each asking for its roll, seen as the player walks by in the corridor: the signs of the
    /// toilets side by side stand apart.
    /// </summary>
    private static void ShowWashroomEmpty(GameDriver game)
    {
        game.After("q_wc_0_1_1");
        var room = game.Root.FindInChildren<WCRoom>()!;
        foreach (var toilet in room.listRoom)
        {
            toilet.Unlock();
            while (toilet.paperOutObject is { ActiveSelf: false })
                toilet.OnUserDone();
        }
        game.TeleportPlayer(room.Node.Position + new Vector2(2.5f, -3));
        game.Wait(2);
    }

    /// <summary>
    /// The guide's arrow at an empty toilet, as once the player holds the rolls: it stands over the toilet's bubble
    /// rather than hide its words.
    /// </summary>
    private static void ShowWashroomGuideArrow(GameDriver game)
    {
        ShowWashroomEmpty(game);
        var toilet = game.Root.FindInChildren<WCRoom>()!.listRoom[0];
        ArrowTutorial.Instance.Show(toilet.fillPoint!.Position + new Vector2(0, 1));
        game.Wait(1);
    }

    /// <summary>A guest who has slept on its way out, on a toilet, and the room's pay on its slots.</summary>
    private static void ShowWashroomGuest(GameDriver game)
    {
        game.After("q_wc_0_1_1");
        var room = game.Root.FindInChildren<WCRoom>()!;
        room.listRoom.ForEach(toilet => toilet.Unlock());
        var desk = game.Root.FindAllInChildren<FrontDesk>().First(desk => desk.forPlayer);
        PlayerController.Instance.rb.Position = desk.activePoint.Position;
        game.WaitUntil(() => room.listRoom.Exists(toilet => !toilet.CanUse), 120);
        CameraController.Instance.Focus(room.Node, 100, Constants.CameraSize.ROOM);
        game.Wait(1.5);
    }

    /// <summary>The restocker with its arms full, on its way from the storehouse to the empty toilets.</summary>
    private static void ShowRestocker(GameDriver game)
    {
        game.After("q_st_7_1_2");
        var loader = game.Root.FindInChildren<Loader>()!;
        CameraController.Instance.Focus(loader.Node, 100, Constants.CameraSize.ROOM);
        game.Wait(1.5);
    }

    /// <summary>The player behind the storehouse's shelf, which lets the player be seen through it.</summary>
    private static void ShowPlayerBehindShelf(GameDriver game)
    {
        game.After("q_st_7_1_2");
        var storage = game.Root.FindInChildren<StorageBuilding>()!;
        game.TeleportPlayer(storage.Node.Position + new Vector2(0, 0.5f));
        CameraController.Instance.Focus(storage.Node, 100, Constants.CameraSize.ROOM);
        game.Wait(1.5);
    }

    /// <summary>The cleaner at work on a room that a guest has left untidy.</summary>
    private static void ShowCleaner(GameDriver game)
    {
        game.After("q_cl_0_1_1");
        game.Wait(1);
        var room = MapManager.Instance.GetObjectById<BedRoom>("rm_0_2")!;
        foreach (var piece in room.listFurniture.Where(piece => piece.Node.IsActive))
            piece.BaseRespawn();
        CameraController.Instance.Focus(room.Node, 100, Constants.CameraSize.ROOM);
        game.Wait(5);
    }

    /// <summary>The camera on a cleaner who has just been hired, in the sparkle of the hire.</summary>
    private static void ShowHire(GameDriver game)
    {
        game.After("q_rm_0_3_1");
        MapManager.Instance.GetObjectById<CleanerHolder>("cl_0_1")!.Unlock();
        game.Wait(1.2);
    }

    /// <summary>The receptionist at the desk that it has taken over from the player.</summary>
    private static void ShowReceptionist(GameDriver game)
    {
        game.After("q_rc_7_1_1");
        var desk = MapManager.Instance.GetObjectById("rc_7_1")!;
        CameraController.Instance.Focus(desk.Node, 100, Constants.CameraSize.ROOM);
        game.Wait(6);
    }
}
