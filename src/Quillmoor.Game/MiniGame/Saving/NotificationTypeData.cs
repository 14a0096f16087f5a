namespace Quillmoor.Game.MiniGame;

/// <summary>Whether one red dot has been seen.</summary>
public sealed class NotificationTypeData
{
    public int id;
    public bool value;
}
