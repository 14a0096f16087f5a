/*
 * Builds a tapping hand and keeps it on a target. AddTo makes the nodes and both clips and hands
 * them to the component, whose Begin routine starts on enable: it settles the target, places the
 * hand, then plays the coming-in and the tap in turn. OnLateUpdate follows the target from then
 * on. The target must be set, by node or by name, before Begin runs.
 */
namespace Quillmoor.Game.Tutorial;

/// <summary>A hand that sits on an interface object, first coming in and then tapping it over and over.</summary>
public sealed class HandTutorialController : Component
{
    public const string StartClip = "start";
    public const string TapClip = "tap";
    private const float HandSize = 120;
    private const float StartDelay = 0.25f;
    private const float StartSeconds = 0.3f;
    private const float TapQueued = 0.5f;

    public Vector2 offset;
    public required UiNode handObject;
    public required UiNode markObject;
    public Node? focusObject;
    public string namefocusObject = "";
    public required Animator handSkeleton;

    /// <summary>A hand with a ring under its finger; it taps at whatever <see cref="focusObject"/> is.</summary>
    public static HandTutorialController AddTo(IUiElement parent, Vector2 offset = default)
    {
        var root = parent.AddNode("TutorialHand").Sized(HandSize).OutsideLayout();
        var mark = root.AddImage(PanelArt.Glow)
            .Sized(HandSize * 0.9f)
            .Tinted(Color.White.WithAlpha(0.8f))
            .ClickThrough();
        var hand = root.AddNode("Hand").Sized(HandSize);
        var picture = hand.AddIcon("hand", HandSize).ClickThrough();
        // The tap scales this node about its pivot, so the picture shrinks toward this point and
        // not toward its middle.
        picture.Node.Pivot = new Vector2(0.3f, 0.9f);

        // The coming-in scales the outer node and the tap the picture inside it, so neither clip
        // overwrites the other's scale.
        var start = new Clip(StartClip, StartSeconds).Track(
            scale => hand.LocalScale = new Vector2(scale),
            (0, 0),
            (0.2f, 1.15f),
            (0.3f, 1)
        );
        var tap = new Clip(TapClip, 0.8f)
            .Looping()
            .Track(scale => picture.Node.LocalScale = new Vector2(scale), (0, 1), (0.25f, 0.82f), (0.45f, 1), (0.8f, 1))
            .Track(
                scale => mark.Node.LocalScale = new Vector2(scale),
                (0, 0.4f),
                (0.25f, 0.6f),
                (0.6f, 1.2f),
                (0.8f, 0.4f)
            );
        var animator = root.Add(new Animator(start, tap) { RealTime = true });
        return root.Add(
            new HandTutorialController
            {
                offset = offset,
                handObject = hand,
                markObject = mark.Node,
                handSkeleton = animator,
            }
        );
    }

    protected override void OnEnable() => StartRoutine(Begin());

    protected override void OnLateUpdate()
    {
        // Once the target is gone, the hand stays where it last stood.
        if (focusObject.Exists())
            Node.Position = focusObject.Position + offset;
    }

    private IEnumerator<Wait> Begin()
    {
        // A name wins over a node set directly: a failed search clears focusObject, and the
        // routine ends below.
        if (namefocusObject.Length > 0)
            focusObject = SceneTree.FindNode(namefocusObject);
        if (!focusObject.Exists())
        {
            Log.Error("Not found object for hand object");
            yield break;
        }
        Node.Position = focusObject.Position + offset;
        // The tap is queued half a second in, and follows as soon as the coming-in has played.
        yield return Wait.RealSeconds(StartDelay);
        handSkeleton.Restart(StartClip);
        // Waits max(0.5 - 0.25, 0.3) = 0.3 s, so the tap starts 0.55 s after enabling.
        yield return Wait.RealSeconds(MathF.Max(TapQueued - StartDelay, StartSeconds));
        handSkeleton.Restart(TapClip);
    }
}
