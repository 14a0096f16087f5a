namespace Quillmoor.Game.MiniGame;

/// <summary>The booster stocks of the puzzle's save.</summary>
public sealed class Collectibles
{
    /// <summary>What every reader takes a booster to be that the save does not list.</summary>
    public const int Missing = -1;

    public List<Collectible> collectibles = [];

    /// <summary>The entry with an id, which is added with <paramref name="baseValue"/> if there is none.</summary>
    public Collectible GetCollectibleById(int id, int baseValue)
    {
        if (collectibles.Find(entry => entry.id == id) is { } found)
            return found;
        collectibles.Add(new Collectible { id = id, amount = baseValue });
        return collectibles[^1];
    }
}
