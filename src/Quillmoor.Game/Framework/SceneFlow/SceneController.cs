using Funnel = Quillmoor.Game.Services.DrelmController.DrelmFunnelFTUE;

namespace Quillmoor.Game.Framework;

/// <summary>Switches scenes behind the loading screen, and reloads the hotel after a long absence.</summary>
public sealed class SceneController : SingleInstance<SceneController>
{
    private const int LongestAbsenceSeconds = 600;
    private const float HotelPollSeconds = 0.06f;
    private const float BuiltInPollSeconds = 0.1f;
    private const float CoverSeconds = 0.4f;
    private const float UnloadLeadSeconds = 0.1f;
    private const float FirstFillSeconds = 2;
    private const float HotelSettleSeconds = 0.25f;

    /// <summary>The longest that the loading screen stays up for the panels' pictures; the rest are painted in play.</summary>
    private const float LongestPaintAheadSeconds = 2;
    private const float BuiltInSettleSeconds = 1;
    private const int FramesOverRefreshRate = 30;

    /// <summary>The part of the bar that stands for the unloading, and the most that it moves in one poll.</summary>
    private const float UnloadShare = 0.5f,
        UnloadStep = 0.06f;

    private readonly Queue<IEnumerator<Wait>> waitingSwitches = new();
    private Routine? runningSwitch;
    private Scene? currentScene;
    private bool firstOpen = true;
    private int timeBackGround;
    private bool reloadAfterVideo;

    public SceneController() => KeepAlive = true;

    /// <summary>True from the request of a switch until the last requested one has ended.</summary>
    public bool IsSwitching => runningSwitch is { IsDone: false } || waitingSwitches.Count > 0;

    private static LoadSceneController Screen => LoadSceneController.Instance;

    protected override void OnWake() => Time.Scale = 1;

    protected override void OnStart() => LogStep(Funnel.boostrap_start);

    protected override void OnUpdate()
    {
        // Somewhat above the display's rate, so that a slow frame is soon made up.
        var display = HostDevice.Display;
        (display.VSync, display.TargetFrameRate) = (false, display.RefreshRate + FramesOverRefreshRate);
        if (reloadAfterVideo && AdsController.Existing is not { IsShowingVideo: true })
        {
            reloadAfterVideo = false;
            ComeBackFromLongAbsence();
        }
        StartNextSwitch();
    }

    protected override void OnAppPause(bool paused)
    {
        var now = TimeManager.TimeLocalDevice;
        if (paused || timeBackGround == 0)
            timeBackGround = now;
        else if (now - timeBackGround > LongestAbsenceSeconds)
            ComeBackFromLongAbsence();
    }

    /// <summary>Only the boot scene is built in. A switch that is asked for during another waits for that to end.</summary>
    public void LoadScene(string sceneName, bool isCurrentBundle = true, bool isNextBundle = true)
    {
        Time.Scale = 1;
        if (isNextBundle)
            Request(isCurrentBundle ? LoadBundleScene(sceneName) : LoadBundleFromNormalScene(sceneName));
        else if (!isCurrentBundle)
            SimpleLoad(sceneName);
    }

    public void SimpleLoad(string sceneName) => Request(LoadBuiltInScene(sceneName));

    /// <summary>Replaces all loaded scenes, with no loading screen.</summary>
    public void LoadSceneInstantly(string sceneName)
    {
        var load = SceneTree.Load(sceneName, replaceOthers: true);
        load.Completed += () => currentScene = load.Scene;
    }

    private static void LogStep(Funnel step) => DrelmController.Existing?.LogFtueFunnel(step);

    private static IEnumerator<Wait> Poll(SceneOperation operation, float interval)
    {
        while (!operation.IsDone)
            yield return Wait.RealSeconds(interval);
    }

    /// <summary>Brings the loading screen up and unloads a scene behind it.</summary>
    private static IEnumerator<Wait> CoverAndUnload(Scene? scene, float pollSeconds)
    {
        yield return Wait.For(Poll(SceneTree.Load(Constants.SceneName.LOADING), pollSeconds));
        yield return Wait.RealSeconds(CoverSeconds);

        var unload = SceneTree.Unload(scene);
        yield return Wait.RealSeconds(UnloadLeadSeconds);
        while (!unload.IsDone && Screen.Progress < UnloadShare)
        {
            yield return Wait.RealSeconds(pollSeconds);
            Screen.UpdateLoadingBar(Math.Min(Screen.Progress + UnloadStep, UnloadShare * unload.Progress));
        }

        // A popup of the old scene may have stopped the game since the switch was asked for.
        Time.Scale = 1;
    }

