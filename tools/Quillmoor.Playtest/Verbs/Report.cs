using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Playtest;

/// <summary>What a run found. It passes if the game logged no error and the verb reported no failure.</summary>
internal sealed class Report
{
    private const int MostErrorsShown = 20;

    private readonly JsonObject figures = [];
    private readonly HashSet<string> shownErrors = [];
    private readonly List<string> failures = [];

    public int Seed { get; set; }

    public int Errors { get; private set; }

    public bool Passed => Errors == 0 && failures.Count == 0;

    /// <summary>Tells the errors that a verb provoked on purpose, such as those of a backend that it keeps down.</summary>
    public Func<LogEntry, bool>? Provoked { get; set; }

    public void Set(string name, JsonNode? figure) => figures[name] = figure;

    /// <summary>Counts a logged error, and shows it unless it has been seen before.</summary>
    public void Hear(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error || Provoked?.Invoke(entry) == true)
            return;
        lock (shownErrors)
        {
            Errors++;
            if (shownErrors.Count < MostErrorsShown && shownErrors.Add(entry.Message))
                Console.WriteLine(entry);
        }
    }

    public void Fail(string reason)
    {
        failures.Add(reason.Split('\n')[0]);
        Console.WriteLine($"FAILED with seed {Seed}: {reason.TrimEnd()}");
    }

    public void Fail(Exception error, string context = "") =>
        Fail(context + (error is StartupException or TimeoutException ? error.Message : error.ToString()));

    public string ToJson()
    {
        Set("errors", Errors);
        Set("seed", Seed);
        Set("failures", new JsonArray([.. failures.Select(failure => JsonValue.Create(failure))]));
        // The report is read by people, in whatever language its texts are.
        return figures.ToJsonString(
            new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
        );
    }
}
