namespace Quillmoor.Game.Services;

/// <summary>The placements of one classification level.</summary>
public sealed class AdsSettings
{
    public int type;
    public int[] quotaTotals = [1000, 1000, 1000, 1000, 1000];
    public AdsSetting[] adsSettings = [];
}
