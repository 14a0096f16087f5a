/*
 * Gathers small interface behaviours that do not call one another: a loading caption, an online
 * check ahead of an action, press feedback and a cover for videos. Captions and press feedback are
 * driven by engine hooks and pointer signals, while the online check acts when called and answers
 * through the callbacks it is given. Scene references may be null, and a step that needs a missing
 * one is then skipped. The caption, and by default the press feedback, run on the real clock, so a
 * stopped game time does not freeze them.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>"Loading" with one, two and three dots in turn, on the real clock, while its object is shown.</summary>
public sealed class LoadingText : BehaviourCore
{
    private const float StepSeconds = 0.3f;

    public Label? txtLoading;
    public bool randomColor;
    private Routine? cRunLoading;

    protected override void OnEnable()
    {
        if (randomColor && txtLoading is not null)
        {
            var (red, green) = (Rng.Value, Rng.Value);
            txtLoading.Color = new Color(red, green, Rng.Range(0.5f, 1f), 1);
        }
        StartOneRoutine(ref cRunLoading, Run());
    }

    private IEnumerator<Wait> Run()
    {
        // The remainder by 3 takes dots through 0, 1, 2 and back to 0, so the caption ends in one,
        // two, three and again one dot. The loop ends at the first check that finds the node
        // inactive, and OnEnable starts it anew.
        for (var dots = 0; Node.IsActive; dots = (dots + 1) % 3)
        {
            txtLoading?.Text = GameUtils.GetTranslateText("text_loading", "Loading") + new string('.', dots + 1);
            yield return Wait.RealSeconds(StepSeconds);
        }
    }
}

/// <summary>Runs an action once the device is online, and otherwise opens the no-internet popup.</summary>
public sealed class CheckInternetAndAdReady : SingleInstance<CheckInternetAndAdReady>
{
    public NoInternetPopup? noInternetPopup;
    public Component? noAdsAvailablePopup;

    private static bool Online =>
        Network.Reachability is NetworkReachability.CarrierData or NetworkReachability.LocalNetwork;

    /// <summary>
    /// Online, only completeConnect runs. Offline, unSuccessConnect runs at once, and
    /// completeConnect goes to the popup together with onQuitPopup.
    /// </summary>
    public void OnCheckInternetToDisplayPopup(Action? completeConnect, Action? unSuccessConnect, Action? onQuitPopup)
    {
        DebugLogger.Log("Begin on Check internet");
        if (Online)
        {
            DebugLogger.Log("Internet reachable");
            completeConnect?.Invoke();
            return;
        }
        DebugLogger.Log("No internet");
        unSuccessConnect?.Invoke();
        // A popup already on screen is not opened again, so this call's completeConnect and
        // onQuitPopup are dropped.
        if (noInternetPopup is null || noInternetPopup.Node.IsActive)
            return;
        noInternetPopup.OnOpen(completeConnect, onQuitPopup);
    }

    /// <summary>
    /// Opens no popup. onCompleteCheck runs last on both paths; onSuccess runs before it, and only
    /// when online.
    /// </summary>
    public void OnCheckOnlyInternet(Action? onSuccess, Action? onCompleteCheck)
    {
        DebugLogger.Log("Begin only on Check internet");
        if (Online)
        {
            DebugLogger.Log("Internet reachable");
            onSuccess?.Invoke();
        }
        else
            DebugLogger.Log("No internet");
        onCompleteCheck?.Invoke();
    }

    public void OnCheckInternetAndAdsReady(Action? onSuccess, Action? onQuit) =>
        OnCheckInternetToDisplayPopup(static () => { }, null, onQuit);

    public void OnCheckVideoAdsReady(Action? onSuccess, Action? onQuit) { }
}

/// <summary>
/// Press feedback for a clickable object: it grows while pressed and passes on the press, the release and the click.
/// </summary>
public class InteractableCollider : BehaviourCore
{
    private const float Seconds = 0.05f;

    public Signal OnClick { get; } = new();
    public Signal OnDown { get; } = new();
    public Signal OnUp { get; } = new();
    public float scale = 1.05f;
    public Vector2 defaultScale;
    /// <summary>
    /// Gates the three signals but not the animation, which has its own flag: with this off, the
    /// object still grows and shrinks.
    /// </summary>
    public bool interactable = true;
    public bool playAnimationOnInteract = true;
    public bool obeyTimeScale;
    public Tween? tween;

    protected override void OnWake()
    {
        // Read once at wake, before a press can change it. Releases and resets return to this
        // value, so a size given to the node later is lost at the next release.
        defaultScale = Node.LocalScale;
        if (Node.Find<Control>() is not { } control)
            return;
        control.Pressed.Add(OnPointerDown);
        control.Released.Add(OnPointerUp);
        if (control is Button button)
            button.Clicked.Add(OnPointerClick);
    }

    public void OnPointerDown()
    {
        if (playAnimationOnInteract)
            IncreaseSize();
        if (interactable)
            OnDown.Invoke();
    }

    public void OnPointerUp()
    {
        if (playAnimationOnInteract)
            DecreaseSize();
        if (interactable)
            OnUp.Invoke();
    }

    public void OnPointerClick()
    {
        if (interactable)
            OnClick.Invoke();
    }

    /// <summary>
    /// Grows from the present scale, but a release returns to the fixed defaultScale, so presses do
    /// not add up: 1 becomes 1.05, then 1 again.
    /// </summary>
    public virtual void IncreaseSize() => ScaleTo(Node.LocalScale * scale);

    public virtual void DecreaseSize() => ScaleTo(defaultScale);

    public void SetInteractable(bool value) => interactable = value;

    public void SetAnimationOnInteract(bool value) => playAnimationOnInteract = value;

    public void ResetState()
    {
        // Stopped first, or a running tween would go on to overwrite the restored scale.
        tween?.Stop();
        Node.LocalScale = defaultScale;
    }

    private void ScaleTo(Vector2 target)
    {
        // A quick release arrives while the growth still runs; stopping it keeps two tweens from
        // pulling at the same scale.
        tween?.Stop();
        tween = Node.ScaleTo(target, Seconds).InRealTime(!obeyTimeScale);
    }
}

/// <summary>The cover shown while a video loads.</summary>
public sealed class AdsLoading : SingleInstance<AdsLoading>
{
    public Node? loading;

    protected override void OnWake() => loading?.SetActive(false);

    public void OnDisplayLoading(bool isDisplay) => loading?.SetActive(isDisplay);
}

/// <summary>A place in the scene for play-side behaviour; it does nothing itself.</summary>
public sealed class HandleGameplay : BehaviourCore;
