namespace Quillmoor.Game.Scenes;

/// <summary>One piece of decoration, by its middle in the plan's cells.</summary>
/// <param name="Length">Of a runner, a rug or a hedge: along y, or along x when it faces right.</param>
public sealed record PlanProp(PropKind Kind, Vector2 At, Facing Facing = Facing.Left, float Length = 0);
