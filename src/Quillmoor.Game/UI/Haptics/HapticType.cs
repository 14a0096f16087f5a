namespace Quillmoor.Game.UI;

/// <summary>The occasions on which the game vibrates.</summary>
public enum HapticType
{
    PickMoney,
    MoneyIntoPlayer,
    FillMoney,
    Clean,
    ReceiverCustomerDone,
    ClickBtn,
    HoldObject,
    FillObject,
    UpgradeNpc,
}
