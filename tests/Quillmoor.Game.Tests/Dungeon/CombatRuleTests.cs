/*
 * Pins down the numbers and messages of combat: damage dealt, taken, dodged and healed, deaths
 * reported once, plus the charge arrow's angle, the starting of sounds and damage over time. Most
 * tests get a fighter from the Fighter helper, act on it directly, then read its HP or the
 * messages that were heard. What depends on frames or seconds passing goes through the game's Step
 * or Wait first. xUnit builds a new instance of the class for each case, so each has its own game,
 * disposed after it.
 */
namespace Quillmoor.Game.Tests.Dungeon;

/// <summary>The damage rules on a bare fighter, with the tables and the bus but no scene of its own.</summary>
public sealed class CombatRuleTests : IDisposable
{
    private readonly TestGame game = TestGame.ManagersOnly();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Critical rates of 0 and 100 take chance out of the roll. 3 × 1.5 is 4.5 and comes out as 4,
    /// while the critical hit gives 9, not 8: the doubling comes before the fraction is dropped.
    /// </summary>
    [Theory]
    [InlineData(3, 1.5f, 0, 4, false)]
    [InlineData(3, 1.5f, 100, 9, true)]
    [InlineData(7, 1, 0, 7, false)]
    public void Damage_dealt_scales_the_stat_by_the_move_and_doubles_on_a_critical_hit(
        float attack,
        float rate,
        float critRate,
        int damage,
        bool isCrit
    )
    {
        var fighter = Fighter(attack: attack, critRate: critRate);

        Assert.Equal(damage, fighter.GetDamageDealt(scaleWithAtk: true, rate, out var crit));
        Assert.Equal(isCrit, crit);
    }

    [Fact]
    public void A_move_that_does_not_scale_with_attack_takes_the_ability_power()
    {
        var fighter = Fighter(attack: 50);
        // The helper's four stats leave out ability power, so it is set here. 4 × 2 gives 8;
        // attack would have given 100.
        fighter.CurrentStat.SetStat(StatType.AbilityPower, 4);

        Assert.Equal(8, fighter.GetDamageDealt(scaleWithAtk: false, 2, out _));
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(100, 0)]
    public void Dodge_is_all_or_nothing(float dodge, int taken)
    {
        var fighter = Fighter(hp: 1000, dodge: dodge);

        // Repeated so that a stray roll would show. 1000 HP outlasts all fifty blows: undodged
        // they leave 700.
        for (var i = 0; i < 50; i++)
            Assert.Equal(taken, fighter.TakeDamage(6, isCrit: false));
        Assert.Equal(1000 - 50 * taken, fighter.Hp);
        // Expected in both rows, so a dodged blow sets the flicker too.
        Assert.Equal(BaseCombatCharacter.FlickerSeconds, fighter.flickerTimer);
    }

    [Fact]
    public void A_heal_is_never_dodged_and_stops_at_the_maximum()
    {
        var fighter = Fighter(hp: 10, dodge: 100);
        // Only the current HP drops, to 8, and the maximum stays 10. The heal of 5 would reach 13
        // and is cut to 10, yet the call still returns the whole -5.
        fighter.CurrentStat.SetStat(StatType.Hp, 8);

        Assert.Equal(-5, fighter.TakeDamage(-5, isCrit: false));
        Assert.Equal(10, fighter.Hp);
    }

    [Fact]
    public void A_blow_past_zero_is_taken_whole_and_reports_the_kill()
    {
        var heard = game.Listen(KeshMessageType.OnCharacterKilled, KeshMessageType.OnMiningResource);
        var fighter = Fighter(hp: 10);

        Assert.Equal(15, fighter.TakeDamage(15, isCrit: false));

        Assert.Equal(0, fighter.Hp);
        // The order matters: the kill comes second, which is why the fighter is looked for in
        // heard[1].
        Assert.Equal([KeshMessageType.OnMiningResource, KeshMessageType.OnCharacterKilled], heard.Select(m => m.type));
        Assert.Same(fighter, heard[1].data[0]);
        // The achievement is found by the id that the Fighter helper gives.
        Assert.Equal(1, DataWrapperQuest.GetAchievement("dummy", AchievementType.MiningResource).Progress);
    }

