namespace Quillmoor.Game.Tests.Content;

/// <summary>
/// The base of the checks on the shipped content. It loads the real tables, gathers every finding of a test, and fails
/// the test with all of them, each under its file and id.
/// </summary>
public abstract class ContentLint : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> findings = [];

    protected ContentLint() => new ConfigManager().Initialize();

    public static TheoryData<string> Hotels => ["Surface_1", "Surface_2", "Surface_3", "Surface_4", "Surface_5"];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        findings.AddRange(app.ErrorLog.Select(entry => entry.Message).Distinct());
        if (app.ErrorLog.Count > 0)
            app.ExpectError("");
        app.Dispose();
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    protected static MapConfig Map(string hotel) =>
        ConfigWrapperMap.GetMapConfig(hotel) ?? throw new KeyNotFoundException($"ConfigMap has no {hotel}.");

    protected static IEnumerable<QuestData> Quests(string hotel) => ConfigWrapperQuest.GetAllMainQuestsByMap(hotel);

    protected static IEnumerable<BuildingData> Buildings(string hotel) =>
        FirebaseServiceController.GetConfigByMap<BuildingData>(hotel, "ConfigBuilding");

    protected static LevelData[] Levels(string hotel) =>
        FirebaseServiceController.GetConfigByMap<LevelData>(hotel, "ConfigLevel");

    protected static string FirstQuest(string hotel) => hotel == "Surface_1" ? "q_tut_0" : $"q_tut_h{hotel[^1]}";

    protected static string IdPrefix(string hotel) => hotel == "Surface_1" ? "" : $"h{hotel[^1]}_";

    /// <summary>The quests that some player can only finish with gems or a video.</summary>
    protected static HashSet<string> ShortcutQuests() =>
        [
            .. ConfigWrapperCommon
                .GetConfig()
                .unlockByGemAdsConditions.SelectMany(row => row.questUnlockByAds.Concat(row.questUnlockByGem))
                .SelectMany(tier => tier.data),
        ];

    /// <summary>Starts the checks of one row of the table <paramref name="key"/>.</summary>
    protected LintedRow Row(string key, object id) => Entry($"Config/{key}.json", id);

    /// <summary>Starts the checks of one entry of any shipped file, named by its path below the assets folder.</summary>
    protected LintedRow Entry(string file, object id) => new($"assets/{file}: {id}", findings);

    /// <summary>Starts the checks of what a source file names, by its path from the repository's root.</summary>
    protected LintedRow Source(string file) => new(file, findings);
}
