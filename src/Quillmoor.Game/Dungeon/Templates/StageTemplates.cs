namespace Quillmoor.Game.Dungeon;

/// <summary>
/// The rooms of the dungeon, laid out in floor cells as the hotels are and seen in the same projection: a square floor,
/// walls behind, a ledge in front, the rock round about, its own area, an entry point, spawn points, and what each type
/// holds (a gate, a teleporter, chests, traps, crates, a heal ring). Each layout is registered as a template by address.
/// </summary>
public static class StageTemplates
{
    public const string AddressPrefix = "Dungeon/Stage/";

    /// <summary>Half the side of a room's floor, in cells.</summary>
    public const float HalfCells = DungeonArt.RoomHalfCells;

    /// <summary>How far a room's floor reaches from its centre across and up the world, in units.</summary>
    public static readonly Vector2 HalfSize = new(
        PlanSpace.ToWorld(HalfCells, -HalfCells).X,
        Cell(HalfCells, HalfCells).Y
    );

    /// <summary>Where the player arrives in a room, by its near corner, and where the first room has the player start.</summary>
    public static readonly Vector2 Entry = Cell(-8, -8);

    /// <summary>
    /// How far past a room's floor the camera may look to the left and below, so that it can hold the hero at its anchor
    /// anywhere in the room. The rock round a room reaches as far.
    /// </summary>
    public static readonly Vector2 SeenPastLow = new(8, 11);

    /// <summary>How far past a room's floor the camera may look to the right and above.</summary>
    public static readonly Vector2 SeenPastHigh = new(8, 15);

    /// <summary>How far the wall's solid reaches outward from the floor, in cells, so that nothing is pushed through it.</summary>
    private const float WallDepth = 3;

    private const float PillarCells = 2;

    /// <summary>How far behind a pillar its picture covers a hero standing there, in cells.</summary>
    private const float BehindCells = 2.5f;

    /// <summary>How far in from a pillar's front sides its see-through area starts, so that touching them is not behind.</summary>
    private const float BehindInset = 0.1f;
    private const float CrateCells = 1.4f;

    /// <summary>The exit teleporter, by the far corner.</summary>
    private static readonly Vector2 ExitCell = new(8, 8);

    /// <summary>
    /// Low on the left, by the way in: wherever the hero stands in the room, the camera shows the chest below the HUD's top
    /// row and left of the gear's button in the bottom corner.
    /// </summary>
    private static readonly Vector2 ChestCell = new(-8, -2);

    /// <summary>The room types' looks, as indices of <see cref="DungeonArt.Looks"/>.</summary>
    private static int LookOf(StageType type) =>
        type switch
        {
            StageType.NormalMob => 1,
            StageType.Boss => 2,
            _ => 0,
        };

    /// <summary>Places by the walls where something may lie about, if nothing stands there.</summary>
    private static readonly Vector2[] LitterCells =
    [
        new(-10.5f, 9),
        new(-5, 10.8f),
        new(2, 10.8f),
        new(10.8f, 2.5f),
        new(10.8f, -6),
        new(8.5f, -10.5f),
        new(-2, -10.8f),
        new(-10.8f, 4.5f),
        new(6, 3),
        new(-3, 6),
    ];

    /// <summary>Places in the rock round a room where a stalagmite, crystals or mushrooms grow, behind the walls or before the ledge.</summary>
    private static readonly Vector2[] OutcropCells =
    [
        new(-9, 15),
        new(-2, 17.5f),
        new(5, 14.5f),
        new(14.5f, 6),
        new(17.5f, -2),
        new(15, -9),
        new(-15.5f, -5),
        new(-4, -15.5f),
        new(-15, 5),
        new(5, -15),
        new(-14, 22),
        new(0, 25),
        new(12, 19),
        new(22, 11),
        new(26, -2),
        new(21, -13),
        new(-6, 30),
        new(8, 30),
        new(20, 24),
        new(30, 8),
        new(-16, 12),
        new(16, -17),
        new(30, -14),
        new(-20, 28),
        new(30, 30),
        new(20, 40),
        new(40, 20),
        new(10, 46),
        new(46, 10),
        new(34, 46),
        new(46, 34),
        new(24, 56),
        new(56, 24),
        new(-4, 42),
        new(42, -4),
        new(52, 2),
        new(2, 52),
        new(40, 62),
        new(62, 40),
    ];

