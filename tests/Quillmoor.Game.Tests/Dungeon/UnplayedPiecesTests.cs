/*
 * Drives enemies, attack moves, a state machine, the gate guide and the equipment panel directly,
 * without waiting for play to reach them. Enemies come from Build, which makes and initialises one
 * from its template; Make also places it under the start stage. The tests then send bus messages,
 * change states or call Init again, let the game step or wait where the result needs time, and
 * read back state. Games are declared with using, so one test's game is disposed before the next
 * begins.
 */
namespace Quillmoor.Game.Tests.Dungeon;

/// <summary>The dungeon's pieces that no run calls on yet: they work when something does.</summary>
public sealed class UnplayedPiecesTests
{
    private static Enemy Build(string id)
    {
        // First throws when no kind has this id, so a mistyped id stops the test here and not
        // later on a missing enemy.
        var enemy = EnemyTemplates.Build(EnemyTemplates.Kinds.First(kind => kind.Id == id));
        enemy.Init(1, isNormalMode: true, stageBound: null);
        return enemy;
    }

    /// <summary>An enemy in a corner of the first room, away from the hero.</summary>
    private static Enemy Make(TestGame game, string id, Vector2 at)
    {
        var enemy = Build(id);
        // The position is set before the node joins the stage, so the enemy is already in its
        // corner when the stage first steps it. It is measured from the stage's node.
        enemy.Node.LocalPosition = at;
        game.StageOf(StageType.Start).Node.AddChild(enemy.Node);
        return enemy;
    }

    [Fact]
    public void An_enemy_holder_reports_its_last_fall_once_and_an_empty_one_at_once()
    {
        using var game = TestGame.InDungeon();
        // The listener is attached before the node enters the tree, because an empty holder
        // reports within the first step and a later listener would miss it.
        var empty = new Node("Empty holder").Add(new EnemyHolder());
        var emptied = 0;
        empty.onAllEnemiesKilled.Add(() => emptied++);
        game.Root.AddChild(empty.Node);
        game.Step();
        Assert.Equal(1, emptied);

        var holder = new Node("Holder").Add(new EnemyHolder());
        var (first, second) = (Build("e_5"), Build("e_5"));
        // Both enemies hang under the holder before it joins the tree; otherwise it could be taken
        // for an empty one and report at once.
        holder.Node.AddChild(first.Node);
        holder.Node.AddChild(second.Node);
        holder.Node.LocalPosition = new Vector2(-8, 6);
        var level = first.Node.Add(new EnemyLevelSetter { level = 4 });
        var cleared = 0;
        holder.onAllEnemiesKilled.Add(() => cleared++);
        game.StageOf(StageType.Start).Node.AddChild(holder.Node);
        game.Step(3);
        Assert.Same(first, level.Enemy);

        // The second message repeats the same enemy. If the holder merely counted messages, two
        // would match its two enemies and cleared would already be 1.
        Bus.Send(KeshMessageType.OnCharacterKilled, first);
        Bus.Send(KeshMessageType.OnCharacterKilled, first);
        Assert.Equal(0, cleared);
        Bus.Send(KeshMessageType.OnCharacterKilled, second);
        Bus.Send(KeshMessageType.OnCharacterKilled, second);
        Assert.Equal(1, cleared);
    }

    [Fact]
    public void A_stunned_enemy_reels_recovers_and_stands_again()
    {
        using var game = TestGame.InDungeon();
        var enemy = Make(game, "e_2", new Vector2(-8, 6));
        // The stun state is not the current one yet, so the search has to include inactive nodes.
        var stun = enemy.Node.FindInChildren<StateStun>(includeInactive: true)!;
        game.Step();

        enemy.behaviourStateMachine.ChangeState(nameof(EnemyState.Stun));
        // The first wait ends 0.1 s before the stun does. The next passes its end by 0.1 s and
        // adds the recovery clip's length, or 0 when there is no such clip.
        game.Wait(stun.duration - 0.1);
        Assert.Equal(nameof(EnemyState.Stun), enemy.behaviourStateMachine.CurrentState?.Name);
        game.Wait(0.2 + (stun.animRecover?.Length ?? 0));
        Assert.Equal(nameof(EnemyState.Idle), enemy.behaviourStateMachine.CurrentState?.Name);
    }

