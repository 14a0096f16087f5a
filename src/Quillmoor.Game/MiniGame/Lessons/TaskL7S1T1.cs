/*
 * Uses the hammer and marks the lesson before the base handles the click.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Swing the hammer.</summary>
public sealed class TaskL7S1T1 : BoosterTask
{
    protected override CollectibleType Type => CollectibleType.Hammer;

    protected override bool Done
    {
        // With no record this reads false, and a write is dropped.
        get => Record?.doneTutBoosterHammer ?? false;
        set => Record?.doneTutBoosterHammer = value;
    }

    public override void OnClickTarget()
    {
        Use();
        GiftAndMark();
        base.OnClickTarget();
    }
}
