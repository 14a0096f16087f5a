namespace Quillmoor.Game.Dungeon;

/// <summary>
/// Light over a fighter for a moment after a blow hurts it, on top of its blink, so that every hit that lands reads at
/// a glance among a crowd: added light on a skeleton, or a copy of a sprite drawn in added light over it.
/// </summary>
public sealed class HitFlash : Component
{
    public const float Seconds = 0.22f;
    private const float Strength = 1;

    public Color color = Color.White;
    public Skeleton? skeleton;
    public SpriteRenderer? overlay;
    private float left;

    /// <summary>True while the light of a hit is on.</summary>
    public bool IsLit => left > 0;

    public void Strike() => left = Seconds;

    protected override void OnEnable() => Light(left = 0);

    protected override void OnUpdate()
    {
        if (left <= 0)
            return;
        left = Math.Max(0, left - Time.Delta);
        Light(left / Seconds);
    }

    private void Light(float share)
    {
        var light = color.WithAlpha(Strength * share);
        skeleton?.Flash = light;
        overlay?.Color = light;
    }
}
