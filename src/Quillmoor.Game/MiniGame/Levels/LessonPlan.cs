namespace Quillmoor.Game.MiniGame;

/// <summary>The lesson that a wave carries.</summary>
/// <param name="Targets">For <see cref="LessonKind.Move"/>, the bolt to lift and the hole to put it in.</param>
public sealed record LessonPlan(LessonKind Kind, IReadOnlyList<Vector2> Targets);
