namespace Quillmoor.Game.Hotel;

/// <summary>A room that is found by its id and does nothing of its own.</summary>
public class RoomBase : MapObject;
