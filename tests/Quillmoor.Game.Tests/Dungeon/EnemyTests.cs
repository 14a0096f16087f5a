/*
 * Checks how dungeon enemies and the boss get their stats, chase, strike, roam, die and drive
 * their health bars, by running a simulated game. A test opens a TestGame, picks enemies from a
 * stage or builds one with EnemyTemplates, then changes the state by hand: it moves the hero, sets
 * stats or calls TakeDamage and CheckAttack directly. Time moves on through Step, Wait and
 * WaitUntil, so a check placed before such a call sees only what happened at once. Several waits
 * sit just before and just after a moment, so their lengths belong together with the timing they
 * test.
 */
namespace Quillmoor.Game.Tests.Dungeon;

public class EnemyTests
{
    [Fact]
    public void Each_enemy_is_given_its_stats_by_level_and_its_stage_as_it_is_made()
    {
        // Each test disposes its game through using, at the end or when an assert throws.
        using var game = TestGame.InDungeon();
        var mob = game.StageOf(StageType.NormalMob);
        var (attack, health) = ConfigWrapperEnemy.GetStatByLevel("e_5", level: 1, normalMode: true);

        foreach (var enemy in mob.enemies.Cast<Enemy>())
        {
            Assert.Equal(attack, enemy.CurrentStat.GetStat(StatType.Attack));
            Assert.Equal(health, enemy.MaxHp);
            Assert.Same(mob.volume, enemy.StageBound);
            // The two stat blocks must be separate objects, because tests and fights write to
            // CurrentStat and would otherwise change the base values as well.
            Assert.NotSame(enemy.BaseStat, enemy.CurrentStat);
        }
        // Enemies that shared one data object would collapse into one entry under Distinct and
        // bring the count below 20. The search includes inactive nodes, so an attack state that is
        // switched off is still found.
        var moves = mob.enemies.Select(enemy =>
            enemy.Node.FindInChildren<StateAttack>(includeInactive: true)!.attackMoves[0].data
        );
        Assert.Equal(20, moves.Distinct().Count());
    }

