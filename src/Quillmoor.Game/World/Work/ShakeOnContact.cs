namespace Quillmoor.Game.World;

/// <summary>Shakes a plant or a bush when something walks into it.</summary>
public sealed class ShakeOnContact : Component
{
    public const string ShakeState = "Shake";
    private const float ShakeSeconds = 0.6f;

    public required Animator animator;

    /// <summary>Makes a picture on its own node shake whenever something enters the trigger of that node.</summary>
    public static ShakeOnContact AddTo(Node picture)
    {
        var shake = new Clip(ShakeState, ShakeSeconds).Track(
            turn => picture.LocalRotation = turn,
            (0, 0),
            (0.1f, 7),
            (0.25f, -6),
            (0.4f, 3),
            (ShakeSeconds, 0)
        );
        var component = picture.Add(new ShakeOnContact { animator = picture.Add(new Animator(shake)) });
        shake.OnEnd(component.OnShakeEnd);
        return component;
    }

    /// <summary>The end of the shake, which its clip calls.</summary>
    public void OnShakeEnd() => animator.Enabled = false;

    protected override void OnStart() => animator.Enabled = false;

    protected override void OnTriggerEnter(Collider other)
    {
        animator.Enabled = true;
        animator.Restart(ShakeState);
    }
}
