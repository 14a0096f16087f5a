namespace Quillmoor.Game.MiniGame;

/// <summary>Keeps the board's letterbox and fitter only on wide screens, from a ratio of 0.6 on.</summary>
public sealed class SetUpAspectWithScreen : Component
{
    private const float WideRatio = 0.6f;

    public Component? aspectRatioFitter;
    public Component? letterbox;

    protected override void OnWake()
    {
        var wide = Screen.Aspect >= WideRatio;
        aspectRatioFitter?.Enabled = wide;
        letterbox?.Enabled = wide;
    }
}
