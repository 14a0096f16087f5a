namespace Quillmoor.Game.UI;

/// <summary>A bar or a ring that only shows a value, from 0 to 1 unless its limits are changed.</summary>
public sealed class ProgressBar(UiNode? stretched = null) : Slider(stretched)
{
    /// <summary>The part that grows, coloured by its tint.</summary>
    public required Image Filling { get; init; }

    public required Label Caption { get; init; }

    /// <summary>Fills the bar to <paramref name="count"/> of <paramref name="goal"/>, and says so in the caption.</summary>
    public ProgressBar Show(long count, long goal)
    {
        Fraction = goal > 0 ? (float)count / goal : 1;
        Caption.Text = $"{count}/{goal}";
        return this;
    }
}
