/*
 * Checks the hero's healing, stat changes, pushes, automatic fighting, death and the numbers and
 * flashes that blows bring up. The test class is built anew for each test: the field opens a
 * dungeon, the constructor moves the hero to the start room, and Dispose closes the game. Tests
 * add their own crate or enemy there and set stats through SetStats or Slime to get exact amounts.
 * Floating then reads the numbers on show, whose places and lifetimes are followed step by step.
 */
namespace Quillmoor.Game.Tests.Dungeon;

/// <summary>The hero in the start room, where nothing fights it unless a test says so.</summary>
public sealed class HeroCombatTests : IDisposable
{
    private readonly TestGame game = TestGame.InDungeon();

    public HeroCombatTests() => game.PutHeroAt(game.StageOf(StageType.Start).teleportIn.Position);

    private PlayerCombat Hero => game.Hero;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A rate of 1 heals 4 points at a time out of 200. A fifth of that rate would give 0.8, and
    /// the expected 0 shows that fractions are dropped.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(0.2f, 0)]
    public void The_hero_heals_every_two_seconds_once_five_have_passed_without_a_blow(float regen, int heal)
    {
        SetStats(hp: 200, regen: regen);
        Hero.CurrentStat.SetStat(StatType.Hp, 100);
        // Starts the quiet time by hand, as if a blow had just landed.
        Hero.regenCooldown = 5;

        // The first heal is due at 5 + 2 = 7 seconds. Nothing has come at 6.9, one heal at 7.2 and
        // a second at 9.2.
        game.Wait(6.9);
        Assert.Equal(100, Hero.Hp);
        game.Wait(0.3);
        Assert.Equal(100 + heal, Hero.Hp);
        game.Wait(2);
        Assert.Equal(100 + 2 * heal, Hero.Hp);
    }

    /// <summary>
    /// A life steal of 10 is a percentage and the result is rounded down: 9 dealt gives 0.9 and
    /// heals nothing, 25 gives 2.5 and heals 2.
    /// </summary>
    [Theory]
    [InlineData(9, 100)]
    [InlineData(25, 102)]
    public void Life_steal_heals_a_share_of_the_damage_dealt(int dealt, int health)
    {
        SetStats(hp: 200, lifeSteal: 10);
        Hero.CurrentStat.SetStat(StatType.Hp, 100);

        Hero.StealLife(dealt);

        Assert.Equal(health, Hero.Hp);
    }

    [Fact]
    public void New_equipment_keeps_the_health_that_was_lost_but_never_leaves_the_hero_at_zero()
    {
        // What is kept is the gap to the maximum. From 150 of 200, a new maximum of 260 gives 210,
        // still 50 short.
        Hero.CurrentStat.SetStat(StatType.Hp, Hero.MaxHp - 50);
        DataWrapperEquipment.PlayerStats.SetStat(StatType.Hp, Hero.MaxHp + 60);
        // The stats are changed first and the message is sent after, since the hero takes up the
        // new values in answer to it. The id in it does not matter here.
        Bus.Send(KeshMessageType.OnUpgradeEquipment, "any", 2);
        Assert.Equal(Hero.MaxHp - 50, Hero.Hp);

        Hero.CurrentStat.SetStat(StatType.Hp, 5);
        // The gap is now larger than the new maximum of 100, so keeping it would put health below
        // zero. The hero is left with 1 instead.
        DataWrapperEquipment.PlayerStats.SetStat(StatType.Hp, 100);
        Bus.Send(KeshMessageType.OnTierUpEquipment, "any");
        Assert.Equal(1, Hero.Hp);
    }

    [Fact]
    public void A_push_moves_the_hero_a_little_way_and_no_further()
    {
        var start = Hero.Node.Position;

        Hero.TakeForce(new Vector2(0.25f, 0));
        // Waits out the one-second stun as well, so the push is over when the distance is
        // measured.
        game.Wait(1.1);

        Assert.InRange(Hero.Node.Position.X - start.X, 0.5f, 2f);
    }

    [Fact]
    public void A_push_of_nothing_still_stuns_the_hero_for_a_second()
    {
        // The stun does not depend on the strength of the push, so a zero vector must still lock
        // movement and play the animation.
        Hero.TakeForce(Vector2.Zero);

        Assert.True(PlayerController.Instance.IsLockMovement);
        Assert.Equal("Stun", Hero.Animator.Animator.State);
        game.Wait(1.05);
        Assert.False(PlayerController.Instance.IsLockMovement);
    }

