/*
 * On opening, fills in the version text and sets both switch icons from the setting controller,
 * then sets up the cheat panel if there is one. A click changes the setting through the controller
 * first and then redraws its icon from the value read back.
 */
using System.Globalization;

namespace Quillmoor.Game.MiniGame;

/// <summary>The puzzle's settings: its own sound and vibration switches, and the version.</summary>
public abstract class SettingsBase : PopupBase
{
    public required Label txtVer;
    public required Image imgSound;
    public required Image imgVibrate;
    public Sprite sprSoundOn = Icons.Get("sound");
    public Sprite sprSoundOff = Icons.Get("sound_off");
    public Sprite sprVibrateOn = Icons.Get("vibration");
    public Sprite sprVibrateOff = Icons.Get("vibration_off");

    /// <summary>The testers' panel; no player's layout holds it.</summary>
    public CheatController? cheat;

    /// <summary>
    /// Without a setting controller the switch reads as on and a write is dropped.
    /// </summary>
    public bool Sound
    {
        get => settingController?.Sound ?? true;
        set => settingController?.Sound = value;
    }

    public bool Vibrate => settingController?.Vibrate ?? true;

    public override void OnSetup()
    {
        // The translated text is itself the format string, and its {0} takes the app version.
        txtVer.Text = string.Format(
            CultureInfo.InvariantCulture,
            GameUtils.GetTranslateText("text_version", "Version {0}"),
            GameUtils.AppVersion
        );
        SetSpriteSound();
        SetSpriteVibrate();
        cheat?.OnSetUp();
    }

    public void SetSpriteSound() => imgSound.Sprite = Sound ? sprSoundOn : sprSoundOff;

    public void SetSpriteVibrate() => imgVibrate.Sprite = Vibrate ? sprVibrateOn : sprVibrateOff;

    public void OnClickSound()
    {
        // Must come before the sprite is set, or the icon would show the previous state.
        settingController?.OnSound();
        SetSpriteSound();
    }

    public void OnClickVibrate()
    {
        settingController?.OnVibrate();
        SetSpriteVibrate();
    }

    public void OnClickClose() => OnClose();
}
