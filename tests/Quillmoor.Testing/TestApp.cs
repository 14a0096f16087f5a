namespace Quillmoor.Testing;

/// <summary>
/// An app without a window, on a folder and a clock of its own. A logged error fails the test, unless the test takes it
/// with <see cref="ExpectError"/>.
/// </summary>
public class TestApp : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly TempFolder folder = new();
    private readonly Func<AppOptions, App> create;
    private readonly List<LogEntry> log = [];
    private readonly List<LogEntry> errors = [];

    /// <param name="seed">The seed of the app's random source.</param>
    /// <param name="create">Makes the app at each launch; by default a bare one.</param>
    public TestApp(int seed = 1, Func<AppOptions, App>? create = null)
    {
        this.create = create ?? (options => new App(options));
        Options = new AppOptions
        {
            DataFolder = folder.Path,
            Seed = seed,
            Clock = Clock,
        };
        App = Launch();
    }

    public App App { get; private set; }

    public AppOptions Options { get; }

    public SimulatedClock Clock { get; } = new();

    public string Folder => folder.Path;

    /// <summary>An active node to build under.</summary>
    public Node Root => SceneTree.Home.Root;

    public IReadOnlyList<LogEntry> Log => log;

    /// <summary>The logged errors that the test has not expected.</summary>
    public IReadOnlyList<LogEntry> ErrorLog => errors;

    protected virtual bool FailsOnErrors => true;

    /// <summary>Puts a component on a new active node, so that it wakes.</summary>
    public T Spawn<T>(T component, Vector2 position = default)
        where T : Component
    {
        App.Run(() => Root.AddChild(typeof(T).Name, position).Add(component));
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.Step(FrameSeconds);
            AfterFrame();
        }
    }

    /// <summary>Steps through this many real seconds.</summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    public void WaitUntil(
        Func<bool> condition,
        double maxSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        App.MakeCurrent();
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > maxSeconds)
                throw new TimeoutException($"Still waiting after {maxSeconds} s for: {what}\n{DescribeErrors()}");
            Step();
        }
    }

    public void Press(Vector2 screenPoint)
    {
        App.Input.MovePointer(screenPoint);
        App.Input.SetPointerDown(true);
        Step();
    }

    public void Release()
    {
        App.Input.SetPointerDown(false);
        Step();
    }

    public void Click(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    /// <summary>Closes the app, or with <paramref name="kill"/> drops it unwarned, and launches it again on the same folder.</summary>
    public void Restart(bool kill = false, Action? whileClosed = null)
    {
        if (!kill)
            App.Quit();
        App.Dispose();
        whileClosed?.Invoke();
        App = Launch();
    }

    /// <summary>Takes the logged errors that contain <paramref name="text"/>, and fails if there are none.</summary>
    /// <returns>How many there were.</returns>
    public int ExpectError(string text)
    {
        var count = errors.RemoveAll(entry => entry.ToString().Contains(text));
        return count > 0
            ? count
            : throw new InvalidOperationException($"No error with '{text}' was logged.\n{DescribeErrors()}");
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
        folder.Dispose();
        if (FailsOnErrors && errors.Count > 0)
            throw new InvalidOperationException($"{errors.Count} errors were logged:\n{DescribeErrors()}");
    }

    protected virtual void AfterFrame() { }

    private App Launch() => create(Options with { OnLog = Record });

    private void Record(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
            if (entry.Level == LogLevel.Error)
                errors.Add(entry);
        }
    }

    private string DescribeErrors() => string.Join('\n', errors.Select(entry => entry.ToString()).Distinct().Take(3));
}
