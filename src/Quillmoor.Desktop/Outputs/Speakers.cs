using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>Plays a mixer on the sound device. The device's own thread pulls it, so a slow frame is never heard.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // The device's callback carries no state, and the process has one device.
    private static volatile SoundMixer? playing;

    private readonly AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);

    private Speakers(SoundMixer mixer)
    {
        playing = mixer;
        mixer.IsConnected = true;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null where there is no sound device.</summary>
    public static Speakers? TryOpen(SoundMixer mixer)
    {
        SilenceAlsaComplaints();
        return RaylibLog.TryOpenSoundDevice() ? new Speakers(mixer) : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        playing?.IsConnected = false;
        playing = null;
    }

    /// <summary>Without a sound card, Linux's sound library would fill the terminal with its search for one.</summary>
    private static void SilenceAlsaComplaints()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        playing?.Mix(new Span<float>(buffer, (int)frames * Channels));
}
