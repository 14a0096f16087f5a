namespace Quillmoor.Game.Data;

/// <summary>The player's standing in the current hotel.</summary>
public sealed class DataWrapperInfo
{
    public static int Level => DataWrapperMap.CurrentMap.levelMap;
}
