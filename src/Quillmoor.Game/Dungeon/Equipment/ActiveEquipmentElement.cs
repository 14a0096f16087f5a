/*
 * Keeps one worn-equipment slot and its upgrade glow in step with the player's data. SetupData
 * hooks up the touch handler, while Equip and Unequip switch the inner square on or off and set
 * uniqueId, which is empty when nothing is worn. While enabled, the slot listens for OnDataChange,
 * and each such message runs CheckUpgradable again.
 */
namespace Quillmoor.Game.Dungeon;

/// <summary>One of the hero's six slots: empty, or the piece worn there, with a glow when that piece can be raised now.</summary>
public sealed class ActiveEquipmentElement : UiComponent, IMessageHandle
{
    public required EquipmentElement equipmentElement;
    public EquipmentSlot slotEnum;
    public required Node fxUpgrade;
    public string uniqueId = "";

    private bool hasAction;

    public string UniqueId => uniqueId;

    public EquipmentSlot SlotEnum => slotEnum;

    public void SetupData(Action<string> onTouch)
    {
        // Guards against adding a handler twice, which would answer one touch twice; a later call
        // therefore keeps the first handler and ignores its own.
        if (!hasAction)
            equipmentElement.onShowInfo.Add(onTouch);
        hasAction = true;
        fxUpgrade.SetActive(false);
    }

    public void Equip(string id)
    {
        uniqueId = id;
        equipmentElement.SetupData(id);
        equipmentElement.Node.SetActive(true);
        CheckUpgradable();
    }

    public void Unequip()
    {
        uniqueId = "";
        equipmentElement.Node.SetActive(false);
        fxUpgrade.SetActive(false);
    }

    public bool IsEquipped() => equipmentElement.Node.ActiveSelf;

    /// <summary>At its tier's top level a piece waits for a tier-up item; below it, for the price of the next level.</summary>
    public void CheckUpgradable()
    {
        // An id that is no longer owned gives null here and counts as an empty slot.
        if (uniqueId.Length == 0 || DataWrapperEquipment.GetEquipmentById(uniqueId) is not { } piece)
        {
            fxUpgrade.SetActive(false);
            return;
        }
        var level = piece.Level;
        if (ConfigWrapperEquipment.IsMaxLevel(level))
            fxUpgrade.SetActive(false);
        else if (ConfigWrapperEquipment.IsMaxLevelOfTier(piece.Tier, level))
            fxUpgrade.SetActive(Held(ConfigWrapperEquipment.GetTierUpRequirement(piece.Tier)) >= 1);
        else
        {
            // Both costs are those of the level to be reached: a piece at level 4 needs the coins
            // and the runes of level 5.
            var rune = ConfigWrapperEquipment.GetRuneRequirement(piece.EquipmentId);
            fxUpgrade.SetActive(
                DataWrapperItem.Coin >= ConfigWrapperEquipment.GetUpgradeCoinCost(level + 1)
                    && Held(rune) >= ConfigWrapperEquipment.GetUpgradeRuneCost(level + 1)
            );
        }
    }

    public void Handle(Message message) => CheckUpgradable();

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnDataChange);

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnDataChange);

    /// <summary>
    /// An empty id means no item is asked for and counts as 0, which fails the tier-up test of at
    /// least 1.
    /// </summary>
    private static int Held(string itemId) =>
        itemId.Length == 0 ? 0 : DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, itemId);
}
