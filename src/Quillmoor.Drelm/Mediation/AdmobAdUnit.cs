namespace Quillmoor.Drelm;

/// <summary>One ad unit of the AdMob mediation.</summary>
public sealed class AdmobAdUnit
{
    public string adName = "";
    public string adUnitId = "";
    public AdmobAdFormat adFormat;
}
