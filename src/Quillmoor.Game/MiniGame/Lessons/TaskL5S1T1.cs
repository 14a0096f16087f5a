namespace Quillmoor.Game.MiniGame;

/// <summary>Take up the screwdriver. The bolt that it then removes is paid by the one given first.</summary>
public sealed class TaskL5S1T1 : BoosterTask
{
    protected override CollectibleType Type => CollectibleType.Screwdriver;

    protected override bool Done
    {
        get => Record?.doneTutBoosterScrewdriver ?? false;
        set => Record?.doneTutBoosterScrewdriver = value;
    }

    public override void OnClickTarget()
    {
        dataManager?.SetBooster(Type, 1, canSaveData: true, canUpdateUI: true);
        Use();
        GiftAndMark();
        base.OnClickTarget();
    }
}
