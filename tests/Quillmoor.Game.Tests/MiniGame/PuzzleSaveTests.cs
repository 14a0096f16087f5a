/*
 * Checks how the puzzle's own save file is written, read back, set aside and repaired. Most tests
 * build a game, enter the puzzle through the shared helper and compare the live manager with a
 * fresh read of the file. Where a test needs a given level, the save is already on disk before
 * entry, because entering is what reads it. Tests about untouched content keep the raw bytes from
 * before entry and compare them afterwards.
 */
using Quillmoor.Game.MiniGame;
using PuzzleSave = Quillmoor.Game.MiniGame.DataManager;

namespace Quillmoor.Game.Tests.MiniGame;

public class PuzzleSaveTests
{
    [Fact]
    public void The_puzzle_keeps_its_level_lessons_and_sound_in_its_own_file_across_a_restart()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        Assert.False(File.Exists(Puzzle.SavePath));
        Puzzle.Enter(game);
        var first = PuzzleSave.ReadFile(Puzzle.SavePath);
        // The file exists as soon as the level is under way, before any move has been made.
        Assert.Equal((1, 1, 1), (first.Level, first.RealLevel, first.Wave));
        Assert.Equal((1, 1), (first.CurrentLevelPlay.level, first.CurrentLevelPlay.realLevel));
        Assert.Empty(first.Collectibles.collectibles);
        // The length matches the JSON written again from the record that was read, so the file
        // carries no header or padding.
        Assert.Equal(GameJson.Write(first).Length, new FileInfo(Puzzle.SavePath).Length);

        var save = PuzzleSave.Instance;
        // The hammer count must still read -1 after the restart instead of being clamped to zero.
        save.SetBooster(CollectibleType.Hammer, -1, canSaveData: true, canUpdateUI: true);
        // This flag is changed on the nested record, not through the manager, so finding it after
        // the restart shows that the whole record is written.
        save.data.tutorialData.doneTutBoosterHammer = true;
        save.Sound = false;
        (save.Level, save.RealLevel) = (7, 7);
        game.Restart();
        game.WaitForPlay();
        Puzzle.Enter(game);

