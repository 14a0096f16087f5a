namespace Quillmoor.Game.Progression;

/// <summary>Lets the player choose an upgraded room's look.</summary>
public sealed class UpgradeRoomPopupController : BasePopup<UpgradeRoomPopupController> { }
