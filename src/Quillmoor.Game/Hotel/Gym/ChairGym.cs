namespace Quillmoor.Game.Hotel;

/// <summary>A seat of the gym or the tea room where a guest waits for its towel.</summary>
public sealed class ChairGym : Component
{
    /// <summary>Where the guest is placed to sit.</summary>
    public required Node customerSit;

    /// <summary>Where the guest walks to first.</summary>
    public required Node customerMove;
    public Direction direction = Direction.L;
}
