/*
 * Opens the puzzle at a chosen level and brings up a lesson, a popup or a booster over it. The
 * set-ups go through Enter, which prepares the record, loads the scene and returns only when a
 * wave is on the board; after that the controllers' instances can be used. Lessons are moved on by
 * clicks on their tap target, and boards by SolutionPlayer. The last wait in a set-up picks the
 * moment shown, so shots of things in motion use short ones.
 */
using Quillmoor.Game.MiniGame;

namespace Quillmoor.Playtest;

/// <summary>The puzzle's lessons and popups over a level in play.</summary>
internal sealed class PuzzleShellShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("puzzle-lesson-place", game => ShowLesson(game, 1, taps: 1)),
            Of("puzzle-lesson-clock", ShowClockLesson),
            Of("puzzle-lesson-undo", ShowUndoLesson),
            Of("puzzle-boosters-fly", ShowBoostersFlying),
            Of("puzzle-lesson-screwdriver", game => ShowLesson(game, 5, taps: 0, wait: 2)),
            Of("puzzle-lesson-hammer", game => ShowLesson(game, 7, taps: 0, wait: 2)),
            Of("puzzle-hammer-raised", game => ShowHammer(game, 0.1)),
            Of("puzzle-hammer-blow", game => ShowHammer(game, 0.47)),
            Of("puzzle-lesson-undo-wide", ShowUndoLesson) with
            {
                ScreenSize = new(1080, 1440),
            },
            Of("puzzle-pause", game => Open(game, 4, ui => ui.ShowPausePopup())),
            Of("puzzle-settings", game => Open(game, 4, ui => ui.ShowSettingGamePlayPopup())),
            Of("puzzle-give-up", ShowGiveUp),
            Of("puzzle-lose", ShowLose),
            Of("puzzle-pack", ShowPack),
            Of("puzzle-settings-home", ShowHomeSettings),
            Of("puzzle-bolt-skins", game => ShowBoltSkins(game, chosen: 6)),
            Of("puzzle-bolt-skins-worn", game => ShowBoltSkins(game, chosen: null)),
            Of("puzzle-extra-hole", ShowExtraHole),
            Of("puzzle-praise", ShowPraise),
            Of("puzzle-booster-card", game => Open(game, 4, ui => ui.ShowBoosterPopup(CollectibleType.Screwdriver))),
        ];

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    private static void Enter(GameDriver game, int level)
    {
        game.After("q_rm_1_2_1");
        // The lesson flags follow the level, so that a lesson is still open at its own level and
        // done after it. Level 3 leaves both open, level 5 has only undo done, and level 7 has
        // both done. They are written before the scene loads.
        game.AtPuzzleLevel(
            level,
            record =>
                (record.tutorialData.doneTutBoosterUndo, record.tutorialData.doneTutBoosterScrewdriver) = (
                    level > 3,
                    level > 5
                )
        );
        game.Wait(1);
        var hub = MiniGameManager.Instance;
        hub.isSkipLevel = true;
        hub.LoadAndPause(MiniGameManager.SceneName);
        game.WaitUntil(() => hub.miniGameScene is not null && !hub.IsTravelling);
        // The scene can be in place before a wave is, and the callers use CurrentWave at once, so
        // this is a second wait.
        game.WaitUntil(() => GameController.Instance.levelManager.CurrentWave is not null);
        game.Wait(0.5);
    }

    private static void TapLesson(GameDriver game)
    {
        // Needs a lesson step on the scene with a tap target; without one this throws. The wait
        // after it gives the next step time to appear.
        game.Click(SceneTree.Find<TaskBase>()!.tapTarget!.ScreenPoint);
        game.Wait(0.5);
    }

    private static void ShowLesson(GameDriver game, int level, int taps, double wait = 0.5)
    {
        Enter(game, level);
        // Some lessons take longer to come up, so callers can ask for a longer wait before the
        // first tap. With no taps and a wait of 2, the picture is taken 2.5 seconds after Enter
        // returns.
        game.Wait(wait);
        for (var i = 0; i < taps; i++)
            TapLesson(game);
        game.Wait(0.5);
    }

    private static void ShowClockLesson(GameDriver game)
    {
        Enter(game, 1);
        var wave = GameController.Instance.levelManager.CurrentWave!;
        // The clock lesson comes up only after the first board is solved, so the board is played
        // out and the lesson's task is waited for.
        new SolutionPlayer(game, wave).PlaySolution();
        game.WaitUntil(() => SceneTree.Find<TaskL1S2T1>() is not null);
        game.Wait(2);
    }

    /// <summary>The undo lesson's three boosters on their way into the button.</summary>
    private static void ShowBoostersFlying(GameDriver game)
    {
        ShowUndoLesson(game);
        // Clicks directly and not through TapLesson, whose half-second wait would go past the 0.3
        // seconds at which the boosters are caught.
        game.Click(SceneTree.Find<TaskBase>()!.tapTarget!.ScreenPoint);
        game.Wait(0.3);
    }

    /// <summary>The hammer lesson's hammer, <paramref name="seconds"/> into its strike.</summary>
    private static void ShowHammer(GameDriver game, double seconds)
    {
        ShowLesson(game, 7, taps: 0, wait: 2);
        // The strike starts with this click, so the given seconds count from here: 0.1 finds the
        // hammer raised and 0.47 finds it at the blow.
        game.Click(SceneTree.Find<TaskBase>()!.tapTarget!.ScreenPoint);
        game.Wait(seconds);
    }

    /// <summary>The skin popup from the settings, with one skin bought and a locked one chosen.</summary>
    /// <summary>The skins with one bought, one new, and <paramref name="chosen"/> tapped, or the worn one as it opens.</summary>
    private static void ShowBoltSkins(GameDriver game, int? chosen)
    {
        Enter(game, 4);
        var save = Game.MiniGame.DataManager.Instance;
        // The save is changed before any popup opens, so the skin list is built with skin 3 bought
        // and skin 8 marked as new.
        save.data.BoltIndexUnlock.Add(3);
        save.data.BoltIndexNotify.Add(8);
        UIController.Instance.ShowSettingGamePlayPopup();
        game.Wait(0.5);
        UIController.Instance.ShowSetBoltPopup();
        game.Wait(0.5);
        // With null nothing is tapped and the popup stays as it opened, on the worn skin.
        if (chosen is not { } index)
            return;
        var list = SceneTree.Find<BoltSelectionView>()!;
        game.Click(list.boltViews[index].Node.Get<Button>().ScreenPoint);
        game.Wait(0.5);
    }

    /// <summary>The praise for a cleared first board, over its glow.</summary>
    private static void ShowPraise(GameDriver game)
    {
        Enter(game, 4);
        new SolutionPlayer(game, GameController.Instance.levelManager.CurrentWave!).PlaySolution();
        // The enum value serves as the index into the message objects, so their order has to match
        // the enum's.
        game.WaitUntil(() =>
            GameController.Instance.messagePopup!.messageObjects[(int)MessagePopup.MessageType.Fantastic].IsActive
        );
        game.Wait(0.6);
    }

    /// <summary>The offer that a tap on the second board's reward hole opens.</summary>
    private static void ShowExtraHole(GameDriver game)
    {
        Enter(game, 10);
        var levels = GameController.Instance.levelManager;
        var first = levels.CurrentWave!;
        new SolutionPlayer(game, first).PlaySolution();
        // Compares with the wave just solved, so the wait ends when the second board takes its
        // place.
        game.WaitUntil(() => levels.CurrentWave != first);
        var wave = levels.CurrentWave!;
        var message = GameController.Instance.messagePopup!;
        game.WaitUntil(() => message.messageObjects[(int)MessagePopup.MessageType.HardLevel].IsActive);
        // The hard-level message is waited for first and then waited out, with time back at normal
        // speed, so that the tap reaches the board and not the message.
        game.WaitUntil(() => !message.window.IsActive && Time.Scale == 1);
        new SolutionPlayer(game, wave).Click(wave.Plan.RewardHoles[0]);
        game.Wait(1);
    }

    private static void ShowUndoLesson(GameDriver game)
    {
        Enter(game, 3);
        var wave = GameController.Instance.levelManager.CurrentWave!;
        var (from, to) = wave.Plan.Solution[0];
        // One move of the solution is made first, since undo needs a move to take back.
        new SolutionPlayer(game, wave).Move(from, to);
        game.Wait(0.5);
    }

    private static void Open(GameDriver game, int level, Action<UIController> open)
    {
        Enter(game, level);
        // The action gets the UI controller only after Enter, because its instance belongs to the
        // loaded puzzle scene.
        open(UIController.Instance);
        game.Wait(1);
    }

    private static void ShowGiveUp(GameDriver game)
    {
        Enter(game, 4);
        UIController.Instance.ShowSettingGamePlayPopup();
        game.Wait(0.5);
        // The question is given an empty action, as the shot never answers it.
        UIController.Instance.OnQuestionAreYouSure(() => { }, false);
        game.Wait(1);
    }

    private static void ShowLose(GameDriver game)
    {
        Enter(game, 4);
        var timer = GameController.Instance.Timer;
        // Leaves 0.2 seconds on the clock, so the time-out comes by itself within the next wait.
        // Only then is its popup left for the losing screen.
        timer.SetElapsedSeconds(timer.ElapsedSeconds + timer.Remaining - 0.2f);
        game.Wait(1);
        SceneTree.Find<Lose>(includeInactive: true)!.ExitTimeOutPopup();
        game.Wait(1.5);
    }

    private static void ShowPack(GameDriver game)
    {
        Enter(game, 6);
        GameController.OnShowBoosterEmergencyPackButtonEvent.Invoke(true);
        UIController.Instance.ShowBoosterEmergencyPackPopup();
        game.Wait(1);
    }

    /// <summary>No screen of the puzzle opens it yet; here it is over a level.</summary>
    private static void ShowHomeSettings(GameDriver game)
    {
        Enter(game, 4);
        var popup = UIController.Instance.settingHomePopupTemplate!.Spawn(UIController.Instance.parentCanvas);
        // The popup is spawned straight from its template, so OnOpen is called by hand here. The
        // five taps come after it, on the opened popup.
        popup.OnOpen();
        for (var tap = 0; tap < 5; tap++)
            popup.OnClickShowDeviceId();
        game.Wait(1);
    }
}
