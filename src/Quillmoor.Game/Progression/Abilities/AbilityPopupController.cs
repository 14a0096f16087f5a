/*
 * Sells the ability ladder one level at a time. A click on upgrade takes the next level's price,
 * scrolls to that level and starts a short timer, after which RaiseLevel stores the new level and
 * redraws cells, caption and price. DataWrapperInfo.LevelAbility is read afresh at each step, and
 * IsStepPending turns away further clicks until the timer has run. A special level also opens a
 * second popup and is remembered until OnClickClose, which plays its effect on the player. The
 * skin side is a tab that opens only after a quest, and the camera lock taken on showing is
 * released in OnClickClose.
 */
using System.Globalization;

namespace Quillmoor.Game.Progression;

/// <summary>
/// The ability track, a ladder of levels paid for with tokens of which each raises one ability of the player, and beside
/// it the tab of the skins.
/// </summary>
public sealed class AbilityPopupController : BasePopup<AbilityPopupController>
{
    public const string UNLOCK_SKIN_QUEST = "q_rm_0_2_2";
    public const string AbilityGroup = nameof(AbilityGroup);
    public const string SkinGroup = nameof(SkinGroup);

    /// <summary>Between the payment and the new level.</summary>
    private const float StepSeconds = 0.25f;
    private const float FocusSeconds = 0.25f;
    /// <summary>
    /// One cell more than MaxLevel, because FocusLevel uses the indices 0 (level MaxLevel) through
    /// MaxLevel (level 0).
    /// </summary>
    private const int Items = ConfigWrapperAbility.MaxLevel + 1;
    private const string Source = "Ability";
    private const string SourceDetail = "Upgrade";

    public required StateSwitcher groupMachine;
    public required Label currentLevelText;
    public required RecyclingList<AbilityCell> scrollView;
    public required Node LockSkinIcon;
    public required Node NotiSkinIcon;
    public required Node textSkin;
    public required UpgradeSpecialUI popupUpgradeSpecial;
    public required KitButton upgradeBtn;
    public required Label requimentText;
    public required Label curentRequimentText;
    public required KitButton abilityTab;
    public required KitButton skinTab;

    /// <summary>
    /// This class sets it only in OnStart, so it lags behind after a purchase;
    /// DataWrapperInfo.LevelAbility holds the present level.
    /// </summary>
    public int currentLevel;
    public bool hasBigUpgrade;
    public string idBigUpgrade = "";
    public int levelBigUpgrade = 1;

    /// <summary>A level is paid and not yet reached.</summary>
    public bool IsStepPending { get; private set; }

    protected override void OnEnable()
    {
        var skinsOpen = DataWrapperQuest.IsQuestCompleted(UNLOCK_SKIN_QUEST);
        LockSkinIcon.SetActive(!skinsOpen);
        textSkin.SetActive(skinsOpen);
        hasBigUpgrade = false;
        ShowPrice();
        ShowLevel();
        CheckNotiSkin();
        scrollView.Refresh();
        FocusLevel(DataWrapperInfo.LevelAbility);
    }

    protected override void OnStart()
    {
        currentLevel = DataWrapperInfo.LevelAbility;
        PopupManager.Instance.lockCamera = true;
        GenerateCells(Items);
        FocusLevel(currentLevel);
        // Show may have chosen a tab before this runs, and that choice is kept.
        if (groupMachine.CurrentState is null)
            ShowTab(AbilityGroup);
    }

    protected override void OnDisable() => Dequeue();

    public void Show() =>
        Enqueue(() =>
        {
            PopupManager.Instance.lockCamera = true;
            ShowTab(AbilityGroup);
            this.OpenPopup();
        });

    public void GenerateCells(int count)
    {
        scrollView.View.Sensitivity = 6;
        scrollView.Count = count;
    }

    /// <summary>
    /// The list runs from the highest level down, so the index is MaxLevel minus the level: were
    /// MaxLevel 50, level 12 would sit at index 38. While the node is inactive the duration is 0,
    /// so the list jumps instead of gliding.
    /// </summary>
    public void FocusLevel(int level) =>
        scrollView.ScrollTo(ConfigWrapperAbility.MaxLevel - level, Node.IsActive ? FocusSeconds : 0);

    /// <summary>The next level is there to be bought and the tokens do not pay it.</summary>
    public static bool IsShortOfTokens() =>
        ConfigWrapperAbility.GetAbilityByLevel(DataWrapperInfo.LevelAbility + 1) is { requirement: [var price, ..] }
        && DataWrapperInfo.LevelAbility < ConfigWrapperAbility.MaxLevel
        && DataWrapperItem.AbilityResource < price.Count;

    public void OnClickUpgrade()
    {
        var level = DataWrapperInfo.LevelAbility;
        // Only the first requirement is the price. A missing row or an empty requirement list ends
        // the click before anything is charged.
        if (
            IsStepPending
            || ConfigWrapperAbility.GetAbilityByLevel(level + 1) is not { requirement: [var price, ..] } row
        )
            return;
        if (DataWrapperItem.AbilityResource < price.Count)
        {
            NotifyTextController.Existing?.ShowNotify(GameUtils.GetTranslateText("text_description_enough_token"));
            return;
        }

        DataWrapperItem.RemoveItem(
            Constants.ID.PLAYER_ID,
            Constants.ID.ABILITY_RESOURCE,
            price.Count,
            Source,
            SourceDetail
        );
        TopRegionController.Existing?.UpdateAbilityResource(0.5f, 0.25f);
        OnUpgradeDone();
        if (row.isSpecial)
        {
            (hasBigUpgrade, idBigUpgrade) = (true, row.id);
            // The stored level is still the old one here, as RaiseLevel waits for its timer, so
            // the step is looked up for level + 1.
            levelBigUpgrade = ConfigWrapperAbility.GetLevelAbilityByLevel(level + 1);
            ShowPopupUpgradeSpecial(row.id, levelBigUpgrade);
        }
    }

