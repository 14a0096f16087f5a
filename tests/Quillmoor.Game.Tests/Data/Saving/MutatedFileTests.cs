using System.Text;
using Quillmoor.Drelm;
using Quillmoor.Game.Tests.MiniGame;
using PuzzleSave = Quillmoor.Game.MiniGame.DataManager;
using Utils = Quillmoor.Game.Framework.Utils;

namespace Quillmoor.Game.Tests.Data.Saving;

/// <summary>
/// A thousand random damages of each file that the game reads at its start go through the real reader: the game goes on,
/// and a file that could not be read is kept aside byte for byte.
/// </summary>
public class MutatedFileTests
{
    private const int Mutations = 1000;

    [Fact]
    public void A_mutated_save_is_read_or_kept_aside_and_the_game_goes_on()
    {
        byte[] good;
        using (var played = TestGame.In("Surface_1").After("q_zn_1"))
        {
            DataManager.Instance.CheckSaveDataImmediate();
            good = File.ReadAllBytes(played.SavePath);
        }
        // Read as at a start, before any hotel holds the record.
        using var game = TestGame.ManagersOnly();

        Mutate(
            game,
            good,
            game.SavePath,
            "The save could not be read",
            Wrapped,
            damaged =>
            {
                DataManager.Instance.LoadData();
                // A count that is no number is told and read as none.
                if (game.ErrorLog.Any(entry => entry.Message.StartsWith("Can not parse value of")))
                    game.ExpectError("Can not parse value of");
                DataManager.Instance.InitializeWrappers();
                game.Step(2);
                DataManager.Instance.CheckSaveDataImmediate();
            }
        );
    }

    [Fact]
    public void A_hotel_opens_on_a_sample_of_mutated_saves()
    {
        using var game = TestGame.In("Surface_1").After("q_zn_1");
        DataManager.Instance.CheckSaveDataImmediate();
        var good = File.ReadAllBytes(game.SavePath);

        Mutate(
            game,
            good,
            game.SavePath,
            "The save could not be read",
            Wrapped,
            _ =>
            {
                if (game.ErrorLog.Any(entry => entry.Message.StartsWith("Can not parse value of")))
                    game.ExpectError("Can not parse value of");
                game.WaitForPlay();
                game.Wait(3);
            },
            writesWhileClosed: true,
            rounds: 30
        );
    }

    [Fact]
    public void A_mutated_ads_file_is_read_or_rebuilt()
    {
        using var game = TestGame.In("Surface_1");
        var path = DataFolder.PathOf(AdsController.FileName);
        var good = File.ReadAllBytes(path);

        Mutate(
            game,
            good,
            path,
            keptAsideWith: null,
            Wrapped,
            damaged =>
            {
                AdsController.Instance.LoadAdsData();
                _ = Enum.GetNames<AdsTypeEnum>().Count(AdsController.Instance.CanShowAds);
                // An unreadable file is told by its reader's own reason, and rebuilt.
                if (game.ErrorLog.Count > 0 && !Reads(damaged))
                    game.ExpectError("");
            }
        );
    }

    [Fact]
    public void A_mutated_puzzle_save_is_read_or_kept_aside()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        Puzzle.Enter(game);
        var good = File.ReadAllBytes(Puzzle.SavePath);

