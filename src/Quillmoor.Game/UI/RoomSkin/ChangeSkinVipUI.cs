namespace Quillmoor.Game.UI;

/// <summary>
/// The ring beside a level-3 room that offers its VIP look. Standing in it brings up the VIP room popup; once that is
/// paid, the room is saved in the VIP skin and dressed in it as the camera arrives.
/// </summary>
public sealed class ChangeSkinVipUI : HoldRing
{
    public const int VipSkin = 3;

    /// <summary>Given by the controller that placed the widget, to free its zone.</summary>
    public Action? OnFillDoneEvent;
    public BaseBuilding? building;
    public UpgradeRoomVipPopup? popupInstance;

    public static Template<ChangeSkinVipUI> Template { get; } = new(ChangeSkinVipLayout.Build);

    public void SetState(float x, float y, BaseBuilding forBuilding, Action? onDone)
    {
        Node.SetActive(true);
        Node.Position = new Vector2(x, y);
        (building, OnFillDoneEvent) = (forBuilding, onDone);
    }

    /// <summary>The popup's reward: only a bedroom changes; any widget goes.</summary>
    public void Claim()
    {
        if (building is BedRoom room)
        {
            // Saved first, so that the room keeps its look even if the camera's visit is cut short.
            DataWrapperBuilding.GetBuilding(room.id).Skin = VipSkin;
            CameraController.Instance.AddObjectFocus(
                room.focusAnchor ?? room.Node,
                () =>
                {
                    room.ChangeSkin(VipSkin);
                    room.ApplySkin(VipSkin, runFx: true);
                }
            );
        }
        OnFillDoneEvent?.Invoke();
        OnClose();
    }

    public void OnClose() => Node.SetActive(false);

    protected override void OnFilled()
    {
        popupInstance ??= UpgradeRoomVipPopup.Instance;
        if (building is not BedRoom room)
            return;
        popupInstance.OnClaimReward = Claim;
        popupInstance.Show(DataWrapperBuilding.GetBuilding(room.id).Skin);
    }
}
