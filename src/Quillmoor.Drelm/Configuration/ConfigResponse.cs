namespace Quillmoor.Drelm;

/// <summary>The remote configuration. The defaults stand for members that a reply leaves out.</summary>
public sealed class ConfigResponse
{
    public Environment environment;
    public string? data;
    public bool enableLogError;
    public DomainConfig? domains = new();
    public bool keyhashValid = true;
    public int backgroundInterval = 2000;
    public int backgroundIntervalMax = 5000;

    /// <summary>A copy that shares <see cref="domains"/>.</summary>
    public ConfigResponse Clone() => (ConfigResponse)MemberwiseClone();
}
