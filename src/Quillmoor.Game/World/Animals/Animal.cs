/*
 * Runs an animal as a state machine over one body. In Idle, Eat, Wander and Chase, OnFixedUpdate
 * steers the body towards targetPos and keeps it inside walkZone; in Taken and GoBack it does
 * nothing, and the way home is a tweened path started by Walk. Settle ends that path by returning
 * to Idle, which gives control back to OnFixedUpdate. The collectible's events switch to Taken,
 * start the way home or recycle the node. After a spawn from the pool, Init has to find the zone
 * before the animal is sent home, and OnRespawn does both.
 */
namespace Quillmoor.Game.World;

/// <summary>
/// A creature of a pen: it idles, grazes and wanders inside its zone while it is seen, runs from the player, can be
/// caught and carried, and walks home when it is let go.
/// </summary>
public sealed class Animal : MapObject
{
    /// <summary>
    /// The three names must match clips of the Animator; the sheep's template builds its clips from
    /// these same constants.
    /// </summary>
    public const string IDLE = "Idle";
    public const string WALK = "Walk";
    public const string EAT = "Eat";
    private const string SpeedParameter = "Speed";
    /// <summary>
    /// Compared with a squared length, so arrival means within about 0.32 units of the target, not
    /// 0.1.
    /// </summary>
    private const float ArrivedSquared = 0.1f;
    private const float ViewMargin = 0.1f;
    private const float ChaseSeconds = 2;

    public required AnimationStateController anim;
    public required Collectible collectible;
    public required Body rb;

    /// <summary>What is drawn, and turned to face the way it goes.</summary>
    public required SpriteRenderer look;
    public float runSpeed = 3;
    public float walkSpeed = 1;
    /// <summary>
    /// Null until Init, and afterwards too if no zone is registered for this id; steps are then not
    /// confined.
    /// </summary>
    public AnimalWalkZone? walkZone;
    public AnimalBehaviour state;
    public Vector2 targetPos;
    /// <summary>
    /// The full way from the body to targetPos, not a unit vector; it is zero once the animal has
    /// arrived.
    /// </summary>
    public Vector2 direction;
    public float idleTimer = 3;
    public float eatTimer = 3;
    public float chaseTimer = ChaseSeconds;

    private bool IsSeen => CameraController.IsRendered(rb.Position, ViewMargin);

    /// <summary>Readies it in the zone of its kind, which it becomes a child of.</summary>
    public void Init()
    {
        // Finds the zone by string, so the animal's id must equal the zone's animalId.
        walkZone = AnimalWalkZone.GetAnimalZone(id);
        if (walkZone is not null)
        {
            Node.SetParent(walkZone.Node, keepWorldPlacement: true);
            targetPos = walkZone.Collider.GetRandomPointWithin();
        }
        // GoHome and OnRespawn turn this off again, so it must be set before them, as both do now.
        // State is left alone here; a recycled animal still says Taken until one of those two
        // runs.
        collectible.CanBeCollected = true;
        // Together with showing the look, this undoes OnTaken: OnDeliver recycles the node while
        // the body is still kinematic and the look hidden.
        rb.Kind = BodyKind.Character;
        look.Node.SetActive(true);
    }

    /// <summary>Runs from a player who comes near.</summary>
    public void CheckPlayerChasing(Collider other)
    {
        if (state == AnimalBehaviour.Taken || other.Node.Tag != Constants.Tag.PLAYER)
            return;
        // An animal on its way home keeps its state and its path, and one already fleeing has no
        // need to change; for both, only the target and timer below are renewed.
        if (state is AnimalBehaviour.Idle or AnimalBehaviour.Eat or AnimalBehaviour.Wander)
        {
            state = AnimalBehaviour.Chase;
            Node.StopTweens();
        }
        // Mirrors the player's position through the animal: at (2, 1) with the player at (1, 1),
        // it heads for (3, 1).
        targetPos = rb.Position + (rb.Position - other.Node.Position);
        chaseTimer = ChaseSeconds;
    }

