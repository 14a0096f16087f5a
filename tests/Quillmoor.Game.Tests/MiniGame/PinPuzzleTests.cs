/*
 * Checks the small puzzle logic of the mini game: a grid path search, config records that copy
 * remote values, the level table, the pin puzzle and the two-round level bench. The search and
 * config tests call plain objects and compare results. The pin tests start a bare game, build a
 * board by hand through the nested PinScene, then press positions or let game time pass and read
 * the state of bolts, bars and panels. A step or wait has to come between building a scene and
 * judging it, because the components act on game frames.
 */
using Quillmoor.Game.MiniGame;

namespace Quillmoor.Game.Tests.MiniGame;

public class PinPuzzleTests
{
    /// <summary>
    /// Points are read as row, then column, so Point(1, 2) is the right end of the middle row. In
    /// these grids a path ends on a -2 cell, a -3 cell blocks the way and 0 can be crossed.
    /// </summary>
    [Fact]
    public void The_grid_search_takes_the_lowest_cost_then_the_nearest_then_the_first_found()
    {
        // From the right of the middle row, both goals are as far: the first neighbour found (down) wins each tie, and the
        // last step goes to the goal over a cell as dear as it.
        var search = new AStarAlgorithm(
            new[,]
            {
                { -2, 0, 0 },
                { 0, -3, 0 },
                { -2, 0, 0 },
            }
        );
        // The returned path includes its starting cell: three steps, down and then twice left,
        // give four points.
        Assert.Equal([new(1, 2), new(2, 2), new(2, 1), new(2, 0)], search.FindPath(new Point(1, 2)));
        // A blocked cell is left with no neighbours, which keeps the search from leading through
        // the centre.
        Assert.Empty(search.grid[1, 1].neighbors);
        Assert.Equal([new(1, 0), new(2, 0)], search.FindPath(new Point(1, 0)));

        var walled = new AStarAlgorithm(
            new[,]
            {
                { -2, -3, 0 },
            }
        );
        // No path is reported as null and not as an empty list. This holds both when a wall cuts
        // the goal off and when the grid has no goal at all.
        Assert.Null(walled.FindPath(new Point(0, 2)));
        Assert.Null(
            new AStarAlgorithm(
                new[,]
                {
                    { 0, 0 },
                }
            ).FindPath(new Point(0, 1))
        );
    }

    [Fact]
    public void Remote_copies_take_what_the_other_record_gives()
    {
        var logger = new DebugLoggerConfig { deviceID = ["desk-7"] };
        // Neither a record with nothing filled in nor a missing record may wipe the list already
        // held. Only the later record, with two entries, replaces it.
        logger.Remote(new DebugLoggerConfig());
        logger.Remote(null);
        Assert.Equal(["desk-7"], logger.deviceID);
        logger.Remote(new DebugLoggerConfig { deviceID = ["a", "b"] });
        Assert.Equal(["a", "b"], logger.deviceID);

        var story = new StoryConfig();
        var chapters = new List<StoryDataConfig>
        {
            new() { id = 1, amount = 3 },
        };
        // An empty tutorial text does not overwrite the default, while the flag and the number are
        // taken over. The chapter list is also passed here, but the receiver's own storyData is
        // still null and stays so.
        story.Remote(
            new StoryConfig
            {
                useIntro = true,
                resourceHardLevel = 4,
                firstStoryTutorial = "",
                storyData = chapters,
            }
        );
        Assert.Equal(
            (true, 4, StoryConfig.DefaultTutorial),
            (story.useIntro, story.resourceHardLevel, story.firstStoryTutorial)
        );
        Assert.Null(story.storyData);
        // Once the receiver holds a list, even an empty one, the next copy takes the chapters. The
        // same remote list is used both times, so the receiver's state alone makes the difference.
        story.storyData = [];
        story.Remote(new StoryConfig { firstStoryTutorial = "Read on", storyData = chapters });
        Assert.Equal(("Read on", chapters), (story.firstStoryTutorial, story.storyData));

        var lives = new RefillLifesConfig();
        lives.Remote(
            new RefillLifesConfig
            {
                buyALife = 9,
                timeRecoveryALife = 1800,
                lifeWatchAds = 1,
                maxAdReceiveLife = 5,
            }
        );
        Assert.Equal(
            (9, 1800f, 1, 5),
            (lives.buyALife, lives.timeRecoveryALife, lives.lifeWatchAds, lives.maxAdReceiveLife)
        );
        var daily = new DailyFreeConfig();
        daily.Remote(
            new DailyFreeConfig
            {
                quantity = 2,
                coinReward = 50,
                coolDownDisplayAds = 30,
            }
        );
        Assert.Equal((2, 50, 30f), (daily.quantity, daily.coinReward, daily.coolDownDisplayAds));
    }

