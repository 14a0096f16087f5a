namespace Quillmoor.Game.Progression;

/// <summary>Marks where a rating panel would sit; the rating itself is <see cref="RateusPanelUI"/>.</summary>
public sealed class RateUsPanel : Component { }