    /// <summary>Walks by the road to a cell, facing each leg of the way. False where no road leads there.</summary>
    public bool Move(Cell target, float speed, Action? onArrive)
    {
        var grid = GridBuildSystem.Instance;
        var route = IsometricPathFinding.Instance.FindIsometricPath(grid.WorldToCell(Node.Position), target);
        // Nothing has been touched yet and onArrive will not be called, so the caller has to deal
        // with false itself, as GoHome does by placing the animal.
        if (route.Count == 0)
            return false;
        // The animal's own position takes the place of the route's first cell, so the walk starts
        // where it stands instead of jumping to that cell's point.
        Walk([Node.Position, .. route.Skip(1).Select(grid.CellToWorld)], speed, onArrive);
        return true;
    }

    /// <summary>Sends it home, walking to a point of its zone or placed there at once.</summary>
    public void GoHome(bool teleport)
    {
        // Keeps OnFixedUpdate from steering the body while the path moves the node.
        state = AnimalBehaviour.GoBack;
        collectible.CanBeCollected = false;
        anim.Animator.SetFloat(SpeedParameter, runSpeed);
        if (walkZone is null)
            return;
        var home = walkZone.Collider.GetRandomPointWithin();
        if (teleport)
        {
            rb.Position = home;
            Settle();
            return;
        }
        // Where no road leads home, it is put there.
        if (!Move(GridBuildSystem.Instance.WorldToCell(home), runSpeed, Settle))
        {
            rb.Position = home;
            Settle();
        }
    }

    /// <summary>Comes out of the machine that it was delivered to and walks the way home.</summary>
    public void OnRespawn()
    {
        // Must come first: it sets the walkZone that the path is read from, and it allows
        // collecting, which is forbidden again just below.
        Init();
        state = AnimalBehaviour.GoBack;
        collectible.CanBeCollected = false;
        Node.StopTweens();
        anim.Animator.SetFloat(SpeedParameter, walkSpeed);
        var path = walkZone?.HomePath ?? [];
        // Without a zone, a path holder or points in it, the animal settles where it was spawned.
        if (path.Count == 0)
        {
            Settle();
            return;
        }
        rb.Position = path[0];
        Walk(
            [.. path],
            walkSpeed,
            () =>
            {
                Settle();
                look.Node.LocalPosition = new Vector2(0, -0.001f);
            }
        );
    }

    protected override void OnStart()
    {
        collectible.onTaken.AddListenerOnce(OnTaken);
        collectible.onRelease.AddListenerOnce(OnRelease);
        collectible.onDeliver.AddListenerOnce(OnDeliver);
    }

    protected override void OnTriggerEnter(Collider other) => CheckPlayerChasing(other);

    protected override void OnFixedUpdate()
    {
        var step = Time.FixedDelta;
        var position = rb.Position;
        direction = targetPos - position;
        if (direction.LengthSquared() < ArrivedSquared)
            direction = Vector2.Zero;

        var speed = walkSpeed;
        switch (state)
        {
            case AnimalBehaviour.Idle:
                speed = Rest(ref idleTimer, IDLE, step);
                break;
            case AnimalBehaviour.Eat:
                speed = Rest(ref eatTimer, EAT, step);
                break;
            // Only a wanderer in view is animated and may end its walk. Out of view, the next case
            // still moves it, and once arrived it waits there until it is seen.
            case AnimalBehaviour.Wander when IsSeen:
                anim.Animator.SetFloat(SpeedParameter, walkSpeed);
                anim.PlayAnimation(WALK);
                if (direction == Vector2.Zero)
                {
                    state = Rng.Range(0, 3) == 0 ? AnimalBehaviour.Eat : AnimalBehaviour.Idle;
                    return;
                }
                break;
            case AnimalBehaviour.Wander:
                break;
            // If it reaches the target before the time is up, direction is zero and it stays there
            // until the timer runs out.
            case AnimalBehaviour.Chase when chaseTimer > 0:
                anim.Animator.SetFloat(SpeedParameter, runSpeed);
                speed = runSpeed;
                anim.PlayAnimation(WALK);
                chaseTimer -= step;
                break;
            case AnimalBehaviour.Chase:
                state = AnimalBehaviour.Wander;
                targetPos = RandomPoint(position);
                // Direction was worked out from the flight's target above, so it is renewed before
                // the step of this same tick.
                direction = targetPos - position;
                (idleTimer, eatTimer) = (Rng.Range(3, 5), Rng.Range(3, 5));
                break;
            default:
                return;
        }
        Step(position, speed, step);
    }

