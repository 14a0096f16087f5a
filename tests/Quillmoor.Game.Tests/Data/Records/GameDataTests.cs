/*
 * Guards the format of the saved game: FullSave goes through GameData.FromJson and ToJson and has
 * to come out the same to the character. Names, order and number format of the saved members are
 * thus fixed, and a newly saved member has to be added to the text too, or the comparison fails.
 * The other tests cover what the full text cannot show: members that are unset, missing or
 * unknown.
 */
namespace Quillmoor.Game.Tests.Data;

public sealed class GameDataTests : IDisposable
{
    /// <summary>Every member of every record, in its saved order and with a value that a new record does not have.</summary>
    private const string FullSave = """
        {"level":2,"levelAbility":3,"exp":4,"userTypeLastSession":5,"userTierLastSession":6,"currentMap":"Surface_2",
        "tools":["t_1"],"inventories":[{"objectId":"car","maxInventory":7,"items":[{"id":"f_6","count":"2"}]}],
        "hotelFundReceiver":["a"],"masterKeyReceiver":["b"],"dialogs":["c"],"questsCompleted":["d"],
        "currentQuest":["e"],"tutorials":["f"],"achievements":[{"id":"c_1","type":3,"progress":8}],
        "upgradeStates":[{"id":"rm_0_1","count":"2"}],"timeStamps":[{"id":"vehicle","count":"9"}],"countFreeTime":10,
        "totalPlayTime":11,"dayPlayed":[20300304],"firstDayTimeStamp":12,"dungeonLoop":13,"inventoryAdded":14,
        "dailyRewardClaimed":15,"questCompleteNotReceiver":"g","currentSkinId":"skin_main_1",
        "maps":[{"starmap":1,"levelMap":2,"expMap":3,"isUnlock":true,"questsComplete":["h"],
        "currentMainQuest":[{"id":"i","progress":1,"isCompleted":true}],
        "currentSideQuest":{"id":"j","progress":2,"isCompleted":true},"id":"Surface_2",
        "zoneStates":[{"unlock":true,"unlockProgress":{"progress":[{"id":"c_5","count":"1"}]},
        "reUnlockProgress":{"progress":[]},"id":"Surface_2_1"}],"workerStates":[{"id":"w","currentMaterial":"m_2"}],
        "characterParams":[{"id":"Player","levelCapacity":2,"levelRadiusActive":3,"levelRadiusCollect":4,
        "levelSpeedActive":5,"levelSpeedMove":6,"levelHotelBonus":7,"levelTipBonus":8}],
        "buildingStates":[{"unlock":true,"unlockProgress":{"progress":[]},
        "reUnlockProgress":{"progress":[{"id":"c_1","count":"2"}]},"id":"h2_rm_0_1","skin":2,"enable":false,
        "progress":{"progress":[{"id":"m_1","count":"3"}]}}]}],
        "adObjectState":[{"id":"chest","gridCell":{"x":1,"y":-2},"respawnTime":16}],
        "dailyMission":[{"id":"k","name":"l","requirement":1,"rewards":[{"id":"c_2","count":"1"}],"claimAgain":true}],
        "daiMissionState":[{"id":"k","progress":1,"isReceive":true,"isReceiveAgain":true}],
        "dailyOffers":[{"rewardId":"c_2","count":1.5}],"dailyOffersState":[{"idPack":1,"rewardId":"c_2","count":2}],
        "timeFreeStates":[{"rewardId":"c_3","count":2.5,"claim":true,"time":60}],
        "equipments":[{"uniqueId":"u","equipmentId":"e_0_2","tier":1,"level":2}],"equippedEquipments":["u"],
        "skins":[{"skinId":"skin_main_1","isUnlock":true,"processUnlock":1,"notiNewSkin":2}],
        "miniGame":[{"key":"TWISTPIN","currentLevel":2,"levelUnlocked":3,"levelCompleted":1,"maxLevel":99}],
        "masterKeyData":{"lastTimeInitNewPass":17,"currentLevel":2,"listRewardClaimed":["m"]}}
        """;

    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The line breaks in FullSave are for reading only. The parser skips them between tokens, and
    /// the written text has none, so they are taken out of the expected side.
    /// </summary>
    [Fact]
    public void A_full_save_is_written_back_exactly_as_it_was_read() =>
        Assert.Equal(FullSave.ReplaceLineEndings(""), GameData.FromJson(FullSave).ToJson());

    [Fact]
    public void An_unset_side_quest_is_written_as_an_empty_one()
    {
        var json = new GameData().ToJson();

        Assert.Contains(
            """
            "currentSideQuest":{"id":"","progress":0,"isCompleted":false}
            """,
            json
        );
        // After one round trip the side quest is an object with an empty id and not null, so code
        // that looks for an unset quest has to expect that form.
        Assert.Equal("", GameData.FromJson(json).maps[0].currentSideQuest?.Id);
    }

    [Fact]
    public void Missing_members_keep_their_first_values_and_unknown_ones_are_dropped()
    {
        // The unknown member holds an object, so the reader has to skip a nested value and not
        // just a single one.
        var old = GameData.FromJson("""{"exp":9,"weather":{"rain":true}}""");

        // Comparing the written texts covers the saved members all at once: the old save may
        // differ from a new record in exp only.
        Assert.Equal(new GameData { exp = 9 }.ToJson(), old.ToJson());
        Assert.Equal(5, old.maps.Count);
        // C# would leave unset fields at false and 0, so true and 1 show that the record's own
        // defaults survive a text that lacks them.
        Assert.True(GameJson.Read<BuildingState>("""{"id":"rm_0_1"}""") is { Enable: true, Skin: 1 });
    }
}
