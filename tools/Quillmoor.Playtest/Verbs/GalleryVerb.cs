/*
 * Takes pictures of the game's shots and collects what cannot be read in them. For one language,
 * Take goes through the chosen shots and gives each a game of its own, where the inner Take sets
 * it up, saves the picture and reads the labels and the drawn parts. For all languages,
 * EveryLanguage starts this program once per language and RunChild reads each report back from the
 * last line of output. Both ways end in one list of faults, which Run puts into the report and
 * which fails it only under --strict.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quillmoor.Playtest;

/// <summary>Takes every shot, each in a fresh game, with the real renderer.</summary>
internal sealed class GalleryVerb : IVerb
{
    public string Name => "gallery";

    public string Arguments => "DIR [--language NAME|all] [--only TEXT] [--no-pictures] [--strict]";

    public string Summary =>
        "Writes a PNG of every screen, popup and scene, or of those with TEXT in their name, and names what a player "
        + "cannot read: a text that overflows its box or is drawn below 26 px at 1080 wide, a part of the interface or a "
        + "bubble that the screen's edge cuts, and a HUD element or world label that covers another. --language all "
        + "takes the shots in every language side by side, the pictures in English only; --no-pictures only measures; --strict fails on what it names.";

    public void Run(CommandLine line, Report report)
    {
        var languageName = line.TakeValue("--language");
        var only = line.TakeValue("--only") ?? "";
        var pictures = !line.TakeFlag("--no-pictures");
        var strict = line.TakeFlag("--strict");
        var folder = line.TakeWord() ?? throw new StartupException("The gallery needs a folder to write to.");
        line.RejectTheRest();

        // Without --language the language stays null, which leaves the choice to the game unless a
        // shot names its own.
        var faults =
            languageName == "all"
                ? EveryLanguage(folder, only, pictures, strict, report)
                : Take(folder, languageName is null ? null : FindLanguage(languageName), only, pictures, report);
        report.Set("faults", new JsonArray([.. faults.Select(fault => JsonValue.Create(fault))]));
        if (faults.Count > 0 && strict)
            report.Fail($"{faults.Count} places cannot be read as they are drawn, the first: {faults[0]}");
    }

    /// <summary>Takes the shots in each language in a program of its own, as many at once as there are cores.</summary>
    private static List<string> EveryLanguage(string folder, string only, bool pictures, bool strict, Report report)
    {
        // Started through the dotnet host, the process path is dotnet itself, which needs the
        // assembly as its first argument; the program's own executable does not.
        var program = Environment.ProcessPath ?? "dotnet";
        var self = typeof(GalleryVerb).Assembly.Location;
        var faults = new List<string>();
        // Half the processors set the limit, and at least one program runs: 8 processors give 4 at
        // once, and a single one gives Max(1, 0) = 1.
        Parallel.ForEach(
            Language.All,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            language =>
            {
                // English writes straight into the folder and is the one language that may draw
                // pictures; the others get a subfolder named by their code.
                var english = language == Language.English;
                List<string> arguments =
                [
                    .. program.EndsWith("dotnet", StringComparison.Ordinal) ? [self] : Array.Empty<string>(),
                    "gallery",
                    english ? folder : Path.Combine(folder, language.Code),
                    "--language",
                    language.Name,
                    .. only.Length > 0 ? ["--only", only] : Array.Empty<string>(),
                    .. pictures && english ? Array.Empty<string>() : ["--no-pictures"],
                    .. strict ? ["--strict"] : Array.Empty<string>(),
                ];
                var (found, failure) = RunChild(program, arguments);
                // The list and the report are shared by the parallel bodies, so both are changed
                // under this lock. The child has ended by then, so the lock does not hold up the
                // others for long.
                lock (faults)
                {
                    faults.AddRange(found.Select(fault => $"{language.Code} {fault}"));
                    if (failure is not null)
                        report.Fail($"{language.Name}: {failure}");
                }
            }
        );
        // The languages finish in any order; sorting makes the list the same from run to run.
        faults.Sort(StringComparer.Ordinal);
        return faults;
    }

    /// <summary>The faults that a gallery in another program found, and why it failed otherwise.</summary>
    private static (List<string> Faults, string? Failure) RunChild(string program, List<string> arguments)
    {
        using var child = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        // Errors are read alongside the output. Were they left until the output ended, a child
        // that filled the error pipe would block, and both programs would wait for each other.
        var errors = child.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (child.StandardOutput.ReadLine() is { } outputLine)
            lines.Add(outputLine);
        child.WaitForExit();
        // The last line is the child's report, and the lines before it are progress. Without any
        // output, the exit code and the error text are what is left to explain the failure.
        if (lines.Count == 0 || JsonNode.Parse(lines[^1]) is not JsonObject result)
            return ([], $"ended with {child.ExitCode} and no report: {errors.Result.Trim()}");
        // A child that failed before it set its faults, for example because no shot matched
        // --only, has no such entry, which counts as an empty list.
        var faults = result["faults"]?.AsArray().Select(fault => (string)fault!).ToList() ?? [];
        var others = result["failures"]!.AsArray().Select(failure => (string)failure!).Skip(faults.Count > 0 ? 1 : 0);
        // Logged errors are counted apart from the failures, so they are added as a reason of
        // their own.
        var errorCount = (int)result["errors"]!;
        var failure = string.Join("; ", others.Concat(errorCount > 0 ? [$"{errorCount} errors logged"] : []));
        return (faults, failure.Length > 0 ? failure : null);
    }

    /// <summary>
    /// Takes the chosen shots one by one; a shot that throws is reported and the next one still
    /// runs. In German, say, a shot with a language of its own is left out, while with English or
    /// no language given it is kept.
    /// </summary>
    private static List<string> Take(string folder, Language? language, string only, bool pictures, Report report)
    {
        // A shot in a language of its own is taken once, with the English ones.
        var shots = FindShots(only)
            .Where(shot => shot.Language is null || language is null || language == Language.English)
            .ToList();
        Directory.CreateDirectory(folder);
        // The display has to be there before the window opens, and as both are disposed in reverse
        // order, the window also closes first. Without pictures neither is needed.
        using var display = pictures ? VirtualDisplay.StartIfNeeded() : null;
        using var window = pictures ? GameWindow.Open(visible: false) : null;
        var (taken, faults, missing) = (0, new List<string>(), new SortedSet<string>(StringComparer.Ordinal));
        foreach (var shot in shots)
        {
            var path = Path.Combine(folder, $"{shot.Name}.png");
            Console.WriteLine(pictures ? path : shot.Name);
            try
            {
                var setup = new DriverSetup
                {
                    FirstScene = shot.FirstScene,
                    Language = shot.Language ?? language,
                    ScreenSize = shot.ScreenSize,
                };
                // A null picture means that the shot is set up and measured but not saved.
                var (found, pictureAddresses) = Take(shot, setup, window is null ? null : (window, path), report);
                foreach (var fault in found)
                {
                    Console.WriteLine($"    {fault}");
                    faults.Add($"{shot.Name}: {fault}");
                }
                // A set, so an address that a shot misses more than once is listed once, and in a
                // steady order.
                missing.UnionWith(pictureAddresses.Select(address => $"{shot.Name}: {address}"));
                taken++;
            }
            catch (Exception error) when (error is not StartupException)
            {
                // A StartupException is not caught here and ends the whole gallery, as it tells of
                // a wrong start and not of one bad shot.
                report.Fail(error, context: $"{shot.Name}: ");
            }
        }
        // Counts the shots that went through; those that threw are among the failures instead.
        report.Set("shots", taken);
        report.Set("missing", new JsonArray([.. missing.Select(line => JsonValue.Create(line))]));
        return faults;
    }

    private static Language FindLanguage(string name) =>
        Language.Find(name)
        ?? throw new StartupException(
            $"The languages are {string.Join(", ", Language.All.Select(language => language.Name))}."
        );

    private static List<Shot> FindShots(string only)
    {
        var all = Discovery.All<IShotList>().SelectMany(list => list.Shots).ToList();
        // If no name repeats, FirstOrDefault gives an empty pair whose Key is null, and the
        // pattern fails. The names have to be unique because they become file names, where a
        // second shot would overwrite the first. This looks at all shots, so --only cannot hide a
        // clash.
        if (all.CountBy(shot => shot.Name).FirstOrDefault(name => name.Value > 1).Key is { } repeated)
            throw new StartupException($"Two shots are named '{repeated}'.");
        var chosen = all.FindAll(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        // A text that matches nothing is an error, so that a mistyped --only does not pass as a
        // gallery without faults.
        return chosen.Count > 0 ? chosen : throw new StartupException($"No shot has '{only}' in its name.");
    }

    /// <summary>
    /// Saves the last frame if asked to, and gives what a player cannot read in it and the content addresses that were
    /// asked for and not found.
    /// </summary>
    private static (List<string> Faults, IReadOnlyCollection<string> Pictures) Take(
        Shot shot,
        DriverSetup setup,
        (GameWindow Window, string Path)? picture,
        Report report
    )
    {
        using var game = new GameDriver(report, setup);
        shot.SetUp(game);
        // One more frame lays out whatever the shot made last.
        game.Step();
        if (picture is var (window, path))
            window.SaveScreenshot(game.App, path);
        // The frame is drawn once more into a list that keeps its parts, so the reading works the
        // same whether or not there is a window.
        var frame = new DrawList { Parts = [] };
        game.App.Draw(frame);
        var (faults, missing) = (new List<string>(), new List<string>());
        game.App.Run(() =>
        {
            // Copied into a list of its own, because the game is disposed when this method returns
            // and the caller reads the addresses after that.
            missing.AddRange(Assets.Missed);
            // Goes through the loaded scenes and the kept one, and looks at active nodes whose
            // label has text. Line breaks in the text become spaces, so each fault stays on one
            // line of output.
            faults.AddRange(
                SceneTree
                    .Loaded.Append(SceneTree.Kept)
                    .SelectMany(scene => scene.Root.SelfAndDescendants())
                    .Where(node => node.IsActive)
                    .Select(node => node.Find<Label>())
                    .OfType<Label>()
                    .Where(label => label.Text.Length > 0 && label.Arranged.Overflows)
                    .Select(label => $"\"{label.Text.ReplaceLineEndings(" ")}\" overflows its box")
                    .Distinct()
            );
            // The faults of the drawn parts are asked for only if the shot is marked to be read;
            // overflowing labels are named for every shot.
            if (shot.IsRead)
                faults.AddRange(FrameReading.Faults(frame.Parts, game.App.ScreenSize));
        });
        return (faults.Distinct().ToList(), missing);
    }
}
