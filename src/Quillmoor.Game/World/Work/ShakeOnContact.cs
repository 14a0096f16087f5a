namespace Quillmoor.Game.World;

/// <summary>Shakes a plant or a bush when something walks into it.</summary>
public sealed class ShakeOnContact : Component
{
    public const string ShakeState = "Shake";

    public required Animator animator;

    /// <summary>The end of the shake, which its clip calls.</summary>
    public void OnShakeEnd() => animator.Enabled = false;

    protected override void OnStart() => animator.Enabled = false;

    protected override void OnTriggerEnter(Collider other)
    {
        animator.Enabled = true;
        animator.Restart(ShakeState);
    }
}
