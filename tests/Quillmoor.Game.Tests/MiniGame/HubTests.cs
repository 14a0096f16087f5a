/*
 * Checks the hotel's side of the minigame: which quests open puzzle levels, what the level chooser
 * and the door popup show for a given record, which rooms wear puzzle doors, and the trip into the
 * puzzle scene and back with its prize. A test first builds a TestGame that stands after a given
 * quest, since the hub, its record and the popups are all reached through static members. Where
 * the numbers matter it then writes currentLevel and levelUnlocked through Record, and only after
 * that opens the popup that is to show them.
 */
using Quillmoor.Game.MiniGame;
using KeshMessageType = Quillmoor.Game.Framework.KeshMessageType;

namespace Quillmoor.Game.Tests.MiniGame;

public class HubTests
{
    private static MiniGameManager Hub => MiniGameManager.Instance;

    /// <summary>
    /// Reads the hub's record anew at each use. It is null until the unlocking quest is complete,
    /// so a test may use it only in a game that stands past that quest.
    /// </summary>
    private static MiniGameData Record => MiniGameManager.TwistPinData!;

    /// <summary>
    /// True as soon as the puzzle scene is in the tree, even while the loading scene still stands
    /// beside it; a test that needs the trip to be over must check for that scene too.
    /// </summary>
    private static bool InPuzzle => SceneTree.Named(MiniGameManager.SceneName) is not null;

    /// <summary>
    /// Finds a button by its exact caption, hidden ones included, and throws when none has it, so a
    /// changed caption fails the test here.
    /// </summary>
    private static KitButton ButtonOf(Component popup, string caption) =>
        popup.Node.FindAllInChildren<KitButton>(includeInactive: true).First(button => button.Caption.Text == caption);

    [Fact]
    public void The_unlocking_quest_opens_two_levels_and_each_further_quest_two_more()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_1_1");
        Assert.Null(MiniGameManager.TwistPinData);

        // Completing this quest creates the record, which was still null one line above, and
        // starts it at level 1 with two levels open.
        DataWrapperQuest.CompleteQuestSimple(UnlockMiniGamePopup.questUnlock);
        Assert.Equal((1, 2), (Record.currentLevel, Record.levelUnlocked));
        game.WaitUntil(() => UnlockMiniGamePopup.Existing?.Node.IsActive == true);

        // Only the first of these two quests opens levels: 2 + 2 gives 4, and the unknown second
        // one must leave the count alone.
        Bus.Send(KeshMessageType.OnCompleteQuest, "q_rm_2_3_1");
        Bus.Send(KeshMessageType.OnCompleteQuest, "q_rm_9_9_9");
        Assert.Equal(4, Record.levelUnlocked);

