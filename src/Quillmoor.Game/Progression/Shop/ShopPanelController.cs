namespace Quillmoor.Game.Progression;

/// <summary>The shop's panel.</summary>
public sealed class ShopPanelController : SingleInstance<ShopPanelController>
{
    public void OnClickShowGemPackages() { }
}
