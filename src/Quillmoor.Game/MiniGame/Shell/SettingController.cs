namespace Quillmoor.Game.MiniGame;

/// <summary>What the board, the buttons and the popups call to sound; and the puzzle's switches for sound and vibration.</summary>
public sealed class SettingController : SingleInstance<SettingController>
{
    public SoundController? sound;

    /// <summary>Stands in for the save's switch where there is no save, as on a board alone.</summary>
    private bool soundWithoutSave = true;

    public bool Sound
    {
        get => DataManager.Existing?.Sound ?? soundWithoutSave;
        set
        {
            if (DataManager.Existing is { } save)
                save.Sound = value;
            else
                soundWithoutSave = value;
        }
    }

    public bool Vibrate
    {
        get => DataManager.Existing?.Vibrate ?? true;
        set => DataManager.Existing?.Vibrate = value;
    }

    /// <summary>Flips the sound switch; the music follows at once.</summary>
    public void OnSound()
    {
        Sound = !Sound;
        if (Sound)
            OnPlayBG();
        else
            OnStopBG();
    }

    public void OnVibrate() => Vibrate = !Vibrate;

    public void OnPlayBG() => sound?.OnPlayAudioBG();

    public void OnStopBG() => sound?.OnStopAudioBG();

    public void OnPauseBG() => sound?.OnPauseAudioBG();

    /// <summary>Reads the switch; the puzzle's pieces ask for no vibration that a player would feel.</summary>
    public void OnPlayVibrate(float firstTime, float secondTime, float runTime) => _ = Vibrate;

    public void OnPlayClickButton() => sound?.OnPlayClickButton();

    public void OnPlayClearBlock() => sound?.OnPlayClearBlock();

    public void OnPlayWin() => sound?.OnPlayWin();

    public void OnPlayClickBlock() => sound?.OnPlayClickBlock();

    public void OnPlayEatCoin() => sound?.OnPlayEatCoin();

    public void OnPlayMaterialBuilding() => sound?.OnPlayMaterialBuilding();

    public void OnStopAudioBuilding() => sound?.OnStopAudioBuilding();

    public void OnPlayOpenChest() => sound?.OnPlayOpenChest();

    public void OnPlayUseBooster() => sound?.OnPlayUseBooster();

    public void OnPlayFillLives() => sound?.OnPlayFillLives();

    public void OnPlayLose() => sound?.OnPlayLose();

    public void OnPlayHammer() => sound?.OnPlayHammer();

    public void OnPlayAudioConfetti() => sound?.OnPlayAudioConfetti();

    public void OnPlayAudioWinLevel() => sound?.OnPlayAudioWinLevel();

    public void OnPlayAudioWinStage() => sound?.OnPlayAudioWinStage();

    public void OnPlayAudioBoltDown() => sound?.OnPlayAudioBoltDown();

    public void OnPlayAudioBoltUp() => sound?.OnPlayAudioBoltUp();

    public void OnPlayAudioStoryChestProgress() => sound?.OnPlayAudioStoryChestProgress();
}
