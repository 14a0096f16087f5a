namespace Quillmoor.Game.Framework;

/// <summary>A game-wide service that the manager container registers and starts.</summary>
public abstract class GameManager
{
    public abstract void Initialize();

    public abstract Type GetManagerType();
}
