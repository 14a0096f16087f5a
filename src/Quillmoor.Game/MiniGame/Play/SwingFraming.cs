namespace Quillmoor.Game.MiniGame;

/// <summary>
/// Keeps a swinging bar in the picture: while a bar that a bolt still holds swings past the edge of the view, the camera
/// draws back and leans toward it just so far that the bar and all of the view at rest stay in sight, and a moment after
/// every such bar is back inside it comes home. A bar that has come off falls out of sight as before. The view at rest
/// stays whatever the screen's fitting set.
/// </summary>
public sealed class SwingFraming : Component
{
    /// <summary>The room kept between a swinging bar and the edge of the view, in board units.</summary>
    public const float EdgeRoom = 0.5f;

    /// <summary>How quickly the view follows a bar outward, and how slowly it comes back.</summary>
    private const float OutSeconds = 0.05f;

    private const float InSeconds = 0.5f;

    /// <summary>A swing turns back and out again within this, so the view waits so long before it comes home.</summary>
    private const float HoldSeconds = 1.2f;

    /// <summary>Nearer than this to its aim, the view is there.</summary>
    private const float Settled = 0.005f;

    public required Camera camera;
    public required LevelManager levels;

    private (Vector2 Centre, float Size) resting;
    private (Vector2 Centre, float Size) shown;
    private float heldFor;

    /// <summary>What must be seen: the view at rest, and every bar still held on the wave with room round it.</summary>
    public static Rect Needed(Rect rest, Level wave)
    {
        var needed = rest;
        foreach (var bar in wave.blocks)
        {
            if (bar.IsHeld)
                needed = needed.Union(bar.spriteRenderer.Bounds.Expand(EdgeRoom));
        }
        return needed;
    }

    /// <summary>The least view of the screen's shape that holds <paramref name="area"/>, centred on it.</summary>
    public static (Vector2 Centre, float Size) Fit(Rect area) =>
        (area.Center, Math.Max(area.Height / 2, area.Width / 2 / Screen.Aspect));

    protected override void OnStart() => resting = shown = (camera.Node.Position, camera.Size);

    protected override void OnLateUpdate()
    {
        // The screen's fitting sets the view at rest anew, at each level's start.
        if (camera.Size != shown.Size || camera.Node.Position != shown.Centre)
            resting = shown = (camera.Node.Position, camera.Size);
        var rest = View(resting);
        var needed = levels.CurrentWave is { } wave ? Needed(rest, wave) : rest;
        var aim = needed == rest ? resting : Fit(needed);
        var seconds = InSeconds;
        if (!Holds(View(shown), needed))
            (heldFor, seconds) = (0, OutSeconds);
        else if ((heldFor += Time.Delta) < HoldSeconds)
            return;
        shown = Toward(shown, aim, 1 - MathF.Exp(-Time.Delta / seconds));
        (camera.Node.Position, camera.Size) = shown;
    }

    private static Rect View((Vector2 Centre, float Size) view) =>
        Rect.Around(view.Centre, new Vector2(2 * view.Size * Screen.Aspect, 2 * view.Size));

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X - Settled
        && inner.Y >= outer.Y - Settled
        && inner.XMax <= outer.XMax + Settled
        && inner.YMax <= outer.YMax + Settled;

    private static (Vector2 Centre, float Size) Toward(
        (Vector2 Centre, float Size) from,
        (Vector2 Centre, float Size) to,
        float share
    )
    {
        if (Vector2.Distance(from.Centre, to.Centre) < Settled && Math.Abs(from.Size - to.Size) < Settled)
            return to;
        return (Vector2.Lerp(from.Centre, to.Centre, share), float.Lerp(from.Size, to.Size, share));
    }
}
