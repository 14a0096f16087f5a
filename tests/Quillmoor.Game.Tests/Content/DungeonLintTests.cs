/*
 * Checks that the shipped dungeon can be played through and its equipment raised to the end. One
 * test walks the runs and looks at stages and enemies; the other follows each piece of equipment
 * from the chest that drops it through tiers and levels to the prices. Findings are gathered by
 * the rows and reported together when the base class is disposed.
 */
namespace Quillmoor.Game.Tests.Content;

public class DungeonLintTests : ContentLint
{
    private const int Runs = 15;
    /// <summary>
    /// The enemies of a stage, added up over its entries, may not exceed this: 12 and 8 pass, 12
    /// and 9 do not.
    /// </summary>
    private const int SpawnPointsPerStage = 20;

    [Fact]
    public void Every_run_has_enemies_that_can_fight()
    {
        var kinds = FirebaseServiceController.GetConfigDataArray<EnemyScaledStat>("Combat/ConfigEnemyScaleStat");
        for (var run = 1; run <= Runs; run++)
        {
            // The first run has its pattern in a field of its own and is not looked up by id like
            // the others.
            var pattern = run == 1 ? DungeonConfig.firstStage : ConfigWrapperDungeon.GetDungeonConfigById(run);
            // A run with a healing or market stage needs two mob stages, any other run one.
            var row = Row("Combat/ConfigDungeonPattern", $"run {run}")
                .Must(
                    pattern.MobStageCount >= (pattern.healStageCount + pattern.marketStageCount > 0 ? 2 : 1),
                    "has too few stages"
                )
                .Must(
                    pattern.enemyConfigs.All(stage =>
                        stage.data.Sum(enemy => enemy.count) is > 0 and <= SpawnPointsPerStage
                    ),
                    "has an empty or overfull stage"
                );
            foreach (var enemy in pattern.enemyConfigs.SelectMany(stage => stage.data))
            {
                // Strength is looked up at the run's number plus the enemy's offset, so an offset
                // of 2 in run 3 means level 5. Both values of the pair must reach 1 there.
                row.Must(kinds.Any(kind => kind.id == enemy.id), $"names {enemy.id}, which has no scale row")
                    .Must(
                        ConfigWrapperEnemy.GetStatByLevel(enemy.id, run + enemy.levelOffset, true) is (>= 1, >= 1),
                        $"has a harmless or dead {enemy.id}"
                    );
            }
        }
    }

    [Fact]
    public void All_equipment_can_be_found_and_raised_through_every_tier()
    {
        var tiers = Enum.GetValues<EquipmentTier>().Length;
        var chests = FirebaseServiceController.GetConfigDataArray<AdObjectData>("ConfigObject");
        // A chest that lists the item with a largest count of 0 can never drop it, so it does not
        // count as a source.
        bool IsLoot(string id) => chests.Any(chest => chest.GetRewardById(id) is { maxCount: > 0 });

        foreach (var slot in Enum.GetValues<EquipmentSlot>())
        foreach (var (id, item) in ConfigWrapperEquipment.GetEquipmentsBySlot(slot))
        {
            // The id carries the slot's number, so a slot numbered 2 takes only ids that begin
            // "e_2_". The weapon e_0_1 is excused from lying in a chest.
            Row($"Equipment/{slot}Stats", id)
                .HasText($"name_{id}")
                .NamesItem(ConfigWrapperEquipment.GetRuneRequirement(id))
                .Must(item.Slot == slot && id.StartsWith($"e_{(int)slot}_"), "is in the wrong slot")
                .Must(
                    item.upgradeStat.Length == tiers && item.bonusStat.Length == tiers,
                    "needs a stat and a bonus for each tier"
                )
                .Must(item.upgradeStat.All(stat => stat.MinRange == 1), "has a tier that gives nothing at level 1")
                .Must(id == "e_0_1" || IsLoot(id), "is in no chest");
        }
        // The loop above sees only rows that exist, so the one item excused there is looked up by
        // its id.
        Row("Equipment/WeaponStats", "e_0_1")
            .Must(ConfigWrapperEquipment.GetEquipmentById("e_0_1") is not null, "is missing");

        // The last tier has nothing above it, so five tiers give four requirements, 0 to 3. Each
        // must name an item that some chest drops, or the equipment would stay at that tier.
        for (var tier = 0; tier < tiers - 1; tier++)
        {
            var id = ConfigWrapperEquipment.GetTierUpRequirement(tier);
            Row("Equipment/TierUpRequirements", id).NamesItem(id).Must(IsLoot(id), "is in no chest");
        }

        var topLevel = ConfigWrapperEquipment.GetTierMaxLevel(tiers - 1);
        Row("Equipment/Tiers", "the last tier").Must(ConfigWrapperEquipment.IsMaxLevel(topLevel), "is missing");
        // Prices are asked for from level 2 up to the top level of the last tier, in coins and in
        // runes. A price below 1 counts as missing.
        for (var level = 2; level <= topLevel; level++)
        {
            Row("Equipment/CoinUpgrade", $"level {level}")
                .Must(ConfigWrapperEquipment.GetUpgradeCoinCost(level) >= 1, "has no price");
            Row("Equipment/RuneUpgrade", $"level {level}")
                .Must(ConfigWrapperEquipment.GetUpgradeRuneCost(level) >= 1, "has no price");
        }

        // The reverse of the loot check: whatever a chest lists must be a currency, a material or
        // a piece of equipment, with a smallest count no larger than the largest.
        foreach (var chest in chests)
        foreach (var reward in chest.rewards)
        {
            var isKnown =
                ConfigWrapperItem.GetCurrencyData(reward.id) is not null
                || ConfigWrapperItem.GetMaterialData(reward.id) is not null
                || ConfigWrapperEquipment.GetEquipmentById(reward.id) is not null;
            Row("ConfigObject", chest.id)
                .Must(isKnown && reward.minCount <= reward.maxCount, $"cannot drop {reward.id}");
        }
    }
}
