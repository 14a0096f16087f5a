namespace Quillmoor.Game.MiniGame;

/// <summary>
/// A booster's lesson on the first wave that teaches it, given once and shown a moment after the wave loads, once the
/// loading screen and a hard level's announcement have gone.
/// </summary>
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
        StartRoutine(ShowWhenSeen());
    }

    private IEnumerator<Wait> ShowWhenSeen()
    {
        yield return Wait.Seconds(ShowSeconds);
        yield return Wait.Until(() => UIController.Existing is not { HoldsScreen: true });
        ShowFirst();
    }
}
