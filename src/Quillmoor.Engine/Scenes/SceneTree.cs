namespace Quillmoor.Engine;

/// <summary>Loads and unloads the current app's scenes. In a loaded scene all wakes precede all starts.</summary>
public static class SceneTree
{
    public static IReadOnlyList<Scene> Loaded => Set.Loaded;

    /// <summary>Holds the nodes that outlive every scene.</summary>
    public static Scene Kept => Set.Kept;

    public static Scene? Active
    {
        get => Set.Active;
        set => Set.Active = value;
    }

    /// <summary>Where a node without a parent goes: the waking scene, else the active one, but never a cover.</summary>
    public static Scene Home =>
        Set.Waking
        ?? (Active is { IsCover: false } active ? active : Set.Loaded.FindLast(static scene => !scene.IsCover))
        ?? Active
        ?? Kept;

    public static Signal<Scene> SceneLoaded => Set.SceneLoaded;

    public static Signal<Scene> SceneUnloaded => Set.SceneUnloaded;

    public static IEnumerable<string> Names => Set.Recipes.Keys;

    private static SceneSet Set => App.Local<SceneSet>();

    /// <summary>Names a scene. <paramref name="build"/> fills its root, which wakes only afterwards.</summary>
    public static void Register(string name, Action<Node> build, bool isCover = false) =>
        Set.Recipes[name] = (build, isCover);

    /// <summary>Loads a scene over the next frames, beside the others or in their place.</summary>
    public static SceneOperation Load(string name, bool replaceOthers = false) =>
        Set.Begin(() => Set.Load(name, replaceOthers));

    public static Scene LoadNow(string name, bool replaceOthers = false) => Set.Load(name, replaceOthers);

    /// <summary>Builds and wakes a scene that has no registered name.</summary>
    public static Scene Create(string name, Action<Node> build) => Set.Create(name, build, isCover: false);

    /// <summary>Unloads a scene over the next frames. Unloading null or a scene that has gone just completes.</summary>
    public static SceneOperation Unload(Scene? scene) =>
        Set.Begin(() =>
        {
            if (scene is not null)
                Set.Unload(scene);
            return scene;
        });

    public static SceneOperation Unload(string name) => Unload(Named(name));

    public static Scene? Named(string name) => Set.Loaded.Find(scene => scene.Name == name);

    /// <summary>Moves a node, with its children, to where no unloading reaches it.</summary>
    public static void Keep(Node node) => node.SetParent(Kept.Root, keepWorldPlacement: true);

    /// <summary>The first such component in any scene. This walks every tree, so keep what it finds.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        Roots().Select(root => root.FindInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Roots().SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    /// <summary>The first active node of that name.</summary>
    public static Node? FindNode(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindNodeWithTag(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    private static IEnumerable<Node> Roots() => Loaded.Prepend(Kept).Select(scene => scene.Root);

    private static IEnumerable<Node> ActiveNodes() =>
        Roots().SelectMany(root => root.SelfAndDescendants()).Where(node => node.IsActive);
}
