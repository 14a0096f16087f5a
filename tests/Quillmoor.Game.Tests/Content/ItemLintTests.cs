/*
 * Checks what a player owns, carries, earns and is asked for: items, abilities, starting values,
 * skins and daily missions. Two kinds of check stand side by side: loops over a table test the
 * rows it has, and short lists of fixed ids or levels catch rows that are absent. Findings are
 * gathered per row and reported together when the base class is disposed. Parameter serves both
 * the ability track and the starting values, so those tests read the same table of character
 * values.
 */
namespace Quillmoor.Game.Tests.Content;

public class ItemLintTests : ContentLint
{
    private const int MostGoodsShown = 20;

    [Fact]
    public void Every_item_has_a_name_and_a_source_that_exists()
    {
        Check("*/ConfigMaterials", ConfigWrapperItem.GetAllMaterialData());
        Check("*/ConfigProducts", ConfigWrapperItem.GetAllProductData());
        Check("ConfigSpecials", ConfigWrapperItem.GetAllSpecialItemData());
        Check("ConfigCurrency", ConfigWrapperItem.GetAllCurrencyData());
        foreach (var tool in ConfigWrapperItem.GetAllToolData())
            Row("ConfigTools", tool.id)
                .HasText($"name_{tool.id}")
                .NamesQuest(tool.unlockQuest)
                .Must(tool.cost >= 1, "costs nothing");

        // These ids are counted up from 1, s_1 to s_5, od_1 to od_3 and f_1 to f_11, so a row that
        // was dropped is noticed, which the loops over the tables could not do.
        foreach (var (prefix, count) in new[] { ("s_", 5), ("od_", 3), ("f_", 11) })
        foreach (var id in Enumerable.Range(1, count).Select(number => $"{prefix}{number}"))
            Row(prefix == "s_" ? "ConfigSpecials" : "*/ConfigProducts", id)
                .HasIcon(id)
                .Must(ConfigWrapperItem.GetItemData(id) is { source.Length: > 0 }, "needs a row with a source");

        void Check(string key, IEnumerable<BaseItem> items)
        {
            foreach (var item in items)
            {
                var row = Row(key, item.id).HasText($"name_{item.id}");
                // An empty quest means the item is not tied to one. Tools get no such allowance
                // above: theirs must name a quest.
                if (item.unlockQuest.Length > 0)
                    row.NamesQuest(item.unlockQuest);
                // A source is either a building or an object that gives rewards. An object whose
                // rewards are empty counts as no source.
                foreach (var source in item.source)
                    row.Must(
                        ConfigWrapperBuilding.GetBuildingData(source) is not null
                            || ConfigWrapperObject.GetObjectData(source).rewards.Length > 0,
                        $"comes from {source}, which has no row"
                    );
            }
        }
    }

    [Fact]
    public void Every_step_of_the_ability_track_raises_a_parameter()
    {
        const string key = "Surface_1/ConfigAbility";
        Row(key, "level 0").Must(ConfigWrapperAbility.GetAbilityByLevel(0) is { id: "" }, "must have an empty id");
        // The list pattern wants exactly one requirement with a count of exactly 1, so a second
        // cost or a higher count fails.
        Row(key, "level 1")
            .Must(
                ConfigWrapperAbility.GetAbilityByLevel(1) is { requirement: [{ Count: 1 }] },
                "must cost the one token of a new game"
            );
        for (var level = 1; level <= ConfigWrapperAbility.MaxLevel; level++)
        {
            // A missing level becomes an empty ability, which fails the rules below as a finding
            // and does not end the loop with an exception.
            var ability = ConfigWrapperAbility.GetAbilityByLevel(level) ?? new();
            // The track mixes several abilities, so the step counts within one ability and not
            // along the track. Step 2 must raise the parameter from its level 2 to its level 3, or
            // the player would pay tokens for nothing.
            var step = ConfigWrapperAbility.GetLevelAbilityByLevel(level);
            var row = Row(key, $"level {level}")
                .Must(
                    ability.id is "capacity" or "radiusActive" or "radiusCollect" or "speedMove_player" or "hotelBonus",
                    "changes nothing in play"
                )
                .Must(ability.requirement is [{ id: "c_3", Count: >= 1 }], "must cost tokens")
                .Must(
                    Parameter(ability.id, step + 1) > Parameter(ability.id, step),
                    $"finds no higher {ability.id} in ConfigCharacterParam"
                )
                .HasText($"text_lable_ability_{ability.id}");
            if (ability.isSpecial)
                row.HasText($"text_title_{ability.id}_{step}").HasText($"text_description_{ability.id}_{step}");
        }
    }

