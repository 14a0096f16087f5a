namespace Quillmoor.Game.Hotel;

/// <summary>Runs the one fire of the first hotel: the countdown, the alarm and its end.</summary>
public class RoomFireController : SingleInstance<RoomFireController>
{
    /// <summary>The timestamp before which no fire starts.</summary>
    public const string IntervalKey = "room_fire_interval";

    /// <summary>A fire is running.</summary>
    public bool hasRoomFire;

    public virtual void AddRoomFire(BedRoom room) => hasRoomFire = true;

    /// <summary>The burning room has been cleaned in time.</summary>
    public virtual void OnFireFightDone() => hasRoomFire = false;

    public virtual void ShowFailedPopup() { }
}
