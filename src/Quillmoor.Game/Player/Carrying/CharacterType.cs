namespace Quillmoor.Game.Player;

/// <summary>Who acts. Every source, delivery point and work spot filters on a list of these.</summary>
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
