namespace Quillmoor.Game.UI;

/// <summary>A pointer that swings over sectors of multipliers until it is stopped. It swings in real time.</summary>
public sealed class RewardWheel : Component
{
    public const string StopState = "Stop";

    private const float SwingSeconds = 1;

    public required Node pointer;

    /// <summary>From the largest upper bound of the pointer's angle to the smallest.</summary>
    public required PointerRotateData[] pointerRotateDatas;

    /// <summary>The angle to which the pointer swings, and from which it swings back to where it started.</summary>
    public float pointerRotationEndValue;
    public required UiNode hightLightFx;
    public bool startRotatingOnStart = true;

    private Tween? rotatingTween;

    /// <summary>The multiplier of the sector under the pointer.</summary>
    public float Coefficient { get; private set; } = 1;

    public int currentIndex { get; private set; }

    public bool IsRotating => rotatingTween is { IsRunning: true };

    protected override void OnEnable()
    {
        hightLightFx.SetActive(false);
        foreach (var sector in pointerRotateDatas)
            sector.scaleText.Enabled = false;
    }

    protected override void OnStart()
    {
        if (startRotatingOnStart)
            StarRotating();
    }

    // Late, after the swing has moved the pointer for the frame.
    protected override void OnLateUpdate() => Sample();

    /// <summary>Reads the sector under the pointer as it stands now, so that what is shown and what is taken agree.</summary>
    public void Sample()
    {
        var angle = pointer.LocalRotation;
        var index = Array.FindLastIndex(pointerRotateDatas, sector => sector.angle >= angle);
        if (index >= 0)
            Coefficient = pointerRotateDatas[index].coefficient;
        currentIndex = Math.Max(0, index);
        foreach (var (i, sector) in pointerRotateDatas.Index())
            sector.lightImage.SetActive(i == currentIndex);
    }

    public void StarRotating()
    {
        rotatingTween?.Stop();
        rotatingTween = pointer
            .TurnLocalTo(pointerRotationEndValue, SwingSeconds)
            .WithEase(Ease.InOutCubic)
            .WithLoop(LoopKind.PingPong)
            .InRealTime();
    }

    public void StopRotating() => rotatingTween?.Stop();

    /// <summary>Marks the sector where the pointer stopped: its multiplier beats, and a glow lies under it.</summary>
    public void DisplayStop()
    {
        var sector = pointerRotateDatas[currentIndex];
        sector.scaleText.Enabled = true;
        sector.scaleText.Restart(StopState);
        hightLightFx.AnchoredPosition = sector.scaleText.Node is UiNode label ? label.AnchoredPosition : default;
        hightLightFx.SetActive(true);
    }

    public Node GetLightImageTransform() => pointerRotateDatas[currentIndex].lightImage;

    /// <summary>One sector: the pointer's angles up to <see cref="angle"/>, down to the next sector's.</summary>
    public sealed class PointerRotateData
    {
        public required float angle;
        public required float coefficient;
        public required Node lightImage;

        /// <summary>The sector's multiplier, whose animator plays <see cref="StopState"/> where the wheel stops.</summary>
        public required Animator scaleText;
    }
}
