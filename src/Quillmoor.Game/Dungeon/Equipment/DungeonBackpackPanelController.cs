namespace Quillmoor.Game.Dungeon;

/// <summary>The hero's equipment.</summary>
public sealed class DungeonBackpackPanelController : BasePopup<DungeonBackpackPanelController>
{
    public void Show() { }
}
