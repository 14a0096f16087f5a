namespace Quillmoor.Playtest;

/// <summary>The dungeon: a fight among the slimes, the boss, every room and enemy, and the hotel's way in.</summary>
internal sealed class DungeonShots : IShotList
{
    private static readonly Vector2 Sheet = new(1440, 1440);

    public IEnumerable<Shot> Shots =>
        [
            Of("dungeon-fight", ShowFight),
            Of("dungeon-boss", ShowBoss),
            Of("dungeon-boss-aims", ShowBossAiming),
            Of("dungeon-charge-aims", ShowChargeAiming),
            Of("dungeon-strike-tell", ShowStrikeTell),
            Of("dungeon-dodged", ShowDodged),
            Of("dungeon-numbers", ShowNumbers),
            Of("dungeon-chest-loot", ShowChestLoot),
            Of("dungeon-chest-locked", ShowLockedChest),
            Of("dungeon-entrance", ShowEntrance),
            Of("dungeon-portal", ShowPortal),
            Of("dungeon-pillar", ShowBehindPillar),
            new("dungeon-rooms", ShowRooms) { FirstScene = ManagersScene.Name, ScreenSize = Sheet },
            new("dungeon-enemies", ShowEnemies) { FirstScene = ManagersScene.Name, ScreenSize = Sheet },
        ];

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    private static void ShowFight(GameDriver game)
    {
        game.InHotel("Surface_1").EnterDungeon();
        var mob = StageManager.Instance.Stages.First(stage => stage!.type == StageType.NormalMob)!;
        game.PutHeroAt(mob.Node.Position + new Vector2(1, -2));
        game.Wait(3.3);
    }

    /// <summary>The hero on the first room's teleporter, whose word says to stop while its ring fills.</summary>
    private static void ShowPortal(GameDriver game)
    {
        game.InHotel("Surface_1").EnterDungeon();
        var start = StageManager.Instance.Stages[0]!;
        game.PutHeroAt(start.teleportOut!.Position);
        game.Steer(Vector2.Zero);
        game.Wait(0.5);
    }

    /// <summary>The hero behind a pillar, which has turned half clear so that the hero shows through it.</summary>
    private static void ShowBehindPillar(GameDriver game)
    {
        game.InHotel("Surface_1").EnterDungeon();
        var pillar = StageManager
            .Instance.Stages.SelectMany(stage => stage!.Node.FindAllInChildren<Collider>())
            .First(collider => collider.Node.Name == "Pillar")
            .Node;
        var stage = pillar.FindInParents<Stage>()!;
        game.Fell(stage);
        game.PutHeroAt(pillar.Position + PlanSpace.ToWorld(1.4f, 1.4f));
        game.Steer(Vector2.Zero);
        game.Wait(1);
    }

    private static void ShowBoss(GameDriver game)
    {
        game.InHotel("Surface_1").EnterDungeon();
        var boss = StageManager.Instance.Stages.First(stage => stage!.type == StageType.Boss)!;
        game.PutHeroAt(boss.teleportIn.Position + new Vector2(0, 7));
        game.Wait(4);
    }

    /// <summary>The boss winds up a special move: the arrow of a charge or the mark where a leap will land.</summary>
    private static void ShowBossAiming(GameDriver game)
    {
        game.InHotel("Surface_1").EnterDungeon();
        var stage = StageManager.Instance.Stages.First(stage => stage!.type == StageType.Boss)!;
        game.PutHeroAt(stage.teleportIn.Position + new Vector2(1.5f, 2));
        var boss = stage.enemies.OfType<SimpleBoss>().First();
        var attack = boss.Node.FindInChildren<StateAttack>(includeInactive: true)!;
        var arrow = boss.Node.Get<Charger>().chargeArrow.Node;
        var mark = boss.Node.Get<Targeter>().targetPointer;
        game.WaitUntil(
            () =>
            {
                attack.SetSkillAvailable(attack.canUseSpecialSkill || attack.currentMove is null);
                return arrow.ActiveSelf || mark.ActiveSelf;
            },
            maxSeconds: 10
        );
        game.Wait(0.5);
    }

