namespace Quillmoor.Drelm.Ads;

/// <summary>The report of one show or click of an in-house ad.</summary>
public sealed class ActionAdsData
{
    public string campId = "";
    public int act;
    public int type;

    public enum AdsActionType
    {
        Show = 1,
        Click,
    }
}
