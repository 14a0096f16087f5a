namespace Quillmoor.Game.UI;

/// <summary>A bar or a ring that only shows a value, from 0 to 1 unless its limits are changed.</summary>
public sealed class ProgressBar(UiNode? stretched = null) : Slider(stretched)
{
    private const float IdleSeconds = 5;
    private const float FlashSeconds = 0.2f;
    private const float ViewMargin = 0.3f;

    /// <summary>Hides the bar when it has had no value for a while, and while its value is nothing.</summary>
    public bool autoTurnOff;

    /// <summary>Flashes at each value.</summary>
    public Image? highlight;

    private float delayTurnOff = IdleSeconds;

    /// <summary>A value that came while the bar was out of view.</summary>
    private (double Current, double Max, bool IsWhole)? skipped;

    /// <summary>The part that grows, coloured by its tint.</summary>
    public required Image Filling { get; init; }

    public required Label Caption { get; init; }

    /// <summary>Has <see cref="SetValue(int, int)"/> draw wherever the camera is, as a bar on a panel needs.</summary>
    public bool UpdateOnInvisible { get; set; }

    private bool IsInView => CameraController.IsRendered(Node.Position, ViewMargin);

    /// <summary>Fills the bar to <paramref name="count"/> of <paramref name="goal"/>, and says so in the caption.</summary>
    public ProgressBar Show(long count, long goal)
    {
        Fraction = goal > 0 ? (float)count / goal : 1;
        Caption.Text = $"{count}/{goal}";
        return this;
    }

    /// <summary>For a bar in the world: shows it, and draws the value once the camera is near.</summary>
    public void SetValue(int current, int max) => Take(current, max, isWhole: true);

    public void SetValue(float current, float max) => Take(current, max, isWhole: false);

    protected override void OnUpdate()
    {
        if (skipped is var (current, max, isWhole) && IsInView)
            Take(current, max, isWhole);
        if (autoTurnOff && (delayTurnOff -= Time.Delta) <= 0)
            Node.SetActive(false);
    }

    private void Take(double current, double max, bool isWhole)
    {
        // Work that nobody has begun shows no bar: an empty dark bar over a dirty bed looks like a placeholder.
        if (autoTurnOff && current <= 0)
        {
            Node.SetActive(false);
            return;
        }
        Node.SetActive(true);
        delayTurnOff = IdleSeconds;
        skipped = UpdateOnInvisible || IsInView ? null : (current, max, isWhole);
        if (skipped is not null)
            return;

        Fraction = max > 0 ? (float)(current / max) : 0;
        if (Caption.Node.ActiveSelf)
            Caption.Text = isWhole
                ? $"{((int)current).Shorten()}/{((int)max).Shorten()}"
                : FormattableString.Invariant($"{current:0.0}/{max:0.0}");
        if (highlight is { } light)
            Flash(light);
    }

    private static void Flash(Image light)
    {
        light.StopTweens();
        light.Color = Color.White.WithAlpha(0);
        light.FadeTo(1, FlashSeconds).OnEnd(() => light.FadeTo(0, FlashSeconds));
    }
}
