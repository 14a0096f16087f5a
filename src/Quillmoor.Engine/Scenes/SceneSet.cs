/*
 * Builds, wakes and destroys scenes, at once or through operations that Advance carries on. An
 * operation needs at least two calls of Advance: the first brings it to ready, a later one runs
 * its finish. While a scene is built and woken it stands in Waking.
 */
namespace Quillmoor.Engine;

/// <summary>One app's scenes: those it can load, those it has loaded, and the operations between.</summary>
internal sealed class SceneSet
{
    private readonly List<SceneOperation> operations = [];

    public SceneSet() => Kept.Root.SetActive(true);

    public Dictionary<string, (Action<Node> Build, bool IsCover)> Recipes { get; } = [];

    public List<Scene> Loaded { get; } = [];

    public Scene Kept { get; } = new("Kept");

    public Scene? Active { get; set; }

    public Scene? Waking { get; private set; }

    public Signal<Scene> SceneLoaded { get; } = new();

    public Signal<Scene> SceneUnloaded { get; } = new();

    public SceneOperation Begin(Func<Scene?> finish)
    {
        var operation = new SceneOperation(finish);
        operations.Add(operation);
        return operation;
    }

    public void Advance()
    {
        // The count is taken once, so an operation begun by another's finish waits for the next
        // call.
        for (int i = 0, count = operations.Count; i < count; i++)
            operations[i].Advance();
        operations.RemoveAll(static operation => operation.IsDone);
    }

    public Scene Load(string name, bool replaceOthers)
    {
        if (!Recipes.TryGetValue(name, out var recipe))
            throw new InvalidOperationException($"No scene is named '{name}'.");

        // Runs after the name check, so an unknown name unloads nothing. The copy is needed
        // because Unload shortens Loaded.
        if (replaceOthers)
            Loaded.ToList().ForEach(Unload);
        return Create(name, recipe.Build, recipe.IsCover);
    }

    public Scene Create(string name, Action<Node> build, bool isCover)
    {
        var scene = new Scene(name, isCover);
        // Creating a scene inside another's build nests; the finally block puts the outer one
        // back, even if the build throws.
        var outer = Waking;
        Waking = scene;
        try
        {
            build(scene.Root);
            Loaded.Add(scene);
            Active ??= scene;
            scene.Root.SetActive(true);
        }
        finally
        {
            Waking = outer;
        }

        Log.Guard(() => SceneLoaded.Invoke(scene));
        return scene;
    }

    public void Unload(Scene scene)
    {
        if (!Loaded.Remove(scene))
            return;

        // The most recently loaded of the remaining scenes takes over, or null if none is left.
        if (Active == scene)
            Active = Loaded.LastOrDefault();
        scene.Root.DestroyNow();
        Log.Guard(() => SceneUnloaded.Invoke(scene));
    }
}
