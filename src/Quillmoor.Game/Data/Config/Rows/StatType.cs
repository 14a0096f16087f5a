namespace Quillmoor.Game.Data;

/// <summary>The combat stats. The tables hold their numbers.</summary>
public enum StatType
{
    Attack = 0,
    Hp = 1,
    CritRate = 2,
    Dodge = 3,
    LifeSteal = 4,
    Regen = 5,
    AbilityPower = 6,
    AbilityDuration = 7,
    AbilityCooldown = 8,
}
