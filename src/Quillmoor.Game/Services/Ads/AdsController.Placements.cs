using System.Text.Json;

namespace Quillmoor.Game.Services;

// The placements' limits and records. No view is counted, so in play a placement is open while its quota is above 0.
public sealed partial class AdsController
{
    public const string FileName = "ads_data.dat";

    private AdsDataCollection records = new();

    private static string DataPath => DataFolder.PathOf(FileName);

    private static AdsSetting[] Settings => PlayerClassifyController.Instance.GetAdsSettings().adsSettings;

    private static double DeviceNow => Utils.ConvertToUnixTime(Time.UtcNow);

    public void LoadAdsData()
    {
        if (ReadAdsData() is { } stored)
            records = stored;
        else
            ResetData();
        TimeManager.SubscribeNewDayEvent(() => records.Reset());
        records.UpdateAdsCollection(Settings);
    }

    /// <summary>The last setting of that name at the player's level, or the default one.</summary>
    public AdsSetting GetAdsSettingByName(string adsName) =>
        Array.FindLast(Settings, setting => setting.adsName == adsName) ?? new AdsSetting();

    /// <summary>A placement without a record is judged by the setting "default", not by its own.</summary>
    public bool CanShowAds(string adsName)
    {
        var record = RecordOf(adsName);
        if (Utils.ConvertFromUnixTime(record.adsTimeStamp).Date != Time.UtcNow.Date)
            record.Reset();
        return record.adsCount < GetAdsSettingByName(record.adsName).adsQuota && !IsCoolingDown(adsName);
    }

    public bool IsCoolingDown(string adsName) => CooldownLeft(adsName) > 0;

    public int GetAdsCooldownSecond(string adsName) => (int)Math.Max(0, CooldownLeft(adsName));

    /// <summary>Always false, which keeps the offers that ask this hidden.</summary>
    public bool HasQuota(string adsName) => false;

    public void OnWatchAdsCompleted(string adsName) { }

    private static AdsDataCollection? ReadAdsData()
    {
        if (!File.Exists(DataPath))
            return null;

        try
        {
            return GameJson.Read<AdsDataCollection>(SaveFile.Unwrap(File.ReadAllBytes(DataPath)));
        }
        catch (Exception error) when (error is InvalidDataException or JsonException || SafeFile.IsFileError(error))
        {
            Log.Error(error.Message);
            return null;
        }
    }

    private void ResetData()
    {
        records = new AdsDataCollection();
        records.UpdateAdsCollection(Settings);
        SaveAdsData();
    }

    private void SaveAdsData()
    {
        try
        {
            SafeFile.Write(DataPath, SaveFile.Wrap(GameJson.Write(records)));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"{FileName} was not written: {error.Message}");
        }
    }

    private AdsData RecordOf(string adsName) =>
        Array.Find(records.adsCollection, record => record.adsName == adsName)
        ?? new AdsData { adsName = AdsSetting.DefaultName };

    private double CooldownLeft(string adsName)
    {
        var record = RecordOf(adsName);
        return record.adsTimeStamp + GetAdsSettingByName(record.adsName).adsCooldown - DeviceNow;
    }
}
