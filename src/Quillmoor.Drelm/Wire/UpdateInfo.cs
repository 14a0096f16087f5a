namespace Quillmoor.Drelm;

/// <summary>The notice of a newer build.</summary>
public sealed class UpdateInfo
{
    /// <summary>0 when the update is optional, 1 when it is forced.</summary>
    public int forceUpdate;
    public string? version;
    public string? message;
    public string? link;
}
