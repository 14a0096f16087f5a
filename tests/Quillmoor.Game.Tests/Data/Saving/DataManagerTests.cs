/*
 * Follows the save from the running game to its file and back. The tests change the record through
 * the static DataWrapper accessors, let game time pass, minimise or restart the game, and then
 * check the accessors or, through OnDisk, the file. Restart quits first, which saves, unless kill
 * is set; whileClosed runs between the two runs, when a file can be damaged without being written
 * over. ExpectError returns how many log entries matched, so a comparison with 1 also shows that
 * nothing was reported twice.
 */
namespace Quillmoor.Game.Tests.Data;

public sealed class DataManagerTests : IDisposable
{
    private const string Unreadable = "The save could not be read";

    private readonly TestGame game = TestGame.ManagersOnly();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_launch_starts_in_the_first_hotel_with_the_starting_items()
    {
        Assert.Equal(("Surface_1", 1), (DataWrapperMap.CurrentMap.id, DataWrapperInfo.Level));
        Assert.Equal([50, 0, 1, 120, 150], new[] { "c_1", "c_2", "c_3", "c_5", "c_6" }.Select(game.Amount));
        Assert.Equal([true, false, false, false, false], game.Data.maps.Select(hotel => hotel.isUnlock));
        Assert.NotNull(DataWrapperEquipment.GetEquipmentById("e_first_sword"));
        Assert.Empty(game.Data.equippedEquipments);

        // The accessors have been initialised twice by now.
        Assert.Equal("q_tut_0", Assert.Single(DataWrapperQuest.MainQuest).Id);
        // Skins added a second time would raise this count, and starting cash counted twice would
        // make the achievement 100 instead of 50.
        Assert.Equal(ConfigWrapperSkin.GetAllSkinConfig().Count, game.Data.skins.Count);
        Assert.Equal(50, DataWrapperQuest.GetAchievement("c_1", AchievementType.ReceiveItem).Progress);
    }

    [Fact]
    public void Reopening_restores_everything()
    {
        game.With(cash: 777, level: 3);
        DataWrapperInfo.AddExp(7);
        DataWrapperBuilding.GetBuilding("rm_0_2").LevelUp();
        // Pays 40 of a price of 100. GetCurrentUnlockProgress returns what is still to pay, hence
        // the 60 after the restart.
        DataWrapperBuilding.GetBuilding("rm_0_3").IncreaseUnlockProgress("c_1", 40);
        DataWrapperMap.GetZone("Surface_1_1").Unlock = true;
        DataWrapperQuest.MainQuest[0].Progress = 2;
        DataWrapperSkin.ChangeSkin("skin_main_6");
        DataWrapperMap.ChangeMap("Surface_2");

        game.Restart();

        Assert.Equal("Surface_2", game.Data.currentMap);
        Assert.Equal((777, 3, 7), (DataWrapperItem.Coin, DataWrapperInfo.Level, DataWrapperInfo.Exp));
        Assert.Equal(1, DataWrapperBuilding.GetBuilding("rm_0_2").Level);
        Assert.Equal(60, DataWrapperBuilding.GetBuilding("rm_0_3").GetCurrentUnlockProgress([new("c_1", 100)])["c_1"]);
        Assert.True(DataWrapperMap.GetZone("Surface_1_1").Unlock);
        Assert.Equal(2, Assert.Single(DataWrapperQuest.MainQuest).Progress);
        Assert.Equal("skin_main_6", DataWrapperSkin.CurrentSkin.ID);
    }

    [Fact]
    public void Changes_are_written_once_in_15_seconds_of_game_time_and_at_once_on_a_pause()
    {
        // 14.8 seconds fall short of the interval, and 15.1 are past it.
        game.Wait(14.8);
        Assert.False(File.Exists(game.SavePath));
        game.Wait(0.3);
        Assert.Equal(50, CashOnDisk());

        game.With(cash: 60).Wait(14);
        // 14 and 5 seconds would together pass the limit, but at scale 0 no game time goes by, so
        // the file still holds 50.
        Time.Scale = 0;
        game.Wait(5);
        Assert.Equal(50, CashOnDisk());

        game.MinimiseFor(TimeSpan.Zero);
        Assert.Equal(60, CashOnDisk());

        Time.Scale = 1;
        // The save on the pause began a new interval: if the 14 seconds before it still counted,
        // 70 would be in the file by now.
        game.With(cash: 70).Wait(14);
        Assert.Equal(60, CashOnDisk());
    }