    private static IEnumerator<Wait> LoadBuiltInScene(string sceneName)
    {
        yield return Wait.For(CoverAndUnload(SceneTree.Active, BuiltInPollSeconds));

        var load = SceneTree.Load(sceneName);
        while (!load.IsDone)
        {
            Screen.UpdateLoadingBar(MathUtil.Lerp(UnloadShare, 1, load.Progress));
            yield return Wait.RealSeconds(BuiltInPollSeconds);
        }

        SceneTree.Active = load.Scene;
        yield return Wait.RealSeconds(BuiltInSettleSeconds);
        yield return Wait.For(SceneTree.Unload(Constants.SceneName.LOADING));
    }

    private IEnumerator<Wait> LoadBundleScene(string sceneName)
    {
        LogStep(Funnel.splash_end);
        LogStep(Funnel.loading_start);
        yield return Wait.For(CoverAndUnload(currentScene, HotelPollSeconds));

        for (var elapsed = 0f; firstOpen && elapsed < FirstFillSeconds; )
        {
            elapsed += Time.Delta;
            Screen.UpdateLoadingBar(elapsed / FirstFillSeconds);
            yield return Wait.NextFrame;
        }

        var load = SceneTree.Load(sceneName);
        Bus.Send(KeshMessageType.OnChangeScene);
        while (!load.IsDone)
        {
            yield return Wait.RealSeconds(HotelPollSeconds);
            Screen.UpdateLoadingBar(MathUtil.Lerp(Screen.Progress, 1, load.Progress));
        }

        SceneTree.Active = currentScene = load.Scene;
        yield return Wait.RealSeconds(HotelSettleSeconds);
        yield return Wait.For(PaintAheadUnderCover());

        Screen.UpdateLoadingBar(1);
        var uncover = SceneTree.Unload(Constants.SceneName.LOADING);
        LogStep(Funnel.loading_end);
        StartRoutine(AudioManager.Instance.LoopBackGroundMusic());
        firstOpen = false;
        yield return Wait.For(uncover);
    }

    private static IEnumerator<Wait> PaintAheadUnderCover()
    {
        for (var painting = 0f; painting < LongestPaintAheadSeconds; painting += Time.RealDelta)
        {
            if (PopupManager.Existing?.PaintAheadUnderCover() != false)
                yield break;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> LoadBundleFromNormalScene(string sceneName)
    {
        var previous = SceneTree.Active;
        var load = SceneTree.Load(sceneName);

        // Known as soon as it exists: the new scene asks for the next switch from its first frames.
        load.Completed += () => SceneTree.Active = currentScene = load.Scene;
        yield return Wait.For(Poll(load, BuiltInPollSeconds));
        SceneTree.Unload(previous);
    }

    private void Request(IEnumerator<Wait> sceneSwitch)
    {
        waitingSwitches.Enqueue(sceneSwitch);
        if (reloadAfterVideo && AdsController.Existing is not { IsShowingVideo: true })
        {
            reloadAfterVideo = false;
            ComeBackFromLongAbsence();
        }
        StartNextSwitch();
    }

    private void StartNextSwitch()
    {
        if (runningSwitch is not { IsDone: false } && waitingSwitches.TryDequeue(out var next))
            runningSwitch = StartRoutine(next);
    }

    private void ComeBackFromLongAbsence()
    {
        TimeManager.CLAIMED_OFFLINE = false;

        // Minimised at the very launch: the splash is about to open the saved hotel anyway, and until it does the current
        // hotel is the first one, whatever the save says.
        if (firstOpen || ManagerContainer.Existing is null)
            return;

        // A video that plays on pays into the scene that asked for it, so the scene stays until the video closes.
        reloadAfterVideo = AdsController.Existing is { IsShowingVideo: true };
        if (reloadAfterVideo)
            return;
        if (!TryLeaveMiniGame())
            LoadScene(DataWrapperMap.CurrentMap.id);
    }

    private static bool TryLeaveMiniGame()
    {
        try
        {
            return MiniGame.MiniGameManager.LeaveAfterLongAbsence();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }
}
