namespace Quillmoor.Game.Framework;

/// <summary>The types of message on the bus. A summary lists the values that a message carries, in order.</summary>
public enum KeshMessageType
{
    None = -1,

    /// <summary>Whether to show the new value at once; the item id, or empty.</summary>
    OnDataChange = 0,

    /// <summary>The item id; the amount gained, or the tier of equipment.</summary>
    OnReceiveItem = 1,

    /// <summary>The item id; the amount lost.</summary>
    OnConsumeItem = 2,

    /// <summary>The id of the object worked down.</summary>
    OnMiningResource = 3,
    OnSellItem = 5,
    OnBuyItem = 6,

    /// <summary>The tool id.</summary>
    OnCompleteCraftTool = 7,

    /// <summary>The zone id.</summary>
    OnUnlockZone = 8,

    /// <summary>The quest id.</summary>
    OnCompleteQuest = 9,

    /// <summary>The quest id, if any.</summary>
    OnProgressQuest = 10,

    /// <summary>The ids of the new quests.</summary>
    OnSpawnQuest = 11,
    OnCompleteTutorial = 12,

    /// <summary>The dialog id.</summary>
    OnCompleteDialog = 13,
    OnOpenTutorial = 14,
    OnLevelUp = 15,

    /// <summary>The worker id; the material id.</summary>
    OnAssignJob = 16,

    /// <summary>The upgrade id; the new level.</summary>
    OnUpgrade = 17,

    /// <summary>The buff id; its source.</summary>
    OnTakeBuff = 18,

    /// <summary>The item id.</summary>
    OnStartProduce = 19,

    /// <summary>The buff id.</summary>
    OnEndBuff = 20,
    OnCloseLevelupUI = 21,
    OnClaimDailyReward = 22,
    OnClaimDailyMarket = 23,
    OnRefreshDailyMarket = 24,

    /// <summary>The stage type.</summary>
    OnClearStage = 50,

    /// <summary>The character.</summary>
    OnCharacterKilled = 51,
    OnCombatLevelUp = 52,

    /// <summary>The stage type.</summary>
    OnEnterStage = 54,

    /// <summary>The equipment's unique id; its new level.</summary>
    OnUpgradeEquipment = 60,

    /// <summary>The equipment's unique id.</summary>
    OnEquipEquipment = 61,

    /// <summary>The equipment's unique id.</summary>
    OnUnequipEquipment = 62,

    /// <summary>The equipment's unique id.</summary>
    OnTierUpEquipment = 63,
    OnUpdateCharacterStat = 65,
    OnUpdateBaseHP = 66,
    OnChangeLanguage = 100,
    OnWatchAds = 101,
    OnWatchAdsFull = 102,
    OnCleanRoomDone = 104,

    /// <summary>The ordered item id.</summary>
    OnCustomerOrder = 105,
    OnCustomerOrderDone = 106,
    OnTriggerCompleteQuest = 107,

    /// <summary>The name of the guest's node.</summary>
    OnReceiverCustomer = 108,
    OnCustomerLeave = 109,
    OnRoomFire = 110,
    OnRoomFireComplete = 111,
    OnCustomerRun = 112,
    OnOpenScene = 1000,
    OnCloseScene = 1001,
    OnChangeScene = 1002,
    OnReplaceData = 1003,
    NeedFillPaper = 2001,
    CustomerRequest = 2002,
    OnUnlockRoom = 3001,
    OnUpgradeRoom = 3002,
    OnUnlockCleaner = 3003,
    OnUpgradeCleaner = 3004,
    OnReceiveCutomerVip = 3005,
    OnGiveBoosterSpeed = 3006,
    OnPlayerCleanRoom = 3007,
    OnPlayerRestock = 3008,
    OnPlayerDeliverFood = 3009,
    OnWatchAdsReward = 3010,
    OnRoomFireSuccess = 3011,
    OnUseTicket = 3012,
    OnLoginGame = 3013,
    OnPurchaseInShop = 3014,

    /// <summary>The skin id.</summary>
    OnGiveSkin = 4000,
}
