namespace Quillmoor.Game.UI;

/// <summary>
/// The trigger of a pad: its square of floor round its node, which takes every character but the player, and for the
/// player alone the player's reach of it. The player is drawn upward from the feet, so one who stops with the feet in
/// front of the square, the body over it, takes it to be standing on it; the staff walk to the middle of the square and
/// are taken as before. The reach lies on a node of its own under the pad's, so that whatever hears the square hears it
/// too.
/// </summary>
public sealed class PadTrigger
{
    /// <summary>How far the reach runs past the square's front, as a share of the square's depth.</summary>
    private const float FrontReach = 0.5f;

    /// <summary>How far the reach runs past the square's sides and back, in world units: the edge of the feet.</summary>
    private const float EdgeReach = 0.1f;

    private PadTrigger(PolygonCollider square, PolygonCollider reach) => (Square, Reach) = (square, reach);

    public PolygonCollider Square { get; }

    /// <summary>The player's floor, which holds the whole square.</summary>
    public PolygonCollider Reach { get; }

    /// <summary>The node of the square, which also hears the reach.</summary>
    public Node Node => Square.Node;

    /// <summary>Puts the trigger of a square of so many cells round the node of a pad on it.</summary>
    public static PadTrigger AddTo(Node pad, float cells)
    {
        var corners = PlanSpace.Outline(Rect.Around(default, new Vector2(cells)));
        var square = pad.OnLayer(Constants.LayerName.PAD).Add(new PolygonCollider(corners) { IsTrigger = true });
        var reach = new PolygonCollider(ReachOf(cells)) { IsTrigger = true };
        return new PadTrigger(square, pad.AddChild("Reach").OnLayer(Constants.LayerName.PAD_REACH).Add(reach));
    }

    /// <summary>
    /// Where the player's feet take a square of floor of so many cells round the origin: the square, a little past its
    /// sides and back, and half its depth further toward the viewer, where the body drawn over it covers it.
    /// </summary>
    public static Vector2[] ReachOf(float cells)
    {
        var corners = PlanSpace.Outline(Rect.Around(default, new Vector2(cells)));
        var (front, right, back, left) = (corners[0], corners[1], corners[2], corners[3]);
        var forward = new Vector2(0, (front.Y - back.Y) * FrontReach);
        var side = new Vector2(EdgeReach, 0);
        return
        [
            front + forward,
            right + side + forward,
            right + side,
            back + new Vector2(0, EdgeReach),
            left - side,
            left - side + forward,
        ];
    }

    /// <summary>Switches both off, as the pad steps aside, or on again.</summary>
    public bool Enabled
    {
        get => Square.Enabled;
        set => (Square.Enabled, Reach.Enabled) = (value, value);
    }
}
