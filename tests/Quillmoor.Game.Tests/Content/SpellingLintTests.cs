/*
 * Reads each config table once more with the strict JSON reader, as the record type named beside
 * its key, and throws the result away. Check turns a JsonException into a finding, so one bad
 * table does not keep the later ones from being read. Hotel tables are checked once for each
 * hotel, shared tables once.
 */
using System.Text.Json;

namespace Quillmoor.Game.Tests.Content;

/// <summary>The game skips members that it does not know, so a misspelt one would silently keep its default.</summary>
public class SpellingLintTests : ContentLint
{
    [Fact]
    public void No_table_has_a_member_that_its_record_lacks()
    {
        foreach (var hotel in FirebaseServiceController.MapCollection)
        {
            Check<QuestData[]>($"{hotel}/MainQuest");
            Check<BuildingData[]>($"{hotel}/ConfigBuilding");
            Check<ZoneData[]>($"{hotel}/ConfigZone");
            Check<LevelData[]>($"{hotel}/ConfigLevel");
            Check<UpgradeData[]>($"{hotel}/ConfigUpgrade");
            Check<HotelFundPack>($"{hotel}/HotelFundPackConfig");
            Check<AbilityConfig[]>($"{hotel}/ConfigAbility");
            Check<CharacterParamConfig[]>($"{hotel}/ConfigCharacterParam");
            Check<VehicleData[]>($"{hotel}/ConfigVehicle");
            Check<OrderData[]>($"{hotel}/ConfigOrder");
            Check<MaterialData[]>($"{hotel}/ConfigMaterials");
            Check<ProductData[]>($"{hotel}/ConfigProducts");
            Check<ActiveObjectData[]>($"{hotel}/ConfigResource");
        }
        Check<MapConfig[]>("ConfigMap");
        Check<SkinConfig[]>("ConfigSkin");
        Check<AdObjectData[]>("ConfigObject");
        Check<SpecialItemData[]>("ConfigSpecials");
        Check<CurrencyData[]>("ConfigCurrency");
        Check<ToolData[]>("ConfigTools");
        Check<TutorialData>("ConfigTutorial");
        Check<CommonConfig>("common_config");
        Check<DailyMissionConfig[]>("daily_mission");
        Check<DungeonConfig[]>("Combat/ConfigDungeonPattern");
        Check<CharacterStatData[]>("Combat/ConfigCharacterBaseStats");
        Check<EnemyBaseStat>("Combat/ConfigEnemyBaseStat");
        Check<EnemyScaledStat[]>("Combat/ConfigEnemyScaleStat");
        Check<EnemyDropData[]>("Combat/ConfigEnemyDrop");
        Check<EquipmentDropData>("Equipment/DropData");
        // The slot's name is part of the table's name, so a new slot is checked without a change
        // here.
        foreach (var slot in Enum.GetValues<EquipmentSlot>())
            Check<EquipmentData[]>($"Equipment/{slot}Stats");
    }

    /// <summary>
    /// A table without text is passed over with no finding. T must match the outer shape of the
    /// JSON, an array or a single object, or the read fails for that alone.
    /// </summary>
    private void Check<T>(string key)
    {
        try
        {
            if (Resources.ReadText($"Config/{key}") is { } json)
                GameJson.ReadStrictly<T>(json);
        }
        catch (JsonException error)
        {
            Row(key, $"line {error.LineNumber + 1}").Must(false, error.Message);
        }
    }
}
