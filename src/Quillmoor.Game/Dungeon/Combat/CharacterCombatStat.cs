namespace Quillmoor.Game.Dungeon;

/// <summary>The value of one combat stat.</summary>
public readonly record struct CharacterCombatStat(StatType statType, float value);
