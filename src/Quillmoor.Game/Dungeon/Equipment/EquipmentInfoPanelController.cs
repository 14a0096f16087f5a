/*
 * Fills and runs the details card of a single piece, named by uniqueId and read through the
 * equipment handle, which looks up the current state on each read. Show clears old rows, sets both
 * fields, then has ShowInfo spawn the stat rows and UpdateInfo write the texts, costs and buttons.
 * Equip, Unequip and TierUp change the stored data; the first two then tell the rest of the game
 * over the bus, and TierUp refreshes the card through UpdateInfo. OnClose plays the closing
 * animation and clears the rows after a delay.
 */
namespace Quillmoor.Game.Dungeon;

/// <summary>
/// The details of one piece: its name and tier in the tier's colour, its main stat against what is worn in its slot, its
/// fixed bonus, the bonus of every higher tier, and the buttons that put it on, take it off and raise its tier.
/// </summary>
public sealed class EquipmentInfoPanelController : UiComponent
{
    public const string TierUpSource = "tier_up_equipment";
    /// <summary>
    /// Time from the start of the closing animation until the card is switched off; an animation
    /// longer than this would be cut short.
    /// </summary>
    private const float CloseSeconds = 0.33f;
    /// <summary>
    /// Only the opening tag; Cost adds the closing one after the held amount.
    /// </summary>
    private const string Short = "<color=#FF6363>";

    /// <summary>
    /// Tiers count from 0, so the last is TierCount - 1. The same number splits a piece's bonus
    /// list into fixed rows and tier rows.
    /// </summary>
    private static readonly int TierCount = Enum.GetValues<EquipmentTier>().Length;

    public required Animator popupAnimator;
    public required EquipmentElement equipmentElement;
    public required KitButton equipBtn;
    public required KitButton unEquipBtn;
    public required KitButton levelUpBtn;
    public required KitButton tierUpBtn;
    public KitButton? maxLevelBtn;
    public required Label levelUpCoinTxt;
    public required Label levelUpRuneTxt;
    public required Node levelUpRequirement;
    public required Node tierUpRequirement;
    public required Label equipmentNameTxt;
    public required Label equipmentTierTxt;
    public required Image iconRune;
    public required Image iconOrb;

    /// <summary>How many tier-up items of the needed kind the player holds, of the one that is needed.</summary>
    public Label? tierUpCountTxt;
    public required UiNode statHolder;
    public required UiNode bonusStatHolder;
    public required Template<EquipmentBaseStatElement> statRowTemplate;
    public required Template<EquipmentBonusStatElement> bonusRowTemplate;
    public List<EquipmentBaseStatElement> stats = [];
    public List<EquipmentBonusStatElement> bonusStats = [];
    public Equipment equipment;
    public string uniqueId = "";

    public string UniqueId => uniqueId;

    /// <summary>
    /// Tier 0 and any number outside 1 to 5 get the pale colour, and with it the ink rim that
    /// UpdateInfo sets by comparing against that colour.
    /// </summary>
    public static string GetTierColor(int tier) =>
        tier switch
        {
            1 => "#519124",
            2 => "#236DAF",
            3 => "#821AC3",
            4 => "#E7851C",
            5 => "#CF1420",
            _ => PaleTierColor,
        };

    private const string PaleTierColor = "#AAA9C5";

    private static readonly TextOutline PaleTierRim = new(Palette.Ink, 0.14f);

    public void Show(string id)
    {
        // Must come before ShowInfo, which spawns new rows and replaces the lists without
        // destroying the rows already in the holders.
        ClearRows();
        uniqueId = id;
        equipment = new Equipment(id);
        equipmentElement.SetupData(id);
        ShowInfo();
        Node.SetActive(true);
        popupAnimator.Play(KitMotion.Appear);
        // The rune depends on the kind of piece and not on its tier or level, so it is set once
        // here and not in UpdateInfo. Without the fallback, an unknown name leaves the image
        // empty.
        EquipmentIcons.Show(iconRune, ConfigWrapperEquipment.GetRuneRequirement(equipment.EquipmentId), false);
    }

    public void ShowInfo()
    {
        SetupBaseStat();
        SetupBonusStat();
        UpdateInfo();
    }

