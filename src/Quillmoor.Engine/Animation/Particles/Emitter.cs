namespace Quillmoor.Engine;

/// <summary>One kind of particle in an effect. Distances are in world units, angles in degrees, times in seconds.</summary>
public sealed record Emitter(params Sprite[] Sprites)
{
    /// <summary>How many appear at once, after <see cref="Delay"/> in every pass of the effect.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear in a second.</summary>
    public float Rate { get; init; }

    /// <summary>How many appear for each unit that the effect is moved.</summary>
    public float RatePerUnit { get; init; }

    public float Delay { get; init; }
    public Between Life { get; init; } = 1;
    public Vector2 Offset { get; init; }

    /// <summary>The radii of the ellipse in which particles appear.</summary>
    public Vector2 Area { get; init; }

    public Between Direction { get; init; } = (0, 360);
    public Between Speed { get; init; }

    /// <summary>Scales the upward part of the start speed; 0.5 spreads particles over the isometric floor.</summary>
    public float Flatten { get; init; } = 1;

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle would lose in a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle drifts from side to side.</summary>
    public float Sway { get; init; }

    public Between Angle { get; init; }
    public Between Spin { get; init; }

    /// <summary>A factor on the sprite's own size.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Keys of a factor on the size, over a life from 0 to 1.</summary>
    public (float Time, float Value)[] Growth { get; init; } = [(0, 1)];

    /// <summary>Keys of the alpha, over a life from 0 to 1.</summary>
    public (float Time, float Value)[] Opacity { get; init; } = [(0.6f, 1), (1, 0)];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public QuadStyle Style { get; init; }
}
