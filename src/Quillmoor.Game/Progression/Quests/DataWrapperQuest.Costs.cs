namespace Quillmoor.Game.Progression;

// What the open quests cost.
public sealed partial class DataWrapperQuest
{
    private const int LeastQuestCost = 30;

    public static int GetMaxCostCurrentQuest() => GetMaxCostCurrentQuestByMap(DataWrapperMap.CurrentMap);

    /// <summary>The price of a hotel's dearest open quest, on which the worth of a gem rests.</summary>
    public static int GetMaxCostCurrentQuestByMap(MapState hotel)
    {
        var cost =
            hotel.currentMainQuest.Count == 0
                ? CostOf(ConfigWrapperQuest.GetAllQuest().Values.LastOrDefault())
                : Math.Max(
                    LeastQuestCost,
                    hotel.currentMainQuest.Max(quest => CostOf(ConfigWrapperQuest.GetQuestData(quest.Id)))
                );
        return (int)(cost * DataWrapperMap.ScaleQuestOf(hotel));
    }

    /// <summary>The same for the furthest hotel that has been begun.</summary>
    public static int GetMaxCostInLastHotel() =>
        Saved.maps.FindLast(hotel => IsQuestCompleted(GetFirstQuestInMap(hotel.id))) is { } furthest
            ? GetMaxCostCurrentQuestByMap(furthest)
            : LeastQuestCost;

    private static int CostOf(QuestData? quest)
    {
        if (quest is null)
            return 0;
        if (quest.id.StartsWith("q_zn", StringComparison.Ordinal))
            return FirstAmount(ConfigWrapperZone.GetZoneData(quest.requirement.id).requirements);

        // Any other id is "q_", the building, "_" and the level to reach.
        var building = quest.id[2..^2];
        var level = quest.id[^1] - '0';
        return FirstAmount(
            level == 1
                ? ConfigWrapperBuilding.GetBuildingData(building)?.unlockRequirements
                : ConfigWrapperUpgrade.GetUpgradeRequiment(building, level - 2)
        );
    }

    private static int FirstAmount(IReadOnlyList<CountObject>? price) => price is [var first, ..] ? first.Count : 0;
}