    public void SetupBaseStat()
    {
        stats = [];
        var main = statRowTemplate.Spawn(statHolder);
        main.SetupData(uniqueId);
        stats.Add(main);
        var bonuses = ConfigWrapperEquipment.GetAllBonusStat(equipment.EquipmentId);
        // The list holds the fixed bonuses first and ends with one entry for each tier above the
        // lowest. With six tiers and six entries only index 0 is fixed; with seven, 0 and 1 are.
        // With fewer entries than tiers the loop does not run.
        for (var i = 0; i <= bonuses.Count - TierCount; i++)
        {
            if (bonuses[i].IsNull)
                continue;
            var row = statRowTemplate.Spawn(statHolder);
            row.SetupData(
                new StatModifier
                {
                    statId = bonuses[i].statId,
                    percentage = bonuses[i].percentage,
                    value = bonuses[i].value,
                }
            );
            stats.Add(row);
        }
    }

    public void SetupBonusStat()
    {
        bonusStats = [];
        var bonuses = ConfigWrapperEquipment.GetAllBonusStat(equipment.EquipmentId);
        // Starts right after the last fixed bonus: with six tiers and six entries, 1 to 5 become
        // rows. Max keeps the start at 0 or above when the list is short. The index itself is
        // handed to the row as its tier.
        for (var tier = Math.Max(bonuses.Count - TierCount + 1, 0); tier < bonuses.Count; tier++)
        {
            if (bonuses[tier].IsNull)
                continue;
            var row = bonusRowTemplate.Spawn(bonusStatHolder);
            row.SetupData(uniqueId, tier);
            bonusStats.Add(row);
        }
    }

    public void UpdateInfo()
    {
        equipmentElement.SetupData(uniqueId);
        // Only the first row shows the main stat of the piece; the rows after it hold fixed
        // bonuses and need no refresh.
        if (stats is [var main, ..])
            main.SetupData(uniqueId);
        foreach (var row in bonusStats)
            row.SetupData(uniqueId, row.Tier);

        var tier = equipment.Tier;
        var color = GetTierColor(tier);
        equipmentNameTxt.Text =
            $"<color={color}>{GameUtils.GetTranslateText($"name_{equipment.EquipmentId}", equipment.EquipmentId)}</color>";
        equipmentTierTxt.Text =
            $"<color={color}>{GameUtils.GetTranslateText(((EquipmentTier)tier).ToString())}</color>";
        // The pale grey of the lowest tier reads on the cream card only over an ink rim; the deeper colours need none.
        equipmentNameTxt.Outline = equipmentTierTxt.Outline = color == PaleTierColor ? PaleTierRim : default;

        // The button's own active state decides here, not the piece's level: while it is off, both
        // cost labels read "Max" and the requirement is hidden. While it is on, a piece at level 3
        // shows the costs of level 4.
        if (levelUpBtn.Node.ActiveSelf)
        {
            var next = equipment.Level + 1;
            var rune = ConfigWrapperEquipment.GetRuneRequirement(equipment.EquipmentId);
            levelUpCoinTxt.Text = Cost(DataWrapperItem.Coin, ConfigWrapperEquipment.GetUpgradeCoinCost(next));
            levelUpRuneTxt.Text = Cost(Held(rune), ConfigWrapperEquipment.GetUpgradeRuneCost(next));
        }
        else
            levelUpCoinTxt.Text = levelUpRuneTxt.Text = GameUtils.GetTranslateText("Max");
        levelUpRequirement.SetActive(levelUpBtn.Node.ActiveSelf);
        tierUpRequirement.SetActive(tierUpBtn.Node.ActiveSelf);

        var worn = equipment.IsEquipped;
        equipBtn.Node.SetActive(!worn);
        unEquipBtn.Node.SetActive(worn);

        var needed = ConfigWrapperEquipment.GetTierUpRequirement(tier);
        EquipmentIcons.Show(iconOrb, needed, false);
        // At the last tier the button cannot be pressed and the count reads "Max", whatever the
        // player holds.
        var last = tier >= TierCount - 1;
        tierUpBtn.Interactable = !last;
        // Short of the item, the press only shows where it is found, so the button looks as one that cannot act.
        tierUpBtn.LooksShort = !last && Held(needed) < 1;
        if (tierUpCountTxt is { } count)
            // Enough held, the line says only what the step takes: "12/1" would read as twelve wanted.
            count.Text =
                last ? GameUtils.GetTranslateText("Max")
                : Held(needed) < 1 ? Cost(Held(needed), 1)
                : "x1";
    }

