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

    public const float ShowSeconds = 1.5f;

    /// <summary>Switched on for each message; the popup's own node stays on, so that its delays run.</summary>
    public required Node window;
    public required Node praise;
    public required Node warning;

    /// <summary>Drawn behind the praise only.</summary>
    public Node? background;

    public MessageType type;

    /// <summary>After <paramref name="delay"/> real seconds it shows for <see cref="ShowSeconds"/>, then calls back.</summary>
    public void Show(MessageType messageType, Action? onClose, float delay)
    {
        type = messageType;
        this.DelayInvoke(Open, delay, followTimeScale: false);

        void Open()
        {
            background?.SetActive(type == MessageType.Fantastic);
            praise.SetActive(type == MessageType.Fantastic);
            warning.SetActive(type == MessageType.HardLevel);
            window.SetActive(true);
            Time.Scale = 0;
            this.DelayInvoke(Close, ShowSeconds, followTimeScale: false);
        }

        void Close()
        {
            window.SetActive(false);
            Time.Scale = IsGameHeld ? 0 : 1;
            onClose?.Invoke();
        }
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
