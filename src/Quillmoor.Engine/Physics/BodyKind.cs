namespace Quillmoor.Engine;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyKind
{
    /// <summary>Goes wherever code or a tween puts it, through anything.</summary>
    Kinematic,

    /// <summary>Seen from above: moved by steps and impulses, slides along what is solid, never turns or pushes.</summary>
    Character,

    /// <summary>Falls, turns, pushes and comes to rest by the laws of mechanics.</summary>
    Rigid,
}
