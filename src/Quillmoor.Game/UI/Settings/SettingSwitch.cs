namespace Quillmoor.Game.UI;

/// <summary>A switch of the settings panel over one of the player's on-off preferences.</summary>
public abstract class SettingSwitch : Component
{
    public required KitSwitch slider;

    /// <summary>The preference itself; setting it has the effect of the switch.</summary>
    protected abstract bool Value { get; set; }

    protected override void OnWake() => slider.Changed.Add(_ => OnClick());

    protected override void OnStart() => slider.SetWithoutNotify(Value);

    /// <summary>Turns the preference over, whatever the knob shows.</summary>
    public void OnClick()
    {
        Value = !Value;
        slider.SetWithoutNotify(Value);
    }
}

/// <summary>Fades the music in or out.</summary>
public sealed class MusicButton : SettingSwitch
{
    protected override bool Value
    {
        get => AudioManager.Instance.Music;
        set => AudioManager.Instance.Music = value;
    }
}

/// <summary>Lets the effects sound or silences them.</summary>
public sealed class SoundButton : SettingSwitch
{
    protected override bool Value
    {
        get => AudioManager.Instance.SFX;
        set => AudioManager.Instance.SFX = value;
    }
}

/// <summary>Allows or forbids every vibration of the game.</summary>
public sealed class HapticSlider : SettingSwitch
{
    protected override bool Value
    {
        get => AudioManager.Instance.Vibration;
        set => AudioManager.Instance.Vibration = value;
    }

    public void OnClickSlide() => OnClick();
}
