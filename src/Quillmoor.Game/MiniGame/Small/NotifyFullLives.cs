namespace Quillmoor.Game.MiniGame;

/// <summary>The reminder that all lives are back.</summary>
public sealed class NotifyFullLives
{
    public string title = "";
    public string content = "";
}
