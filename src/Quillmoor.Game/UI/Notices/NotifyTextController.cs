namespace Quillmoor.Game.UI;

/// <summary>One short line that rises over the game and fades.</summary>
public sealed class NotifyTextController : SingleInstance<NotifyTextController>
{
    public const string AppearState = "NotifyAppear";

    public required Animator animator;
    public required Label contentText;

    public void ShowNotify(string contentNoti)
    {
        animator.Enabled = true;
        contentText.Text = contentNoti;
        animator.Restart(AppearState);
    }

    public void OnShowNotifyDone() => animator.Enabled = false;
}
