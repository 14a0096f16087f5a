namespace Quillmoor.Game.Dungeon;

/// <summary>
/// The rooms of the dungeon: a walled floor, its own area, an entry point, spawn points, and what each type holds (a
/// gate, a teleporter, chests, traps, crates, a heal ring). Each layout is registered as a template by address.
/// </summary>
public static class StageTemplates
{
    public const string AddressPrefix = "Dungeon/Stage/";

    /// <summary>Half the inside of a room, in units.</summary>
    public static readonly Vector2 HalfSize = new(8, 11);

    /// <summary>Where the player arrives in a room, and where the first room has the player start.</summary>
    public static readonly Vector2 Entry = new(0, -8.5f);

    /// <summary>
    /// How far past a room's inside the camera may look to the left and below, so that it can hold the hero at its anchor
    /// anywhere in the room. The rock round a room reaches as far.
    /// </summary>
    public static readonly Vector2 SeenPastLow = new(8, 11);

    /// <summary>How far past a room's inside the camera may look to the right and above.</summary>
    public static readonly Vector2 SeenPastHigh = new(8, 15);

    private const float WallThickness = 1;
    private const int SpawnColumns = 5;
    private const int SpawnRows = 5;
    private static readonly Vector2 ExitPoint = new(0, 8.6f);

    /// <summary>
    /// Low on the left, by the way in: wherever the hero stands in the room, the camera shows the chest below the HUD's top
    /// row and left of the gear's button in the bottom corner.
    /// </summary>
    private static readonly Vector2 ChestPoint = new(-5, -7);

    /// <summary>Every layout, by address. Each type has as many as the longest run asks for.</summary>
    public static IReadOnlyList<Layout> Layouts { get; } =
    [
        new("start_1", StageType.Start),
        new("mob_1", StageType.NormalMob)
        {
            Pillars = [new(-4, 2)],
            Spikes = [new(3, -3)],
            Crates = [new(-5, -5), new(6, 5)],
            Chest = "o_d_c1",
        },
        new("mob_2", StageType.NormalMob)
        {
            Pillars = [new(4, 3), new(-4, -3)],
            Spikes = [new(-2, 5)],
            Crates = [new(5, -6)],
            Chest = "o_d_c2",
        },
        new("mob_3", StageType.NormalMob)
        {
            Pillars = [new(0, 2)],
            Spikes = [new(-4, -4), new(4, -4)],
            Crates = [new(-6, 6), new(6, 6)],
            Chest = "o_d_c3",
        },
        new("mob_4", StageType.NormalMob)
        {
            Pillars = [new(-5, 4), new(5, -2)],
            Spikes = [new(0, 0)],
            Crates = [new(6, -6)],
            Chest = "o_d_c2",
        },
        new("heal_1", StageType.Heal),
        new("market_1", StageType.Market) { Crates = [new(-5, 3), new(5, 3)], Chest = "o_d_c1" },
        new("boss_1", StageType.Boss) { Pillars = [new(-5, -3), new(5, -3)], Chest = "o_d_c4" },
    ];

    public static IEnumerable<StageManager.StageInfo> Infos =>
        Layouts.Select(layout => new StageManager.StageInfo(AddressPrefix + layout.Name, layout.Type));

    public static void Register()
    {
        foreach (var layout in Layouts)
            Assets.Register(AddressPrefix + layout.Name, () => new Template<Stage>(() => Build(layout)));
    }

    public static Stage Build(Layout layout)
    {
        var root = new Node($"Stage {layout.Name}").OnLayer(Constants.LayerName.COMBAT_ZONE);
        var isCombat = layout.Type is StageType.NormalMob or StageType.Boss;
        if (isCombat)
            root.Tag = Constants.Tag.COMBAT_ZONE;
        var volume = root.Add(new BoxCollider(2 * HalfSize.X, 2 * HalfSize.Y) { IsTrigger = true });

        AddBedrock(root);
        AddFloor(root);
        AddWalls(root);
        foreach (var pillar in layout.Pillars)
            AddPillar(root, pillar);

        var entry = root.AddChild("TeleportIn", Entry);
        var spawns = root.AddChild("SpawnPoints");
        for (var row = 0; row < SpawnRows; row++)
        for (var column = 0; column < SpawnColumns; column++)
        {
            var point = new Vector2(-6 + 3 * column + (row % 2) * 0.8f, -3.5f + 2.6f * row);
            if (layout.Pillars.All(pillar => Vector2.Distance(pillar, point) > 1.6f))
                spawns.AddChild($"Spawn {spawns.Children.Count}", point);
        }

        Node? exit = null;
        if (layout.Type == StageType.Boss)
            StageProps.AddGate(root, new Vector2(0, HalfSize.Y - 0.2f), bossStage: true);
        else
        {
            exit = StageProps.AddTeleporter(root, ExitPoint);
            if (layout.Type == StageType.Start)
                StageProps.AddGate(root, new Vector2(-5, HalfSize.Y - 0.2f), bossStage: false);
        }
        if (layout.Chest is { } chest)
            StageProps.AddChest(root, ChestPoint, chest);
        foreach (var spike in layout.Spikes)
            StageProps.AddSpikes(root, spike);
        foreach (var crate in layout.Crates)
            StageProps.AddCrate(root, crate);
        if (layout.Type == StageType.Heal)
            StageProps.AddHealRing(root, Vector2.Zero);

        var stage = root.Add(
            new Stage
            {
                type = layout.Type,
                teleportIn = entry,
                teleportOut = exit,
                spawnPosHolder = spawns,
                volume = volume,
            }
        );
        if (exit?.Find<ColliderEventSender>() is { } relay)
        {
            relay.onTriggerEnter.Add(stage.OnTeleportEnter);
            relay.onTriggerStay.Add(stage.OnTeleporterStay);
        }
        return stage;
    }

