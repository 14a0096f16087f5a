namespace Quillmoor.Game.Player;

/// <summary>The slots on which a paying point piles up its cash, layer upon layer.</summary>
/// <param name="slots">In the order in which they fill.</param>
/// <param name="layerSize">How many of them lie on the floor.</param>
public sealed class CashStack(IReadOnlyList<Node> slots, int layerSize)
{
    public const int PileValue = 10;

    private const string Source = "gameplay";

    public IReadOnlyList<Node> Slots => slots;

    /// <summary>What analytics calls the income.</summary>
    public string SourceDetail { get; set; } = "income";

    /// <summary>Otherwise the piles hop and fly to the player.</summary>
    public bool IsTakenOnTouch { get; set; } = true;

    /// <summary>The slots that hold no pile. One that a pile is still flying to is among them.</summary>
    public IEnumerable<Node> FreeSlots => slots.Where(slot => slot.Children.Count == 0);

    /// <summary>The free slots on which a payment of so many piles lands: one at least, fewer when fewer are free.</summary>
    public List<Node> FreeSlotsFor(int piles) => [.. FreeSlots.Take(Math.Max(1, piles))];

    public bool HasCash => slots.Any(slot => slot.Children.Count > 0);

    /// <summary>Lays out a stack about a point. A layer of 3 by 4 covers three cells each way.</summary>
    public static CashStack AddTo(Node parent, Vector2 localPosition, int columns = 3, int rows = 4, int layers = 10)
    {
        var root = parent.AddChild("Cash stack", localPosition);
        var middle = new Vector2(columns - 1, rows - 1) / 2;
        var slots =
            from layer in Enumerable.Range(0, layers)
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            let cell = (middle - new Vector2(column, row)) * CashArt.PitchCells
            select root.AddChild("Slot", IsoPainter.ToWorld(cell.X, cell.Y, layer * CashArt.BundleHeightCells));
        return new CashStack([.. slots], columns * rows);
    }

    /// <summary>Splits a payment into piles. What finds no free slot is not paid.</summary>
    public IEnumerable<(Node Slot, int Amount)> Split(int payment)
    {
        var remaining = payment;
        foreach (var slot in FreeSlotsFor(payment / PileValue))
        {
            var amount = remaining < 2 * PileValue ? remaining : PileValue;
            remaining -= amount;
            yield return (slot, amount);
        }
    }

    /// <summary>Flies a payment from the payer onto the stack.</summary>
    /// <param name="currency">The hotel's cash, unless another is named.</param>
    public void Pay(int payment, Vector2 from, string? currency = null)
    {
        var itemId = currency ?? DataWrapperInfo.HotelCurrency;
        foreach (var (slot, amount) in Split(payment))
        {
            var index = slot.SiblingIndex;
            var floor = (slot.Parent?.Children[index % layerSize] ?? slot).Position;
            if (index > layerSize)
                NoninteractiveProp.SpawnWithFakePosition(itemId, from, slot.Position, floor, Lay);
            else
                NoninteractiveProp.Spawn(itemId, from, slot.Position, () => Lay(slot.Position));

            void Lay(Vector2 touchedAt)
            {
                if (slot.IsGone)
                    return;
                var pile = GroundProp.SpawnPosition(
                    itemId,
                    amount,
                    touchedAt,
                    Source,
                    SourceDetail,
                    null,
                    slot,
                    IsTakenOnTouch
                );
                pile?.FakeIconPosition(slot.Position);
                pile?.StandOn(floor);
            }
        }
    }
}
