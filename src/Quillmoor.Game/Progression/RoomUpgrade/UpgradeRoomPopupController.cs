namespace Quillmoor.Game.Progression;

/// <summary>
/// Lets the player choose how an upgraded room looks: free, for gems, or the VIP look for a video. Only a choice completes
/// the room's quest and gives the camera back, so its close takes the free look.
/// </summary>
public sealed class UpgradeRoomPopupController : BasePopup<UpgradeRoomPopupController>
{
    public Label? levelText;
    public IReadOnlyList<SkinRoomPanel> skinRoomItems = [];

    public SkinRoomPanel? currentSkinPanel { get; private set; }

    public BedRoom? currentRoom { get; private set; }

    /// <summary>Queues the popup for the room; it does not wait for the camera to come back to the player.</summary>
    public static void Spawn(BedRoom room)
    {
        var popup = Instance;
        popup.Enqueue(() => popup.SetData(room));
    }

    public void SetData(BedRoom room)
    {
        currentRoom = room;
        if (levelText is not null)
            levelText.Text = $"{GameUtils.GetTranslateText("text_level", "Level")} {room.Level}";
        foreach (var item in skinRoomItems)
            item.Init(room);
    }

    public void DisplayCurrent(SkinRoomPanel panel)
    {
        currentSkinPanel = panel;
        foreach (var item in skinRoomItems.Where(item => item.skinId != panel.skinId))
            item.UnDisplay();
    }

    /// <summary>Hands the view back to the player once the look is taken.</summary>
    public void Finish()
    {
        this.ClosePopup();
        CameraController.Existing?.ResetCam();
        PlayerController.Existing?.UnlockMovement();
    }

    /// <summary>The close: the room keeps the free look, whichever was looked at last.</summary>
    public void KeepFreeLook() => skinRoomItems.FirstOrDefault(item => item.skinId == 1)?.OnClickGetFree();

    protected override void OnDisable() => Dequeue();
}
