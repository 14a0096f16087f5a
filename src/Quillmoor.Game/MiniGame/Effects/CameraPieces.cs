namespace Quillmoor.Game.MiniGame;

/// <summary>Follows another node on the chosen axes, after everything else has moved.</summary>
public sealed class FollowCam : Component
{
    public bool followX;
    public bool followY;
    public Node? camFollow;

    protected override void OnLateUpdate()
    {
        if (camFollow is null)
            return;
        var (own, other) = (Node.Position, camFollow.Position);
        Node.Position = new Vector2(followX ? other.X : own.X, followY ? other.Y : own.Y);
    }
}

/// <summary>Keeps level with the camera across the screen, and places its marker for the banner when there is one.</summary>
public sealed class FollowCamera : BehaviourCore
{
    public Camera? cameraFollow;
    public Vector2 posCamera;
    public Vector2 currentPos;
    public Node? tfDestination;
    public Vector2 posBanner;
    public Vector2 posNormal;
    public bool canFollow = true;

    protected override void OnWake() => cameraFollow ??= Camera.Main;

    protected override void OnLateUpdate()
    {
        if (canFollow)
            Follow();
    }

    public void TurnOffFollow()
    {
        Follow();
        canFollow = false;
        tfDestination?.SetActive(false);
    }

    public void TurnOnFollow()
    {
        tfDestination?.SetActive(true);
        Follow();
        canFollow = true;
    }

    public void OnSetUpPosDestiantion(bool flag) =>
        tfDestination?.LocalPosition = (dataManager?.Level ?? 1) > 1 ? posBanner : posNormal;

    private void Follow()
    {
        if (cameraFollow is null)
            return;
        posCamera = cameraFollow.Node.Position;
        currentPos = new Vector2(posCamera.X, Node.Position.Y);
        Node.Position = currentPos;
    }
}

/// <summary>A camera placed for a moment of the story; without an animation of its own it is there at once.</summary>
public sealed class VCamera : BehaviourCore
{
    public Action? OnComplete;
    public bool haveAnim;
    public Camera? cam;

    protected override void OnEnable()
    {
        if (!haveAnim)
            OnComplete?.Invoke();
    }

    protected override void OnDisable() => OnComplete = null;

    public void OnSetup(Action? complete, Node cameraTransform, float width, float height)
    {
        OnComplete = complete;
        if (!haveAnim && cam is not null)
            (cam.Node.Position, cam.Node.Rotation) = (cameraTransform.Position, cameraTransform.Rotation);
    }

    public void StartWave()
    {
        DebugLogger.Log("Complete");
        OnComplete?.Invoke();
    }
}

/// <summary>Tells, every frame that the main camera is within 0.2 of it, that the camera has arrived.</summary>
public sealed class UpdateCheckVirtualCamera : Component
{
    private const float ArrivedDistance = 0.2f;

    public Signal onComplete { get; } = new();
    public Camera? main;
    public Vector2 pos;
    public float dis;

    protected override void OnEnable() => main ??= Camera.Main;

    protected override void OnUpdate()
    {
        if (main is null)
            return;
        pos = main.Node.Position;
        dis = Vector2.Distance(pos, Node.Position);
        if (dis < ArrivedDistance)
            onComplete.Invoke();
    }
}

/// <summary>
/// Fits a camera drawn for 1080 by 1920 to tall phones: from an aspect of 0.6 up it keeps its size, below it the size
/// grows with the screen's height.
/// </summary>
public sealed class CameraFollowScreenDevice : Component
{
    private const float TabletRatio = 0.6f;

    public Component? letterbox;
    public Camera? cam;
    public float normalOrthographicSize;
    public float pixelNormalHeight = 1920;

    protected override void OnWake()
    {
        letterbox?.Enabled = false;
        cam ??= Node.Find<Camera>();
        normalOrthographicSize = cam?.Size ?? 0;
    }

    protected override void OnStart() => StartRoutine(FitLater());

    public static float FittedSize(float normalSize, Vector2 screen) =>
        screen.X / screen.Y >= TabletRatio ? normalSize : normalSize * 2 / 1920 * screen.Y * 0.5f;

    private IEnumerator<Wait> FitLater()
    {
        yield return Wait.NextFrame;
        if (cam is not null)
        {
            DebugLogger.Log(
                Screen.Aspect >= TabletRatio ? "Set tablet" : $"Set mobile {Screen.Width:0} - {Screen.Height:0} "
            );
            cam.Size = FittedSize(normalOrthographicSize, Screen.Size);
        }
        yield return Wait.NextFrame;
        letterbox?.Enabled = true;
    }
}

/// <summary>Stands in for the main camera while enabled.</summary>
public sealed class CameraSupport : Component
{
    public Camera? main;
    public Camera? cam;

    protected override void OnWake() => main ??= Camera.Main;

    protected override void OnEnable() => main?.Node.SetActive(false);

    protected override void OnDisable()
    {
        if (main is { Node.IsGone: false })
            main.Node.SetActive(true);
    }
}
