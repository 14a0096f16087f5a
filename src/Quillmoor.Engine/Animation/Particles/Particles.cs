/*
 * Ties a particle cloud to a world node: while enabled, the animation loop advances the cloud, and
 * drawing shows what the last advance left.
 */
namespace Quillmoor.Engine;

/// <summary>Shows a particle effect in the world. Switching it off ends the effect.</summary>
public sealed class Particles(ParticleEffect effect) : Renderer, IAnimated
{
    public ParticleCloud Cloud { get; } = new(effect);
    public bool PlayOnEnable { get; init; } = true;
    public bool RealTime { get; init; }
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Reach is a radius, so 3 gives a box 6 units wide.
    /// </summary>
    public override Rect LocalBounds => Rect.Around(default, new Vector2(2 * Cloud.Reach));

    protected override void OnEnable()
    {
        App.Local<AnimationLoop>().Add(this);
        if (PlayOnEnable)
            Cloud.Play();
    }

    protected override void OnDisable()
    {
        App.Local<AnimationLoop>().Remove(this);
        // Play keeps old particles, so any left here would reappear on enabling.
        Cloud.Abort();
    }

    public override void Draw(DrawList list, in Matrix3x2 toScreen, int part) => Cloud.Draw(list, toScreen, Color);

    /// <summary>
    /// Movement between advances feeds RatePerUnit and trails.
    /// </summary>
    void IAnimated.Animate(float gameSeconds, float realSeconds) =>
        Cloud.Advance(RealTime ? realSeconds : gameSeconds, Node.LocalToWorld);
}
