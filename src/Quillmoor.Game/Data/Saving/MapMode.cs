namespace Quillmoor.Game.Data;

/// <summary>The kind of scene that is being played. The numbers are stored.</summary>
public enum MapMode
{
    Surface = 0,
    Dungeon = 1,
}