        // With 50 levels open, a quest must no longer count as one that opens any.
        Record.levelUnlocked = 50;
        Assert.False(MiniGameManager.IsQuestUnlockMiniGame("q_rm_4_2_1"));
    }

    [Theory]
    [InlineData(17, 20, 1, "D:0 C:1 U:3 L:12", true, false)]
    [InlineData(9, 8, 0, "D:8 C:0 U:0 L:8", false, false)]
    [InlineData(1, 32, 0, "D:0 C:1 U:15 L:0", false, true)]
    public void The_chooser_opens_on_the_current_page_with_each_level_in_its_state(
        int current,
        int unlocked,
        int page,
        string states,
        bool previous,
        bool next
    )
    {
        // The record must be written before the chooser opens. With current 17 and unlocked 20 the
        // chooser starts on page 1, levels 17 to 32: 17 is current, 18 to 20 are unlocked and the
        // other twelve are locked. With current 9 and unlocked 8 no tile is current, because level
        // 9 is itself still locked.
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        (Record.currentLevel, Record.levelUnlocked) = (current, unlocked);
        MiniGamePopup.Instance.ClickChooseLevel(MiniGameManager.MiniGameKey.TWISTPIN);
        var chooser = MiniGamePopup.Instance.currentPopupChooseLevel!;
        game.Step(2);

        // A state that no tile has is missing from this dictionary, so the helper below falls back
        // to 0 rather than failing on the lookup.
        var count = chooser.elements.CountBy(element => element.State).ToDictionary();
        string Of(ChooseLevelMiniGameElement.ChooseLevelMiniState state, string letter) =>
            $"{letter}:{count.GetValueOrDefault(state)}";
        Assert.Equal(page, chooser.page);
        Assert.Equal(
            states,
            string.Join(
                " ",
                Of(ChooseLevelMiniGameElement.ChooseLevelMiniState.DONE, "D"),
                Of(ChooseLevelMiniGameElement.ChooseLevelMiniState.CURRENT, "C"),
                Of(ChooseLevelMiniGameElement.ChooseLevelMiniState.UNLOCK, "U"),
                Of(ChooseLevelMiniGameElement.ChooseLevelMiniState.LOCK, "L")
            )
        );
        Assert.Equal((previous, next), (chooser.preButton.IsActive, chooser.nextButton.IsActive));
        // Tiles carry level numbers counted from 1 while pages count from 0, so the first tile of
        // page 1 reads 17.
        Assert.Equal(
            page * 16 + 1,
            int.Parse(chooser.elements[0].levelText.Text, System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    [Theory]
    [InlineData(8, "Complete the previous level to play!")]
    [InlineData(23, "To open level 23: Build the Lilac Wing toilets")]
    [InlineData(32, "To open level 32: Build the toilets (Beach Resort)")]
    public void A_level_that_cannot_be_played_looks_closed_and_says_why_in_the_card_below_the_levels(
        int tapped,
        string words
    )
    {
        // With current 6 and unlocked 20, level 8 is open but not yet reached, so its words speak
        // of the previous level. Levels 23 and 32 lie past 20, so theirs name the quest that opens
        // them.
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        (Record.currentLevel, Record.levelUnlocked) = (6, 20);
        MiniGamePopup.Instance.ClickChooseLevel(MiniGameManager.MiniGameKey.TWISTPIN);
        var chooser = MiniGamePopup.Instance.currentPopupChooseLevel!;
        game.Step(2);
        // Before any tap the card names the quest that opens the first level held back.
        Assert.Equal("To open level 21: Build room 8", chooser.lockText!.Text);
        // Integer division turns the level into a page: 8 gives (8 - 1) / 16 = 0 and no tap, 23
        // gives 1 and one tap. The remainder then picks the tile, 22 % 16 = 6 for level 23.
        for (var page = 0; page < (tapped - 1) / ChooseLevelMiniGamePopup.PageSize; page++)
            game.Tap(chooser.nextButton.Get<Button>());
        var tile = chooser.elements[(tapped - 1) % ChooseLevelMiniGamePopup.PageSize];
        // Only the current level is lit; those ahead wear a lock, small or large, and a held-back prize is grey.
        Assert.All(
            chooser.elements.Where(element => element.State != ChooseLevelMiniGameElement.ChooseLevelMiniState.DONE),
            element =>
                Assert.Equal(
                    element.State != ChooseLevelMiniGameElement.ChooseLevelMiniState.CURRENT,
                    element.unlockObject.IsActive || element.lockObject.IsActive
                )
        );
        Assert.All(
            chooser.elements.Where(element => element.State == ChooseLevelMiniGameElement.ChooseLevelMiniState.LOCK),
            element => Assert.True(element.rewardIcon.Color.R < 0.5f)
        );

        // The tile is closed, yet its button must still take the tap, since the tap is what
        // changes the words on the card from level 21 to this level.
        game.Tap(tile.button);
        game.Wait(0.4);
        Assert.Equal(words, chooser.lockText.Text);
        // Compares screen rectangles, so the words may not cover any tile or the next button,
        // whatever their length. OfType passes over nodes that are not UiNodes, which have no such
        // rectangle to compare.
        var line = ((UiNode)chooser.lockText.Node).ScreenRect;
        foreach (
            var part in chooser.elements.Select(element => element.Node).Append(chooser.nextButton).OfType<UiNode>()
        )
            Assert.False(
                line.Overlaps(part.ScreenRect),
                $"The words at {line} cover {part.Name} at {part.ScreenRect}."
            );
    }

    [Fact]
    public void The_door_names_the_quest_that_opens_the_next_level_while_the_hotel_holds_it_back()
    {
        // The current level, 3, is past the two that are open, so the door has to show the level's
        // number with the reason it is closed in place of the prize.
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        (Record.currentLevel, Record.levelUnlocked) = (3, 2);
        MiniGamePopup.Instance.Show();
        game.WaitUntil(() => MiniGamePopup.Instance.Node.IsActive);
        var door = MiniGamePopup.Instance;
        Assert.Equal("3", door.levelText.Text);
        Assert.False(door.prize!.IsActive);
        Assert.Equal("To open level 3: Build room 8", door.lockedText!.Text);

        // The door is closed and shown again around the change to the record, so the second half
        // checks what a fresh Show makes of it: level 3 is now within the four open ones.
        door.OnClickClose();
        game.Wait(0.5);
        Record.levelUnlocked = 4;
        door.Show();
        game.WaitUntil(() => door.Node.IsActive);
        Assert.True(door.prize.IsActive);
        Assert.False(door.lockedText.Node.IsActive);

        // No quest is left to open a level far beyond the list's reach, which is praise only once the open levels
        // are played; and a prestiged hotel opens none.
        Assert.Equal("No more levels open for now. Play the open ones!", MiniGameManager.LockedLevelWords(49));
        // The words turn to praise once the current level passes the open ones: 3 of 4 still left
        // some to play, 5 of 4 does not.
        Record.currentLevel = 5;
        Assert.Equal("No more levels open for now. Well done!", MiniGameManager.LockedLevelWords(49));
        // From here the hotel counts as prestiged, and that reason must win over the others, even
        // for level 5, the very next one to open.
        DataWrapperMap.CurrentMap.starmap = 1;
        Assert.Equal(
            "A rebuilt hotel opens no more levels. Build up a new hotel to open them!",
            MiniGameManager.LockedLevelWords(5)
        );
    }

    [Fact]
    public void The_rooms_whose_quests_open_levels_wear_puzzle_doors_until_the_hotel_is_prestiged()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        // Searches the tree on every call, so the checks after the restart see the doors that
        // stand then. ToDictionary throws on a repeated key, so a building with two of these
        // components fails the test too.
        static Dictionary<string, DoorMiniGame> Doors() =>
            SceneTree
                .FindAll<DoorMiniGame>(includeInactive: true)
                .ToDictionary(door => door.Node.Get<BaseBuilding>().id);
        Assert.Equal(["rm_1_2", "rm_2_3", "rm_4_2", "rm_5_1", "rm_6_2", "wc_3_1"], Doors().Keys.Order());
        var room = Doors()["rm_1_2"];
        Assert.Equal(2, room.listDoor.Count);
        Assert.Equal(3, Doors()["wc_3_1"].listDoor.Count);
        Assert.True(room.listDoor.TrueForAll(door => door.Node.IsActive));

        // The sprites are checked only after a little more than a second of play; before that the
        // test asks just for the number of doors and that they are active.
        game.Wait(1.1);
        Assert.All(Doors().Values.SelectMany(door => door.listDoor), door => Assert.NotNull(door.Sprite));
        Assert.All(
            Doors().Values,
            door => Assert.All(door.listDoor, leaf => Assert.Same(door.doorMiniGame, leaf.Sprite))
        );

        // A prestiged hotel has been left by the map once.
        DataWrapperMap.CurrentMap.starmap = 1;
        DataWrapperInfo.AddTutorial(MapTutorial.KEY_TUTORIAL);
        game.Restart();
        game.WaitForPlay();
        game.Wait(1.1);
        Assert.All(
            Doors().Values,
            door => Assert.All(door.listDoor, leaf => Assert.Same(door.doorNormal, leaf.Sprite))
        );
    }

    [Fact]
    public void Playing_from_the_chooser_enters_once_and_a_won_level_pays_once_after_the_chooser_is_back()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1");
        MiniGamePopup.Instance.Show();
        game.WaitUntil(() => MiniGamePopup.Instance.Node.IsActive);
        game.Tap(ButtonOf(MiniGamePopup.Instance, "Levels"));
        var chooser = MiniGamePopup.Instance.currentPopupChooseLevel!;
        var current = chooser.elements[0];
        Assert.Equal(ChooseLevelMiniGameElement.ChooseLevelMiniState.CURRENT, current.State);
        Assert.Equal(ChooseLevelMiniGameElement.ChooseLevelMiniState.UNLOCK, chooser.elements[1].State);
        // The second level is unlocked but not current, so tapping it must not start the trip.
        game.Tap(chooser.elements[1].button);
        Assert.False(Hub.IsPlayingMiniGame || Hub.IsTravelling);

        var music = AudioManager.Instance.MusicSource;
        Assert.True(music.IsPlaying);
        game.Tap(current.button);
        Assert.True(Hub.IsPlayingMiniGame);
        // Asks for the same scene again while the first trip is still under way. The hub must
        // ignore it, or two puzzle scenes would be loaded and the Single check below would fail.
        Hub.LoadAndPause(MiniGameManager.SceneName);
        game.WaitUntil(() => InPuzzle && SceneTree.Named(Constants.SceneName.LOADING_MINIGAME) is null);
        Assert.Single(SceneTree.Loaded, scene => scene.Name == MiniGameManager.SceneName);
        Assert.True(MapManager.IsPaused);
        Assert.False(music.IsPlaying);
        Assert.False(TopRegionController.Instance.Node.IsActive);

        var gems = game.Amount(Constants.ID.GEM_ID);
        // Reports the win twice in a row, as a double tap would. Only one prize of 5 gems may come
        // of it, which the amounts at the end check.
        GameController.OnLoadScreenMain(true, new CountObject(Constants.ID.GEM_ID, 5));
        GameController.OnLoadScreenMain(true, new CountObject(Constants.ID.GEM_ID, 5));
        game.Wait(0.5);
        // Stops time in the middle of the way back: the return must still finish, and must leave
        // the scale at 1 again.
        Time.Scale = 0;
        game.WaitUntil(() => !InPuzzle);
        game.Wait(0.1);
        Assert.Equal(1, Time.Scale);
        Assert.False(MapManager.IsPaused);
        Assert.True(music.IsPlaying);

        game.WaitUntil(() => MiniGamePopup.Instance.currentPopupChooseLevel != chooser);
        // The chooser that started the level went with it, and does not come back beside the new one.
        Assert.False(chooser.Exists());
        Assert.Single(SceneTree.FindAll<ChooseLevelMiniGamePopup>(includeInactive: true));
        // The prize is held back while the new chooser is open. It is paid only after the chooser
        // closes, so the amount is still the old one here.
        Assert.Equal(gems, game.Amount(Constants.ID.GEM_ID));
        MiniGamePopup.Instance.currentPopupChooseLevel!.OnClickClose(false);
        game.Wait(1.5);
        Assert.Equal(gems + 5, game.Amount(Constants.ID.GEM_ID));
        // Waits on well past the first payment, so that a second one arriving late would be seen.
        game.Wait(3);
        Assert.Equal(gems + 5, game.Amount(Constants.ID.GEM_ID));
        Assert.Null(SceneTree.Named(Constants.SceneName.LOADING_MINIGAME));
    }
}
