namespace Quillmoor.Game.MiniGame;

/// <summary>A step whose hole lies over a piece of the board.</summary>
public abstract class BoardTask : TaskBase
{
    public required Node target;

    protected override Vector2? TargetOnScreen() =>
        Camera.Main is { } camera && target.Exists() ? camera.WorldToScreen(target.Position) : null;
}
