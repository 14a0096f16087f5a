/*
 * Keeps the bodies and colliders of a world and runs its fixed step: bodies that are not rigid
 * move first, the rigid solver follows, then contacts are sought and reported. A collider that
 * moves is only queued in moved, and PlaceMovedColliders later files it in the broad phase, so
 * that call must come before a search that needs current places. The nearby list is scratch space
 * shared with the queries.
 */
namespace Quillmoor.Engine;

/// <summary>Bodies and colliders that can meet. Each fixed step moves the bodies, then reports what touches what.</summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> moved = [];
    private readonly List<Collider> nearby = [];
    private readonly BroadPhase broadPhase = new();
    private readonly ContactBook contacts = new();
    private readonly CharacterMover mover;
    private RigidSimulation? rigids;
    private int collidersAdded;

    internal PhysicsWorld() => mover = new CharacterMover(broadPhase, Layers);

    /// <summary>The world of everything that is not under a <see cref="PhysicsSpace"/>.</summary>
    public static PhysicsWorld Main => App.Local<PhysicsLoop>().Main;

    public LayerMatrix Layers { get; } = new();

    /// <summary>In units a second squared. It pulls rigid bodies only.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public static PhysicsWorld Of(Node node) => node.FindInParents<PhysicsSpace>()?.World ?? Main;

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body) => bodies.Remove(body);

    internal void Add(Collider collider)
    {
        // Goes up with each addition, so a collider that is added again counts as the youngest.
        collider.Serial = ++collidersAdded;
        colliders.Add(collider);
        NoteMoved(collider);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        if (collider.BroadPhaseEntry.HasMoved)
            moved.Remove(collider);
        broadPhase.Remove(collider);
        // A flag left set would keep NoteMoved from queueing the collider if it is added again.
        collider.BroadPhaseEntry = default;
        contacts.EndAllOf(collider);
    }

    internal void NoteMoved(Collider collider)
    {
        // The flag stands for membership in moved, so many moves between two placements queue a
        // collider once.
        if (!collider.BroadPhaseEntry.HasMoved)
            moved.Add(collider);
        collider.BroadPhaseEntry.HasMoved = true;
    }

    internal void PlaceMovedColliders()
    {
        foreach (var collider in moved)
        {
            collider.BroadPhaseEntry.HasMoved = false;
            collider.FindBody();
            collider.Place();
            broadPhase.File(collider);
        }
        moved.Clear();
    }

    internal void ReturnBodiesToTruePose()
    {
        foreach (var body in bodies)
            body.ReturnToTruePose();
    }

    internal void ShowBodiesPartWay(float fraction)
    {
        foreach (var body in bodies)
            body.ShowPartWay(fraction);
    }

    internal void Step(float seconds)
    {
        MoveBodies(seconds);
        PlaceMovedColliders();
        foreach (var body in bodies)
        {
            if (!body.Simulated)
                continue;
            foreach (var collider in body.Colliders)
                FindContacts(collider, body);
        }
        // Comes after the loop because what a report sets off may add or remove bodies, and that
        // would break a walk over the list.
        contacts.Report();
    }

    private void MoveBodies(float seconds)
    {
        var hasRigids = false;
        foreach (var body in bodies)
        {
            if (!body.Simulated)
                continue;
            var way = body.BeginStep(seconds);
            if (body.Kind == BodyKind.Character)
            {
                // Bodies earlier in the list may just have moved, and the mover works on the broad
                // phase.
                PlaceMovedColliders();
                way = mover.Slide(body, way);
            }
            if (body.Kind == BodyKind.Rigid)
                hasRigids = true;
            else if (way != default)
                body.EndStep(way);
        }

        if (!hasRigids)
        {
            // Lets go of the solver with its twins; the next rigid body starts a new one.
            rigids = null;
            return;
        }
        PlaceMovedColliders();
        (rigids ??= new RigidSimulation(Layers)).Step(bodies, colliders, Gravity, seconds);
    }

    private void FindContacts(Collider collider, Body body)
    {
        if (collider.IsQueryOnly)
            return;
        var filter = new QueryFilter(Layers.PartnersOf(collider.Node.Layer));
        broadPhase.Search(collider.Extent.Expand(Collider.ContactSkin), nearby);
        foreach (var other in nearby)
        {
            // Of two colliders with bodies, the older one finds the pair.
            var isOthersToFind = other.Body == body || (other.Body is not null && other.Serial < collider.Serial);
            // With serials 3 and 7 on two bodies, 3 notes the pair and 7 skips it. A collider
            // without a body never searches, so such a pair falls to the one that has a body.
            if (isOthersToFind || other.IsQueryOnly || !filter.Accepts(other))
                continue;

            var isCollision = collider.IsSolid && other.IsSolid;
            // A solid kinematic collider makes no collision with bodiless or other kinematic ones,
            // but trigger overlaps still pass.
            if (isCollision && body.Kind == BodyKind.Kinematic && other.Body is null or { Kind: BodyKind.Kinematic })
                continue;
            // Solids count as touching within the skin, by which the search was widened. Pairs
            // with a trigger get no such margin and no point.
            if (collider.Meets(other, isCollision ? Collider.ContactSkin : 0, out var point))
                contacts.Note(new Contact(collider, other, isCollision ? point : null));
        }
    }
}
