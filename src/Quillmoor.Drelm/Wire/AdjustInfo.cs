namespace Quillmoor.Drelm;

/// <summary>The attribution service's keys in the tester report.</summary>
public sealed class AdjustInfo(string appTokenKey, string environment, string sdkVersion)
{
    public string appTokenKey = appTokenKey.Trim();
    public string environment = environment;
    public string sdkVersion = sdkVersion.Trim();
}
