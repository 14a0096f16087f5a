namespace Quillmoor.Game.MiniGame;

/// <summary>What the puzzle is doing, which picks the screen that the <see cref="MainCanvas"/> shows.</summary>
public enum StateGame
{
    Unset = 0,
    Home = 1,
    Gameplay = 2,
    WinLevel = 3,
    Island = 4,
    Lose = 5,
    WinWave = 1000,
}
