namespace Quillmoor.Game.MiniGame;

/// <summary>A word across the board between waves: praise for a cleared wave, or the warning that the last one comes.</summary>
public sealed class MessagePopup : Component
{
    public enum MessageType
    {
        Fantastic = 0,
        HardLevel = 1,
    }

    public const float ShowSeconds = 1.5f;

    /// <summary>Switched on for each message; the popup's own node stays on, so that its delays run.</summary>
    public required Node window;
    public required Node praise;
    public required Node warning;

    public MessageType type;

    /// <summary>After <paramref name="delay"/> real seconds it shows for <see cref="ShowSeconds"/>, then calls back.</summary>
    public void Show(MessageType messageType, Action? onClose, float delay)
    {
        type = messageType;
        this.DelayInvoke(Open, delay, followTimeScale: false);

        void Open()
        {
            praise.SetActive(type == MessageType.Fantastic);
            warning.SetActive(type == MessageType.HardLevel);
            window.SetActive(true);
            this.DelayInvoke(Close, ShowSeconds, followTimeScale: false);
        }

        void Close()
        {
            window.SetActive(false);
            onClose?.Invoke();
        }
    }
}
