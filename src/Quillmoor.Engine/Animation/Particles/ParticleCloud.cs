namespace Quillmoor.Engine;

/// <summary>One running <see cref="ParticleEffect"/>, shown in the world or on a canvas.</summary>
public sealed class ParticleCloud(ParticleEffect effect)
{
    private const float SwayCyclesPerSecond = 0.8f;

    /// <summary>A longer move in one frame is a jump, which leaves no trail.</summary>
    private const float LongestStepUnits = 1;

    private readonly List<Particle>[] particles = Array.ConvertAll(effect.Emitters, _ => new List<Particle>());
    private readonly float[] owed = new float[effect.Emitters.Length];
    private readonly Random dice = App.Local<Dice>().Source;
    private Vector2? lastOrigin;
    private float time;

    /// <summary>Raised when the effect has stopped emitting and its last particle has gone.</summary>
    public Signal Stopped { get; } = new();

    public bool IsEmitting { get; private set; }

    /// <summary>True from <see cref="Play"/> until the last particle has gone.</summary>
    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    /// <summary>Shown in place of the first emitter's sprites.</summary>
    public Sprite? Picture { get; set; }

    /// <summary>No particle extends farther than this from the effect's origin.</summary>
    public float Reach { get; private set; }

    /// <summary>Starts emitting from the beginning, unless a looping effect is emitting already.</summary>
    public void Play()
    {
        if (IsEmitting && effect.Loops)
            return;
        (IsEmitting, IsPlaying, time, lastOrigin) = (true, true, 0, null);
        Array.Clear(owed);
        // Room for the particles that a pass keeps alive is made once, as the effect first plays, and not as they come.
        for (var i = 0; i < particles.Length; i++)
        {
            var emitter = effect.Emitters[i];
            particles[i].EnsureCapacity((int)MathF.Ceiling(emitter.Burst + emitter.Rate * emitter.Life.Max));
        }
    }

    /// <summary>Stops emitting and lets the particles live out their time.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        foreach (var kind in particles)
            kind.Clear();
        Count = 0;
    }

    /// <summary>Ends the effect at once, without raising <see cref="Stopped"/>.</summary>
    internal void Abort()
    {
        Clear();
        IsEmitting = IsPlaying = false;
    }

    /// <summary><paramref name="toWorld"/> places the effect, which matters to one that trails.</summary>
    internal void Advance(float seconds, in Matrix3x2 toWorld)
    {
        if (!IsPlaying || seconds <= 0)
            return;
        var moved = toWorld.Translation - (lastOrigin ?? toWorld.Translation);
        lastOrigin = toWorld.Translation;
        var slip =
            effect.Trails && Matrix3x2.Invert(toWorld, out var toLocal)
                ? Vector2.TransformNormal(-moved, toLocal)
                : default;

        (Count, Reach) = (0, 0);
        for (var i = 0; i < particles.Length; i++)
        {
            Move(effect.Emitters[i], particles[i], seconds, slip);
            if (IsEmitting)
                Emit(i, seconds, moved.Length());
            Count += particles[i].Count;
        }

        time += seconds;
        if (time >= effect.Duration)
            (time, IsEmitting) = (0, IsEmitting && effect.Loops);
        if (IsEmitting || Count > 0)
            return;
        IsPlaying = false;
        Stopped.Invoke();
    }

    internal void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        for (var i = 0; i < particles.Length; i++)
        {
            var emitter = effect.Emitters[i];
            foreach (var particle in particles[i])
            {
                var life = particle.Age / particle.Life;
                var sway = emitter.Sway * Keys.Wave(particle.Age, SwayCyclesPerSecond, particle.Phase);
                var place =
                    Matrix3x2.CreateScale(particle.Size * Keys.Smooth(life, emitter.Growth))
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age))
                    * Matrix3x2.CreateTranslation(particle.Position + new Vector2(sway, 0));
                var color = (particle.Color * tint).Fade(Keys.Smooth(life, emitter.Opacity));
                list.Add(particle.Sprite, particle.Sprite.Bounds, place * toScreen, color, emitter.Style);
            }
        }
    }

    private void Move(Emitter emitter, List<Particle> kind, float seconds, Vector2 slip)
    {
        var keptSpeed = MathF.Exp(-emitter.Drag * seconds);
        var alive = 0;
        for (var i = 0; i < kind.Count; i++)
        {
            var particle = kind[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                continue;
            particle.Velocity = particle.Velocity * keptSpeed - new Vector2(0, emitter.Gravity * seconds);
            particle.Position += particle.Velocity * seconds + slip;
            var size = particle.Size * Keys.Smooth(particle.Age / particle.Life, emitter.Growth);
            Reach = Math.Max(Reach, particle.Position.Length() + emitter.Sway + particle.Sprite.Reach * size);
            kind[alive++] = particle;
        }
        kind.RemoveRange(alive, kind.Count - alive);
    }

    private void Emit(int index, float seconds, float distance)
    {
        var emitter = effect.Emitters[index];
        if (time + seconds <= emitter.Delay)
            return;
        owed[index] += emitter.Rate * seconds + (distance < LongestStepUnits ? emitter.RatePerUnit * distance : 0);
        if (time <= emitter.Delay)
            owed[index] += emitter.Burst;
        for (; owed[index] >= 1; owed[index]--)
            particles[index].Add(Create(emitter, index == 0 ? Picture : null));
    }

    private Particle Create(Emitter emitter, Sprite? picture) =>
        new()
        {
            Sprite = picture ?? emitter.Sprites[dice.Next(emitter.Sprites.Length)],
            Color = emitter.Colors[dice.Next(emitter.Colors.Length)],
            Position =
                emitter.Offset + MathUtil.Direction(Roll((0, 360))) * MathF.Sqrt(dice.NextSingle()) * emitter.Area,
            Velocity =
                MathUtil.Direction(Roll(emitter.Direction)) * Roll(emitter.Speed) * new Vector2(1, emitter.Flatten),
            Life = Roll(emitter.Life),
            Size = Roll(emitter.Size),
            Angle = Roll(emitter.Angle),
            Spin = Roll(emitter.Spin),
            Phase = dice.NextSingle(),
        };

    private float Roll(Between limits) => float.Lerp(limits.Min, limits.Max, dice.NextSingle());

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public float Phase;
    }

    /// <summary>Effects roll their own dice, so that retouching one never changes the course of a seeded game.</summary>
    private sealed class Dice
    {
        public Random Source { get; } = new(App.Current.Options.Seed);
    }
}
