namespace Quillmoor.Game.MiniGame;

/// <summary>
/// Announces a hard level: its icon shows in the middle, then flies and shrinks into the marker on the top bar, and the
/// popup goes by itself. All of it in real time, while the game stands still.
/// </summary>
public sealed class HardLevelPopup : PopupBase
{
    private const float TextSeconds = 0.02f;
    private const float SwellSeconds = 0.2f;
    private const float Swell = 1.2f;

    public required UiNode icon;
    public required Node text;
    public Vector2 originPosIcon;
    public float duration = 0.5f;
    public float endScale = 0.2f;
    public Ease moveEase = Ease.Linear;

    public override void OnSetup() => Init();

    public void Init()
    {
        icon.LocalPosition = originPosIcon;
        icon.LocalScale = Vector2.One;
        icon.SetActive(true);
        text.SetActive(true);
        this.DelayInvoke(MoveIcon, TextSeconds, followTimeScale: false);
    }

    public void MoveIcon()
    {
        text.SetActive(false);
        var marker = UIController.tfHardLevelIcon;
        if (marker.Exists())
            icon.MoveTo(marker.Position, duration).WithEase(moveEase).InRealTime();
        icon.ScaleTo(endScale, duration)
            .InRealTime()
            .Then(icon.ScaleTo(endScale * Swell, SwellSeconds).InRealTime().OnEnd(Land));
    }

    private void Land()
    {
        icon.SetActive(false);
        ResumeTime();
        canOpenNextPopup = true;
        OnCloseRemove();
    }
}
