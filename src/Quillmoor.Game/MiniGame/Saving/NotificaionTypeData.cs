namespace Quillmoor.Game.MiniGame;

/// <summary>Whether one red dot has been seen.</summary>
public sealed class NotificaionTypeData
{
    public int id;
    public bool value;
}
