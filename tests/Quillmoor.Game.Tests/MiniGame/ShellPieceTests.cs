/*
 * Checks three helpers that work without an entered puzzle: a pool of node copies, a stretching
 * bar and a component that holds the time scale at zero. Each test builds its own pieces under the
 * root of a game with managers only.
 */
using Quillmoor.Game.MiniGame;

namespace Quillmoor.Game.Tests.MiniGame;

public class ShellPieceTests
{
    [Fact]
    public void The_pool_names_its_copies_after_the_template_and_takes_each_back_once()
    {
        using var game = TestGame.ManagersOnly();
        var pool = game.Root.AddChild("Pool").Add(new SmartPool());
        var coin = new Template(() => new Node("Coin"));
        var copies = Enumerable.Range(0, 11).Select(_ => pool.Spawn(coin, game.Root)).ToList();
        // Copies are numbered from zero in the order they are made, with at least two digits.
        Assert.Equal(["Coin_00", "Coin_09", "Coin_10"], [copies[0].Name, copies[9].Name, copies[10].Name]);

        // Given back twice on purpose. Were it queued twice, the two spawns below would hand out
        // the same node.
        pool.Despawn(copies[3], resetParent: true);
        pool.Despawn(copies[3], resetParent: true);
        Assert.False(copies[3].IsActive);
        Assert.Same(copies[3], pool.Spawn(coin, game.Root));
        Assert.NotSame(copies[3], pool.Spawn(coin, game.Root));

        var stranger = game.Root.AddChild("Stranger");
        // A node the pool did not make is switched off but not destroyed.
        pool.Despawn(stranger, resetParent: true);
        Assert.False(stranger.IsGone || stranger.ActiveSelf);

        var spark = new Template(() => new Node("Spark"));
        Assets.Register("Effects/Spark", () => spark);
        pool.PreloadResource("Effects", 2);
        Assert.Contains(pool.Spawn(spark, game.Root).Name, (string[])["Spark_00", "Spark_01"]);
        // One of the two preloaded copies is already in use, so this counts the copies made and
        // not those waiting.
        Assert.Equal(2, pool.pools![spark]);
    }

    [Fact]
    public void The_stretchable_bar_fills_its_share_of_the_track_and_tweens_there_at_its_height()
    {
        using var game = TestGame.ManagersOnly();
        var canvas = game.Root.AddChild(Canvas.OnScreen("Bars").Node);
        var bar = Quillmoor.Game.MiniGame.TwistPin.ProgressBar.Build(canvas, 400, 40);
        bar.offset = 10;
        var fill = bar.fill!.Node;
        Assert.Same(bar.Node.Get<Image>(), bar.background);

        // The width is the offset plus the share of 400, with the share held between 0 and 1: 10 +
        // 0.5 * 400 = 210, then 10 for -1 and 410 for 3.
        foreach (var (t, width) in new[] { (0.5f, 210f), (-1, 10), (3, 410) })
        {
            bar.Evaluate(t);
            Assert.Equal((width, 40f), (fill.Width, fill.Height));
        }

        fill.Height = 30;
        // The start of -2 is held at 0, so the fill goes from 10 to 10 + 0.25 * 400 = 110 within a
        // second and keeps the height of 30 set just before.
        bar.EvaluateTween(-2, 0.25f, 1);
        game.Step();
        Assert.InRange(fill.Width, 10, 20);
        game.Wait(0.5);
        Assert.InRange(fill.Width, 11, 109);
        game.Wait(0.6);
        Assert.Equal((110f, 30f), (fill.Width, fill.Height));
    }

    [Fact]
    public void Holders_of_the_time_scale_give_back_what_each_found()
    {
        using var game = TestGame.ManagersOnly();
        var first = game.Root.AddChild("First").Add(new TimeScale());
        var second = game.Root.AddChild("Second").Add(new TimeScale());
        Assert.Equal(0, Time.Scale);
        first.Node.SetActive(false);
        // Each holder gives back the scale it found when it was added. The first found 1 and the
        // second found 0, so the order in which they go decides the final value.
        Assert.Equal(1, Time.Scale);
        second.Node.SetActive(false);
        Assert.Equal(0, Time.Scale);
    }
}
