namespace Quillmoor.Game.MiniGame;

/// <summary>Plays the puzzle's sounds.</summary>
public sealed class SettingController : SingleInstance<SettingController>
{
    public bool Sound { get; set; } = true;

    public void OnPlayVibrate(float firstTime, float secondTime, float runTime) { }

    public void OnPlayAudioBoltUp() => Node.Get<SoundSource>().PlayOneShot(Sounds.BoltUp);

    public void OnPlayAudioBoltDown() => Node.Get<SoundSource>().PlayOneShot(Sounds.BoltDown);
}
