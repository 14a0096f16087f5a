namespace Quillmoor.Game.Player;

/// <summary>A bindable event with a number.</summary>
public sealed class FloatEvent : Signal<float>;
