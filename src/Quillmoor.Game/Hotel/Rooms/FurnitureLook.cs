namespace Quillmoor.Game.Hotel;

/// <summary>The picture of one piece of a furnished bedroom, by the names of the states that a piece plays.</summary>
public sealed class FurnitureLook(BedroomFurnishing furnishing, int number, HotelTheme theme)
{
    private const float BounceSeconds = 0.3f;
    private static readonly Vector2 Squashed = new(1.06f, 0.93f);

    public Tidiness State { get; private set; }

    /// <summary>The look that it wears now, by its address.</summary>
    public string Address { get; private set; } = "";

    public Node Node => furnishing.Piece(number);

    public void Wear(int level, int skin, string address)
    {
        Address = address;
        furnishing.Show(
            RoomStyle.Bedroom(theme, Math.Clamp(level, 1, RoomStyle.Levels), Math.Clamp(skin, 1, RoomStyle.Skins))
        );
    }

    /// <summary>"clean", "dirty" or "sleep"; each gives a little bounce.</summary>
    public void Play(string anim)
    {
        var state = anim switch
        {
            "dirty" => Tidiness.Dirty,
            "sleep" => Tidiness.SleptIn,
            _ => Tidiness.Clean,
        };
        if (state == State)
            return;
        Show(state);
        var node = Node;
        node.LocalScale = Squashed;
        node.ScaleTo(1, BounceSeconds).WithEase(Ease.OutBack);
    }

    public void Show(Tidiness state)
    {
        State = state;
        furnishing.Show(number, state);
    }
}
