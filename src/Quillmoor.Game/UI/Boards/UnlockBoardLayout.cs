/*
 * Builds a price board in code: a pad on the floor, a sign above it, and the components that run
 * them. Build makes the nodes from a BoardStyle and hands the parts that change later to UnlockUI,
 * while PadPreview gets the two fillings that AddPad returns. BuildAnimator moves only the pad and
 * the sign, so position and scale set elsewhere sit on nodes of their own between or below them.
 */
namespace Quillmoor.Game.UI;

/// <summary>A dashed square on the floor that fills as it is paid, and a bubble with the price over it.</summary>
public static class UnlockBoardLayout
{
    private const int Rows = 3;
    private const float IconPixels = 68;
    private const float TagPixels = 46;
    /// <summary>
    /// A bubble with a price alone is 68 + 2 * 14 = 96 pixels high.
    /// </summary>
    private const float PriceEdgePixels = 14;

    /// <summary>The height of a bubble that shows a price alone.</summary>
    public const float PriceUnits = (IconPixels + 2 * PriceEdgePixels) / Sprite.DefaultPixelsPerUnit;
    /// <summary>
    /// PadPreview reads the same flag under its own constant, so the two strings must stay equal.
    /// </summary>
    private const string FillFlag = "OnFill";

    /// <summary>How strongly the part that the player's cash is about to fill shows ahead of the paid part.</summary>
    private const float ComingAlpha = 0.45f;

    private static readonly TextStyle Amount = TextStyle.Name with { Size = 44 };

    /// <summary>A board in no scene yet, whose node stands in the middle of its square.</summary>
    public static UnlockUI Build(BoardStyle style)
    {
        var root = new Node("Board");
        var (pad, fill, coming) = AddPad(root, style.PadCells);
        // BoardLift sets the height of this node and the clips set the position of the sign inside
        // it. On a single node each would overwrite the other.
        var lift = root.AddChild("Lift").Add(new BoardLift { pad = root });
        var sign = lift.Node.AddChild("Sign");
        var bubble = sign.AddWorldCanvas()
            .AddFittingBubble(new Insets(20, PriceEdgePixels, 26, style.Title == default ? PriceEdgePixels : 26));

        var price = bubble.AddRow(spacing: 12).FitContent().Named("Price");
        price.AddIcon(style.PriceItem ?? DataWrapperInfo.HotelCurrency, IconPixels);
        var priceText = price.AddLabel(Amount).FitWidth();
        // Hidden at first, so a new board shows the single price. The first row stands apart from
        // the others, which share a column of their own; together they make the three of Rows.
        var rows = bubble.AddColumn(alignment: Anchor.Left).FitContent().Named("Rows").Hidden();
        var first = AddRow(rows);
        var others = rows.AddColumn(alignment: Anchor.Left).FitContent().Named("MoreRows");

        // The tag is built even without a title and only hidden, because UnlockUI needs its label
        // for a title given later.
        var tag = bubble.AddBadge(style.Title, style.Color).Sized(0, TagPixels).CenteredOn(Anchor.Top, 0, 4);
        tag.Node.SetActive(style.Title != default);
        var icon = bubble.AddIcon(style.Icon, 64).OutsideLayout();
        // Without a tag the icon sits on the top right corner; with one, as on the Upgrade board,
        // it moves to the right edge.
        icon.CenteredOn(style.Title == default ? Anchor.TopRight : Anchor.Right, style.Title == default ? -4 : 10, -4);
        icon.Node.SetActive(style.Icon is not null);

        root.Add(BuildAnimator(pad, sign));
        // The board's sign is the bubble, not the node around it that the clips scale. The trigger
        // takes the same PadCells as the drawn square, so the two agree in size.
        var board = root.Add(
            new UnlockUI
            {
                acticeText = tag.Label,
                elements = [first, .. Enumerable.Range(1, Rows - 1).Select(_ => AddRow(others))],
                imageFill = fill,
                priceText = priceText,
                icon = icon,
                sign = bubble.Node,
                colliderFill = PadTrigger.AddTo(root, style.PadCells),
                isUnlockZone = style.IsZone,
            }
        );
        root.Add(
            new PadPreview
            {
                board = board,
                paid = fill,
                coming = coming,
            }
        );
        return board;
    }

