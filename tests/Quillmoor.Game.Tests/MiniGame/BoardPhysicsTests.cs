/*
 * Steps the puzzle board's physics and checks how bars hang, swing, fall and get released as their
 * bolts are hidden. Boards are written as short level texts, which LevelReader parses and
 * WaveTemplate spawns under the game's root. Spawn also records each release event, where false
 * marks a bar that fell and true one taken by the hammer. Positions are compared within
 * tolerances, after time has been given to settle.
 */
using Quillmoor.Game.MiniGame;

namespace Quillmoor.Game.Tests.MiniGame;

public class BoardPhysicsTests
{
    private const string Board = """
        seconds 60

        wave hang
        bar red -2,2 2,2
        plank blue -2,-4 2,-4
        bolts 3,-5
        holes 0,5 2,5
        locks 3,-5 2,5
        key 0,-6
        """;

    [Fact]
    public void A_bar_hangs_still_on_two_bolts_swings_down_to_rest_on_one_and_falls_through_the_key_on_none()
    {
        using var game = TestGame.ManagersOnly();
        var (wave, released) = Spawn(game);
        var (red, blue) = (Bar(wave, "red"), Bar(wave, "blue"));
        // It settles into the gaps round its bolts, and then stays.
        game.Wait(0.5);
        var redStart = red.Node.Position;
        Assert.True(Vector2.Distance(redStart, new Vector2(0, 2)) < 0.1f, $"red sags to {redStart}");
        game.Wait(1);
        Assert.True(Vector2.Distance(redStart, red.Node.Position) < 0.01f, $"red moved to {red.Node.Position}");

        BoltAt(wave, 2, 2).Hide();
        var turns = new List<float>();
        for (var frame = 0; frame < 360; frame++)
        {
            game.Step();
            turns.Add(red.Node.Position.Y);
        }
        Assert.True(turns.Take(60).Min() < redStart.Y - 1, "red does not swing");
        Assert.InRange(Math.Abs(red.Node.Rotation), 88, 92);
        var resting = red.Node.Position;
        // The bar spans -2 to 2 at height 2, so its middle is 2 from the bolt left at (-2, 2).
        // Hanging straight down puts that middle at (-2, 0).
        Assert.True(Vector2.Distance(resting, new Vector2(-2, 0)) < 0.25f, $"red rests at {resting}");
        game.Wait(1);
        Assert.True(Vector2.Distance(resting, red.Node.Position) < 0.02f, "red jitters at rest");

        BoltAt(wave, -2, -4).Hide();
        BoltAt(wave, 2, -4).Hide();
        game.Wait(2);
        // Only blue has lost both its bolts; red still hangs from one, so a single release is
        // expected.
        Assert.Equal([false], released);
        Assert.False(blue.Node.IsActive);
        Assert.False(BoltAt(wave, 3, -5).Locked || HoleAt(wave, 2, 5).Locked);
        Assert.False(wave.Node.FindAllInChildren<Game.MiniGame.Key>(includeInactive: true).Single().Node.IsActive);
        Assert.Empty(game.ErrorLog);
    }

    [Fact]
    public void A_bar_left_upright_on_one_bolt_below_its_middle_tips_over_and_hangs_down()
    {
        using var game = TestGame.ManagersOnly();
        var (_, waves) = LevelReader.Read("test", "seconds 60\n\nwave upright\nbar red 0,-2 0,2\n");
        var wave = WaveTemplate.Of(waves[0]).Spawn(game.Root);
        game.Step();
        var red = wave.blocks.Single();
        game.Wait(0.5);

        BoltAt(wave, 0, 2).Hide();
        game.Wait(6);
        // The middle starts at 0, 2 above the remaining bolt at (0, -2), and ends near -4 once the
        // bar has tipped over. A bar still balanced upright would stay near 0.
        Assert.True(red.Node.Position.Y < -3, $"red stands at {red.Node.Position}, turned {red.Node.Rotation}");
        Assert.True(
            MathF.Sin(float.DegreesToRadians(red.Node.Rotation)) < -0.98f,
            $"red hangs turned {red.Node.Rotation}"
        );
    }

    [Fact]
    public void The_hammer_flashes_its_bar_red_three_times_in_a_second_and_releases_it_once()
    {
        using var game = TestGame.ManagersOnly();
        var (wave, released) = Spawn(game);
        var red = Bar(wave, "red");
        game.Wait(0.5);
        var before = red.spriteRenderer.Color;
        var blue = Bar(wave, "blue");
        // Leaves red as the only active bar, so the random pick has a known result.
        blue.Node.SetActive(false);

        wave.HideRandomBlock();
        var redness = new List<float>();
        for (var frame = 0; frame < 70 && red.Node.IsActive; frame++)
        {
            redness.Add(red.spriteRenderer.Color.R - red.spriteRenderer.Color.G);
            game.Step();
        }
        var peaks = redness.Where(
            (value, i) => i > 0 && i < redness.Count - 1 && value >= redness[i - 1] && value > redness[i + 1]
        );
        Assert.Equal(3, peaks.Count(value => value > 0.9f));
        // One sample is taken per step, so about 60 make up the second. A bar that never vanished
        // would run to the loop's cap of 70 and fail here.
        Assert.InRange(redness.Count, 58, 62);
        Assert.False(red.Node.IsActive);
        Assert.Equal([true], released);
        Assert.Equal(before, red.spriteRenderer.Color);
    }

    private static (Level Wave, List<bool> Released) Spawn(TestGame game)
    {
        var (_, waves) = LevelReader.Read("test", Board);
        var wave = WaveTemplate.Of(waves[0]).Spawn(game.Root);
        var released = new List<bool>();
        Block.OnReleaseEvent.Add((_, special) => released.Add(special));
        game.Step();
        return (wave, released);
    }

    /// <summary>The red bar is the upper one, the blue plank the lower.</summary>
    private static Block Bar(Level wave, string colour) =>
        colour == "red"
            ? wave.blocks.MaxBy(bar => bar.Node.Position.Y)!
            : wave.blocks.MinBy(bar => bar.Node.Position.Y)!;

    /// <summary>
    /// Places are given relative to the wave, as in the level text. Single throws unless exactly
    /// one bolt lies within 0.01.
    /// </summary>
    private static Bolt BoltAt(Level wave, float x, float y) =>
        wave
            .Node.FindAllInChildren<Bolt>()
            .Single(bolt => Vector2.Distance(bolt.Node.Position - wave.Node.Position, new(x, y)) < 0.01f);

    private static BoardHole HoleAt(Level wave, float x, float y) =>
        wave.GetAllBoardHoles()
            .Single(hole => Vector2.Distance(hole.Node.Position - wave.Node.Position, new(x, y)) < 0.01f);
}