    [Fact]
    public void The_level_table_groups_its_levels_and_tells_how_far_a_win_brings_the_next_blocker()
    {
        // The columns run in parallel, one row per index. Levels are out of order on purpose for
        // the sorting check, level 3 appears twice with different groups, and normalLevel is one
        // entry short.
        var config = new LevelConfig
        {
            level = [5, 1, 3, 2, 4, 3],
            normalLevel = [5, 1, 3, 2, 4],
            coin = [10, 10, 10, 10, 10, 10],
            group = [2, 1, 1, 2, 1, 3],
        };
        config.ExtractConfigData();
        // The sixth row has no normalLevel entry and gets -1. The tutorial column is not given at
        // all, so its value is -1 too, written here as a sum that must be 0.
        Assert.Equal((-1, 0), (config.levels[5].normalLevel, config.levels[0].tutorial + 1));
        // Groups keep the order in which they first appear in the column (2, 1, 3), while the
        // levels inside a group are sorted: rows 5 and 2 become [2, 5].
        Assert.Equal([2, 1, 3], config.groupNewBlockers.Select(group => group.group));
        Assert.Equal([2, 5], config.groupNewBlockers[0].levels);
        Assert.Equal([1, 3, 4], config.groupNewBlockers[1].levels);

        var unlock = config.FindNewBlockerCanUnlock(4);
        Assert.Equal((2, 3f, 3f), (unlock.newBlocker, unlock.currentValue, unlock.maxValue));
        var twice = config.FindNewBlockerCanUnlock(3);
        Assert.Equal((4, 1f, 1f), (twice.newBlocker, twice.currentValue, twice.maxValue));
        // Level 9 lies beyond the highest level in the table, 5, so there is no blocker left to
        // unlock and -1 marks that.
        Assert.Equal(-1, config.FindNewBlockerCanUnlock(9).newBlocker);
    }

    [Fact]
    public void A_press_lifts_a_loose_bolt_drops_it_again_and_seats_it_only_in_a_free_open_hole()
    {
        using var game = TestGame.ManagersOnly();
        var scene = new PinScene(game);
        var (first, second, locked) = (scene.Bolt(-2, 2), scene.Bolt(0, 2), scene.Bolt(2, 2, isLocked: true));
        var free = scene.Hole(-2, -2);
        var shut = scene.Hole(0, -2, isLocked: true);
        var covered = scene.Hole(2, -2);
        scene.Bar(2, -2);
        // One frame has to run before the first press, so that the new components and colliders
        // are in play.
        game.Step();
        var manager = scene.Manager;

        manager.Press(new Vector2(-2, 2));
        Assert.Same(first, manager.SelectedBolt);
        // Child 0 is the head, which PinScene adds first. Its turn to 125 degrees is the visible
        // sign of the lift.
        Assert.Equal(125, first.Node.Children[0].LocalRotation);
        manager.Press(new Vector2(-2, 2));
        Assert.Null(manager.SelectedBolt);
        Assert.False(first.isSelected);

        // With one bolt lifted, pressing another loose bolt moves the selection over to it.
        // Pressing the locked bolt then changes nothing, so the second bolt stays selected.
        manager.Press(new Vector2(-2, 2));
        manager.Press(new Vector2(0, 2));
        Assert.Equal((false, true), (first.isSelected, second.isSelected));
        manager.Press(new Vector2(2, 2));
        Assert.Same(second, manager.SelectedBolt);

        // One hole is locked and the other lies under the bar at the same position. Both must
        // refuse the bolt, which keeps its place and its selection for the free hole that follows.
        foreach (var hole in new[] { shut, covered })
            manager.Press(hole.Node.Position);
        Assert.Equal(new Vector2(0, 2), second.Node.Position);
        manager.Press(free.Node.Position);
        Assert.Equal((free.Node.Position, false), (second.Node.Position, second.isSelected));
        Assert.Null(manager.SelectedBolt);
        Assert.True(locked.Locked && locked.Node.Children[1].IsActive);
    }

