namespace Quillmoor.Engine;

/// <summary>The moments of a frame at which the engine's systems run, in order.</summary>
public enum FramePhase
{
    /// <summary>The frame's pointer and keys are known; no component has run yet.</summary>
    Input,

    /// <summary>Once per fixed step, after the components' fixed updates.</summary>
    Physics,

    /// <summary>Once per frame, between the fixed steps and the updates.</summary>
    Interpolation,

    /// <summary>After the updates and the routines.</summary>
    Tweens,
    Animation,

    /// <summary>After the late updates.</summary>
    Cameras,
    Layout,

    /// <summary>The last work before destruction.</summary>
    EndOfFrame,
}
