namespace Quillmoor.Game.Dungeon;

/// <summary>
/// Aims an arrow at the target for a while, holds still, then rushes along the last aim until it meets a wall. It passes
/// through fighters; the attacker's animation hits those it passes.
/// </summary>
public class ChargeAttack : WindUpAttack
{
    /// <summary>How long the charge runs before it looks for walls, so that it can leave one it stands by.</summary>
    protected const float WallBlindSeconds = 0.5f;
    private const float ArrowTilt = 60;

    /// <summary>How much the floor under a charge arrow is flattened upright: the cosine of its tilt.</summary>
    public static readonly float FloorSlant = MathF.Cos(ArrowTilt * MathF.PI / 180);

    public float moveSpeedTowardTarget = 9;

    protected Node? dummy;
    protected Collider? hitCollider;
    protected readonly Collider[] hitWall = new Collider[1];
    protected QueryFilter filterHitWall;
    protected Vector2 chargeDirection;
    protected SpriteRenderer? chargeArrow;
    protected Body? attackerRb;

    protected bool HasHitWall => hitWall[0] is not null;

    /// <summary>
    /// The arrow's turn on the floor for an aim of <paramref name="z"/> degrees (0 to 360): the floor is seen at a slant,
    /// so the arrow turns farther toward the viewer or away from it than the aim, and its slant brings it back onto the aim.
    /// </summary>
    public static float ArrowAngle(float z)
    {
        var a = z > 90 && z < 270 ? -1 : 1;
        var k = z <= 180 ? 57.29578f : -57.29578f;
        var cos = MathF.Cos(z * MathF.PI / 180);
        return k * MathF.Acos(Math.Clamp(a * cos * cos, -1, 1));
    }

    public override void Attack(IDamageDealer attacker, IDamageable? target, Collider? hitCollider, Action? onComplete)
    {
        filterHitWall = QueryFilter.Solid(LayerMask.Named(Constants.LayerName.GROUND));
        base.Attack(attacker, target, hitCollider, onComplete);
        timer = 0;
        (this.attacker, this.target, onCompleteMove, this.hitCollider) = (attacker, target, onComplete, hitCollider);
        var node = attacker.GetObject();
        chargeArrow = node.FindInChildren<Charger>(includeInactive: true)?.chargeArrow;
        attackerAnimator = node.FindInChildren<AnimatedObject>(includeInactive: true)?.animationController;
        attackerRb = node.Find<Body>();
        if (!dummy.Exists())
            dummy = node.AddChild("Dummy");
        hitWall[0] = null!;
        hitTarget = false;
    }

    public override void OnHitTarget(IDamageDealer attacker, IDamageable target)
    {
        base.OnHitTarget(attacker, target);
        Push(target, chargeDirection, knockbackRate);
        hitTarget = true;
    }

    public override void Update()
    {
        if (HasHitWall || !IsHere(target) || !IsHere(attacker))
            return;
        if (timer < waitTime)
            Aim();
        else if (timer < waitTime + prepareTime)
            chargeArrow?.Node.SetActive(false);
        else
        {
            Rush();
            if (timer - waitTime - prepareTime > WallBlindSeconds && FindWall())
            {
                attackerAnimator?.Animator.SetTrigger("End");
                Recover();
            }
        }
        timer += Time.Delta;
    }

    /// <summary>Points the arrow from the attacker to the target; the last aim is the charge's way.</summary>
    protected virtual void Aim()
    {
        var from = attacker!.GetObject().Position;
        var to = target!.GetObject().Position;
        chargeDirection = to - from;
        var z = (MathF.Atan2(chargeDirection.Y, chargeDirection.X) * 180 / MathF.PI + 360) % 360;
        dummy!.LocalRotation = z;
        if (chargeArrow is null)
            return;
        var arrow = chargeArrow.Node;
        arrow.SetActive(true);
        arrow.LocalScale = new Vector2(Vector2.Distance(arrow.Position, to), 1);
        arrow.LocalRotation = ArrowAngle(z);
    }

    /// <summary>One frame of the rush along the aim.</summary>
    protected void Rush()
    {
        attackerAnimator?.Animator.SetTrigger("Charge");
        chargeArrow?.Node.SetActive(false);
        var direction = chargeDirection.Normalized();
        attackerRb?.Move(direction * moveSpeedTowardTarget * Time.Delta);
        EnemyFacing.Face(attacker!.GetObject(), chargeDirection.X < 0);
    }

    protected bool FindWall() => hitCollider is not null && hitCollider.Overlap(hitWall, filterHitWall) > 0;
}

/// <summary>A charge that stops where the target stood when the aim ended, or on touching it.</summary>
public sealed class ChargeToPointAttack : ChargeAttack
{
    private const float ArrivalDistance = 0.3f;

    private bool finishAttack;
    private Collider? targetCollider;
    private Vector2 targetPoint;

    public override void Attack(IDamageDealer attacker, IDamageable? target, Collider? hitCollider, Action? onComplete)
    {
        base.Attack(attacker, target, hitCollider, onComplete);
        targetCollider = target?.GetObject().Find<Collider>();
        finishAttack = false;
    }

    // The base hit alone: a charge to a point pushes nobody.
    public override void OnHitTarget(IDamageDealer attacker, IDamageable target) => ApplyHit(attacker, target);

    public void CompleteMove() => onCompleteMove?.Invoke();

    public override void Update()
    {
        if (!IsHere(target) || !IsHere(attacker) || HasHitWall || finishAttack)
            return;
        if (timer < waitTime)
        {
            Aim();
            targetPoint = target!.GetObject().Position;
        }
        else if (timer < waitTime + prepareTime)
            chargeArrow?.Node.SetActive(false);
        else
        {
            Rush();
            var at = attackerRb?.Position ?? attacker!.GetObject().Position;
            var touches =
                hitCollider is not null && targetCollider is not null && hitCollider.IsTouching(targetCollider);
            if (Vector2.Distance(at, targetPoint) < ArrivalDistance || touches)
            {
                finishAttack = true;
                attackerAnimator?.Animator.SetTrigger("HitSkill");
                After(recoverTime, attacker!, CompleteMove);
                return;
            }
            if (timer - waitTime - prepareTime > WallBlindSeconds && FindWall())
            {
                attackerAnimator?.Animator.SetTrigger("End");
                After(recoverTime, attacker!, CompleteMove);
            }
        }
        timer += Time.Delta;
    }
}
