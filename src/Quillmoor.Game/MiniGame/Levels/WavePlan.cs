namespace Quillmoor.Game.MiniGame;

/// <summary>One wave of a level file. Points are in board units from the board's centre.</summary>
public sealed class WavePlan(string name)
{
    public string Name => name;
    public List<BarPlan> Bars { get; } = [];

    /// <summary>Each stands in a hole of its own, and in a screw hole of every bar that lies there.</summary>
    public List<Vector2> Bolts { get; } = [];

    /// <summary>The holes that start empty.</summary>
    public List<Vector2> Holes { get; } = [];

    /// <summary>Each locks the bolt that stands there, or else the hole.</summary>
    public List<Vector2> Locks { get; } = [];
    public List<Vector2> RewardHoles { get; } = [];
    public Vector2? Key { get; set; }
    public LessonPlan? Lesson { get; set; }

    /// <summary>Moves that win the wave if the bars come to rest after each. Only tests and playtests read them.</summary>
    public List<(Vector2 From, Vector2 To)> Solution { get; } = [];

    public IEnumerable<Vector2> AllHoles => Bolts.Concat(Holes).Concat(RewardHoles);
}
