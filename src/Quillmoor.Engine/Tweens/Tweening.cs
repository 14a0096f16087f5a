namespace Quillmoor.Engine;

/// <summary>The ready-made tweens. Paths are linear unless told otherwise; the others ease out.</summary>
public static class Tweening
{
    public const Ease DefaultEase = Ease.OutQuad;

    private const float ShakesPerSecond = 12;

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        new NodeTween(node, NodeTween.Vector.Position, position, seconds);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) =>
        new NodeTween(node, NodeTween.Vector.LocalPosition, position, seconds);

    public static Tween MoveAnchoredTo(this UiNode node, Vector2 position, float seconds) =>
        To(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, position, seconds);

    /// <summary>Moves in arcs of the given height above the straight line.</summary>
    public static Tween JumpTo(this Node node, Vector2 position, float height, float seconds, int jumps = 1) =>
        From(node, seconds, () => node.Position, (from, t) => node.Position = Arc(from, position, height, jumps, t));

    public static Tween JumpLocalTo(this Node node, Vector2 position, float height, float seconds, int jumps = 1) =>
        From(
            node,
            seconds,
            () => node.LocalPosition,
            (from, t) => node.LocalPosition = Arc(from, position, height, jumps, t)
        );

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        new NodeTween(node, NodeTween.Vector.LocalScale, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Turns the shorter way round to an angle in the world, in degrees.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        From(node, seconds, () => node.Rotation, (from, t) => node.Rotation = Turned(from, degrees, t));

    public static Tween TurnLocalTo(this Node node, float degrees, float seconds) =>
        From(node, seconds, () => node.LocalRotation, (from, t) => node.LocalRotation = Turned(from, degrees, t));

    /// <summary>Turns by an angle, which may be more than a full circle.</summary>
    public static Tween TurnBy(this Node node, float degrees, float seconds) =>
        From(node, seconds, () => node.LocalRotation, (from, t) => node.LocalRotation = from + degrees * t);

    /// <summary>Rattles the node around its place by up to the given distance, ever less, and ends where it began.</summary>
    public static Tween Shake(this Node node, Vector2 strength, float seconds) =>
        From(
                node,
                seconds,
                () => node.LocalPosition,
                (from, t) => node.LocalPosition = from + strength * Rattle(t, seconds)
            )
            .WithEase(Ease.Linear);

    public static Tween FadeTo<T>(this T component, float alpha, float seconds)
        where T : Component, IFadeable =>
        From(component, seconds, () => component.Alpha, (from, t) => component.Alpha = float.Lerp(from, alpha, t));

    /// <summary>Walks the waypoints at a speed in units a second. An earlier path is dropped without its callback.</summary>
    public static PathTween FollowPath(
        this Node node,
        IEnumerable<Vector2> waypoints,
        float speed,
        PathShape shape = PathShape.Straight
    ) => new(node, waypoints, shape, 0, speed);

    /// <summary>
    /// As <see cref="FollowPath(Node, IEnumerable{Vector2}, float, PathShape)"/>, through part of an array that a walker
    /// keeps from walk to walk: it must not change until the path has ended.
    /// </summary>
    public static PathTween FollowPath(this Node node, ArraySegment<Vector2> waypoints, float speed) =>
        new(node, waypoints, PathShape.Straight, 0, speed);

    /// <summary>Walks the waypoints in a given time. An earlier path is dropped without its callback.</summary>
    public static PathTween FollowPathIn(
        this Node node,
        IEnumerable<Vector2> waypoints,
        float seconds,
        PathShape shape = PathShape.Straight
    ) => new(node, waypoints, shape, seconds, null);

    /// <summary>Stops the node's own tweens, not those of its components or children.</summary>
    public static void StopTweens(this Node node) => TweenRunner.Current.Stop(node);

    /// <summary>Stops the component's own tweens (its fades and values), not those of its node.</summary>
    public static void StopTweens(this Component component) => TweenRunner.Current.Stop(component);

    public static bool IsTweening(this Node node) => TweenRunner.Current.HasAny(node);

    private static ActionTween To(Node node, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        From(node, seconds, get, (from, t) => set(Vector2.Lerp(from, end, t)));

    private static ActionTween From<T>(IDestroyable target, float seconds, Func<T> read, Action<T, float> apply) =>
        new(
            target,
            seconds,
            DefaultEase,
            () =>
            {
                var start = read();
                return t => apply(start, t);
            }
        );

    private static Vector2 Arc(Vector2 from, Vector2 to, float height, int jumps, float t)
    {
        var phase = Math.Clamp(t, 0, 1) * jumps % 1;
        return Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * phase * (1 - phase));
    }

    private static float Turned(float from, float to, float t) => to - MathF.IEEERemainder(to - from, 360) * (1 - t);

    /// <summary>Two waves out of step look random, and leave the game's random source alone.</summary>
    private static Vector2 Rattle(float t, float seconds)
    {
        var angle = t * seconds * ShakesPerSecond * MathF.Tau;
        return new Vector2(MathF.Sin(angle), MathF.Sin(angle * 0.77f)) * (1 - t);
    }
}
