namespace Quillmoor.Game.MiniGame;

/// <summary>Mind the clock. The step also ends after a while of play, which does not pass while it shows.</summary>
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
