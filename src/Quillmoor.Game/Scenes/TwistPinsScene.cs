namespace Quillmoor.Game.Scenes;

/// <summary>Assembles the screw puzzle: its board, and the shell round it.</summary>
public static class TwistPinsScene
{
    public const string Name = "TwistPins";

    /// <summary>The loading screen between the hotel and the puzzle.</summary>
    public static void BuildLoading(Node root)
    {
        var screen = TitleLayout.BuildLoading(root);
        screen.Node.Add(new MiniGame.LoadingSceneMiniGameController { mainCamera = screen.camera! });
    }

    public static void Build(Node scene)
    {
        var board = MiniGame.BoardRig.AddTo(scene);
        var shell = scene.AddChild("Shell");
        var canvas = scene.AddChild(Canvas.OnScreen("Interface", sortingOrder: 10).Node);
        var pause = MiniGame.PlayLayouts.BuildPause();
        var top = MiniGame.PlayLayouts.BuildTop(canvas, pause.Open);
        var boosters = MiniGame.PlayLayouts.BuildBoosters(canvas);
        canvas.AddChild(pause.Node);
        var timeOut = canvas.AddChild(MiniGame.PlayLayouts.BuildTimeOut().Node).Get<MiniGame.TimeOutPopup>();
        var message = canvas.AddChild(MiniGame.PlayLayouts.BuildMessage().Node).Get<MiniGame.MessagePopup>();
        var hard = canvas.AddChild(MiniGame.PlayLayouts.BuildHardLevel().Node).Get<MiniGame.HardLevelPopup>();
        var win = canvas.AddChild(MiniGame.WinLayout.Build().Node).Get<MiniGame.WinPopup>();
        shell.Add(new MiniGame.DataManager());
        shell.Add(new MiniGame.UIController());
        shell.Add(new SoundSource());
        shell.Add(new MiniGame.SettingController());
        shell.Add(
            new MiniGame.GameController
            {
                levelManager = board.LevelManager,
                timer = board.Timer,
                boosterController = board.BoosterController,
                cameraPos = MiniGame.BoardRig.WavePosition,
                winPopup = win,
                timeOutPopup = timeOut,
                topGameplay = top,
                boosterButtons = boosters,
                messagePopup = message,
                hardLevelPopup = hard,
            }
        );
    }
}
