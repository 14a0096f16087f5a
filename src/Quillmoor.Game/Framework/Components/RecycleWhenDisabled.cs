namespace Quillmoor.Game.Framework;

/// <summary>Returns its node to the pool once it is hidden.</summary>
public sealed class RecycleWhenDisabled : Component
{
    protected override void OnDisable() => NodePool.Recycle(Node);
}
