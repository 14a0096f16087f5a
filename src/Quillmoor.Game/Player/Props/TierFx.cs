namespace Quillmoor.Game.Player;

/// <summary>The glow of a dropped piece of equipment of one tier.</summary>
public sealed record TierFx(EquipmentTier tier, Template fx);
