namespace Quillmoor.Game.Progression;

/// <summary>The saved state of the master-key pass.</summary>
public sealed class DataWrapperMasterKey : SingletonDataWrapper<DataWrapperMasterKey>
{
    public static MasterKeyGameData MasterKeyData => Saved.masterKeyData;
}
