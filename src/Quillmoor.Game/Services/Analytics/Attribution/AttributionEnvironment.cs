namespace Quillmoor.Game.Services;

/// <summary>Whether the attribution service takes the reports as real.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
