namespace Quillmoor.Drelm;

/// <summary>The MAX mediation's keys in the tester report.</summary>
public sealed class MAXInfo(string sdkKey, string sdkVersion, List<MAXAdUnit>? adUnits = null)
{
    public string sdkKey = sdkKey.Trim();
    public string sdkVersion = sdkVersion.Trim();
    public List<MAXAdUnit> adUnits = adUnits ?? [];
}
