namespace Quillmoor.Game.Data;

/// <summary>A table that the whole game reaches through static lookups.</summary>
public abstract class SingletonConfigWrapper<T> : BaseConfigWrapper
    where T : SingletonConfigWrapper<T>, new()
{
    /// <summary>The running game's table; an empty one until the real one has been initialised.</summary>
    public static T Instance => App.Local<Slot>().Table;

    public override void Initialize() => App.Local<Slot>().Table = (T)this;

    private sealed class Slot
    {
        public T Table = new();
    }
}
