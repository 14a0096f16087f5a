namespace Quillmoor.Game.Framework;

/// <summary>The ways of opening and closing that all popups share.</summary>
public static class PopupExtension
{
    public const float UsualSeconds = 0.33f;

    /// <summary>
    /// Plays "Disappear" on the popup's animator, lets the next queued popup come, and hides the popup after real
    /// <paramref name="seconds"/>, unless it has been made to appear again by then. A hidden popup only leaves the queue.
    /// </summary>
    public static void ClosePopup(this Component popup, Action? onHidden = null, float seconds = UsualSeconds)
    {
        var animator = popup.Node.Get<Animator>();
        PopupManager.Existing?.RemovePopupToQueue(popup.Node);
        if (!popup.Node.IsActive)
        {
            popup.Node.SetActive(false);
            return;
        }

        animator.Play(KitMotion.Disappear);
        popup.DelayInvoke(Hide, seconds, followTimeScale: false);

        void Hide()
        {
            if (animator.State == KitMotion.Disappear)
                popup.Node.SetActive(false);
            onHidden?.Invoke();
        }
    }

    /// <summary>Whether a popup is up and not on its way out.</summary>
    public static bool IsShown(this Node popup) =>
        popup.IsActive && popup.Find<Animator>()?.State != KitMotion.Disappear;

    /// <summary>Shows a popup in front of the others, also one that is still on its way out, as a new showing.</summary>
    public static void OpenPopup(this Node popup)
    {
        popup.Find<IPopup>()?.Claim.Reset();
        popup.MoveToFront();
        popup.SetActive(true);
        popup.Find<Animator>()?.Play(KitMotion.Appear);
    }

    public static void OpenPopup(this Component popup) => popup.Node.OpenPopup();
}