    /// <summary>A boar aims its charge at the hero, who holds still.</summary>
    private static void ShowChargeAiming(GameDriver game)
    {
        game.InHotel("Surface_1").EnterDungeon();
        var start = StageManager.Instance.Stages[0]!;
        game.PutHeroAt(start.teleportIn.Position);
        game.Steer(Vector2.Zero);
        var boar = EnemyTemplates.Build(EnemyTemplates.Kinds.First(kind => kind.Id == "e_4"));
        boar.Init(1, isNormalMode: true, start.volume);
        start.Node.AddChild(boar.Node);
        boar.Node.Position = start.teleportIn.Position + new Vector2(-3.5f, 4);
        var arrow = boar.Node.Get<Charger>().chargeArrow.Node;
        game.WaitUntil(() => arrow.ActiveSelf, maxSeconds: 10);
        game.Wait(0.4);
    }

    /// <summary>A brute rears back with its club at the hero: the ring on the floor fills until the blow lands.</summary>
    private static void ShowStrikeTell(GameDriver game)
    {
        BruteWindsUp(game);
        game.Wait(EnemyClips.StrikeBlowSeconds * 0.6);
    }

    /// <summary>Puts a brute beside the hero, who holds still in the start room, and waits until its ring shows. Returns the room.</summary>
    private static Stage BruteWindsUp(GameDriver game)
    {
        game.InHotel("Surface_1").EnterDungeon();
        var start = StageManager.Instance.Stages[0]!;
        game.PutHeroAt(start.teleportIn.Position);
        game.Steer(Vector2.Zero);
        var brute = EnemyTemplates.Build(EnemyTemplates.Kinds.First(kind => kind.Id == "e_2"));
        brute.Init(1, isNormalMode: true, start.volume);
        start.Node.AddChild(brute.Node);
        brute.Node.Position = start.teleportIn.Position + new Vector2(-2.5f, 2.5f);
        var ring = brute
            .Node.FindAllInChildren<SpriteRenderer>(includeInactive: true)
            .First(picture => picture.Sprite == DungeonArt.StrikeRing)
            .Node;
        game.WaitUntil(() => ring.ActiveSelf, maxSeconds: 10);
        return start;
    }

    /// <summary>
    /// The hero has stepped out of a brute's ring as its club came down, and is told so; beside it, a slime lit by a blow
    /// that the hero dealt it.
    /// </summary>
    private static void ShowDodged(GameDriver game)
    {
        var start = BruteWindsUp(game);
        game.PutHeroAt(start.teleportIn.Position + new Vector2(3, -2.5f));
        game.Steer(Vector2.Zero);
        var hero = PlayerController.Instance.Node.Get<PlayerCombat>();
        game.WaitUntil(() => hero.Dodged > 0, maxSeconds: 5);
        var slime = EnemyTemplates.Build(EnemyTemplates.Kinds.First(kind => kind.Id == "e_5"));
        slime.Init(1, isNormalMode: true, start.volume);
        start.Node.AddChild(slime.Node);
        slime.Node.Position = start.teleportIn.Position + new Vector2(5, -1);
        game.Step(2);
        slime.CurrentStat.SetStat(StatType.Dodge, 0);
        slime.TakeDamage(3, isCrit: false);
        game.Step(2);
    }

