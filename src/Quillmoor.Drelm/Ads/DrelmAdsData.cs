namespace Quillmoor.Drelm.Ads;

/// <summary>One ready ad slot: a creative on this device and the campaign that it belongs to.</summary>
public sealed class DrelmAdsData
{
    public string id = "";
    public int type;
    public string fileName = "";
    public string urlRedirect = "";
    public string filePath = "";

    /// <summary>True while the creative's file is there.</summary>
    public bool IsAdsAvaiable() => filePath.Length > 0 && File.Exists(filePath);

    public string GetAdsPath() => filePath;
}
