namespace Quillmoor.Game.Progression;

// Bringing a loaded game's quest lists into line with the tables and with what has been built.
public sealed partial class DataWrapperQuest
{
    private const string ConvertedKey = "convert_data_quest";

    public void CheckQuestInvalid()
    {
        foreach (var hotel in gameData.maps)
        {
            if (ConfigWrapperQuest.GetAllQuestByMapId(hotel.id) is not { Count: > 0 } table)
                continue;

            DropUnknownQuests(hotel);
            foreach (
                var quest in hotel
                    .currentMainQuest.ToList()
                    .Where(quest => !AwaitsItsReward(quest) && IsBuilt(quest.Id))
            )
                CloseUnpaid(quest, hotel);
            AddMissingQuests(table, hotel);
            gameData.questsCompleted.AddRange([.. hotel.questsComplete.Except(gameData.questsCompleted)]);
        }
    }

    /// <summary>Old saves had one list for all hotels. The mark belongs to the device, so a save that was moved here lacks it too.</summary>
    private void ConvertOldSave()
    {
        var hotel = DataWrapperMap.CurrentMap;
        if (PlayerPrefController.MarkOnce(ConvertedKey) && hotel is { questsComplete.Count: 0, starmap: 0 })
            hotel.questsComplete = [.. gameData.questsCompleted];
    }

    private static void DropUnknownQuests(MapState hotel)
    {
        foreach (
            var quest in hotel.currentMainQuest.FindAll(quest => ConfigWrapperQuest.GetQuestData(quest.Id) is null)
        )
        {
            Log.Info($"Quest {quest.Id} ---> Remove ");
            hotel.currentMainQuest.Remove(quest);
        }
    }

    /// <summary>The game was closed between reaching the quest and completing it, which the quest bar will now do.</summary>
    private bool AwaitsItsReward(QuestState quest) =>
        quest.Id == gameData.questCompleteNotReceiver
        || quest.Progress >= ConfigWrapperQuest.GetQuestData(quest.Id)?.requirement.Count;

    private static bool IsBuilt(string questId)
    {
        var parts = questId.Split('_');
        var building = questId.StartsWith("q_h", StringComparison.Ordinal)
            ? string.Join('_', parts[1..^1])
            : QuestId.Cut(questId, QuestId.FirstHotelBuildingLength);
        if (building.Length > 0 && int.TryParse(parts[^1], out var level))
            return DataWrapperBuilding.GetBuilding(building).Level >= level;

        // First quests and most zones name no building, so every sound game comes here.
        Log.Warning($"quest = {questId} check faied");
        return false;
    }

    private static void CloseUnpaid(QuestState quest, MapState hotel)
    {
        Log.Info($"Quest {quest.Id} ---> done");
        if (!hotel.questsComplete.Contains(quest.Id))
        {
            hotel.questsComplete.Add(quest.Id);
            if (ConfigWrapperQuest.GetQuestData(quest.Id) is { } row)
                DataWrapperInfo.AddExpInMap(row.exp, hotel);
        }
        hotel.currentMainQuest.Remove(quest);
    }

    private static void AddMissingQuests(IReadOnlyList<QuestData> table, MapState hotel)
    {
        var level = Math.Min(DataWrapperInfo.Level, DataWrapperInfo.GetLevelMap(hotel.id));
        var done = hotel.questsComplete.ToHashSet();
        foreach (var quest in table)
        {
            var isOpen = quest.unlockLevel <= level && quest.star <= hotel.starmap && quest.previous.All(done.Contains);
            if (!isOpen || done.Contains(quest.id) || HasQuest(quest.id, hotel))
                continue;

            Log.Info($"Quest {quest.id} -----> add MainQuest");
            hotel.currentMainQuest.Add(new QuestState(quest));
            Bus.Send(KeshMessageType.OnSpawnQuest, quest.id);
        }
    }
}
