namespace Quillmoor.Game.MiniGame;

/// <summary>A bar. Nothing but contact with the bolts in its gaps holds it on the board.</summary>
public sealed class Block : BaseObject
{
    private const float SilentSeconds = 0.1f;
    private const float QuietestSquaredSpeed = 0.1f;
    private const float LoudestSquaredSpeed = 50;
    private static readonly Color FlashColor = new(1, 0, 0);

    /// <summary>How near straight above its only bolt a still bar's middle must be for it to be balancing there.</summary>
    private const float BalanceDegrees = 12;

    /// <summary>A bar this slow counts as still.</summary>
    private const float StillDegreesPerSecond = 3;

    private const float StillSquaredSpeed = 0.01f;

    /// <summary>The push that tips a balancing bar off its bolt, as the least draft on a real board would.</summary>
    private const float TipDegreesPerSecond = 40;

    /// <summary>Farther than this from a screw hole's centre, a bolt is not in it.</summary>
    private const float InHoleReach = 0.3f;

    /// <summary>A lean smaller than this is straight up.</summary>
    private const float StraightUp = 0.01f;

    public required SpriteRenderer spriteRenderer;
    public required SoundSource audioSource;

    private bool isFirstFrame = true;
    private Color? colorBeforeFlash;

    /// <summary>The bolt that this bar was last tipped off, so that a bar leaning on another is pushed only once.</summary>
    private Bolt? tippedOff;

    /// <summary>Raised with the bar's position, and with true if the hammer took it.</summary>
    public static Signal<Vector2, bool> OnReleaseEvent => BoardEvents.Current.BarReleased;

    /// <summary>Whether a bolt still holds the bar on the board, resting or swinging; one that has come off falls free.</summary>
    public bool IsHeld =>
        rigid is { Simulated: true } && Node.IsActive && Node.Parent is { } board && HoldingBolts(board).Count > 0;

    public void Hide(bool special)
    {
        Node.SetActive(false);
        OnReleaseEvent.Invoke(Node.Position, special);
    }

    public void EffectHide() => StartRoutine(FlashAndRelease());

    protected override void OnWake()
    {
        var layers = PhysicsWorld.Of(Node).Layers;
        for (var layer = Settings.Bar1Layer; layer <= Settings.Bar10Layer; layer++)
            layers[Node.Layer, layer] = layer == Node.Layer;
    }

    protected override void OnStart() => StartRoutine(SettleInSilence());

    // Also for a bar that falls off in the middle of its flash, since an undo can bring it back.
    protected override void OnDisable()
    {
        spriteRenderer.Color = colorBeforeFlash ?? spriteRenderer.Color;
        colorBeforeFlash = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Settings.WallTag)
            Hide(special: false);
        else if (other.Node.Tag == Settings.KeyTag)
            TakeKey(other.Node);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (isFirstFrame || !Settings.SolidLayers.Contains(collision.Other.Node.Layer))
            return;
        var sqrMagnitude = collision.RelativeVelocity.LengthSquared();
        if (sqrMagnitude <= QuietestSquaredSpeed || SettingController.Existing is { Sound: false })
            return;
        audioSource.Volume = Math.Min(sqrMagnitude / LoudestSquaredSpeed, 1);
        audioSource.Play();
    }

    /// <summary>
    /// A bar that stands still on a single bolt with its middle straight above it balances on a knife's edge, which
    /// the solver holds for ever and the pin's friction for a little further: tip it, so that it falls the way it
    /// leans and swings down as it would on a real board.
    /// </summary>
    protected override void OnFixedUpdate()
    {
        if (rigid is not { Simulated: true } body || Node.Parent is not { } board)
            return;
        var holding = HoldingBolts(board);
        if (holding is not [var bolt])
        {
            tippedOff = null;
            return;
        }
        var still =
            Math.Abs(body.AngularVelocity) < StillDegreesPerSecond && body.Velocity.LengthSquared() < StillSquaredSpeed;
        var lean = Node.Position - bolt.Node.Position;
        if (!still || bolt == tippedOff || lean.Y <= 0)
            return;
        if (float.RadiansToDegrees(MathF.Atan2(Math.Abs(lean.X), lean.Y)) > BalanceDegrees)
            return;
        tippedOff = bolt;
        // Leaning right it falls clockwise; straight up it falls away from the board's middle.
        var side = Math.Abs(lean.X) > StraightUp ? lean.X : bolt.Node.Position.X - board.Position.X;
        body.AngularVelocity += side > 0 ? -TipDegreesPerSecond : TipDegreesPerSecond;
    }

    private List<Bolt> HoldingBolts(Node board)
    {
        var holes = Node.Children.Where(child => child.Name == "ScrewHole").ToList();
        if (holes.Count == 0)
            return [];
        return
        [
            .. board
                .FindAllInChildren<Bolt>()
                .Where(bolt => holes.Exists(hole => Vector2.Distance(hole.Position, bolt.Node.Position) < InHoleReach)),
        ];
    }

    private void TakeKey(Node key)
    {
        key.SetActive(false);
        Node.FindInParents<Level>()?.OpenLocks();
    }

    private IEnumerator<Wait> SettleInSilence()
    {
        yield return Wait.Seconds(SilentSeconds);
        isFirstFrame = false;
    }

    /// <summary>Red at each of the hammer's first three blows, and gone at its fourth.</summary>
    private IEnumerator<Wait> FlashAndRelease()
    {
        var color = colorBeforeFlash ??= spriteRenderer.Color;
        for (var elapsed = 0f; elapsed < HammerStrike.Seconds; )
        {
            elapsed += Time.Delta;
            spriteRenderer.Color = Color.Lerp(color, FlashColor, HammerStrike.Redness(elapsed));
            yield return Wait.NextFrame;
        }
        Hide(special: true);
    }
}
