namespace Quillmoor.Game.Data;

/// <summary>The saved state of one hotel.</summary>
public sealed class MapState(string id, int level, bool isUnlock)
{
    public int levelMap = level;
    public bool isUnlock = isUnlock;
    public string id = id;
}
