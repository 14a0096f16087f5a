namespace Quillmoor.Game.Data;

/// <summary>The tuning values that hold in every hotel. Times are in seconds.</summary>
public sealed class CommonConfig
{
    public float speedCustomer;
    public float sleepTime;
    public float wcTime;
    public int numberCarPerTurn;
    public float carCooldown;
    public float customerVipWaitTime = 300;
    public float customerVipInterval;
    public string questUnlockfeatureFireRoom = "";

    /// <summary>The least time between two fires.</summary>
    public float intervalFireRoom;

    /// <summary>The time that the player has to put a fire out.</summary>
    public float fireTime;

    /// <summary>The chance in percent that a room catches fire as its guest leaves.</summary>
    public float rateFire;
    public float orderCoolDown = 60;

    /// <summary>The cash for a room order, in gems' worth.</summary>
    public float orderValueCash;
    public float orderValueEXP;
    public int bonusExpRoomVip;
    public int levelUnlockUpgradeVip;

    /// <summary>One entry for each player class level.</summary>
    public List<UnlockByAdsGemCondition> unlockByGemAdsConditions = [];
}
