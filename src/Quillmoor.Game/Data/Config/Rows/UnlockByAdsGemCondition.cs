namespace Quillmoor.Game.Data;

/// <summary>Which quests offer the gem or video shortcut to one class of player. The arrays go by class tier.</summary>
public sealed class UnlockByAdsGemCondition
{
    /// <summary>The seconds that the shortcut's ring takes to fill.</summary>
    public float timeFill = 3;

    /// <summary>How many gem shortcuts may show at once.</summary>
    public int[] numberquestgem = [1, 1, 1, 1];
    public ListString[] questUnlockByAds = [];
    public ListString[] questUnlockByGem = [];
}
