namespace Quillmoor.Game.Tests;

public sealed partial class TestGame
{
    public StageManager Run => StageManager.Instance;

    public PlayerCombat Hero => PlayerController.Instance.Node.Get<PlayerCombat>();

    /// <summary>A run of the dungeon entered from the first hotel, with all its rooms and enemies made.</summary>
    /// <param name="prepare">Changes the saved game before the run is built.</param>
    public static TestGame InDungeon(Action<TestGame>? prepare = null, int seed = 1)
    {
        var game = In(seed: seed);
        prepare?.Invoke(game);
        return game.EnterDungeon();
    }

    public Stage StageOf(StageType type) => Run.Stages.First(stage => stage?.type == type)!;
}
