namespace Quillmoor.Game.Services;

/// <summary>The outside service that tells where an install came from, and takes events by token. It answers on the main thread.</summary>
public interface IAttribution
{
    string Id { get; }

    string SdkVersion { get; }

    /// <summary>Adds a value to every later report.</summary>
    void AddGlobalParameter(string name, string value);

    void Start(AttributionConfig config);

    void TrackEvent(string token);

    void TrackAdRevenue(AttributedRevenue revenue);
}
