namespace Quillmoor.Game.Dungeon;

/// <summary>
/// One piece of equipment as a square: its picture on its tier's colour, the slot's mark, its level, whether it is worn,
/// and whether it would beat what is worn in its slot. The grid, the slots and the details all show pieces so.
/// </summary>
public sealed class EquipmentElement : UiComponent, IMessageHandle
{
    private const int FirstShiningTier = (int)EquipmentTier.Legendary;

    private static readonly KeshMessageType[] Heard =
    [
        KeshMessageType.OnEquipEquipment,
        KeshMessageType.OnTierUpEquipment,
    ];

    /// <summary>Raised with the piece's unique id when the square is touched.</summary>
    public readonly Signal<string> onShowInfo = new();
    public required Image icon;
    public required Node equipIcon;
    public required Image tierBgIcon;
    public required Image tierIcon;
    public required Image gearTypeIcon;
    public required Node higherStatIcon;
    public required Label levelTxt;
    public Equipment equipment;
    public string uniqueId = "";
    public int slotId;

    /// <summary>Whether the picture has the sweeping shine of the two highest tiers, in real time, so also while the dungeon is held still.</summary>
    public bool isShining;

    public string UniqueId => uniqueId;

    public int SlotId => slotId;

    public Equipment Equipment => equipment;

    public void SetupData(string id)
    {
        uniqueId = id;
        equipment = new Equipment(id);
        slotId = (int)equipment.Slot;
        var tier = equipment.Tier;
        EquipmentIcons.Show(icon, equipment.EquipmentId);
        EquipmentIcons.Show(tierIcon, EquipmentIcons.TierFrame(tier));
        EquipmentIcons.Show(tierBgIcon, EquipmentIcons.TierGround(tier));
        EquipmentIcons.Show(gearTypeIcon, EquipmentIcons.SlotMark(slotId));
        levelTxt.Text = GameUtils.LevelTag(equipment.Level);
        Active(equipment.IsEquipped);
        isShining = tier >= FirstShiningTier;
        icon.Node.GetOrAdd<ShineMaterialHelper>().Enabled = isShining;
        CheckHigherStat();
    }

    /// <summary>Shows or hides the mark of a worn piece.</summary>
    public void Active(bool worn) => equipIcon.SetActive(worn);

    /// <summary>Marks a piece that has a greater main stat than the one worn in its slot, or whose slot is empty.</summary>
    public void CheckHigherStat()
    {
        if (uniqueId.Length == 0)
            return;
        var worn = DataWrapperEquipment.GetEquippedEquipmentInSlot((EquipmentSlot)slotId);
        higherStatIcon.SetActive(worn is null || equipment.MainStat > new Equipment(worn).MainStat);
        Active(worn == uniqueId);
    }

    public void ShowInfo() => onShowInfo.Invoke(uniqueId);

    public void Handle(Message message)
    {
        if (uniqueId.Length == 0 || DataWrapperEquipment.GetEquipmentById(uniqueId) is null)
            return;
        if (message.type == KeshMessageType.OnEquipEquipment)
            CheckHigherStat();
        else
            EquipmentIcons.Show(tierBgIcon, EquipmentIcons.TierGround(equipment.Tier));
    }

    protected override void OnEnable() => Bus.Subscribe(this, Heard);

    protected override void OnDisable() => Bus.Unsubscribe(this, Heard);
}

/// <summary>The pictures of equipment, tiers, slots and stats, by the names of "assets/icons".</summary>
public static class EquipmentIcons
{
    /// <summary>What a picture that does not exist shows instead.</summary>
    public const string Fallback = Constants.ID.COIN_ID;

    public static string TierFrame(int tier) => $"equipment_tier_{tier}";

    public static string TierGround(int tier) => $"equipment_bg_tier_{tier}";

    public static string SlotMark(int slot) => $"equipment_icon_{slot}";

    public static string OfStat(StatType stat) => $"icon_attribute_{stat}";

    /// <summary>Puts a named icon on an image; an unknown name shows the fallback, or nothing without one.</summary>
    public static void Show(Image image, string name, bool withFallback = true) =>
        image.Sprite = Icons.Find(name) ?? (withFallback ? Icons.Find(Fallback) : null);
}
