using System.Text;
using Quillmoor.Drelm;
using Quillmoor.Game.Tests.MiniGame;
using PuzzleSave = Quillmoor.Game.MiniGame.DataManager;
using Utils = Quillmoor.Game.Framework.Utils;

namespace Quillmoor.Game.Tests.Data.Saving;

/// <summary>
/// A thousand random damages of each file that the game reads as it starts are written while it is closed, and the
/// shipped game is then launched on them as the window launches it: the game always starts, and a file that could not
/// be read is kept aside byte for byte. Every launch goes as far as the managers, which have read the files by then; one
/// in ten goes on until the hotel of the save is played. The puzzle's file is read as the puzzle opens, one in ten
/// from the hotel. Each file has a class of its own, so that they run side by side.
/// </summary>
public abstract class MutatedFileTests
{
    private const int Mutations = 1000;
    private const int PlaysEvery = 10;

    /// <summary>
    /// Writes the copy while the game is closed and launches it, without the quit that would write the files again; the
    /// managers have read the files when that returns. With <c>plays</c> it waits for the hotel of the save to be played.
    /// Then <paramref name="then"/> goes on from there.
    /// </summary>
    protected static Action<byte[], bool> Launch(TestGame game, string path, Action<byte[], bool>? then = null) =>
        (damaged, plays) =>
        {
            game.Restart(kill: true, whileClosed: () => File.WriteAllBytes(path, damaged));
            if (plays)
                game.WaitForPlay();
            then?.Invoke(damaged, plays);
        };

    /// <summary>The text inside a file of the save's kind, and the file that holds a text.</summary>
    protected static readonly (Func<byte[], string> Open, Func<string, byte[]> Close) Wrapped = (
        bytes => Utils.XOROperator(SaveFile.Unwrap(bytes)),
        text => SaveFile.Wrap(Utils.XOROperator(text))
    );

    /// <summary>Gives the game each damaged copy in turn by <paramref name="start"/>, which is told whether to play on.</summary>
    protected static void Mutate(
        TestGame game,
        byte[] good,
        string path,
        string? keptAsideWith,
        (Func<byte[], string> Open, Func<string, byte[]> Close)? text,
        Action<byte[], bool> start
    )
    {
        var random = new Random(15);
        var goodText = text?.Open(good);
        for (var round = 0; round < Mutations; round++)
        {
            // Half the damages are to the text inside, which reads more often and so reaches further.
            var damaged =
                text is { } wrapping && goodText is not null && round % 2 == 0
                    ? wrapping.Close(Damage(goodText, random))
                    : Damage(good, random);
            var aside = Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged*").Length;
            try
            {
                start(damaged, round % PlaysEvery == 0);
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

    protected static bool Reads(byte[] bytes)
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

public sealed class MutatedSaveTests : MutatedFileTests
{
    [Fact]
    public void A_mutated_save_is_read_or_kept_aside_and_the_game_starts()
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
            Launch(
                game,
                game.SavePath,
                (_, _) =>
                {
                    // A count that is no number is told and read as none.
                    if (game.ErrorLog.Any(entry => entry.Message.StartsWith("Can not parse value of")))
                        game.ExpectError("Can not parse value of");
                }
            )
        );
    }
}

public sealed class MutatedAdsFileTests : MutatedFileTests
{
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
            Launch(
                game,
                path,
                (damaged, plays) =>
                {
                    _ = Enum.GetNames<AdsTypeEnum>().Count(AdsController.Instance.CanShowAds);
                    // An unreadable file is told by its reader's own reason, and rebuilt.
                    if (game.ErrorLog.Count > 0 && !Reads(damaged))
                        game.ExpectError("");
                }
            )
        );
    }
}

public sealed class MutatedPuzzleSaveTests : MutatedFileTests
{
    [Fact]
    public void A_mutated_puzzle_save_is_read_or_kept_aside_as_the_puzzle_opens()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        Puzzle.Enter(game);
        Puzzle.Leave(game);
        var good = File.ReadAllBytes(Puzzle.SavePath);

        // The puzzle reads its file as it opens, from the hotel; in between, the same reading runs under the open puzzle.
        Mutate(
            game,
            good,
            Puzzle.SavePath,
            "The puzzle's save could not be read",
            text: null,
            (damaged, opens) =>
            {
                if (opens)
                    Puzzle.Leave(game);
                File.WriteAllBytes(Puzzle.SavePath, damaged);
                if (opens)
                    Puzzle.Enter(game);
                else
                    PuzzleSave.Instance.Load();
                game.Step(2);
            }
        );
    }
}

public sealed class MutatedPreferencesTests : MutatedFileTests
{
    [Fact]
    public void Mutated_preferences_are_read_or_kept_aside_and_the_game_starts()
    {
        using var game = TestGame.In("Surface_1");
        Prefs.SetString("probe", "kept");
        Prefs.Save();
        var path = Path.Combine(game.Folder, Prefs.FileName);
        var good = File.ReadAllBytes(path);

        Mutate(game, good, path, "The preferences could not be read", text: null, Launch(game, path));
    }
}

public sealed class MutatedEventFileTests : MutatedFileTests
{
    [Fact]
    public void Mutated_event_files_are_resent_as_far_as_they_read()
    {
        using var game = TestGame.In("Surface_1");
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

        // Once signed in to the backend, the events' own runner resends what earlier runs spilled, and a file that was
        // taken is gone; each damaged copy goes through that same reading and sending as soon as the game is up.
        game.Restart(kill: true);
        game.WaitUntil(() => !File.Exists(path));
        Mutate(
            game,
            good,
            path,
            keptAsideWith: null,
            text: null,
            Launch(
                game,
                path,
                (_, _) =>
                    game.App.Run(() =>
                        ReadFileService.ReadFiles(
                            game.Folder,
                            DrelmBehaviour.GetInstance()!.SendEventBatchBackgroundThread,
                            15
                        )
                    )
            )
        );
    }
}
