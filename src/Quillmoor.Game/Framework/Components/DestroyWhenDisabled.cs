namespace Quillmoor.Game.Framework;

/// <summary>Destroys its node once it is hidden.</summary>
public sealed class DestroyWhenDisabled : Component
{
    protected override void OnDisable() => Node.Destroy();
}
