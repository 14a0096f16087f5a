using Quillmoor.Game.MiniGame;

namespace Quillmoor.Game.Tests.MiniGame;

/// <summary>Goes into the puzzle from the hotel and finds its pieces.</summary>
internal static class Puzzle
{
    public static MiniGameManager Hub => MiniGameManager.Instance;

    public static GameController Controller => GameController.Instance;

    public static string SavePath => DataFolder.PathOf(Game.MiniGame.DataManager.FileName);

    /// <summary>Enters as from the chooser, and waits until the level is under way.</summary>
    public static void Enter(TestGame game)
    {
        Hub.isSkipLevel = true;
        Hub.LoadAndPause(MiniGameManager.SceneName);
        game.WaitUntil(() => Hub.miniGameScene is not null && !Hub.IsTravelling);
        game.WaitUntil(() => Controller.levelManager.CurrentWave is not null);
        game.Step();
    }

    public static void Leave(TestGame game)
    {
        GameController.OnLoadScreenMain(false, null);
        game.WaitUntil(() => Hub.miniGameScene is null && !Hub.IsTravelling);
    }

    public static T Find<T>()
        where T : Component => SceneTree.Find<T>(includeInactive: true)!;

    public static KitButton ButtonOf(Component popup, string caption) =>
        popup.Node.FindAllInChildren<KitButton>(includeInactive: true).First(button => button.Caption.Text == caption);

    public static Button CloseOf(Component popup) =>
        popup.Node.SelfAndDescendants().First(node => node.Name == "Close").Get<Button>();

    public static TaskBase? ShownTask => SceneTree.Find<TaskBase>();

    /// <summary>The time-out popup, a moment after the clock has run out.</summary>
    public static TimeOutPopup RunOutOfTime(TestGame game)
    {
        var timer = Controller.Timer;
        timer.SetElapsedSeconds(timer.Remaining + timer.ElapsedSeconds - 0.3f);
        game.Wait(0.6);
        return Find<TimeOutPopup>();
    }
}
