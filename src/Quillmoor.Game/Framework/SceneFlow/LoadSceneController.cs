namespace Quillmoor.Game.Framework;

/// <summary>The loading screen: a bar, its percentage, and the ways in which it leaves.</summary>
public sealed class LoadSceneController : SingleInstance<LoadSceneController>
{
    public const string LeavingState = "LoadingDisAppear";

    private const float FadeSeconds = 0.5f;

    /// <summary>Holds the screen's pictures and its text.</summary>
    public required CanvasGroup images;

    /// <summary>The window through which the full bar shows.</summary>
    public required UiNode mask;
    public required Label loadingText;
    public Animator? animator;
    public Camera? camera;

    private Vector2 fullSize;

    /// <summary>What the bar shows, from 0 to 1.</summary>
    public float Progress { get; private set; }

    protected override void OnWake()
    {
        fullSize = mask.SizeDelta;
        UpdateLoadingBar(0);
    }

    public void UpdateLoadingBar(float percent)
    {
        Progress = MathUtil.Clamp01(percent);
        loadingText.Text = $"{(int)(Progress * 100)}%";
        mask.SizeDelta = fullSize with { X = fullSize.X * Progress };
    }

    public void FadeOut()
    {
        images.Alpha = 1;
        images.FadeTo(0, FadeSeconds).WithCurve(Curve.EaseIn).InRealTime();
    }

    public void OnLoadDone() => animator?.Play(LeavingState);

    public void DisableCamera() => camera?.Node.SetActive(false);

    public void EnableCamera() => camera?.Node.SetActive(true);
}
