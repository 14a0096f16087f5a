namespace Quillmoor.Game.Framework;

/// <summary>A note for whoever reads the scene. It does nothing.</summary>
public sealed class Note : Component
{
    public string note = "";
}
