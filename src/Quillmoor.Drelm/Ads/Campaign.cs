namespace Quillmoor.Drelm.Ads;

/// <summary>What the ads service hands out for a format: the creatives of one campaign.</summary>
public sealed class Campaign
{
    public string id = "";
    public List<AdsItem> ads = [];
}

/// <summary>One creative: where to fetch it, the file name to keep it under, and the store page that a click opens.</summary>
public sealed class AdsItem
{
    public int type;
    public string url = "";
    public string name = "";
    public string installLink = "";

    /// <summary>A plain file name, which cannot reach outside the creatives' folder, and a web address to fetch it from.</summary>
    public bool IsAdsAvaiable() => AdLinks.IsPlainFileName(name) && Network.IsWebAddress(url);
}
