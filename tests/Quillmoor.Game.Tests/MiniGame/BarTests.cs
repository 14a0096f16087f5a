/*
 * Checks that a swinging bar's knock obeys the sound setting, by playing the first move of a
 * level's stored solution, and that moving a capsule outline shifts its points without reshaping
 * it.
 */
using Quillmoor.Game.MiniGame;
using Quillmoor.Playtest;

namespace Quillmoor.Game.Tests.MiniGame;

public class BarTests
{
    private const int FanLevel = 6;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bar_that_swings_into_a_bolt_knocks_only_while_the_sound_is_on(bool soundOn)
    {
        using var game = TestGame.ManagersOnly();
        game.Root.AddChild("Sound").Add(new SoundSource()).Node.Add(new SettingController { Sound = soundOn });
        var levels = BoardRig.AddTo(game.Root).LevelManager;
        levels.LoadCurrentLevel(FanLevel, 1, show: true);
        game.Step();
        var wave = levels.CurrentWave!;
        var player = new SolutionPlayer(game, wave);
        player.WaitForRest();

        var (from, to) = wave.Plan.Solution[0];
        player.Click(from);
        game.Wait(0.25);
        player.Click(to);
        var knocked = false;
        for (var frame = 0; frame < 180; frame++)
        {
            game.Step();
            // A knock may be over within a few frames, so each of the 180 frames is sampled and
            // one hit is remembered.
            knocked |= wave.blocks.Any(bar => bar.audioSource.IsPlaying);
        }
        Assert.Equal(soundOn, knocked);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.5f, 0)]
    [InlineData(-2, 0.75f)]
    public void A_capsule_outline_is_the_same_wherever_it_is_moved(float x, float y)
    {
        var size = new Vector2(4, 1);
        var offset = new Vector2(x, y);
        var still = ShapeGeneratorUtils.GetCapsulePoints(size, 40, Vector2.Zero);
        var moved = ShapeGeneratorUtils.GetCapsulePoints(size, 40, offset);
        Assert.Equal(still.Length, moved.Length);
        Assert.All(still.Zip(moved), pair => Assert.True(Vector2.Distance(pair.First + offset, pair.Second) < 1e-5f));
        // A 4 by 1 capsule centred on zero reaches 2 across and 0.5 up; the extra 0.0001 absorbs
        // rounding.
        Assert.All(still, point => Assert.True(Math.Abs(point.X) <= 2.0001f && Math.Abs(point.Y) <= 0.5001f));
    }
}
