namespace Quillmoor.Game.MiniGame;

/// <summary>One piece as a snapshot found it.</summary>
public readonly record struct MoveObject(BaseObject Piece, bool IsShow, Vector2 Position, float Rotation)
{
    public static MoveObject Of(BaseObject piece) =>
        new(piece, piece.Node.ActiveSelf, piece.Node.Position, piece.Node.Rotation);

    public void Apply()
    {
        Piece.Node.SetActive(IsShow);
        (Piece.Node.Position, Piece.Node.Rotation) = (Position, Rotation);
    }

    /// <summary>Takes the piece out of the simulation and floats it back, in real time.</summary>
    public void Glide(float seconds)
    {
        Piece.EnablePhysic(false);
        Piece.Node.SetActive(true);
        Piece.Node.MoveTo(Position, seconds).InRealTime();
        Piece.Node.TurnTo(Rotation, seconds).InRealTime();
    }
}
