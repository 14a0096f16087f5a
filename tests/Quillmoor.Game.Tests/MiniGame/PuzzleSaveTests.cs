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
        Assert.Equal((1, 1, 1), (first.Level, first.RealLevel, first.Wave));
        Assert.Equal((1, 1), (first.CurrentLevelPlay.level, first.CurrentLevelPlay.realLevel));
        Assert.Empty(first.Collectibles.collectibles);
        Assert.Equal(GameJson.Write(first).Length, new FileInfo(Puzzle.SavePath).Length);

        var save = PuzzleSave.Instance;
        save.SetBooster(CollectibleType.Hammer, -1, canSaveData: true, canUpdateUI: true);
        save.data.tutorialData.doneTutBoosterHammer = true;
        save.Sound = false;
        (save.Level, save.RealLevel) = (7, 7);
        game.Restart();
        game.WaitForPlay();
        Puzzle.Enter(game);

        Assert.Equal(7, PuzzleSave.Instance.Level);
        Assert.Equal("Level 7", Puzzle.Controller.topGameplay!.levelText.Text);
        Assert.True(PuzzleSave.Instance.data.tutorialData.doneTutBoosterHammer);
        Assert.False(PuzzleSave.Instance.Sound);
        Assert.Null(Puzzle.ShownTask);
        Assert.Equal(-1, PuzzleSave.Instance.Amount(CollectibleType.Hammer));
    }

    [Fact]
    public void A_file_scrambled_with_another_key_is_set_aside_and_the_puzzle_starts_anew()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        var written = File.ReadAllBytes(Puzzle.SavePath);
        GameSettings.Current.Values["game"]!["puzzleSaveKey"] = "quiller";

        Puzzle.Enter(game);
        game.ExpectError("could not be read");
        Assert.Equal(written, File.ReadAllBytes(Puzzle.SavePath + ".damaged1"));
        Assert.Equal(1, PuzzleSave.Instance.Level);
        Assert.Equal(1, PuzzleSave.ReadFile(Puzzle.SavePath).RealLevel);
    }

    [Fact]
    public void A_write_that_fails_is_told_once_and_leaves_the_file_as_it_was()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        var written = File.ReadAllBytes(Puzzle.SavePath);
        Directory.CreateDirectory(Puzzle.SavePath + SafeFile.PendingSuffix);
        Puzzle.Enter(game);
        PuzzleSave.Instance.Sound = false;

        Assert.Equal(1, game.ExpectError("could not be saved"));
        Assert.Equal(written, File.ReadAllBytes(Puzzle.SavePath));
        Assert.Equal("Level 4", Puzzle.Controller.topGameplay!.levelText.Text);
    }

    [Fact]
    public void Nothing_is_written_before_the_file_is_read()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(6);
        var written = File.ReadAllBytes(Puzzle.SavePath);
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
        Assert.Equal((80, LevelManager.PreMaxLevel), (save.Level, save.RealLevel));
        Assert.Equal(
            (80, LevelManager.PreMaxLevel),
            (save.data.CurrentLevelPlay.level, save.data.CurrentLevelPlay.realLevel)
        );
    }
}
