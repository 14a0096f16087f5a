namespace Quillmoor.Game.Dungeon;

/// <summary>
/// The backpack's first page: the six slots round the hero in what it wears, the hero's attack and health, and a grid of
/// every piece owned, which sorts by tier, level, slot or time. Touching a piece opens its details.
/// </summary>
public sealed class EquipmentPanelController : UiComponent, IMessageHandle
{
    public const int TimeOrder = 3;
    private const int SampleSets = 5;
    private static readonly int[] SampleSlots = [0, 0, 1, 2, 3, 3, 4, 5];
    private const float ScrollCheckSeconds = 0.25f;

    /// <summary>The orders of the grid, by index; the names are also text keys.</summary>
    public static readonly string[] sortType = ["Sort by Tier", "Sort by Level", "Sort by Type", "Sort by Time"];

    private static readonly KeshMessageType[] Heard =
    [
        KeshMessageType.OnEquipEquipment,
        KeshMessageType.OnUnequipEquipment,
        KeshMessageType.OnUpgradeEquipment,
        KeshMessageType.OnUpdateCharacterStat,
    ];

    public required IReadOnlyList<ActiveEquipmentElement> activeEquipments;
    public required Label atkTxt;
    public required Label hpTxt;
    public required Label sortTypeTxt;
    public required ScrollView scrollElement;
    public required Template<EquipmentElement> elementTemplate;
    public required UiNode elementHolder;
    public required EquipmentInfoPanelController equipmentInfoPanel;
    public required UiSkeleton heroPreview;

    public readonly Dictionary<string, EquipmentElement> equipmentInventory = [];
    public readonly List<EquipmentElement> spawnedElements = [];
    public int currentSortIndex;

    /// <summary>The costume that the preview wears, by its address.</summary>
    private string previewLook = "";

    protected override void OnWake()
    {
        foreach (var slot in activeEquipments)
            slot.SetupData(ShowInfoPanel);
        currentSortIndex = TimeOrder;
        ShowSortLabel();
    }

    protected override void OnEnable()
    {
        Show();
        Bus.Subscribe(this, Heard);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, Heard);

    public void Show()
    {
        equipmentInfoPanel.Node.SetActive(false);
        SetupData();
        this.DelayInvoke(scrollElement.EnableOnlyIfNeeded, ScrollCheckSeconds, followTimeScale: false);
    }

    /// <summary>Adds a square for each piece gained since the last opening, newest first, then shows what is worn.</summary>
    public void SetupData()
    {
        var owned = DataWrapperEquipment.GetAllEquipments();
        var known = spawnedElements.Count;
        for (var i = owned.Length - 1; i >= known; i--)
            AddEquipment(owned[i].UniqueId);
        RefreshSlots();
        SetStats();
        ChangeSkins();
    }

    public void AddEquipment(string uniqueId)
    {
        if (!uniqueId.StartsWith("e_", StringComparison.Ordinal) || equipmentInventory.ContainsKey(uniqueId))
            return;
        var cell = spawnedElements.Find(element => !element.Node.ActiveSelf);
        if (cell is null)
        {
            cell = elementTemplate.Spawn(elementHolder);
            spawnedElements.Add(cell);
            cell.onShowInfo.Add(ShowInfoPanel);
        }
        cell.Node.SetActive(true);
        cell.SetupData(uniqueId);
        equipmentInventory[uniqueId] = cell;
    }

    public void UpdateInfo(string uniqueId)
    {
        if (equipmentInventory.TryGetValue(uniqueId, out var cell))
            cell.SetupData(uniqueId);
        RefreshSlots();
    }

    /// <summary>Dresses the preview as <see cref="PlayerCombat.ChangeSkins"/> dresses the hero.</summary>
    public void ChangeSkins()
    {
        var address = $"{DataWrapperSkin.CurrentSkin.ID}_body";
        if (previewLook != address && Assets.LoadNow<SkeletonData>(address) is { } costume)
        {
            previewLook = address;
            heroPreview.Data = costume;
            // On guard, so that the weapon shows as well.
            heroPreview.Track.Play("Guard", loop: true);
        }
        if (heroPreview.Data is { } look)
            heroPreview.SetSkins([.. PlayerCombat.SkinsOfWorn().Where(look.Skins.ContainsKey)]);
    }