    /// <summary>
    /// Every kind of number at once, a pair of blows for each so that they make room for each other: the hero's on a
    /// pair of slimes, a critical one among them, the slimes' on the hero and its heal.
    /// </summary>
    private static void ShowNumbers(GameDriver game)
    {
        game.InHotel("Surface_1").EnterDungeon();
        var start = StageManager.Instance.Stages[0]!;
        game.PutHeroAt(start.teleportIn.Position + new Vector2(0, -1.5f));
        game.Steer(Vector2.Zero);
        var hero = PlayerController.Instance.Node.Get<PlayerCombat>();
        hero.CurrentStat.SetStat(StatType.Dodge, 0);
        hero.CurrentStat.SetStat(StatType.LifeSteal, 25);
        var slimes = new[] { new Vector2(-2.2f, 0.6f), new Vector2(-1.6f, 0.2f) }
            .Select(offset =>
            {
                var slime = EnemyTemplates.Build(EnemyTemplates.Kinds.First(kind => kind.Id == "e_5"));
                slime.Init(1, isNormalMode: true, start.volume);
                start.Node.AddChild(slime.Node);
                slime.Node.Position = hero.Node.Position + offset;
                return slime;
            })
            .ToList();
        game.Step(2);
        foreach (var slime in slimes)
            slime.CurrentStat.SetStat(StatType.Dodge, 0);
        slimes[0].TakeDamage(4, isCrit: false);
        slimes[1].TakeDamage(4, isCrit: false);
        hero.TakeDamage(6, isCrit: false);
        game.Step(6);
        slimes[0].TakeDamage(12, isCrit: true);
        hero.TakeDamage(11, isCrit: true);
        hero.StealLife(40);
        game.Step(6);
    }

    /// <summary>The boss's chest locked while the boss stands, with the hero at it.</summary>
    private static void ShowLockedChest(GameDriver game)
    {
        game.InHotel("Surface_1").EnterDungeon();
        var stage = StageManager.Instance.Stages.First(stage => stage!.type == StageType.Boss)!;
        var chest = stage.Node.FindInChildren<CombatChest>()!;
        game.PutHeroAt(chest.Node.Position + new Vector2(0, -1.1f));
        foreach (var enemy in stage.enemies.ToList())
            enemy.Node.SetActive(false);
        game.Wait(1.5);
    }

    /// <summary>The boss's chest opened: its loot on the floor, iron for the market among it.</summary>
    private static void ShowChestLoot(GameDriver game)
    {
        game.InHotel("Surface_1").EnterDungeon();
        var stage = StageManager.Instance.Stages.First(stage => stage!.type == StageType.Boss)!;
        var chest = stage.Node.FindInChildren<CombatChest>()!;
        game.PutHeroAt(chest.Node.Position + new Vector2(2.5f, -2.5f));
        game.Wait(0.5);
        // The chest opens once the boss has fallen, and the banner of the fall has gone.
        game.Fell(stage);
        game.Wait(4);
        chest.CompleteHarvest(isPlayer: true);
        game.Wait(1.5);
    }

    private static void ShowEntrance(GameDriver game)
    {
        game.Finished("Surface_1");
        var building = MapManager.Instance.GetObjectById<DungeonBuilding>(DungeonVisit.DungeonBuildingId)!;
        game.PutHeroAt(building.dungeonDoor.Position + new Vector2(-1, -1));
        game.Wait(1);
    }

    private static void ShowRooms(GameDriver game)
    {
        WaitForTables(game);
        DungeonScene.AddMapRegistry(game.Root);
        game.Spawn(new Camera { Size = 54, Background = DungeonArt.Dark }, new Vector2(39, -2));
        foreach (var (index, layout) in StageTemplates.Layouts.Index())
        {
            var stage = StageTemplates.Build(layout);
            stage.Node.LocalPosition = new Vector2(index % 4 * 26, index / 4 * -19 + 8);
            game.Root.AddChild(stage.Node);
        }
        game.Wait(0.5);
    }

    private static void ShowEnemies(GameDriver game)
    {
        WaitForTables(game);
        game.Spawn(new Camera { Size = 8, Background = DungeonArt.Flag.Darker(0.3f) }, Vector2.Zero);
        foreach (var (index, kind) in EnemyTemplates.Kinds.Index())
        {
            var enemy = EnemyTemplates.Build(kind);
            enemy.Node.LocalPosition = new Vector2(-4.5f + index % 3 * 4.5f, 4.6f - index / 3 * 5.3f);
            enemy.Init(1, isNormalMode: true, stageBound: null);
            game.Root.AddChild(enemy.Node);
        }
        game.Wait(0.5);
    }

    private static void WaitForTables(GameDriver game) =>
        game.WaitUntil(() => ManagerContainer.Existing is { HasStarted: true, HasInit: true });
}
