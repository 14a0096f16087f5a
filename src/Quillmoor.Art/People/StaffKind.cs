namespace Quillmoor.Art;

/// <summary>The jobs that have a uniform of their own.</summary>
public enum StaffKind
{
    Cleaner,
    Receptionist,
    Restocker,
    ParkingAttendant,
    Waiter,
    TakeAwayWaiter,
    TableCleaner,
    Bartender,
}
