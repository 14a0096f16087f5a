namespace Quillmoor.Game.MiniGame;

/// <summary>
/// The hammer booster's hammer, seen knocking off its bar: it swings down onto the bar four times in the second before the
/// bar goes, the bar turning red at each of the first three blows, and then it fades.
/// </summary>
public sealed class HammerStrike : Component
{
    public const float Seconds = 1;
    private const int Blows = 4;
    private const float Beat = Seconds / Blows;

    /// <summary>Where in its beat the hammer is up, and where it meets the bar.</summary>
    private const float LiftEnds = 0.5f;

    private const float BlowPhase = 0.8f;

    /// <summary>The handle leans back this far before a blow, and lies nearly level at it.</summary>
    private const float RaisedDegrees = 15;

    private const float StruckDegrees = 80;
    private const float FadeSeconds = 0.3f;

    /// <summary>The end of the head that meets the bar, from the end of the handle, in world units of the upright picture.</summary>
    private static readonly Vector2 Face = new Vector2(-64, 160) / Sprite.DefaultPixelsPerUnit;

    public required Block bar;
    public required SpriteRenderer picture;

    /// <summary>1 when the hammer comes from the right of its bar, -1 from the left.</summary>
    public float side = 1;

    private int blowsHeard;

    /// <summary>How red the bar is, from 0 to 1, <paramref name="elapsed"/> seconds in: at each of the first three blows, fading until the next.</summary>
    public static float Redness(float elapsed)
    {
        var sinceBlow = elapsed - BlowAt(0);
        var blow = (int)MathF.Floor(sinceBlow / Beat);
        return sinceBlow < 0 || blow >= Blows - 1 ? 0 : MathF.Pow(1 - (sinceBlow - blow * Beat) / Beat, 2);
    }

    /// <summary>
    /// From the raised hammer, 0, to the blow, 1: in each beat it lifts, falls faster and faster, and rests on the bar;
    /// the first beat begins raised.
    /// </summary>
    public static float Swing(float elapsed)
    {
        if (elapsed >= Seconds)
            return 1;
        var beat = (int)(elapsed / Beat);
        var phase = elapsed / Beat - beat;
        if (phase < LiftEnds)
            return beat == 0 ? 0 : 1 - EaseOut(phase / LiftEnds);
        return phase < BlowPhase ? MathF.Pow((phase - LiftEnds) / (BlowPhase - LiftEnds), 2) : 1;
    }

    /// <summary>A hammer beside <paramref name="bar"/>, on the side of the board with more room.</summary>
    public static HammerStrike Over(Block bar, Node wave)
    {
        var node = wave.AddChild(new Node(nameof(HammerStrike)));
        var side = bar.Node.LocalPosition.X > 0 ? -1 : 1;
        var picture = node.Add(
            new SpriteRenderer(BoardArt.Hammer) { SortingOrder = BoardOrder.Effects, FlipX = side < 0 }
        );
        var strike = node.Add(
            new HammerStrike
            {
                bar = bar,
                picture = picture,
                side = side,
            }
        );
        strike.Pose(0);
        return strike;
    }

    protected override void OnStart() => StartRoutine(Strike());

    private static float BlowAt(int blow) => (blow + BlowPhase) * Beat;

    private static float EaseOut(float x) => x * (2 - x);

    private IEnumerator<Wait> Strike()
    {
        for (var elapsed = 0f; elapsed < Seconds; )
        {
            elapsed += Time.Delta;
            Pose(Swing(elapsed));
            if (blowsHeard < Blows && elapsed >= BlowAt(blowsHeard))
            {
                blowsHeard++;
                Knock();
            }
            yield return Wait.NextFrame;
        }
        for (var faded = 0f; faded < FadeSeconds; )
        {
            faded += Time.Delta;
            picture.Alpha = 1 - Math.Min(faded / FadeSeconds, 1);
            Pose(1 - faded / FadeSeconds);
            yield return Wait.NextFrame;
        }
        Node.Destroy();
    }

    /// <summary>Holds the face of the head over the bar and turns the handle for <paramref name="swing"/>.</summary>
    private void Pose(float swing)
    {
        var struck = side * StruckDegrees;
        var degrees = side * RaisedDegrees + (struck - side * RaisedDegrees) * swing;
        var face = Face with { X = side * Face.X };
        var scale = Node.Parent?.LocalScale.X ?? 1;
        var target = bar.Exists() ? bar.Node.Position : Node.Position;
        Node.Position = target - face.Rotated(struck) * scale;
        Node.LocalRotation = degrees;
    }

    /// <summary>The bar knocks at each blow, as it does when it hits something.</summary>
    private void Knock()
    {
        if (bar.Exists() && SettingController.Existing is not { Sound: false })
        {
            bar.audioSource.Volume = 1;
            bar.audioSource.Play();
        }
    }
}
