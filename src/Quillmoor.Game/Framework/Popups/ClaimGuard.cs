namespace Quillmoor.Game.Framework;

/// <summary>
/// Lets a popup pay or charge once per showing, however often and by whichever button it is asked. Every popup has one
/// (<see cref="IPopup.Claim"/>), and <see cref="PopupExtension.OpenPopup(Node)"/> opens it again at each showing.
/// </summary>
/// <remarks>
/// A payment that comes later, such as a video's reward, first holds the claim: meanwhile no other way of paying acts, and
/// if the payment does not come the hold is released.
/// </remarks>
public sealed class ClaimGuard
{
    private State state;

    private enum State
    {
        Open,
        Held,
        Claimed,
    }

    public bool IsClaimed => state == State.Claimed;

    /// <summary>A payment is on its way, and nothing else may pay.</summary>
    public bool IsHeld => state == State.Held;

    /// <summary>Nothing has been paid or promised in this showing.</summary>
    public bool IsOpen => state == State.Open;

    /// <summary>Call at each showing.</summary>
    public void Reset() => state = State.Open;

    /// <summary>True for the first call of a showing only, and never while the claim is held.</summary>
    public bool TryClaim() => Move(State.Open, State.Claimed);

    /// <summary>Keeps the claim for a payment that will come later. True if nothing was paid or held before.</summary>
    public bool TryHold() => Move(State.Open, State.Held);

    /// <summary>The held payment has come: true once, and only after <see cref="TryHold"/>.</summary>
    public bool TryClaimHeld() => Move(State.Held, State.Claimed);

    /// <summary>The held payment will not come, so the other ways may pay again.</summary>
    public void Release() => Move(State.Held, State.Open);

    private bool Move(State from, State to)
    {
        if (state != from)
            return false;
        state = to;
        return true;
    }
}
