namespace Quillmoor.Game.Framework;

/// <summary>Named sprites that are loaded together, under one address.</summary>
public sealed record SpriteAtlas(params IReadOnlyList<Sprite> Sprites);
