namespace Quillmoor.Game.UI;

/// <summary>
/// While the player stands on a pad and the pad waits before it takes the cash, a paler filling sweeps ahead of the
/// paid part to what the player's cash will cover, so that standing there plainly fills the pad before the first
/// note flies.
/// </summary>
public sealed class PadPreview : Component
{
    private const string FillFlag = "OnFill";

    /// <summary>The pad's wait before it takes the first note: the sweep takes as long.</summary>
    private const float SweepSeconds = 1;

    public required UnlockUI board;
    public required Image paid;
    public required Image coming;

    /// <summary>How far the player's cash will fill the pad.</summary>
    public float Covered =>
        board.CashTotal <= 0
            ? paid.FillAmount
            : Math.Min(
                1,
                paid.FillAmount
                    + (float)DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, DataWrapperInfo.HotelCurrency)
                        / board.CashTotal
            );

    protected override void OnEnable() => coming.FillAmount = paid.FillAmount;

    protected override void OnUpdate()
    {
        if (!board.Animator.GetBool(FillFlag))
        {
            coming.FillAmount = paid.FillAmount;
            return;
        }
        // Whatever the gap, it is swept in the time that the pad waits.
        var wanted = Math.Max(paid.FillAmount, Covered);
        coming.FillAmount = MathUtil.MoveTowards(
            Math.Max(coming.FillAmount, paid.FillAmount),
            wanted,
            (wanted - paid.FillAmount) * Time.Delta / SweepSeconds
        );
    }
}
