namespace Quillmoor.Engine;

/// <summary>Hands out copies of templates and takes them back for reuse. A copy that is out dies with its scene.</summary>
public static class NodePool
{
    private static Shelves State => App.Local<Shelves>();

    public static void Register(string name, Template template) => State.Named[name] = template;

    public static Template? FindTemplate(string name) => State.Named.GetValueOrDefault(name);

    /// <summary>A copy of a registered template at a world position; null, with a logged error, for an unknown name.</summary>
    public static Node? Spawn(string name, Vector2 position, Node? parent = null)
    {
        if (FindTemplate(name) is { } template)
            return Spawn(template, position, parent);

        Log.Error($"No pooled template is named '{name}'.");
        return null;
    }

    public static Node? Spawn(string name, Node parent) => Spawn(name, parent.Position, parent);

    public static T Spawn<T>(Template<T> template, Vector2 position, Node? parent = null)
        where T : Component => Spawn((Template)template, position, parent).Get<T>();

    public static T Spawn<T>(Template<T> template, Node parent)
        where T : Component => Spawn(template, parent.Position, parent);

    public static Node Spawn(Template template, Node parent) => Spawn(template, parent.Position, parent);

    /// <summary>An active copy with the template's own scale and angle, in place before it is enabled.</summary>
    public static Node Spawn(Template template, Vector2 position, Node? parent = null)
    {
        var ticket = TakeOrBuild(template);
        var node = ticket.Node;
        ticket.IsOut = true;
        node.SetParent(parent ?? SceneTree.Home.Root);
        node.Position = position;
        node.LocalScale = ticket.Scale;
        node.LocalRotation = ticket.Rotation;
        node.SetActive(true);
        return node;
    }

    /// <summary>Takes a copy back, out of its parent. A second return does nothing; a stranger is destroyed.</summary>
    public static void Recycle(Node node)
    {
        if (node.IsGone)
            return;

        if (node.Find<Ticket>() is not { } ticket)
        {
            node.SetActive(false);
            node.Destroy();
        }
        else if (ticket.IsOut)
        {
            ticket.IsOut = false;
            node.SetActive(false);
            node.SetParent(State.Store);
            ticket.Shelf.Enqueue(ticket);
        }
    }

    /// <summary>Whether the node is part of a copy that has been taken back.</summary>
    internal static bool HasTakenBack(Node node) => node.FindInParents<Ticket>() is { IsOut: false };

    private static Ticket TakeOrBuild(Template template)
    {
        if (!State.Idle.TryGetValue(template, out var shelf))
            State.Idle[template] = shelf = new Queue<Ticket>();
        while (shelf.TryDequeue(out var idle))
        {
            if (!idle.IsGone)
                return idle;
        }

        var node = template.Build();
        node.SetActive(false);
        return node.Add(new Ticket(shelf, node.LocalScale, node.LocalRotation));
    }

    private sealed class Ticket(Queue<Ticket> shelf, Vector2 scale, float rotation) : Component
    {
        public Queue<Ticket> Shelf => shelf;

        public Vector2 Scale => scale;

        public float Rotation => rotation;

        public bool IsOut { get; set; }
    }

    private sealed class Shelves
    {
        public Dictionary<string, Template> Named { get; } = [];

        public Dictionary<Template, Queue<Ticket>> Idle { get; } = [];

        public Node Store { get; } = SceneTree.Kept.Root.AddChild(new Node("Pool") { ActiveSelf = false });
    }
}
