namespace Quillmoor.Game.Framework;

/// <summary>
/// Relays its node's contacts to bindable events. Switched on under the player, it holds stay events back until something
/// has left it.
/// </summary>
public sealed class ColliderEventSender : Component
{
    public readonly Signal<Collider> onTriggerEnter = new();
    public readonly Signal<Collider> onTriggerExit = new();
    public readonly Signal<Collider> onTriggerStay = new();
    public readonly Signal<Collision> onCollisionEnter = new();
    public readonly Signal<Collision> onCollisionExit = new();
    public readonly Signal<Collision> onCollisionStay = new();

    /// <summary>For this many seconds after each enabling, a player who enters counts as having stood there.</summary>
    public float timedelayEnable = 0.25f;

    private double enabledAt;
    private Collider? needExitToTrigger;

    private bool EnableDone => Time.Now - enabledAt >= timedelayEnable;

    protected override void OnEnable() => enabledAt = Time.Now;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!EnableDone && other.Node.Find<Deliverer>() is { characterType: CharacterType.Player })
            needExitToTrigger = other;
        onTriggerEnter.Invoke(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!needExitToTrigger.Exists())
            onTriggerStay.Invoke(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (EnableDone)
            needExitToTrigger = null;
        onTriggerExit.Invoke(other);
    }

    protected override void OnCollisionEnter(Collision collision) => onCollisionEnter.Invoke(collision);

    protected override void OnCollisionStay(Collision collision) => onCollisionStay.Invoke(collision);

    protected override void OnCollisionExit(Collision collision) => onCollisionExit.Invoke(collision);
}