    [Fact]
    public void Only_the_quit_writes_a_change_that_asked_for_no_save()
    {
        // This pause writes the save that the new game has pending, so that the next one finds
        // none asked for.
        game.MinimiseFor(TimeSpan.Zero);
        DataWrapperInfo.AddTutorial("order_tutorial");
        game.MinimiseFor(TimeSpan.Zero);
        Assert.Empty(OnDisk().tutorials);

        game.Restart();
        Assert.True(DataWrapperInfo.IsDoneTutorial("order_tutorial"));
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_costs_neither_the_old_file_nor_the_pending_save()
    {
        game.MinimiseFor(TimeSpan.Zero);
        // A save goes to the pending file before it replaces the old one. A link of that name to
        // /dev/full, the Linux device that refuses writes for lack of space, makes it fail while
        // the old file is still untouched.
        var pending = File.CreateSymbolicLink(game.SavePath + SafeFile.PendingSuffix, "/dev/full");

        game.With(cash: 60).Wait(15.2);
        Assert.Equal(1, game.ExpectError("The game could not be saved"));
        Assert.Equal(50, CashOnDisk());

        pending.Delete();
        // One step is enough: the failed save is still due and does not wait another 15 seconds.
        game.Step();
        Assert.Equal(60, CashOnDisk());
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut in the header")]
    [InlineData("cut in the text")]
    [InlineData("no end record")]
    [InlineData("oversized length")]
    [InlineData("endless length")]
    [InlineData("not a string")]
    [InlineData("not UTF-8")]
    [InlineData("garbled text")]
    [InlineData("no hotels")]
    public void A_damaged_save_is_kept_aside_and_a_new_game_starts(string damage)
    {
        // 777 differs from the starting 50, so the amount after the restart tells a new game from
        // the old one.
        game.With(cash: 777).MinimiseFor(TimeSpan.Zero);
        var good = File.ReadAllBytes(game.SavePath);
        // The slices take the length to lie in bytes 22 to 24 and the text to begin at 25, and
        // they need a save of more than 500 bytes. The last case is intact as a file and as JSON,
        // and is refused for its empty list of hotels.
        byte[] damaged = damage switch
        {
            "empty" => [],
            "cut in the header" => good[..10],
            "cut in the text" => good[..500],
            "no end record" => good[..^1],
            "oversized length" => [.. good[..22], 0xFF, 0xFF, 0xFF, 0xFF, 0x07, .. good[25..]],
            "endless length" => [.. good[..22], 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, .. good[25..]],
            "not a string" => [.. good[..17], 0x0F, 1, 0, 0, 0, 1, 0, 0, 0, 2, 7, 0x0B],
            "not UTF-8" => [.. good[..500], 0xFF, .. good[501..]],
            "garbled text" => [.. good[..25], .. new byte[400], .. good[425..]],
            _ => SaveFile.Wrap(Utils.XOROperator("""{"maps":[]}""")),
        };
        // The first number is taken, so the damaged save has to go to the second and leave this
        // file alone.
        File.WriteAllText(game.SavePath + ".damaged1", "an earlier one");

        game.Restart(whileClosed: () => File.WriteAllBytes(game.SavePath, damaged));
        Assert.Equal(1, game.ExpectError(Unreadable));
        Assert.Equal(50, DataWrapperItem.Coin);

        // A kill skips the save on quitting, so the flag and the kept copy must have reached the
        // disk before it.
        game.Restart(kill: true);
        Assert.True(PlayerPrefController.CloudSaveUnsettled);
        Assert.Equal(damaged, File.ReadAllBytes(game.SavePath + ".damaged2"));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_moved_is_never_overwritten()
    {
        // A folder so deep that its path leaves room for the temporary file's name, but not for the damaged one's.
        const int LongestPath = 4095;
        var length = LongestPath - Path.Combine("/", DataManager.fileName + SafeFile.PendingSuffix).Length;
        var folder = game.Folder;
        // A single name may have at most 255 bytes on the usual Linux file systems, so the length
        // is filled with folders of 200 letters, and the padding below makes a last one of fewer
        // than 250.
        while (length - folder.Length > 250)
            folder += "/" + new string('d', 200);
        folder = (folder + "/").PadRight(length, 'd');
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, DataManager.fileName);
        File.WriteAllText(path, "damaged");
        var log = new List<LogEntry>();

        using var app = LocalServices.ShippedGame.Create(
            game.Options with
            {
                DataFolder = folder,
                FirstScene = ManagersScene.Name,
                OnLog = log.Add,
            }
        );
        Assert.Equal(50, DataWrapperItem.Coin);
        // Quitting normally writes the save, so this is the last moment at which the damaged file
        // could be lost.
        app.Quit();

        Assert.Single(log, entry => entry.Message.Contains("nothing will be saved"));
        Assert.Equal("damaged", File.ReadAllText(path));
    }

    /// <summary>
    /// The first row deletes the file, the second leaves one that does not parse. Only the second
    /// is logged as an error; a missing file is read as having no preferences yet.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{broken")]
    public void Losing_the_preferences_does_not_set_the_hotel_back(string? preferences)
    {
        game.With(level: 5);
        DataWrapperInfo.AddExp(30);
        var path = Path.Combine(game.Folder, Prefs.FileName);

        game.Restart(
            whileClosed: preferences is null ? () => File.Delete(path) : () => File.WriteAllText(path, preferences)
        );

        Assert.Equal((5, 30), (DataWrapperInfo.Level, DataWrapperInfo.Exp));
        if (preferences is not null)
            Assert.Equal(1, game.ExpectError("The preferences could not be read"));
    }

    [Fact]
    public void A_replaced_record_is_written_and_nothing_of_the_old_one_lingers()
    {
        // The copy goes through JSON, so the changes made below do not reach it.
        var cloud = GameData.FromJson(game.With(cash: 900).Data.ToJson());
        game.With(cash: 5);
        DataWrapperBuilding.GetBuilding("rm_0_2").LevelUp();
        DataWrapperTimestamp.SetTimestamp("vehicle", 5);
        DataWrapperSkin.ChangeSkin("skin_main_6");
        DataWrapperCharacter.GetCharacterParam("Player").LevelCapacity = 4;
        // Taken before the sword is equipped, to show later that its bonus is gone from the
        // computed stats as well.
        var bareAttack = DataWrapperEquipment.PlayerStats.GetStat(StatType.Attack);
        DataWrapperEquipment.Equip("e_first_sword");
        DataWrapperMap.ChangeMap("Surface_2");
        DataManager.Instance.CheckSaveDataImmediate();

        DataManager.Instance.ReplaceData(cloud);
        // Replacing the record asks for a save by itself: the earlier one was written just before,
        // so without that request the file would still hold 5.
        DataManager.Instance.CheckSaveDataImmediate();

        Assert.Equal((900, 900), (CashOnDisk(), DataWrapperItem.Coin));
        Assert.Same(cloud.maps[0], DataWrapperMap.CurrentMap);
        Assert.Equal(0, DataWrapperUpgrade.GetUpgradeLevel("rm_0_2"));
        // -1 is the fallback passed in, so getting it back means that the old timestamp is gone.
        Assert.Equal(-1, DataWrapperTimestamp.GetTimestamp("vehicle", -1));
        Assert.Equal("skin_main_0", DataWrapperSkin.CurrentSkin.ID);
        Assert.Equal(1, DataWrapperCharacter.GetCharacterParam("Player").LevelCapacity);
        Assert.Equal(bareAttack, DataWrapperEquipment.PlayerStats.GetStat(StatType.Attack));
    }

    [Fact]
    public void An_accessor_that_fails_leaves_the_others_working()
    {
        var record = new GameData { timeStamps = [new("vehicle", 5)] };
        // A new record already holds Surface_2, so the map accessor meets the id twice and fails,
        // while the timestamp accessor still has to find its 5.
        record.maps.Add(new MapState("Surface_2", 1, false));

        DataManager.Instance.ReplaceData(record);

        game.ExpectError("same id");
        game.ExpectError("DataWrapperMap failed to initialize");
        Assert.Equal(5, DataWrapperTimestamp.GetTimestamp("vehicle"));
    }

    /// <summary>
    /// Undoes the steps of a save in reverse order; XOROperator is its own inverse and so serves
    /// both ways.
    /// </summary>
    private GameData OnDisk() =>
        GameData.FromJson(Utils.XOROperator(SaveFile.Unwrap(File.ReadAllBytes(game.SavePath))));

    private int CashOnDisk() => OnDisk().inventories[0].Items.Single(item => item.id == "c_1").Count;
}
