namespace Quillmoor.Game.Scenes;

/// <summary>The furniture of a bedroom and where people stand to use it.</summary>
public sealed class BedroomFurnishing
{
    /// <summary>Bed, television, tea table and dresser, as <see cref="BedroomArt.Piece"/> numbers them.</summary>
    public const int PieceCount = 4;

    /// <summary>The television stands close before a low wall, whose slices must not cover its ends.</summary>
    private const float TelevisionSortOffset = -0.2f;

    /// <summary>
    /// The bed stands with its head to the back wall and its side to the nightstand, which stands in the corner: no gap
    /// behind the bed lets anyone in from the doorway.
    /// </summary>
    private static readonly Rect[] Footprints =
    [
        Rect.Around(new(6.9f, 6.45f), new(BedArt.LengthCells, BedArt.WidthCells)),
        Rect.Around(new(2.3f, 8.2f), new(2.4f, 1)),
        Rect.Around(new(2, 1.5f), new(1.3f)),
        Rect.Around(new(8.2f, 1.9f), new(1.1f, 2.2f)),
    ];

    private static readonly Rect NightstandFootprint = Rect.Around(new(8.2f, 8.3f), new(1.1f));

    private const int RoomSize = 9;
    private const int RoomDoorWidth = 3;

    private readonly SpriteRenderer[] pictures = new SpriteRenderer[PieceCount];
    private readonly Tidiness[] states = new Tidiness[PieceCount];
    private readonly SpriteRenderer nightstand;
    private RoomStyle style;

    /// <summary>Furnishes a room under <paramref name="parent"/>, which stands where the room's root does.</summary>
    public BedroomFurnishing(Place room, Node parent)
    {
        style = RoomStyle.Bedroom(room.Theme, level: 1, skin: 1);
        for (var number = 0; number < PieceCount; number++)
            pictures[number] = AddPiece(room, parent, $"f_{number + 1}", Footprints[number], Solids[number]);
        pictures[1].SortOffset = TelevisionSortOffset;
        nightstand = AddPiece(room, parent, "Nightstand", NightstandFootprint, Solids[PieceCount]);
        Show(style);
    }

    /// <summary>"guest" is where a guest stands before and after sleeping; "work0" to "work3" are where pieces are cleaned from.</summary>
    public static Dictionary<string, Vector2> Points =>
        new()
        {
            ["guest"] = new(3, 4),
            ["work0"] = new(6, 4),
            ["work1"] = new(3, 7),
            ["work2"] = new(3, 2),
            ["work3"] = new(7, 2),
        };

    /// <summary>The pieces' solids, which meet the walls and one another wherever they would leave a notch.</summary>
    public static IReadOnlyList<Rect> Solids { get; } =
        Passage.Closed([.. Footprints, NightstandFootprint], RoomSize, RoomSize, RoomDoorWidth);

    /// <summary>Open floor on which tips can land, in the room's own cells.</summary>
    public static Rect TipArea => new(1.5f, 3.2f, 2.8f, 3);

    public Node Nightstand => nightstand.Node;

    /// <summary>A piece's node, which has its picture, with its solid collider on a child.</summary>
    public Node Piece(int number) => pictures[number].Node;

    public void Show(RoomStyle look)
    {
        style = look;
        nightstand.Sprite = BedroomArt.Nightstand(style);
        for (var number = 0; number < PieceCount; number++)
            Show(number, states[number]);
    }

    public void Show(int number, Tidiness state)
    {
        states[number] = state;
        pictures[number].Sprite = BedroomArt.Piece(number, style, state);
    }

    private static SpriteRenderer AddPiece(Place room, Node parent, string name, Rect footprint, Rect solid)
    {
        var piece = parent.AddChild(name, room.Local(footprint.Center));
        piece.AddChild("Solid", -piece.LocalPosition).Add(room.CreateCollider(solid));
        return piece.Add(new SpriteRenderer { FlipX = room.IsMirrored });
    }
}
