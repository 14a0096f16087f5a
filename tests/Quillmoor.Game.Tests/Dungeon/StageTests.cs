/*
 * Checks how a dungeon run is put together and how the things in its rooms behave. The first tests
 * set the progress and the loop before the dungeon is built, since these choose the pattern of
 * enemies, and then compare the run with the table. The others place the hero by hand, let game
 * time pass and look at the result, so many of their waits sit just before and just after the
 * moment when something is due. Each test starts a game of its own and disposes of it at the end.
 */
namespace Quillmoor.Game.Tests.Dungeon;

public class StageTests
{
    /// <summary>
    /// Each row holds the number of mob, heal and market stages and then the chain expected from
    /// them. The third row shows that two heal stages share the one gap between two mob stages.
    /// </summary>
    public static TheoryData<int, int, int, StageType[]> Chains =>
        new()
        {
            { 1, 0, 0, [StageType.Start, StageType.NormalMob, StageType.Boss] },
            { 0, 0, 0, [StageType.Start, StageType.Boss] },
            {
                2,
                2,
                0,
                [
                    StageType.Start,
                    StageType.NormalMob,
                    StageType.Heal,
                    StageType.Heal,
                    StageType.NormalMob,
                    StageType.Boss,
                ]
            },
            // With one mob stage no place is left for a heal stage, and it is left out.
            { 1, 1, 1, [StageType.Start, StageType.NormalMob, StageType.Boss] },
        };

    [Theory]
    [MemberData(nameof(Chains))]
    public void A_runs_rooms_put_heal_and_market_stages_between_the_mob_stages(
        int mobs,
        int heals,
        int markets,
        StageType[] chain
    )
    {
        using var game = TestGame.ManagersOnly();
        // The boss stage uses up an entry of enemyConfigs too, hence mobs + 1: no mob stages still
        // need one entry, and two need three.
        var pattern = new DungeonConfig
        {
            healStageCount = heals,
            marketStageCount = markets,
            enemyConfigs = [.. Enumerable.Range(0, mobs + 1).Select(_ => new EnemyConfig())],
        };

        // Repeated so that a chain that differs from call to call does not pass by luck.
        for (var draw = 0; draw < 20; draw++)
            Assert.Equal(chain, StageManager.BuildTypes(pattern));
    }

    [Fact]
    public void Later_runs_follow_the_table_and_each_room_template_serves_once()
    {
        using var game = TestGame.InDungeon(_ =>
        {
            StageManager.Progress.Progress = 1;
            DataWrapperInfo.DungeonLoop = 9;
        });

        var pattern = ConfigWrapperDungeon.GetDungeonConfigById(9);
        // Each entry of enemyConfigs makes one combat stage, the boss's included. The other three
        // stages, the start room among them, have no wave.
        Assert.Equal(pattern.enemyConfigs.Length + 3, game.Run.Stages.Count);
        Assert.Equal(game.Run.Stages.Count, game.Run.Stages.Select(stage => stage!.Node.Name).Distinct().Count());
        var combat = game.Run.Stages.Where(stage => stage!.IsCombat).ToList();
        // The sequences are compared in order, so each combat stage must hold the full count of
        // the wave at its own place in the table.
        Assert.Equal(
            pattern.enemyConfigs.Select(stage => stage.data.Sum(enemy => enemy.count)),
            combat.Select(stage => stage!.enemies.Count)
        );
        // The rooms stand in a row from X = 0, one StagePitch apart, so the third lies at twice
        // the pitch.
        Assert.Equal(
            [.. Enumerable.Range(0, game.Run.Stages.Count).Select(i => StageManager.StagePitch * i)],
            game.Run.Stages.Select(stage => stage!.Node.Position.X)
        );
        // The last combat stage is the boss's, and its enemies take their level from the loop,
        // here 9.
        Assert.All(combat.Last()!.enemies.Cast<Enemy>(), enemy => Assert.Equal(9, enemy.Level));
    }

    [Theory]
    [InlineData(2, "e_3")]
    [InlineData(3, "e_7")]
    [InlineData(5, "e_8")]
    public void Each_boss_guards_the_runs_of_its_patterns(int loop, string boss)
    {
        using var game = TestGame.InDungeon(_ =>
        {
            StageManager.Progress.Progress = 1;
            DataWrapperInfo.DungeonLoop = loop;
        });

        // Both conditions must hold for the same enemy, while others may stand in the room beside
        // it.
        Assert.Contains(game.StageOf(StageType.Boss).enemies, enemy => enemy is SimpleBoss && enemy.id == boss);
    }

