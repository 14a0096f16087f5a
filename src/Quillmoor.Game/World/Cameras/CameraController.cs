namespace Quillmoor.Game.World;

/// <summary>Keeps the view on the player, and swings it to other things and back.</summary>
public sealed partial class CameraController : SingleInstance<CameraController>, IMessageHandle
{
    /// <summary>How far the player may be from <see cref="PlayerAnchor"/>, as a share of the view.</summary>
    private const float RestingRadius = 0.1f;
    private const int FocusPriority = 100;
    private const float ArrivalSlackSeconds = 0.1f;
    private const float RefollowLeadSeconds = 0.2f;
    private const float ZoomSeconds = 0.5f;

    /// <summary>The longest swing, in units, for each of <see cref="focusBlendSettings"/> but the last.</summary>
    private static readonly float[] BlendReaches = [3, 18, 30, 42, 54, 66];

    /// <summary>Two take turns, so that the view can pass from one target straight to the next.</summary>
    public required IReadOnlyList<VirtualCamera> listFocusVC;
    public required VirtualCamera focusVC;
    public required VirtualCamera cameraPlayer;
    public required CameraRig cameraBrain;
    public required CameraConfiner cameraConfiner2D;
    public required PolygonCollider defaultPolygonCollider2D;
    public required IReadOnlyList<BlendTable> focusBlendSettings;
    public SoundClip? onCameraFocusClip;

    private int countIndexCamerafocus;
    private Tween? ChangeSizeCamTween;

    /// <summary>The point of the viewport at which the player is held.</summary>
    public static Vector2 PlayerAnchor => new(0.52f, 0.4f);

    /// <summary>The table that the last focus, reset or change of size chose.</summary>
    public BlendTable? FocusBlendSetting { get; private set; }

    public Camera Camera => field ??= Node.Get<Camera>();

    protected override int WakeOrder => MapManager.MapWakeOrder;

    private static Node? PlayerNode => PlayerController.Existing?.Node;

    private Vector2 PlayerPosition => (PlayerNode ?? cameraPlayer.Node).Position;

    /// <summary>Whether a point lies in the view widened by a share of it on every side. Without a camera, all do.</summary>
    public static bool IsRendered(Vector2 pos, float extend)
    {
        if ((Existing?.Camera ?? Camera.Main) is not { } camera)
            return true;
        var point = camera.WorldToViewport(pos);
        return point.X > -extend && point.X < 1 + extend && point.Y > -extend && point.Y < 1 + extend;
    }

    protected override void OnEnable()
    {
        Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
        StartRoutine(LoopJob());
    }

    protected override void OnStart()
    {
        cameraPlayer.Follow ??= PlayerNode;
        FollowPlayerWhileIdle();
        cameraBrain.Cut();
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);

    /// <summary>Whether the view rests on the player. Walking, paying and popups wait for this.</summary>
    public bool IsFocusPlayer(float minValue = RestingRadius) =>
        !isFocusObjectOther
        && (PlayerNode is not { } player || Vector2.Distance(GetPosInCamera(player.Position), PlayerAnchor) < minValue);

    public Vector2 GetPosInCamera(Vector2 pos) => Camera.WorldToViewport(pos);

    /// <summary>Shows a target until <see cref="ResetCam"/>. A size of 0 is the usual one.</summary>
    /// <returns>The swing's seconds plus the delay, which is the caller's to wait for.</returns>
    public float Focus(Node target, float delayBeforeGoingBack, float sizeZoom, Action? OnArrive = null)
    {
        Log.Info("Focus camera");
        var seconds = SwingTo(target);
        focusVC.Size = sizeZoom > 0 ? sizeZoom : Constants.CameraSize.DEFAULT;
        if (OnArrive is not null)
            this.DelayInvoke(OnArrive, seconds + ArrivalSlackSeconds);
        return seconds + delayBeforeGoingBack;
    }

    /// <summary>Shows a target until <see cref="ResetCam"/>, at whatever size the focus camera has.</summary>
    public void Focus(Node target, Action? OnArrive = null)
    {
        var seconds = SwingTo(target);
        SetCamBound(defaultPolygonCollider2D);
        if (OnArrive is not null)
            this.DelayInvoke(OnArrive, seconds);
    }

    public void ResetCam()
    {
        PlayFocusSound();
        Log.Info("Reset camera");
        foreach (var camera in listFocusVC)
            camera.Priority = 0;
        var seconds = ChooseBlend(focusVC.Node.Position, PlayerPosition);
        cameraConfiner2D.Bound = defaultPolygonCollider2D;
        this.DelayInvoke(FollowPlayerWhileIdle, seconds - RefollowLeadSeconds);
    }

    /// <summary>Zooms the player's view.</summary>
    public void FocusAndChangeSize(Node target, float size)
    {
        ChooseBlend(target.Position, Node.Position);
        (focusVC.Follow, focusVC.Priority, focusVC.Size) = (target, 0, size);
        ChangeSizeCamTween?.Stop();
        ChangeSizeCamTween = Tween
            .Value(this, cameraPlayer.Size, size, ZoomSeconds, value => cameraPlayer.Size = value)
            .WithCurve(Curve.EaseInOut);
    }

    public void SetCamBound(PolygonCollider collider) => focusVC.Node.Find<CameraConfiner>()?.Bound = collider;

    public BlendTable GetFocusBlendSetting(float distance) =>
        focusBlendSettings[BlendReaches.Count(reach => distance > reach)];

    private float SwingTo(Node target)
    {
        focusVC = listFocusVC[++countIndexCamerafocus % 2];
        (focusVC.Follow, focusVC.Priority) = (target, countIndexCamerafocus + FocusPriority);
        PlayFocusSound();
        return ChooseBlend(target.Position, Node.Position);
    }

    /// <returns>The seconds that the next switch will take.</returns>
    private float ChooseBlend(Vector2 from, Vector2 to)
    {
        cameraBrain.CustomBlends = FocusBlendSetting = GetFocusBlendSetting(Vector2.Distance(from, to));
        return FocusBlendSetting.Blends[0].Duration;
    }

    private void FollowPlayerWhileIdle()
    {
        foreach (var camera in listFocusVC.Where(camera => camera.Priority == 0))
            camera.Follow = PlayerNode;
    }

    private void PlayFocusSound() => AudioManager.Instance.PlayOneShot(onCameraFocusClip, overlap: true);
}
