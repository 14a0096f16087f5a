namespace Quillmoor.Game.Player;

/// <summary>One entry of the running buffs on the HUD.</summary>
/// <param name="name">The buff id that it shows.</param>
/// <param name="entry">Shown while that buff runs.</param>
public sealed record BuffIcon(string name, UiNode entry, Slider sliderDuration, Label textCountDown);
