namespace Quillmoor.Game.Framework;

/// <summary>Names a tile layer and the one that stands in for it.</summary>
public sealed class TilemapReplace : Component
{
    public Tilemap? source;
    public Tilemap? target;
}
