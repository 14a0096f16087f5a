namespace Quillmoor.Game.Services;

/// <summary>What the outside service client says of its own dependencies.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdating,
    UnavailableUpdaterequired,
    UnavailableOther,
}

/// <summary>How a fetch of the remote configuration ended: failed with an error, completed, or neither.</summary>
public sealed record FetchResult(bool IsCompleted, string Error = "")
{
    public bool IsFaulted => Error.Length > 0;
}

/// <summary>The remote configuration of the outside service client. Every answer comes later, on the main loop.</summary>
public interface IRemoteConfig
{
    void CheckAndFixDependencies(Action<DependencyStatus> done);

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done);

    void Fetch(TimeSpan cacheExpiration, Action<FetchResult> done);

    /// <summary>Makes the fetched values the active ones; told whether anything changed.</summary>
    void Activate(Action<bool> done);

    /// <summary>The active text of a key; empty for an unknown one.</summary>
    string GetString(string key);

    /// <summary>The active value of a key as a boolean; false for an unknown one.</summary>
    bool GetBool(string key);
}

/// <summary>The push messaging of the outside service client.</summary>
public interface IPushMessaging
{
    /// <summary>A message came: its sender and its text.</summary>
    event Action<string, string>? MessageReceived;

    /// <summary>Calls back on the main loop with the install's token.</summary>
    /// <exception cref="InvalidOperationException">The token cannot be asked for.</exception>
    void GetToken(Action<string> done);
}
