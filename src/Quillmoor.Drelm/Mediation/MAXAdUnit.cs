namespace Quillmoor.Drelm;

/// <summary>One ad unit of the MAX mediation.</summary>
public sealed class MAXAdUnit
{
    public string adName = "";
    public string adUnitId = "";
    public MAXAdFormat adFormat;
}
