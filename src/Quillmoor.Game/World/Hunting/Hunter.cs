/*
 * Carries a hunt from aim to kill across several callbacks. The physics step picks currentPrey
 * under the feet, and the frame update charges the timer and then hands the prey over to
 * throwingPrey. ThrowSpear sends a pooled spear whose callbacks kill the prey and free the field.
 * No new prey is picked while either field is set.
 */
namespace Quillmoor.Game.World;

/// <summary>
/// Lets the player hunt: in a hunting ground it takes aim at a prey under its feet, charges while it stays there, and
/// throws a spear that kills it.
/// </summary>
public sealed class Hunter : Component
{
    public const string SpearProp = "SpearProp";
    private const int ThrowEvent = 2;
    private const float ThrowingSeconds = 1;
    private const int MostHits = 20;

    /// <summary>Shown while the player is in a hunting ground.</summary>
    public required Node border;
    public required Node throwPivot;

    /// <summary>Scaled from 0 to 1 as the throw charges.</summary>
    public required Node huntProgress;
    public float chargeTime = 5;
    public AnimationStateController? animator;
    public required Node targetHighlight;
    public required Collider feet;
    public Prey? currentPrey;
    /// <summary>
    /// Set when the charge is full and cleared when the throwing time ends or by the spear's second
    /// callback, whichever comes first.
    /// </summary>
    public Prey? throwingPrey;
    public float timer;

    /// <summary>
    /// Reused in each physics step; its length caps how many colliders one step can look at.
    /// </summary>
    private readonly Collider[] hits = new Collider[MostHits];
    private QueryFilter preyLayer;

    protected override void OnStart()
    {
        border.SetActive(false);
        huntProgress.SetActive(false);
        targetHighlight.SetActive(false);
        animator?.SubscribeEvent(ThrowSpear, ThrowEvent);
        preyLayer = LayerMask.Named(Constants.LayerName.PREY);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Constants.Tag.HUNTING_ZONE)
            return;
        animator?.animator?.SetBool("Hunt", true);
        border.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != Constants.Tag.HUNTING_ZONE)
            return;
        animator?.animator?.SetBool("Hunt", false);
        border.SetActive(false);
        // Drops only the aim: the next update hides the highlight and the bar, while a throw
        // already begun goes on.
        currentPrey = null;
    }

    protected override void OnFixedUpdate()
    {
        // Runs before the search, so a prey that is gone or no longer touches the feet can be
        // replaced in the same step. Existence is tested before its collider is used.
        if (currentPrey is not null && (!currentPrey.Exists() || !currentPrey.huntCollider.IsTouching(feet)))
            currentPrey = null;

        var count = PhysicsWorld.Main.OverlapPoint(feet.Node.Position, hits, preyLayer);
        for (var index = 0; index < count; index++)
        {
            if (hits[index].Node.Tag != Constants.Tag.PREY)
                continue;
            // Also ends the loop after a pick, so the first living prey among the hits wins.
            if (currentPrey is not null || throwingPrey is not null)
                break;
            if (hits[index].Node.FindInParents<Prey>() is { IsAlive: true } prey)
            {
                currentPrey = prey;
                // A charge is not carried over: aiming anew, even at the same prey, starts from 0.
                timer = 0;
                huntProgress.SetActive(true);
            }
        }
    }

    protected override void OnUpdate()
    {
        if (currentPrey is not { } prey)
        {
            targetHighlight.SetActive(false);
            huntProgress.SetActive(false);
            return;
        }

        targetHighlight.SetActive(true);
        targetHighlight.Position = prey.targetPos.Position;
        // The clamp keeps the bar's scale within 0 and 1: 2.5 of 5 seconds gives 0.5.
        timer = Math.Clamp(timer + Time.Delta, 0, chargeTime);
        huntProgress.LocalScale = new Vector2(timer / chargeTime, 1);
        if (chargeTime - timer > 0.0001f)
            return;

        // From here the prey no longer depends on the feet, so the player may walk off during the
        // throw.
        throwingPrey = prey;
        currentPrey = null;
        animator?.animator?.SetBool("IsThrowing", true);
        animator?.PlayDuplicatableAnimation("Throw");
        huntProgress.SetActive(false);

        // The figure has no throw of its own, so the spear leaves at the moment its event would come.
        this.DelayInvoke(ThrowSpear, ThrowingSeconds / 4);
        // Comes 0.75 seconds after the delayed spear call, and lets a new prey be picked even if
        // no spear was spawned.
        this.DelayInvoke(
            () =>
            {
                animator?.animator?.SetBool("IsThrowing", false);
                throwingPrey = null;
            },
            ThrowingSeconds
        );
    }

    /// <summary>Sends a spear at the prey being thrown at, once.</summary>
    public void ThrowSpear()
    {
        // Both the animator's event and the delayed call may arrive; a projectile already under
        // the target stops the second from spawning another.
        if (throwingPrey is not { } prey || prey.targetPos.FindInChildren<ProjectileFollow>() is not null)
            return;
        if (NodePool.Spawn(SpearProp, throwPivot.Position)?.Find<ProjectileFollow>() is not { } spear)
            return;
        spear.SetTarget(
            prey.targetPos,
            () =>
            {
                // The prey may have died between the throw and this callback.
                if (prey.IsAlive)
                    prey.Die();
            },
            () =>
            {
                // The comparison keeps a late spear from clearing a throw at another prey.
                if (prey.IsAlive && throwingPrey == prey)
                    throwingPrey = null;
            }
        );
    }
}
