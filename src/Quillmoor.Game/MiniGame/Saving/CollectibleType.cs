namespace Quillmoor.Game.MiniGame;

/// <summary>What the puzzle's save can count. The numbers are stored.</summary>
public enum CollectibleType
{
    BuildingMaterial = 1,
    Star = 2,
    Hammer = 4,
    Replay = 5,
    Screwdriver = 6,
    Undo = 7,
}
