namespace Quillmoor.Game.Framework;

/// <summary>Scales its node's canvas by the screen's width or by its height, according to the screen's shape.</summary>
public sealed class CanvasDynamicAdjust : Component
{
    private const float MatchWidth = 0;
    private const float MatchHeight = 1;
    private const float LandscapeAspect = 16f / 9;
    private const float PortraitAspect = 9f / 16;

    private Vector2 adjustedFor;

    protected override void OnWake() => Adjust();

    /// <summary>The window can be resized at any time.</summary>
    protected override void OnUpdate()
    {
        if (Screen.Size != adjustedFor)
            Adjust();
    }

    private void Adjust()
    {
        adjustedFor = Screen.Size;
        var isWide = Screen.Aspect > 1 ? Screen.Aspect > LandscapeAspect : Screen.Aspect >= PortraitAspect;
        Node.Get<Canvas>().Match = isWide ? MatchHeight : MatchWidth;
    }
}