    /// <summary>The flagstone tiles of a room, across and up; the top row runs in under the back wall.</summary>
    private static (int Columns, int Rows) FloorTiles =>
        ((int)(2 * HalfSize.X / DungeonArt.TileUnits), (int)(2 * HalfSize.Y / DungeonArt.TileUnits) + 1);

    /// <summary>The rock beyond the walls, in tiles on the floor's own grid, as far as the camera can look.</summary>
    private static void AddBedrock(Node root)
    {
        var rock = root.AddChild("Bedrock");
        var tile = DungeonArt.TileUnits;
        var (columns, rows) = FloorTiles;
        var (left, bottom) = (
            -HalfSize.X - MathF.Ceiling(SeenPastLow.X / tile) * tile,
            -HalfSize.Y - MathF.Ceiling(SeenPastLow.Y / tile) * tile
        );
        for (var y = bottom; y < HalfSize.Y + SeenPastHigh.Y; y += tile)
        for (var x = left; x < HalfSize.X + SeenPastHigh.X; x += tile)
        {
            var (column, row) = ((int)MathF.Round((x + HalfSize.X) / tile), (int)MathF.Round((y + HalfSize.Y) / tile));
            if (column >= 0 && column < columns && row >= 0 && row < rows)
                continue;
            rock.AddChild("Rock", new Vector2(x, y))
                .Add(
                    new SpriteRenderer(DungeonArt.Rock((column + row) & 1))
                    {
                        SortingLayer = SortingLayer.Background,
                        SortingOrder = -1,
                    }
                );
        }
    }

    private static void AddFloor(Node root)
    {
        var floor = root.AddChild("Floor");
        var tile = DungeonArt.TileUnits;
        var (columns, rows) = FloorTiles;
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var corner = new Vector2(-HalfSize.X + column * tile, -HalfSize.Y + row * tile);
            floor
                .AddChild("Tile", corner)
                .Add(
                    new SpriteRenderer(DungeonArt.Floor((row * 3 + column) % 4))
                    {
                        SortingLayer = SortingLayer.Background,
                    }
                );
        }
    }

    /// <summary>A closed ring of wall on "Ground": behind, at the sides and a low ledge in front.</summary>
    private static void AddWalls(Node root)
    {
        var walls = root.AddChild("Walls").OnLayer(Constants.LayerName.GROUND);
        var (w, h, t) = (HalfSize.X, HalfSize.Y, WallThickness);
        walls
            .AddChild("Back", new Vector2(0, h + t / 2))
            .OnLayer(Constants.LayerName.GROUND)
            .Add(new BoxCollider(2 * w + 2 * t, t));
        walls
            .AddChild("Front", new Vector2(0, -h - t / 2))
            .OnLayer(Constants.LayerName.GROUND)
            .Add(new BoxCollider(2 * w + 2 * t, t));
        walls
            .AddChild("Left", new Vector2(-w - t / 2, 0))
            .OnLayer(Constants.LayerName.GROUND)
            .Add(new BoxCollider(t, 2 * h + 2 * t));
        walls
            .AddChild("Right", new Vector2(w + t / 2, 0))
            .OnLayer(Constants.LayerName.GROUND)
            .Add(new BoxCollider(t, 2 * h + 2 * t));

        var block = DungeonArt.BlockUnits;
        for (var x = -w - t; x < w + t; x += block)
        {
            walls.AddChild("Block", new Vector2(x, h)).Add(new SpriteRenderer(DungeonArt.Wall));
            var ledge = walls.AddChild("Ledge", new Vector2(x, -h - t));
            ledge.LocalScale = new Vector2(1, 0.45f);
            ledge.Add(new SpriteRenderer(DungeonArt.Wall) { SortingLayer = SortingLayer.Foreground });
        }
        for (var y = -h; y < h; y += block * 0.75f)
        {
            walls
                .AddChild("Side", new Vector2(-w - t, y))
                .Add(new SpriteRenderer(DungeonArt.Wall) { SortOffset = -0.01f });
            walls
                .AddChild("Side", new Vector2(w + t - block, y))
                .Add(new SpriteRenderer(DungeonArt.Wall) { SortOffset = -0.01f });
        }
        foreach (var x in new[] { -w + 2.5f, w - 2.5f })
            walls
                .AddChild("Torch", new Vector2(x, h + 0.6f))
                .Add(new SpriteRenderer(DungeonArt.Torch) { SortOffset = -0.5f });
    }

    /// <summary>An inner pillar: a wall that blocks the enemies' sight.</summary>
    private static void AddPillar(Node root, Vector2 at)
    {
        var block = DungeonArt.BlockUnits;
        var pillar = root.AddChild(new Node("Pillar") { Tag = Constants.Tag.WALL, LocalPosition = at })
            .OnLayer(Constants.LayerName.GROUND);
        pillar.Add(new BoxCollider(block, block * 0.6f) { Offset = new Vector2(0, block * 0.3f) });
        pillar.AddChild("Look", new Vector2(-block / 2, 0)).Add(new SpriteRenderer(DungeonArt.Wall));
    }

    /// <summary>One room of the dungeon.</summary>
    public sealed record Layout(string Name, StageType Type)
    {
        public IReadOnlyList<Vector2> Pillars { get; init; } = [];
        public IReadOnlyList<Vector2> Spikes { get; init; } = [];
        public IReadOnlyList<Vector2> Crates { get; init; } = [];
        public string? Chest { get; init; }
    }
}
