namespace Quillmoor.Game.Data;

/// <summary>The character parameters that have a level.</summary>
public enum AbilityParam
{
    Capacity,
    RadiusActive,
    RadiusCollect,
    SpeedActive,
    SpeedMove,
    HotelBonus,
    TipBonus,
}
