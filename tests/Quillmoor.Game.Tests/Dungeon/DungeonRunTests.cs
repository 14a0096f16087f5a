namespace Quillmoor.Game.Tests.Dungeon;

public class DungeonRunTests
{
    [Fact]
    public void The_first_run_starts_among_twenty_slimes_and_ends_with_the_ogre()
    {
        using var game = TestGame.InDungeon();

        Assert.Equal(
            [StageType.Start, StageType.NormalMob, StageType.Boss],
            game.Run.Stages.Select(stage => stage!.type)
        );
        var mob = game.StageOf(StageType.NormalMob);
        Assert.Equal(20, mob.enemies.Count);
        Assert.All(mob.enemies, enemy => Assert.Equal("e_5", enemy.id));
        Assert.Equal(["e_3"], game.StageOf(StageType.Boss).enemies.Select(enemy => enemy.id));
        Assert.True(mob.volume.Contains(PlayerController.Instance.Node.Position));
    }

    [Fact]
    public void The_hud_counts_the_rooms_up_to_the_bosss_off_the_way_on_and_its_bar_takes_their_place()
    {
        using var game = TestGame.InDungeon();
        var counter = game.Root.FindInChildren<RoomCounter>()!;

        game.Wait(0.5);
        Assert.True(counter.board.IsActive);
        Assert.Equal("Room 1/2", counter.label.Text);
        // Off the middle of the screen, up which the way on lies from the hero whom the camera keeps there.
        var count = ((UiNode)counter.board).ScreenRect;
        Assert.True(count.XMax < Screen.Size.X / 3, $"The count stands at {count} on a screen of {Screen.Size}.");

        game.PutHeroAt(game.StageOf(StageType.Boss).teleportIn.Position);
        game.Wait(0.5);
        Assert.False(counter.board.IsActive);
    }

    /// <summary>
    /// From the first frame on, a run's HUD counts the room that the hero stands in from the one the run begins in, in
    /// the first run (which begins among the slimes) as in a later one: it never shows a count that it takes back.
    /// </summary>
    [Theory]
    [InlineData(0, "Room 1/2")]
    [InlineData(1, "Room 1/5")]
    public void From_its_first_frame_a_runs_hud_counts_from_the_room_that_the_run_begins_in(int bosses, string count)
    {
        using var game = TestGame.In(seed: 1);
        StageManager.Progress.Progress = bosses;
        DataWrapperInfo.DungeonLoop = bosses + 1;
        PlayerPrefController.CurrentMap = DataWrapperMap.CurrentMap.id;
        SceneController.Instance.LoadScene(DungeonScene.Name);

        var shown = new HashSet<string>();
        for (var frame = 0; frame < 200; frame++)
        {
            game.Step();
            if (game.Root.FindInChildren<RoomCounter>() is { board.IsActive: true } counter)
                shown.Add(counter.label.Text);
        }

        Assert.Equal([count], shown);
    }

