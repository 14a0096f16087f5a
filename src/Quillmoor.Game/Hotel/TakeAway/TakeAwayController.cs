namespace Quillmoor.Game.Hotel;

/// <summary>The take-away counter, which lays out the cash that each packed product brings.</summary>
public sealed class TakeAwayController : SingleInstance<TakeAwayController>
{
    /// <summary>The cash of one product handed over.</summary>
    public const int CashPerProduct = 20;

    /// <summary>Where the cash piles up, in payout order.</summary>
    public required CashStack listOutputPos;

    /// <summary>Pays in the hotel's cash, in piles that fly from the payer. What finds no free place is not paid.</summary>
    public void SpawnCash(int value, Node spawnpos) => listOutputPos.Pay(value, spawnpos.Position);
}
