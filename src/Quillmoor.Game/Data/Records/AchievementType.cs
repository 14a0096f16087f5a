namespace Quillmoor.Game.Data;

/// <summary>What an achievement counts. The numbers are saved.</summary>
public enum AchievementType
{
    None = -1,
    MiningResource = 0,
    ReceiveItem = 1,
    Upgrade = 2,
    ConsumeItem = 3,
    SellItem = 4,
    BuyItem = 5,
    OpenZone = 6,
    CraftTool = 7,
    CompleteQuest = 8,
    Manual = 9,
    Villager = 10,
    UpgradeEquipment = 11,
    TierUpEquipment = 12,
}
