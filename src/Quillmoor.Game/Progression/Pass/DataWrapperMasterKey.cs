namespace Quillmoor.Game.Progression;

/// <summary>The saved state of the master-key pass.</summary>
public sealed class DataWrapperMasterKey : SingletonDataWrapper<DataWrapperMasterKey>
{
    public static MasterKeyGameData MasterKeyData => Saved.masterKeyData;

    /// <summary>The saved level, at most the top one.</summary>
    public static int CurrentLevel => Math.Min(MasterKeyData.Level, ConfigWrapperMasterKey.GetMaxLevelMasterKey());

    /// <summary>Starts a pass now, with no keys and no claims.</summary>
    public static void InitNewMasterKeyGameData()
    {
        Saved.masterKeyData = new MasterKeyGameData(TimeManager.TimeLocalDevice);
        DataWrapperItem.ResetItem(Constants.ID.PLAYER_ID, BattlePassMasterKeyManager.ItemId);
        DataManager.RequestSave();
    }

    public static void LevelUp()
    {
        MasterKeyData.Level++;
        DataManager.RequestSave();
    }

    public static bool IsClaimedReward(string key) => MasterKeyData.IsClaimReward(key);

    public static void AddClaimedReward(string key)
    {
        if (MasterKeyData.IsClaimReward(key))
            return;
        MasterKeyData.AddClaimReward(key);
        DataManager.RequestSave();
    }
}
