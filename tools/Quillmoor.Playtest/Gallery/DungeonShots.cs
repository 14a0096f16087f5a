namespace Quillmoor.Playtest;

/// <summary>The dungeon: a fight among the slimes, the boss, every room, and the hotel's way in.</summary>
internal sealed class DungeonShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("dungeon-fight", ShowFight),
            Of("dungeon-boss", ShowBoss),
            Of("dungeon-rooms", ShowRooms) with
            {
                FirstScene = QuillmoorGame.EmptyScene,
                ScreenSize = new(1440, 1440),
            },
            Of("dungeon-enemies", ShowEnemies) with
            {
                FirstScene = QuillmoorGame.EmptyScene,
                ScreenSize = new(1440, 1440),
            },
        ];

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    private static void ShowFight(GameDriver game)
    {
        game.InHotel("Surface_1").EnterDungeon();
        game.Wait(4.5);
    }

    private static void ShowBoss(GameDriver game)
    {
        game.InHotel("Surface_1").EnterDungeon();
        var boss = StageManager.Instance.Stages.First(stage => stage!.type == StageType.Boss)!;
        game.PutHeroAt(boss.teleportIn.Position);
        game.Wait(6);
    }

    private static void ShowRooms(GameDriver game)
    {
        DungeonAssets.Register();
        game.Spawn(new Camera { Size = 40, Background = DungeonArt.Dark }, new Vector2(40, 0));
        foreach (var (index, layout) in StageTemplates.Layouts.Index())
        {
            var stage = StageTemplates.Build(layout);
            stage.Node.LocalPosition = new Vector2(index % 4 * 20, index / 4 * -26 + 13);
            game.Root.AddChild(stage.Node);
        }
        game.Wait(0.5);
    }

    private static void ShowEnemies(GameDriver game)
    {
        DungeonAssets.Register();
        game.Spawn(new Camera { Size = 6, Background = DungeonArt.Flag.Darker(0.3f) }, new Vector2(0, 1));
        foreach (var (index, kind) in EnemyTemplates.Kinds.Index())
        {
            var enemy = EnemyTemplates.Build(kind);
            enemy.Node.LocalPosition = new Vector2(-4.2f + index % 3 * 4.2f, index / 3 * -5 + 2.5f);
            enemy.Init(1, isNormalMode: true, stageBound: null);
            game.Root.AddChild(enemy.Node);
        }
        game.Wait(0.5);
    }
}
