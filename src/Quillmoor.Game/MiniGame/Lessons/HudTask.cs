namespace Quillmoor.Game.MiniGame;

/// <summary>A step whose hole lies over a part of the puzzle's interface, which the interface publishes.</summary>
public abstract class HudTask : TaskBase
{
    /// <summary>The booster button that the step teaches, or none.</summary>
    protected virtual CollectibleType? Booster => null;

    protected override Vector2? TargetOnScreen() => (Target() as UiNode)?.ScreenPoint;

    protected virtual Node? Target() => Booster is { } type ? UIController.BoosterAnchor(type) : null;
}
