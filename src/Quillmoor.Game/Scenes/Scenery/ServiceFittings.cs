namespace Quillmoor.Game.Scenes;

/// <summary>Where the fittings of the washrooms and the storehouses stand, and where people stand to use them.</summary>
public static class ServiceFittings
{
    public const int Toilets = 3;
    public const int Restockers = 5;

    /// <summary>Each toilet has a cubicle of this width along the room's back wall.</summary>
    public const float CubicleWidth = 3;

    /// <summary>Where the cubicles begin, from the front.</summary>
    public const float CubicleFront = 6.2f;

    public static Vector2 ToiletAt(int toilet) => new(8.45f, Middle(toilet));

    /// <summary>"wait0" to "wait2" are the queue; "seat" and "fill" of each toilet are where a guest sits and a restocker stands.</summary>
    public static Dictionary<string, Vector2> WashroomPoints
    {
        get
        {
            var points = new Dictionary<string, Vector2>
            {
                ["wait0"] = new(3, 2),
                ["wait1"] = new(2, 4),
                ["wait2"] = new(2, 7),
                ["cash"] = new(1.3f, 1.4f),
            };
            for (var toilet = 0; toilet < Toilets; toilet++)
            {
                points[$"seat{toilet}"] = new(7.6f, Middle(toilet));
                points[$"fill{toilet}"] = new(5, Middle(toilet));
            }
            return points;
        }
    }

    public static IReadOnlyList<Rect> WashroomSolids { get; } =
    [
        .. Enumerable.Range(1, Toilets - 1).Select(wall => Partition(wall * CubicleWidth)),
        .. Enumerable.Range(0, Toilets).Select(toilet => Rect.Around(ToiletAt(toilet), new(1, 0.9f))),
        CubicleFronts,
    ];

    /// <summary>
    /// The line of the cubicles' fronts, doors and panels, wall to wall: closed to the player, who is served from in
    /// front of it, but not to the guests, who go in through the doors.
    /// </summary>
    public static Rect CubicleFronts => new(CubicleFront - 0.08f, 0, 0.16f, Toilets * CubicleWidth);

    /// <summary>Where a cubicle's door begins along its front, and how wide the door is.</summary>
    public const float DoorInset = 0.3f;

    public const float DoorWidth = 1.4f;

    /// <summary>"pickUp" is where supplies are handed out; "home0" to "home4" are where the restockers wait.</summary>
    public static Dictionary<string, Vector2> StorehousePoints =>
        new()
        {
            ["pickUp"] = new(4, 4),
            ["home0"] = new(6, 1.5f),
            ["home1"] = new(6, 7),
            ["home2"] = new(2.5f, 7.5f),
            ["home3"] = new(2.5f, 1.5f),
            ["home4"] = new(4.5f, 7.5f),
        };

    /// <summary>The rack along the back wall and the pallet beside the pick-up, closed up to the walls and to each other.</summary>
    public static IReadOnlyList<Rect> StorehouseSolids { get; } = Passage.Closed([Shelves, Pallet], 9, 9, 3);

    public static Rect Shelves => Rect.Around(new(8, 4.5f), new(1.2f, 7));

    public static Rect Pallet => Rect.Around(new(5.6f, 4.2f), new(1.6f));

    public static Rect Partition(float y) => Rect.Around(new(CubicleFront + 1.4f, y), new(2.8f, 0.2f));

    private static float Middle(int toilet) => (toilet + 0.5f) * CubicleWidth;
}
