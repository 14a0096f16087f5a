namespace Quillmoor.Game.Framework;

/// <summary>Gives the button on its node a click, a squeeze and a haptic tick.</summary>
public sealed class ButtonAudioClick : Component
{
    private const float SqueezedScale = 0.8f;
    private const float SqueezeSeconds = 0.1f;

    public SoundClip? clickClip = Sounds.Click;
    public bool isScaleOnclick = true;

    /// <summary>What squeezes, when that is not the whole button.</summary>
    public Node? face;

    private Button Button => Node.Get<Button>();

    protected override void OnStart() => Button.Clicked.Add(OnClick);

    public void DisableButtonTemporary(float time)
    {
        Button.Interactable = false;
        this.DelayInvoke(() => Button.Interactable = true, time, delayWhileInactive: true);
    }

    /// <summary>The sound and the tick alone, for controls that are no buttons.</summary>
    public static void PlayFeedback(SoundClip? clip)
    {
        Vibration.Play(HapticType.ClickBtn);
        ManagerContainer.GetManager<AudioManager>()?.PlaySfx(clip);
    }

    /// <summary>In real time, or the button of a popup that stops the game would not move.</summary>
    private static void Squeeze(Node node) =>
        node.ScaleTo(SqueezedScale, SqueezeSeconds)
            .InRealTime()
            .OnEnd(() => node.ScaleTo(1, SqueezeSeconds).InRealTime());

    private void OnClick()
    {
        if (isScaleOnclick)
            Squeeze(face ?? Node);
        PlayFeedback(clickClip);
    }
}
