namespace Quillmoor.Game.Data;

/// <summary>One list of amounts inside a list of such lists.</summary>
public sealed class ListCountObject
{
    public List<CountObject> data = [];
}
