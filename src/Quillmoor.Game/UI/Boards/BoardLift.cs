namespace Quillmoor.Game.UI;

/// <summary>
/// Keeps a board over a pad from hiding the player: it rises while the player stands on the pad, and fades while it
/// covers a good part of the player's figure. A board over the player's feet alone stays whole, so that its price reads.
/// </summary>
public sealed class BoardLift : Component
{
    private const float RestUnits = 0.55f;
    private const float RaisedUnits = 2.25f;
    private const float UnitsPerSecond = 9;
    private const float BehindAlpha = 0.5f;

    /// <summary>The share of the player's figure that the board must cover to fade, as shelves and signs do.</summary>
    private const float CoverShare = 0.25f;
    private const float FadePerSecond = 5;

    /// <summary>
    /// Where the player's feet stand while the face would meet the resting board: on the pad, and a little in front of
    /// it, where the feet are just short of the pad and the head is already under its price.
    /// </summary>
    private static readonly Rect Under = new(-1.7f, -1.45f, 3.4f, 2.35f);

    public required Node pad;

    private UiNode? face;
    private CanvasGroup? fade;

    /// <summary>How far the board shows, from 1 down to its faded look.</summary>
    public float Alpha => fade?.Alpha ?? 1;

    protected override void OnEnable()
    {
        Node.LocalPosition = new Vector2(0, RestUnits);
        fade?.Alpha = 1;
    }

    protected override void OnUpdate()
    {
        var player = PlayerController.Existing;
        var offset = player is not null ? player.Node.Position - pad.Position : (Vector2?)null;
        var isUnder = offset is { } under && Under.Contains(under);
        var (height, wanted) = (Node.LocalPosition.Y, isUnder ? RaisedUnits : RestUnits);
        if (height != wanted)
            Node.LocalPosition = new Vector2(0, MathUtil.MoveTowards(height, wanted, UnitsPerSecond * Time.Delta));

        // The canvas's own group keeps it clear of the top bar, so the board's face takes one of its own. The face
        // fades by what it covers of the figure here, so the world does not fade the canvas by its node on top of it.
        if (face is null && Node.FindInChildren<Canvas>() is { } canvas)
        {
            canvas.FadesOverSight = false;
            face = canvas.Node.Children.OfType<UiNode>().FirstOrDefault();
        }
        fade ??= face?.GetOrAdd<CanvasGroup>();
        if (fade is null || face is null)
            return;
        var isOver = !isUnder && player is not null && Covers(face.WorldRect, player.Node.Position);
        fade.Alpha = MathUtil.MoveTowards(fade.Alpha, isOver ? BehindAlpha : 1, FadePerSecond * Time.Delta);
    }

    /// <summary>Whether a board's face at <paramref name="board"/> hides a good part of a player whose feet are at <paramref name="feet"/>.</summary>
    public static bool Covers(in Rect board, Vector2 feet)
    {
        var figure = new Rect(feet + PlayerTemplate.FigureBox.Min, PlayerTemplate.FigureBox.Size);
        var shared = board.Intersect(figure);
        return !shared.IsEmpty && shared.Width * shared.Height >= CoverShare * figure.Width * figure.Height;
    }
}
