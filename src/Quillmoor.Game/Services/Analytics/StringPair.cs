namespace Quillmoor.Game.Services;

/// <summary>A text under an id.</summary>
public sealed class StringPair
{
    public string id = "";
    public string value = "";
}
