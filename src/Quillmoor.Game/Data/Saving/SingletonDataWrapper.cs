namespace Quillmoor.Game.Data;

/// <summary>An accessor that the whole game reaches through static operations.</summary>
public abstract class SingletonDataWrapper<T> : BaseDataWrapper
    where T : SingletonDataWrapper<T>, new()
{
    /// <summary>The running game's accessor; one without a record until the real one has been initialised.</summary>
    public static T Instance => App.Local<Slot>().Accessor;

    protected static GameData Saved => Instance.gameData;

    public override void Initialize(GameData gameData)
    {
        base.Initialize(gameData);
        App.Local<Slot>().Accessor = (T)this;
    }

    private sealed class Slot
    {
        public T Accessor = new();
    }
}