        Mutate(
            game,
            good,
            Puzzle.SavePath,
            "The puzzle's save could not be read",
            text: null,
            damaged =>
            {
                PuzzleSave.Instance.Load();
                game.Step(2);
            }
        );
    }

    [Fact]
    public void Mutated_preferences_are_read_or_kept_aside_and_the_game_starts()
    {
        using var game = TestGame.ManagersOnly();
        Prefs.SetString("probe", "kept");
        Prefs.Save();
        var path = Path.Combine(game.Folder, Prefs.FileName);
        var good = File.ReadAllBytes(path);

        Mutate(
            game,
            good,
            path,
            "The preferences could not be read",
            text: null,
            _ => game.Restart(kill: true),
            writesWhileClosed: true
        );
    }

    [Fact]
    public void Mutated_event_files_are_resent_as_far_as_they_read()
    {
        using var game = TestGame.ManagersOnly();
        var folder = Path.Combine(game.Folder, "EventData");
        string[] before = Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
        Assert.True(
            WriteFileService.WriteFileSync(
                game.Folder,
                [new EventItem("level_up", [new Parameter("level", 3)]), new EventItem("quest_done")]
            )
        );
        var path = Assert.Single(Directory.GetFiles(folder).Except(before));
        var good = File.ReadAllBytes(path);

        Mutate(
            game,
            good,
            path,
            keptAsideWith: null,
            text: null,
            _ => game.App.Run(() => ReadFileService.ReadFiles(game.Folder, _ => Task.FromResult(false), 15))
        );
    }

    /// <summary>The text inside a file of the save's kind, and the file that holds a text.</summary>
    private static readonly (Func<byte[], string> Open, Func<string, byte[]> Close) Wrapped = (
        bytes => Utils.XOROperator(SaveFile.Unwrap(bytes)),
        text => SaveFile.Wrap(Utils.XOROperator(text))
    );

    private static void Mutate(
        TestGame game,
        byte[] good,
        string path,
        string? keptAsideWith,
        (Func<byte[], string> Open, Func<string, byte[]> Close)? text,
        Action<byte[]> load,
        bool writesWhileClosed = false,
        int rounds = Mutations
    )
    {
        var random = new Random(15);
        var goodText = text?.Open(good);
        for (var round = 0; round < rounds; round++)
        {
            // Half the damages are to the text inside, which reads more often and so reaches further.
            var damaged =
                text is { } wrapping && goodText is not null && round % 2 == 0
                    ? wrapping.Close(Damage(goodText, random))
                    : Damage(good, random);
            var aside = Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged*").Length;
            if (writesWhileClosed)
                game.Restart(whileClosed: () => File.WriteAllBytes(path, damaged));
            else
                File.WriteAllBytes(path, damaged);
            try
            {
                load(damaged);
            }
            catch (Exception error)
            {
                throw new InvalidOperationException($"Round {round} stopped the game: {Describe(damaged)}", error);
            }

            if (keptAsideWith is not null && game.ErrorLog.Any(entry => entry.Message.Contains(keptAsideWith)))
            {
                game.ExpectError(keptAsideWith);
                var kept = $"{path}.damaged{aside + 1}";
                Assert.True(File.Exists(kept), $"Round {round} left no {Path.GetFileName(kept)}");
                Assert.Equal(damaged, File.ReadAllBytes(kept));
                File.Delete(kept);
            }
            if (game.ErrorLog.Count > 0)
            {
                var errors = string.Join("\n", game.ErrorLog);
                game.ExpectError("");
                Assert.Fail($"Round {round}: {Describe(damaged)}\n{errors}");
            }
        }
    }

    private static bool Reads(byte[] bytes)
    {
        try
        {
            GameJson.Read<AdsDataCollection>(SaveFile.Unwrap(bytes));
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private static string Damage(string text, Random random)
    {
        var at = random.Next(text.Length);
        var builder = new StringBuilder(text);
        switch (random.Next(5))
        {
            case 0:
                builder[at] = "0123456789-.\"{}[],:ntfe"[random.Next(23)];
                break;
            case 1:
                builder.Remove(at, Math.Min(random.Next(1, 40), text.Length - at));
                break;
            case 2:
                builder.Insert(
                    at,
                    random.Next(3) switch
                    {
                        0 => "null",
                        1 => "-1",
                        _ => "99999999999",
                    }
                );
                break;
            case 3:
                var start = random.Next(text.Length);
                builder.Insert(at, text.AsSpan(start, Math.Min(random.Next(1, 60), text.Length - start)));
                break;
            default:
                builder.Length = at;
                break;
        }
        return builder.ToString();
    }

    private static byte[] Damage(byte[] bytes, Random random)
    {
        var damaged = new List<byte>(bytes);
        var at = random.Next(bytes.Length);
        switch (random.Next(5))
        {
            case 0:
                damaged[at] ^= (byte)(1 << random.Next(8));
                break;
            case 1:
                damaged[at] = (byte)random.Next(256);
                break;
            case 2:
                damaged.RemoveRange(at, Math.Min(random.Next(1, 40), bytes.Length - at));
                break;
            case 3:
                damaged.InsertRange(at, Enumerable.Range(0, random.Next(1, 20)).Select(_ => (byte)random.Next(256)));
                break;
            default:
                damaged.RemoveRange(at, bytes.Length - at);
                break;
        }
        return [.. damaged];
    }

    private static string Describe(byte[] bytes) =>
        bytes.Length < 2000 ? Convert.ToBase64String(bytes) : $"{bytes.Length} bytes";
}
