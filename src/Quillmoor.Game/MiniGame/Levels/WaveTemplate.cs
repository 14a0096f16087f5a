namespace Quillmoor.Game.MiniGame;

/// <summary>Builds a wave from its plan.</summary>
public static class WaveTemplate
{
    private const float Gravity = 30;

    /// <summary>A falling bar is out of sight before it gets this far below the board's centre.</summary>
    private const float LeastWallDepth = 12;
    private const float WallClearance = 0.5f;
    private const float WallThickness = 20;

    public static Template<Level> Of(WavePlan plan) => new(() => Build(plan));

    private static Level Build(WavePlan plan)
    {
        // A world of its own keeps the wave from the hotel, and from the wave that it replaces at the frame's end.
        var root = new Node(plan.Name);
        root.Add(new PhysicsSpace()).World.Gravity = new Vector2(0, -Gravity);
        var wave = root.Add(new Level { Plan = plan });

        void Put(Component piece, Vector2 point) => root.AddChild(piece.Node).LocalPosition = point;
        Put(PieceTemplates.Board(), Vector2.Zero);
        foreach (var point in plan.AllHoles)
        {
            var isLocked = plan.Locks.Contains(point) && !plan.Bolts.Contains(point);
            Put(PieceTemplates.Hole(isLocked, plan.RewardHoles.Contains(point)), point);
        }
        foreach (var point in plan.Bolts)
        {
            var bolt = PieceTemplates.Bolt.Build();
            bolt.Locked = plan.Locks.Contains(point);
            Put(bolt, point);
        }
        if (plan.Key is { } key)
            Put(PieceTemplates.Key(), key);
        AddBars(wave);
        AddWall(wave);

        root.Add(new ObjectStateInLevel()).GetBaseObjects();
        if (plan.Lesson is { } lesson)
            WaveLessons.AddTo(wave, lesson);
        return wave;
    }

    private static void AddBars(Level wave)
    {
        foreach (var bar in wave.Plan.Bars)
            wave.Node.AddChild(PieceTemplates.Bar(bar, wave.Plan.Bolts).Node);
        wave.GetAllBlocks();
        wave.UpdateColliderBlocks();
        wave.UpdateFixBlocks();
        FixBlock[] looks = [.. wave.blocks.Select(block => block.Node.Get<FixBlock>())];
        wave.Node.Add(new FixColorBlocks { blocks = looks, colorProfiles = ColorProfiles.Shipped }).UpdateColor();
    }

    /// <summary>A trough round the board, out of reach of the longest bar swinging from the outermost hole.</summary>
    private static void AddWall(Level wave)
    {
        var reach = wave.Plan.Bars.Select(bar => bar.Span).DefaultIfEmpty().Max() + WallClearance;
        var holes = wave.Plan.AllHoles.DefaultIfEmpty().ToList();
        var side = holes.Max(hole => Math.Abs(hole.X)) + reach;
        var floor = Math.Min(holes.Min(hole => hole.Y) - reach, -LeastWallDepth);
        var (outside, bottom, top) = (side + WallThickness, floor - WallThickness, -floor);
        Vector2[] right = [new(side, floor), new(side, top), new(outside, top), new(outside, bottom)];
        var left = right.Reverse().Select(point => point with { X = -point.X });
        wave.Node.AddChild(new Node("Wall") { Tag = Settings.WallTag })
            .Add(new PolygonCollider([.. right, .. left]) { IsTrigger = true });
    }
}
