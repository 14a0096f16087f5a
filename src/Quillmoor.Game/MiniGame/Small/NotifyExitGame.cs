namespace Quillmoor.Game.MiniGame;

/// <summary>A reminder a while after leaving.</summary>
public sealed class NotifyExitGame
{
    public string title = "";
    public string content = "";
    public float timeExitGame;
}