        Assert.Equal(7, PuzzleSave.Instance.Level);
        Assert.Equal("Level 7", Puzzle.Controller.topGameplay!.playingProgressView.levelText.Text);
        Assert.True(PuzzleSave.Instance.data.tutorialData.doneTutBoosterHammer);
        Assert.False(PuzzleSave.Instance.Sound);
        // With the hammer lesson marked as done, entering level 7 may show no task.
        Assert.Null(Puzzle.ShownTask);
        Assert.Equal(-1, PuzzleSave.Instance.Amount(CollectibleType.Hammer));
    }

    [Fact]
    public void The_file_is_the_records_json_scrambled_with_the_shipped_key_one_byte_a_character()
    {
        using var game = TestGame.ManagersOnly();
        var path = Path.Combine(game.Folder, "probe.dat");
        var record = new Quillmoor.Game.MiniGame.GameData();
        // The new record has no entries, so this lookup adds one for id 7 and returns the stored
        // object. Setting its amount therefore changes the record.
        record.Collectibles.GetCollectibleById((int)CollectibleType.Undo, -1).amount = 3;
        record.gameplayData.boltIndexUnlock.Add(2);
        record.Version = "1.0";
        PuzzleSave.Write(path, record);

        // Spelled out by hand, so a renamed, reordered or added field fails here, odd spellings
        // included. The line breaks are only for reading and are removed before the comparison.
        var json = """
            {"collectibles":{"collectibles":[{"id":7,"amount":3}]},"gameplayData":{"coin":0,"star":0,"level":1,
            "realLevel":0,"wave":1,"dailyNumer":0,"coolDownDailyReward":0,"valueUseCoinLose":0,"valueWatchAdsLose":0,
            "sound":true,"vibrate":true,"timeEarnAllLifes":0,"timeOffline":0,"timeImmortalLife":0,"boltIndex":0,
            "boltIndexUnlock":[2],"boltIndexNotify":[],"currentLevel":{"level":1,"realLevel":1,"tracking":false},
            "version":"1.0"},"redDotNotificationData":{"notificaionTypeDatas":[]},"drelmData":{"taskFirstOpen":false,
            "taskLoading":false,"taskHelp":false,"taskStory":false,"taskDialogue":false,"taskHammer":false,
            "taskBack":false,"taskTutLevel1":false,"taskWinLevel1":false,"taskTutWave1Level2":false,
            "taskTutWave2Level2":false,"taskWinLevel2":false,"taskTutLevel3":false,"taskWinLevel3":false,
            "taskBuildInLevel3":false,"taskStartLevel4":false,"taskWinLevel4":false,"taskBuildInLevel4":false,
            "taskStartLevel5":false,"taskWinLevel5":false,"taskBuildingLevel5":false},"adjustData":{
            "firstPlayLevel5":false,"firstPlayLevel6":false,"firstPlayLevel10":false,"firstPlayLevel11":false,
            "firstPlayLevel15":false,"firstPlayLevel16":false},"tutorialData":{"doneTutBoosterUndo":false,
            "doneTutBoosterScrewdriver":false,"doneTutBoosterHammer":false,"doneTutBoosterReplay":false},
            "userProfilesData":{"adsCount":0,"playCount":0},"levelChestData":{"chestIndex":0}}
            """.ReplaceLineEndings("");
        const string Key = "twistle";
        // The seven-character key repeats, so characters 0, 7 and 14 all meet its first letter.
        // XOR with the same key undoes itself, which is how the read below gets the amount of 3
        // back.
        var expected = json.Select((c, i) => (byte)(c ^ Key[i % Key.Length])).ToArray();
        Assert.Equal(expected, File.ReadAllBytes(path));
        Assert.Equal(3, PuzzleSave.ReadFile(path).Collectibles.GetCollectibleById(7, -1).amount);
    }

    [Fact]
    public void A_file_scrambled_with_another_key_is_set_aside_and_the_puzzle_starts_anew()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        var written = File.ReadAllBytes(Puzzle.SavePath);
        // The key changes after the save was written and before entry reads it. Changed any
        // earlier, writer and reader would agree and nothing would be refused.
        GameSettings.Current.Values["game"]!["puzzleSaveKey"] = "quiller";

        Puzzle.Enter(game);
        game.ExpectError("could not be read");
        // The unreadable bytes survive unchanged under the new name, while a fresh save at level 1
        // takes the usual path.
        Assert.Equal(written, File.ReadAllBytes(Puzzle.SavePath + ".damaged1"));
        Assert.Equal(1, PuzzleSave.Instance.Level);
        Assert.Equal(1, PuzzleSave.ReadFile(Puzzle.SavePath).RealLevel);
    }

    [Fact]
    public void A_write_that_fails_is_told_once_and_leaves_the_file_as_it_was()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        var written = File.ReadAllBytes(Puzzle.SavePath);
        // A directory standing at the pending name makes each write fail, while the save itself
        // can still be read.
        Directory.CreateDirectory(Puzzle.SavePath + SafeFile.PendingSuffix);
        Puzzle.Enter(game);
        PuzzleSave.Instance.Sound = false;

        // The count covers the whole visit, entry and the sound change together, so a failure is
        // not reported again and again.
        Assert.Equal(1, game.ExpectError("could not be saved"));
        Assert.Equal(written, File.ReadAllBytes(Puzzle.SavePath));
        Assert.Equal("Level 4", Puzzle.Controller.topGameplay!.playingProgressView.levelText.Text);
    }

    [Fact]
    public void Nothing_is_written_before_the_file_is_read()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(6);
        var written = File.ReadAllBytes(Puzzle.SavePath);
        // This manager has not read the file, so it holds only a new record. Neither a forced save
        // nor a setter may put that over the stored level 6.
        var save = game.Root.AddChild("Early").Add(new PuzzleSave());
        save.SaveData(save, quitGame: true);
        save.Level = 1;
        Assert.Equal(written, File.ReadAllBytes(Puzzle.SavePath));
    }

    [Fact]
    public void A_save_from_before_profiles_gets_the_last_that_its_repair_knows()
    {
        using var game = TestGame
            .In("Surface_1")
            .After("q_rm_1_2_1")
            .AtPuzzleLevel(
                80,
                record =>
                {
                    (record.Wave, record.RealLevel) = (2, 0);
                    record.CurrentLevelPlay.tracking = true;
                }
            );
        Puzzle.Enter(game);
        var save = PuzzleSave.Instance;
        // The stored real level of 0 is replaced by PreMaxLevel, both in the manager and in the
        // nested current level, while the level itself stays 80.
        Assert.Equal((80, LevelManager.PreMaxLevel), (save.Level, save.RealLevel));
        Assert.Equal(
            (80, LevelManager.PreMaxLevel),
            (save.data.CurrentLevelPlay.level, save.data.CurrentLevelPlay.realLevel)
        );
    }
}
