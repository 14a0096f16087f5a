namespace Quillmoor.Engine;

/// <summary>The way from one shape to another: its length, negative where they overlap, and its unit direction.</summary>
internal readonly record struct Gap(float Width, Vector2 Direction);
