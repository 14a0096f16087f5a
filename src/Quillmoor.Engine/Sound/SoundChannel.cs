namespace Quillmoor.Engine;

/// <summary>The settings of one source, written by the game and read by the speakers' thread.</summary>
internal sealed class SoundChannel
{
    public volatile float Volume = 1;
    public volatile float Pitch = 1;
    public volatile bool Mute;
    public volatile bool Paused;
    public volatile bool Loop;
}
