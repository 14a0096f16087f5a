namespace Quillmoor.Game.Data;

/// <summary>An accessor to one part of the saved game.</summary>
public abstract class BaseDataWrapper
{
    private GameData? record;

    public GameData gameData =>
        record ?? throw new InvalidOperationException($"{GetType().Name} has not been initialised.");

    /// <summary>Builds the lookups over a record. It runs again for a new game and for a replaced one.</summary>
    public virtual void Initialize(GameData gameData) => record = gameData;
}
