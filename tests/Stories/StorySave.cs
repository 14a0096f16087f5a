namespace Quillmoor.Testing;

/// <summary>
/// Writes into a record what playing would have put there. It sends no message, and leaves the wallet alone unless told
/// what it holds.
/// </summary>
internal sealed class StorySave(GameData data)
{
    /// <summary>The guides that keep a key of their own, each with the quest by which a player has seen it.</summary>
    private static readonly (string Quest, string Key)[] Tutorials =
    [
        ("q_tut_0", "master_key_tutorial"),
        ("q_tut_0", "tutorial_ticket"),
        ("q_rm_0_3_1", Constants.TutorialKey.BOOSTER_SPEED),
        ("q_rm_0_3_1", Constants.TutorialKey.CASH_VALI),
        ("q_rm_0_2_2", "ability"),
        ("q_rm_0_3_2", "first_dailyOffer"),
        ("q_rm_0_1_3", Constants.TutorialKey.ORDER),
        ("q_zn_1", Constants.TutorialKey.CUSTOMER_VIP),
        ("q_zn_2", "unlock_zone"),
        ("q_zn_6", "tutorial_map"),
        ("q_tut_h2", "skin_tutorial"),
        ("q_h2_rm_1_1_1", "pretige_tutorial"),
        ("q_zn_2_restaurant", Constants.TutorialKey.RESTAURANT),
    ];

    /// <summary>Finishes the hotels before this one, and makes it the one being played.</summary>
    public MapState MoveTo(string hotelId)
    {
        foreach (var earlier in data.maps.TakeWhile(hotel => hotel.id != hotelId))
            Play(earlier, lastQuest: null);
        var hotel = data.maps.Single(hotel => hotel.id == hotelId);
        (hotel.isUnlock, data.currentMap) = (true, hotelId);
        return hotel;
    }

    /// <summary>Gives the player <paramref name="count"/> of an item in all, as earning it would have.</summary>
    public void Hold(string itemId, int count)
    {
        var wallet = data.inventories.Single(inventory => inventory.ObjectId == Constants.ID.PLAYER_ID);
        wallet.Initizalize();
        wallet.SetItem(itemId, count);
    }

    /// <summary>Does the open quests in the order of the table until <paramref name="lastQuest"/> is done, or all of them.</summary>
    public void Play(MapState hotel, string? lastQuest)
    {
        var table = ConfigWrapperQuest.GetAllMainQuestsByMap(hotel.id).ToList();
        var done = hotel.questsComplete.ToHashSet();
        bool IsOpen(QuestData quest) =>
            !done.Contains(quest.id)
            && quest.unlockLevel <= hotel.levelMap
            && quest.star <= hotel.starmap
            && quest.previous.All(done.Contains);

        while (!done.Contains(lastQuest ?? "") && table.Find(IsOpen) is { } quest)
        {
            Complete(quest, hotel);
            done.Add(quest.id);
        }
        if (lastQuest is not null && !done.Contains(lastQuest))
            throw new InvalidOperationException($"The quests of {hotel.id} run out before {lastQuest}.");

        hotel.isUnlock = true;
        hotel.currentMainQuest = [.. table.Where(IsOpen).Select(quest => new QuestState(quest))];
        BuildWhatIsFree(hotel, done);
        data.questCompleteNotReceiver = "";
        data.tutorials.AddRange([
            .. Tutorials.Where(guide => done.Contains(guide.Quest)).Select(guide => guide.Key).Except(data.tutorials),
        ]);
        OpenPuzzleLevels();
        // Otherwise the calendar would open over every story.
        if (done.Contains("q_rm_1_1_1"))
            Raise(data.timeStamps, "daily_reward_claim", TimeManager.TimeLocalDevice);
    }

    /// <summary>Plays every quest that the stars allow, then opens every zone and sets every building to a level.</summary>
    public void BuildAll(MapState hotel, int level)
    {
        Play(hotel, lastQuest: null);
        foreach (var zone in FloorPlan.Load(hotel.id).Zones)
            hotel.GetZone(zone.Id).Unlock = true;
        foreach (var id in ConfigWrapperBuilding.GetAllBuildingConfigByMap(hotel.id))
        {
            hotel.GetBuilding(id).Unlock = true;
            var count = Math.Clamp(level, 1, Math.Max(1, ConfigWrapperUpgrade.GetMaxLevel(id)));
            data.upgradeStates.RemoveAll(counter => counter.id == id);
            data.upgradeStates.Add(new CountObject(id, count));
        }
    }

    /// <summary>The puzzle's levels that the quests done so far have opened, two for each, as the hotel counts them.</summary>
    private void OpenPuzzleLevels()
    {
        var rule = new Game.MiniGame.LevelUnlockTwistPinsConfig();
        var opening = rule.questUnlock.Count(data.questsCompleted.Contains);
        if (!data.questsCompleted.Contains(Game.MiniGame.UnlockMiniGamePopup.questUnlock))
            return;
        var key = Game.MiniGame.MiniGameManager.KeyName(Game.MiniGame.MiniGameManager.MiniGameKey.TWISTPIN);
        if (data.miniGame.Find(entry => entry.key == key) is not { } record)
            data.miniGame.Add(record = new MiniGameData { key = key });
        var opened = Math.Min(rule.levelStart + rule.step * (opening - 1), rule.maxLevel);
        record.levelUnlocked = Math.Max(record.levelUnlocked, opened);
    }

    private static void Raise(List<CountObject> counters, string id, int count)
    {
        if (counters.Find(counter => counter.id == id) is { } known)
            known.Count = Math.Max(known.Count, count);
        else
            counters.Add(new CountObject(id, count));
    }

    private void Complete(QuestData quest, MapState hotel)
    {
        if ((QuestType)quest.type == QuestType.Upgrade)
            Build(hotel, quest.requirement.id, quest.requirement.Count);
        else if ((QuestType)quest.type == QuestType.OpenZone)
            hotel.GetZone(quest.requirement.id).Unlock = true;

        hotel.questsComplete.Add(quest.id);
        data.questsCompleted.Add(quest.id);
        hotel.expMap += quest.exp;
        if (
            hotel.levelMap < ConfigWrapperLevel.MaxLevelHotel(hotel.id)
            && ConfigWrapperLevel.GetHotelLevelData(hotel.id, hotel.levelMap) is { } level
            && hotel.expMap >= level.exp
        )
        {
            hotel.expMap -= level.exp;
            hotel.levelMap++;
        }
    }

    /// <summary>What a quest has brought for nothing, such as a storehouse, would otherwise be built as the scene opens.</summary>
    private void BuildWhatIsFree(MapState hotel, HashSet<string> done)
    {
        foreach (var id in ConfigWrapperBuilding.GetAllBuildingConfigByMap(hotel.id))
        {
            if (
                ConfigWrapperBuilding.GetBuildingData(id) is { unlockRequirements: [], unlockQuests: [_, ..] } row
                && row.unlockQuests.All(done.Contains)
                && row.levelUnlock <= hotel.levelMap
                && row.star <= hotel.starmap
            )
                Build(hotel, id, level: 1);
        }
    }

    private void Build(MapState hotel, string buildingId, int level)
    {
        hotel.GetBuilding(buildingId).Unlock = true;
        Raise(data.upgradeStates, buildingId, level);
    }
}
