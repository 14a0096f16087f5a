namespace Quillmoor.Game.Services;

/// <summary>The attribution service's settings in the boot scene.</summary>
public sealed class AttributionClient : SingleInstance<AttributionClient>
{
    public string appToken = GameSettings.Text("services.attributionToken");

    /// <summary>Must be on: the environment is known only once the backend's configuration has come.</summary>
    public bool startManually = true;
    public AttributionEnvironment environment = AttributionEnvironment.Production;
}
