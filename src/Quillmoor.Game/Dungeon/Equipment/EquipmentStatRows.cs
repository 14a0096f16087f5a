namespace Quillmoor.Game.Dungeon;

/// <summary>A row of a piece's stats: the main stat against what is worn in its slot, or a fixed bonus.</summary>
public sealed class EquipmentBaseStatElement : UiComponent
{
    public required Image statIcon;
    public required Label statNameTxt;
    public required Label statNumberTxt;
    public Equipment equipment;

    /// <summary>The main stat, with the gain or loss against the piece worn in the same slot.</summary>
    public void SetupData(string uniqueId)
    {
        equipment = new Equipment(uniqueId);
        var stat = ConfigWrapperEquipment.GetMainStat(equipment.Slot);
        var value = equipment.MainStat;
        ShowName(stat);
        var worn = DataWrapperEquipment.GetEquippedEquipmentInSlot(equipment.Slot);
        var difference = worn is null ? 0 : value - new Equipment(worn).MainStat;
        var shown = (int)value;
        statNumberTxt.Text = difference switch
        {
            > 0 => $"<color=#FFEB45>{shown}</color><color=#18FF00> + {(int)difference}</color>",
            < 0 => $"<color=#FFEB45>{shown}</color><color=red> - {(int)-difference}</color>",
            _ => shown.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
    }

    /// <summary>A bonus that the piece has from its first tier on.</summary>
    public void SetupData(StatModifier modifier)
    {
        ShowName(modifier.StatType);
        statNumberTxt.Text = $"<color=#FFEB45>{Number(modifier)}</color>";
    }

    /// <summary>A bonus's value in its shortest form, with a percent sign where it is one or is shown as one.</summary>
    public static string Number(StatModifier modifier)
    {
        var value = modifier.value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return modifier.percentage || ConfigWrapperEquipment.IsStatFakePercentage(modifier.StatType)
            ? value + "%"
            : value;
    }

    private void ShowName(StatType stat)
    {
        EquipmentIcons.Show(statIcon, EquipmentIcons.OfStat(stat));
        statNameTxt.Text = $"{GameUtils.GetTranslateText($"stat_{stat}", StatNames.Of(stat))}:";
    }
}

/// <summary>The bonus that one higher tier adds: lit once the piece has reached that tier, dimmed and locked before.</summary>
public sealed class EquipmentBonusStatElement : UiComponent
{
    private const float LockedAlpha = 0.6f;

    public required Node activeBG;
    public required Image tierIcon;

    /// <summary>The tier's colour under its frame.</summary>
    public Image? tierBgIcon;
    public required Node lockIcon;
    public required CanvasGroup active;
    public required Label statNameTxt;
    public required Label statNumberTxt;
    public int tier;

    public int Tier => tier;

    public void SetupData(string uniqueId, int bonusTier)
    {
        tier = bonusTier;
        var equipment = new Equipment(uniqueId);
        var bonus = ConfigWrapperEquipment.GetAllBonusStat(equipment.EquipmentId)[bonusTier];
        EquipmentIcons.Show(tierIcon, EquipmentIcons.TierFrame(bonusTier));
        if (tierBgIcon is { } ground)
            EquipmentIcons.Show(ground, EquipmentIcons.TierGround(bonusTier));
        statNameTxt.Text = $"{GameUtils.GetTranslateText($"stat_{bonus.StatType}", StatNames.Of(bonus.StatType))}:";
        var number = EquipmentBaseStatElement.Number(bonus);
        statNumberTxt.Text = number.EndsWith('%') ? number : "+" + number;
        var reached = equipment.Tier >= bonusTier;
        activeBG.SetActive(reached);
        lockIcon.SetActive(!reached);
        active.Alpha = reached ? 1 : LockedAlpha;
    }
}

/// <summary>The English names of the stats, for texts that have no translation yet.</summary>
public static class StatNames
{
    public static string Of(StatType stat) =>
        stat switch
        {
            StatType.Hp => "Health",
            StatType.CritRate => "Critical",
            StatType.LifeSteal => "Life steal",
            StatType.AbilityPower => "Power",
            StatType.AbilityDuration => "Duration",
            StatType.AbilityCooldown => "Cooldown",
            _ => stat.ToString(),
        };
}