    [Fact]
    public void Enemies_chase_and_strike_the_hero_who_stands_among_them()
    {
        using var game = TestGame.InDungeon();
        var hero = game.Hero;

        game.WaitUntil(() => hero.Hp < hero.MaxHp, maxSeconds: 20);

        var mob = game.StageOf(StageType.NormalMob).enemies.Cast<Enemy>();
        // One enemy in either state is enough, as the others may be doing something else. An enemy
        // with no current state gives null, which matches neither name.
        Assert.Contains(mob, enemy => enemy.behaviourStateMachine.CurrentState?.Name is "Chasing" or "Attacking");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_strike_fills_a_ring_on_the_floor_before_its_blow_which_misses_a_hero_gone_from_it(bool stepsOut)
    {
        using var game = TestGame.InDungeon();
        var mob = game.StageOf(StageType.NormalMob);
        var enemy = (Enemy)mob.enemies.First();
        // The other enemies are switched off so that a loss of health below can come only from
        // this one's strike.
        foreach (var other in mob.enemies.Skip(1))
            other.Node.SetActive(false);
        // With 1000 health the enemy outlasts the blows the hero may land while it winds up.
        enemy.BaseStat.SetStat(StatType.Hp, 1000);
        enemy.CurrentStat.SetStat(StatType.Hp, 1000);
        var hero = game.Hero;
        game.PutHeroAt(enemy.Node.Position + new Vector2(0.6f, 0));
        // The ring is recognised by its sprite, and Single fails if the enemy carries none or more
        // than one. It is inactive until a strike begins, hence the wider search.
        var ring = enemy
            .Node.FindAllInChildren<SpriteRenderer>(includeInactive: true)
            .Single(picture => picture.Sprite == DungeonArt.StrikeRing)
            .Node;
        var attack = enemy.Node.FindInChildren<StateAttack>(includeInactive: true)!;
        enemy.CurrentTarget = hero;

        // Calling CheckAttack directly fixes the moment the wind-up starts, which the waits below
        // are measured from.
        attack.CheckAttack(attack.attackMoves[0].checkAttackCollider, hero);
        // Stops 0.2 seconds before the blow. The later wait of 0.5 then ends 0.3 seconds after it.
        game.Wait(EnemyClips.StrikeBlowSeconds - 0.2);
        Assert.True(ring.IsActive, "No ring stands while the enemy winds up.");
        Assert.Equal(hero.MaxHp, hero.Hp);

        if (stepsOut)
            game.PutHeroAt(enemy.Node.Position + new Vector2(4, 0));
        game.Wait(0.5);
        Assert.False(ring.IsActive);
        // One comparison serves both cases: a hero who stepped out must still have full health,
        // and one who stayed must have lost some.
        Assert.Equal(stepsOut, hero.Hp == hero.MaxHp);
    }

    [Fact]
    public void The_health_bars_of_fighters_crowding_round_the_hero_never_cover_each_other()
    {
        using var game = TestGame.InDungeon();
        var mob = game.StageOf(StageType.NormalMob);
        game.PutHeroAt(mob.Node.Position + new Vector2(1, -2));
        var heroBar = game.Hero.healthBar!.Node;
        // Remembered to prove at the end that the hero's bar was not shifted to make room, so it
        // is the enemies' bars that have to give way.
        var heroRest = heroBar.Parent!.LocalPosition;
        // Two of them on one spot beside the hero, and the rest closing in.
        var (first, second) = (mob.enemies.First(), mob.enemies.Skip(1).First());
        // Two enemies on one spot would have their bars exactly on top of each other if nothing
        // moved them apart.
        first.Node.Position = second.Node.Position = game.Hero.Node.Position + new Vector2(0.8f, 0);

        var crowded = 0;
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            game.Step();
            // The list is built anew each frame, because bars move, bars can be hidden and enemies
            // can leave the stage.
            var bars = mob
                .enemies.Append(game.Hero)
                .Select(fighter => fighter.healthBar!.Node)
                .Where(bar => bar.IsActive)
                .Select(bar => ((UiNode)bar).WorldRect)
                .ToList();
            // Each bar is compared only with those after it, which covers each pair once and never
            // a bar with itself.
            foreach (var (i, bar) in bars.Index())
                Assert.DoesNotContain(bars.Skip(i + 1), other => other.Overlaps(bar));
            // Keeps the largest number of enemies seen within 2 units in one frame. Without the
            // check on it below, the test would pass even if nobody came near.
            crowded = Math.Max(
                crowded,
                mob.enemies.Count(enemy => Vector2.Distance(enemy.Node.Position, game.Hero.Node.Position) < 2)
            );
        }
        Assert.True(crowded >= 3, $"Only {crowded} enemies came near the hero.");
        Assert.Equal(heroRest, heroBar.Parent!.LocalPosition);
    }

    [Fact]
    public void A_dead_enemy_starts_no_attack_and_never_leaves_its_fall()
    {
        using var game = TestGame.InDungeon();
        var enemy = (Enemy)game.StageOf(StageType.NormalMob).enemies.First();
        var attack = enemy.Node.FindInChildren<StateAttack>(includeInactive: true)!;

        // The local variable keeps hold of the enemy, since its stage drops it from the list after
        // the fall.
        enemy.TakeDamage(1000, isCrit: false);
        game.Step();
        // Asks for an attack after death. The state must still be Die one step later.
        attack.CheckAttack(attack.attackMoves[0].checkAttackCollider, game.Hero);
        game.Step();

        Assert.Equal(nameof(EnemyState.Die), enemy.behaviourStateMachine.CurrentState?.Name);
        game.Wait(1);
        Assert.False(enemy.Node.ActiveSelf);
        Assert.DoesNotContain(enemy, game.StageOf(StageType.NormalMob).enemies);
    }

