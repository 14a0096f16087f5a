namespace Quillmoor.Game.MiniGame;

/// <summary>Level 1, wave 1: lift a bolt and put it in a hole. It shows as soon as the wave loads.</summary>
public sealed class TutLevel1Stage1 : TutorialBase
{
    private const float ShowAgainSeconds = 0.5f;

    protected override void OnWake()
    {
        taskIndex = 0;
        ShowTask(0);
        Cover.SetActive(false);
    }

    protected override void OnStart() => this.DelayInvoke(() => Cover.SetActive(true), ShowAgainSeconds);
}
