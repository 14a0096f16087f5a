namespace Quillmoor.Game.Framework;

/// <summary>Raises an event each time it is enabled.</summary>
public sealed class ActivateWhenEnabled : Component
{
    public readonly Signal onEnable = new();

    protected override void OnEnable() => onEnable.Invoke();
}
