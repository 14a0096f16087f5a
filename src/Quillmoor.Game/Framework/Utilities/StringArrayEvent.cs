namespace Quillmoor.Game.Framework;

/// <summary>A bindable event that carries a list of ids.</summary>
public sealed class StringArrayEvent : Signal<string[]>;
