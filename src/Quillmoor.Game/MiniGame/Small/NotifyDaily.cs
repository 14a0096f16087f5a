namespace Quillmoor.Game.MiniGame;

/// <summary>A reminder once a day.</summary>
public sealed class NotifyDaily
{
    public string title = "";
    public string content = "";
    public float timePushOneDay;
}
