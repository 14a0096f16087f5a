namespace Quillmoor.Game.Data;

/// <summary>An item that guests order to their rooms from a hotel level on.</summary>
public sealed class OrderData
{
    public string id = "";
    public int levelUnlock;
}
