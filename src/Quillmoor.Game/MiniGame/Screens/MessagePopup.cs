namespace Quillmoor.Game.MiniGame;

/// <summary>
/// A word across the board between waves: praise for a cleared wave, or the warning that the last one comes. The game
/// stands still while it shows.
/// </summary>
public sealed class MessagePopup : Component
{
    public enum MessageType
    {
        Fantastic = 0,
        HardLevel = 1,
    }

    /// <summary>Seconds that a message shows.</summary>
    public const float showTime = 1.5f;

    /// <summary>Switched on for each message; the popup's own node stays on, so that its delays run.</summary>
    public required Node window;

    /// <summary>One per message type, in the order of the types.</summary>
    public required Node[] messageObjects;

    /// <summary>Drawn behind the praise only.</summary>
    public Node? background;

    public MessageType messageType;

    /// <summary>After <paramref name="delay"/> real seconds it shows for <see cref="showTime"/>, then calls back.</summary>
    public void Show(MessageType type, Action? onClose, float delay)
    {
        messageType = type;
        this.DelayInvoke(Open, delay, followTimeScale: false);

        void Open()
        {
            Init();
            window.SetActive(true);
            Time.Scale = 0;
            this.DelayInvoke(Close, showTime, followTimeScale: false);
        }

        void Close()
        {
            window.SetActive(false);
            Time.Scale = IsGameHeld ? 0 : 1;
            onClose?.Invoke();
        }
    }

    /// <summary>Shows the message of <see cref="messageType"/>, with the background behind the praise.</summary>
    public void Init()
    {
        background?.SetActive(messageType == MessageType.Fantastic);
        foreach (var (i, message) in messageObjects.Index())
            message.SetActive(i == (int)messageType);
    }

    /// <summary>
    /// Whether something else holds the game as the message goes: a popup, or a step of the first lesson. The clock's
    /// lesson is not among them, so time runs on under it and it ends by itself.
    /// </summary>
    private static bool IsGameHeld =>
        UIController.Existing is { popupsOnOpen.Count: > 0 }
        || SceneTree.Find<TaskL1S1T1>() is not null
        || SceneTree.Find<TaskL1S1T2>() is not null;
}
