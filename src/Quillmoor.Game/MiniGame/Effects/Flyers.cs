/*
 * Moves icons along curves and reports their landing. Both flyers run a Move routine that advances
 * t from 0 towards 1 and ends once the icon is near the target point, which is copied at set-up,
 * so a target that moves later is not followed. EffectFlyer starts its flight from OnEnable, after
 * its set-up activates the node; EffectFlyer1 starts it in the set-up itself. A TagetHandle passes
 * the landing on to whoever listens to its signal.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>How a flying icon travels: straight, or bent on a random curve.</summary>
public enum FlightStyle
{
    Linear = 0,
    Bezier = 1,
}

/// <summary>An end of a flight, which tells its listeners when something leaves or lands there.</summary>
public sealed class TagetHandle : Component
{
    public Signal onHandle { get; } = new();

    public void OnHandle() => onHandle.Invoke();
}

/// <summary>Carries an icon along a curve in game time to a target, which it tells on landing.</summary>
public sealed class EffectFlyer : BehaviourCore
{
    public const float LandingDistance = 0.2f;
    private const float GrowSeconds = 0.5f;

    public TagetHandle? tagetHandle;
    public Node? effectMove;
    public float speed = 1;
    public bool obeyAnimScaleDisplay;
    public Vector2 startPoint;
    public Vector2 tagetPoint;
    public Vector2 controlPoint1;
    public Vector2 controlPoint2;
    public Routine? cMove;
    public Tween? sequence;

    private Node Mover => effectMove ?? Node;

    public void OnSetUp(
        Vector2 start,
        TagetHandle? startHandle,
        TagetHandle target,
        FlightStyle style,
        bool obeyAnimScaleDisplay
    )
    {
        startHandle?.OnHandle();
        tagetHandle = target;
        this.obeyAnimScaleDisplay = obeyAnimScaleDisplay;
        startPoint = start;
        Mover.Position = start;
        tagetPoint = target.Node.Position;
        // For a straight flight the control points sit on the two ends, so the icon stays on the
        // line but eases in and out: at t = 0.25 it has covered about 16% of the way, at 0.5 half.
        controlPoint1 =
            style == FlightStyle.Bezier ? start + new Vector2(Rng.Range(-10, 10), Rng.Range(-5, 1)) : startPoint;
        controlPoint2 = tagetPoint;
        // Comes last because enabling starts the flight, which reads the scale flag and the points
        // set above.
        Node.SetActive(true);
    }

    protected override void OnEnable()
    {
        if (obeyAnimScaleDisplay)
        {
            Mover.LocalScale = Vector2.Zero;
            sequence = Mover.ScaleTo(1, GrowSeconds).OnEnd(() => StartOneRoutine(ref cMove, Move()));
            return;
        }
        Mover.LocalScale = Vector2.One;
        StartOneRoutine(ref cMove, Move());
    }

    protected override void OnDisable() => tagetHandle = null;

    private IEnumerator<Wait> Move()
    {
        for (var t = 0f; ; )
        {
            if (Vector2.Distance(Mover.Position, tagetPoint) < LandingDistance)
            {
                // Must run before the node is switched off, since OnDisable forgets the target.
                tagetHandle?.OnHandle();
                Node.SetActive(false);
                yield break;
            }
            yield return Wait.NextFrame;
            // Speed is the share of t gained per second whatever the distance: at 2 the flight
            // takes at most about half a second. Capped at 1, t ends on the target itself, so the
            // distance check is sure to pass.
            t = Math.Min(1, t + Time.Delta * speed);
            Mover.Position = Constant.CalculateBezierPoint(t, startPoint, controlPoint1, controlPoint2, tagetPoint);
        }
    }
}

/// <summary>A flying icon that takes on the size of the place it flies to.</summary>
public sealed class EffectFlyer1 : BehaviourCore
{
    public float speed = 1;
    public UiNode? tfIcon;
    public Vector2 startPoint;
    public Vector2 tagetPoint;
    public Vector2 controlPoint1;
    public Vector2 controlPoint2;
    public Vector2 vecSize;
    public Vector2 normalSize;
    public TagetHandle? tagetHandle;
    public Action? onComplete;
    public Routine? cMove;
    public Tween? tween;

    /// <summary>
    /// Remembers the size from which each resize starts and to which the plain OnSetUp returns.
    /// </summary>
    protected override void OnWake() => normalSize = tfIcon?.Size ?? Vector2.Zero;

    public void OnSetUp() => tfIcon?.Size = normalSize;

    public void OnSetUp(
        UiNode target,
        TagetHandle? handle,
        Action? complete,
        Vector2 start,
        Vector2 control1,
        Vector2 control2
    )
    {
        (startPoint, controlPoint1, controlPoint2) = (start, control1, control2);
        tagetPoint = target.Position;
        vecSize = target.Size;
        (tagetHandle, onComplete) = (handle, complete);
        StartOneRoutine(ref cMove, Move());
    }

    protected override void OnDisable() => onComplete = null;

    private IEnumerator<Wait> Move()
    {
        // Ends a resize left from an earlier flight, so that two do not write the icon's size at
        // once.
        tween?.Stop();
        if (tfIcon is { } icon)
        {
            var seconds = Vector2.Distance(Node.Position, tagetPoint) / speed * Time.Delta;
            tween = Tween.Value(icon, normalSize, vecSize, seconds, size => icon.Size = size);
        }
        for (var t = 0f; ; )
        {
            if (Vector2.Distance(Node.Position, tagetPoint) < EffectFlyer.LandingDistance)
            {
                // Runs before the node is switched off, because OnDisable drops the callback.
                onComplete?.Invoke();
                tagetHandle?.OnHandle();
                Node.SetActive(false);
                yield break;
            }
            yield return Wait.NextFrame;
            t = Math.Min(1, t + Time.Delta * speed);
            Node.Position = Constant.CalculateBezierPoint(t, startPoint, controlPoint1, controlPoint2, tagetPoint);
        }
    }
}
