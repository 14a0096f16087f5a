namespace Quillmoor.Game.Framework;

/// <summary>Records whether its scene is a hotel or a dungeon, before anything in the scene asks.</summary>
public sealed class SetMapMode(MapMode currentMapMode) : Component
{
    protected override int WakeOrder => int.MinValue;

    protected override void OnWake() => PlayerPrefController.CurrentMapMode = currentMapMode;
}
