namespace Quillmoor.Drelm;

/// <summary>The IronSource mediation's keys in the tester report.</summary>
public sealed class IronSourceInfo(string appKey, string sdkVersion)
{
    public string appKey = appKey;
    public string sdkVersion = sdkVersion;
}
