namespace Quillmoor.Drelm;

/// <summary>The AdMob mediation's keys in the tester report.</summary>
public sealed class AdmobInfo(string admobAppId, List<AdmobAdUnit>? adUnits = null)
{
    public string admobAppId = admobAppId.Trim();
    public List<AdmobAdUnit> adUnits = adUnits ?? [];
}
