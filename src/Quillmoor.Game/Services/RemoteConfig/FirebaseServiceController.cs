namespace Quillmoor.Game.Services;

/// <summary>The game's entry point to the remote configuration and the other outside services.</summary>
public sealed partial class FirebaseServiceController : SingleInstance<FirebaseServiceController>
{
    /// <summary>When set, remote values are never used.</summary>
    public bool isTestMode;

    /// <summary>Whether a level-3 room may be offered its VIP look.</summary>
    public bool hasChangeSkinVipFeature = true;

    /// <summary>Whether the remote values have been fetched and activated.</summary>
    public bool hasCompleteInitFirebase;

    /// <summary>The remote configuration's text for a key; empty when it has none.</summary>
    public Func<string, string> RemoteText { get; init; } = _ => "";

    /// <summary>The remote value of a key, or null when the built-in copy holds.</summary>
    private string? ActiveRemoteText(string key) =>
        hasCompleteInitFirebase && !isTestMode && RemoteText(key) is { Length: > 0 } text ? text : null;
}