    [Fact]
    public void The_key_opens_every_lock_and_the_panels_follow_the_bars_and_the_clock()
    {
        using var game = TestGame.ManagersOnly();
        var scene = new PinScene(game);
        var bolt = scene.Bolt(0, 2, isLocked: true);
        var hole = scene.Hole(0, -2, isLocked: true);
        var bar = scene.Bar(3, 0);
        // The key lies on the bar, well away from the locked bolt and hole. Their locks therefore
        // open without the key touching either of them.
        var key = scene.Tagged(Settings.KeyTag, 3, 0);
        game.Step(3);
        Assert.False(bolt.Locked || hole.Locked || key.IsActive || bolt.Node.Children[1].IsActive);
        Assert.True(bar.screwed);

        scene.Manager.OnOpenSettings();
        game.Step();
        Assert.Equal(0, Time.Scale);
        scene.Manager.OnCloseSettings();
        game.Step();
        Assert.Equal(1, Time.Scale);
        // A few frames of the 30 seconds have gone, so the clock already reads 29 whole seconds.
        // Only the first five characters are compared.
        Assert.Equal("00:29", scene.Timer.Text[..5]);

        // The wall is laid over the bar. After one second the bar is no longer screwed but the win
        // panel is still hidden; it shows only after the second wait, so both the release and the
        // delay are checked.
        scene.Tagged(Settings.WallTag, 3, 0);
        game.Wait(1);
        Assert.False(bar.screwed || scene.Manager.WinPanel.IsActive);
        game.Wait(1);
        Assert.True(scene.Manager.WinPanel.IsActive);
        Assert.False(scene.Manager.LosePanel.IsActive);
    }

    [Fact]
    public void The_clock_running_out_shows_the_lose_panel()
    {
        using var game = TestGame.ManagersOnly();
        var scene = new PinScene(game, seconds: 1);
        scene.Bar(3, 0);
        // The game ends at 1 second, but the panel trails behind: it is still hidden at 1.5
        // seconds and shown by 2.1. The bar stays in place, so the level is not cleared in the
        // meantime.
        game.Wait(1.5);
        Assert.True(scene.Manager.isGameFinished);
        Assert.False(scene.Manager.LosePanel.IsActive);
        game.Wait(0.6);
        Assert.True(scene.Manager.LosePanel.IsActive);
    }

    [Fact]
    public void The_level_bench_plays_round_two_when_round_one_is_cleared_and_replays_it_from_round_one_s_time()
    {
        using var game = TestGame.ManagersOnly();
        var catalog = LevelCatalog.Current;
        // Takes the first profile of exactly two rounds whose waves carry no lesson, so the test
        // does not depend on a named level.
        var profile = catalog.Profiles.First(profile =>
            profile.nameRounds.Length == 2 && profile.nameRounds.All(name => catalog.Waves[name].Lesson is null)
        );
        var bench = game.Root.AddChild("Bench");
        var timer = bench.Add(new Game.MiniGame.Timer());
        var label = new Label();
        var test = bench.Add(
            new LevelTest
            {
                levelProfile = profile,
                timer = timer,
                roundText = label,
            }
        );
        game.Step();
        test.PlayRound(0);
        game.Wait(1);
        Assert.Equal("Round 1", label.Text);

        // Hiding the blocks of the current round counts as clearing it, and one step later the
        // bench has moved on to round index 1.
        foreach (var block in test.currentRound!.blocks)
            block.Hide(special: false);
        game.Step();
        Assert.Equal(("Round 2", 1), (label.Text, test.roundIndex));
        Assert.Equal(profile.nameRounds[1], test.currentRound!.Plan.Name);
        var round1 = test.timePassRound1;
        Assert.InRange(round1, 0.9f, 1.2f);

        game.Wait(2);
        test.Replay();
        // No frame runs between the replay and this check, so the clock must equal round one's
        // time exactly, with the 2 seconds spent in round two dropped.
        Assert.Equal(round1, timer.ElapsedSeconds);
        Assert.Empty(game.ErrorLog);
    }

