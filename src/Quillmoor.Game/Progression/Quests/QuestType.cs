namespace Quillmoor.Game.Progression;

/// <summary>What a quest asks for. The numbers are those of <see cref="QuestData.type"/>.</summary>
public enum QuestType
{
    MiningResource = 0,
    ReceiveItem = 1,
    Upgrade = 2,
    ConsumeItem = 3,
    SellItem = 4,
    BuyItem = 5,
    OpenZone = 6,
    CraftTool = 7,
    CompleteQuest = 8,

    /// <summary>Counts nothing; a tutorial sets its progress.</summary>
    Manual = 9,
    AssignJob = 10,
    UpgradeEquipment = 11,
    StartProduce = 12,
}
