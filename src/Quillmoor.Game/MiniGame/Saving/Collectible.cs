namespace Quillmoor.Game.MiniGame;

/// <summary>The stock of one booster.</summary>
public sealed class Collectible
{
    public int id;
    public int amount;
}
