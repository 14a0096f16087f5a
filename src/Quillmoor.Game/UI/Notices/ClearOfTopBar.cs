namespace Quillmoor.Game.UI;

/// <summary>
/// Fades a sign in the world away as it goes up under the counters and the quest bar, so that no price, bubble or bar of
/// the world shows among them, nor next to the header of a panel that hides the quest bar. While the hint to follow the
/// quest shows under the bar, a sign below it also fades as it comes up to the hint's words.
/// </summary>
public sealed class ClearOfTopBar : UiComponent
{
    // Down from the top edge, in the HUD's pixels: the counters, the level ring and the quest bar under them.
    private const float BandPixels = 290;

    // How far a sign's top goes into that strip before it is gone.
    private const float FadePixels = 70;

    // How far below the quest hint's words a sign starts to fade; it is gone as its top reaches them.
    private const float HintFadePixels = 40;

    private readonly List<UiNode> measured = [];
    private CanvasGroup? group;
    private Canvas? canvas;

    protected override void OnStart()
    {
        group = Node.GetOrAdd<CanvasGroup>();
        canvas = Node.Find<Canvas>();

        // The sign itself, or a sized piece right under an empty holder (a bubble that springs in).
        foreach (var child in Node.Children.OfType<UiNode>())
        {
            measured.Add(child);
            measured.AddRange(child.Children.OfType<UiNode>());
        }
    }

    protected override void OnLateUpdate()
    {
        if (group is null || App.Local<Band>().Measure() is not { } band)
            return;
        var (bandBottom, scale, hint) = band;

        // Every part lies under this sign's canvas, so one matrix takes them all to the screen.
        var toScreen = canvas?.WorldToScreen ?? Matrix3x2.Identity;
        var (top, left, right) = (float.NegativeInfinity, float.PositiveInfinity, float.NegativeInfinity);
        foreach (var part in measured)
        {
            if (!part.IsActive)
                continue;
            var rect = part.Rect.Transform(part.LocalToWorld * toScreen);
            (top, left, right) = (Math.Max(top, rect.YMax), Math.Min(left, rect.X), Math.Max(right, rect.XMax));
        }
        var alpha = 1 - Math.Clamp((top - bandBottom) / (FadePixels * scale), 0, 1);
        if (hint is { } words && left < words.XMax && right > words.X)
        {
            var fade = HintFadePixels * scale;
            alpha = Math.Min(alpha, 1 - Math.Clamp((top - (words.Y - fade)) / fade, 0, 1));
        }
        group.Alpha = alpha;
    }

    /// <summary>
    /// Where the strip ends on screen, the HUD's scale there and the hint under the quest bar when it shows: the same for
    /// every sign, so found once a frame.
    /// </summary>
    private sealed class Band
    {
        private long frame = -1;
        private (float Bottom, float Scale, Rect? Hint)? measured;

        public (float Bottom, float Scale, Rect? Hint)? Measure()
        {
            if (frame == Time.Frame)
                return measured;
            frame = Time.Frame;
            measured = null;
            if (TopRegionController.Existing?.Node is not UiNode bar || bar.Height <= 0)
                return null;
            var screen = bar.ScreenRect;
            var scale = screen.Height / bar.Height;
            var hint = JoystickSuggest.Existing?.suggestObject is UiNode { IsActive: true } shown
                ? shown.ScreenRect
                : (Rect?)null;
            measured = (screen.YMax - BandPixels * scale, scale, hint);
            return measured;
        }
    }
}
