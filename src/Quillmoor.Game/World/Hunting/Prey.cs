/*
 * Runs one animal as a small state machine: a routine started on enable picks the action, speed
 * and direction, and the fixed update turns them into movement. Walking and grazing alternate
 * until a player's collider enters the trigger. From then on, bursts of dashes alternate with a
 * slower flight of two seconds, until the player's collider leaves. The player's trigger only sets
 * flags, which the routine reads between its waits. Setup has to come before Die, which drops the
 * reward that Setup looked up.
 */
namespace Quillmoor.Game.World;

/// <summary>
/// Game of a hunting ground: it grazes and hops about while it is seen, dashes away and aside from a hunter who comes
/// near, and drops its reward when a spear finds it.
/// </summary>
public sealed class Prey : MapObject
{
    public enum ActionType
    {
        Idle = 0,
        Move = 1,
        Jump = 2,
        Die = 3,
    }

    /// <summary>
    /// Compared with a squared length, so a direction shorter than about 0.22 counts as standing
    /// still.
    /// </summary>
    private const float MovingSquared = 0.05f;
    private const float StepMargin = 0.1f;
    private const float CycleMargin = 0.2f;
    private const float DeadSeconds = 2;
    private const string DropSource = "resource";
    private const int Batches = 5;

    /// <summary>Where the spear and the highlight aim.</summary>
    public required Node targetPos;
    public required Collider huntCollider;
    public float moveSpeed = 1.2f;
    public float jumpSpeed = 4;

    /// <summary>Seconds of one dash, and of the pause between dashes.</summary>
    public float jumpPower = 0.35f;
    public float jumpDelay = 0.25f;
    public required AnimationStateController animator;
    public required Body rb;
    public required Node look;
    public SoundClip? hitClip = Sounds.PreyHit;
    public float currentSpeed;
    public bool beingHunted;
    public ActionType currentAction;
    public Vector2 moveDirection;
    /// <summary>
    /// Cuts a walk or a graze short: both waits test it every frame, and the next of either clears
    /// it.
    /// </summary>
    public bool forceChangeState;
    public Action<Prey>? onOutOfHuntingZone;
    public Action? onKilled;
    public ActiveData harvestData = new();

    public bool IsAlive => currentAction != ActionType.Die;

    /// <summary>
    /// Reads the id to look up the harvest, so the id must be set first.
    /// </summary>
    public void Setup(Action<Prey> outOfZone, Action killed)
    {
        (onOutOfHuntingZone, onKilled) = (outOfZone, killed);
        harvestData = new ActiveData(ConfigWrapperResource.GetResourceData(id));
    }

    public void StartBeingHunted() => (beingHunted, forceChangeState) = (true, true);

    /// <summary>
    /// Breaks off no dash under way. The routine sees the flag at its next round and, still in
    /// Jump, goes to graze.
    /// </summary>
    public void StopBeingHunted() => beingHunted = false;

    public void Die()
    {
        // Runs before the action changes, so the callback still finds IsAlive true.
        onKilled?.Invoke();
        AudioManager.Instance.PlayOneShot(hitClip, overlap: true);
        currentAction = ActionType.Die;
        moveDirection = Vector2.Zero;
        animator.PlayAnimation("Die");
        this.DelayInvoke(() => Node.SetActive(false), DeadSeconds);

        var power = DataWrapperUpgrade.GetCurrentUpgradeStat("spear_power");
        var quantity = harvestData.GetQuantityPerHarvest(power);
        // Four equal batches, then a last one with the rest: in whole numbers, 7 gives four of 1
        // and then 7 - 4 × 1 = 3.
        for (var batch = 0; batch < Batches - 1; batch++)
            GroundProp.Spawn(harvestData.reward, quantity / Batches, Node.Position, DropSource, "");
        var last = harvestData.GetQuantityPerHarvest(power) - (Batches - 1) * (quantity / Batches);
        GroundProp.Spawn(harvestData.reward, last, Node.Position, DropSource, "");
    }

    protected override void OnEnable()
    {
        // Also revives a prey that Die has hidden, once its node is enabled again. Starting from
        // Idle makes the first unhunted round a walk.
        currentAction = ActionType.Idle;
        StartRoutine(Behave());
    }

