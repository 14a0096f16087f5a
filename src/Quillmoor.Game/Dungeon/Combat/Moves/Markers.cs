namespace Quillmoor.Game.Dungeon;

/// <summary>Where moves find a fighter's animation.</summary>
public sealed class AnimatedObject : Component
{
    public required AnimationStateController animationController;
}

/// <summary>The arrow that a charge aims with. Hidden until a charge aims.</summary>
public sealed class Charger : Component
{
    public required SpriteRenderer chargeArrow;

    protected override void OnStart() => chargeArrow.Node.SetActive(false);
}

/// <summary>The mark on the floor where a jump will land. Hidden until a jump aims.</summary>
public sealed class Targeter : Component
{
    public required Node targetPointer;

    protected override void OnStart() => targetPointer.SetActive(false);
}

/// <summary>Turns fighters: their art faces left, and a mirrored look faces right.</summary>
public static class EnemyFacing
{
    public const string LookName = "Look";

    /// <summary>The node that is mirrored: the fighter's look, or the fighter itself.</summary>
    public static Node LookOf(Node fighter) => fighter.FindChild(LookName) ?? fighter;

    public static void Face(Node fighter, bool left) => LookOf(fighter).LocalScale = new Vector2(left ? 1 : -1, 1);

    /// <summary>Faces a point seen from a reference point.</summary>
    public static void FacePoint(Node fighter, Vector2 point, Vector2 reference) =>
        Face(fighter, point.X - reference.X < 0);
}

/// <summary>A pooled shot that homes in on a target, flying in the target's own space so that it always arrives.</summary>
public sealed class ProjectileFollow : Component
{
    private const float FlightSeconds = 0.2f;
    private const float RecycleSeconds = 0.21f;

    public Action? onDisappear;

    public void SetTarget(Node target, Action? onReachTarget, Action? onDisappear)
    {
        this.onDisappear = onDisappear;
        var position = Node.Position;
        target.AddChild(Node);
        Node.Position = position;
        Node.StopTweens();
        this.DelayInvoke(() => NodePool.Recycle(Node), RecycleSeconds, delayWhileInactive: true);
        var start = Node.LocalPosition;
        Tween
            .Value(
                Node,
                start,
                Vector2.Zero,
                FlightSeconds,
                point =>
                {
                    var way = -point;
                    Node.LocalPosition = point;
                    if (way != Vector2.Zero)
                        Node.LocalRotation = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI;
                }
            )
            .OnEnd(() =>
            {
                onReachTarget?.Invoke();
                Log.Info("Shot");
            });
    }

    public void Stop() => Node.StopTweens();

    protected override void OnDisable() => onDisappear?.Invoke();
}
