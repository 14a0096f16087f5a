namespace Quillmoor.Game.Data;

/// <summary>The price and the cool-down of one kind of animal.</summary>
public sealed class AnimalData
{
    public string id = "";
    public CountObject cost = CountObject.Zero;
    public int coolDown;
}
