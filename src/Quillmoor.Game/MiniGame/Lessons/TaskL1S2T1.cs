namespace Quillmoor.Game.MiniGame;

/// <summary>
/// Mind the clock. The step also ends after a while of play, which begins when the last wave's message restarts time
/// under it.
/// </summary>
public sealed class TaskL1S2T1 : HudTask
{
    public float delayNext = 3;

    protected override Node? Target() => UIController.tfTimerView;

    protected override void OnEnable()
    {
        base.OnEnable();
        this.DelayInvoke(onCompleteEvent.Invoke, delayNext);
    }
}
