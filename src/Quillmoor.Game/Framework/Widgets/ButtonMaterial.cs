namespace Quillmoor.Game.Framework;

/// <summary>One look that <see cref="ButtonEffect"/> gives an image.</summary>
public readonly record struct ButtonMaterial(Color Tint, bool Greyed = false);
