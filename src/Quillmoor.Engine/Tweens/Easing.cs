namespace Quillmoor.Engine;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const int VariantsPerFamily = 3;

    /// <summary>The eased progress for a time from 0 to 1. The ends are exact; some eases overshoot in between.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return MathUtil.Clamp01(t);

        // Every family is listed as in, out, in-out, and the last two are mirror images of the first.
        var variant = (ease - Ease.InSine) % VariantsPerFamily;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
            Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
            _ => 1 - Bounce(1 - t),
        };

    /// <summary>A drop and three ever lower rebounds.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - apex) * (x - apex) + height;
    }
}
