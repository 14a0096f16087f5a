/*
 * Plays the puzzle's effects and music, and reads the save's sound switch anew at each play
 * request, so a flip holds from the next sound on. Short effects share one source through OneShot,
 * while effects that have a source of their own begin again through Restart. The building sound is
 * a loop that runs until it is stopped, and the music first starts when the save reports that it
 * is loaded. The stop and pause methods ignore the switch.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>The puzzle's own sounds and music, silent while its sound switch is off.</summary>
public sealed class SoundController : BehaviourCore
{
    public required SoundSource audioSource;
    public SoundClip? clearBlock = Sounds.BarKnock;
    public SoundClip? win = Sounds.PuzzleWin;
    public SoundClip? clickBlock = Sounds.BoltUp;
    public SoundClip? clickButton = Sounds.Click;
    public SoundClip? materialBuilding = Sounds.CashPouring;
    public SoundClip? eatCoin = Sounds.PileArrivalHigh;
    public SoundClip? openChest = Sounds.RewardOpen;
    public SoundClip? useBooster = Sounds.PuzzleBooster;
    public SoundClip? fillLives = Sounds.Claim;
    public SoundClip? lose = Sounds.PuzzleLose;
    public SoundClip? hammer = Sounds.PuzzleHammer;

    public required SoundSource audioBuilding;
    public required SoundSource audioBG;
    public required SoundSource audioConfetti;
    public required SoundSource audioWinLevel;
    public required SoundSource audioWinStage;
    public required SoundSource audioBoltDown;
    public required SoundSource audioBoltUp;
    public required SoundSource audioStoryChestProgress;

    /// <summary>The switch in the puzzle's save; on until the save says otherwise.</summary>
    public bool Sound => DataManager.Existing?.Sound ?? true;

    /// <summary>After the save is read, so that a saved "sound off" holds from the first note.</summary>
    protected override void OnWake() => DataManager.OnDataLoaded.Add(OnDataLoaded);

    /// <summary>
    /// Pairs with the Add in OnWake. The signal is reached statically, not through this component,
    /// so a handler left behind would still be called after the destroy.
    /// </summary>
    protected override void OnDestroy() => DataManager.OnDataLoaded.Remove(OnDataLoaded);

    private void OnDataLoaded() => OnPlayAudioBG();

    public void OnPlayAudioBG()
    {
        if (Sound)
            audioBG.Play();
    }

    public void OnStopAudioBG()
    {
        // Sound is left out of this test on purpose of order: SettingController.OnSound turns the
        // switch off first and then calls here, so a check for it would leave the music running.
        if (audioBG.IsPlaying)
            audioBG.Stop();
    }

    public void OnPauseAudioBG()
    {
        if (audioBG.IsPlaying)
            audioBG.Pause();
    }

    public void OnPlayClearBlock() => OneShot(clearBlock);

    public void OnPlayWin() => OneShot(win);

    public void OnPlayClickBlock() => OneShot(clickBlock);

    public void OnPlayClickButton() => OneShot(clickButton);

    public void OnPlayEatCoin() => OneShot(eatCoin);

    public void OnPlayOpenChest() => OneShot(openChest);

    public void OnPlayUseBooster() => OneShot(useBooster);

    public void OnPlayFillLives() => OneShot(fillLives);

    public void OnPlayLose() => OneShot(lose);

    public void OnPlayHammer() => OneShot(hammer);

    /// <summary>A loop, started once.</summary>
    public void OnPlayMaterialBuilding()
    {
        // A second call while the loop runs changes nothing, so callers may ask repeatedly without
        // making it start over.
        if (!Sound || materialBuilding is null || audioBuilding.IsPlaying)
            return;
        (audioBuilding.Clip, audioBuilding.Loop) = (materialBuilding, true);
        audioBuilding.Play();
    }

    public void OnStopAudioBuilding()
    {
        if (audioBuilding.IsPlaying)
            audioBuilding.Stop();
    }

    public void OnPlayAudioConfetti() => Restart(audioConfetti);

    public void OnPlayAudioWinLevel() => Restart(audioWinLevel);

    public void OnPlayAudioWinStage() => Restart(audioWinStage);

    public void OnPlayAudioBoltDown() => Restart(audioBoltDown);

    public void OnPlayAudioBoltUp() => Restart(audioBoltUp);

    public void OnPlayAudioStoryChestProgress() => Restart(audioStoryChestProgress);

    /// <summary>
    /// Hands the clip to the shared source and leaves that source's own Clip alone. A null clip
    /// means the effect is silent.
    /// </summary>
    private void OneShot(SoundClip? clip)
    {
        if (Sound && clip is not null)
            audioSource.PlayOneShot(clip);
    }

    /// <summary>
    /// For sources that carry their own clip. The Stop makes a repeat start from the beginning,
    /// even if the last play has not ended.
    /// </summary>
    private void Restart(SoundSource source)
    {
        if (!Sound)
            return;
        source.Stop();
        source.Play();
    }
}
