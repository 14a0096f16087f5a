namespace Quillmoor.Playtest;

/// <summary>Walks the player round a small square by the arrow keys, a side every two seconds, one frame at a time.</summary>
internal sealed class Stroll(GameDriver game)
{
    private const int FramesPerSide = 120;
    private static readonly Key[] Sides = [Key.Up, Key.Right, Key.Down, Key.Left];

    private int frame;
    private Vector2? lastPlace;

    /// <summary>How far the player has walked, in world units.</summary>
    public float Walked { get; private set; }

    public void Step()
    {
        if (frame % FramesPerSide == 0)
        {
            var side = frame / FramesPerSide;
            game.App.Input.SetKey(Sides[(side + Sides.Length - 1) % Sides.Length], false);
            game.App.Input.SetKey(Sides[side % Sides.Length], true);
        }
        frame++;
        game.Step();
        var place = PlayerController.Instance.rb.Position;
        Walked += lastPlace is { } last ? Vector2.Distance(last, place) : 0;
        lastPlace = place;
    }

    public void Steps(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    public void Stop()
    {
        foreach (var key in Sides)
            game.App.Input.SetKey(key, false);
        game.Step();
        lastPlace = null;
    }
}