    /// <summary>
    /// Charges nothing itself: the caller must have taken the price already. At the top level it
    /// returns without starting a step.
    /// </summary>
    public void OnUpgradeDone()
    {
        if (DataWrapperInfo.LevelAbility >= ConfigWrapperAbility.MaxLevel)
            return;
        IsStepPending = true;
        FocusLevel(DataWrapperInfo.LevelAbility + 1);
        // The level is paid for, so it comes even if the popup closes meanwhile.
        this.DelayInvoke(RaiseLevel, StepSeconds, delayWhileInactive: true);
    }

    public void ShowPopupUpgradeSpecial(string abilityId, int step) => popupUpgradeSpecial.Show(abilityId, step);

    public void CheckNotiSkin() =>
        NotiSkinIcon.SetActive(DataWrapperSkin.GetAllSkinData().Exists(skin => skin.NotiNewSkin == SkinData.MarkedNew));

    /// <summary>Refreshes the list where it stands.</summary>
    public void DisplayScroll(int level) => scrollView.Refresh();

    /// <summary>Reads a whole number from a field and passes it on, or writes it back into its bounds.</summary>
    public static void TryParseValue(InputField field, int min, int max, Action<int> onValue)
    {
        // Text that is no whole number, empty text included, leaves the field as it is and calls
        // nothing.
        if (!int.TryParse(field.Text, CultureInfo.InvariantCulture, out var value))
            return;
        // With bounds 1 to 10, typing 25 rewrites the field to 10 and onValue is not called from
        // here; typing 7 is passed on.
        if (value < min || value > max)
            field.Text = Math.Clamp(value, min, max).ToString(CultureInfo.InvariantCulture);
        else
            onValue(value);
    }

    public void OnClickSkinBtn()
    {
        if (DataWrapperQuest.IsQuestCompleted(UNLOCK_SKIN_QUEST))
            ShowTab(SkinGroup);
    }

    public void OnClickAbilityBtn() => ShowTab(AbilityGroup);

    public override void OnClickClose()
    {
        // Where no Canvas is found, the null-conditional assignment does nothing.
        Node.FindInChildren<Canvas>()?.OverrideSorting = false;
        upgradeBtn.Node.Find<Canvas>()?.OverrideSorting = false;
        PopupManager.Instance.lockCamera = false;
        PopupManager.Instance.DisappearPopUpFullScreen();
        // The effect is kept for the moment of closing. Emptying the id stops a second close from
        // playing it again, since hasBigUpgrade stays true until the next OnEnable.
        if (hasBigUpgrade && idBigUpgrade.Length > 0)
        {
            PlayerController.Existing?.DisplayFxUpgrade(idBigUpgrade, levelBigUpgrade);
            idBigUpgrade = "";
        }
        this.ClosePopup();
    }

    private void ShowTab(string tab)
    {
        groupMachine.ChangeState(tab);
        abilityTab.Color = tab == AbilityGroup ? Palette.Amber : KitColors.Steel;
        skinTab.Color = tab == SkinGroup ? Palette.Amber : KitColors.Steel;
    }

    private void RaiseLevel()
    {
        // Cleared before the early returns, so no path out of here leaves the upgrade button
        // blocked.
        IsStepPending = false;
        var level = DataWrapperInfo.LevelAbility + 1;
        if (level > ConfigWrapperAbility.MaxLevel)
            return;
        DataWrapperInfo.LevelAbility = level;
        DrelmController.Existing?.CounterLogAbility(level);
        PlayerController.Existing?.UpgradeParam(ConfigWrapperAbility.GetParamNameByLevel(level));
        // The level and the player's parameter are already raised by now, open or closed. Only the
        // drawing is skipped, and OnEnable does that when the popup is shown again.
        if (!Node.IsActive)
            return;
        foreach (var cell in scrollView.Rows)
            cell.OnUpgrade();
        ShowLevel();
        ShowPrice();
    }

    private void ShowLevel() =>
        currentLevelText.Text = $"{GameUtils.GetTranslateText("text_level", "Level")} {DataWrapperInfo.LevelAbility}";

    private void ShowPrice()
    {
        // A missing next row or one without a price counts as the top too. The parent of the price
        // text is then hidden, and the button disabled.
        var next = ConfigWrapperAbility.GetAbilityByLevel(DataWrapperInfo.LevelAbility + 1);
        var atTop =
            DataWrapperInfo.LevelAbility >= ConfigWrapperAbility.MaxLevel || next is not { requirement: [_, ..] };
        requimentText.Node.Parent?.SetActive(!atTop);
        upgradeBtn.Interactable = !atTop;
        if (atTop)
            return;
        // Reached only when the pattern above matched, so next is not null and has a first
        // requirement.
        var price = next!.requirement[0].Count;
        var tokens = DataWrapperItem.AbilityResource;
        curentRequimentText.Text = tokens.ToString(CultureInfo.InvariantCulture);
        // An exact match is enough: 30 tokens for a price of 30 show green, 29 show red, in line
        // with the test in OnClickUpgrade.
        curentRequimentText.Color = tokens < price ? new Color(1, 0, 0) : new Color(0, 1, 0);
        requimentText.Text = $"/{price}";
    }
}
