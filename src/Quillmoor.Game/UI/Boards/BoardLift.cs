namespace Quillmoor.Game.UI;

/// <summary>
/// Keeps a board over a pad from hiding the player: it rises while the player stands on the pad, and fades while the
/// player walks behind it.
/// </summary>
public sealed class BoardLift : Component
{
    private const float RestUnits = 0.55f;
    private const float RaisedUnits = 2.25f;
    private const float UnitsPerSecond = 9;
    private const float BehindAlpha = 0.3f;
    private const float FadePerSecond = 5;

    /// <summary>
    /// Where the player's feet stand while the face would meet the resting board: on the pad, and a little in front of
    /// it, where the feet are just short of the pad and the head is already under its price.
    /// </summary>
    private static readonly Rect Under = new(-1.7f, -1.45f, 3.4f, 2.35f);

    /// <summary>Where the player's figure meets the resting board, which the world's canvas draws over everyone.</summary>
    private static readonly Rect Behind = new(-1.25f, -0.9f, 2.5f, 3.8f);

    public required Node pad;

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
        var offset = PlayerController.Existing is { } player ? player.Node.Position - pad.Position : (Vector2?)null;
        var isUnder = offset is { } under && Under.Contains(under);
        var (height, wanted) = (Node.LocalPosition.Y, isUnder ? RaisedUnits : RestUnits);
        if (height != wanted)
            Node.LocalPosition = new Vector2(0, MathUtil.MoveTowards(height, wanted, UnitsPerSecond * Time.Delta));

        var isBehind = !isUnder && offset is { } behind && Behind.Contains(behind);
        // The canvas's own group keeps it clear of the top bar, so the board's face takes one of its own.
        fade ??= Node.FindInChildren<Canvas>()
            ?.Node.Children.OfType<UiNode>()
            .FirstOrDefault()
            ?.GetOrAdd<CanvasGroup>();
        if (fade is not null)
            fade.Alpha = MathUtil.MoveTowards(fade.Alpha, isBehind ? BehindAlpha : 1, FadePerSecond * Time.Delta);
    }
}
