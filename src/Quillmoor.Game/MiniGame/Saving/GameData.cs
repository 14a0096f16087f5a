namespace Quillmoor.Game.MiniGame;

/// <summary>The puzzle's save.</summary>
public sealed class GameData
{
    public Collectibles Collectibles { get; } = new();
    public CurrentLevel CurrentLevelPlay { get; } = new();
}
