/*
 * Shows the hotel's level and experience as a number, a ring and a label. New amounts go through
 * FillCircle, which either tweens the ring forward, drawing each step with ShowFilling, or hands
 * over to ResetFill, which snaps to what DataWrapperInfo holds. The two paths share levelSlider,
 * whose value is the fraction now on show and helps to choose the path, and fillLevelTween, the
 * last tween begun.
 */
namespace Quillmoor.Game.UI;

// The level number and the ring of experience round it.
public sealed partial class TopRegionController
{
    public required Label levelTxt;
    public required Label expText;
    public required Image levelIcon;
    public required Slider levelSlider;

    /// <summary>Shown while the ring fills. It holds the bright arc <see cref="levelFillImg"/> and the spark <see cref="rotateBoxLight"/>.</summary>
    public required Node levelSliderHighlight;
    public required Image levelFillImg;
    public required Node rotateBoxLight;
    public float fillDuration = 0.5f;

    private Tween? fillLevelTween;

    private static bool IsMaxLevel =>
        DataWrapperInfo.Level >= ConfigWrapperLevel.MaxLevelHotel(DataWrapperMap.CurrentMap.id);

    private static int ExpNeeded =>
        ConfigWrapperLevel.GetHotelLevelData(DataWrapperMap.CurrentMap.id, DataWrapperInfo.Level)?.exp ?? 0;

    /// <summary>
    /// The cast keeps the fraction in the division, and the floor of 1 avoids dividing by zero when
    /// no level data is found. With 30 of 120 the result is 0.25.
    /// </summary>
    private static float ExpFraction => (float)DataWrapperInfo.Exp / Math.Max(1, ExpNeeded);

    /// <summary>Fills the ring up to <paramref name="percent"/>, from 0 to 1. It jumps to the stored state instead of going back or round.</summary>
    public void FillCircle(float percent, int maxExp)
    {
        if (!IsMaxLevel && percent == levelSlider.Value)
            return;

        // Stopped before either path, or a running tween would go on writing its old fractions
        // over the new state.
        fillLevelTween?.Stop();
        if (IsMaxLevel || percent >= 1 || percent < levelSlider.Value)
        {
            ResetFill();
            return;
        }

        fillLevelTween = Tween
            .Value(this, levelSlider.Value, percent, fillDuration, fraction => ShowFilling(fraction, maxExp))
            .WithEase(Ease.Linear)
            .OnEnd(() => levelSliderHighlight.SetActive(false));
        ShowExp();
    }

    public void ResetFill()
    {
        levelFillImg.FillAmount = 0;
        levelSliderHighlight.SetActive(false);
        levelSlider.Max = 1;
        levelSlider.Value = IsMaxLevel ? 1 : ExpFraction;
        rotateBoxLight.LocalRotation = 0;
        ShowExp();
    }

    public void LevelUp()
    {
        ShowLevelNumber();
        // Adding 1 sends FillCircle to ResetFill: 30 of 120 passes 1.25, so the ring snaps to
        // 0.25.
        if (PlayerPrefController.CurrentMapMode != MapMode.Dungeon)
            FillCircle(ExpFraction + 1, ExpNeeded);
    }

    private void ShowLevelNumber() => levelTxt.Text = $"{DataWrapperInfo.GetLevelHotel()}";

    private void FillToStoredExp() => FillCircle(ExpFraction, ExpNeeded);

    private void ShowExp() =>
        expText.Text = IsMaxLevel
            ? GameUtils.GetTranslateText("text_max", "MAX")
            : $"{DataWrapperInfo.Exp}/{ExpNeeded}";

    private void ShowFilling(float fraction, int maxExp)
    {
        levelSlider.Value = levelFillImg.FillAmount = fraction;
        levelSliderHighlight.SetActive(true);
        // The spark's angle falls as the ring fills: 270 degrees at 0.25, and 0 when full.
        rotateBoxLight.LocalRotation = (1 - fraction) * 360;
        if (maxExp != 0)
            expText.Text = $"{MathF.Round(maxExp * fraction)}/{maxExp}";
    }
}
