/*
 * Builds the node trees of the screw puzzle: a loading screen, and the play scene with its board,
 * services, canvas, popups and sound. Build makes the parts first and keeps the components it gets
 * back, then hands them to the controllers that drive them. BuildStates gives back the screens
 * together with the Lose and Win states, because popups and states refer to each other and can
 * only be joined once both exist. UIController and GameController are therefore added near the
 * end, when the objects that they take have been made.
 */
using Quillmoor.Game.MiniGame;
using MessageManager = Quillmoor.Game.MiniGame.MessageManager;

namespace Quillmoor.Game.Scenes;

/// <summary>Assembles the screw puzzle: its board, and the shell round it.</summary>
public static class TwistPinsScene
{
    /// <summary>The loading screen between the hotel and the puzzle.</summary>
    public static void BuildLoading(Node root)
    {
        var screen = TitleLayout.BuildLoading(root);
        // The controller needs a camera, so the loading layout has to come with one.
        screen.Node.Add(new LoadingSceneMiniGameController { mainCamera = screen.camera! });
    }

    public static void Build(Node scene)
    {
        // The board comes back as a set of parts, which GameController receives at the end of this
        // method.
        var board = BoardRig.AddTo(scene);
        var shell = scene.AddChild("Shell");
        shell.Add(new MiniGame.DataManager());
        shell.Add(new MessageManager());
        shell.AddChild("Pool").Add(new SmartPool());
        var canvas = scene.AddChild(Canvas.OnScreen("Interface", sortingOrder: 10).Node);

        var top = PlayLayouts.BuildTop(canvas);
        var boosters = PlayLayouts.BuildBoosters(canvas);
        PlayLayouts.BuildEmergencyPack(canvas);
        // Must run before the popups are built, because the time-out and lose layouts take the
        // Lose state as an argument.
        var mainCanvas = BuildStates(canvas, top, boosters, out var lose, out var winState);

        var popups = canvas.AddNode("Popups").Fill();
        // Each layout builds its own node, which is hung under Popups before its component is
        // fetched. Get relies on the layout having put a component of that type on the node.
        var pause = popups.AddChild(PlayLayouts.BuildPause().Node).Get<PausePopup>();
        var timeOut = popups.AddChild(PlayLayouts.BuildTimeOut(lose).Node).Get<TimeOutPopup>();
        // The popups were built with the Lose state, and the state now gets both popups in return,
        // which closes the circle.
        var losePopup = popups.AddChild(PlayLayouts.BuildLose(lose).Node).Get<LosePopup>();
        (lose.timeOutPopup, lose.losePopup) = (timeOut, losePopup);
        var settings = popups.AddChild(PlayLayouts.BuildSettings().Node).Get<SettingGamePlayPopup>();
        var skins = popups.AddChild(PlayLayouts.BuildBoltSkins().Node).Get<SetBoltPopup>();
        var question = popups.AddChild(PlayLayouts.BuildQuestion().Node).Get<QuestionAreYouSurePopup>();
        var message = popups.AddChild(PlayLayouts.BuildMessage().Node).Get<MessagePopup>();
        var hard = popups.AddChild(PlayLayouts.BuildHardLevel().Node).Get<HardLevelPopup>();
        var noInternet = popups.AddChild(PlayLayouts.BuildNoInternet().Node).Get<NoInternetPopup>();
        var extraSlot = popups.AddChild(PlayLayouts.BuildExtraSlot().Node).Get<ExtraSlotPopup>();
        var revert = popups.AddChild(PlayLayouts.BuildRevert().Node).Get<RevertPopup>();
        var booster = popups.AddChild(PlayLayouts.BuildBoosterPopup().Node).Get<BoosterPopup>();
        // No variable keeps this popup, since no controller below takes it.
        popups.AddChild(PlayLayouts.BuildNoAds().Node);
        // The win popup and the Win state need each other too. The assignment below replaces the
        // null that BuildStates left in winPopup, so the state must not be entered before it.
        var win = popups.AddChild(WinLayout.Build().Node).Get<WinPopup>();
        ShellButtons.SoundAll(win.Node);
        (winState.winPopup, win.win) = (win, winState);
        // This layer fills the whole canvas, so it lets clicks through to what lies beneath it.
        var flying = canvas.AddNode("Flying").Fill().ClickThrough();
        var fly = flying.Add(
            new FlyParticleSystem { effectFlyParticles = PlayLayouts.BoosterPictures(), parent = flying }
        );
        var (loading, notClick) = PlayLayouts.BuildCovers(canvas);

        // Most popups are passed ready made. The home settings and the emergency pack are passed
        // as build methods instead, so this method does not build them itself.
        shell.Add(
            new UIController
            {
                mainCanvas = mainCanvas,
                parentCanvas = popups,
                pausePopup = pause,
                settingGamePlayPopup = settings,
                setBoltPopup = skins,
                settingHomePopupTemplate = new(PlayLayouts.BuildHomeSettings),
                questionAreYouSurePopup = question,
                messagePopup = message,
                hardLevelPopup = hard,
                extraSlotPopup = extraSlot,
                revertPopup = revert,
                boosterPopup = booster,
                boosterEmergencyPackPopupTemplate = new(PlayLayouts.BuildEmergencyPackPopup),
                panelLoading = loading,
                notClickObject = notClick,
                flyParticleSystem = fly,
            }
        );
        // The no-internet popup goes to this checker and not to UIController.
        shell.Add(new CheckInternetAndAdReady { noInternetPopup = noInternet });
        AddSound(shell);
        // The top bar and the booster list are the same objects that the GamePlay, Win and Lose
        // states received, and the win and message popups are likewise shared with the code above.
        shell.Add(
            new GameController
            {
                levelManager = board.LevelManager,
                timer = board.Timer,
                boosterController = board.BoosterController,
                hideBlockEffect = board.HideBlockEffect,
                mainCamera = board.Camera,
                cameraPos = BoardRig.WavePosition,
                winPopup = win,
                topGameplay = top,
                boosterButtons = boosters,
                messagePopup = message,
            }
        );
    }

