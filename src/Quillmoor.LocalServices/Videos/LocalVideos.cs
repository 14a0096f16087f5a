/*
 * Acts as the advert service by playing a film in a VideoScreen and raising the events a mediation
 * client would. A unit must be loaded before it can be shown, and each Show uses up that load.
 * Show puts the screen up and holds game time, and Finish undoes both before reporting the reward
 * and the close. Answers to Initialize, Load and Show go through Later, which counts real time.
 */
using Quillmoor.Game.Framework;
using Quillmoor.Game.Services;

namespace Quillmoor.LocalServices;

/// <summary>The mediation service that ships with the game. It plays short films of our own in place of adverts.</summary>
public sealed class LocalVideos : Component, IAdMediation
{
    private const float LoadRealSeconds = 0.2f;
    private const string Network = "Quillmoor Pictures";
    private const string Format = "REWARDED";
    private const double DollarsPerView = 0.01;

    private string? loadedUnit;
    private bool isLoading;
    private int filmsShown;

    public event Action? Initialized;
    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? Displayed;
    public event Action? DisplayFailed;
    public event Action? Clicked;
    public event Action? RewardReceived;
    public event Action? Hidden;
    public event Action<string, AdInfo?>? RevenuePaid;

    /// <summary>The video that is playing.</summary>
    public VideoScreen? Playing { get; private set; }

    public bool FailsToLoad { get; set; }

    public bool FailsToDisplay { get; set; }

    public static void Install(App app) =>
        app.Provide<IAdMediation>(app.Provide(SceneTree.Kept.Root.AddChild(nameof(LocalVideos)).Add<LocalVideos>()));

    public void Initialize(string sdkKey) => Later(() => Initialized?.Invoke());

    public bool IsReady(string adUnitId) => loadedUnit == adUnitId && Playing is null;

    public void Load(string adUnitId)
    {
        // A call during a load is dropped, even for another unit, and gets no event of its own.
        if (isLoading)
            return;
        (isLoading, loadedUnit) = (true, null);
        Later(Answer, LoadRealSeconds);

        void Answer()
        {
            // Cleared before the event, so a handler may call Load again at once.
            isLoading = false;
            // The switch is read when the answer comes, not when the load was asked for.
            loadedUnit = FailsToLoad ? null : adUnitId;
            (FailsToLoad ? LoadFailed : Loaded)?.Invoke();
        }
    }

    public void Show(string adUnitId)
    {
        var canPlay = IsReady(adUnitId) && !FailsToDisplay;
        // Cleared after the readiness check, which needs it. A failed Show also uses up the load.
        loadedUnit = null;
        if (!canPlay)
        {
            Later(() => DisplayFailed?.Invoke());
            return;
        }

        // Up at once, so that no click gets through to the game in between.
        Playing = VideoScreen.Build(filmsShown++, Finish, () => Clicked?.Invoke());
        Node.AddChild(Playing.Node);
        Time.IsHeld = true;
        // Later ignores the time scale, so these events still arrive while game time is held.
        Later(() =>
        {
            Displayed?.Invoke();
            RevenuePaid?.Invoke(adUnitId, new AdInfo(Network, adUnitId, Format, "", DollarsPerView));
        });
    }

    /// <summary>The screen goes first, so that the player sees the reward arrive.</summary>
    private void Finish(bool isEarned)
    {
        // A second call finds nothing playing and does nothing, so one film cannot pay twice.
        if (Playing is not { } screen)
            return;
        Playing = null;
        screen.Node.SetActive(false);
        screen.Node.Destroy();
        Time.IsHeld = false;
        if (isEarned)
            Log.Guard(RewardReceived);
        Hidden?.Invoke();
    }

    private void Later(Action answer, float realSeconds = 0) =>
        this.DelayInvoke(answer, realSeconds, followTimeScale: false);
}