    [Fact]
    public void A_fighter_in_reach_before_any_chase_becomes_the_target_and_the_move_cools_down()
    {
        using var game = TestGame.InDungeon();
        // Takes the hero out of the enemies' room for two seconds, so that one of them is not
        // attacking and the state change below comes from the direct call.
        game.PutHeroAt(game.StageOf(StageType.Start).teleportIn.Position);
        game.Wait(2);
        var enemy = game.StageOf(StageType.NormalMob)
            .enemies.Cast<Enemy>()
            .First(enemy => enemy.behaviourStateMachine.CurrentState?.Name != "Attacking");
        var attack = enemy.Node.FindInChildren<StateAttack>(includeInactive: true)!;
        var move = attack.attackMoves[0];
        // Cleared first, so the target found afterwards must have been set by CheckAttack.
        enemy.CurrentTarget = null;

        attack.CheckAttack(move.checkAttackCollider, game.Hero);
        Assert.Same(game.Hero, enemy.CurrentTarget);
        Assert.Equal(nameof(EnemyState.Attacking), enemy.behaviourStateMachine.CurrentState?.Name);
        // Repeats the request during the attack. The cooldown is checked only after this second
        // call, so the test does not tell which of the two entered the move.
        attack.CheckAttack(move.checkAttackCollider, game.Hero);
        Assert.Contains(move.data, attack.cooldownMoves);

        // When the attack has run its duration, the enemy is idle without a target but the move is
        // still cooling. Waiting the full coolDown on top clears it whether the cooldown is
        // counted from the start or the end of the attack.
        game.Wait(((NormalAttack)move.data).duration + 0.1);
        Assert.Equal(nameof(EnemyState.Idle), enemy.behaviourStateMachine.CurrentState?.Name);
        Assert.Null(enemy.CurrentTarget);
        Assert.Contains(move.data, attack.cooldownMoves);
        game.Wait(move.data.coolDown);
        Assert.DoesNotContain(move.data, attack.cooldownMoves);
    }

    [Fact]
    public void A_move_hits_each_fighter_once_however_often_its_animation_strikes()
    {
        using var game = TestGame.InDungeon();
        var enemy = (Enemy)game.StageOf(StageType.NormalMob).enemies.First();
        var attack = enemy.Node.FindInChildren<StateAttack>(includeInactive: true)!;
        // A known attack of 7 makes the result exact: three strikes of one move must cost 7
        // health, not 21.
        enemy.CurrentStat.SetStat(StatType.Attack, 7);
        // No Step or Wait follows, so other enemies get no turn to add damage of their own.
        game.PutHeroAt(enemy.Node.Position);
        var before = game.Hero.Hp;

        attack.CheckAttack(attack.attackMoves[0].checkAttackCollider, game.Hero);
        for (var i = 0; i < 3; i++)
            attack.CheckHitTarget();

        Assert.Equal(before - 7, game.Hero.Hp);
    }

    [Fact]
    public void The_boss_unlocks_its_special_moves_on_the_fifth_blow_dodged_or_not()
    {
        using var game = TestGame.InDungeon();
        var boss = (SimpleBoss)game.StageOf(StageType.Boss).enemies.Single();
        // At 100 the boss dodges each blow here, as its full health at the end confirms, yet the
        // blows still count toward the five.
        boss.CurrentStat.SetStat(StatType.Dodge, 100);

        for (var hit = 1; hit <= 4; hit++)
            boss.TakeDamage(1, isCrit: false);
        var attack = boss.Node.FindInChildren<StateAttack>(includeInactive: true)!;
        Assert.False(attack.canUseSpecialSkill);
        boss.TakeDamage(1, isCrit: false);
        Assert.True(attack.canUseSpecialSkill);
        Assert.Equal(boss.MaxHp, boss.Hp);
    }

    [Fact]
    public void The_boss_unlocks_its_special_moves_every_ten_seconds_awake()
    {
        using var game = TestGame.InDungeon();
        var boss = (SimpleBoss)game.StageOf(StageType.Boss).enemies.Single();
        var attack = boss.Node.FindInChildren<StateAttack>(includeInactive: true)!;

        boss.Node.SetActive(true);
        // The two waits bracket the tenth second: 9.8 is still too early and 9.8 + 0.4 = 10.2 is
        // past it.
        game.Wait(9.8);
        Assert.False(attack.canUseSpecialSkill);
        game.Wait(0.4);
        Assert.True(attack.canUseSpecialSkill);
    }

