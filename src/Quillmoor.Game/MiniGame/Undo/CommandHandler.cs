namespace Quillmoor.Game.MiniGame;

/// <summary>A snapshot of a wave before one move.</summary>
public sealed record CommandHandler(IReadOnlyList<MoveObject> MoveObjects);
