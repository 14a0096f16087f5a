namespace Quillmoor.Game.MiniGame;

/// <summary>The root of a wave, which is won when all its bars have gone.</summary>
public sealed class Level : Component
{
    public Block[] blocks = [];

    /// <summary>What the wave was built from.</summary>
    public required WavePlan Plan { get; init; }

    public bool IsCompleted() => !blocks.Any(IsOnBoard);

    public List<BoardHole> GetAllBoardHoles() => Node.FindAllInChildren<BoardHole>();

    public void HideRandomBlock()
    {
        var left = Array.FindAll(blocks, IsOnBoard);
        if (left.Length == 0)
            return;
        var bar = left[Rng.Range(0, left.Length)];
        bar.EffectHide();
        HammerStrike.Over(bar, Node);
    }

    public void OpenLocks()
    {
        foreach (var bolt in Node.FindAllInChildren<Bolt>().Where(bolt => bolt.Locked))
            bolt.Unlock();
        foreach (var hole in GetAllBoardHoles().Where(hole => hole.Locked))
            hole.Unlock();
    }

    public void GetAllBlocks() => blocks = [.. Node.FindAllInChildren<Block>(includeInactive: true)];

    /// <summary>Gives every bar its collider, with a gap at each screw hole.</summary>
    public void UpdateColliderBlocks()
    {
        foreach (var shape in blocks.Select(block => block.Node.Get<FixPolygonCollider>()))
        {
            shape.SetBaseCollider();
            shape.CreateHolesCollider();
        }
    }

    /// <summary>Gives every bar its layer and its colour.</summary>
    public void UpdateFixBlocks()
    {
        foreach (var look in blocks.Select(block => block.Node.Get<FixBlock>()))
        {
            look.SetLayer();
            look.SetColor();
        }
    }

    private static bool IsOnBoard(Block block) => block.Exists() && block.Node.IsActive;
}
