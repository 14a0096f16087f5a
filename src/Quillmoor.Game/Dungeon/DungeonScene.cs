namespace Quillmoor.Game.Dungeon;

/// <summary>Assembles the dungeon: the screen, the cameras, the run that builds its rooms, the hero and the run's HUD.</summary>
public static class DungeonScene
{
    public const string Name = "Dungeon";

    /// <summary>The longest run that the patterns give, in rooms.</summary>
    private const int MostStages = 9;

    public static void Register()
    {
        DungeonAssets.Register();
        SceneTree.Register(Name, Build);
    }

    public static void Build(Node root)
    {
        var screen = new PlayScreen(root, MapMode.Dungeon);
        root.AddChild("Pause").Add<GamePauseManager>();
        AddMapRegistry(root);

        // Wide enough that the camera can hold the hero at its anchor anywhere in a room, or the hero could not walk.
        var (low, high) = (
            -StageTemplates.HalfSize - StageTemplates.SeenPastLow,
            StageTemplates.HalfSize + StageTemplates.SeenPastHigh
        );
        var bounds = new Rect(low, new Vector2(StageManager.StagePitch * (MostStages - 1), 0) + high - low);
        CameraLayout.Build(root, bounds, StageTemplates.Entry, DungeonArt.Dark);
        // A find points out where an item lies, such as the boss's chest that holds the shards.
        ArrowFind.Template.Spawn(root);

        var stages = root.AddChild("Stages");
        root.AddChild("Run")
            .Add(
                new StageManager
                {
                    stageHolder = stages,
                    stageInfos = [.. StageTemplates.Infos],
                    mobTemplates =
                    [
                        .. EnemyTemplates.Kinds.Select(kind => new StageManager.EnemyRef(
                            kind.Id,
                            EnemyTemplates.AddressPrefix + kind.Id
                        )),
                    ],
                }
            );
        HeroTemplate.AddToDungeon(root, StageTemplates.Entry);
        root.AddChild("HealthBars").Add<HealthBarStack>();
        DungeonHudLayout.AddTo(root, screen);
    }

    /// <summary>The registry that chests join; the dungeon has no tiles for it to keep.</summary>
    public static void AddMapRegistry(Node root)
    {
        var map = root.AddChild("Map");
        var grid = map.Add(new Grid(Vector2.One));
        Tilemap Layer(string name) => map.AddChild(name).Add(new Tilemap(grid));
        var tile = new Tile("none");
        map.Add(
            new MapManager
            {
                shadowTileMap = Layer("Shadow"),
                groundTilemap = Layer("Ground"),
                groundColliderTilemap = Layer("Blocking"),
                ShadowTile = tile,
                groundColliderTile = tile,
            }
        );
    }
}

/// <summary>What the pool and the loader hand out to the dungeon.</summary>
public static class DungeonAssets
{
    public static void Register()
    {
        EnemyTemplates.Register();
        StageTemplates.Register();
        NodePool.Register(Enemy.DamageTextPool, PropTemplates.HitText);
        NodePool.Register(Enemy.CritTextPool, PropTemplates.CritText);
        RegisterEffect(EnemyTemplates.HitFx, DungeonArt.Hit(Palette.Cream));
        RegisterEffect(EnemyTemplates.HeavyHitFx, DungeonArt.Hit(Palette.Amber));
        RegisterEffect(StageProps.BreakFx, DungeonArt.Break);
        RegisterEffect(EnemyTemplates.PoofFx, DungeonArt.Poof);
    }

    private static void RegisterEffect(string name, ParticleEffect effect) =>
        NodePool.Register(
            name,
            new Template<Particles>(() =>
            {
                var node = new Node(name);
                var particles = node.Add(new Particles(effect) { SortingLayer = SortingLayer.Foreground });
                node.Add<RecycleOnStopParticle>();
                return particles;
            })
        );
}
