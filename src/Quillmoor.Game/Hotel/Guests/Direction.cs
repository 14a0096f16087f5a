namespace Quillmoor.Game.Hotel;

/// <summary>The way a person faces at a fixed place: a waiting spot, a toilet, a machine or a seat.</summary>
public enum Direction
{
    R,
    L,
    U,
    D,
}