    public void Equip()
    {
        if (equipment.IsEquipped)
            return;
        // The data changes before the message goes out, because listeners such as EquipmentElement
        // look up what is worn while they handle it.
        DataWrapperEquipment.Equip(uniqueId);
        equipBtn.Node.SetActive(false);
        unEquipBtn.Node.SetActive(true);
        Bus.Send(KeshMessageType.OnEquipEquipment, uniqueId);
    }

    public void Unequip()
    {
        if (!equipment.IsEquipped)
            return;
        DataWrapperEquipment.Unequip(uniqueId);
        equipBtn.Node.SetActive(true);
        unEquipBtn.Node.SetActive(false);
        Bus.Send(KeshMessageType.OnUnequipEquipment, uniqueId);
    }

    /// <summary>The level-up is not offered: pieces stay at their level.</summary>
    public void LevelUp() { }

    public void OnClickMaxLevel() { }

    /// <summary>Spends one item of the kind that the tier asks for, or shows where to find it; the last tier goes no higher.</summary>
    public void TierUp()
    {
        // Looks the piece up directly, since a read through the handle throws for an id that is
        // not owned; here such an id simply does nothing.
        if (DataWrapperEquipment.GetEquipmentById(uniqueId) is not { } piece || DataWrapperEquipment.IsLastTier(piece))
            return;
        var needed = ConfigWrapperEquipment.GetTierUpRequirement(piece.Tier);
        if (Held(needed) >= 1)
            RaiseTier(needed);
        else
            ResourceMissingUI.Instance.Show(
                [new CountObject(needed, 1)],
                () =>
                {
                    // Runs only when the missing-item window calls back, so the amount is counted
                    // again instead of trusting the earlier check. The card may have been closed
                    // by then, hence the test before the refresh.
                    if (Held(needed) >= 1)
                        RaiseTier(needed);
                    if (Node.IsActive)
                        UpdateInfo();
                }
            );
        UpdateInfo();
    }

    public void OnClose()
    {
        popupAnimator.Play(KitMotion.Disappear);
        this.DelayInvoke(
            () =>
            {
                // If Show ran during the delay, the animator has left Disappear, and the reopened
                // card must keep its rows. The delay ignores the time scale, so the card also
                // closes while the game is paused.
                if (!Node.IsActive || popupAnimator.State != KitMotion.Disappear)
                    return;
                Node.SetActive(false);
                ClearRows();
            },
            CloseSeconds,
            followTimeScale: false
        );
    }

    private void RaiseTier(string needed)
    {
        // Pays from the hero's live inventory when there is one, otherwise straight from the
        // stored items. Callers must first make sure that at least one is held, as nothing is
        // checked here.
        var from = PlayerController.Existing?.inventory;
        if (from is not null)
            from.RemoveItem(needed, 1, TierUpSource);
        else
            DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, needed, 1, TierUpSource);
        DataWrapperEquipment.TierUpEquiment(uniqueId);
    }

    private void ClearRows()
    {
        // Empties both holders of all their children, not just the listed rows. ToList takes a
        // copy first, so that destroying rows does not disturb the walk over them.
        foreach (var row in statHolder.Children.Concat(bonusStatHolder.Children).ToList())
        {
            row.SetActive(false);
            row.Destroy();
        }
        stats = [];
        bonusStats = [];
    }

    /// <summary>
    /// Having exactly the price is enough: 40 held against 100 colours the 40, while 100 against
    /// 100 stays plain.
    /// </summary>
    private static string Cost(int held, int price) =>
        held < price ? $"{Short}{held.Shorten()}</color>/{price.Shorten()}" : $"{held.Shorten()}/{price.Shorten()}";

    /// <summary>
    /// An empty id, where no item is asked for, counts as none held and skips the lookup.
    /// </summary>
    private static int Held(string itemId) =>
        itemId.Length == 0 ? 0 : DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, itemId);
}
