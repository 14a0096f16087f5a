using Quillmoor.Game.MiniGame;

namespace Quillmoor.Playtest;

/// <summary>Plays a wave of the screw puzzle by clicks, and lets the bars come to rest before each move.</summary>
internal sealed class SolutionPlayer(TestApp game, Level wave)
{
    private const double LiftSeconds = 0.25;

    /// <summary>Long enough not to take the turning point of a swing for rest.</summary>
    private const int StillFrames = 12;
    private const float StillSpeed = 0.03f;
    private const float StillDegreesPerSecond = 1;

    /// <summary>Hesitates this long before every click, as a slower player would.</summary>
    public double Hesitation { get; init; }

    private bool IsStill =>
        wave.blocks.All(bar =>
            bar.rigid is not { } body
            || (body.Velocity.Length() < StillSpeed && Math.Abs(body.AngularVelocity) < StillDegreesPerSecond)
        );

    /// <summary>Plays the stored solution, but for the moves that a lesson has made. Returns whether the wave is won.</summary>
    public bool PlaySolution(int movesMade = 0)
    {
        WaitForRest();
        foreach (var (from, to) in wave.Plan.Solution.Skip(movesMade).TakeWhile(_ => !wave.IsCompleted()))
            Move(from, to);
        return wave.IsCompleted();
    }

    public void Move(Vector2 from, Vector2 to)
    {
        Click(from);
        game.Wait(LiftSeconds);
        Click(to);
        WaitForRest();
    }

    /// <summary>Clicks a point given in the level file's terms.</summary>
    public void Click(Vector2 point)
    {
        game.Wait(Hesitation);
        var camera = Camera.Main ?? throw new InvalidOperationException("No camera shows the board.");
        game.Click(camera.WorldToScreen(wave.Node.ToWorld(point)));
    }

    public void WaitForRest()
    {
        var still = 0;
        game.WaitUntil(
            () => wave.IsCompleted() || (still = IsStill ? still + 1 : 0) > StillFrames,
            what: "the bars to rest"
        );
    }
}
