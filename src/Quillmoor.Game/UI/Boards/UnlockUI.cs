namespace Quillmoor.Game.UI;

/// <summary>The board that shows what is still to pay.</summary>
public sealed class UnlockUI : Component
{
    public required Collider colliderFill;
    public bool isUnlockZone;

    public void SetData(Dictionary<string, int> progress, string text, CountObject[]? requirements) { }

    public void ShowNotEnoughResourcePanel(Dictionary<string, int> progress) { }

    public void HideNotEnoughResourcePanel() { }
}
