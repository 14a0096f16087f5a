/*
 * Proves that the designed levels can be won and keeps the rules their data must follow. One test
 * plays each level's stored solutions on a bare board rig while an EdgeWatch component measures,
 * after each frame's updates, whether held bars leave the view. The others read the LevelCatalog
 * alone and check the order of hard levels, the place of each lesson and the distances between
 * holes. DesignedLevels ties the two halves together, as it sets both the levels played and the
 * number of profiles expected.
 */
using Quillmoor.Game.MiniGame;
using Quillmoor.Playtest;

namespace Quillmoor.Game.Tests.MiniGame;

public class LevelTests
{
    /// <summary>
    /// Must change together with the catalog: a level added there fails the count check until this
    /// number is raised, and is not played before then.
    /// </summary>
    private const int DesignedLevels = 34;

    /// <summary>The messages between waves and a player's first look at each wave.</summary>
    private const double SlackSeconds = 8;

    private static LevelCatalog Catalog => LevelCatalog.Current;

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, DesignedLevels)];

    /// <summary>Watches, frame by frame, how far a bar that a bolt still holds reaches past the edge of the view.</summary>
    private sealed class EdgeWatch : Component
    {
        public required BoardRig rig;
        /// <summary>
        /// Starts at 0 and only grows, so bars well inside the view leave it at 0, and 0 is the one
        /// value that passes the test.
        /// </summary>
        public float WorstOvershoot { get; private set; }

        protected override void OnLateUpdate()
        {
            if (rig.LevelManager.CurrentWave is not { } wave)
                return;
            // Read on each frame, because the camera may move or change size during play.
            var view = rig.Camera.View;
            foreach (var bar in wave.blocks.Where(bar => bar.IsHeld))
            {
                var bounds = bar.spriteRenderer.Bounds;
                // The largest distance past any of the four sides, negative while the bar is
                // wholly inside. A bar whose left edge is at -5.2 in a view that starts at -5
                // gives 0.2.
                var past = Math.Max(
                    Math.Max(view.X - bounds.X, bounds.XMax - view.XMax),
                    Math.Max(view.Y - bounds.Y, bounds.YMax - view.YMax)
                );
                WorstOvershoot = Math.Max(WorstOvershoot, past);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_wave_of_a_level_is_won_in_time_by_its_stored_solution_with_every_swing_in_view(int level)
    {
        using var game = TestGame.ManagersOnly();
        var rig = BoardRig.AddTo(game.Root);
        var levels = rig.LevelManager;
        var watch = game.Root.AddChild("EdgeWatch").Add(new EdgeWatch { rig = rig });
        // The size before any wave is loaded, to which the camera must have returned at the end.
        var resting = rig.Camera.Size;
        var profile = levels.levels[level - 1];
        var started = Time.Now;
        foreach (var wave in Enumerable.Range(1, profile.nameRounds.Length))
        {
            levels.LoadCurrentLevel(level, wave, show: true);
            game.Step();
            var board = levels.CurrentWave!;
            // Pauses before its moves, so the time measured is nearer to a person's than to a
            // machine's.
            var player = new SolutionPlayer(game, board) { Hesitation = 0.4 };
            Assert.True(player.PlaySolution(), $"{board.Plan.Name} is not won: {Left(board)}");
        }
        Assert.InRange(watch.WorstOvershoot, float.NegativeInfinity, 0);
        game.Wait(3);
        Assert.Equal(resting, rig.Camera.Size);
        Assert.Equal(Vector2.Zero, rig.Camera.Node.Position);
        // All waves share the level's one time limit. The three seconds waited above count as
        // well, so a limit of 60 must be met within 52 including them.
        Assert.InRange(Time.Now - started, 0, profile.totalSeconds - SlackSeconds);
        Assert.Empty(game.ErrorLog);
    }

    [Fact]
    public void The_levels_grow_from_a_normal_first_to_every_fifth_hard_with_keys_locks_and_reward_holes()
    {
        using var game = TestGame.ManagersOnly();
        var profiles = Catalog.Profiles;
        Assert.Equal(DesignedLevels, profiles.Count);
        Assert.All(
            profiles.Index(),
            entry =>
            {
                var (i, profile) = entry;
                // The index starts at 0, so i = 4 is level 5, the first hard one.
                Assert.Equal((i + 1) % 5 == 0, profile.isHardLevel);
                Assert.InRange(profile.nameRounds.Length, 1, 2);
                Assert.InRange(profile.totalSeconds, 30, 300);
            }
        );
        var waves = profiles.SelectMany(profile => profile.nameRounds).Select(name => Catalog.Waves[name]).ToList();
        // Equal counts mean that no wave is used twice, within a level or across levels.
        Assert.Equal(waves.Count, waves.Select(wave => wave.Name).Distinct().Count());
        Assert.Contains(waves, wave => wave.Key is not null && wave.Locks.Count > 0);
        Assert.Contains(waves, wave => wave.RewardHoles.Count > 0);
        // A wave with locks but no key could not be opened, so the key is required wherever a lock
        // stands.
        Assert.All(waves.Where(wave => wave.Locks.Count > 0), wave => Assert.NotNull(wave.Key));
    }

    [Fact]
    public void Lessons_stand_in_the_waves_that_teach_them()
    {
        using var game = TestGame.ManagersOnly();
        LessonKind? LessonOf(int level, int wave) =>
            Catalog.Waves[Catalog.Profiles[level - 1].nameRounds[wave - 1]].Lesson?.Kind;
        var lessons = Catalog
            .Profiles.SelectMany(profile => profile.nameRounds)
            .Select(name => Catalog.Waves[name].Lesson?.Kind)
            .OfType<LessonKind>()
            .Order();
        // Both sides are in ascending order, so they match only if each kind of lesson appears
        // exactly once among the waves; a missing or repeated kind breaks the match.
        Assert.Equal(Enum.GetValues<LessonKind>(), lessons);
        Assert.Equal(
            [
                LessonKind.Move,
                LessonKind.Timer,
                LessonKind.Undo,
                LessonKind.Screwdriver,
                LessonKind.Hammer,
                LessonKind.Replay,
            ],
            [LessonOf(1, 1), LessonOf(1, 2), LessonOf(3, 1), LessonOf(5, 1), LessonOf(7, 1), LessonOf(9, 2)]
        );
    }

    [Fact]
    public void Holes_and_bolts_keep_their_distances()
    {
        using var game = TestGame.ManagersOnly();
        Assert.All(
            Catalog.Waves.Values,
            wave =>
            {
                var holes = wave.AllHoles.ToList();
                Assert.All(
                    holes,
                    hole => Assert.True(Math.Abs(hole.X) <= 4 && Math.Abs(hole.Y) <= 6, $"{wave.Name} {hole}")
                );
                // Skipping i + 1 compares each pair once and never a hole with itself: three holes
                // give 0-1, 0-2 and 1-2.
                foreach (var (i, hole) in holes.Index())
                    Assert.All(
                        holes.Skip(i + 1),
                        other => Assert.True(Vector2.Distance(hole, other) >= 0.9f, $"{wave.Name} {hole} {other}")
                    );
                // The target must equal a hole exactly, not just lie near it.
                Assert.All(wave.Solution, move => Assert.Contains(move.To, holes));
            }
        );
    }

    /// <summary>
    /// Lists where the remaining active bars stand, to show in the failure message how far the
    /// solution got.
    /// </summary>
    private static string Left(Level wave) =>
        string.Join(
            ", ",
            wave.blocks.Where(bar => bar.Exists() && bar.Node.IsActive).Select(bar => bar.Node.Position.ToString())
        );
}
