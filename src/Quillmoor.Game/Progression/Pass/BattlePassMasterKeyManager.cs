namespace Quillmoor.Game.Progression;

/// <summary>Runs the master-key pass.</summary>
public sealed class BattlePassMasterKeyManager : SingleInstance<BattlePassMasterKeyManager>
{
    public readonly Signal OnUnlockFeature = new();

    public bool IsInLiveTimePass => false;

    public void ShowPopup() { }
}
