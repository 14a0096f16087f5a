/*
 * Shows the ways from the hotel into the puzzle and back. A set-up jumps to a quest, waits for the
 * hotel to settle, writes the puzzle record if the shot needs other levels, and then opens a popup
 * or loads the puzzle scene. EnterPuzzle is the shared way in for the shots of play; it returns
 * once the scene is there and the travel is over. Boards are solved with SolutionPlayer, which
 * works on one wave, so a new one is made for each.
 */
using Quillmoor.Game.MiniGame;

namespace Quillmoor.Playtest;

/// <summary>The hotel's way into the puzzle: the announcement, the puzzle's popup and its level chooser.</summary>
internal sealed class PuzzleHubShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("puzzle-door-room", game => ShowDoors(game, "q_rm_1_2_1", "rm_1_2")),
            Of("puzzle-door-washroom", game => ShowDoors(game, "q_zn_8", "wc_3_1")),
            Of("puzzle-unlock", ShowUnlock),
            Of("puzzle-hub", ShowHub),
            Of("puzzle-hub-locked", ShowHubLocked),
            Of("puzzle-chooser", ShowChooser),
            Of("puzzle-chooser-waiting", game => ShowChooserTapped(game, current: 6, unlocked: 20, tapped: 8)),
            Of("puzzle-chooser-locked", game => ShowChooserTapped(game, current: 17, unlocked: 20, tapped: 23)),
            Of("puzzle-chooser-paid", ShowPayment),
            Of("puzzle-win", ShowWin),
            Of("puzzle-play", game => EnterPuzzle(game).Wait(0.5)),
            Of("puzzle-play-one-board", game => EnterPuzzle(game, level: 2).Wait(0.5)),
            Of("puzzle-timeout", ShowTimeOut),
            Of("puzzle-message", ShowMessage),
            Of("puzzle-hard", ShowHard),
        ];

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    /// <summary>A room that opens puzzle levels, with the player before it.</summary>
    private static void ShowDoors(GameDriver game, string questId, string buildingId)
    {
        game.After(questId);
        // Starts from the doors and goes to the building on the same node. Inactive doors are
        // searched too, and First throws if no door's building has the id.
        var building = SceneTree
            .FindAll<DoorMiniGame>(includeInactive: true)
            .Select(door => door.Node.Get<BaseBuilding>())
            .First(building => building.id == buildingId);
        // The player is put 2.5 units below the building. The camera cuts straight after, so that
        // it does not spend the wait gliding there.
        Quillmoor.Game.Player.PlayerController.Instance.rb.Position = building.Node.Position + new Vector2(0, -2.5f);
        CameraController.Instance.cameraBrain.Cut();
        game.Wait(1.5);
    }

    private static void ShowUnlock(GameDriver game)
    {
        game.After("q_rm_1_1_1");
        game.Wait(1);
        // The quest is completed in the running hotel and the popup is left to come by itself.
        // Existing may still be null while waiting, so the check allows for that.
        DataWrapperQuest.CompleteQuestSimple(UnlockMiniGamePopup.questUnlock);
        game.WaitUntil(() => UnlockMiniGamePopup.Existing?.Node.IsActive == true);
        game.Wait(1);
    }

    /// <summary>The door once the levels that the hotel has opened are all won.</summary>
    private static void ShowHubLocked(GameDriver game)
    {
        game.After("q_rm_1_2_1");
        game.Wait(1);
        // The current level goes one past the last unlocked, 3 against 2, before the popup reads
        // the record.
        var record = MiniGameManager.TwistPinData!;
        (record.currentLevel, record.levelUnlocked) = (3, 2);
        MiniGamePopup.Instance.Show();
        game.Wait(1);
    }

    private static void ShowHub(GameDriver game)
    {
        game.After("q_rm_1_2_1");
        game.Wait(1);
        MiniGamePopup.Instance.Show();
        game.Wait(1);
    }

    private static void ShowChooser(GameDriver game)
    {
        game.After("q_rm_1_2_1");
        game.Wait(1);
        var record = MiniGameManager.TwistPinData!;
        (record.currentLevel, record.levelUnlocked) = (6, 8);
        MiniGamePopup.Instance.ClickChooseLevel(MiniGameManager.MiniGameKey.TWISTPIN);
        game.Wait(1);
    }

    /// <summary>The chooser on the page of the current level, a moment after a level that cannot be played was tapped.</summary>
    private static void ShowChooserTapped(GameDriver game, int current, int unlocked, int tapped)
    {
        game.After("q_rm_1_2_1");
        game.Wait(1);
        var record = MiniGameManager.TwistPinData!;
        (record.currentLevel, record.levelUnlocked) = (current, unlocked);
        MiniGamePopup.Instance.ClickChooseLevel(MiniGameManager.MiniGameKey.TWISTPIN);
        game.Wait(1);
        var chooser = MiniGamePopup.Instance.currentPopupChooseLevel!;
        // Levels count from 1 and tiles from 0, so level 8 is index 7, and the remainder gives its
        // tile on a page. The tapped level must be on the same page as the current one, because no
        // page is turned here.
        var tile = chooser.elements[(tapped - 1) % ChooseLevelMiniGamePopup.PageSize];
        game.Click(tile.button.Node.ScreenPoint);
        game.Wait(0.6);
    }

    private static void ShowPayment(GameDriver game)
    {
        game.After("q_rm_1_2_1");
        game.Wait(1);
        var hub = MiniGameManager.Instance;
        hub.LoadAndPause(MiniGameManager.SceneName);
        game.WaitUntil(() =>
            SceneTree.Named(Constants.SceneName.LOADING_MINIGAME) is null && hub.miniGameScene is not null
        );
        // Takes the way back from a won level without playing it: the record moves on to level 2
        // while the reward for level 1 is handed over. The puzzle scene must be in and the loading
        // scene gone before this.
        MiniGameManager.TwistPinData!.currentLevel = 2;
        GameController.OnLoadScreenMain(true, hub.GetShownReward(1));
        game.WaitUntil(() => !hub.IsTravelling);
        game.Wait(1.2);
    }

    private static void ShowWin(GameDriver game)
    {
        game.After("q_rm_1_2_1");
        game.Wait(1);
        var hub = MiniGameManager.Instance;
        hub.LoadAndPause(MiniGameManager.SceneName);
        game.WaitUntil(() => hub.miniGameScene is not null && !hub.IsTravelling);
        var controller = GameController.Instance;
        var popup = controller.winPopup!;
        // A level can have several waves. Each pass solves the current one, then waits for either
        // the win popup or another wave, so the loop never solves the same wave twice.
        while (!popup.Node.IsActive)
        {
            var wave = controller.levelManager.CurrentWave!;
            new SolutionPlayer(game, wave).PlaySolution();
            game.WaitUntil(() => popup.Node.IsActive || controller.levelManager.CurrentWave != wave);
        }
        game.Wait(2.5);
    }

    private static GameDriver EnterPuzzle(GameDriver game, int level = 1)
    {
        game.After("q_rm_1_2_1");
        // The level is set before the puzzle scene loads. Level 1 leaves the record as the jump to
        // the quest made it.
        if (level > 1)
            game.AtPuzzleLevel(level);
        game.Wait(1);
        var hub = MiniGameManager.Instance;
        hub.LoadAndPause(MiniGameManager.SceneName);
        game.WaitUntil(() => hub.miniGameScene is not null && !hub.IsTravelling);
        return game;
    }

    /// <summary>On a level without a lesson, since a lesson stops the clock.</summary>
    private static void ShowTimeOut(GameDriver game)
    {
        EnterPuzzle(game, level: 4);
        var timer = GameController.Instance.Timer;
        // Elapsed plus remaining is the whole time, so this leaves 0.2 seconds: 10 gone and 50
        // left would become 59.8. The clock then runs out by itself during the wait.
        timer.SetElapsedSeconds(timer.ElapsedSeconds + timer.Remaining - 0.2f);
        game.Wait(1.5);
    }

    private static void ShowMessage(GameDriver game)
    {
        EnterPuzzle(game);
        new SolutionPlayer(game, GameController.Instance.levelManager.CurrentWave!).PlaySolution();
        game.Wait(0.8);
    }

    private static void ShowHard(GameDriver game)
    {
        EnterPuzzle(game, level: 10);
        game.Wait(0.2);
    }
}
