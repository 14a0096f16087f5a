/*
 * Checks the tables of each hotel against each other, against its floor plan and against its
 * quests, so that a player can build, open and upgrade everything and is paid for it. Most tests
 * run once per hotel, and the others cover tables shared by all of them. Each begins a row, chains
 * its rules to it, and goes on after a failed rule, so a single run shows every finding when the
 * base class is disposed. Rules that depend on an earlier one must therefore guard themselves, as
 * with the missing fund rows and the malformed formulas.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Game.Tests.Content;

public partial class HotelLintTests : ContentLint
{
    private const int BedroomLevels = 3;
    /// <summary>
    /// The smallest quest cost that a coefficient is tried on: 0.04 * 30 = 1.2 passes, while 0.03 *
    /// 30 = 0.9 is less than one unit of cash and fails.
    /// </summary>
    private const int LowestQuestCost = 30;

    [Theory, MemberData(nameof(Hotels))]
    public void The_hotel_row_has_a_value_for_every_level_and_star(string hotel)
    {
        var map = Map(hotel);
        // The last digit less one gives the hotel before: Surface_3 must follow Surface_2. The
        // first hotel would get 0, which is raised to 1, so it names itself and is spared the
        // check of its unlock level.
        var previous = $"Surface_{Math.Max(1, hotel[^1] - '1')}";
        var hasRestaurant = Buildings(hotel).Any(building => building.id.Contains("tb_"));
        // The star scales also need an entry for zero stars, so a hotel of at most 5 stars needs 6
        // or more in each.
        Row("ConfigMap", hotel)
            .Must(FirebaseServiceController.MapCollection.Contains(hotel), "is missing from MapCollection")
            .Must(map.mapIdPrevious == previous, $"must follow {previous}")
            .Must(
                hotel == previous || map.levelUnlock == ConfigWrapperLevel.MaxLevelHotel(previous),
                $"must open at the top level of {previous}"
            )
            .Must(map.resourceCurrency is "c_1" or "c_5" or "c_6", "has a currency that does not count as cash")
            .Must(map.mapName.Length > 0 && map.scaleSpeedCustomer > 0, "needs a name and a guest speed")
            .Must(
                new[] { map.homeIncomes, map.rateTips, map.rateWc }.All(values => values.Length == BedroomLevels),
                "needs a value for each bedroom level"
            )
            .Must(!hasRestaurant || map.restaurantIncomes.Length >= 3, "needs an income for each restaurant level")
            .Must(map.coefficient.Length >= Math.Max(1, map.levelCoefficient.Length), "has too few coefficients")
            .Must(map.coefficient.All(share => share * LowestQuestCost >= 1), "can make a gem worth nothing")
            .Must(
                map.scaleCashInComePrestige.Length > map.maxStarHotel
                    && map.scaleCashQuestPrestige.Length > map.maxStarHotel,
                "needs scales for each star"
            )
            .Must(map.rewardPrestige.Count >= Math.Max(1, map.maxStarHotel - 1), "has too few prestige rewards")
            .Pays(map.rewardPrestige.SelectMany(rewards => rewards.data), id => id == "gem_cash");
    }

    [Theory, MemberData(nameof(Hotels))]
    public void Every_level_and_fund_row_pays_and_has_its_texts(string hotel)
    {
        // Level numbers must run 1, 2, 3 in the order of the table, so a gap, a repeat or a swap
        // is reported from the row where the count first differs.
        foreach (var (index, level) in Levels(hotel).Index())
        {
            var row = Row($"{hotel}/ConfigLevel", $"level {level.level}");
            row.Must(level.level == index + 1 && level.exp > 0, "is out of order or needs no experience")
                .Pays(level.rewards);
            foreach (var id in level.newAvailable)
                row.HasText($"text_{id}");
        }

        // The fund has a stretch of rows for each star and one for none: a top level of 30 and 3
        // stars make 30 * 4 = 120 rows. The loop starts at -1, so the rows for -1 and 0 must exist
        // too.
        var lastRow = ConfigWrapperLevel.MaxLevelHotel(hotel) * (Map(hotel).maxStarHotel + 1);
        for (var level = -1; level <= lastRow; level++)
        {
            var fund = ConfigWrapperHotelFund.GetHotelFundConfigByLevel(level, hotel);
            // A missing row yields no cells, so it is reported as missing and the checks of its
            // rewards have nothing to trip over.
            CountObject[] cells = fund is null ? [] : [fund.freePack, fund.proPack, fund.elitePack];
            // Cells with an empty id are passed over as paying nothing, and a skin's id is
            // accepted as a reward beside what Pays itself knows.
            Row($"{hotel}/HotelFundPackConfig", $"level {level}")
                .Must(fund is not null, "is missing")
                .Pays(
                    cells.Where(cell => cell.id.Length > 0),
                    id => ConfigWrapperSkin.GetAllSkinConfig().Any(skin => skin.skin_id == id)
                );
        }
    }

    [Fact]
    public void Every_shared_picture_is_one_that_exists()
    {
        // A hotel's front on the map is the hotel's own picture.
        foreach (var (id, source) in LintedRow.PictureAliases)
            Entry("duplicate_asset_address.json", id)
                .Must(
                    Icons.Names.Contains(source) || ConfigWrapperMap.GetMapConfig(source) is not null,
                    $"shares the picture \"{source}\", which is neither an icon nor a hotel"
                );
    }

    [Theory, MemberData(nameof(Hotels))]
    public void Every_building_stands_in_the_floor_plan(string hotel)
    {
        var plan = FloorPlan.Load(hotel);
        var placed = plan.Places.Select(place => place.Id).ToHashSet();
        foreach (var building in Buildings(hotel))
        {
            // A washroom's or a supply's toilets stand in it; a gym's or a tea room's machines and stack, and the take-away's sealers,
            // are set out by the template of their service.
            var host = Toilet().Match(building.id) is { Success: true } toilet
                ? toilet.Groups["room"].Value
                : building.id;
            // Service parts are let through without a place, so a mistyped id that still fits the
            // pattern is not caught here.
            var isServicePart = ServicePart().IsMatch(building.id);
            Row($"{hotel}/ConfigBuilding", building.id)
                .Must(isServicePart || placed.Contains(host), $"has no place in assets/hotels/{hotel}.json");
        }
    }

    [Theory, MemberData(nameof(Hotels))]
    public void Every_building_can_be_built(string hotel)
    {
        var quests = Quests(hotel).ToList();
        foreach (var building in Buildings(hotel))
        {
            var row = Row($"{hotel}/ConfigBuilding", building.id).Costs(building.unlockRequirements);
            // The first hotel's prefix is empty, so this holds for any id there. Surface_2 demands
            // "h2_".
            row.Must(building.id.StartsWith(IdPrefix(hotel)), $"must begin \"{IdPrefix(hotel)}\"");
            foreach (var id in building.unlockQuests)
                row.Must(quests.Any(quest => quest.id == id), $"waits for {id}, which is no quest of this hotel");

            // Only a quest that follows another counts, so one with an empty previous does not
            // satisfy the rules below even if it asks for this building and level.
            bool HasQuest(int level) =>
                quests.Any(quest =>
                    quest.previous.Length > 0 && (quest.requirement.id, quest.requirement.Count) == (building.id, level)
                );
            // Looks at the first price only. Buildings without a price, and those whose first
            // price is an item beginning "s_", need neither the hotel's cash nor a quest for level
            // 1.
            if (building.unlockRequirements is [var price, ..] && !price.id.StartsWith("s_"))
                row.Must(
                    price.id == Map(hotel).resourceCurrency && HasQuest(1),
                    "must cost the hotel's cash first and have a quest"
                );
            if (building.id.Contains("rm_"))
                row.Must(HasQuest(2) && HasQuest(BedroomLevels), "needs quests for levels 2 and 3");
            if (building.produce.id.Length > 0)
                row.NamesItem(building.produce.id).Must(building.produce.craftTime.Length > 0, "has no craft time");
        }

        // A prestige does not apply start levels, so the first bedroom must also be free.
        var firstRoom = $"{IdPrefix(hotel)}rm_0_1";
        // Both lists must be empty, as either a quest or a price would hold the room back. A room
        // without a row fails this too, since null does not match the pattern.
        Row($"{hotel}/ConfigBuilding", firstRoom)
            .Must(
                ConfigWrapperBuilding.GetBuildingData(firstRoom) is { unlockQuests: [], unlockRequirements: [] },
                "must be built free"
            )
            .Must(
                ConfigWrapperUpgrade
                    .GetAllUpgrades()
                    .Any(upgrade => upgrade.id == firstRoom && upgrade.startLevel == 1),
                "needs start level 1"
            );
    }

    [Fact]
    public void Every_upgrade_has_a_value_at_each_level_and_a_price_in_items_that_exist()
    {
        foreach (var upgrade in ConfigWrapperUpgrade.GetAllUpgrades())
        {
            var row = Row("*/ConfigUpgrade", upgrade.id)
                .Must(upgrade.value.Length > 0, "has no value formula")
                .HasPicture(upgrade.id);
            // A formula needs exactly four numbers and a range that does not run backwards. The
            // list is kept because it is used twice, for the findings and to decide whether costs
            // can be worked out at all.
            var malformed = upgrade
                .value.Concat(upgrade.upgradeCost.SelectMany(cost => cost.costFormula))
                .Where(formula => formula.data.Length != 4 || formula.MinRange > formula.MaxRange)
                .ToList();
            foreach (var formula in malformed)
                row.Must(false, $"has the formula [{string.Join(", ", formula.data)}]");
            foreach (var cost in upgrade.upgradeCost.Where(cost => cost.requirementId.Length > 0))
                row.NamesItem(cost.requirementId);

            // With a malformed or missing formula no level is tried, so the row shows its real
            // fault and the cost calculation is not run on bad numbers.
            var levels = malformed.Count == 0 && upgrade.value.Length > 0 ? upgrade.MaxLevel : 0;
            for (var level = 1; level <= levels; level++)
                row.Must(upgrade.GetCost(level).All(price => price.count >= 0), $"pays the player at level {level}");
        }
    }

    [Theory, MemberData(nameof(Hotels))]
    public void Every_zone_can_be_opened(string hotel)
    {
        foreach (var zone in ConfigWrapperZone.GetZonesIdByMap(hotel).Select(ConfigWrapperZone.GetZoneData))
        {
            // The first requirement must be the hotel's cash and some quest must ask for the zone.
            // A zone without requirements gives null here and so must open by itself.
            var isPaidAndAskedFor =
                zone.requirements.FirstOrDefault()?.id == Map(hotel).resourceCurrency
                && Quests(hotel).Any(quest => quest.requirement.id == zone.id);
            Row($"{hotel}/ConfigZone", zone.id)
                .Costs(zone.requirements)
                .Must(zone.id.StartsWith($"{hotel}_"), $"must begin \"{hotel}_\"")
                .Must(
                    zone.autoUnlock || isPaidAndAskedFor,
                    "must be open from the start, or cost the hotel's cash first and have a quest"
                );
        }

        // The hotel's digit picks its two chests, o_c_3 and o_a_3 for Surface_3. Each is checked
        // with the smallest count it can give.
        foreach (var chest in new[] { $"o_c_{hotel[^1]}", $"o_a_{hotel[^1]}" })
        {
            var rewards = ConfigWrapperObject.GetObjectData(chest).rewards;
            Row("ConfigObject", chest)
                .Must(rewards.Length > 0, "gives nothing")
                .Pays(rewards.Select(reward => new CountObject(reward.id, reward.minCount)));
        }
    }

    [Fact]
    public void The_common_values_that_default_to_zero_are_set()
    {
        var config = ConfigWrapperCommon.GetConfig();
        // Goes through the public fields by reflection, so a new one is covered without a change
        // here. Only an int or a float of zero is reported; null, false or an empty list passes.
        foreach (var field in typeof(CommonConfig).GetFields())
            Row("common_config", field.Name).Must(field.GetValue(config) is not (0 or 0f), "is missing");

        // Each class row holds three arrays that must have this same length, so another tier means
        // a further entry in all three of both rows.
        const int classTiers = 5;
        Row("common_config", "unlockByGemAdsConditions")
            .Must(config.unlockByGemAdsConditions.Count == 2, "needs a row for each of the two player classes")
            .Must(
                config.unlockByGemAdsConditions.All(row =>
                    row
                        is {
                            numberquestgem.Length: classTiers,
                            questUnlockByAds.Length: classTiers,
                            questUnlockByGem.Length: classTiers
                        }
                ),
                "needs an entry for each tier"
            );
    }

    /// <summary>
    /// The room is whatever stands before the last "_t1", "_t2" or "_t3", so a toilet is looked up
    /// in the plan under the id of its room.
    /// </summary>
    [GeneratedRegex("^(?<room>.+)_t[1-3]$")]
    private static partial Regex Toilet();

    /// <summary>
    /// The first form is bound to the whole id and to hotels 2 to 5. The second is bound only at
    /// the end and needs something before "_sm_", so "h3_sm_takeaway_2" fits and "sm_takeaway_2"
    /// does not.
    /// </summary>
    [GeneratedRegex("^h[2-5]_(tm|ts|tt)_(gym|tea)_[0-9]+$|_sm_takeaway_[0-9]+$")]
    private static partial Regex ServicePart();
}