    [Fact]
    public void The_runs_bag_shows_what_the_hero_carries_and_holds_the_fight_still_while_it_is_open()
    {
        using var game = TestGame.InDungeon();
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_3", 4);
        var bag = game
            .Root.FindAllInChildren<KitButton>()
            .First(button => button.Node.Name == "backpack" && button.Node.IsActive);

        game.Tap(bag);
        game.Wait(0.5);

        var panel = BackpackPanelController.Instance;
        Assert.True(panel.Node.IsActive);
        var iron = panel.Node.FindAllInChildren<BackpackElement>().Single(cell => cell.id == "m_3");
        Assert.True(iron.Node.IsActive);
        Assert.Equal("4", iron.quantityTxt.Text);
        Assert.Equal(0, Time.Scale);

        panel.OnClickClose();
        game.Wait(0.5);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_hero_who_steps_out_of_a_strike_as_it_comes_down_is_told_that_it_was_dodged()
    {
        using var game = TestGame.InDungeon();
        var room = game.StageOf(StageType.NormalMob);
        var tells = room.Node.SelfAndDescendants().Where(node => node.Name == "Strike tell").ToList();

        game.WaitUntil(() => tells.Any(tell => tell.IsActive), maxSeconds: 20);
        var tell = tells.First(tell => tell.IsActive);
        var striker = tell.FindInParents<Enemy>()!;
        var away = Vector2.Normalize(game.Hero.Node.Position - striker.Node.Position);
        game.PutHeroAt(striker.Node.Position + away * (tell.LocalScale.X + 1.5f));
        foreach (var enemy in room.enemies.Where(enemy => enemy != striker))
            enemy.Node.SetActive(false);
        var health = game.Hero.Hp;
        // A thumb on the screen holds the hero where it stands, neither striking nor guided back.
        game.Steer(Vector2.Zero);
        game.Wait(2);
        game.Release();

        Assert.True(game.Hero.Dodged >= 1);
        Assert.Equal(health, game.Hero.Hp);
    }

    /// <summary>
    /// Over fights of several seeds, as a fight goes a little differently each time: a hero who stands and trades blows
    /// falls in each, and one who steps out of the tells falls far less often and wins sooner.
    /// </summary>
    [Fact]
    public void The_first_boss_throws_a_hero_who_stands_and_trades_blows_and_falls_sooner_to_one_who_steps_out_of_its_tells()
    {
        int[] seeds = [1, 2, 3];
        var standing = seeds.Select(seed => FightTheFirstBoss(dodges: false, seed)).ToList();
        var moving = seeds.Select(seed => FightTheFirstBoss(dodges: true, seed)).ToList();
        var told =
            $"standing: {string.Join(", ", standing)}; moving: {string.Join(", ", moving)} (seconds, falls, lowest HP)";

        Assert.True(standing.All(fight => fight.Falls > 0), told);
        Assert.True(moving.Sum(fight => fight.Falls) * 3 <= standing.Sum(fight => fight.Falls), told);
        Assert.True(moving.Average(fight => fight.Seconds) + 2 < standing.Average(fight => fight.Seconds), told);
        Assert.True(moving.All(fight => fight.Seconds < 45), told);
    }

    /// <summary>
    /// The first boss's fight from the room's way in. A hero who dodges is steered out of each tell and back into reach
    /// while the boss recovers; between tells it is let go and strikes.
    /// </summary>
    private static (double Seconds, int Falls, int Lowest) FightTheFirstBoss(bool dodges, int seed)
    {
        const float InReach = 2.4f;
        using var game = TestGame.InDungeon(seed: seed);
        var stage = game.StageOf(StageType.Boss);
        game.PutHeroAt(stage.teleportIn.Position);
        var boss = (Enemy)stage.enemies.Single();
        var hero = game.Hero;
        var deaths = game.Listen(KeshMessageType.OnCharacterKilled);
        var player = new TellWatcher(boss, stage);

        var (start, lowest) = (Time.Now, hero.Hp);
        while (!boss.isDead && Time.Now < start + 150)
        {
            var toBoss = boss.Node.Position - hero.Node.Position;
            if (dodges && player.WayOut() is { } way)
                game.Steer(way);
            else if (dodges && toBoss.Length() > InReach)
                game.Steer(Vector2.Normalize(toBoss));
            else
                game.Release();
            game.Step();
            lowest = Math.Min(lowest, hero.Hp);
        }
        game.Release();

        Assert.True(boss.isDead, $"The boss still has {boss.Hp} of {boss.MaxHp} HP.");
        return (Time.Now - start, deaths.Count(message => message.data[0] is PlayerCombat), (int)lowest);
    }

    /// <summary>
    /// Where a player who watches the boss steps, by what the screen shows: out of the ring of its strike, off the mark of
    /// its leap until it lands, and aside from the line its charge arrow last pointed along until the rush stops.
    /// </summary>
    private sealed class TellWatcher(Enemy boss, Stage stage)
    {
        private const float Margin = 0.7f;
        private const float ChargeHalfWidth = 1.4f;
        private readonly Node ring = boss
            .Node.FindAllInChildren<SpriteRenderer>(includeInactive: true)
            .Single(picture => picture.Sprite == DungeonArt.StrikeRing)
            .Node;
        private readonly Node mark = boss.Node.Get<Targeter>().targetPointer;
        private readonly Node arrow = boss.Node.Get<Charger>().chargeArrow.Node;
        private Vector2? landing;
        private Vector2 lastBoss = boss.Node.Position;
        private bool rushing;
        private (Vector2 From, Vector2 Along)? charge;

        public Vector2? WayOut()
        {
            var hero = PlayerController.Instance.Node.Position;
            var attacking = boss.behaviourStateMachine.CurrentState?.Name == nameof(EnemyState.Attacking);
            if (!attacking)
                (landing, charge) = (null, null);
            // A leap is over once the boss stands on its mark, and a charge once its rush has stopped: in the recovery
            // that follows, the way back to the boss is open.
            if (mark.IsActive)
                landing = mark.Position;
            else if (landing is { } landed && Vector2.Distance(boss.Node.Position, landed) < 0.2f)
                landing = null;
            var moved = Vector2.Distance(boss.Node.Position, lastBoss);
            lastBoss = boss.Node.Position;
            if (arrow.IsActive)
                (charge, rushing) = ((boss.Node.Position, Vector2.Normalize(hero - boss.Node.Position)), false);
            else if (charge is not null && moved > 0.12f)
                rushing = true;
            else if (rushing && moved < 0.01f)
                (charge, rushing) = (null, false);
            var inward = stage.Node.Position - hero;

            if (ring.IsActive && Vector2.Distance(hero, boss.Node.Position) < ring.LocalScale.X + Margin)
                return Away(hero - boss.Node.Position, inward);
            if (
                landing is { } spot
                && Vector2.Distance(hero, spot) < mark.LocalScale.X * DungeonArt.TargetMarkRadius + Margin
            )
                return Away(hero - spot, inward);
            if (charge is var (from, along) && !arrow.IsActive)
            {
                var off = hero - from - Vector2.Dot(hero - from, along) * along;
                if (off.Length() < ChargeHalfWidth + Margin)
                    return Away(off.LengthSquared() > 0.01f ? off : new Vector2(-along.Y, along.X), inward);
            }
            return null;
        }

        /// <summary>Straight away from a danger, turned toward the room's middle where a wall would stop it.</summary>
        private static Vector2 Away(Vector2 from, Vector2 inward)
        {
            // Standing on the danger's very middle, any way out will do: across the room's middle.
            var away =
                from.Length() > 0.05f
                    ? Vector2.Normalize(from)
                    : Vector2.Normalize(new Vector2(-inward.Y, inward.X) + Vector2.UnitX * 0.01f);
            return inward.Length() > 6 && Vector2.Dot(away, inward) < 0
                ? Vector2.Normalize(away + 1.5f * Vector2.Normalize(inward))
                : away;
        }
    }

    [Fact]
    public void The_first_run_is_won_with_starting_stats_and_counts_the_boss()
    {
        using var game = TestGame.InDungeon();
        var heard = game.Listen(KeshMessageType.OnClearStage, KeshMessageType.OnEnterStage);

        game.ClearStage(game.StageOf(StageType.NormalMob));
        game.WalkTo(game.StageOf(StageType.NormalMob).teleportOut!.Position);
        game.Wait(1.8);
        var boss = game.StageOf(StageType.Boss);
        Assert.True(boss.volume.Contains(PlayerController.Instance.Node.Position));
        game.ClearStage(boss);

        Assert.Equal(
            [
                (KeshMessageType.OnClearStage, StageType.NormalMob),
                (KeshMessageType.OnEnterStage, StageType.Boss),
                (KeshMessageType.OnClearStage, StageType.Boss),
            ],
            heard.Select(message => (message.type, (StageType)message.data[0]!))
        );
        Assert.Equal(2, DataWrapperInfo.DungeonLoop);
        Assert.Equal(1, StageManager.Progress.Progress);
        Assert.True(boss.Node.FindInChildren<DungeonGate>()!.canActivate);
    }
}
