namespace Quillmoor.Game.Framework;

/// <summary>The root of the running game: it owns and starts the managers, and hosts routines that outlive scenes.</summary>
public sealed class ManagerContainer : SingleInstance<ManagerContainer>
{
    /// <summary>Initialised one group a frame, once all are registered.</summary>
    public IReadOnlyList<ManagerGroup> managerGroups = [];

    /// <summary>Initialised as the container wakes, each before the next is registered.</summary>
    public IReadOnlyList<GameManager> preloadManagers = [];

    private readonly Dictionary<Type, GameManager> managerDictionary = [];

    public ManagerContainer() => KeepAlive = true;

    /// <summary>Its routines stop whenever any scene is unloaded.</summary>
    public EmptyBehaviour RoutineHolder { get; } = new();

    /// <summary>Nothing stops its routines.</summary>
    public EmptyBehaviour RoutineHolderCrossScene { get; } = new();

    /// <summary>True after the preloads, false while the groups start, then true for good.</summary>
    public bool HasInit { get; private set; }

    public bool IsValid => HasInit;

    protected override int WakeOrder => int.MinValue;

    protected override void OnWake()
    {
        SceneTree.SceneUnloaded.Add(OnCloseScene);
        HostDevice.Display.KeepsScreenOn = true;
        Node.AddChild(nameof(RoutineHolder)).Add(RoutineHolder);
        Node.AddChild(nameof(RoutineHolderCrossScene)).Add(RoutineHolderCrossScene);
        foreach (var manager in preloadManagers)
        {
            Register(manager);
            manager.Initialize();
        }
        HasInit = true;
    }

    protected override void OnStart() => StartRoutine(StartGroups());

    /// <summary>The registered manager of that type, or null.</summary>
    public static T? GetManager<T>()
        where T : GameManager => (T?)Existing?.managerDictionary.GetValueOrDefault(typeof(T));

    /// <summary>The registered manager of that type, for callers that cannot work without it.</summary>
    public static T Require<T>()
        where T : GameManager =>
        GetManager<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered.");

    /// <summary>Mind the flag: true picks the holder that every scene unload stops.</summary>
    public Routine? StartRoutine(IEnumerator<Wait>? routine, bool isCrossScene) =>
        routine is null ? null : Holder(isCrossScene).StartRoutine(routine);

    public Routine DelayInvoke(Action action, float delay, bool followTimeScale, bool isCrossScene) =>
        Holder(isCrossScene).StartRoutine(BehaviourExtension.CallAfter(delay, followTimeScale, action));

    private EmptyBehaviour Holder(bool isCrossScene) => isCrossScene ? RoutineHolder : RoutineHolderCrossScene;

    private void Register(GameManager manager) => managerDictionary.Add(manager.GetManagerType(), manager);

    private IEnumerator<Wait> StartGroups()
    {
        HasInit = false;
        foreach (var manager in managerGroups.SelectMany(group => group.managers))
            Register(manager);

        foreach (var group in managerGroups)
        {
            foreach (var manager in group.managers)
                manager.Initialize();
            yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;
        HasInit = true;
    }

    private void OnCloseScene(Scene _) => RoutineHolder.StopAllRoutines();
}
