/*
 * StartTween asks the subclass's CreateTween for the bare movement, adds delay, curve, loop and
 * clock from the fields as they stand at that moment, and raises the signals at start and end.
 */
namespace Quillmoor.Game.Framework;

/// <summary>A tween that is set up with its scene and started by an event.</summary>
public abstract class TweenBehaviour(Node target) : Component
{
    public float duration;
    public float delay;
    public Curve animationCurve = Curve.Linear;
    public LoopKind loopType;
    public bool obeyTimeScale = true;

    public Signal StartCallBack { get; } = new();
    public Signal CompleteCallBack { get; } = new();

    public void StartTween() =>
        CreateTween(target)
            .WithDelay(delay)
            .WithCurve(animationCurve)
            .WithLoop(loopType)
            .InRealTime(!obeyTimeScale)
            .OnStart(StartCallBack.Invoke)
            .OnEnd(CompleteCallBack.Invoke);

    /// <summary>
    /// The implementation must apply duration itself; StartTween adds the other settings.
    /// </summary>
    protected abstract Tween CreateTween(Node node);
}