    [Theory]
    [InlineData(15, 6)]
    [InlineData(14, 15)]
    public void The_boss_of_the_last_pattern_leads_back_to_the_sixth(int loop, int next)
    {
        using var game = TestGame.InDungeon(_ =>
        {
            StageManager.Progress.Progress = 3;
            DataWrapperInfo.DungeonLoop = loop;
        });
        var boss = game.StageOf(StageType.Boss);
        // Loops over a copy, because a felled enemy that left the live list would break the loop.
        foreach (var enemy in boss.enemies.ToList())
            enemy.TakeDamage(100_000, isCrit: false);

        // After pattern 14 the loop goes on to 15, but after 15 it returns to 6 instead of 16.
        Assert.Equal(next, DataWrapperInfo.DungeonLoop);
        // Progress rises by one with the win, from 3 to 4, even when the loop goes back.
        Assert.Equal(4, StageManager.Progress.Progress);
    }

    [Fact]
    public void A_room_that_cannot_be_made_stops_the_run_with_an_error()
    {
        using var game = TestGame.In();
        // The scene is put together by hand so that stageInfos can be changed after
        // DungeonScene.Build and before the run is made from it. Only the start room gets a path
        // that leads nowhere.
        SceneTree.Active = SceneTree.Create(
            "Broken",
            root =>
            {
                DungeonScene.Build(root);
                var run = root.FindInChildren<StageManager>()!;
                run.stageInfos =
                [
                    new("Dungeon/Stage/nowhere", StageType.Start),
                    .. run.stageInfos.Where(info => info.type != StageType.Start),
                ];
            }
        );
        game.Wait(1);

        game.ExpectError("Dungeon/Stage/nowhere not exist");
        Assert.False(StageManager.Instance.IsBuilt);
    }

    [Fact]
    public void Standing_a_second_on_the_teleporter_moves_the_hero_to_the_next_room()
    {
        using var game = TestGame.InDungeon();
        var start = game.StageOf(StageType.Start);
        var word = start.teleportOut!.FindChild("Word")!;
        game.PutHeroAt(start.teleportIn.Position);
        game.Step();
        Assert.False(word.IsActive, "The teleporter's word shows from across the room");
        game.WalkTo(start.teleportOut!.Position);

        // On it, its word says to stop there, while the hero waits for the way on.
        game.Step(2);
        Assert.True(word.IsActive);
        Assert.Equal("Stop here", word.Get<WorldText>().Text);
        Assert.True(word.Get<WorldText>().Alpha > 0.9f, "The teleporter's word fades under what hangs over the hero");
        // The hero is still in the start room after two steps and 0.9 seconds, and 0.8 seconds
        // later it must be in the next one, which brackets the second of standing and the move
        // itself.
        game.Wait(0.9);
        Assert.True(start.volume.Contains(game.Hero.Node.Position));
        game.Wait(0.8);
        // Idle for a second, the hero may already be walking from the teleporter to a woken enemy.
        Assert.True(game.StageOf(StageType.NormalMob).volume.Contains(game.Hero.Node.Position));
    }

    [Fact]
    public void A_chest_spills_its_loot_when_the_hero_has_stood_at_it()
    {
        using var game = TestGame.InDungeon();
        // Listening starts before the chest is opened, so that its message is caught.
        var heard = game.Listen(KeshMessageType.OnMiningResource);
        var chest = game.StageOf(StageType.Boss).Node.FindInChildren<CombatChest>()!;
        game.PutHeroAt(game.StageOf(StageType.Boss).teleportIn.Position);
        game.Fell(game.StageOf(StageType.Boss));

        game.WalkTo(chest.Node.Position + new Vector2(0, -1.1f));
        game.WaitUntil(() => chest.spriteInactive.ActiveSelf, maxSeconds: 5);

        Assert.Contains(heard, message => message.Text() == "o_d_c4");
        Assert.Contains(game.Root.FindAllInChildren<GroundProp>(), drop => drop.Node.IsActive);

        // Among the loot lies iron, which the market buys; the hero who walks over it takes it.
        game.Wait(1);
        var iron = game.Root.FindAllInChildren<GroundProp>().Where(drop => drop.Node.IsActive && drop.itemId == "m_3");
        // The query runs only here, and the copy keeps the loop steady while the hero picks drops
        // up and so changes what the query would find.
        foreach (var drop in iron.ToList())
            game.WalkTo(drop.Node.Position);
        game.WaitUntil(() => game.Amount("m_3") >= 3, maxSeconds: 5);
    }

