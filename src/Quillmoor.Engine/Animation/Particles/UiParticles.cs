/*
 * Runs a particle cloud for a canvas node: enabling registers it with the animation loop, and
 * drawing scales its units to pixels.
 */
namespace Quillmoor.Engine;

/// <summary>Shows a particle effect on a canvas, about the node's pivot and in real time.</summary>
public sealed class UiParticles : Graphic, IAnimated
{
    public UiParticles(ParticleEffect effect)
    {
        Cloud = new ParticleCloud(effect);
        ReceivesPointer = false;
    }

    public ParticleCloud Cloud { get; }
    public bool PlayOnEnable { get; init; } = true;
    public float PixelsPerUnit { get; init; } = Sprite.DefaultPixelsPerUnit;

    protected override void OnEnable()
    {
        App.Local<AnimationLoop>().Add(this);
        if (PlayOnEnable)
            Cloud.Play();
    }

    protected override void OnDisable()
    {
        App.Local<AnimationLoop>().Remove(this);
        Cloud.Abort();
    }

    /// <summary>
    /// The scale comes first, so positions and sprite sizes both grow before the node's own
    /// transform applies.
    /// </summary>
    protected override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint) =>
        Cloud.Draw(list, Matrix3x2.CreateScale(PixelsPerUnit) * toScreen, tint);

    /// <summary>
    /// With a fixed identity the origin never moves, so RatePerUnit emits nothing and Trails has no
    /// effect.
    /// </summary>
    void IAnimated.Animate(float gameSeconds, float realSeconds) => Cloud.Advance(realSeconds, Matrix3x2.Identity);
}
