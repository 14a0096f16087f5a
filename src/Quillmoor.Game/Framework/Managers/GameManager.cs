namespace Quillmoor.Game.Framework;

/// <summary>A service that lives outside every scene for the whole run.</summary>
public abstract class GameManager
{
    /// <summary>Called exactly once, by the <see cref="ManagerContainer"/>.</summary>
    public abstract void Initialize();

    /// <summary>The type under which the manager is registered.</summary>
    public Type GetManagerType() => GetType();
}
