namespace Quillmoor.Game.Player;

/// <summary>Who acts.</summary>
public enum CharacterType
{
    Player,
    Cleaner,
    Receptionist,
    Loader,
    Cutomer,
    ParkingAttendant,
    Waiter,
    CarTakeAway,
}
