using System.Globalization;

namespace Quillmoor.Game.Progression;

/// <summary>One level of the ability track: what it raises, by how much, and whether it is reached.</summary>
public sealed class AbilityCell : Component
{
    public const string UpgradeState = "UpgradeAbility";
    public const string IdleState = "Idle";

    public required Label levelText;
    public required Label levelParam;
    public required Label valueText;
    public required Label lableText;
    public required Image iconAbility;
    public required Image[] tierGrounds;
    public required UiNode mark;
    public required Node whiteBound;
    public required Animator animator;
    public required Node nomalGroup;
    public required Node specialGroup;
    public required Node body;
    public required Node level0;
    public required Node upgrade_ability;
    public required Node upgrade_ability_special;

    /// <summary>The word before a plain step's bare number, so that it reads as the special one's level tag does.</summary>
    public Label? stepWord;

    public AbilityConfig? config;
    public int realLevel;

    /// <summary>The line's full height, for a reached level.</summary>
    public float markHeight;

    /// <summary>Fills the row with the item of the list at this index, which counts down from the top level.</summary>
    public void UpdateContent(int index)
    {
        realLevel = ConfigWrapperAbility.MaxLevel - index;
        config = ConfigWrapperAbility.GetAbilityByLevel(realLevel);
        Display();
    }

    public void Display()
    {
        upgrade_ability.SetActive(false);
        upgrade_ability_special.SetActive(false);
        level0.SetActive(false);
        animator.Play(IdleState);

        var ladder = DataWrapperInfo.LevelAbility;
        if (config is null || string.IsNullOrEmpty(config.id))
        {
            mark.Height = markHeight;
            level0.SetActive(true);
            (nomalGroup.ActiveSelf, specialGroup.ActiveSelf, body.ActiveSelf) = (false, false, false);
            whiteBound.SetActive(false);
            return;
        }

        mark.Height = ladder >= realLevel ? markHeight : 0;
        whiteBound.SetActive(realLevel == ladder);
        body.SetActive(true);
        nomalGroup.SetActive(!config.isSpecial);
        specialGroup.SetActive(config.isSpecial);
        WriteTexts();
        iconAbility.Sprite = AbilityIcons.Of(config.id, iconAbility.Node.Width);
        var step = ConfigWrapperAbility.GetLevelAbilityByLevel(realLevel);
        foreach (var (index, ground) in tierGrounds.Index())
            ground.Node.SetActive(config.isSpecial && index == Math.Min(step, tierGrounds.Length) - 1);
    }

    /// <summary>After a paid level: the new one flashes, the others show themselves again.</summary>
    public void OnUpgrade()
    {
        if (realLevel != DataWrapperInfo.LevelAbility)
        {
            Display();
            return;
        }
        Display();
        whiteBound.SetActive(true);
        (config is { isSpecial: true } ? upgrade_ability_special : upgrade_ability).SetActive(true);
        animator.Play(UpgradeState);
    }

    public void OnAnimationDone() => animator.Play(IdleState);

    private void WriteTexts()
    {
        if (config is null)
            return;
        var step = ConfigWrapperAbility.GetLevelAbilityByLevel(realLevel);
        levelText.Text = $"{GameUtils.GetTranslateText("text_level", "Level")} {realLevel}";
        levelParam.Text = config.isSpecial ? GameUtils.LevelTag(step) : step.ToString(CultureInfo.InvariantCulture);
        if (stepWord is not null)
        {
            stepWord.Node.SetActive(!config.isSpecial);
            stepWord.Text = GameUtils.LevelTag(0).Replace("0", "", StringComparison.Ordinal).Trim();
        }
        lableText.Text = GameUtils.GetTranslateText(
            $"text_lable_ability_{config.id}",
            ConfigWrapperAbility.GetAbilityNameByLevel(realLevel)
        );
        var unit = GameUtils.GetTranslateText($"text{config.id}_unit", "");
        valueText.Text = $"{config.value} {(unit == $"text{config.id}_unit" ? "" : unit)}".Trim();
    }
}
