namespace Quillmoor.Engine;

/// <summary>A tween told by a function that reads the start values and returns what to do with each progress.</summary>
internal sealed class ActionTween(IDestroyable target, float seconds, Ease ease, Func<Action<float>> begin)
    : Tween(target, seconds, ease)
{
    private Action<float>? apply;

    private protected override void Begin() => apply = begin();

    private protected override void Apply(float progress) => apply?.Invoke(progress);
}
