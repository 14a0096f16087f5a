namespace Quillmoor.Game.Dungeon;

/// <summary>Marks where the target stands for a while, then leaps there; the landing hits, and the attacker recovers.</summary>
public sealed class JumpAttack : BaseAttackMove
{
    public float waitTime = 1;
    public float prepareTime = 0.3f;
    public float recoverTime = 0.6f;
    public float jumpTime = 0.5f;
    public Clip? recoverClip;

    private float timer;
    private bool hitTarget;
    private IDamageDealer? attacker;
    private IDamageable? target;
    private Action? onCompleteMove;
    private Vector2 jumpPosition;
    private bool hasJump;
    private AnimationStateController? attackerAnimator;
    private Node? attackerTargetPointer;

    public override void Attack(IDamageDealer attacker, IDamageable? target, Collider? hitCollider, Action? onComplete)
    {
        base.Attack(attacker, target, hitCollider, onComplete);
        timer = 0;
        hasJump = false;
        (this.attacker, this.target, onCompleteMove) = (attacker, target, onComplete);
        var node = attacker.GetObject();
        attackerAnimator = node.FindInChildren<AnimatedObject>(includeInactive: true)?.animationController;
        attackerTargetPointer = node.FindInChildren<Targeter>(includeInactive: true)?.targetPointer;
        hitTarget = false;
    }

    public override void OnHitTarget(IDamageDealer attacker, IDamageable target)
    {
        base.OnHitTarget(attacker, target);
        Push(target, Between(attacker, target), knockbackRate);
        hitTarget = true;
    }

    public override void Update()
    {
        if (!IsHere(target) || !IsHere(attacker) || hasJump)
            return;
        if (timer < waitTime)
        {
            attackerTargetPointer?.SetActive(true);
            jumpPosition = target!.GetObject().Position;
        }
        else if (timer >= waitTime + prepareTime)
            Jump();
        PlacePointer();
        timer += Time.Delta;
    }

    private void PlacePointer() => attackerTargetPointer?.Position = jumpPosition;

    private void Jump()
    {
        hasJump = true;
        var fighter = attacker!;
        var node = fighter.GetObject();
        attackerAnimator?.Animator.SetTrigger("Jump");
        attackerTargetPointer?.SetActive(false);
        var collider = node.Find<Collider>();
        collider?.Enabled = false;
        EnemyFacing.Face(node, jumpPosition.X < EnemyFacing.LookOf(node).Position.X);
        node.MoveTo(jumpPosition, jumpTime)
            .WithEase(Ease.OutCubic)
            .OnUpdate(PlacePointer)
            .OnEnd(() =>
            {
                collider?.Enabled = true;
                attackerTargetPointer?.SetActive(false);
                After(
                    hitTarget ? recoverTime * 0.5f : recoverTime,
                    fighter,
                    () =>
                    {
                        attackerAnimator?.Animator.SetTrigger("Recover");
                        After(recoverClip?.Length ?? 0, fighter, () => onCompleteMove?.Invoke());
                    }
                );
            });
    }
}
