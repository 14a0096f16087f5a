namespace Quillmoor.Game.Player;

/// <summary>The definition of a timed advantage. All that a running buff is, is the expiry time under its id.</summary>
/// <param name="name">What callers ask for it by.</param>
/// <param name="id">The key of its expiry time. All rides share one.</param>
/// <param name="duration">Its usual length, in seconds.</param>
public abstract class BaseBuff(string name, string id, float duration)
{
    public readonly string name = name;
    public readonly string id = id;
    public readonly float duration = duration;

    /// <summary>No kind so far does anything here: whatever a buff affects looks at its expiry time.</summary>
    public virtual void ActivateOnTaken(float duration, bool cumulative) { }
}
