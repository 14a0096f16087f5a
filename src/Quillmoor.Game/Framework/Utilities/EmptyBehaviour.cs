namespace Quillmoor.Game.Framework;

/// <summary>A component that only hosts routines.</summary>
public sealed class EmptyBehaviour : Component;
