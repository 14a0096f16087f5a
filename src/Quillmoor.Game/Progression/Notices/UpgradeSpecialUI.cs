/*
 * Show turns the node on, plays the entrance and fills picture and texts from the ability's id and
 * level; OnClickClose plays the exit and hides the node afterwards.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The notice of a special level of the ability track: its picture, its title and what it does.</summary>
public sealed class UpgradeSpecialUI : Component
{
    public const string AppearState = "PopupUpgradeSpecialAppear";

    private const float CloseSeconds = 0.333f;

    public required Image iconImage;
    public required Label titleUpgrade;
    public required Label descriptionUpgrade;
    public required Animator animator;

    public void Show(string upgradeId, int level)
    {
        Node.SetActive(true);
        animator.Play(AppearState);
        iconImage.Sprite = AbilityIcons.Of(upgradeId, iconImage.Node.Width);
        // Both keys are built from the arguments: id "a" at level 2 reads text_title_a_2 and
        // text_description_a_2.
        titleUpgrade.Text = GameUtils.GetTranslateText($"text_title_{upgradeId}_{level}");
        descriptionUpgrade.Text = GameUtils.GetTranslateText($"text_description_{upgradeId}_{level}");
        Layout.Flush();
    }

    public void OnClickClose()
    {
        animator.Play(KitMotion.Disappear);
        // The node stays on for this long so that the exit can be seen; hiding it at once would
        // cut the animation.
        this.DelayInvoke(() => Node.SetActive(false), CloseSeconds);
    }
}