    [Fact]
    public void A_new_player_can_work_carry_and_ride()
    {
        const string key = "Surface_1/ConfigCharacterParam";
        foreach (
            var id in new[] { "speedMove_player", "speedMove_npc", "speedActive_npc", "radiusActive", "radiusCollect" }
        )
            Row(key, id).Must(Parameter(id, 1) > 0, "must be above 0");
        // The lower bound is tried at the first level and the upper one at the highest number
        // there is, so growth at the end of the table is held to MostGoodsShown as well.
        Row(key, "capacity")
            .Must(
                Parameter("capacity", 1) >= 3 && Parameter("capacity", int.MaxValue) <= MostGoodsShown,
                "must lie between 3 and 20"
            );
        // Exactly 1 is required, since any other start would change the income of a player who has
        // earned no bonus yet.
        Row(key, "hotelBonus").Must(Parameter("hotelBonus", 1) == 1, "must start at 1");

        var vehicles = FirebaseServiceController.GetAllConfigDataByMap<VehicleData>("ConfigVehicle");
        Row("Surface_1/ConfigVehicle", "level 1")
            .Must(
                vehicles.Count(vehicle => vehicle.levelUnlock <= 1) >= 2,
                "needs two vehicles, as the last one is never drawn"
            );
        foreach (var order in FirebaseServiceController.GetAllConfigDataByMap<OrderData>("ConfigOrder"))
            Row("Surface_1/ConfigOrder", order.id)
                .NamesItem(order.id)
                .Must(order.levelUnlock >= 2, "would interrupt a first quest");
    }

    [Fact]
    public void Every_skin_has_a_bonus_and_can_be_earned()
    {
        foreach (var skin in ConfigWrapperSkin.GetAllSkinConfig())
        {
            // The id is searched for with its quotes, so "skin_main_1" is not found inside
            // "skin_main_14". A file that cannot be read counts as not giving the skin.
            bool IsRewardIn(string key) => Resources.ReadText($"Config/{key}")?.Contains($"\"{skin.skin_id}\"") == true;
            // The meaning of price depends on source: for 0 it must be a hotel's id, for 1 and 2 a
            // whole number of at least 1, and for 4 the name of the reward table that has to list
            // the skin. Source 3 needs no proof, and any other pair counts as unearnable.
            var canBeEarned = (skin.source, skin.price) switch
            {
                (0, _) => FirebaseServiceController.MapCollection.Contains(skin.price),
                (1 or 2, _) => int.TryParse(skin.price, out var price) && price >= 1,
                (3, _) => true,
                (4, "hotelfund") => IsRewardIn($"{skin.mapId}/HotelFundPackConfig"),
                (4, "dailyLogin") => IsRewardIn("daily_reward"),
                _ => false,
            };
            Row("ConfigSkin", skin.skin_id)
                .Must(canBeEarned, "cannot be earned")
                .Must(PlayerLooks.Ids.Contains(skin.skin_id), "has no look")
                .Must(skin.bonus is [{ idBonus: "hotelBonus" or "speedMove_player" }, ..], "has no bonus that counts");
        }

        // These three must be present whatever else the table holds, and the loop above cannot
        // notice a row that is gone.
        foreach (var id in new[] { "skin_main_0", "skin_main_6", "skin_main_14" })
            Row("ConfigSkin", id)
                .Must(ConfigWrapperSkin.GetAllSkinConfig().Any(skin => skin.skin_id == id), "is missing");
    }

    [Fact]
    public void Every_daily_mission_has_a_text_and_a_reward()
    {
        // With no missions the first loop checks nothing, but the bonuses for 3, 6 and 9 then
        // fail, as they ask for more missions than there are.
        var missions = ConfigWrapperQuest.PickRandomKDailyMission(1) ?? [];
        foreach (var mission in missions)
        {
            var row = Row("daily_mission", mission.id)
                .Must(mission.requirement >= 1, "asks for nothing")
                .Pays(mission.rewards, id => id == "gem_cash");
            // Only the restock mission has a text for each hotel, ending in the hotel's digit. The
            // others use one key throughout.
            foreach (var hotel in FirebaseServiceController.MapCollection)
                row.HasText(mission.id == "restock" ? $"text_{mission.name}_{hotel[^1]}" : $"text_{mission.name}");
        }

        // The count 0 stands for the bonus for all missions, so its requirement must equal their
        // number: with 12 missions the four bonuses ask for 3, 6, 9 and 12.
        foreach (var count in new[] { 3, 6, 9, 0 })
        {
            var bonus = ConfigWrapperQuest.GetDailyMissionAllQuest(count) ?? new();
            Row("daily_mission", $"the bonus for {count} missions")
                .HasText($"text_{bonus.name}")
                .Must(
                    count <= missions.Count && bonus.requirement == (count == 0 ? missions.Count : count),
                    "asks for the wrong number"
                )
                .Must(bonus.rewards is [{ id: "gem_cash" or "c_2" or "c_3" }], "has a reward that is never paid");
        }
    }

    private static float Parameter(string id, int level) => ConfigWrapperCharacter.GetCharacterParamConfig(id, level);
}
