namespace Quillmoor.Engine;

/// <summary>The recipe of an effect: emitters, drawn in this order, that run together for some seconds.</summary>
public sealed record ParticleEffect(float Duration, params Emitter[] Emitters)
{
    public bool Loops { get; init; }

    /// <summary>Particles stay where they were born when the effect moves on, as dust does.</summary>
    public bool Trails { get; init; }
}
