/*
 * Keeps the slide's progress only in the light's alpha, which each frame moves toward 1 when on or
 * 0 when off, the knob following.
 */
namespace Quillmoor.Game.UI;

/// <summary>An on-off switch whose knob slides.</summary>
public sealed class KitSwitch(Image light, UiNode knob, bool isOn) : KitToggle(isOn)
{
    private const float SlideSeconds = 0.12f;
    private const float TravelPixels = 72;

    /// <summary>
    /// Goes straight to its end, without a slide.
    /// </summary>
    protected override void OnEnable() => Show(IsOn ? 1 : 0);

    protected override void OnUpdate() =>
        Show(Math.Clamp(light.Alpha + (IsOn ? 1 : -1) * Time.RealDelta / SlideSeconds, 0, 1));

    private void Show(float progress)
    {
        light.Alpha = progress;
        knob.At((progress - 0.5f) * TravelPixels, 0);
    }
}
