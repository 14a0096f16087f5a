namespace Quillmoor.Game.Framework;

/// <summary>Tells the nearest <see cref="LayoutGroupHelper"/> above it when its node is shown or hidden.</summary>
public sealed class LayoutGroupElementHelper : Component
{
    protected override void OnEnable() => MarkGroupDirty();

    protected override void OnDisable() => MarkGroupDirty();

    private void MarkGroupDirty() => Node.Parent?.FindInParents<LayoutGroupHelper>()?.SetDirty();
}
