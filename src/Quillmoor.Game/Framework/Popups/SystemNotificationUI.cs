namespace Quillmoor.Game.Framework;

/// <summary>The scene's message box: one text, to be confirmed or just closed.</summary>
public sealed class SystemNotificationUI : SingleInstance<SystemNotificationUI>
{
    private const float CloseSeconds = 0.25f;

    public required Animator panel;

    /// <summary>Has one state per <see cref="NotificationType"/>.</summary>
    public required StateSwitcher buttonGroup;
    public required Label messageTxt;

    private Action? callback;
    private Routine? hiding;

    /// <summary>The box keeps its own title; <paramref name="title"/> is not shown.</summary>
    public void ShowNotification(NotificationType type, string message, string title, Action? onConfirm = null)
    {
        hiding?.Stop();
        panel.Node.SetActive(true);
        buttonGroup.ChangeState(type.ToString());
        messageTxt.Text = message;
        callback = onConfirm;
        panel.Play(KitMotion.Appear);
    }

    public void OnClickClose()
    {
        panel.Play(KitMotion.Disappear);
        hiding?.Stop();
        hiding = this.DelayInvoke(() => panel.Node.SetActive(false), CloseSeconds, followTimeScale: false);
    }

    public void OnClickConfirm()
    {
        OnClickClose();
        (var confirmed, callback) = (callback, null);
        confirmed?.Invoke();
    }
}