    [Fact]
    public void Hard_mode_makes_an_enemy_stronger_and_worth_more_experience()
    {
        using var game = TestGame.InDungeon();
        var enemy = Make(game, "e_6", new Vector2(-8, 6));

        enemy.Init(3, isNormalMode: true, stageBound: null);
        // The second Init overwrites the same enemy's figures, so the normal ones are copied out
        // first.
        var (attack, health, experience) = (enemy.CurrentStat.GetStat(StatType.Attack), enemy.MaxHp, enemy.expByLevel);
        enemy.Init(3, isNormalMode: false, stageBound: null);

        var hard = ConfigWrapperEnemy.GetStatByLevel("e_6", 3, normalMode: false);
        Assert.Equal(
            ((float)hard.Attack, (float)hard.Health),
            (enemy.CurrentStat.GetStat(StatType.Attack), enemy.MaxHp)
        );
        Assert.True(enemy.CurrentStat.GetStat(StatType.Attack) > attack && enemy.MaxHp > health);
        // The check on experience rules out a normal reward of zero, which any positive hard
        // reward would beat.
        Assert.True(enemy.expByLevel > experience && experience > 0);
    }

    [Fact]
    public void A_moves_override_takes_the_tables_numbers_and_nothing_to_show_or_hear()
    {
        var move = new NormalAttack
        {
            id = "club",
            useAttackStat = false,
            knockbackRate = 0.5f,
            clipOnHit = Sounds.Hit,
            fxHit = "fx_hit",
        };

        var copy = move.GetInstanceOverride(new AttackMoveConfig(2, new ContinousDamageInfo(0.5f, 3), 1.7f));

        // Comparing exact types makes a copy that is still a NormalAttack fail, even though it
        // might carry the right numbers.
        Assert.Equal(typeof(BaseAttackMove), copy.GetType());
        // The id and useAttackStat come from the move; 2, 1.7 and the duration 3 come from the
        // config. The knockback of 0.5, the sound and the effect are dropped.
        Assert.Equal(
            ("club", false, 2f, 1.7f, 3f),
            (copy.id, copy.useAttackStat, copy.coolDown, copy.skillRate, copy.continousDamage.duration)
        );
        Assert.Equal((0f, null, null), (copy.knockbackRate, copy.clipOnHit, copy.fxHit));
    }

    [Fact]
    public void A_state_entered_with_data_keeps_it_and_becomes_the_current_one()
    {
        using var game = TestGame.InDungeon();
        var machine = new Node("Machine").Add(new StateSwitcher());
        machine.AddState("Resting");
        var woken = machine.AddState("Woken").Add(new BaseCombatState());
        game.Root.AddChild(machine.Node);
        game.Step();

        woken.ChangeState(["by the bell", 3]);

        Assert.Same(woken.Node, machine.CurrentState);
        Assert.Equal(["by the bell", 3], woken.data);
    }

    [Fact]
    public void Only_the_boss_chest_marks_the_gate_guide()
    {
        using var game = TestGame.InDungeon();
        // The first chest leaves the key at 0. The other is sent twice and the key still reads 1,
        // so it works as a mark and not as a tally.
        Bus.Send(KeshMessageType.OnMiningResource, "o_d_c1");
        Assert.Equal(0, Prefs.GetInt(DungeonGate.TutorialKey));
        Bus.Send(KeshMessageType.OnMiningResource, "o_d_c4");
        Bus.Send(KeshMessageType.OnMiningResource, "o_d_c4");

        Assert.Equal(1, Prefs.GetInt(DungeonGate.TutorialKey));
    }

    [Fact]
    public void The_sample_backpack_fills_only_an_empty_one_with_five_sets_of_eight()
    {
        using var game = TestGame.In("Surface_1").After("q_m4");
        DungeonBackpackPanelController.Instance.Show();
        game.Wait(0.5);
        var panel = DungeonBackpackPanelController.Instance.Node.FindInChildren<EquipmentPanelController>(true)!;

        panel.SetupSampleData();
        // One piece is already owned at this point of the story, so the first call adds nothing.
        // Removing that sword is what lets the second call fill the backpack.
        Assert.Single(DataWrapperEquipment.GetAllEquipments());

        DataWrapperEquipment.RemoveEquipment("e_first_sword");
        panel.SetupSampleData();

        var owned = DataWrapperEquipment.GetAllEquipments();
        Assert.Equal(40, owned.Length);
        // Slots 0 and 3 come twice in a set and 1, 2, 4 and 5 once, which makes eight; five sets
        // in the same order give the 40 pieces.
        Assert.Equal(
            Enumerable.Repeat<int[]>([0, 0, 1, 2, 3, 3, 4, 5], 5).SelectMany(slots => slots),
            owned.Select(piece => (int)ConfigWrapperEquipment.GetSlot(piece.EquipmentId))
        );
        Assert.All(
            owned,
            piece =>
            {
                Assert.InRange(piece.Tier, 0, 5);
                // For a tier whose top level is 1, the bound would be 0, below the lower limit;
                // Max lifts it to 1.
                Assert.InRange(piece.Level, 1, Math.Max(ConfigWrapperEquipment.GetTierMaxLevel(piece.Tier) - 1, 1));
            }
        );
        Assert.Equal(40, panel.spawnedElements.Count(cell => cell.Node.ActiveSelf));
    }
}
