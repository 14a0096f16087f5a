namespace Quillmoor.Engine;

/// <summary>
/// A named place in a scene's tree that carries components. A new node belongs to no scene, so nothing on it wakes:
/// build the whole tree first, then attach it.
/// </summary>
public partial class Node(string name = "") : IDestroyable
{
    public const string Untagged = "Untagged";

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isDying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = Untagged;

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Rises in the order in which nodes are created.</summary>
    public long Id { get; } = App.Current.Lifecycle.NextNodeId();

    /// <summary>A scene's top-level nodes have its <see cref="Scene.Root"/> as their parent.</summary>
    public Node? Parent { get; private set; }

    public Scene? Scene { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True when the node is in a scene, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsGone { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void SetActive(bool active) => ActiveSelf = active;

    /// <summary>Adds a component. On an active node it wakes and is enabled inside the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsActive)
            component.Sync();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Makes <paramref name="child"/> the last child, with its local placement unchanged.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string name, Vector2 localPosition = default) =>
        AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Moves the node under <paramref name="parent"/>, or with null to the top level of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        parent ??= Scene?.Root;
        if (parent == Parent || isDying)
            return;
        if (parent is not null && parent.IsInside(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Relink(parent);
        if (keepWorldPlacement)
            PlaceInWorld(position, rotation, scale);
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>True for the node itself and for all its descendants.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>Disables, then destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => App.Current.Lifecycle.AtEndOfFrame(DestroyNow);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public void DestroyNow()
    {
        if (isDying)
            return;

        var tree = SelfAndDescendants().ToList();
        foreach (var node in tree)
            node.isDying = true;
        RefreshActivity();
        foreach (var component in tree.SelectMany(node => node.components).ToList())
            component.Die();
        foreach (var node in tree)
            node.IsGone = true;

        // The parent link stays, so that a destroyed node's position can still be read.
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
    }

    public override string ToString() => Path;

    protected virtual void OnParentChanged() { }

    protected virtual void OnChildrenChanged() { }

    /// <summary>Called when <see cref="IsActive"/> has changed, before any component hears of it.</summary>
    protected virtual void OnActivityChanged() { }

    internal void Forget(Component component) => components.Remove(component);

    internal void BecomeRootOf(Scene scene)
    {
        JoinScene(scene);
        RefreshActivity();
    }

    private void Relink(Node? parent)
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        if (Scene != parent?.Scene)
            JoinScene(parent?.Scene);
        InvalidateTransform();
        OnParentChanged();
    }

    private void JoinScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children)
            child.JoinScene(scene);
    }

    private bool ShouldBeActive => ActiveSelf && !isDying && (Parent?.IsActive ?? Scene is not null);

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        // The whole branch changes first, so that every callback sees it in its new state.
        var lifecycle = App.Current.Lifecycle;
        var affected = lifecycle.RentList();
        SpreadActivity(affected);
        if (IsActive)
            SortByWakeOrder(affected);
        foreach (var component in affected)
            component.Sync();
        lifecycle.ReturnList(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        OnActivityChanged();
        foreach (var component in components)
        {
            if (!IsActive)
                component.StopAllRoutines();
            affected.Add(component);
        }
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    /// <summary>An insertion sort: it is stable, allocates nothing, and few components are out of place.</summary>
    private static void SortByWakeOrder(List<Component> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var component = list[i];
            var rank = component.WakeRank;
            var place = i;
            for (; place > 0 && list[place - 1].WakeRank > rank; place--)
                list[place] = list[place - 1];
            list[place] = component;
        }
    }
}
