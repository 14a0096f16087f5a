namespace Quillmoor.Game.Scenes;

/// <summary>
/// The floor that a kind of placement takes, in its own cells: x runs from its front to its back and y along its front.
/// </summary>
/// <param name="Depth">Along x. A kind without depth and width is a mere spot.</param>
/// <param name="Width">Along y.</param>
public sealed record PlaceShape(int Depth, int Width)
{
    /// <summary>The gap in the middle of a room's front wall, in cells. Only rooms have one.</summary>
    public int DoorWidth { get; init; }

    /// <summary>Other placements stand inside it.</summary>
    public bool HoldsOthers { get; init; }

    /// <summary>Where people stand, by name. The tests hold every one of them to the road.</summary>
    public Dictionary<string, Vector2> Points { get; init; } = [];

    /// <summary>What its template fills with solid things once it is built.</summary>
    public IReadOnlyList<Rect> Solids { get; init; } = [];

    public static PlaceShape Of(PlaceKind kind) =>
        kind switch
        {
            PlaceKind.Bedroom => Room(BedroomFurnishing.Points, isPaidAtDoor: true) with
            {
                Solids = BedroomFurnishing.Solids,
            },
            PlaceKind.Washroom => Room(ServiceFittings.WashroomPoints) with { Solids = ServiceFittings.WashroomSolids },
            PlaceKind.Storehouse => Room(ServiceFittings.StorehousePoints) with
            {
                Solids = ServiceFittings.StorehouseSolids,
            },
            PlaceKind.Restaurant => new(12, 21)
            {
                DoorWidth = 5,
                HoldsOthers = true,
                Points = { ["pay"] = new(-1.5f, 16), ["center"] = new(4, 10) },
            },
            PlaceKind.Desk => new(2, 6)
            {
                Solids = [Rect.Around(new(1, 3), new(LobbyArt.DeskDepthCells, LobbyArt.DeskWidthCells))],
                Points =
                {
                    ["staff"] = new(3, 3),
                    ["pay"] = new(4, 0),
                    ["wait0"] = new(-1, 3),
                    ["wait1"] = new(-4, 3),
                    ["wait2"] = new(-7, 3),
                    ["spawn"] = new(-14, -12),
                },
            },
            PlaceKind.Gym or PlaceKind.TeaRoom => new(9, 9)
            {
                Solids = [GymTemplate.DeskFootprint, GymTemplate.ShelfFootprint],
                Points = GymTemplate.Points,
            },
            PlaceKind.Bar => new(7, 9)
            {
                Solids = [BarTemplate.CounterFootprint, BarTemplate.ShelfFootprint],
                Points = BarTemplate.Points,
            },
            PlaceKind.TakeAway => new(TakeAwayTemplate.Depth, TakeAwayTemplate.Width)
            {
                Solids = TakeAwayTemplate.SealerFootprints,
                Points = TakeAwayTemplate.Points,
            },
            PlaceKind.Till => new(3, 3) { Points = { ["stand"] = new(1.5f, 1.5f) } },
            PlaceKind.CleanerPost => Post() with { Solids = [CleanerPostTemplate.TrolleyFootprint] },
            PlaceKind.WaiterPost or PlaceKind.TableCleanerPost or PlaceKind.TakeAwayPost => Post(),
            PlaceKind.Table => new(3, 6)
            {
                Solids = [Rect.Around(new(1.5f, 3), new(1.6f))],
                Points =
                {
                    ["serve"] = new(0, 3),
                    ["chair0"] = new(1.5f, 1),
                    ["chair1"] = new(1.5f, 5),
                },
            },
            PlaceKind.CarPark => new(12, 15)
            {
                Points =
                {
                    // Beside the barrier on the drive's side, out of reach of anyone inside the hotel's walls.
                    ["work"] = new(7, 7),
                    ["pay"] = new(9, 13),
                    ["cash"] = new(3, 9),
                },
            },
            PlaceKind.ToolShop => Stall(2, 4, isPaidAt: true),
            PlaceKind.Pen => new(9, 9) { Points = { ["gate"] = new(1, 1), ["home"] = new(4.5f, 4.5f) } },
            PlaceKind.HuntingGround => new(9, 12)
            {
                Points =
                {
                    ["spawn0"] = new(2, 3),
                    ["spawn1"] = new(6, 4),
                    ["spawn2"] = new(3, 8),
                    ["spawn3"] = new(7, 9),
                },
            },
            PlaceKind.SealingMachine => new(2, 4)
            {
                // Side by side the machines touch, and each back reaches the wall of the drive a step behind it.
                Solids =
                [
                    new Rect(StallInset, StallSideInset, 3 - Passage.WallFace - StallInset, 4 - 2 * StallSideInset),
                ],
                Points = { ["pay"] = new(-1, 3), ["take"] = new(-1, 1) },
            },
            PlaceKind.Servery
            or PlaceKind.PizzaMachine
            or PlaceKind.TradeShop
            or PlaceKind.UpgradeShop
            or PlaceKind.DungeonDoor => Stall(2, 4),
            PlaceKind.Cart => Stall(2, 3),
            PlaceKind.Bin or PlaceKind.Chest or PlaceKind.AdChest => Stall(2, 2),
            _ => new(0, 0) { Points = { ["stand"] = default } },
        };

    /// <summary>A staff post: where the worker is hired, and where the worker waits.</summary>
    private static PlaceShape Post() => new(6, 3) { Points = { ["pay"] = new(1.5f, 1.5f), ["staff"] = new(5, 1) } };

    /// <summary>A room of nine by nine, paid for in the corridor beside its door.</summary>
    /// <param name="isPaidAtDoor">
    /// It is paid for on the doorstep instead: a bedroom's pad beside the door lies against the next room's wall, where
    /// it looks like that room's and catches a player who stops in the corridor on the way there.
    /// </param>
    private static PlaceShape Room(Dictionary<string, Vector2> points, bool isPaidAtDoor = false) =>
        new(9, 9)
        {
            DoorWidth = 3,
            Points = new(points) { ["pay"] = new(-1.5f, isPaidAtDoor ? 4.5f : 7.5f) },
        };

    /// <summary>How far a stall's solid keeps within its front and back.</summary>
    private const float StallInset = 0.25f;

    /// <summary>
    /// How far it keeps within its sides: stalls that stand side by side touch, and one beside a wall meets it, so that
    /// no notch is left between them.
    /// </summary>
    private const float StallSideInset = 0.05f;

    /// <summary>A solid thing that is used from its front.</summary>
    /// <param name="isPaidAt">It takes payments, a little further out than where it is used.</param>
    private static PlaceShape Stall(int depth, int width, bool isPaidAt = false)
    {
        var shape = new PlaceShape(depth, width)
        {
            Solids = [new Rect(StallInset, StallSideInset, depth - 2 * StallInset, width - 2 * StallSideInset)],
            Points = { ["stand"] = new(-1, width / 2f) },
        };
        if (isPaidAt)
            shape.Points["pay"] = new(-1.5f, width / 2f);
        return shape;
    }
}