    [Fact]
    public void The_hero_fights_a_crate_that_stands_in_reach_and_breaks_it()
    {
        var crate = StageProps.AddCrate(game.StageOf(StageType.Start).Node, default);
        crate.Node.Position = Hero.Node.Position + new Vector2(1, 0);
        // Hands over the fight room's volume without moving the hero, which turns on its fighting
        // while it stays in the quiet start room.
        Hero.CheckEnterCombatZone(game.StageOf(StageType.NormalMob).volume);

        // The wait carries the whole check: the crate's node must go inactive within five seconds.
        game.WaitUntil(() => !crate.Node.ActiveSelf, maxSeconds: 5);
    }

    [Fact]
    public void The_guidance_stops_the_hero_once_its_target_is_gone_and_no_other_is_near()
    {
        var guide = Hero.Node.Get<AutoFightCheck>();
        var crate = StageProps.AddCrate(game.StageOf(StageType.Start).Node, default);
        // Six units is out of reach, so the guidance has to walk the hero there, which the
        // non-zero direction below confirms.
        crate.Node.Position = Hero.Node.Position + new Vector2(0, 6);
        Hero.CheckEnterCombatZone(game.StageOf(StageType.NormalMob).volume);
        game.Wait(1.2);
        Assert.NotEqual(Vector2.Zero, PlayerController.Instance.ForceDirection);

        // Removes the only target near the hero. The direction must drop to zero within two steps,
        // or the hero would keep walking toward nothing.
        crate.Node.SetActive(false);
        game.Step(2);

        Assert.Equal(Vector2.Zero, PlayerController.Instance.ForceDirection);
    }

    [Fact]
    public void Holding_the_pointer_stops_the_attack_and_the_guidance_at_once()
    {
        var crate = StageProps.AddCrate(game.StageOf(StageType.Start).Node, default);
        crate.Node.Position = Hero.Node.Position + new Vector2(1, 0);
        Hero.CheckEnterCombatZone(game.StageOf(StageType.NormalMob).volume);
        game.Wait(1.2);

        game.Press(Screen.Size / 2);
        game.Step(2);
        // Read two steps after the press, so a blow already under way does not count against the
        // test.
        var before = crate.currentHp;
        game.Wait(1);

        Assert.Equal(Vector2.Zero, PlayerController.Instance.ForceDirection);
        Assert.Equal(before, crate.currentHp);
        game.Release();
    }

    [Fact]
    public void Dying_in_a_room_puts_the_hero_back_at_its_entry_whole()
    {
        var mob = game.StageOf(StageType.NormalMob);
        game.PutHeroAt(mob.teleportIn.Position + new Vector2(3, 6));
        // Confirms that the hero is registered in this room, as the room decides where it comes
        // back.
        Assert.Same(mob, Stage.currentStagePlayerIsIn);

        Hero.TakeDamage(10_000, isCrit: false);
        game.Step();

        Assert.Equal(mob.teleportIn.Position, Hero.Node.Position);
        Assert.Equal(Hero.MaxHp, Hero.Hp);
    }

    [Fact]
    public void Blows_and_heals_float_up_their_numbers_over_whoever_took_them()
    {
        // Half of each blow is stolen, so the 8 dealt below heals 4. Health starts under the
        // maximum to leave room for it.
        SetStats(hp: 200, lifeSteal: 50);
        Hero.CurrentStat.SetStat(StatType.Hp, 100);
        var slime = EnemyTemplates.Build(EnemyTemplates.Kinds[0]);
        slime.Init(1, isNormalMode: true, stageBound: null);
        game.StageOf(StageType.Start).Node.AddChild(slime.Node);
        // Far from the hero, so that the numbers of the two fighters do not push each other about.
        slime.Node.LocalPosition = new Vector2(-8, 6);
        game.Step();

        // A blow of zero must show no number, which is why four calls leave only three texts.
        slime.TakeDamage(0, isCrit: false);
        slime.TakeDamage(2, isCrit: false);
        Hero.TakeDamage(7, isCrit: true);
        Hero.StealLife(8);

        // Keeps each number's starting place by its text, before any step lets it rise. Two equal
        // texts would make ToDictionary throw, so the amounts must differ.
        var shown = Floating().ToDictionary(text => text.textMesh.Text, text => text.Node.Position);
        Assert.Equal(
            [
                "<size=4>2</size>",
                "<color=#FF0000><size=4>-7</size></color>",
                "<color=#00ff00><size=4>+4 HP</size></color>",
            ],
            shown.Keys
        );
        Assert.True(Vector2.Distance(shown["<size=4>2</size>"], CombatLookup.TextBase(slime)) < 2.3f);
        // The heal makes room above or beside the hero's own number, which is rising from the same place.
        var heal = shown["<color=#00ff00><size=4>+4 HP</size></color>"] - CombatLookup.TextBase(Hero);
        Assert.True(heal.Y >= 1 && heal.Length() < 4.5f, $"{heal}");
        // Each starts over its fighter's bar, and rises away from it.
        Assert.True(shown["<size=4>2</size>"].Y > slime.healthBar!.Node.Parent!.Position.Y + 0.3f);
        Assert.True(
            shown["<color=#FF0000><size=4>-7</size></color>"].Y > Hero.healthBar!.Node.Parent!.Position.Y + 0.3f
        );
        // Half a second in, each number must have climbed more than half a unit from its start. At
        // 1.2 seconds all must be gone.
        game.Wait(0.5);
        Assert.All(Floating(), text => Assert.True(text.Node.Position.Y > shown[text.textMesh.Text].Y + 0.5f));
        game.Wait(0.7);
        Assert.Empty(Floating());
    }

