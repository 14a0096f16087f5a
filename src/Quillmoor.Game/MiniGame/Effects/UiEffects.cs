namespace Quillmoor.Game.MiniGame;

/// <summary>Squeezes its object while the pointer holds it, in real time.</summary>
public sealed class ButtonClick : Component
{
    private const float Seconds = 0.05f;

    public Vector2 from = Vector2.One;
    public Vector2 to = new(0.95f);

    protected override void OnWake()
    {
        if (Node.Find<Control>() is not { } control)
            return;
        control.Pressed.Add(OnPointerDown);
        control.Released.Add(OnPointerUp);
    }

    public void OnPointerDown() => Node.ScaleTo(to, Seconds).InRealTime();

    public void OnPointerUp() => Node.ScaleTo(from, Seconds).InRealTime();
}

/// <summary>Breathes: swings its scale up and back for as long as it is enabled.</summary>
public sealed class EffectHeaving : Component
{
    public Vector2 originScale = Vector2.One;
    public float rise = 1.05f;

    /// <summary>The length of one swing, in seconds.</summary>
    public float delay = 0.5f;

    protected override void OnEnable()
    {
        Node.LocalScale = originScale;
        Node.ScaleTo(rise, delay).WithEase(Ease.InOutSine).WithLoop(LoopKind.PingPong);
    }

    protected override void OnDisable() => Node.StopTweens();
}

/// <summary>Turns round and round by a fixed angle a pass.</summary>
public sealed class EffectSpin : Component
{
    public float value = -360;
    public float duration = 5;
    public Ease easeType = Ease.Linear;

    protected override void OnEnable()
    {
        Node.LocalRotation = 0;
        Node.TurnBy(value, duration).WithEase(easeType).WithLoop(LoopKind.Loop);
    }

    protected override void OnDisable() => Node.StopTweens();
}

/// <summary>Grows from nothing to its size each time it is enabled.</summary>
public sealed class EffectZoomIn : Component
{
    public Vector2 originScale = Vector2.One;
    public Ease easeType = Tweening.DefaultEase;
    public float delay = 0.5f;
    public bool ignoreTimeScale;

    protected override void OnEnable()
    {
        Node.LocalScale = Vector2.Zero;
        Node.ScaleTo(originScale, delay).WithEase(easeType).InRealTime(ignoreTimeScale);
    }
}

/// <summary>A breathing effect with its own curve, loop, start delay and clock, that leaves its size as it found it.</summary>
public sealed class HeavingEffect : Component
{
    public Vector2 originScale = Vector2.One;
    public float rise = 1.15f;
    public float duration = 0.5f;
    public Ease easeType = Ease.InOutSine;
    public LoopKind loopType = LoopKind.PingPong;
    public float delay;
    public bool ignoreTimeScale;

    protected override void OnEnable()
    {
        Node.LocalScale = originScale;
        Node.ScaleTo(rise, duration).WithEase(easeType).WithDelay(delay).WithLoop(loopType).InRealTime(ignoreTimeScale);
    }

    protected override void OnDisable()
    {
        Node.StopTweens();
        Node.LocalScale = originScale;
    }
}

/// <summary>Turns at a constant speed in game time.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second about the screen's axis, before <see cref="speed"/>.</summary>
    public float rotateVector;
    public float speed = 1;

    protected override void OnUpdate() => Node.LocalRotation += rotateVector * speed * Time.Delta;
}

/// <summary>Shrinks its object on screens narrower than 0.6, in step with the width the layout was drawn for.</summary>
public sealed class AutoScaleFollowScreen : Component
{
    private const float NarrowRatio = 0.6f;

    public Vector2 originLocalScale;

    protected override void OnWake() => originLocalScale = Node.LocalScale;

    protected override void OnEnable()
    {
        if (Screen.Aspect < NarrowRatio)
            Node.LocalScale = originLocalScale * Factor(Screen.Size);
    }

    /// <summary>The screen's aspect against that of the drawn layout.</summary>
    public static float Factor(Vector2 screen) =>
        screen.X / screen.Y / (Screen.ReferenceSize.X / Screen.ReferenceSize.Y);
}
