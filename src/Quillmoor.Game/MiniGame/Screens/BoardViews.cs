namespace Quillmoor.Game.MiniGame;

/// <summary>The hard level's badge: it pops up from flat each time it shows, and its icons and title follow.</summary>
public sealed class HardLevelView : BehaviourCore
{
    public Node? title;
    public Node[] hardLevelIcons = [];
    public Ease easeType = Ease.OutBack;
    public float duration = 0.5f;
    public float delay = 0.5f;
    public Vector2 sourceScale = new(1, 0);

    public void SetHardLevelIcon(bool shown)
    {
        foreach (var icon in hardLevelIcons)
            icon.SetActive(shown);
    }

    protected override void OnEnable()
    {
        Node.StopTweens();
        Node.LocalScale = sourceScale;
        title?.SetActive(false);
        SetHardLevelIcon(false);
        Node.ScaleTo(Vector2.One, duration)
            .WithEase(easeType)
            .WithDelay(delay)
            .InRealTime()
            .OnEnd(() =>
            {
                SetHardLevelIcon(true);
                title?.SetActive(true);
            });
    }
}

/// <summary>The praise's picture; it has no behaviour of its own.</summary>
public sealed class FantasticView : Component
{
    public Node? icon;
    public float delay = 0.5f;

    public void Show() { }

    public void Hide() { }
}

/// <summary>
/// The board's own time-out offer, which the puzzle never opens: the shell's <see cref="TimeOutPopup"/> handles a level
/// whose clock runs out.
/// </summary>
public sealed class TimeoutPopup : PopupBase
{
    public const int ExtraSeconds = 60;

    public override void OnSetup() { }

    public void OnClickRetryButton()
    {
        gameController?.StartLevel();
        OnClose();
    }

    public void OnClickAddTimer()
    {
        gameController?.Timer.AddDuration(ExtraSeconds);
        OnClose();
    }

    public void OnClickHomeButton() => OnClose(() => gameController?.OnLoadScreenStory());

    public void OnClickExitButton() => OnClose();
}
