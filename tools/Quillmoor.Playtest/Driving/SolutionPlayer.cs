using Quillmoor.Game.MiniGame;

namespace Quillmoor.Playtest;

/// <summary>
/// Plays a wave of the screw puzzle by clicks, and lets the bars come to rest before each move. It follows the wave's
/// lesson as a player would, tapping what the lesson lights.
/// </summary>
internal sealed class SolutionPlayer(TestApp game, Level wave)
{
    private const double LiftSeconds = 0.25;

    /// <summary>Long enough not to take the turning point of a swing for rest.</summary>
    private const int StillFrames = 12;
    private const float StillSpeed = 0.03f;
    private const float StillDegreesPerSecond = 1;

    /// <summary>A booster's lesson shows a moment after its wave.</summary>
    private const double LessonSeconds = 1.5;

    /// <summary>More than any lesson has steps.</summary>
    private const int MostLessonTaps = 4;

    /// <summary>An undo plays back in three seconds of real time.</summary>
    private const double UndoSeconds = 3.5;

    /// <summary>A spot of the board, in the level file's terms, where no bolt or hole can be.</summary>
    private static readonly Vector2 EmptySpot = new(4.8f, 7.2f);

    /// <summary>Hesitates this long before every click, as a slower player would.</summary>
    public double Hesitation { get; init; }

    /// <summary>The lesson steps tapped so far.</summary>
    public List<string> LessonsSeen { get; } = [];

    private bool IsStill =>
        wave.blocks.All(bar =>
            bar.rigid is not { } body
            || (body.Velocity.Length() < StillSpeed && Math.Abs(body.AngularVelocity) < StillDegreesPerSecond)
        );

    private TaskBase? ShownTask => wave.Node.FindAllInChildren<TaskBase>().FirstOrDefault();

    /// <summary>Plays the stored solution, but for the moves already made. Returns whether the wave is won.</summary>
    public bool PlaySolution(int movesMade = 0)
    {
        WaitForRest();
        if (wave.Plan.Lesson is not null)
            WaitForLesson();
        var made = FollowLesson(movesMade);
        var moves = wave.Plan.Solution;
        while (made < moves.Count && !wave.IsCompleted())
        {
            Move(moves[made].From, moves[made].To);
            made = FollowLesson(made + 1);
        }
        return wave.IsCompleted();
    }

    /// <summary>Once the game runs: the board takes no move under a popup.</summary>
    public void Move(Vector2 from, Vector2 to)
    {
        game.WaitUntil(() => Time.Scale == 1, what: "the game to run");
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

    private void WaitForLesson()
    {
        for (var waited = 0.0; ShownTask is null && waited < LessonSeconds; waited += TestApp.FrameSeconds)
            game.Step();
    }

    /// <summary>Taps every step that the lesson shows; returns how many moves of the solution stand made afterwards.</summary>
    private int FollowLesson(int made)
    {
        for (var taps = 0; ShownTask is { tapTarget: { } target } task; taps++)
        {
            if (taps == MostLessonTaps)
                throw new InvalidOperationException($"Tapping the lesson's {task.GetType().Name} does not end it.");
            var undo = wave.Node.Find<ObjectStateInLevel>();
            var couldUndo = undo?.EnableUndo ?? false;
            LessonsSeen.Add(task.GetType().Name);
            game.Wait(Hesitation);
            game.Click(target.ScreenPoint);
            game.Step();
            switch (task)
            {
                case TaskL1S1T2:
                    made++;
                    break;
                case TaskL3S1T1:
                    game.Wait(UndoSeconds);
                    if (couldUndo && undo is { EnableUndo: false })
                        made = 0;
                    break;
                case TaskL5S1T1 when GameController.Existing is { BoosterController.isScrewdriver: true }:
                    // The screwdriver is put away where it finds no bolt.
                    Click(EmptySpot);
                    break;
            }
            WaitForRest();
        }
        return made;
    }
}
