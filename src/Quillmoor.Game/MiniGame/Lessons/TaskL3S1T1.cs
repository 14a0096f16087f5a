/*
 * Runs the base's click handling first, unlike the hammer's step, then uses the undo and marks the
 * lesson.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Undo the move just made.</summary>
public sealed class TaskL3S1T1 : BoosterTask
{
    protected override CollectibleType Type => CollectibleType.Undo;

    protected override bool Done
    {
        // With no record this reads false, and a write is dropped.
        get => Record?.doneTutBoosterUndo ?? false;
        set => Record?.doneTutBoosterUndo = value;
    }

    public override void OnClickTarget()
    {
        base.OnClickTarget();
        Use();
        GiftAndMark();
    }
}
