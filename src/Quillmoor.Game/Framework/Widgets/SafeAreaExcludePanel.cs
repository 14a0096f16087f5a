namespace Quillmoor.Game.Framework;

/// <summary>Marks a panel that reaches past the screen's safe area.</summary>
public sealed class SafeAreaExcludePanel : Component;
