namespace Quillmoor.Game.Dungeon;

/// <summary>What a stage of a run is for. Only the boss and mob stages hold enemies.</summary>
public enum StageType
{
    Start = 0,
    Boss = 1,
    NormalMob = 2,
    Heal = 3,
    Market = 5,
}
