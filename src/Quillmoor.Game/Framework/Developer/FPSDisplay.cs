/*
 * Sums one rate per frame until a real-time countdown of updateInterval runs out, then passes the
 * mean to Show and starts a new window.
 */
using System.Globalization;

namespace Quillmoor.Game.Framework;

/// <summary>Shows the frames per second of game time, averaged over a short while.</summary>
public sealed class FPSDisplay : Component
{
    private static readonly Color Slow = new(1, 0, 0, 1);
    private static readonly Color Fair = new(1, 0.92156863f, 0.015686275f, 1);
    private static readonly Color Smooth = new(0, 1, 0, 1);

    public float updateInterval = 0.5f;
    public required Label txtFPS;

    private float accum;
    private int frames;
    private float timeleft;

    protected override void OnStart() => timeleft = updateInterval;

    protected override void OnUpdate()
    {
        var frameSeconds = Time.RealDelta;
        timeleft -= frameSeconds;
        // The mean is of rates, not of time: frames of 0.02 s and 0.1 s at scale 1 give (50 + 10)
        // / 2 = 30. A frame of zero length adds 0 but still counts.
        accum += frameSeconds > 0 ? Time.Scale / frameSeconds : 0;
        frames++;
        if (timeleft > 0)
            return;

        Show(accum / frames);
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }

    /// <summary>Red below 10, yellow below 30, green from there on.</summary>
    public void Show(float framesPerSecond)
    {
        txtFPS.Text = string.Create(CultureInfo.InvariantCulture, $"{framesPerSecond:F2} FPS");
        // The colour follows the unrounded value, so 29.996 reads 30.00 but is yellow.
        txtFPS.Color =
            framesPerSecond < 10 ? Slow
            : framesPerSecond < 30 ? Fair
            : Smooth;
    }
}
