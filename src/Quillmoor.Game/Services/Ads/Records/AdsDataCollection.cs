namespace Quillmoor.Game.Services;

/// <summary>The content of "ads_data.dat".</summary>
public sealed class AdsDataCollection
{
    public AdsData[] adsCollection = [];
    public int adsCountTotal;

    /// <summary>Makes one record for each setting, unless there are as many already, whatever their names.</summary>
    public void UpdateAdsCollection(IReadOnlyList<AdsSetting> settings)
    {
        if (adsCollection.Length < settings.Count)
            adsCollection = [.. settings.Select(setting => StoredOrNew(setting.adsName))];
    }

    public void Reset()
    {
        adsCountTotal = 0;
        foreach (var record in adsCollection)
            record.Reset();
    }

    private AdsData StoredOrNew(string name) =>
        adsCollection.LastOrDefault(record => record.adsName == name) ?? new AdsData { adsName = name };
}
