namespace Quillmoor.Game.Data;

/// <summary>One list of ids inside a list of such lists.</summary>
public sealed class ListString
{
    public List<string> data = [];
}