    /// <summary>Every layout, by address, with its places in cells. Each type has as many as the longest run asks for.</summary>
    public static IReadOnlyList<Layout> Layouts { get; } =
    [
        new("start_1", StageType.Start) { Crates = [new(-11.3f, 11.3f)] },
        new("mob_1", StageType.NormalMob)
        {
            Pillars = [new(-3, 4)],
            Spikes = [new(4, -3)],
            Crates = [new(11.3f, -11.3f), new(6, 5)],
            Chest = "o_d_c1",
        },
        new("mob_2", StageType.NormalMob)
        {
            Pillars = [new(4, -4), new(-3, 5)],
            Spikes = [new(1, 4)],
            Crates = [new(11.3f, 4)],
            Chest = "o_d_c2",
        },
        new("mob_3", StageType.NormalMob)
        {
            Pillars = [new(1, 1)],
            Spikes = [new(-4, 2), new(3, -4)],
            Crates = [new(-11.3f, 11.3f), new(6, -11.3f)],
            Chest = "o_d_c3",
        },
        new("mob_4", StageType.NormalMob)
        {
            Pillars = [new(-4, 5), new(5, -4)],
            Spikes = [new(1, 1)],
            Crates = [new(11.3f, 11.3f)],
            Chest = "o_d_c2",
        },
        new("heal_1", StageType.Heal) { Crates = [new(-11.3f, 11.3f), new(11.3f, -11.3f)] },
        new("market_1", StageType.Market) { Crates = [new(-11.3f, 5), new(5, -11.3f)], Chest = "o_d_c1" },
        new("boss_1", StageType.Boss) { Pillars = [new(-5, 3), new(3, -5)], Chest = "o_d_c4" },
    ];

    /// <summary>The gate's place on the wall behind, along x: the start room's leads back up, the boss's out.</summary>
    private static float GateCell(StageType type) => type == StageType.Boss ? 4 : -6;

    public static IEnumerable<StageManager.StageInfo> Infos =>
        Layouts.Select(layout => new StageManager.StageInfo(AddressPrefix + layout.Name, layout.Type));

    /// <summary>Where a cell of a room lies from the room's centre.</summary>
    public static Vector2 Cell(float x, float y) => PlanSpace.ToWorld(x, y);

    public static Vector2 Cell(Vector2 cell) => PlanSpace.ToWorld(cell);

    /// <summary>The corners of a rectangle of cells, from the room's centre or from a prop's own place.</summary>
    public static Vector2[] Outline(float x, float y, float width, float height) =>
        PlanSpace.Outline(new Rect(x, y, width, height));

    /// <summary>Whether a point, from the room's centre, lies on its floor.</summary>
    public static bool IsOnFloor(Vector2 point)
    {
        var cell = PlanSpace.FromWorld(point);
        return MathF.Abs(cell.X) <= HalfCells && MathF.Abs(cell.Y) <= HalfCells;
    }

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
        var h = HalfCells;
        var volume = root.Add(new PolygonCollider(Outline(-h, -h, 2 * h, 2 * h)) { IsTrigger = true });
        var look = LookOf(layout.Type);

        AddBedrock(root);
        AddFloor(root, look);
        AddWalls(root, look);
        foreach (var pillar in layout.Pillars)
            AddPillar(root, pillar, look);

        var entry = root.AddChild("TeleportIn", Entry);
        entry.Add(new SpriteRenderer(DungeonArt.Arrival) { SortingLayer = SortingLayer.Background, SortingOrder = 1 });
        var spawns = root.AddChild("SpawnPoints");
        foreach (var cell in SpawnCells(layout))
            spawns.AddChild($"Spawn {spawns.Children.Count}", Cell(cell));

        Node? exit = null;
        var gate = Cell(GateCell(layout.Type), h);
        if (layout.Type == StageType.Boss)
            StageProps.AddGate(root, gate, bossStage: true);
        else
        {
            exit = StageProps.AddTeleporter(root, Cell(ExitCell));
            if (layout.Type == StageType.Start)
                StageProps.AddGate(root, gate, bossStage: false);
        }
        if (layout.Chest is { } chest)
            StageProps.AddChest(root, Cell(ChestCell), chest);
        foreach (var spike in layout.Spikes)
            StageProps.AddSpikes(root, Cell(spike));
        foreach (var crate in layout.Crates)
            StageProps.AddCrate(root, Cell(crate));
        if (layout.Type == StageType.Heal)
            StageProps.AddHealRing(root, Vector2.Zero);
        AddLitter(root, layout);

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

