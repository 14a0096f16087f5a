namespace Quillmoor.Game.Framework;

/// <summary>Lets a popup pay or charge once per showing, however often and by whichever button it is asked.</summary>
public sealed class ClaimGuard
{
    public bool IsClaimed { get; private set; }

    /// <summary>Call at each showing.</summary>
    public void Reset() => IsClaimed = false;

    /// <summary>True for the first call of a showing only.</summary>
    public bool TryClaim() => !IsClaimed && (IsClaimed = true);
}
