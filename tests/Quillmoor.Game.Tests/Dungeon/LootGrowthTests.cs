namespace Quillmoor.Game.Tests.Dungeon;

public class LootGrowthTests
{
    /// <summary>
    /// A player who takes the most that every chest of a run can hold, wears the best of it and spends every shard on
    /// what it wears still meets each boss of the first five runs as a fight: ten blows or more to fell it, and a few
    /// of its smashes to fall.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Five_runs_of_the_fullest_chests_leave_each_boss_a_fight(int seed)
    {
        using var game = TestGame.In(seed: seed);
        var smashRate = EnemyTemplates.Moves.Smash.Make(null!).skillRate;
        var fights = new List<(int Run, double Blows, double Smashes)>();

        for (var run = 1; run <= 5; run++)
        {
            game.EnterDungeon();
            var boss = (Enemy)game.StageOf(StageType.Boss).enemies.Single();
            var hero = DataWrapperEquipment.PlayerStats;
            var (attack, health) = (boss.CurrentStat.GetStat(StatType.Attack), boss.MaxHp);
            fights.Add((run, health / hero.GetStat(StatType.Attack), hero.GetStat(StatType.Hp) / (attack * smashRate)));
            foreach (var chest in game.Root.FindAllInChildren<CombatChest>())
                TakeTheMost(chest.id);
            WearTheBestAndRaiseIt();
            DataWrapperInfo.DungeonLoop++;
        }

        var told = string.Join(
            "; ",
            fights.Select(fight => $"run {fight.Run}: {fight.Blows:F0} blows, {fight.Smashes:F1} smashes")
        );
        Assert.True(fights.All(fight => fight.Blows is >= 10 and <= 60 && fight.Smashes is >= 2 and <= 8), told);
    }

    /// <summary>
    /// Runs played as a player plays them, through the hotel's door, room by room and back, with the best of the loot put
    /// on by the backpack, give no more than the chests' fullest loot: the boss of the third run is still a fight.
    /// </summary>
    [Fact]
    public void Two_runs_played_through_leave_the_third_boss_a_fight()
    {
        using var game = TestGame.In(seed: 1);
        game.Finished("Surface_1");
        for (var run = 1; run <= 2; run++)
        {
            game.WalkIntoDungeonBuilding();
            Assert.True(game.PlayRun());
            game.WaitUntil(() => PlayerController.Existing is { } player && player.Node.IsActive);
            game.Wait(1);
            game.EquipBest();
        }

        game.EnterDungeon();
        var boss = (Enemy)game.StageOf(StageType.Boss).enemies.Single();
        var blows = boss.MaxHp / DataWrapperEquipment.PlayerStats.GetStat(StatType.Attack);
        Assert.True(blows >= 10, $"The third boss falls in {blows:F1} blows.");
    }

    private static void TakeTheMost(string chest)
    {
        foreach (var reward in ConfigWrapperObject.GetObjectData(chest).rewards)
        {
            // A piece of gear on the floor is of the tier that its pile's count gives it.
            if (ConfigWrapperEquipment.GetEquipmentById(reward.id) is not null)
            {
                if (reward.maxCount > 0)
                    DataWrapperEquipment.AddEquipment(reward.id, tier: reward.maxCount, level: 1);
            }
            else
                DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, reward.id, reward.maxCount);
        }
    }

    private static void WearTheBestAndRaiseIt()
    {
        foreach (var slot in Enum.GetValues<EquipmentSlot>())
        {
            if (GearStory.BestOwned(slot) is not { } best)
                continue;
            DataWrapperEquipment.Equip(best.UniqueId);
            while (
                DataWrapperEquipment.GetEquipmentById(best.UniqueId) is { } worn
                && !DataWrapperEquipment.IsLastTier(worn)
            )
            {
                var shard = ConfigWrapperEquipment.GetTierUpRequirement(worn.Tier);
                if (DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, shard) <= 0)
                    break;
                DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, shard, 1, "test");
                DataWrapperEquipment.TierUpEquiment(best.UniqueId);
            }
        }
        DataWrapperEquipment.InitPlayerStats();
    }
}