    private static (Node Pad, Image Fill, Image Coming) AddPad(Node root, float cells)
    {
        // A square on a canvas, turned and squashed into the floor's diamond, so that it fills along the floor.
        var pad = root.AddChild("Pad");
        var floor = pad.AddChild("Floor");
        // A square turned by 45 degrees is √2 times as wide and high as its side, so a side of 2.4
        // spans about 3.39. Dividing by √2 brings that back to 2.4, and CellSize then scales it to
        // cells. The scale needs a node apart from the pad, whose own scale the clips overwrite.
        floor.LocalScale = PlanSpace.CellSize / MathF.Sqrt(2);
        var canvas = Canvas.InWorld("Square", layer: SortingLayer.Background).Turned(45);
        canvas.ReceivesPointer = false;
        var square = floor.AddChild(canvas.Node).AddImage(PadArt.Ground).Sized(cells * Sprite.DefaultPixelsPerUnit);
        // PadPreview sets this to at least the paid amount, so the paler strip shows what lies
        // beyond it: with 0.3 paid and cash up to 0.7, from 0.3 to 0.7.
        var coming = square
            .AddImage(PadArt.Filling)
            .Fill()
            .Filled(FillDirection.Rightward, 0)
            .Tinted(Color.White.WithAlpha(ComingAlpha));
        var fill = square.AddImage(PadArt.Filling).Fill().Filled(FillDirection.Rightward, 0);
        square.AddImage(PadArt.Dashes).Fill();
        return (pad, fill, coming);
    }

    /// <summary>
    /// The row starts with no picture, a gold amount and a hidden tick; UnlockElement.SetData fills
    /// it in.
    /// </summary>
    private static UnlockElement AddRow(IUiElement parent)
    {
        var row = parent.AddRow(spacing: 12).FitContent().Named("Row");
        return row.Node.Add(
            new UnlockElement
            {
                icon = row.AddIcon(null, IconPixels),
                textQuantity = row.AddLabel(TextStyle.Large with { Size = 44, Color = Palette.Gold }).FitWidth(),
                tickComplete = row.AddIcon("tick", 56).Hidden().Node,
            }
        );
    }

    private static Animator BuildAnimator(Node pad, Node sign)
    {
        // Each pose writes all three values, so a clip leaves nothing behind from the one before:
        // filling, for one, clears the bob of idle.
        void Pose(float padScale, float signScale, float bob = 0) =>
            (pad.LocalScale, sign.LocalScale, sign.LocalPosition) = (new(padScale), new(signScale), new(0, bob));

        var idle = new Clip("Idle", 1.8f).Looping().Drive(progress => Pose(1, 1, 0.05f * Keys.Wave(progress)));
        var filling = new Clip("Fill", 0.3f)
            .Looping()
            .Drive(progress => Pose(1.1f, 1.05f + 0.03f * Keys.Wave(progress)));
        // Overshoots to 1.18, dips to 0.95 and ends at 1, the scale at which idle takes over
        // without a jump.
        var focus = new Clip(UnlockUI.FocusState, 0.5f).Track(
            s => Pose(s, s),
            (0, 0.3f),
            (0.22f, 1.18f),
            (0.38f, 0.95f),
            (0.5f, 1)
        );
        var away = new Clip(UnlockUI.AwayState, 0.25f).Track(s => Pose(s, s), (0, 1), (0.25f, 0));
        // Filling is entered from idle alone, so a flag raised 0.1 seconds into focus waits until
        // focus ends at 0.5. No rule leads into or out of away, which has to be started by its
        // name.
        var graph = new StateGraph()
            .Add(focus)
            .Add(idle)
            .Add(filling)
            .Add(away)
            .AfterEnd(focus.Name, idle.Name)
            .When(animator => animator.GetBool(FillFlag), filling.Name, from: idle.Name)
            .When(animator => !animator.GetBool(FillFlag), idle.Name, from: filling.Name);
        return new Animator(graph).StartingIn(focus.Name);
    }
}