    /// <summary>
    /// The boss's chest is the prize of the fight: locked while the boss stands, however long the hero waits at it, and
    /// once open it gives its loot once, though the hero stays.
    /// </summary>
    [Fact]
    public void The_bosss_chest_stays_locked_until_the_boss_falls_and_then_gives_its_loot_once()
    {
        using var game = TestGame.InDungeon();
        var stage = game.StageOf(StageType.Boss);
        var chest = stage.Node.FindInChildren<CombatChest>()!;
        var heard = game.Listen(KeshMessageType.OnMiningResource);
        game.PutHeroAt(chest.Node.Position + new Vector2(0, -1.1f));
        // The enemies are switched off, not felled: they cannot disturb the hero at the chest, yet
        // the stage does not count as cleared.
        foreach (var enemy in stage.enemies)
            enemy.Node.SetActive(false);

        game.Wait(3);
        Assert.True(chest.spriteActive.ActiveSelf);
        Assert.True(chest.lockMark!.IsActive);
        Assert.DoesNotContain(game.Root.FindAllInChildren<GroundProp>(), drop => drop.Node.IsActive);

        game.Fell(stage);
        game.WaitUntil(() => chest.spriteInactive.ActiveSelf, maxSeconds: 5);
        Assert.False(chest.lockMark.IsActive);
        // The hero stays at the open chest, so a second opening would add a second message and
        // fail Assert.Single.
        game.Wait(5);
        Assert.Single(heard, message => message.Text() == "o_d_c4");
    }

    [Fact]
    public void A_chest_opened_from_the_wall_side_spills_its_loot_toward_the_hero_and_clear_of_the_pillars()
    {
        using var game = TestGame.InDungeon();
        var stage = game.StageOf(StageType.Boss);
        var chest = stage.Node.FindInChildren<CombatChest>()!;
        game.PutHeroAt(stage.teleportIn.Position);
        game.Fell(stage);

        game.WalkTo(chest.Node.Position + new Vector2(-1.4f, 0.3f));
        game.WaitUntil(() => chest.spriteInactive.ActiveSelf, maxSeconds: 5);
        // On the side nearest the hero that no pillar or crate stands on, where the hero can reach it.
        var landing = chest.dropLootBound!.Bounds;
        // Triggers are left out because they do not block the way, so loot may land on them.
        var standing = stage
            .Node.SelfAndDescendants()
            .Where(node => node.Name is "Pillar" or "Crate")
            .SelectMany(node => node.Components.OfType<Collider>())
            .Where(collider => !collider.IsTrigger);
        Assert.All(
            standing,
            solid => Assert.False(solid.Bounds.Overlaps(landing), $"{solid.Node.Name} at {solid.Node.Position}")
        );
    }

    [Fact]
    public void A_rooms_chest_shows_clear_of_the_huds_buttons_wherever_the_hero_stands_in_the_room()
    {
        using var game = TestGame.InDungeon();
        var rooms = game.Run.Stages.Where(stage => stage!.Node.FindInChildren<CombatChest>() is not null).ToList();
        // Makes sure that the search for chests found the boss's room, or the loop below could
        // check too little.
        Assert.Contains(rooms, room => room!.type == StageType.Boss);
        var hud = rooms[0]!.Node.Scene!.Root.SelfAndDescendants().First(node => node.Name == "Hud");
        // Hidden buttons are collected too, and whether each one shows is asked anew at every
        // place of the hero.
        var buttons = hud.FindAllInChildren<Button>(includeInactive: true)
            .Select(button => (UiNode)button.Node)
            .ToList();
        Assert.Contains(buttons, button => button.Name == "settings");

        var covered = new List<string>();
        foreach (var room in rooms)
        {
            // With the enemies switched off, nothing fights the hero while it is set down all over
            // the room.
            foreach (var enemy in room!.enemies.ToList())
                enemy.Node.SetActive(false);
            var look = room.Node.FindInChildren<CombatChest>()!.spriteActive.Get<SpriteRenderer>();
            // The grid takes every second cell and stays one cell inside the edge: if HalfCells
            // were 5, x and y would run -4, -2, 0, 2, 4, which makes 25 places.
            var half = StageTemplates.HalfCells - 1;
            for (var y = -half; y <= half; y += 2)
            for (var x = -half; x <= half; x += 2)
            {
                game.PutHeroAt(room.Node.Position + StageTemplates.Cell(x, y));
                // The chest's place on the screen depends on the camera, so its bounds are mapped
                // again for each place of the hero.
                var (low, high) = (
                    Camera.Main!.WorldToScreen(look.Bounds.Min),
                    Camera.Main.WorldToScreen(look.Bounds.Max)
                );
                covered.AddRange(
                    buttons
                        .Where(button => button.IsActive && button.ScreenRect.Overlaps(new Rect(low, high - low)))
                        .Select(button => $"{button.Name} in {room.type} from ({x}, {y})")
                );
            }
        }
        // The overlaps are gathered first and reported together, so one failure names every
        // button, room and cell concerned.
        Assert.True(covered.Count == 0, $"The chest lies under {string.Join(", ", covered)}.");
    }

