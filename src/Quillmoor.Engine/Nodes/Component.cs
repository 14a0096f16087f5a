using System.Runtime.CompilerServices;

namespace Quillmoor.Engine;

/// <summary>
/// One behaviour of a <see cref="Engine.Node"/>. It wakes once, when its node first becomes active, is then enabled, and
/// starts before its first update. An error in a callback is logged and the frame goes on.
/// </summary>
public abstract partial class Component : IDestroyable
{
    internal SlotArray UpdateSlots;

    private Node? node;
    private bool isWaking;
    private bool isDying;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");
        internal set => node = value;
    }

    /// <summary>The component's own switch. Turning it off stops its updates, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node is not null && HasWoken)
                Sync();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool HasWoken { get; private set; }

    public bool HasStarted { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Routines run only while this has the value that it had at their start.</summary>
    internal int RoutineEpoch { get; private set; }

    internal int WakeRank => WakeOrder;

    internal int PauseRank => PauseOrder;

    /// <summary>Among components that become active together, lower values wake first; ties go by the tree.</summary>
    protected virtual int WakeOrder => 0;

    /// <summary>Lower values hear of a pause, a resume and the quit first.</summary>
    protected virtual int PauseOrder => 0;

    /// <summary>Runs the routine up to its first wait. On an inactive node nothing runs, and it is done at once.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes this component alone at the end of the frame.</summary>
    public void Destroy() =>
        App.Current.Lifecycle.AtEndOfFrame(() =>
        {
            Retire();
            Die();
            Node.Forget(this);
        });

    public override string ToString() => $"{GetType().Name} of {node?.Path}";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only if the component has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or restored (false). A pause also precedes every quit.</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Lets the engine's own base classes act before a subclass wakes. False cancels the waking.</summary>
    private protected virtual bool BeforeWake() => true;

    /// <summary>Lets the engine's own base classes follow enabling without relying on a subclass's base call.</summary>
    private protected virtual void OnLiveChanged(bool isLive) { }

    /// <summary>Lets the engine's own base classes let go of a component once it is gone.</summary>
    private protected virtual void AfterDeath() { }

    /// <summary>Makes the callbacks catch up with the node's state. Callbacks may change that state again.</summary>
    internal void Sync()
    {
        if (isWaking)
            return;

        if (!HasWoken && !isDying && Node.IsActive)
        {
            if (!BeforeWake())
                return;
            HasWoken = isWaking = true;
            Invoke(Callback.Wake);
            isWaking = false;
        }

        var isLive = HasWoken && !isDying && Enabled && Node.IsActive;
        if (isLive == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = isLive;
        if (isLive)
            App.Current.Lifecycle.Join(this);
        else
            App.Current.Lifecycle.Leave(this);
        OnLiveChanged(isLive);
        Invoke(isLive ? Callback.Enable : Callback.Disable);
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;
        HasStarted = true;
        Invoke(Callback.Start);
    }

    internal void Retire()
    {
        isDying = true;
        Sync();
    }

    internal void Die()
    {
        if (IsGone)
            return;
        if (HasWoken)
            Invoke(Callback.Destroy);
        IsGone = true;
        StopAllRoutines();
        AfterDeath();
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.FixedUpdate:
                    OnFixedUpdate();
                    break;
                case Callback.Update:
                    OnUpdate();
                    break;
                case Callback.LateUpdate:
                    OnLateUpdate();
                    break;
                case Callback.Wake:
                    OnWake();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    OnStart();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
                case Callback.Pause or Callback.Resume:
                    OnAppPause(callback == Callback.Pause);
                    break;
                case Callback.Quit:
                    OnAppQuit();
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    [InlineArray(Lifecycle.UpdateKinds)]
    internal struct SlotArray
    {
        private int first;
    }
}
