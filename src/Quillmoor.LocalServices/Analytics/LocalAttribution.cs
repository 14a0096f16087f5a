/*
 * Records attribution events and ad revenue in memory and in a log file, and replies to events
 * through the listeners in the config. Events tracked before Start are still recorded, but there
 * is no listener yet to reply to. Global parameters are shared by all reports and are added to
 * each line written after they are set.
 */
using Quillmoor.Drelm;
using Quillmoor.Game.Services;

namespace Quillmoor.LocalServices;

/// <summary>The attribution service that ships with the game. Every install is organic, and reports go no further than a file.</summary>
public sealed class LocalAttribution(App app) : IAttribution
{
    /// <summary>
    /// Kept in the preferences, so the attribution is told once per set of preferences and not once
    /// per run.
    /// </summary>
    private const string AttributedKey = "local_attribution_told";
    private const string Organic = "Organic";

    private readonly RecordFile file = new(DataFolder.PathOf("services/attribution.log"));
    private readonly Dictionary<string, string> globalParameters = [];
    private readonly List<string> tokens = [];
    private readonly List<AttributedRevenue> revenues = [];

    public string Id => $"local-{DeviceInfo.Current.UniqueId}";

    public string SdkVersion => "1.0.0";

    /// <summary>Null until the service has been started.</summary>
    public AttributionConfig? Config { get; private set; }

    public IReadOnlyDictionary<string, string> GlobalParameters => globalParameters;

    /// <summary>The latest accepted events of this run.</summary>
    public IReadOnlyList<string> Tokens => tokens;

    public IReadOnlyList<AttributedRevenue> Revenues => revenues;

    public bool RefusesEvents { get; set; }

    public static void Install(App app) => app.Provide<IAttribution>(app.Provide(new LocalAttribution(app)));

    public void AddGlobalParameter(string name, string value) => globalParameters[name] = value;

    public void Start(AttributionConfig config)
    {
        // Set before the first report, because Write reads the verbose setting from it.
        Config = config;
        Write($"start {config.Environment}");
        app.Post(TellAttributionOnce);
    }

    public void TrackEvent(string token)
    {
        // A refused event is neither remembered nor written, yet the game still gets a reply
        // through EventFailed.
        if (!RefusesEvents)
        {
            RecordFile.Remember(tokens, token);
            Write($"event {token}");
        }

        // Listener and reply are settled now, so changing RefusesEvents before the posted call
        // runs does not alter the answer.
        var listener = RefusesEvents ? Config?.EventFailed : Config?.EventSucceeded;
        var reply = new AttributionReply(
            Id,
            RefusesEvents ? "Event refused" : "Event tracked",
            $"{Time.UtcNow:s}",
            token
        );
        app.Post(() => listener?.Invoke(reply));
    }

    public void TrackAdRevenue(AttributedRevenue revenue)
    {
        // Revenue is recorded even while events are refused, and it gets no reply.
        RecordFile.Remember(revenues, revenue);
        Write($"revenue {revenue.Revenue} {revenue.Currency} from {revenue.Network} by {revenue.Source}");
    }

    private void TellAttributionOnce()
    {
        if (Prefs.HasKey(AttributedKey))
            return;
        // Marked before the listener runs, so a listener that throws is not called again by a
        // later Start.
        Prefs.SetInt(AttributedKey, 1);
        Config?.AttributionChanged?.Invoke(new InstallAttribution(Id, Organic) { TrackerName = Organic });
    }

    private void Write(string report)
    {
        // With the global parameters a=1 and b=2, the report "event x" is written as the time,
        // then "event x a=1 b=2".
        file.Append($"{Time.UtcNow:s} {report} {string.Join(' ', globalParameters.Select(p => $"{p.Key}={p.Value}"))}");
        if (Config is { IsVerbose: true })
            Log.Info($"Attribution: {report}");
    }
}