    [Fact]
    public void Spikes_rise_a_second_after_someone_steps_on_them()
    {
        using var game = TestGame.InDungeon();
        var room = game.StageOf(StageType.Start);
        var spikes = StageProps.AddSpikes(room.Node, StageTemplates.Cell(-3, -8));
        game.PutHeroAt(room.teleportIn.Position);
        var hp = game.Hero.Hp;

        game.PutHeroAt(spikes.Node.Position);
        // At 0.9 seconds the spikes have not yet hurt the hero, and at 1.2 seconds they have done
        // so exactly once.
        game.Wait(0.9);
        Assert.Equal(hp, game.Hero.Hp);
        game.Wait(0.3);
        Assert.Equal(hp - spikes.damage, game.Hero.Hp);
    }

    [Fact]
    public void A_heal_ring_fills_the_hero_to_one_below_the_maximum_once()
    {
        using var game = TestGame.InDungeon();
        var room = game.StageOf(StageType.Start);
        var ring = StageProps.AddHealRing(room.Node, new Vector2(0, -5));
        game.Step(2);
        game.Hero.CurrentStat.SetStat(StatType.Hp, 20);

        game.PutHeroAt(ring.Node.Position);
        game.Wait(2.2);
        // The ring fills up to MaxHp - 1 and not to the maximum itself.
        Assert.Equal(game.Hero.MaxHp - 1, game.Hero.Hp);

        // The hero has not left the ring, so health that stays at 20 shows that the ring is spent
        // and that nothing else heals here.
        game.Hero.CurrentStat.SetStat(StatType.Hp, 20);
        game.Wait(2.2);
        Assert.Equal(20, game.Hero.Hp);
    }

    [Fact]
    public void A_crate_breaks_on_the_blow_that_uses_up_its_health()
    {
        using var game = TestGame.InDungeon();
        var crate = StageProps.AddCrate(game.StageOf(StageType.Start).Node, default);
        crate.hp = 5;
        // Switching the crate off and on lets it start afresh with the health set above.
        crate.Node.SetActive(false);
        crate.Node.SetActive(true);

        Assert.Equal(3, crate.TakeDamage(3, isCrit: false));
        Assert.True(crate.Node.ActiveSelf);
        // The first blow leaves 5 - 3 = 2, and the second uses that up. The return value is still
        // the whole blow of 3, not the 2 that were left.
        Assert.Equal(3, crate.TakeDamage(3, isCrit: false));
        Assert.False(crate.Node.ActiveSelf);
    }

    [Fact]
    public void Game_time_stops_while_anything_holds_the_pause()
    {
        using var game = TestGame.InDungeon();
        var pause = GamePauseManager.Instance;
        var (first, second) = (new object(), new object());

        pause.AddPauseSubscriber(first);
        pause.AddPauseSubscriber(second);
        // One of the two holders remains, so time must stand still until that one lets go as well.
        pause.RemovePauseSubscriber(first);
        Assert.Equal(0, Time.Scale);
        pause.RemovePauseSubscriber(second);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>A pillar turns half clear while the hero stands behind it, and whole again once the hero comes out in front.</summary>
    [Fact]
    public void A_pillar_lets_the_hero_behind_it_be_seen()
    {
        using var game = TestGame.InDungeon();
        var pillar = game
            .Run.Stages.SelectMany(stage => stage!.Node.FindAllInChildren<Collider>())
            .First(collider => collider.Node.Name == "Pillar")
            .Node;
        var picture = pillar.FindChild("Look")!.Get<SpriteRenderer>();
        var stage = pillar.FindInParents<Stage>()!;
        // The pillar may stand in any room, so the enemies of its own stage are felled before the
        // hero is put beside it.
        game.Fell(stage);

        // The offset is given in the plan's axes and turned into world space: plus on both axes is
        // behind the pillar, minus on both is in front.
        game.PutHeroAt(pillar.Position + PlanSpace.ToWorld(1.6f, 1.6f));
        // The picture changes as the game steps, so a few steps must pass before its alpha is
        // read.
        game.Step(3);
        Assert.True(picture.Alpha < 0.6f, $"the pillar in front of the hero stays at {picture.Alpha}");

        game.PutHeroAt(pillar.Position + PlanSpace.ToWorld(-1.8f, -1.8f));
        game.Step(3);
        Assert.Equal(1, picture.Alpha);
    }
}
