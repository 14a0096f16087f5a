namespace Quillmoor.Game.MiniGame;

/// <summary>A tile of the engine's tile maps that carries one number, for trying a tile map out.</summary>
public sealed class TestTaskRun(string name) : Tile(name)
{
    public int x;
}
