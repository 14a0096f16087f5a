namespace Quillmoor.Game.Data;

/// <summary>An array of amounts as a record of its own.</summary>
public sealed class CountArray
{
    public CountObject[] array = [];
}
