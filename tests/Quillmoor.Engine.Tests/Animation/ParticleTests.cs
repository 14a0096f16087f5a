/*
 * Tests when a particle effect emits, how long its particles last and when it reports that it has
 * stopped. The tests vary one shared emitter, whose particles live for half a second, and read the
 * live count from the effect's cloud after moving time on.
 */
namespace Quillmoor.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Emitter dots = new(new TextureSprite(new Texture(8, 8))) { Life = 0.5f };

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_loop_bursts_in_every_pass_and_reports_its_stop_once_after_the_last_particle()
    {
        var cloud = app.Spawn(new Particles(new ParticleEffect(1, dots with { Burst = 3 }) { Loops = true })).Cloud;
        var stops = 0;
        cloud.Stopped.Bind(() => stops++);

        // At 0.8 the burst from 0 has died at 0.5, and the next is due at 1. At 1.2 that second
        // burst of three is alive.
        app.Wait(0.8);
        Assert.Equal((0, true), (cloud.Count, cloud.IsPlaying));
        app.Wait(0.4);
        cloud.Stop();
        app.Step();
        Assert.Equal((3, 0), (cloud.Count, stops));
        // Stop ends the emission but not the particles: the stop is reported once the last has
        // died.
        app.Wait(2);
        Assert.Equal((false, 1), (cloud.IsPlaying, stops));
    }

    [Fact]
    public void A_trail_is_laid_by_walking_but_not_by_standing_or_jumping()
    {
        var dust = app.Spawn(
            new Particles(new ParticleEffect(1, dots with { RatePerUnit = 4 }) { Loops = true, Trails = true })
        );
        app.Step(5);
        // Fifty units in one frame count as a jump; at four particles per unit they would
        // otherwise lay 200.
        dust.Node.Position = new Vector2(50, 0);
        app.Step();
        Assert.Equal(0, dust.Cloud.Count);

        for (var i = 0; i < 8; i++)
        {
            dust.Node.Position += new Vector2(0.25f, 0);
            app.Step();
        }
        // Eight moves of 0.25 make two units, hence eight particles. The bounds still reach back
        // to the first of them, although the node is now at 52.
        Assert.Equal(8, dust.Cloud.Count);
        Assert.True(dust.Bounds.Contains(new Vector2(50.25f, 0)));
    }
}
