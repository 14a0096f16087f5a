namespace Quillmoor.Game.Framework;

/// <summary>Marks a node; it does nothing itself.</summary>
public sealed class EnumExtension : Component;
