namespace Quillmoor.Engine;

/// <summary>
/// One running game. It owns all state that the game reaches through static accessors, so several can run side by side.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly List<Action>[] hooks = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly Dictionary<Type, object> services = [];
    private readonly LocalSlots locals = new();

    public App(AppOptions options)
    {
        Options = options;
        Logged += options.OnLog;
        Random = new Random(options.Seed);
        ScreenSize = new Vector2(options.ScreenWidth, options.ScreenHeight);
        MakeCurrent();
    }

    /// <summary>Raised for every logged line, on the thread that logged it.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Raised after the components have heard of a pause (true) or a resume (false).</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised after the components have heard of the quit.</summary>
    public event Action? Quitting;

    /// <summary>The app that was last created, stepped or made current on this thread.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No App runs on this thread.");

    public AppOptions Options { get; }

    public InputDevice Input { get; } = new();

    /// <summary>The size of the game's portrait area in pixels. The host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; }

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Whether a frame has been drawn, as a window or a screenshot asks: an app that only runs paints nothing.</summary>
    public bool HasDrawn { get; private set; }

    /// <summary>Set by the game to ask its host to close the window.</summary>
    public bool WantsToQuit { get; set; }

    internal FrameClock Clock { get; } = new();

    internal Random Random { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal MainLoop MainLoop { get; } = new();

    /// <summary>The current app's one <typeparamref name="T"/>, made on first use. This stands in for static state.</summary>
    public static T Local<T>()
        where T : class, new() => Current.locals.GetOrCreate<T>();

    public void MakeCurrent() => current = this;

    public T Provide<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T? Find<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>Runs <paramref name="work"/> in every frame from now on.</summary>
    public void On(FramePhase phase, Action work) => hooks[(int)phase].Add(work);

    /// <summary>Runs <paramref name="work"/> on the main loop before the next frame. Safe from any thread.</summary>
    public void Post(Action work) => MainLoop.Post(_ => work(), null);

    /// <summary>Calls into the game from outside a frame, so that its awaits still resume on the main loop.</summary>
    public void Run(Action work)
    {
        using var scope = Enter();
        work();
    }

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        using var scope = Enter();
        Options.Clock.OnFrame(realSeconds);
        Clock.BeginFrame(realSeconds);
        MainLoop.RunPending(Clock.RealNow);
        Local<SceneSet>().Advance();
        Input.BeginFrame();
        Lifecycle.RunStarts();
        RunHooks(FramePhase.Input);

        while (Clock.TryBeginFixedStep())
        {
            Lifecycle.Run(Callback.FixedUpdate);
            RunHooks(FramePhase.Physics);
            Routines.Resume(ResumePoint.FixedStep);
        }

        RunHooks(FramePhase.Interpolation);
        Lifecycle.Run(Callback.Update);
        Routines.Resume(ResumePoint.Frame);
        RunHooks(FramePhase.Tweens);
        RunHooks(FramePhase.Animation);
        Lifecycle.Run(Callback.LateUpdate);
        RunHooks(FramePhase.Cameras);
        RunHooks(FramePhase.Layout);
        Routines.Resume(ResumePoint.EndOfFrame);
        RunHooks(FramePhase.EndOfFrame);
        Lifecycle.DestroyDoomed();
    }

    /// <summary>Fills <paramref name="list"/> with what the last frame shows, back to front.</summary>
    public void Draw(DrawList list)
    {
        using var scope = Enter();
        HasDrawn = true;
        Local<Stage>().Draw(list);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Ends the run as closing the window does: a pause, then the quit.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        Pause();
        using var scope = Enter();
        HasQuit = true;
        foreach (var component in PauseListeners())
            component.Invoke(Callback.Quit);
        Log.Guard(Local<WebCalls>().Close);
        Log.Guard(Quitting);
    }

    /// <summary>Frees what the app holds. Without a <see cref="Quit"/> before it, this is a killed process.</summary>
    public void Dispose()
    {
        MakeCurrent();
        foreach (var owned in locals.All.Concat(services.Values).OfType<IDisposable>().Distinct().ToList())
            owned.Dispose();
        current = null;
    }

    public void WriteLog(LogEntry entry) => Logged?.Invoke(entry);

    private void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        using var scope = Enter();
        IsPaused = paused;
        foreach (var component in PauseListeners())
            component.Invoke(paused ? Callback.Pause : Callback.Resume);
        Log.Guard(() => PauseChanged?.Invoke(paused));
    }

    private static List<Component> PauseListeners() =>
        [.. SceneTree.FindAll<Component>().OrderBy(component => component.PauseRank)];

    private void RunHooks(FramePhase phase)
    {
        var list = hooks[(int)phase];
        for (var i = 0; i < list.Count; i++)
            Log.Guard(list[i]);
    }

    private MainLoop.Scope Enter()
    {
        MakeCurrent();
        return MainLoop.Install();
    }
}
