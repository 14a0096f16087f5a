namespace Quillmoor.Game.Framework;

/// <summary>Takes its node out of its parent, without moving it, whenever it is enabled.</summary>
public sealed class DetachWhenEnabled : Component
{
    protected override void OnEnable() => Node.SetParent(null, keepWorldPlacement: true);
}
