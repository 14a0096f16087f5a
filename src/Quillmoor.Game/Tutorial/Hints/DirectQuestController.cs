namespace Quillmoor.Game.Tutorial;

/// <summary>
/// A button at the edge of the screen, pointing the way to the desk while the desk's cash is nearly full and out of
/// sight. Tapping it shows the cash.
/// </summary>
public sealed class DirectQuestController : Component
{
    /// <summary>Margins from the left and right edges, and from the bottom, where the HUD's buttons are.</summary>
    public const float SideMargin = 120;
    public const float BottomMargin = 288;

    /// <summary>From the top edge: the pointer stays below the counters and the quest bar under them.</summary>
    public const float TopMargin = 380;

    public string questLock = "q_rc_7_2_1";

    /// <summary>The button, placed in the reference pixels of its parent from the lower-left corner.</summary>
    public required UiNode questDirect;

    /// <summary>Drawn pointing right at rotation 0.</summary>
    public required Node questDirectArrow;
    public float top,
        bot,
        left,
        right;
    public FrontDeskController? frontDesk;

    private static readonly (Vector2 From, Vector2 To)[] Edges =
    [
        (new(0, 0), new(0, 1)),
        (new(0, 0), new(1, 0)),
        (new(1, 1), new(1, 0)),
        (new(1, 1), new(0, 1)),
    ];

    public void OnClickIcon()
    {
        if (frontDesk.Exists())
            CameraController.Existing?.AddObjectFocus(frontDesk.CashTransform);
    }

    /// <summary>Where the segments a1-a2 and b1-b2 cross; a miss gives (0, 0).</summary>
    public static (bool Hit, Vector2 Point) LineIntersection(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2)
    {
        var (d1, d2) = (a2 - a1, b2 - b1);
        var c = d1.X * d2.Y - d1.Y * d2.X;
        if (MathF.Abs(c) < MathF.Max(0.000001f * MathF.Abs(c), 8 * float.Epsilon))
            return (false, Vector2.Zero);
        var gap = b1 - a1;
        var u = (gap.X * d1.Y - gap.Y * d1.X) / c;
        var t = (gap.X * d2.Y - gap.Y * d2.X) / c;
        return u is >= 0 and <= 1 && t is >= 0 and <= 1 ? (true, a1 + t * d1) : (false, Vector2.Zero);
    }

    /// <summary>
    /// Where a viewport point's way to the middle leaves the screen, in a frame of this size, kept clear of the edges;
    /// and the turn of an arrow that points right toward it.
    /// </summary>
    public static (Vector2 Position, float Degrees) Place(Vector2 viewportPoint, Vector2 frame)
    {
        var edge = Vector2.Zero;
        foreach (var (from, to) in Edges)
        {
            if (edge.LengthSquared() >= 9.9999994e-11f)
                break;
            edge = LineIntersection(viewportPoint, new Vector2(0.5f), from, to).Point;
        }
        var x = Math.Clamp(edge.X, 0, 1) * frame.X;
        var y = Math.Clamp(edge.Y, 0, 1) * frame.Y;
        if (x >= frame.X - SideMargin)
            x = frame.X - SideMargin;
        if (y >= frame.Y - TopMargin)
            y = frame.Y - TopMargin;
        if (x < SideMargin)
            x = SideMargin;
        if (y < BottomMargin)
            y = BottomMargin;
        var towards = new Vector2(x - MathF.Floor(frame.X / 2), y - MathF.Floor(frame.Y / 2));
        var degrees = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(towards.Y), towards.X));
        return (new Vector2(x, y), towards.Y > 0 ? degrees : -degrees);
    }

    protected override void OnStart()
    {
        frontDesk = Node.Scene?.Root.FindInChildren<FrontDeskController>();
        questDirect.SetActive(false);
        StartRoutine(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        yield return Wait.Seconds(1);
        while (frontDesk.Exists())
        {
            Refresh(frontDesk);
            yield return Wait.NextFrame;
        }
        questDirect.SetActive(false);
    }

    private void Refresh(FrontDeskController desk)
    {
        if (!desk.MaxCash() || CameraController.Existing is not { } cameras || questDirect.Parent is not UiNode frame)
        {
            questDirect.SetActive(false);
            return;
        }
        var (position, degrees) = Place(cameras.GetPosInCamera(desk.CashTransform.Position), frame.Size);
        questDirectArrow.LocalRotation = degrees;
        questDirect.AnchoredPosition = position;
        questDirect.SetActive(position != new Vector2(SideMargin, BottomMargin));
    }
}
