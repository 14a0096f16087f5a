using System.Text.Json.Nodes;

namespace Quillmoor.Playtest;

/// <summary>Takes every shot, each in a fresh game, with the real renderer.</summary>
internal sealed class GalleryVerb : IVerb
{
    public string Name => "gallery";

    public string Arguments => "DIR [--language NAME] [--only TEXT]";

    public string Summary =>
        "Writes a PNG of every screen, popup and scene, or of those with TEXT in their name, and names the texts that overflow their box.";

    public void Run(CommandLine line, Report report)
    {
        var language = line.TakeValue("--language") is { } name ? FindLanguage(name) : null;
        var only = line.TakeValue("--only") ?? "";
        var folder = line.TakeWord() ?? throw new StartupException("The gallery needs a folder to write to.");
        line.RejectTheRest();

        var shots = FindShots(only);
        Directory.CreateDirectory(folder);
        using var display = VirtualDisplay.StartIfNeeded();
        using var window = GameWindow.Open(visible: false);
        var (taken, overflowing, missing) = (0, new List<string>(), new SortedSet<string>(StringComparer.Ordinal));
        foreach (var shot in shots)
        {
            var path = Path.Combine(folder, $"{shot.Name}.png");
            Console.WriteLine(path);
            try
            {
                var setup = new DriverSetup
                {
                    FirstScene = shot.FirstScene,
                    Language = shot.Language ?? language,
                    ScreenSize = shot.ScreenSize,
                };
                var (texts, pictures) = Take(shot, setup, path, window, report);
                overflowing.AddRange(texts.Select(text => $"{shot.Name}: {text}"));
                missing.UnionWith(pictures.Select(address => $"{shot.Name}: {address}"));
                taken++;
            }
            catch (Exception error) when (error is not StartupException)
            {
                report.Fail(error, context: $"{shot.Name}: ");
            }
        }
        report.Set("shots", taken);
        report.Set("overflowing", new JsonArray([.. overflowing.Select(line => JsonValue.Create(line))]));
        report.Set("missing", new JsonArray([.. missing.Select(line => JsonValue.Create(line))]));
    }

    private static Language FindLanguage(string name) =>
        Language.Find(name)
        ?? throw new StartupException(
            $"The languages are {string.Join(", ", Language.All.Select(language => language.Name))}."
        );

    private static List<Shot> FindShots(string only)
    {
        var all = Discovery.All<IShotList>().SelectMany(list => list.Shots).ToList();
        if (all.CountBy(shot => shot.Name).FirstOrDefault(name => name.Value > 1).Key is { } repeated)
            throw new StartupException($"Two shots are named '{repeated}'.");
        var chosen = all.FindAll(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        return chosen.Count > 0 ? chosen : throw new StartupException($"No shot has '{only}' in its name.");
    }

    /// <summary>
    /// Saves the last frame, and gives the texts that are too long for their box even at their least size and the content
    /// addresses that were asked for and not found.
    /// </summary>
    private static (List<string> Texts, IReadOnlyCollection<string> Pictures) Take(
        Shot shot,
        DriverSetup setup,
        string path,
        GameWindow window,
        Report report
    )
    {
        using var game = new GameDriver(report, setup);
        shot.SetUp(game);
        // One more frame lays out whatever the shot made last.
        game.Step();
        window.SaveScreenshot(game.App, path);
        var (overflowing, missing) = (new List<string>(), new List<string>());
        game.App.Run(() =>
        {
            missing.AddRange(Assets.Missed);
            overflowing.AddRange(
                SceneTree
                    .Loaded.Append(SceneTree.Kept)
                    .SelectMany(scene => scene.Root.SelfAndDescendants())
                    .Where(node => node.IsActive)
                    .Select(node => node.Find<Label>())
                    .OfType<Label>()
                    .Where(label => label.Text.Length > 0 && label.Arranged.Overflows)
                    .Select(label => label.Text.ReplaceLineEndings(" "))
                    .Distinct()
            );
        });
        return (overflowing, missing);
    }
}
