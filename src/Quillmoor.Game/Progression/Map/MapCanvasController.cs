namespace Quillmoor.Game.Progression;

/// <summary>The world map.</summary>
public sealed class MapCanvasController : BasePopup<MapCanvasController>
{
    protected override void OnUpdate() => OnClickClose();

    public override void OnClickClose()
    {
        Node.SetActive(false);
        PopupManager.Instance.ShowUI();
    }
}
