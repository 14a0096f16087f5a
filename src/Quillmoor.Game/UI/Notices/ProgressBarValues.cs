namespace Quillmoor.Game.UI;

/// <summary>Shows a value on a bar.</summary>
public static class ProgressBarValues
{
    public static void SetValue(this ProgressBar bar, float current, float max) => bar.Fraction = current / max;
}
