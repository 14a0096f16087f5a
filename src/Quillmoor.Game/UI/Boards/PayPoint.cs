namespace Quillmoor.Game.UI;

/// <summary>A delivery point for a template. It has no trigger of its own: it takes goods while one of its boards shows.</summary>
public sealed class PayPoint
{
    public PayPoint(Node parent, Vector2 localPosition)
    {
        Node = parent.AddChild("Pay", localPosition);
        Point = Node.Add(new ObjectTakeResource { propTargetPos = Node, FillObjectClip = Sounds.CashPouring });
    }

    public Node Node { get; }

    public ObjectTakeResource Point { get; }

    /// <summary>Adds a board inside a holder of its own.</summary>
    public UnlockUI AddBoard(BoardStyle style)
    {
        var board = UnlockBoardLayout.Build(style);
        Node.AddChild("Holder").AddChild(board.Node);
        return board;
    }
}
