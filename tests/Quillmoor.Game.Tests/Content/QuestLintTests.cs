/*
 * Checks each hotel's quests against the tables they point to, and then as a graph that a player
 * must be able to finish. The first theory walks the rows in table order and sends each to the
 * zone or the building rules, carrying the last zone quest along. The second plays the whole graph
 * with PlayThrough to find quests or levels that stay shut. Two facts cover quest ids named
 * outside the quest tables, and the shortcut quests that the play-through leaves out.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Game.Tests.Content;

public class QuestLintTests : ContentLint
{
    private const int BuildingQuest = 2;
    private const int ZoneQuest = 6;
    private const int TutorialQuest = 9;

    // Only these tell the quest bar when their presentation ends. Any other target would freeze the player.
    private const string KindsWithQuests = "^(h[2-5]_)?(rm|wc|sn|cf|cl|rc|wt|tc|st|rt|restaurant|bar|pk|tm)_";

    [Theory, MemberData(nameof(Hotels))]
    public void Every_quest_is_well_formed_and_agrees_with_its_target(string hotel)
    {
        // The first quest counts as the zone quest before the first, so the zone quests form one
        // chain in table order. It moves on only after a row is checked, since the check needs the
        // earlier id.
        var lastZoneQuest = FirstQuest(hotel);
        foreach (var quest in Quests(hotel))
        {
            var row = Row($"{hotel}/MainQuest", quest.id);
            row.HasText($"name_{quest.id}").HasIcon(quest.iconId).Pays(quest.rewards);
            if (quest.tutText.Length > 0)
                row.HasText(quest.tutText);
            row.Must(
                quest.dialogId.Length == 0 || ConfigWrapperTutorial.GetDialogData(quest.dialogId).Length > 0,
                "names an unknown dialog"
            );
            // Comparing the two answers catches both slips: "zn" in the id of another type, and a
            // zone quest without it.
            row.Must(
                quest.id.Contains("zn") == (quest.type == ZoneQuest),
                "must contain \"zn\" exactly if it opens a zone"
            );

            if (quest.id == FirstQuest(hotel))
                row.Must(
                    quest is { type: TutorialQuest, requirement.Count: 1, unlockLevel: 1, previous: [] },
                    "is no proper first quest"
                );
            else if (quest.type == ZoneQuest)
            {
                CheckZoneQuest(hotel, quest, row, lastZoneQuest);
                lastZoneQuest = quest.id;
            }
            else
                CheckBuildingQuest(hotel, quest, row);
        }
    }

    [Theory, MemberData(nameof(Hotels))]
    public void Quest_experience_alone_opens_every_quest_and_level_in_any_order(string hotel)
    {
        var shortcuts = ShortcutQuests();
        // When several quests are open, the order decides which experience arrives first, so the
        // table is played from both ends.
        foreach (var newestFirst in new[] { false, true })
        {
            var (done, level) = PlayThrough(hotel, shortcuts, newestFirst);
            var stuck = Quests(hotel)
                .FirstOrDefault(quest => !done.Contains(quest.id) && !shortcuts.Contains(quest.id));
            // With nothing stuck the id is empty, which does no harm because the rule then holds
            // and adds no finding.
            Row($"{hotel}/MainQuest", stuck?.id ?? "")
                .Must(stuck is null, $"is never reached: the quests run dry at level {level}");
            Row($"{hotel}/ConfigLevel", $"level {level + 1}")
                .Must(level == ConfigWrapperLevel.MaxLevelHotel(hotel), "is never reached");
        }
    }

    [Fact]
    public void The_quests_that_code_and_other_tables_name_exist()
    {
        foreach (var id in FirebaseServiceController.GetConfigDataArray<string>("RateConfig"))
            Row("RateConfig", id).NamesQuest(id);
        Row("common_config", "questUnlockfeatureFireRoom")
            .NamesQuest(ConfigWrapperCommon.GetConfig().questUnlockfeatureFireRoom);

        var tutorial = ConfigWrapperTutorial.TutorialData ?? new();
        foreach (
            var id in (string[])
                [tutorial.tutCompleteQuest, tutorial.tutNotiWorker, .. tutorial.tutJob, .. tutorial.tutUpgrade]
        )
            Row("ConfigTutorial", id).NamesQuest(id);

        // With no quest left, the gem rate rests on the price of the very last row.
        var last = ConfigWrapperQuest.GetAllQuest().Values.Last();
        Row("Surface_5/MainQuest", last.id)
            .Must(last is { type: BuildingQuest, requirement.Count: > 1 }, "is the last row, but no upgrade");
    }

    [Fact]
    public void Nothing_waits_for_a_shortcut_quest()
    {
        foreach (var id in ShortcutQuests())
        {
            // By the naming rule below, q_cl_2_1_3 is level 3 of cl_2_1 and passes; q_cl_0_1_3
            // fails, as the zone number may not start with 0. Play-through skips these quests, so
            // a follower would never open.
            Row("common_config", id)
                .Must(Regex.IsMatch(id, @"_cl_[1-9]\d*_1_3$"), "is not level 3 of a cleaner outside the first zone")
                .Must(ConfigWrapperQuest.GetQuestData(id) is { next: [] }, "is unknown or has followers");
        }
    }

    private static void CheckZoneQuest(string hotel, QuestData quest, LintedRow row, string lastZoneQuest)
    {
        var zone = ConfigWrapperZone.GetZoneData(quest.requirement.id);
        row.Must(quest.id.StartsWith("q_zn") && quest.requirement.Count == 1, "is no proper zone quest")
            .Must(ConfigWrapperZone.GetZonesIdByMap(hotel).Contains(zone.id), $"aims at {zone.id}, which has no row")
            .Must(
                quest.previous.SequenceEqual([lastZoneQuest]),
                $"must follow only {lastZoneQuest}: a zone can be paid at its level"
            )
            .Must(
                zone.unlockQuest == lastZoneQuest && zone.unlockLevel == quest.unlockLevel,
                "has another gate than its zone"
            )
            .Must(zone.requirements.Length > 0 && !zone.autoUnlock, "aims at a zone that opens by itself");
    }

    private static void CheckBuildingQuest(string hotel, QuestData quest, LintedRow row)
    {
        var (target, level) = (quest.requirement.id, quest.requirement.Count);
        var hiresByOtherName = level == 1 && Regex.IsMatch(target, "^cl_[1-5]_1$");
        // At level 1 the target cl_3_1 takes its fourth character and must be q_m3; at level 2 it
        // must be q_cl_3_1_2. A prefixed target such as h2_cl_3_1 keeps the long form at level 1
        // too.
        var properId = hiresByOtherName ? $"q_m{target[3]}" : $"q_{target}_{level}";
        row.Must(quest.type == BuildingQuest && quest.previous.Length > 0, "must be of type 2 and follow another quest")
            .Must(quest.id == properId && level is >= 1 and <= 9, $"must be named {properId}, with one level digit")
            .Must(
                Regex.IsMatch(target, KindsWithQuests) && !(level == 1 && Regex.IsMatch(target, "(^|_)st_")),
                "would never be completed"
            )
            .Must(hotel != "Surface_1" || target.Length == 6, "aims at an id that is not 6 characters long");

        var buildings = ConfigWrapperBuilding.GetAllBuildingConfigByMap(hotel);
        // The closing underscore keeps longer numbers apart: q_rm_1_12_2 does not contain
        // "rm_1_1_", but it does contain "rm_1_", so a building called rm_1 would clash with it.
        foreach (var other in buildings.Where(other => other != target))
            row.Must(!quest.id.Contains($"{other}_"), $"would also be offered by {other}");

        var building = buildings.Contains(target) ? ConfigWrapperBuilding.GetBuildingData(target) : null;
        row.Must(building is not null, $"aims at {target}, which has no row in this hotel");
        // The rules below read the building, so an unknown target ends here with its finding
        // already added.
        if (building is null)
            return;

        if (level == 1)
        {
            row.Must(
                    building.unlockQuests.SequenceEqual(quest.previous)
                        && (building.levelUnlock, building.star) == (quest.unlockLevel, quest.star),
                    "has another gate than its building"
                )
                .Must(building.unlockRequirements.Length > 0, "aims at a building that is built free")
                .Must(
                    !Regex.IsMatch(target, "(^|_)(bar|pk)_") || quest.previous.SequenceEqual([FirstQuest(hotel)]),
                    "must follow only the first quest: its target can be paid at its level"
                );
            return;
        }

        // Upgrade steps count from 0 and the first leads to level 2, hence level - 2.
        var price = ConfigWrapperUpgrade.GetUpgradeRequiment(target, level - 2);
        var lower = Quests(hotel)
            .FirstOrDefault(other =>
                other.type == BuildingQuest && (other.requirement.id, other.requirement.Count) == (target, level - 1)
            );
        // A building without a price has no level 1 quest to wait for, since the rule above
        // forbids one. Its level 2 quest must instead come after the quests that unlock the
        // building; higher levels need the quest one level below.
        var isBuiltFree = level == 2 && building.unlockRequirements.Length == 0;
        string[] needed = isBuiltFree ? building.unlockQuests : [lower?.id ?? ""];
        row.Costs(price)
            .Must(price[0].id == Map(hotel).resourceCurrency, "is not paid in the hotel's cash")
            .Must(level <= ConfigWrapperUpgrade.GetMaxLevel(target), "goes past its building's top level")
            .Must(Ancestors(quest).IsSupersetOf(needed), $"can appear before its building has level {level - 1}");
    }

    /// <summary>
    /// Collects the ids that must be done before this quest, directly or through others. An id's
    /// own predecessors are followed only when it is first added, so shared branches are walked
    /// once and a cycle still ends. An unknown id is kept but leads no further.
    /// </summary>
    private static HashSet<string> Ancestors(QuestData quest)
    {
        var found = new HashSet<string>();
        var open = new Stack<string>(quest.previous);
        while (open.TryPop(out var id))
        {
            foreach (var earlier in found.Add(id) ? ConfigWrapperQuest.GetQuestData(id)?.previous ?? [] : [])
                open.Push(earlier);
        }
        return found;
    }

    // Plays the graph by the rules of the quest store, which raises at most one level for each grant.
    private static (HashSet<string> Done, int Level) PlayThrough(
        string hotel,
        HashSet<string> skipped,
        bool newestFirst
    )
    {
        var levels = Levels(hotel);
        var quests = (newestFirst ? Quests(hotel).Reverse() : Quests(hotel))
            .Where(quest => !skipped.Contains(quest.id))
            .ToList();
        var (done, level, exp) = (new HashSet<string>(), 1, 0);
        bool IsOpen(QuestData quest) =>
            !done.Contains(quest.id) && quest.unlockLevel <= level && done.IsSupersetOf(quest.previous);
        // Each round searches from the start of the list, because the last quest or a new level
        // may have opened an earlier row. Every round adds one id to done, so the loop ends.
        while (quests.Find(IsOpen) is { } next)
        {
            done.Add(next.id);
            exp += next.exp;
            // The entry at level - 1 holds the cost of leaving the current level. If that is 10
            // and a quest brings 25, level 1 becomes 2 with 15 left over; even if the next level
            // costs 5, it waits for another quest. Past the last entry, experience only piles up.
            if (level <= levels.Length && exp >= levels[level - 1].exp)
                exp -= levels[level++ - 1].exp;
        }
        return (done, level);
    }
}
