namespace Quillmoor.Game.MiniGame;

/// <summary>A booster's lesson on the first wave that teaches it, given once and shown a moment after the wave loads.</summary>
public abstract class BoosterLesson : TutorialBase
{
    private const float ShowSeconds = 0.5f;

    protected abstract bool IsDone(TutorialData record);

    protected override void OnEnable()
    {
        if (DataManager.Existing?.data.tutorialData is { } record && IsDone(record))
        {
            Node.SetActive(false);
            return;
        }
        Cover.SetActive(false);
        this.DelayInvoke(ShowFirst, ShowSeconds);
    }
}