    /// <summary>
    /// Where the room's enemies may stand, in cells: a staggered grid over the floor's far part, clear of the way in, the
    /// exit, the pillars, the crates and the spikes.
    /// </summary>
    public static IEnumerable<Vector2> SpawnCells(Layout layout)
    {
        for (var row = 0; row < 6; row++)
        for (var column = 0; column < 6; column++)
        {
            var cell = new Vector2(-6.5f + 3.2f * column + (row % 2) * 1.2f, -6.5f + 3.2f * row);
            if (
                Vector2.Distance(cell, PlanSpace.FromWorld(Entry)) > 7
                && Vector2.Distance(cell, ExitCell) > 2.5f
                && MathF.Max(MathF.Abs(cell.X), MathF.Abs(cell.Y)) < HalfCells - 1
                && layout.Pillars.All(pillar => Vector2.Distance(pillar, cell) > 2.6f)
                && layout.Crates.All(crate => Vector2.Distance(crate, cell) > 2)
                && layout.Spikes.All(spike => Vector2.Distance(spike, cell) > 2.5f)
            )
                yield return cell;
        }
    }

    /// <summary>The rock beyond the walls, in tiles on the floor's own grid, as far as the camera can look.</summary>
    private static void AddBedrock(Node root)
    {
        var rock = root.AddChild("Bedrock");
        var (tile, h) = (DungeonArt.RockCells, (int)HalfCells);
        var seen = new Rect(-HalfSize - SeenPastLow, 2 * HalfSize + SeenPastLow + SeenPastHigh);
        for (var j = -6; j <= 6; j++)
        for (var i = -6; i <= 6; i++)
        {
            var (x, y) = (-h + i * tile, -h + j * tile);
            if (x >= -h && x < h && y >= -h && y < h)
                continue;
            var (left, right) = (Cell(x, y + tile).X, Cell(x + tile, y).X);
            var (bottom, top) = (Cell(x, y).Y, Cell(x + tile, y + tile).Y);
            if (right < seen.X || left > seen.XMax || top < seen.Y || bottom > seen.YMax)
                continue;
            rock.AddChild("Rock", Cell(x, y))
                .Add(
                    new SpriteRenderer(DungeonArt.Rock((i + j) & 1))
                    {
                        SortingLayer = SortingLayer.Background,
                        SortingOrder = -2,
                    }
                );
        }
        foreach (var (index, cell) in OutcropCells.Index())
        {
            var behind = cell.X > h || cell.Y > h;
            rock.AddChild("Outcrop", Cell(cell))
                .Add(
                    new SpriteRenderer(DungeonArt.Outcrop(index))
                    {
                        // Behind the walls it lies under them; before the ledge it is sorted with it.
                        SortingLayer = behind ? SortingLayer.Background : SortingLayer.Midground,
                        SortingOrder = behind ? -1 : 0,
                    }
                );
        }
    }

    private static void AddFloor(Node root, int look)
    {
        var floor = root.AddChild("Floor");
        var (tile, h) = (DungeonArt.TileCells, (int)HalfCells);
        for (var y = -h; y < h; y += tile)
        for (var x = -h; x < h; x += tile)
            floor
                .AddChild("Tile", Cell(x, y))
                .Add(
                    new SpriteRenderer(DungeonArt.Floor(look, ((x + h) / tile * 5 + (y + h) / tile * 3) % 8))
                    {
                        SortingLayer = SortingLayer.Background,
                    }
                );
    }

