namespace Quillmoor.Engine;

/// <summary>A component of which the game has one at a time. It registers itself just before it wakes, ahead of its users.</summary>
public abstract class SingleInstance<T> : Component
    where T : SingleInstance<T>
{
    /// <summary>The wake order of single instances. One that others of them use goes lower.</summary>
    protected const int SingleInstanceWakeOrder = -100;

    /// <summary>The registered instance, for callers that cannot work without it.</summary>
    public static T Instance => Existing ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The registered instance, or null while none has woken or the last one is gone.</summary>
    public static T? Existing => App.Local<Registration>().Instance.OrNull();

    /// <summary>Keeps the node across scene loads; a later copy is then destroyed in place of taking over.</summary>
    public bool KeepAlive { get; init; }

    protected override int WakeOrder => SingleInstanceWakeOrder;

    private protected sealed override bool BeforeWake()
    {
        if (KeepAlive && Existing is not null)
        {
            Node.DestroyNow();
            return false;
        }

        App.Local<Registration>().Instance = (T)this;
        if (KeepAlive)
            SceneTree.Keep(Node);
        return true;
    }

    // A registration that outlived its instance would keep the instance's whole scene in memory until another woke.
    private protected sealed override void AfterDeath()
    {
        var registration = App.Local<Registration>();
        if (registration.Instance == this)
            registration.Instance = null;
    }

    private sealed class Registration
    {
        public T? Instance { get; set; }
    }
}