    /// <summary>One state per screen; the top bar and the boosters lie outside them, so that they hear every wave load.</summary>
    private static MainCanvas BuildStates(
        UiNode canvas,
        TopGameplay top,
        List<BoosterButton> boosters,
        out Lose lose,
        out Win win
    )
    {
        var root = canvas.AddNode("MainCanvas").Fill();
        var states = root.Add(new StateSwitcher());
        // Unset, Home and Island get no component here; they are bare nodes to switch to.
        var unset = states.AddState("Unset");
        var home = states.AddState("Home");
        var gameplay = states.AddState("Gameplay");
        gameplay.Add(new GamePlay { topPopup = top, boosters = boosters });
        var winState = states.AddState("Win");
        // The win popup does not exist yet, so its place is held by null until Build fills it.
        win = winState.Add(
            new Win
            {
                winPopup = null!,
                topPopup = top,
                boosters = boosters,
            }
        );
        var island = states.AddState("Island");
        var loseState = states.AddState("Lose");
        lose = loseState.Add(new Lose { topPopup = top, boosters = boosters });
        // With the bare state as the default, none of the states that carry game logic is the
        // default one.
        states.DefaultState = unset;
        return root.Add(
            new MainCanvas
            {
                states = states,
                unset = unset,
                home = home,
                gameplay = gameplay,
                win = winState,
                island = island,
                lose = loseState,
            }
        );
    }

    private static void AddSound(Node shell)
    {
        var node = shell.AddChild("Sound");
        // Each call makes a new child node with a source of its own, so the sounds do not share
        // one. A null clip leaves the source without a sound to start with.
        SoundSource Source(SoundClip? clip) => node.AddChild("Source").Add(new SoundSource(clip));
        // Kept in a variable so that it can be set to loop; no other source is set to loop here.
        var music = Source(Sounds.PuzzleMusic);
        music.Loop = true;
        var controller = node.Add(
            new SoundController
            {
                audioSource = Source(null),
                audioBuilding = Source(null),
                audioBG = music,
                audioConfetti = Source(Sounds.PuzzleConfetti),
                audioWinLevel = Source(Sounds.PuzzleLevelDone),
                audioWinStage = Source(Sounds.PuzzleWaveDone),
                audioBoltDown = Source(Sounds.BoltDown),
                audioBoltUp = Source(Sounds.BoltUp),
                audioStoryChestProgress = Source(Sounds.ToolTip),
            }
        );
        // Takes the finished sound controller, so it has to be added after it.
        node.Add(new SettingController { sound = controller });
    }
}