    [Fact]
    public void A_blow_that_hurts_lights_its_fighter_for_a_moment_and_one_that_is_dodged_says_so()
    {
        SetStats(hp: 200);
        var slime = EnemyTemplates.Build(EnemyTemplates.Kinds[0]);
        slime.Init(1, isNormalMode: true, stageBound: null);
        game.StageOf(StageType.Start).Node.AddChild(slime.Node);
        slime.Node.LocalPosition = new Vector2(-8, 6);
        game.Step();
        var (slimeLight, heroLight) = (slime.Node.Get<HitFlash>(), Hero.Node.Get<HitFlash>());

        // At 100 the blow is dodged and must not light the slime. Setting it back to 0 lets the
        // next one land.
        slime.CurrentStat.SetStat(StatType.Dodge, 100);
        slime.TakeDamage(2, isCrit: false);
        Assert.False(slimeLight.IsLit);
        slime.CurrentStat.SetStat(StatType.Dodge, 0);
        slime.TakeDamage(2, isCrit: false);
        Hero.TakeDamage(3, isCrit: false);
        game.Step();
        // The two fighters light up by different means: the slime through an overlay sprite, the
        // hero through its skeleton's flash colour.
        Assert.True(slimeLight.overlay!.Color.A > 0.5f);
        Assert.True(Hero.skeletonAnimation.Flash.A > 0.5f);
        game.Wait(0.3);
        Assert.False(slimeLight.IsLit || heroLight.IsLit);
        Assert.Equal(0, slimeLight.overlay.Color.A);

        Hero.CurrentStat.SetStat(StatType.Dodge, 100);
        Hero.TakeDamage(7, isCrit: false);
        // Only the earlier 3 points are missing from 200, so the dodged 7 cost nothing.
        Assert.Equal(197, Hero.Hp);
        Assert.False(heroLight.IsLit);
        Assert.Equal(1, Hero.Dodged);
        Assert.Contains(Floating(), text => text.textMesh.Text.Contains(PlayerCombat.DodgedEnglish));
    }

    [Fact]
    public void A_strikes_ring_dims_once_the_hero_stands_clear_of_it()
    {
        var start = game.StageOf(StageType.Start);
        // Holds the pointer down without a direction, which keeps the hero from walking or
        // fighting by itself.
        game.Steer(Vector2.Zero);
        var brute = EnemyTemplates.Build(EnemyTemplates.Kinds.First(kind => kind.Id == "e_2"));
        brute.Init(1, isNormalMode: true, start.volume);
        start.Node.AddChild(brute.Node);
        brute.Node.Position = Hero.Node.Position + new Vector2(-1.2f, 0.8f);
        var ring = brute.Node.SelfAndDescendants().First(node => node.Name == "Strike tell");
        var edge = ring.Get<SpriteRenderer>();

        game.WaitUntil(() => ring.IsActive, maxSeconds: 10);
        game.Step();
        // Makes sure that the hero really is within the strike's reach, so full opacity is tested
        // in the right situation.
        Assert.True(EnemyTemplates.ReachesHero(brute.Node.FindChild("Move 0 hit")!.Get<Collider>()));
        Assert.Equal(1, edge.Color.A);

        // The distance grows with the ring's own scale, so the hero stands 1.5 units farther out
        // than that whatever its size.
        game.PutHeroAt(brute.Node.Position + new Vector2(ring.LocalScale.X + 1.5f, 0));
        game.Steer(Vector2.Zero);
        game.Step();
        // The strike is still under way: the ring must fade, not vanish.
        Assert.True(ring.IsActive);
        Assert.True(edge.Color.A < 0.5f);
        game.Release();
    }