    [Fact]
    public void The_boss_bar_shows_with_the_boss_hides_with_its_stage_or_the_heros_fall_and_comes_back_while_a_boss_stands()
    {
        using var game = TestGame.InDungeon();
        var bar = BossHpBarUI.Instance;
        Assert.False(bar.Node.ActiveSelf);

        game.PutHeroAt(game.StageOf(StageType.Boss).teleportIn.Position);
        Assert.True(bar.Node.ActiveSelf);
        // Far more than the hero's health. The fall hides the bar and restores the hero inside the
        // boss's room within the same call, before any step.
        game.Hero.TakeDamage(10_000, isCrit: false);
        Assert.False(bar.Node.ActiveSelf);
        Assert.Equal(game.Hero.MaxHp, game.Hero.Hp);
        Assert.True(game.StageOf(StageType.Boss).volume.Contains(game.Hero.Node.Position));

        // Up again before the same boss, the hero sees its bar again.
        game.Step(2);
        Assert.True(bar.Node.ActiveSelf);
        var bosses = game.StageOf(StageType.Boss).enemies.OfType<Enemy>().Where(enemy => enemy.isBoss).ToList();
        // The bar must follow the last boss of the stage's list, by reference, not merely one with
        // equal stats.
        Assert.Same(bosses[^1].CurrentStat, bar.currentStat);

        // With a second boss standing, the one that leaves first leaves the bar to the other.
        var second = EnemyTemplates.Build(EnemyTemplates.Kinds.First(kind => kind.IsBoss));
        bar.SubscribeStat(second.BaseStat, second.CurrentStat);
        bar.Release(second.CurrentStat);
        Assert.True(bar.Node.ActiveSelf);
        Assert.Same(bosses[^1].CurrentStat, bar.currentStat);
        // Once the boss that the bar fell back to goes as well, no other is left and the bar
        // hides.
        bosses[^1].Node.SetActive(false);
        Assert.False(bar.Node.ActiveSelf);
    }

    [Fact]
    public void An_idle_enemy_roams_toward_the_farthest_wall_once_it_is_in_view_and_rests_within_three_seconds()
    {
        using var game = TestGame.InDungeon();
        var start = game.StageOf(StageType.Start);
        var enemy = EnemyTemplates.Build(EnemyTemplates.Kinds[0]);
        enemy.Init(1, isNormalMode: true, stageBound: null);
        start.Node.AddChild(enemy.Node);
        enemy.Node.Position = start.teleportIn.Position + new Vector2(2, 1);
        string State() => enemy.behaviourStateMachine.CurrentState!.Name;

        game.Wait(2);
        // While the hero is away from the start room the enemy stays idle, so its wandering later
        // is due to the hero's arrival.
        Assert.Equal(nameof(EnemyState.Idle), State());

        var from = enemy.Node.Position;
        // The goal is read before the enemy moves, because the farthest point depends on where it
        // stands. It must be over 3 units off to leave room for the walk of more than 2 checked at
        // the end.
        var goal = enemy.Node.FindInChildren<StateIdle>()!.FarthestPoint();
        Assert.True(Vector2.Distance(from, goal) > 3);
        // The hand on the screen keeps the hero from walking up to fight.
        game.PutHeroAt(start.teleportIn.Position);
        game.Steer(Vector2.Zero);
        game.WaitUntil(() => State() == nameof(EnemyState.Wander), maxSeconds: 1.5);
        Assert.Equal(goal, enemy.Node.FindInChildren<StateWander>()!.target);
        // Three seconds of roaming plus 0.2 of slack. The enemy need not reach its goal, only rest
        // in time.
        game.WaitUntil(() => State() == nameof(EnemyState.Idle), maxSeconds: 3.2);
        game.Release();
        Assert.True(Vector2.Distance(enemy.Node.Position, goal) < Vector2.Distance(from, goal) - 2);
    }

    [Fact]
    public void An_idle_enemy_whose_eyes_meet_no_wall_stays_where_it_is()
    {
        using var game = TestGame.ManagersOnly();
        var enemy = EnemyTemplates.Build(EnemyTemplates.Kinds[0]);
        enemy.Init(1, isNormalMode: true, stageBound: null);
        // A place away from the origin tells "stays where it is" apart from a default result of
        // zero. ManagersOnly is used so that no room's walls are there to be met.
        game.Root.AddChild(enemy.Node).Position = new Vector2(50, 50);
        game.Step();

        var idle = enemy.Node.FindInChildren<StateIdle>(includeInactive: true)!;
        Assert.Equal(new Vector2(50, 50), idle.FarthestPoint());
    }
}
