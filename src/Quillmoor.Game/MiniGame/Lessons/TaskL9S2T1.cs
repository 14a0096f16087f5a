namespace Quillmoor.Game.MiniGame;

/// <summary>
/// Play the last wave again. The lesson is marked as given before the wave, and this lesson with it, is built anew, so
/// that the new wave's lesson does not come again.
/// </summary>
public sealed class TaskL9S2T1 : BoosterTask
{
    protected override CollectibleType Type => CollectibleType.Replay;

    protected override bool Done
    {
        get => Record?.doneTutBoosterReplay ?? false;
        set => Record?.doneTutBoosterReplay = value;
    }

    public override void OnClickTarget()
    {
        GiftAndMark();
        Use();
        base.OnClickTarget();
    }
}