    protected override void OnFixedUpdate()
    {
        if (!IsAlive || !CameraController.IsRendered(rb.Position, StepMargin))
            return;
        // Also keeps a zero direction from Normalize, which would turn it into NaN and spoil the
        // position.
        if (moveDirection.LengthSquared() < MovingSquared)
            return;
        var way = Vector2.Normalize(moveDirection);
        rb.MovePosition(rb.Position + currentSpeed * Time.FixedDelta * way);
        // The picture faces left at scale 1 and is mirrored to face right. A purely vertical way
        // keeps the last facing.
        if (way.X != 0)
            look.LocalScale = new Vector2(way.X < 0 ? 1 : -1, 1);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A prey that is already hunted ignores further entries, so the flags are not raised
        // again.
        if (other.Node.Tag == Constants.Tag.HUNTING_ZONE || beingHunted)
            return;
        if (other.Node.Tag == Constants.Tag.PLAYER)
            StartBeingHunted();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != Constants.Tag.HUNTING_ZONE)
        {
            if (other.Node.Tag == Constants.Tag.PLAYER)
                StopBeingHunted();
            return;
        }
        LeaveHuntingZone();
    }

    /// <summary>Goes back to its ground, and takes no spear that was on its way along.</summary>
    public void LeaveHuntingZone()
    {
        // A prey already hidden tells its owner nothing.
        if (!Node.ActiveSelf)
            return;
        onOutOfHuntingZone?.Invoke(this);
        if (targetPos.FindInChildren<ProjectileFollow>() is { } spear)
        {
            spear.Stop();
            NodePool.Recycle(spear.Node);
        }
    }

    private IEnumerator<Wait> Behave()
    {
        while (true)
        {
            if (!CameraController.IsRendered(rb.Position, CycleMargin))
                yield return Wait.NextFrame;
            if (!IsAlive)
            {
                // Without this wait the loop would spin for ever within one frame, as nothing else
                // in a dead prey's round yields for certain.
                yield return Wait.NextFrame;
                continue;
            }

            // With no player the prey's own position stands in. A prey that has not moved since
            // then gets a zero direction and stays put.
            var hunter = PlayerController.Existing?.Node.Position ?? rb.Position;
            // Jump here means that a burst has just ended, so the flight keeps its last direction
            // at walking speed. It sets Move, which leads to a new burst next round.
            if (beingHunted && currentAction == ActionType.Jump)
            {
                Go(ActionType.Move, moveSpeed, moveDirection);
                yield return Wait.Seconds(2);
            }
            else if (beingHunted)
            {
                currentAction = ActionType.Jump;
                moveDirection = Vector2.Zero;
                yield return Wait.Seconds(jumpDelay);
                var side = Rng.Range(0, 2) == 0 ? -1 : 1;
                // Measured after the pause from where the hunter stood before it, and used again
                // for the third dash without a new look at the hunter.
                var away = rb.Position - hunter;
                Dash(away);
                yield return Wait.Seconds(jumpPower);
                moveDirection = Vector2.Zero;
                yield return Wait.Seconds(jumpDelay);
                // A quarter turn of the way out, to either side: away (3, 0) gives (0, 3) for side
                // 1 and (0, -3) for side -1.
                Dash(new Vector2(-away.Y * side, away.X * side));
                yield return Wait.Seconds(jumpPower);
                moveDirection = Vector2.Zero;
                yield return Wait.Seconds(jumpDelay);

                // The last dash runs on into the flight that follows.
                Dash(away);
                yield return Wait.Seconds(jumpPower);
            }
            else if (currentAction != ActionType.Idle)
            {
                (currentAction, currentSpeed, moveDirection, forceChangeState) = (
                    ActionType.Idle,
                    0,
                    Vector2.Zero,
                    false
                );
                var eats = Rng.Range(0, 4) == 0;
                animator.PlayAnimation(eats ? "Eat" : "Idle");
                var pause = eats ? 3 : Rng.Range(4f, 5f);
                for (var t = 0f; t < pause && !forceChangeState; t += Time.Delta)
                    yield return Wait.NextFrame;
            }
            else
            {
                forceChangeState = false;
                var way = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
                // Normalized so that a small draw still moves: (0.1, 0.1) has a squared length of
                // 0.02, which the fixed update would take for standing.
                Go(ActionType.Move, moveSpeed, way == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(way));
                var walk = Rng.Range(1f, 3f);
                for (var t = 0f; t < walk && !forceChangeState; t += Time.Delta)
                    yield return Wait.NextFrame;
            }
        }
    }

    private void Go(ActionType action, float speed, Vector2 way)
    {
        (currentAction, currentSpeed, moveDirection) = (action, speed, way);
        animator.PlayAnimation("Move");
    }

    /// <summary>
    /// Leaves currentAction at Jump, by which the next round knows that a burst came before. At the
    /// default 4 units a second for 0.35 seconds, a dash covers 1.4 units.
    /// </summary>
    private void Dash(Vector2 way)
    {
        currentSpeed = jumpSpeed;
        moveDirection = way;
        animator.PlayAnimation("Move");
    }
}
