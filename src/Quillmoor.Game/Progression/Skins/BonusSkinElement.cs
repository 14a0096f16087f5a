namespace Quillmoor.Game.Progression;

/// <summary>Marks the bonus area of a skin's cell.</summary>
public sealed class BonusSkinElement : Component;