    /// <summary>
    /// They keep near the crowd, too: none is lifted more than two lines over where a number rises alone, at most two
    /// units over its fighter's head and a unit on its way up.
    /// </summary>
    [Fact]
    public void The_numbers_of_a_crowd_struck_at_once_and_again_rise_apart_while_they_are_read()
    {
        const float AloneAbove = 2 + 1;
        // Five slimes 0.3 apart, alternately 0.2 higher, stand so close that their numbers would
        // overlap if each rose straight up.
        var crowd = Enumerable.Range(0, 5).Select(i => Slime(new Vector2(-8 + 0.3f * i, 6 + 0.2f * (i % 2)))).ToList();
        game.Step();
        var head = crowd.Max(slime => CombatLookup.TextBase(slime).Y);

        for (var swing = 0; swing < 3; swing++)
        {
            foreach (var slime in crowd)
                slime.TakeDamage(5, isCrit: swing == 1);
            // Only twelve steps pass between swings, so the numbers of one are still rising when
            // the next ones appear.
            for (var step = 0; step < 12; step++)
            {
                game.Step();
                // Numbers faded below half opacity no longer count as being read and may overlap.
                var read = Floating().Where(text => text.textMesh.Alpha >= 0.5f).Select(Bounds).ToList();
                foreach (var number in read)
                {
                    // Turns height into text lines above a number's usual highest place. With a
                    // line and its gap of 1 unit, a centre 4.5 over the highest head is (4.5 - 3)
                    // / 1 = 1.5 lines up, which is allowed.
                    var lines = (number.Center.Y - head - AloneAbove) / (number.Height + FightNumbers.Gap);
                    Assert.True(lines <= 2, $"{number} is lifted {lines:0.0} lines over the crowd at {head}");
                }
                for (var i = 0; i < read.Count; i++)
                {
                    for (var j = i + 1; j < read.Count; j++)
                        Assert.True(read[i].Intersect(read[j]).IsEmpty, $"{read[i]} and {read[j]} overlap");
                }
            }
        }
    }

    [Fact]
    public void A_critical_hit_reads_larger_and_in_its_own_colour()
    {
        var slime = Slime(new Vector2(-8, 6));
        game.Step();

        slime.TakeDamage(3, isCrit: false);
        // Spaces the two blows apart, yet both numbers are still on show when they are compared.
        game.Wait(0.3);
        slime.TakeDamage(4, isCrit: true);
        game.Wait(0.3);

        // The brackets are those of the surrounding tags, so ">4<" finds the number 4 and not the
        // 4 in "size=4".
        var plain = Floating().Single(text => text.textMesh.Text.Contains(">3<"));
        var crit = Floating().Single(text => text.textMesh.Text.Contains(">4<"));
        Assert.True(crit.Node.LocalScale.X > 1.2f * plain.Node.LocalScale.X);
        // Numbers fade as they rise, so the opacity is set to 1 before the colours are compared.
        Assert.Equal(PropTemplates.HitYellow, plain.textMesh.Color.WithAlpha(1));
        Assert.Equal(PropTemplates.CritOrange, crit.textMesh.Color.WithAlpha(1));
    }

    private Enemy Slime(Vector2 at)
    {
        var slime = EnemyTemplates.Build(EnemyTemplates.Kinds[0]);
        slime.Init(1, isNormalMode: true, stageBound: null);
        // Set after Init, which gives the enemy its stats. Without dodging, each blow is sure to
        // bring up a number.
        slime.CurrentStat.SetStat(StatType.Dodge, 0);
        game.StageOf(StageType.Start).Node.AddChild(slime.Node);
        slime.Node.LocalPosition = at;
        return slime;
    }

    /// <summary>
    /// The text's own size does not include the node's scale, so it is multiplied in. Larger
    /// critical numbers thus take up more room.
    /// </summary>
    private static Rect Bounds(TextProp text) =>
        Rect.Around(text.Node.Position, text.textMesh.TextBounds.Size * text.Node.LocalScale);

    /// <summary>
    /// Finished numbers may remain in the tree as inactive nodes, so only active ones are returned.
    /// </summary>
    private List<TextProp> Floating() => [.. game.Root.FindAllInChildren<TextProp>().Where(text => text.Node.IsActive)];

    /// <summary>
    /// Writes the base and the current stats alike, so the hero starts at full health. A test that
    /// wants it hurt lowers the current health afterwards. Rates left out are set to 0 and not
    /// kept.
    /// </summary>
    private void SetStats(float hp, float regen = 0, float lifeSteal = 0)
    {
        foreach (var stats in new[] { Hero.BaseStat, Hero.CurrentStat })
        {
            stats.SetStat(StatType.Hp, hp);
            stats.SetStat(StatType.Regen, regen);
            stats.SetStat(StatType.LifeSteal, lifeSteal);
        }
    }
}
