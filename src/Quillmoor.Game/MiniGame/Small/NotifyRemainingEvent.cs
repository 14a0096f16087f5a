namespace Quillmoor.Game.MiniGame;

/// <summary>A reminder a while before an event ends.</summary>
public sealed class NotifyRemainingEvent
{
    public string title = "";
    public string content = "";
    public float timeRemainingEvent;
}
