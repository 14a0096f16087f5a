namespace Quillmoor.Game.Tutorial;

/// <summary>Starts the equipment guide when the first weapon is forged, and its second part after the next level-up.</summary>
public sealed class EquipmentTut : Component, IMessageHandle
{
    public const string FirstWeapon = "t_3";

    public Node? tutEquipment1;
    public Node? tutEquipment2;

    public void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnCompleteCraftTool && message.Text() == FirstWeapon)
        {
            Bus.Unsubscribe(this, KeshMessageType.OnCompleteCraftTool);
            tutEquipment1?.SetActive(true);
            // The second part waits for the level-up popup that the forging may bring.
            Bus.Subscribe(this, KeshMessageType.OnCloseLevelupUI);
        }
        else if (message.type == KeshMessageType.OnCloseLevelupUI)
        {
            Bus.Unsubscribe(this, KeshMessageType.OnCloseLevelupUI);
            tutEquipment2?.SetActive(true);
        }
    }

    protected override void OnEnable()
    {
        if (!DataWrapperItem.IsToolUnlock(FirstWeapon))
            Bus.Subscribe(this, KeshMessageType.OnCompleteCraftTool);
    }

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, KeshMessageType.OnCompleteCraftTool, KeshMessageType.OnCloseLevelupUI);
}
