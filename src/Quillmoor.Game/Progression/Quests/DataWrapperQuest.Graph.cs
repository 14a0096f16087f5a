namespace Quillmoor.Game.Progression;

// Completing quests and opening those that follow.
public sealed partial class DataWrapperQuest
{
    /// <summary>Records a quest, pays its items and opens its followers. Its experience comes from the quest bar.</summary>
    public static void CompleteQuest(string questId)
    {
        var quest = ConfigWrapperQuest.GetQuestData(questId);
        Record(questId);
        foreach (var reward in quest?.rewards ?? [])
            DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, reward.id, reward.Count);
        Bus.Send(KeshMessageType.OnCompleteQuest, questId);
        if (quest is not null)
            SpawnNewQuest(quest);
    }

    /// <summary>Records and announces a quest, with no rewards and no followers.</summary>
    public static void CompleteQuestSimple(string questId)
    {
        Record(questId);
        Bus.Send(KeshMessageType.OnCompleteQuest, questId);
    }

    /// <summary>Takes a completed quest off the list and adds those of its followers that wait for nothing else.</summary>
    public static void SpawnNewQuest(QuestData completed)
    {
        MainQuest.RemoveAll(quest => quest.Id == completed.id);
        if (completed.next.Length == 0)
            return;

        List<object?> spawned = [];
        foreach (var id in completed.next)
        {
            if (ConfigWrapperQuest.GetQuestData(id) is not { } follower)
            {
                Log.Error($"No data of quest {id} ");
                return;
            }
            if (!CanSpawn(follower))
                continue;

            if (IsQuestCompletedInMap(id))
            {
                SpawnNewQuest(follower);
                continue;
            }
            Log.Info($"Quest next : {id}");
            MainQuest.Add(new QuestState(follower));
            spawned.Add(id);
        }
        Bus.Send(KeshMessageType.OnSpawnQuest, [.. spawned]);
        DataManager.RequestSave();
        AnnounceIfHotelIsFull(justFinished: true);
    }

    public static void SpawnNewQuestOnLevelUp()
    {
        foreach (var quest in (ConfigWrapperQuest.GetQuestDataByLevel() ?? []).Where(CanSpawn))
        {
            MainQuest.Add(new QuestState(quest));
            Bus.Send(KeshMessageType.OnSpawnQuest, quest.id);
            DataManager.RequestSave();
        }
    }

    /// <summary>Where each hotel keeps that it has told the player it is full.</summary>
    public const string FullHotelNoticeKey = "full_hotel_notice_";

    /// <summary>
    /// Tells the player when this hotel has no quest left: as its last quest is done, and else once in each hotel, so
    /// that trips back to a finished hotel, or another look at its quests, do not bring the same words again. A hotel
    /// that has quests again says it anew once they are done.
    /// </summary>
    public static void AnnounceIfHotelIsFull(bool justFinished = false)
    {
        if (PopupManager.Existing is null)
            return;
        var key = FullHotelNoticeKey + DataWrapperMap.CurrentMap.id;
        if (MainQuest.Count != 0)
        {
            if (Prefs.HasKey(key))
                Prefs.DeleteKey(key);
            return;
        }
        if (!justFinished && Prefs.HasKey(key))
            return;
        Prefs.SetInt(key, 1);
        NotifyPopup.Instance.Display(GameUtils.GetTranslateText(FullHotelNoticeText(DataWrapperMap.CurrentMap.id)));
    }

    /// <summary>A finished hotel sends the player on to the map, save the last, after which no hotel comes.</summary>
    public static string FullHotelNoticeText(string hotelId) =>
        ConfigWrapperMap.GetAllMapConfig() is [.., var last] && last.mapId == hotelId
            ? "text_noti_full_last_hotel"
            : "text_noti_full_hotel";

    private static void Record(string questId)
    {
        Saved.questsCompleted.Add(questId);
        DataWrapperMap.CurrentMap.questsComplete.Add(questId);
        Instance.questCompleted.Add(questId);
    }

    private static bool CanSpawn(QuestData quest) =>
        quest.previous.All(IsQuestCompletedInMap)
        && quest.unlockLevel <= DataWrapperInfo.Level
        && quest.star <= DataWrapperMap.CurrentMap.starmap;
}
