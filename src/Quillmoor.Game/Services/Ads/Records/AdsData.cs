namespace Quillmoor.Game.Services;

/// <summary>The saved views of one placement.</summary>
public sealed class AdsData
{
    public string adsName = "";
    public int adsCount;

    /// <summary>Unix seconds of the last counted view; 0 for none.</summary>
    public double adsTimeStamp;

    public void Reset() => (adsCount, adsTimeStamp) = (0, 0);
}