    /// <summary>A pin puzzle built by hand in its own physics world: bolts, holes, bars and the manager.</summary>
    private sealed class PinScene
    {
        private readonly Node space;

        public PinScene(TestGame game, float seconds = 30)
        {
            space = game.Root.AddChild("Pins");
            // The physics space goes on the shared parent before any part is added under it.
            // Gravity is zero, so parts stay at the coordinates the tests press.
            space.Add(new PhysicsSpace()).World.Gravity = Vector2.Zero;
            var label = new Label();
            Timer = label;
            Manager = space
                .AddChild("Manager")
                .Add(
                    new PinPuzzle.GameManager
                    {
                        WinPanel = Panel("Win"),
                        LosePanel = Panel("Lose"),
                        SettingsPanel = Panel("Settings"),
                        SoundBtn = new Image(),
                        MusicBtn = new Image(),
                        TimerText = label,
                        targetTime = seconds,
                        sceneName = "Pins",
                    }
                );
        }

        public PinPuzzle.GameManager Manager { get; }
        public Label Timer { get; }

        /// <summary>
        /// The order of children matters, as tests read the head as child 0 and the lock as child
        /// 1. The lock starts hidden, so a visible lock proves that the component showed it. Locked
        /// is set before the component is attached.
        /// </summary>
        public PinPuzzle.Bolt Bolt(float x, float y, bool isLocked = false)
        {
            var node = space.AddChild(new Node("Bolt") { Layer = PinPuzzle.BoltLayer, Position = new(x, y) });
            node.Add(new CircleCollider(0.3f) { IsTrigger = true });
            node.AddChild("Head");
            node.AddChild("Lock").SetActive(false);
            return node.Add(new PinPuzzle.Bolt { Locked = isLocked });
        }

        public PinPuzzle.BoardHole Hole(float x, float y, bool isLocked = false)
        {
            var node = space.AddChild(new Node("Hole") { Layer = PinPuzzle.HoleLayer, Position = new(x, y) });
            node.Add(new CircleCollider(0.3f) { IsTrigger = true });
            node.AddChild("Ring");
            node.AddChild("Lock").SetActive(false);
            return node.Add(new PinPuzzle.BoardHole { Locked = isLocked });
        }

        public PinPuzzle.Bar Bar(float x, float y)
        {
            // The box is 1 by 1 and wholly covers a hole of radius 0.3 at the same centre, which
            // is how a test blocks a hole.
            var node = space.AddChild(new Node("Bar") { Layer = Settings.Bar1Layer, Position = new(x, y) });
            node.Add(new Body(BodyKind.Kinematic));
            node.Add(new BoxCollider(1, 1) { IsTrigger = true });
            return node.Add(new PinPuzzle.Bar());
        }

        public Node Tagged(string tag, float x, float y)
        {
            var node = space.AddChild(new Node(tag) { Tag = tag, Position = new(x, y) });
            node.Add(new CircleCollider(0.2f) { IsTrigger = true });
            return node;
        }

        /// <summary>
        /// Panels start hidden, so one found active was opened by the manager.
        /// </summary>
        private Node Panel(string name)
        {
            var panel = space.AddChild(name);
            panel.SetActive(false);
            return panel;
        }
    }
}