    public void SetStat(StatType type, float value)
    {
        var shown = ((int)value).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (type == StatType.Attack)
            atkTxt.Text = shown;
        else if (type == StatType.Hp)
            hpTxt.Text = shown;
    }

    public void ShowInfoPanel(string uniqueId) => equipmentInfoPanel.Show(uniqueId);

    public void OnClickSort()
    {
        currentSortIndex = (currentSortIndex + 1) % sortType.Length;
        Sort();
    }

    public void Sort()
    {
        ShowSortLabel();
        var owned = DataWrapperEquipment.GetAllEquipments();
        IEnumerable<EquipmentState> ordered = currentSortIndex switch
        {
            0 => owned
                .OrderByDescending(piece => piece.Tier)
                .ThenByDescending(piece => piece.Level)
                .ThenByDescending(SlotOf),
            1 => owned
                .OrderByDescending(piece => piece.Level)
                .ThenByDescending(piece => piece.Tier)
                .ThenByDescending(SlotOf),
            2 => owned.OrderBy(SlotOf).ThenByDescending(piece => piece.Tier).ThenByDescending(piece => piece.Level),
            _ => owned.Reverse(),
        };
        equipmentInventory.Clear();
        foreach (var (k, piece) in ordered.Index())
        {
            if (k >= spawnedElements.Count)
                break;
            var cell = spawnedElements[k];
            cell.SetupData(piece.UniqueId);
            cell.Node.SetActive(true);
            equipmentInventory[piece.UniqueId] = cell;
        }
    }

    /// <summary>Opens the details of the first square of the grid.</summary>
    public void OnClickFirstElement()
    {
        if (spawnedElements.FirstOrDefault(cell => cell.Node.ActiveSelf) is { } first)
            ShowInfoPanel(first.UniqueId);
    }

    /// <summary>
    /// For the developer tools: a backpack that owns nothing gets five sets of eight pieces, two weapons and two helmets a
    /// set, each of serial 1 or 2, a random tier and a level below that tier's top.
    /// </summary>
    public void SetupSampleData()
    {
        if (DataWrapperEquipment.GetAllEquipments().Length > 0)
            return;
        for (var set = 0; set < SampleSets; set++)
        {
            foreach (var slot in SampleSlots)
            {
                var tier = Rng.Range(0, (int)EquipmentTier.Mythical + 1);
                var level = Rng.Range(1, Math.Max(ConfigWrapperEquipment.GetTierMaxLevel(tier), 2));
                DataWrapperEquipment.AddEquipment($"e_{slot}_{Rng.Range(1, 3)}", tier, level);
            }
        }
        SetupData();
    }

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case KeshMessageType.OnUpgradeEquipment:
                UpdateInfo(message.Text());
                break;
            case KeshMessageType.OnEquipEquipment or KeshMessageType.OnUnequipEquipment:
                UpdateInfo(message.Text());
                ChangeSkins();
                break;
            case KeshMessageType.OnUpdateCharacterStat:
                SetStats();
                break;
        }
    }

    private static int SlotOf(EquipmentState piece) => (int)ConfigWrapperEquipment.GetSlot(piece.EquipmentId);

    private void ShowSortLabel() =>
        sortTypeTxt.Text = GameUtils.GetTranslateText(sortType[(currentSortIndex + 1) % sortType.Length]);

    private void RefreshSlots()
    {
        foreach (var slot in activeEquipments)
        {
            if (DataWrapperEquipment.GetEquippedEquipmentInSlot(slot.SlotEnum) is { } worn)
                slot.Equip(worn);
            else
                slot.Unequip();
        }
    }

    private void SetStats()
    {
        var stats = DataWrapperEquipment.PlayerStats;
        SetStat(StatType.Attack, stats.GetStat(StatType.Attack));
        SetStat(StatType.Hp, stats.GetStat(StatType.Hp));
    }
}
