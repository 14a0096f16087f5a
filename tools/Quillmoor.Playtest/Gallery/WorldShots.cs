namespace Quillmoor.Playtest;

/// <summary>The buildings of the trades, and the machines, pens and hunting ground that stand in test scenes.</summary>
internal sealed class WorldShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("world-shops", ShowShops) { FirstScene = null },
            new("world-market-panel", ShowMarketPanel) { FirstScene = null },
            new("world-kitchen", ShowKitchen) { FirstScene = ManagersScene.Name },
            new("world-meadow", ShowMeadow) { FirstScene = ManagersScene.Name },
            new("world-touch-camera", ShowTouchCamera) { FirstScene = ManagersScene.Name },
            new("world-chest-shut", game => ShowChest(game, open: false)) { FirstScene = null },
            new("world-chest-opened", game => ShowChest(game, open: true)) { FirstScene = null },
        ];

    /// <summary>The first hotel's chest beside the player, closed, or just opened with its cool-down counting.</summary>
    private static void ShowChest(GameDriver game, bool open)
    {
        game.After("q_zn_1");
        var chest = MapManager.Instance.GetObjectById<Chest>("o_c_1")!;
        var floor = chest.dropBound!.Bounds.Center;
        game.TeleportPlayer(open ? floor : floor + new Vector2(1.5f, -1.5f));
        game.Wait(open ? 1.2 : 0.5);
    }

    /// <summary>The forge, the market and the upgrade bench in the first hotel, with the forge's sword on offer.</summary>
    private static void ShowShops(GameDriver game)
    {
        game.After("q_m4");
        var market = MapManager.Instance.GetObjectById("b_2")!;
        game.TeleportPlayer(market.Node.Position + new Vector2(-2.5f, 0.5f));
        game.Wait(1);
    }

    private static void ShowMarketPanel(GameDriver game)
    {
        game.After("q_m4");
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_1", 7);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_4", 12);
        var market = MapManager.Instance.GetObjectById("b_2")!;
        game.TeleportPlayer(market.Node.Position + new Vector2(-1.6f, -0.8f));
        game.Wait(1);
    }

    /// <summary>The second hotel's oven with pizzas waiting, and the sealer packing for a car while cash piles up.</summary>
    private static void ShowKitchen(GameDriver game)
    {
        var map = game.OpenWorkshop();
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "f_3", 4);
        game.Wait(9);
        game.TeleportPlayer(map.Plan[Workshop.Sealer].World("pay"));
        game.Wait(2.2);
    }

    /// <summary>Sheep in their pen, and the player taking aim at a hare on the hunting ground.</summary>
    private static void ShowMeadow(GameDriver game)
    {
        game.OpenWorkshop();
        var ground = MapManager.Instance.GetObjectById<HuntingZone>(Workshop.Ground)!;
        game.WaitUntil(() => ground.spawnedPrey.Count == ground.preyQuantity, 2);
        var hare = ground.spawnedPrey[0];
        (hare.moveSpeed, hare.jumpSpeed) = (0, 0);
        game.TeleportPlayer(hare.rb.Position + new Vector2(0.32f, 0.05f));
        game.Wait(3);
    }

    /// <summary>The touch camera over the same scene, zoomed right out by its key and dragged toward the meadow.</summary>
    private static void ShowTouchCamera(GameDriver game)
    {
        var map = game.OpenWorkshop();
        var node = game.Spawn(new VirtualCamera { Size = 12, Priority = 1000 }, map.Start).Node;
        node.Add(new TouchGestureInput());
        node.Add(new TarvexTouchCamera { boundaryMin = new(-40), boundaryMax = new(40) });
        game.Wait(0.5);
        game.App.Input.SetKey(Key.Three, true);
        game.Step();
        game.App.Input.SetKey(Key.Three, false);
        game.Wait(1);

        var middle = Screen.Size / 2;
        game.Press(middle);
        for (var step = 1; step <= 20; step++)
        {
            game.App.Input.MovePointer(middle + new Vector2(step * 12, step * -14));
            game.Step();
        }
        game.Release();
        game.Wait(1);
    }
}
