/*
 * Plays the remote configuration service from a local JSON resource, with switches for failure and
 * delay. Values move in two steps: Fetch reads the file into one dictionary, and Activate makes
 * that dictionary the one GetString looks in, before the defaults. Fetched values therefore stay
 * invisible until Activate is called. The push messaging class beside it keeps a generated token
 * on disk and raises MessageReceived when Send is called.
 */
using System.Text.Json;
using Quillmoor.Game.Services;

namespace Quillmoor.LocalServices;

/// <summary>
/// The remote configuration that ships with the game: its values are a key-value file among the game's resources. It
/// holds no table, so the built-in copies always hold.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string ValuesFile = "remote_config";

    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];
    private Dictionary<string, string> defaults = [];

    /// <summary>What the dependency check answers.</summary>
    public DependencyStatus Dependencies { get; set; } = DependencyStatus.Available;

    /// <summary>Makes every fetch fail with this text, as an offline device.</summary>
    public string? FetchError { get; set; }

    /// <summary>How long a fetch takes, in real seconds; null never answers.</summary>
    public float? FetchSeconds { get; set; } = 0;

    public int Fetches { get; private set; }

    public int DefaultsResets { get; private set; }

    public static LocalRemoteConfig Current => App.Current.Get<LocalRemoteConfig>();

    public static void Install(App app)
    {
        app.Provide<IRemoteConfig>(app.Provide(new LocalRemoteConfig()));
        app.Provide<IPushMessaging>(app.Provide(new LocalPushMessaging()));
    }

    public void CheckAndFixDependencies(Action<DependencyStatus> done)
    {
        App.Current.Post(() => done(Dependencies));
    }

    public void SetDefaults(IReadOnlyDictionary<string, string> values, Action done)
    {
        defaults = new(values);
        DefaultsResets++;
        App.Current.Post(done);
    }

    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> done)
    {
        Fetches++;
        // With no delay set the fetch is counted but its callback never runs. A delay of zero
        // still answers.
        if (FetchSeconds is not { } seconds)
            return;
        // FetchError is read here, so changing it during the wait affects only later fetches.
        _ = AnswerLater(seconds, FetchError, done);
    }

    private async Task AnswerLater(float seconds, string? error, Action<FetchResult> done)
    {
        await Time.Delay(seconds);
        Answer(error, done);
    }

    private void Answer(string? error, Action<FetchResult> done)
    {
        if (error is not null)
        {
            done(new FetchResult(false, error));
            return;
        }
        try
        {
            // A missing resource counts as a successful fetch of no values. Malformed JSON throws
            // before the assignment, so the values of the last good fetch remain.
            fetched = Resources.ReadText(ValuesFile) is { } text
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? []
                : [];
            done(new FetchResult(true));
        }
        catch (JsonException parseError)
        {
            done(new FetchResult(false, parseError.Message));
        }
    }

    public void Activate(Action<bool> done)
    {
        // Compared before the swap. A second Activate with no fetch between finds the same
        // dictionary on both sides and reports false.
        var changed = !fetched.SequenceEqual(active);
        active = fetched;
        App.Current.Post(() => done(changed));
    }

    /// <summary>
    /// A key found in neither dictionary gives empty text, not null.
    /// </summary>
    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    /// <summary>
    /// Text such as "True" counts as true, while a missing key or "1" gives false.
    /// </summary>
    public bool GetBool(string key) => bool.TryParse(GetString(key), out var value) && value;
}

/// <summary>Push messages of this machine: a token that stays with the install, and messages sent by checks.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    private const string TokenFile = "services/push_token.txt";

    public event Action<string, string>? MessageReceived;

    public void GetToken(Action<string> done)
    {
        var token = Token();
        App.Current.Post(() => done(token));
    }

    public void Send(string sender, string message) => MessageReceived?.Invoke(sender, message);

    private static string Token()
    {
        var path = DataFolder.PathOf(TokenFile);
        try
        {
            // A file holding only white space counts as no token, and a new one replaces it.
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
                return kept;
            // The 16 random bytes become 32 hex digits after the prefix.
            var token =
                $"local-push-{Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16))}";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.Write(path, token);
            return token;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new InvalidOperationException($"The push token could not be kept: {error.Message}", error);
        }
    }
}
