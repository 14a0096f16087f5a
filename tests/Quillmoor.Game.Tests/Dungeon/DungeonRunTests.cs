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
    public void The_hud_counts_the_rooms_up_to_the_bosss_where_its_bar_takes_their_place()
    {
        using var game = TestGame.InDungeon();
        var counter = game.Root.FindInChildren<RoomCounter>()!;

        game.Wait(0.5);
        Assert.True(counter.board.IsActive);
        Assert.Equal("Room 2/3", counter.label.Text);

        game.PutHeroAt(game.StageOf(StageType.Boss).teleportIn.Position);
        game.Wait(0.5);
        Assert.False(counter.board.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_boss_brings_a_hero_who_stands_and_trades_blows_low_and_is_beaten_by_one_who_steps_out_of_its_tells(
        bool dodges
    )
    {
        using var game = TestGame.InDungeon();
        var stage = game.StageOf(StageType.Boss);
        game.PutHeroAt(stage.teleportIn.Position);
        var boss = (Enemy)stage.enemies.Single();
        var hero = game.Hero;
        var deaths = game.Listen(KeshMessageType.OnCharacterKilled);
        var player = new TellWatcher(boss, stage);

        var (deadline, lowest) = (Time.Now + 150, hero.Hp);
        while (!boss.isDead && Time.Now < deadline)
        {
            // Between tells the hero is let go, and its own fighting walks it to the boss and strikes.
            if (dodges && player.WayOut() is { } way)
                game.Steer(way);
            else
                game.Release();
            game.Step();
            lowest = Math.Min(lowest, hero.Hp);
        }
        game.Release();

        Assert.True(boss.isDead, $"The boss still has {boss.Hp} of {boss.MaxHp} HP.");
        var falls = deaths.Count(message => message.data[0] is PlayerCombat);
        if (dodges)
            Assert.Equal(0, falls);
        else
            Assert.True(falls > 0 || lowest < hero.MaxHp / 4, $"The hero kept {lowest} of {hero.MaxHp} HP.");
    }

    /// <summary>
    /// Where a player who watches the boss steps, by what the screen shows: out of the ring of its strike, off the mark of
    /// its leap until it lands, and aside from the line its charge arrow last pointed along until the charge is over.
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
        private (Vector2 From, Vector2 Along)? charge;

        public Vector2? WayOut()
        {
            var hero = PlayerController.Instance.Node.Position;
            var attacking = boss.behaviourStateMachine.CurrentState?.Name == nameof(EnemyState.Attacking);
            if (!attacking)
                (landing, charge) = (null, null);
            if (mark.IsActive)
                landing = mark.Position;
            if (arrow.IsActive)
                charge = (boss.Node.Position, Vector2.Normalize(hero - boss.Node.Position));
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
