using System.Globalization;

namespace Quillmoor.Game.Dungeon;

/// <summary>
/// The dungeon's Gear button tells of gear found on the way, as the hotel's does: a red dot until the gear is opened,
/// and, for a piece whose place on the hero is empty, a line saying to put it on.
/// </summary>
public sealed class GearNote : Component, IMessageHandle
{
    public const string WearKey = "text_gear_wear";
    public const string WearEnglish = "New gear! Tap {0} to put it on.";

    public required Node dot;

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnReceiveItem);

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnReceiveItem);

    public void Handle(Message message)
    {
        if (message.Text() is not ['e', '_', ..] id || id == BattlePassMasterKeyManager.ItemId)
            return;
        dot.SetActive(true);
        if (
            ConfigWrapperEquipment.GetEquipmentById(id) is not null
            && DataWrapperEquipment.GetEquippedEquipmentInSlot(ConfigWrapperEquipment.GetSlot(id)) is null
        )
            NotifyTextController.Existing?.ShowNotify(Words());
    }

    /// <summary>The line, naming the button as it reads in the chosen language.</summary>
    public static string Words() =>
        string.Format(
            CultureInfo.InvariantCulture,
            Localization.Get(WearKey, WearEnglish),
            Localization.Get("text_hud_gear", "Gear")
        );

    public void OnOpened() => dot.SetActive(false);
}