    [Fact]
    public void An_enemy_reports_its_death_once_however_many_blows_land_at_zero()
    {
        var heard = game.Listen(KeshMessageType.OnCharacterKilled);
        var enemy = EnemyTemplates.Build(EnemyTemplates.Kinds[0]);
        enemy.Init(1, isNormalMode: true, stageBound: null);
        game.Root.AddChild(enemy.Node);
        game.Step();

        // Two blows fall within one frame and a third after a step, so a repeat is tried both
        // before and after the game has moved on.
        enemy.TakeDamage(100, isCrit: false);
        enemy.TakeDamage(100, isCrit: true);
        game.Step();
        enemy.TakeDamage(100, isCrit: false);

        Assert.Single(heard);
        Assert.Equal(nameof(EnemyState.Die), enemy.behaviourStateMachine.CurrentState?.Name);
    }

    [Fact]
    public void A_linker_stands_for_the_fighter_above_it()
    {
        var fighter = Fighter(hp: 10);
        var linker = fighter.Node.AddChild("Hit box").Add<Damageable>();
        // Gives the linker a frame to find the fighter above it before a blow is passed on.
        game.Step();

        Assert.Equal(4, linker.TakeDamage(4, isCrit: false));
        Assert.Equal(6, fighter.Hp);
        Assert.Same(fighter.Node, linker.GetObject());
        Assert.Equal(DamageFaction.Ally, linker.Faction);
    }

    [Fact]
    public void A_linker_with_no_fighter_above_it_says_so()
    {
        game.Spawn(new Damageable());
        game.ExpectError("Damageable is just a linker");
        game.Step();
    }

    /// <summary>
    /// Quarter turns keep their direction, with 270 written as -90; the diagonal 135 is drawn at
    /// 120. Compared to two decimals.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 90)]
    [InlineData(180, 180)]
    [InlineData(270, -90)]
    [InlineData(135, 120)]
    public void A_charge_arrow_turns_less_toward_and_away_from_the_viewer(float aim, float turn) =>
        Assert.Equal(turn, ChargeAttack.ArrowAngle(aim), 2);

    [Fact]
    public void A_sound_starts_once_however_many_moves_ask_for_it_at_once()
    {
        var started = new List<SoundClip>();
        SoundMixer.Current.Started += started.Add;

        BaseAttackMove.PlayClip(Sounds.Swing);
        BaseAttackMove.PlayClip(Sounds.Swing);
        // Long enough for the next request to count as a new one, so three requests make two
        // starts.
        game.Wait(0.3);
        BaseAttackMove.PlayClip(Sounds.Swing);

        Assert.Equal([Sounds.Swing, Sounds.Swing], started);
    }

    /// <summary>
    /// A begun second counts as a whole tick: 2.5 seconds give 3, as 3 seconds do.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(2.5f, 3)]
    [InlineData(0, 0)]
    public void Damage_over_time_ticks_each_second_after_the_hit(float duration, int ticks)
    {
        var (attacker, target) = (Fighter(attack: 10), Fighter(hp: 1000, faction: DamageFaction.Enemy));
        var move = new NormalAttack { skillRate = 1, continousDamage = new ContinousDamageInfo(0.5f, duration) };

        move.OnHitTarget(attacker, target);
        Assert.Equal(990, target.Hp);
        // Stops just short of the first tick, to show that none comes with the hit itself.
        game.Wait(0.9);
        Assert.Equal(990, target.Hp);
        // Runs to 4.9 seconds, well past the last tick due, so one too many would show. Three
        // ticks of 5, half the hit's 10, leave 975.
        game.Wait(4);

        Assert.Equal(990 - 5 * ticks, target.Hp);
    }

    private Dummy Fighter(
        float attack = 3,
        float hp = 10,
        float critRate = 0,
        float dodge = 0,
        DamageFaction faction = DamageFaction.Ally
    )
    {
        CharacterCombatStat[] stats =
        [
            new(StatType.Attack, attack),
            new(StatType.Hp, hp),
            new(StatType.CritRate, critRate),
            new(StatType.Dodge, dodge),
        ];
        // Base and current stats start from the same values, so the fighter begins at full HP.
        var fighter = game.Spawn(new Dummy { id = "dummy", faction = faction });
        (fighter.BaseStat, fighter.CurrentStat) = (new(stats), new(stats));
        return fighter;
    }

    private sealed class Dummy : BaseCombatCharacter;
}
