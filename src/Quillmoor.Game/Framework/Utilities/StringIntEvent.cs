namespace Quillmoor.Game.Framework;

/// <summary>A bindable event that carries an item id and an amount.</summary>
public sealed class StringIntEvent : Signal<string, int>;