    /// <summary>
    /// A closed ring of wall on "Ground": tall behind the floor, along its far x and far y, and a low ledge along its near
    /// sides, which the camera looks over.
    /// </summary>
    private static void AddWalls(Node root, int look)
    {
        var walls = root.AddChild("Walls").OnLayer(Constants.LayerName.GROUND);
        var (h, d, t) = (HalfCells, WallDepth, DungeonArt.WallCells);
        foreach (
            var (name, outline) in new[]
            {
                ("Back left", Outline(-h - d, h, 2 * (h + d), d)),
                ("Back right", Outline(h, -h - d, d, 2 * (h + d))),
                ("Front left", Outline(-h - d, -h - d, d, 2 * (h + d))),
                ("Front right", Outline(-h - d, -h - d, 2 * (h + d), d)),
            }
        )
            walls.AddChild(name).OnLayer(Constants.LayerName.GROUND).Add(new PolygonCollider(outline));

        var (far, near) = ((int)(h + t), (int)h);
        foreach (
            var (isLeft, from, to) in new[] { (true, -far, 0), (true, 0, far), (false, -far, 0), (false, 0, near) }
        )
            walls
                .AddChild("Wall")
                .Add(
                    new SpriteRenderer(DungeonArt.BackWall(look, isLeft, from, to))
                    {
                        SortingLayer = SortingLayer.Background,
                        // The wall along y stands in front of the corner of the wall along x.
                        SortingOrder = isLeft ? 1 : 2,
                        SortOffset = 100,
                    }
                );

        // The ledge in stretches of two cells, each sorted by its nearest corner with whoever stands behind it.
        walls
            .AddChild("Ledge", Cell(-h - t, -h - t))
            .Add(new SpriteRenderer(DungeonArt.Ledge(look, alongX: false, t)));
        for (var y = -h; y < h; y += 2)
            walls.AddChild("Ledge", Cell(-h - t, y)).Add(new SpriteRenderer(DungeonArt.Ledge(look, alongX: false, 2)));
        for (var x = -h; x < h; x += 2)
            walls.AddChild("Ledge", Cell(x, -h - t)).Add(new SpriteRenderer(DungeonArt.Ledge(look, alongX: true, 2)));
    }

    /// <summary>
    /// An inner pillar: a wall that blocks the enemies' sight. It turns half clear while the hero stands behind it, where
    /// it would hide them.
    /// </summary>
    private static void AddPillar(Node root, Vector2 cell, int look)
    {
        var half = PillarCells / 2;
        var pillar = root.AddChild(new Node("Pillar") { Tag = Constants.Tag.WALL, LocalPosition = Cell(cell) })
            .OnLayer(Constants.LayerName.GROUND);
        pillar.Add(new PolygonCollider(Outline(-half, -half, PillarCells, PillarCells)));
        var picture = pillar.AddChild("Look").Add(new SpriteRenderer(DungeonArt.Pillar(look, PillarCells)));
        var behind = pillar.AddChild("Behind").OnLayer(Constants.LayerName.PLAYER_INTERACT_ONLY);
        behind.Add(
            new PolygonCollider(
                Outline(-half + BehindInset, -half + BehindInset, PillarCells + BehindCells, PillarCells + BehindCells)
            )
            {
                IsTrigger = true,
            }
        );
        behind.Add(new ShowPlayerBehindObject { spriteRenderer = picture });
    }

    /// <summary>Bones, a skull, a puddle or straw by the walls, where nothing else stands.</summary>
    private static void AddLitter(Node root, Layout layout)
    {
        var taken = layout
            .Pillars.Concat(layout.Spikes)
            .Concat(layout.Crates)
            .Append(ExitCell)
            .Append(ChestCell)
            .Append(PlanSpace.FromWorld(Entry))
            .Append(new Vector2(GateCell(layout.Type), HalfCells))
            .ToList();
        if (layout.Type == StageType.Heal)
            taken.Add(Vector2.Zero);
        var seed = layout.Name.Sum(letter => letter);
        foreach (var (index, cell) in LitterCells.Index())
        {
            if (taken.Any(other => Vector2.Distance(other, cell) < 3) || (index + seed) % 3 == 0)
                continue;
            root.AddChild("Litter", Cell(cell))
                .Add(
                    new SpriteRenderer(DungeonArt.Litter(index + seed))
                    {
                        SortingLayer = SortingLayer.Background,
                        SortingOrder = 1,
                    }
                );
        }
    }

    /// <summary>One room of the dungeon; every place is in cells from the room's centre.</summary>
    public sealed record Layout(string Name, StageType Type)
    {
        public IReadOnlyList<Vector2> Pillars { get; init; } = [];
        public IReadOnlyList<Vector2> Spikes { get; init; } = [];
        public IReadOnlyList<Vector2> Crates { get; init; } = [];
        public string? Chest { get; init; }
    }
}
