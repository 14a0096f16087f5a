namespace Quillmoor.Game.Player;

/// <summary>Walks a player who has been left alone for a moment up to work that lies close by, on its side of the walls.</summary>
public sealed class AutoHarvestCheck : Component
{
    public const float IDLE_CHECK_TIME = 1;

    private static readonly QueryFilter Filter = LayerMask.Of(PhysicsLayers.Default);

    /// <summary>The area that is searched. The walk is a straight line, so it must be small.</summary>
    public required Collider checkCollider;

    private readonly Collider[] hits = new Collider[30];
    private float idleTimer;
    private Collider? currentTarget;

    private PlayerController Player => field ??= Node.Get<PlayerController>();

    protected override void OnWake()
    {
        Player.onAction.AddListenerOnce(OnAction);
        Node.Find<Deliverer>()?.onDeliver.AddListenerOnce(OnAction);
    }

    protected override void OnUpdate()
    {
        if (Input.IsTouching)
        {
            idleTimer = 0;
            Abandon();
            return;
        }

        // Only at the moment of the loss, because others steer by the same direction.
        if (currentTarget is { IsActiveAndEnabled: false })
            Abandon();

        idleTimer += Time.Delta;
        if (idleTimer <= IDLE_CHECK_TIME)
            return;
        FindTarget();
        if (currentTarget is not null)
            Player.ForceDirection = currentTarget.ClosestPoint(Player.rb.Position) - Player.rb.Position;
    }

    public void OnAction() => idleTimer = 0;

    public void FindTarget()
    {
        if (currentTarget is { IsActiveAndEnabled: true })
            return;

        currentTarget = null;
        foreach (var hit in hits.AsSpan(0, checkCollider.Overlap(hits, Filter)))
        {
            if (
                hit.Node.Tag == Constants.Tag.RESOURCE
                && hit.IsActiveAndEnabled
                && WorkReach.IsClear(Node, Player.rb.Position, hit.ClosestPoint(Player.rb.Position))
            )
            {
                currentTarget = hit;
                return;
            }
        }
    }

    private void Abandon()
    {
        currentTarget = null;
        Player.ForceDirection = Vector2.Zero;
    }
}
