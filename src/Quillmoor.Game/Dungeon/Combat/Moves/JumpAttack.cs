/*
 * Runs a leap as a timed sequence: Attack resets the state for a new use, and Update, called every
 * frame, moves it on. The landing point follows the target until waitTime, stays fixed for
 * prepareTime, then Jump hands over to a tween whose end calls Recover, which ends the use. Hits
 * arrive separately, through OnHitTarget.
 */
namespace Quillmoor.Game.Dungeon;

/// <summary>Marks where the target stands for a while, then leaps there; the landing hits, and the attacker recovers.</summary>
public sealed class JumpAttack : WindUpAttack
{
    public float jumpTime = 0.5f;

    private Vector2 jumpPosition;
    private bool hasJump;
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
        // With the default times the mark follows the target until 1 s, holds still until 1.3 s,
        // and the leap ends about 1.8 s in.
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
        // Keeps Update from starting a second leap on the next frame; Attack clears it for the
        // next use.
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
                // Recover reads hitTarget at this moment: a hit registered by now cuts the default
                // wait from 0.6 s to 0.3 s, a later one does not.
                Recover();
            });
    }
}
