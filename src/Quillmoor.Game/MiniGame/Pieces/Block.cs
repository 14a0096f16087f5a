namespace Quillmoor.Game.MiniGame;

/// <summary>A bar. Nothing but contact with the bolts in its gaps holds it on the board.</summary>
public sealed class Block : BaseObject
{
    private const float SilentSeconds = 0.1f;
    private const float QuietestSquaredSpeed = 0.1f;
    private const float LoudestSquaredSpeed = 50;
    private static readonly Color FlashColor = new(1, 0, 0);

    public required SpriteRenderer spriteRenderer;
    public required SoundSource audioSource;

    private bool isFirstFrame = true;
    private Color? colorBeforeFlash;

    /// <summary>Raised with the bar's position, and with true if the hammer took it.</summary>
    public static Signal<Vector2, bool> OnReleaseEvent => BoardEvents.Current.BarReleased;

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
