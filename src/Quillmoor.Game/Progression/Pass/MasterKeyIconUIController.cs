namespace Quillmoor.Game.Progression;

/// <summary>The pass's button on the HUD.</summary>
public sealed class MasterKeyIconUIController : SingleInstance<MasterKeyIconUIController>
{
    public Node UITransform => Node;

    public void ShowButton() { }
}