    /// <summary>
    /// Counts down the timer given by reference, so idling and grazing share the code but keep
    /// separate timers. Out of view the timer runs below zero and the change to Wander waits until
    /// the animal is seen. The returned 0 is the speed, which holds the body still, though Step may
    /// still turn it.
    /// </summary>
    private float Rest(ref float timer, string animation, float step)
    {
        timer -= step;
        if (timer <= 0 && IsSeen)
        {
            state = AnimalBehaviour.Wander;
            targetPos = RandomPoint(rb.Position);
            timer = Rng.Range(3, 5);
        }
        anim.PlayAnimation(animation);
        return 0;
    }

    private void Step(Vector2 position, float speed, float step)
    {
        // Normalizing a zero vector would divide by zero and put NaN into the position.
        var way = direction.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(direction);
        Face(way);
        var next = position + speed * step * way;
        // A step that would leave the zone is dropped whole, so an animal fleeing towards a point
        // outside stops at the edge, already turned that way.
        if (walkZone is null || walkZone.Collider.Contains(next))
            rb.MovePosition(next);
    }

    private Vector2 RandomPoint(Vector2 fallback) => walkZone?.Collider.GetRandomPointWithin() ?? fallback;

    private void Face(Vector2 way)
    {
        // The picture looks left at scale 1, so going right mirrors it with -1. A purely vertical
        // way keeps the last facing.
        if (way.X != 0)
            look.Node.LocalScale = new Vector2(way.X < 0 ? 1 : -1, 1);
    }

    private void Walk(Vector2[] points, float speed, Action? onArrive)
    {
        Node.StopTweens();
        anim.PlayAnimation(WALK);
        look.Node.LocalScale = Vector2.One;
        Node.FollowPath(points, speed)
            .OnWaypoint(reached =>
            {
                // Turns towards the next leg; the last point has none. With three points, reaching
                // index 1 faces points[2] - points[1], and index 2 changes nothing.
                if (reached < points.Length - 1)
                    Face(points[reached + 1] - points[reached]);
            })
            .OnEnd(onArrive);
    }

    private void Settle()
    {
        anim.PlayAnimation(IDLE);
        state = AnimalBehaviour.Idle;
        collectible.CanBeCollected = true;
    }

    private void OnTaken()
    {
        look.Node.SetActive(false);
        state = AnimalBehaviour.Taken;
        collectible.CanBeCollected = false;
        Node.StopTweens();
        anim.PlayAnimation(IDLE);
        look.SortingOrder = 1;
        rb.Kind = BodyKind.Kinematic;
    }

    private void OnRelease()
    {
        look.Node.SetActive(true);
        state = AnimalBehaviour.GoBack;
        // Leaves its present parent without moving, so that the walk home does not follow that
        // parent.
        Node.SetParent(Node.Scene?.Root, keepWorldPlacement: true);
        collectible.CanBeCollected = false;
        look.SortingOrder = 0;
        rb.Kind = BodyKind.Character;
        GoHome(teleport: false);
    }

    private void OnDeliver()
    {
        look.SortingOrder = 0;
        NodePool.Recycle(Node);
    }
}
