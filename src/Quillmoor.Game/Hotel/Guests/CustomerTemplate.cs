namespace Quillmoor.Game.Hotel;

/// <summary>Builds a guest: the figure with its suitcase, the bubble, the "zZ" of a sleeper and a body that walks through all.</summary>
public static class CustomerTemplate
{
    private const float BodyRadius = 0.25f;
    private static readonly Vector2 SnoreOffset = new(0.35f, 1.25f);

    public static Template<Customer> Guest { get; } = new(Build);

    private static Customer Build()
    {
        var root = new Node("Customer") { Layer = PhysicsLayers.Get(Constants.LayerName.CHARACTER) };
        root.Add(new Body(BodyKind.Kinematic));
        root.Add(new CircleCollider(BodyRadius) { IsTrigger = true });
        var figure = Figure.Guest(root);
        var snore = root.AddChild(Constants.ObjectFxName.fx_sleep.Build().Node);
        snore.LocalPosition = SnoreOffset;
        snore.SetActive(false);
        return root.Add(
            new Customer
            {
                id = Customer.Id,
                notiThought = root.AddThought(),
                animator = figure.Body,
                skeleton = figure.Skeleton,
                figure = figure.Body.Node,
                headTransform = figure.Head,
                sleepFx = snore,
            }
        );
    }
}
