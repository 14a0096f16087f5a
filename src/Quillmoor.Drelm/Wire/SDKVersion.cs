namespace Quillmoor.Drelm;

/// <summary>The version report: one text for each SDK that the application carries.</summary>
public sealed record SDKVersion
{
    public string? drelmSdk;
    public string? adjustSdk;
    public string? ironSourceSdk;
    public string? maxSdk;
    public string? admobSdk;
    public string? firebaseSdk;
    public string? facebookSdk;
    public string? engineVersion = DeviceInfo.EngineVersion;
}
